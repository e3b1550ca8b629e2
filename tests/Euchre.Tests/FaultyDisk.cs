using Euchre.Engine.Storage;
using Microsoft.Win32.SafeHandles;

namespace Euchre.Tests;

/// <summary>A disk on which chosen files cannot be read, written or moved, which can run full, and under which the game
/// can be killed.</summary>
public sealed class FaultyDisk : SaveDisk
{
    /// <summary>Of the file names, those that cannot be read.</summary>
    public Func<string, bool> CannotRead { get; set; } = _ => false;

    /// <summary>Of the file names, those that another user's rights keep from being read.</summary>
    public Func<string, bool> MayNotRead { get; set; } = _ => false;

    public Func<string, bool> CannotWrite { get; set; } = _ => false;

    /// <summary>Of the file names, those whose flush fails, as it does when the disk cannot keep what it took.</summary>
    public Func<string, bool> CannotFlush { get; set; } = _ => false;

    public Func<string, bool> CannotMove { get; set; } = _ => false;

    public Func<string, bool> CannotDelete { get; set; } = _ => false;

    /// <summary>Names that something the disk alone knows of stands on, such as a file that waits to be deleted.</summary>
    public Func<string, bool> IsTaken { get; set; } = _ => false;

    /// <summary>What was done to the disk, as "write NAME", "move NAME", "delete NAME" and "sync".</summary>
    public List<string> Done { get; } = [];

    /// <summary>The writes that the disk still takes; without a number, it never runs full.</summary>
    public int? WritesLeft { get; set; }

    /// <summary>How many files the folder can hold at once, as on a disk with few free inodes; without a number, any.</summary>
    public int? FilesAtMost { get; set; }

    public bool CannotSync { get; set; }

    /// <summary>
    /// The writes, moves, deletes and syncs that the disk does before the game is killed in the next: a write is cut
    /// short there, and anything else is not done. Without a number, the game is never killed.
    /// </summary>
    public int? StepsBeforeKill { get; set; }

    public override string[] ListFiles(string folder) => CannotRead(Path.GetFileName(folder))
        ? throw new UnauthorizedAccessException("Permission denied")
        : base.ListFiles(folder);

    public override bool Exists(string path) => IsTaken(Path.GetFileName(path)) || base.Exists(path);

    public override byte[] Read(string path) =>
        CannotRead(Path.GetFileName(path)) ? throw new IOException("Input/output error")
        : MayNotRead(Path.GetFileName(path)) ? throw new UnauthorizedAccessException("Permission denied")
        : base.Read(path);

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (StepsBeforeKill == 0)
        {
            File.Delete(path);
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
        }

        StepTowardsTheKill();
        if (CannotWrite(Path.GetFileName(path)))
        {
            throw new IOException("Input/output error");
        }

        if (IsTaken(Path.GetFileName(path)))
        {
            throw new IOException("File exists");
        }

        if (WritesLeft <= 0 && bytes.Length > 0)
        {
            // A full disk takes what fits before it refuses, and the write takes back what it made.
            base.Write(path, bytes[..(bytes.Length / 2)]);
            base.Delete(path);
            throw new IOException("No space left on device");
        }

        if (FilesAtMost <= Directory.GetFiles(Path.GetDirectoryName(path)!).Length && !File.Exists(path))
        {
            throw new IOException("No space left on device");
        }

        WritesLeft--;
        base.Write(path, bytes);
        Done.Add($"write {Path.GetFileName(path)}");
    }

    public override void Move(string from, string to)
    {
        StepTowardsTheKill();
        if (CannotMove(Path.GetFileName(from)))
        {
            throw new IOException("Device or resource busy");
        }

        if (IsTaken(Path.GetFileName(to)))
        {
            throw new IOException("File exists");
        }

        base.Move(from, to);
        Done.Add($"move {Path.GetFileName(from)}");
    }

    public override void Delete(string path)
    {
        StepTowardsTheKill();
        if (CannotDelete(Path.GetFileName(path)))
        {
            throw new UnauthorizedAccessException("Permission denied");
        }

        base.Delete(path);
        Done.Add($"delete {Path.GetFileName(path)}");
    }

    protected override void Flush(SafeFileHandle file, string path)
    {
        base.Flush(file, path);
        if (CannotFlush(Path.GetFileName(path)))
        {
            throw new IOException("Input/output error");
        }
    }

    public override void SyncFolder(string folder)
    {
        StepTowardsTheKill();
        if (CannotSync)
        {
            throw new IOException("Input/output error");
        }

        base.SyncFolder(folder);
        Done.Add("sync");
    }

    private void StepTowardsTheKill()
    {
        if (StepsBeforeKill-- == 0)
        {
            throw new Killed();
        }
    }

    /// <summary>Stands for the end of the process: nothing in the game catches it.</summary>
    public sealed class Killed : Exception;
}

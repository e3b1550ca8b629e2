namespace Euchre.Engine.Storage;

/// <summary>The file system under the save store. A test puts a full disk or a bad sector in its place.</summary>
public class SaveDisk
{
    public static SaveDisk Local { get; } = new();

    public virtual bool FileExists(string path) => File.Exists(path);

    /// <summary>True when anything at all, a file, a folder or a link, stands at the path.</summary>
    public virtual bool Exists(string path) => Path.Exists(path);

    public virtual string[] ListFiles(string folder) => Directory.GetFiles(folder);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Writes a new file, or a whole new content, and returns once it is on the disk.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>Puts the file in the place of another, in one step. On Windows the move is on the disk on return.</summary>
    public virtual void Move(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            NativeFiles.MoveWritingThrough(from, to);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }
    }

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>
    /// Puts on the disk what the folder lists: the files made, moved and deleted in it so far. Without this, a power
    /// cut may take back a move that has long returned.
    /// </summary>
    public virtual void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            NativeFiles.SyncFolder(folder);
        }
    }
}

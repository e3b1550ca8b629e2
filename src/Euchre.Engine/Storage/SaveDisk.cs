using Microsoft.Win32.SafeHandles;

namespace Euchre.Engine.Storage;

/// <summary>The file system under the save store. A test puts a full disk or a bad sector in its place.</summary>
public class SaveDisk
{
    public static SaveDisk Local { get; } = new();

    public virtual bool FileExists(string path) => File.Exists(path);

    /// <summary>True when anything at all, a file, a folder or a link, stands at the path.</summary>
    public virtual bool Exists(string path) => Path.Exists(path);

    /// <summary>
    /// True only for a plain file that stands at the path itself: not a folder, a link, a pipe or a device, whose
    /// reading could lead out of the folder, never end or never return.
    /// </summary>
    public virtual bool IsRegularFile(string path) => Path.Exists(path) && NativeFiles.IsRegularFile(path);

    /// <summary>True when a link stands at the path, whether or not what it leads to exists.</summary>
    public virtual bool IsLink(string path) =>
        Path.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint);

    public virtual string[] ListFiles(string folder) => Directory.GetFiles(folder);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>
    /// Makes a new file at the path, in the place of what stood there, and returns once it is whole on the disk. One
    /// that fails leaves nothing of its own behind, so what still stands at the path is what could not be removed.
    /// </summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // What stood there is never opened: it could be a link that leads the write out of the folder, or a file that
        // someone else may change. A file that takes its place meanwhile makes the new one fail.
        File.Delete(path);
        var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (file)
            {
                RandomAccess.Write(file, bytes, 0);
                Flush(file, path);
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception cleanup) when (AtomicFile.IsFileError(cleanup))
            {
                // What cannot be deleted is left for the next start.
            }

            throw;
        }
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
    public virtual void SyncFolder(string folder) => NativeFiles.SyncFolder(folder);

    /// <summary>Returns once what was written to the file is on the disk; throws when the disk says it is not.</summary>
    protected virtual void Flush(SafeFileHandle file, string path) => NativeFiles.Flush(file, path);
}

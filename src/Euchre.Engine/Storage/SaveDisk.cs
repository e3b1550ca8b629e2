namespace Euchre.Engine.Storage;

/// <summary>The file system under the save store. A test puts a full disk or a bad sector in its place.</summary>
public class SaveDisk
{
    public static SaveDisk Local { get; } = new();

    public virtual bool FileExists(string path) => File.Exists(path);

    public virtual string[] ListFiles(string folder) => Directory.GetFiles(folder);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Writes a new file, or a whole new content, and returns once it is on the disk.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);
}

namespace Euchre.Lab;

/// <summary>A fresh data folder that is deleted again after use.</summary>
public sealed class TempFolder(string? parent = null) : IDisposable
{
    // Every save is flushed, which costs nothing on a folder held in memory.
    private static readonly string Fastest = Directory.Exists("/dev/shm") ? "/dev/shm" : System.IO.Path.GetTempPath();

    public string Path { get; } =
        Directory.CreateDirectory(System.IO.Path.Combine(parent ?? Fastest, $"euchre-{Guid.NewGuid():N}")).FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

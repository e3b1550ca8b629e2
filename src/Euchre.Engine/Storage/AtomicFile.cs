namespace Euchre.Engine.Storage;

/// <summary>Replaces files so that a kill at any moment leaves the old one or the new one.</summary>
public static class AtomicFile
{
    internal const string AsideSuffix = ".tmp";

    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        WriteAside(path, bytes);
        MoveIntoPlace(path);
    }

    /// <summary>True for what the file system throws when it cannot do as asked.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    internal static void WriteAside(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using var file = File.OpenHandle(path + AsideSuffix, FileMode.Create, FileAccess.Write);
            RandomAccess.Write(file, bytes, 0);
            RandomAccess.FlushToDisk(file);
        }
        catch (IOException)
        {
            File.Delete(path + AsideSuffix);
            throw;
        }
    }

    internal static void MoveIntoPlace(string path) => File.Move(path + AsideSuffix, path, overwrite: true);
}

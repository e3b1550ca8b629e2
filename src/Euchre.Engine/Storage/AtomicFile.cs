namespace Euchre.Engine.Storage;

/// <summary>Replaces files so that a kill at any moment leaves the old one or the new one.</summary>
public static class AtomicFile
{
    internal const string AsideSuffix = ".tmp";

    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            SaveDisk.Local.Write(path + AsideSuffix, bytes);
        }
        catch (IOException)
        {
            File.Delete(path + AsideSuffix);
            throw;
        }

        SaveDisk.Local.Move(path + AsideSuffix, path);
    }

    /// <summary>True for what the file system throws when it cannot do as asked.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

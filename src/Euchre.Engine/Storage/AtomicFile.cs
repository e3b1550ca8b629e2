namespace Euchre.Engine.Storage;

/// <summary>Replaces files so that a kill at any moment leaves the old one or the new one.</summary>
public static class AtomicFile
{
    internal const string AsideSuffix = ".tmp";

    /// <summary>Returns once the new file is in place on the disk. On failure the old one stays, and no copy.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, SaveDisk disk)
    {
        var aside = path + AsideSuffix;
        try
        {
            // Whatever stands at the copy's name, such as one that an earlier try could not remove, is not reused.
            if (disk.Exists(aside))
            {
                disk.Delete(aside);
            }

            disk.Write(aside, bytes);
            disk.Move(aside, path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            TryDelete(aside, disk);
            throw;
        }

        // Without this, a power cut may take back the move, and with it the new file.
        disk.SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// Deletes the copies of the named files that stopped replaces left in the folder, passing over any that stay. A
    /// folder that is a link leads elsewhere, and is left alone.
    /// </summary>
    public static void Clean(string folder, IEnumerable<string> names, SaveDisk disk)
    {
        try
        {
            if (disk.IsLink(folder))
            {
                Log.Info($"[AtomicFile] Clean: {folder} is a link, and what it leads to is left alone.");
                return;
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"[AtomicFile] Clean: {folder} cannot be looked at: {exception.Message}");
            return;
        }

        foreach (var name in names)
        {
            TryDelete(Path.Combine(folder, name + AsideSuffix), disk);
        }
    }

    /// <summary>Throws when the folder is a link, through which no file is to be written.</summary>
    /// <exception cref="IOException">It is one.</exception>
    public static void RefuseLink(string folder, SaveDisk disk)
    {
        if (disk.IsLink(folder))
        {
            throw new IOException($"{folder} is a link, and nothing is written through it.");
        }
    }

    /// <summary>True for what the file system throws when it cannot do as asked.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void TryDelete(string path, SaveDisk disk)
    {
        try
        {
            if (disk.Exists(path))
            {
                disk.Delete(path);
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"[AtomicFile] {path} cannot be deleted: {exception.Message}");
        }
    }
}

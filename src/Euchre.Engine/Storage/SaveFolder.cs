namespace Euchre.Engine.Storage;

/// <summary>The disk side of the save store: reads files, replaces several as one, and sets bad ones aside.</summary>
internal sealed class SaveFolder
{
    // While this file exists, everything written aside is whole and belongs in place.
    private const string CommitMark = "commit.pending";

    private readonly string root;
    private readonly SaveDisk disk;

    // What each save file held at the start. All are read at once, so that one that cannot be read stops the start
    // before anything has changed.
    private readonly Dictionary<string, byte[]> found = [];

    // Files that could be neither read nor set aside. They may hold progress, so this run never replaces them.
    private readonly HashSet<string> untouchable = [];

    // A save whose files were all written aside, but not all moved into place.
    private bool isCommitPending;

    /// <exception cref="UnreadableSaveException">A save file, or the folder, cannot be read.</exception>
    public SaveFolder(string root, SaveDisk disk)
    {
        (this.root, this.disk) = (root, disk);
        isCommitPending = disk.FileExists(PathOf(CommitMark));
        ReadEverySaveFile();
        Attempt("finish the last save", FinishPendingCommit);
    }

    /// <summary>The file's bytes, or null when there is none.</summary>
    public byte[]? Read(string name)
    {
        if (found.Remove(name, out var bytes))
        {
            return bytes;
        }

        try
        {
            return disk.FileExists(PathOf(name)) ? disk.Read(PathOf(name)) : null;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"[SaveStore] Read: {name} cannot be read, and is left as it is: {exception.Message}");
            untouchable.Add(name);
            return null;
        }
    }

    /// <summary>
    /// Replaces the files together, and returns the names of those that reached the disk. When one of them cannot be
    /// written, none is replaced.
    /// </summary>
    public List<string> Replace(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        var batch = files.Where(file => !untouchable.Contains(file.Name)).ToList();
        if (batch.Count == 0 || (isCommitPending && !Attempt("finish the last save", FinishPendingCommit)))
        {
            return [];
        }

        var names = batch.ConvertAll(file => file.Name);
        names.ForEach(name => found.Remove(name));
        foreach (var (name, bytes) in batch)
        {
            if (Try(() => disk.Write(AsideOf(name), bytes)) is { } reason)
            {
                return GiveUp(names, $"Could not write {name}: {reason}");
            }
        }

        var isMarked = batch.Count > 1;
        if (isMarked && Try(() => disk.Write(PathOf(CommitMark), [])) is { } markReason)
        {
            return GiveUp(names, $"Could not mark the save: {markReason}");
        }

        var moved = names.FindAll(name => Attempt($"replace {name}", () => disk.Move(AsideOf(name), PathOf(name))));
        isCommitPending = isMarked && moved.Count < names.Count;
        if (isMarked && !isCommitPending)
        {
            Delete(CommitMark);
        }
        else if (!isMarked && moved.Count == 0)
        {
            // A lone file needs no finishing: it waits in memory for the next save.
            Try(() => disk.Delete(AsideOf(names[0])));
        }

        return moved;
    }

    public void Delete(string name)
    {
        found.Remove(name);
        Attempt($"delete {name}", () => disk.Delete(PathOf(name)));
    }

    public void SetAside(string name, string reason)
    {
        var kept = $"{name}.corrupt";
        for (var number = 2; Path.Exists(PathOf(kept)); number++)
        {
            kept = $"{name}.{number}.corrupt";
        }

        found.Remove(name);
        Log.Warning($"[SaveStore] SetAside: {name} cannot be used and is kept as {kept}: {reason}");
        if (disk.FileExists(PathOf(name)) && !Attempt($"keep {name}", () => disk.Move(PathOf(name), PathOf(kept))))
        {
            untouchable.Add(name);
        }
    }

    private static bool IsSaveFile(string path) => Path.GetExtension(path) is ".es3" or ".json";

    private static bool IsAside(string path) => path.EndsWith(AtomicFile.AsideSuffix);

    private static string WithoutAsideSuffix(string path) => path[..^AtomicFile.AsideSuffix.Length];

    private static string? Try(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            return exception.Message;
        }
    }

    private static bool Attempt(string what, Action action)
    {
        if (Try(action) is not { } reason)
        {
            return true;
        }

        Log.Error($"[SaveStore] Attempt: Could not {what}: {reason}");
        return false;
    }

    private void ReadEverySaveFile()
    {
        string[] paths;
        try
        {
            paths = disk.ListFiles(root);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            throw new UnreadableSaveException(root, isFolder: true, exception);
        }

        // What the last save left aside is what its files will hold once that save is finished.
        HashSet<string> aside = isCommitPending
            ? [.. paths.Where(IsAside).Select(WithoutAsideSuffix).Where(IsSaveFile)]
            : [];
        foreach (var path in paths.Where(IsSaveFile).Union(aside))
        {
            var source = aside.Contains(path) ? path + AtomicFile.AsideSuffix : path;
            try
            {
                found[Path.GetFileName(path)] = disk.Read(source);
            }
            catch (Exception exception) when (AtomicFile.IsFileError(exception))
            {
                throw new UnreadableSaveException(source, isFolder: false, exception);
            }
        }
    }

    // The written-aside files of this save go, and all of it waits in memory for the next.
    private List<string> GiveUp(List<string> names, string reason)
    {
        names.ForEach(name => Try(() => disk.Delete(AsideOf(name))));
        Log.Error($"[SaveStore] Replace: {reason}; {string.Join(", ", names)} wait for the next save.");
        return [];
    }

    private void FinishPendingCommit()
    {
        foreach (var aside in disk.ListFiles(root).Where(IsAside))
        {
            var path = WithoutAsideSuffix(aside);
            if (!IsSaveFile(path))
            {
                continue;
            }

            if (isCommitPending)
            {
                disk.Move(aside, path);
            }
            else
            {
                disk.Delete(aside);
            }
        }

        disk.Delete(PathOf(CommitMark));
        isCommitPending = false;
    }

    private string PathOf(string name) => Path.Combine(root, name);

    private string AsideOf(string name) => PathOf(name) + AtomicFile.AsideSuffix;
}

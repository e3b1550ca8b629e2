using System.Text.Json;

namespace Euchre.Engine.Storage;

/// <summary>The disk side of the save store: reads files, replaces several as one, and sets bad ones aside.</summary>
/// <remarks>
/// A save of several files writes each aside, then the mark, which names them, and then moves them into place. While
/// the mark exists, what it names and is written aside is whole and belongs in place. A mark without names, as the
/// game's earlier versions left, stands for every whole file that is written aside.
/// </remarks>
internal sealed class SaveFolder
{
    private const string CommitMark = "commit.pending";

    private readonly string root;
    private readonly SaveDisk disk;

    // What each save file held at the start. All are read at once, so that one that cannot be read stops the start
    // before anything has changed.
    private readonly Dictionary<string, byte[]> found = [];

    // Files that could be neither read nor set aside. They may hold progress, so this run never replaces them.
    private readonly HashSet<string> untouchable = [];

    // The files that the mark on the disk names, or null while there is none.
    private HashSet<string>? marked;

    // Of those, the ones that wait aside to be moved into place, because a move failed.
    private readonly HashSet<string> waiting = [];

    /// <exception cref="UnreadableSaveException">A save file, or the folder, cannot be read.</exception>
    public SaveFolder(string root, SaveDisk disk)
    {
        (this.root, this.disk) = (root, disk);
        FinishTheLastSave(ReadEverySaveFile());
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
    /// written, none is replaced; one that is written but cannot be moved into place waits aside, and stops no other.
    /// </summary>
    public List<string> Replace(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        var batch = files.Where(file => !untouchable.Contains(file.Name)).ToList();
        if (batch.Count == 0)
        {
            return [];
        }

        var names = batch.ConvertAll(file => file.Name);
        names.ForEach(name => found.Remove(name));

        // What an earlier save left waiting goes first. Those of this save need no move: they are written anew.
        waiting.ExceptWith(names);
        waiting.RemoveWhere(name => Attempt($"replace {name}", () => disk.Move(AsideOf(name), PathOf(name))));

        // A file that is written aside may not be named by the mark meanwhile, or a kill could leave it torn in place.
        if (marked?.Overlaps(names) == true && Mark(waiting) is { } unmarkReason)
        {
            return GiveUp(names, $"Could not change the mark of the last save: {unmarkReason}");
        }

        foreach (var (name, bytes) in batch)
        {
            if (Try(() => disk.Write(AsideOf(name), bytes)) is { } reason)
            {
                return GiveUp(names, $"Could not write {name}: {reason}");
            }
        }

        var isMarked = batch.Count > 1;
        if (isMarked && Mark([.. waiting, .. names]) is { } markReason)
        {
            return GiveUp(names, $"Could not mark the save: {markReason}");
        }

        var moved = names.FindAll(name => Attempt($"replace {name}", () => disk.Move(AsideOf(name), PathOf(name))));
        if (isMarked)
        {
            waiting.UnionWith(names.Except(moved));
        }
        else if (moved.Count == 0)
        {
            // A lone file needs no finishing: it waits in memory for the next save.
            Try(() => disk.Delete(AsideOf(names[0])));
        }

        // The moves are on the disk before the mark goes; a save that the disk may yet lose has not reached it.
        if (!Attempt("sync the folder", () => disk.SyncFolder(root)))
        {
            moved.Clear();
        }

        Settle();
        return moved;
    }

    public void Delete(string name)
    {
        found.Remove(name);
        if (waiting.Remove(name))
        {
            Try(() => disk.Delete(AsideOf(name)));
            Settle();
        }

        Attempt($"delete {name}", () => disk.Delete(PathOf(name)));
        Attempt("sync the folder", () => disk.SyncFolder(root));
    }

    public void SetAside(string name, string reason)
    {
        var kept = $"{name}.corrupt";
        for (var number = 2; disk.Exists(PathOf(kept)); number++)
        {
            kept = $"{name}.{number}.corrupt";
        }

        found.Remove(name);
        Log.Warning($"[SaveStore] SetAside: {name} cannot be used and is kept as {kept}: {reason}");

        // What could not be used may be what waited aside for its place.
        var source = waiting.Remove(name) ? AsideOf(name) : PathOf(name);
        if (disk.FileExists(source) && !Attempt($"keep {name}", () => disk.Move(source, PathOf(kept))))
        {
            untouchable.Add(name);
        }

        Settle();
    }

    private static bool IsSaveFile(string path) => Path.GetExtension(path) is ".es3" or ".json";

    private static bool IsAside(string path) => path.EndsWith(AtomicFile.AsideSuffix);

    private static string WithoutAsideSuffix(string path) => path[..^AtomicFile.AsideSuffix.Length];

    // A file cut short by a full disk or a kill is no save at all.
    private static bool IsWhole(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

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

    // Returns what the folder holds.
    private string[] ReadEverySaveFile()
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

        var asides = paths.Where(IsAside).Select(WithoutAsideSuffix).Where(IsSaveFile).ToList();
        if (paths.Contains(PathOf(CommitMark)))
        {
            marked = NamesIn(ReadAtStart(PathOf(CommitMark))) ?? [.. asides.Select(Path.GetFileName).OfType<string>()];
        }

        // What the last save left aside is what its files will hold once that save is finished.
        foreach (var path in asides.Where(path => marked?.Contains(Path.GetFileName(path)) == true))
        {
            var bytes = ReadAtStart(path + AtomicFile.AsideSuffix);
            if (IsWhole(bytes))
            {
                found[Path.GetFileName(path)] = bytes;
                waiting.Add(Path.GetFileName(path));
            }
            else
            {
                Log.Warning($"[SaveStore] Read: {Path.GetFileName(path)} was cut short aside; the file in place is kept.");
            }
        }

        foreach (var path in paths.Where(IsSaveFile).Where(path => !waiting.Contains(Path.GetFileName(path))))
        {
            found[Path.GetFileName(path)] = ReadAtStart(path);
        }

        return paths;
    }

    private byte[] ReadAtStart(string path)
    {
        try
        {
            return disk.Read(path);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            throw new UnreadableSaveException(path, isFolder: false, exception);
        }
    }

    // The names that a mark holds; null for a mark of an earlier version, which holds none, or one that makes no sense.
    private static HashSet<string>? NamesIn(byte[] mark)
    {
        try
        {
            return JsonSerializer.Deserialize<string[]>(mark)?.Where(name => name is not null).ToHashSet();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void FinishTheLastSave(string[] paths)
    {
        foreach (var aside in paths.Where(IsAside))
        {
            var path = WithoutAsideSuffix(aside);
            if (waiting.Contains(Path.GetFileName(path)))
            {
                if (Attempt($"replace {Path.GetFileName(path)}", () => disk.Move(aside, path)))
                {
                    waiting.Remove(Path.GetFileName(path));
                }
            }
            else if (IsSaveFile(path) || path == PathOf(CommitMark))
            {
                // Written by a save that never returned, or left by one that did not finish.
                Try(() => disk.Delete(aside));
            }
        }

        Attempt("sync the folder", () => disk.SyncFolder(root));
        Settle();
    }

    // Makes the mark on the disk name exactly these files, or go when there are none. Null once it does, else why not.
    private string? Mark(IReadOnlyCollection<string> names)
    {
        if (names.Count == 0 ? marked is null : marked?.SetEquals(names) == true)
        {
            return null;
        }

        if (names.Count == 0 && Try(() => disk.Delete(PathOf(CommitMark))) is null)
        {
            marked = null;
        }
        else if (names.Count > 0 || marked!.Count > 0)
        {
            // A mark that cannot go names nothing instead. Either replaces the last in one move, so none is ever torn.
            var aside = PathOf(CommitMark) + AtomicFile.AsideSuffix;
            var mark = JsonSerializer.SerializeToUtf8Bytes(names.Order());
            if ((Try(() => disk.Write(aside, mark)) ?? Try(() => disk.Move(aside, PathOf(CommitMark)))) is { } reason)
            {
                Try(() => disk.Delete(aside));
                return reason;
            }

            marked = [.. names];
        }

        return Try(() => disk.SyncFolder(root));
    }

    private void Settle()
    {
        if (Mark(waiting) is { } reason)
        {
            Log.Error($"[SaveStore] Mark: Could not change the mark of the last save: {reason}");
        }
    }

    // The written-aside files of this save go, and all of it waits in memory for the next.
    private List<string> GiveUp(List<string> names, string reason)
    {
        names.ForEach(name => Try(() => disk.Delete(AsideOf(name))));
        Log.Error($"[SaveStore] Replace: {reason}; {string.Join(", ", names)} wait for the next save.");
        return [];
    }

    private string PathOf(string name) => Path.Combine(root, name);

    private string AsideOf(string name) => PathOf(name) + AtomicFile.AsideSuffix;
}

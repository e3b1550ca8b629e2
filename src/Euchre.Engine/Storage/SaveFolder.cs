using System.Text.Json;

namespace Euchre.Engine.Storage;

/// <summary>The disk side of the save store: reads files, replaces several as one, and sets bad ones aside.</summary>
/// <remarks>
/// A save of several files writes a copy of each, then the mark, which names them, and then moves them into place.
/// While the mark exists, what it names and is written as a copy is whole and belongs in place. A file's copy is
/// NAME.tmp, and the mark names it by NAME; one that had to take another name, NAME.2.tmp and on, is named by that. A
/// mark without names, as the game's earlier versions left, stands for every whole NAME.tmp. The mark is commit.pending,
/// or, where something that cannot be removed holds that name, commit.2.pending and on; the last of them that stands
/// is the one in force. Only plain files under the names of the save files, their copies and the mark are ever read or
/// deleted.
/// </remarks>
internal sealed class SaveFolder
{
    private const string CommitMark = "commit.pending";
    private const string MarkSuffix = ".pending";

    // How many names a file's copy may take: its own, and the numbered ones for when that is held or named by the mark.
    private const int CopyNames = 8;

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private static readonly string[] MarkNames = [.. Enumerable.Range(1, CopyNames)
        .Select(number => number == 1 ? CommitMark : $"{CommitMark[..^MarkSuffix.Length]}.{number}{MarkSuffix}")];

    private readonly string root;
    private readonly SaveDisk disk;

    // The names of the files that are the game's; without them, every name of a JSON or an .es3 file is.
    private readonly IReadOnlySet<string>? ownFiles;

    // Which of the mark's names it stands or is to stand at. It only moves on in a run, so that the last mark that
    // stands is always the newest.
    private int markAt;

    // What each save file held at the start. All are read at once, so that one that cannot be read stops the start
    // before anything has changed.
    private readonly Dictionary<string, byte[]> found = [];

    // Files that could be neither read nor set aside. They may hold progress, so this run never replaces them.
    private readonly HashSet<string> untouchable = [];

    // Names of copies at which stood what could not be removed, such as a folder or another user's file, so far.
    private readonly HashSet<string> held = [];

    // The files that the mark on the disk names, each with the name of its copy, or null while there is none.
    private Dictionary<string, string>? marked;

    // Of those, the ones whose copies wait to be moved into place, because a move failed.
    private readonly Dictionary<string, string> waiting = [];

    /// <exception cref="UnreadableSaveException">A save file, or the folder, cannot be read.</exception>
    public SaveFolder(string root, SaveDisk disk, IReadOnlySet<string>? ownFiles = null)
    {
        (this.root, this.disk, this.ownFiles) = (root, disk, ownFiles);
        FinishTheLastSave(ReadEverySaveFile());
    }

    private string MarkName => MarkNames[markAt];

    /// <summary>The file's bytes, or null when there is none.</summary>
    public byte[]? Read(string name)
    {
        if (found.Remove(name, out var bytes))
        {
            return bytes;
        }

        try
        {
            if (!disk.Exists(PathOf(name)))
            {
                return null;
            }

            if (!disk.IsRegularFile(PathOf(name)))
            {
                // Put there since the start, which would have refused it. It is not followed, and a save replaces it.
                Log.Error($"[SaveStore] Read: {name} is not a file, and counts as missing.");
                return null;
            }

            return WithoutByteOrderMark(disk.Read(PathOf(name)));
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
    /// written, none is replaced; one that is written but cannot be moved into place waits under the mark, and stops
    /// no other.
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

        // What an earlier save left waiting goes first. The copies of this save's files stay until new ones are marked
        // in their place, so that the newest whole copy of a file can be found after a kill at any moment.
        foreach (var (name, copy) in waiting.Where(entry => !names.Contains(entry.Key)).ToList())
        {
            if (Attempt($"replace {name}", () => disk.Move(PathOf(copy), PathOf(name))))
            {
                waiting.Remove(name);
            }
        }

        var copies = new Dictionary<string, string>();
        foreach (var (name, bytes) in batch)
        {
            if (WriteCopy(name, bytes, out var reason) is not { } copy)
            {
                return GiveUp(names, copies, $"Could not write {name}: {reason}");
            }

            copies[name] = copy;
        }

        // One file needs no mark, unless it takes the place of a copy that the mark names.
        var isMarked = batch.Count > 1 || names.Any(waiting.ContainsKey);
        if (isMarked)
        {
            var entries = waiting.Where(entry => !copies.ContainsKey(entry.Key)).Concat(copies).ToDictionary();
            var markReason = Mark(entries);
            if (!IsMarked(entries))
            {
                return GiveUp(names, copies, $"Could not mark the save: {markReason}");
            }

            // The copies that the new ones take the place of are no longer named.
            foreach (var (name, copy) in copies)
            {
                if (waiting.GetValueOrDefault(name) is { } older)
                {
                    Try(() => disk.Delete(PathOf(older)));
                }

                waiting[name] = copy;
            }

            if (markReason is not null)
            {
                // Moved before the mark is surely on the disk, the files could outlast it in part. They wait under it.
                return Refuse(names, $"Could not mark the save: {markReason}");
            }
        }

        var moved = names.FindAll(name =>
            Attempt($"replace {name}", () => disk.Move(PathOf(copies[name]), PathOf(name))));
        moved.ForEach(name => waiting.Remove(name));
        if (!isMarked && moved.Count == 0)
        {
            // A lone file needs no finishing: it waits in memory for the next save.
            Try(() => disk.Delete(PathOf(copies[names[0]])));
        }

        // The moves are on the disk before the mark goes; a save that the disk may yet lose has not reached it.
        if (!Attempt("sync the folder", () => disk.SyncFolder(root)))
        {
            return [];
        }

        Settle();
        return moved;
    }

    public void Delete(string name)
    {
        found.Remove(name);
        if (waiting.Remove(name, out var copy))
        {
            Try(() => disk.Delete(PathOf(copy)));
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

        // What could not be used may be what waited for its place.
        var source = waiting.Remove(name, out var copy) ? PathOf(copy) : PathOf(name);
        if (disk.FileExists(source))
        {
            if (Attempt($"keep {name}", () => disk.Move(source, PathOf(kept))))
            {
                Attempt("sync the folder", () => disk.SyncFolder(root));
            }
            else
            {
                untouchable.Add(name);
            }
        }

        Settle();
    }

    // A name in the folder itself, as a mark could name anything.
    private bool IsSaveFile(string name) => Path.GetFileName(name) == name && name.Length > 0
        && (ownFiles?.Contains(name) ?? Path.GetExtension(name) is ".es3" or ".json");

    // The file that a copy's name is for: NAME for NAME.tmp and for NAME.2.tmp and on; null for any other name.
    private string? OwnerOf(string copy)
    {
        if (Path.GetFileName(copy) != copy || !copy.EndsWith(AtomicFile.AsideSuffix))
        {
            return null;
        }

        var name = copy[..^AtomicFile.AsideSuffix.Length];
        var number = Path.GetExtension(name);
        var stem = name[..^number.Length];
        var isNumbered = number.Length > 1 && number[1..].All(char.IsAsciiDigit);
        return isNumbered && (IsSaveFile(stem) || stem == CommitMark) ? stem : name;
    }

    private static IEnumerable<string> CopiesOf(string name) => Enumerable.Range(1, CopyNames)
        .Select(number => number == 1 ? name + AtomicFile.AsideSuffix : $"{name}.{number}{AtomicFile.AsideSuffix}");

    private static string EntryOf(string name, string copy) => copy == name + AtomicFile.AsideSuffix ? name : copy;

    private static byte[] WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes;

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

    // The files and copies that a mark names; null for a mark of an earlier version, which names none, or one that
    // makes no sense.
    private Dictionary<string, string>? EntriesIn(byte[] mark)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<string[]>(mark);
            return entries?.OfType<string>()
                .Select(entry => IsSaveFile(entry) ? (Name: entry, Copy: entry + AtomicFile.AsideSuffix)
                    : (Name: OwnerOf(entry) ?? "", Copy: entry))
                .Where(entry => IsSaveFile(entry.Name))
                .DistinctBy(entry => entry.Name)
                .ToDictionary();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Returns the names of what the folder holds.
    private string[] ReadEverySaveFile()
    {
        string[] names;
        try
        {
            names = [.. disk.ListFiles(root).Select(Path.GetFileName).OfType<string>()];
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            throw new UnreadableSaveException(root, isFolder: true, exception);
        }

        ReadTheMark(names);

        // What the last save left as copies is what their files will hold once that save is finished.
        foreach (var (name, copy) in marked?.Where(entry => names.Contains(entry.Value)) ?? [])
        {
            if (!IsPlainFile(copy))
            {
                Log.Warning($"[SaveStore] Read: {copy} is not a file; the file in place is kept.");
                continue;
            }

            var bytes = ReadAtStart(copy);
            if (IsWhole(bytes))
            {
                found[name] = bytes;
                waiting[name] = copy;
            }
            else
            {
                Log.Warning($"[SaveStore] Read: {name} was cut short aside; the file in place is kept.");
            }
        }

        // The game's own names are looked for one by one, as a folder or a pipe at one is not listed as a file.
        var saveFiles = ownFiles?.Where(name => Stands(name)) ?? names.Where(IsSaveFile);
        foreach (var name in saveFiles.Where(name => !waiting.ContainsKey(name)))
        {
            found[name] = IsPlainFile(name)
                ? ReadAtStart(name)
                : throw new UnreadableSaveException(PathOf(name), isFolder: false, new IOException("It is not a file."));
        }

        return names;
    }

    // The mark in force is the last of its names at which a plain file stands that the game may read. Before it stand
    // only what could not be removed, and what the mark moved away from.
    private void ReadTheMark(string[] names)
    {
        for (var at = MarkNames.Length - 1; at >= 0; at--)
        {
            if (names.Contains(MarkNames[at]) && IsPlainFile(MarkNames[at]) && ReadMark(MarkNames[at]) is { } bytes)
            {
                markAt = at;
                marked = EntriesIn(bytes) ?? names
                    .Where(name => OwnerOf(name) is { } owner && IsSaveFile(owner) && EntryOf(owner, name) == owner)
                    .ToDictionary(name => OwnerOf(name)!);
                return;
            }
        }

        // Nothing but what the game cannot have written holds a name that comes before a free one.
        markAt = Math.Max(0, Array.FindIndex(MarkNames, name => !Stands(name)));
    }

    // A mark that the game may not read is another user's, as the game can read all that it writes; it is passed over.
    private byte[]? ReadMark(string name)
    {
        try
        {
            return WithoutByteOrderMark(disk.Read(PathOf(name)));
        }
        catch (UnauthorizedAccessException exception)
        {
            Log.Warning($"[SaveStore] Read: {name} may not be read, and is passed over: {exception.Message}");
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            throw new UnreadableSaveException(PathOf(name), isFolder: false, exception);
        }
    }

    private bool Stands(string name) => IsAtStart(name, disk.Exists);

    private bool IsPlainFile(string name) => IsAtStart(name, disk.IsRegularFile);

    // What the disk says of a name at the start; where it cannot say, nothing starts.
    private bool IsAtStart(string name, Func<string, bool> test)
    {
        try
        {
            return test(PathOf(name));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            throw new UnreadableSaveException(PathOf(name), isFolder: false, exception);
        }
    }

    private byte[] ReadAtStart(string name)
    {
        try
        {
            return WithoutByteOrderMark(disk.Read(PathOf(name)));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            throw new UnreadableSaveException(PathOf(name), isFolder: false, exception);
        }
    }

    private void FinishTheLastSave(string[] names)
    {
        foreach (var (name, copy) in waiting.ToList())
        {
            if (Attempt($"replace {name}", () => disk.Move(PathOf(copy), PathOf(name))))
            {
                waiting.Remove(name);
            }
        }

        // Written by a save that never returned, or left by one that did not finish. What cannot go is passed over.
        var copies = names.Where(name => OwnerOf(name) is { } owner && (IsSaveFile(owner) || owner == CommitMark));
        foreach (var copy in copies)
        {
            if (waiting.GetValueOrDefault(OwnerOf(copy)!) != copy)
            {
                Try(() => disk.Delete(PathOf(copy)));
            }
        }

        if (Attempt("sync the folder", () => disk.SyncFolder(root)))
        {
            Settle();
        }
    }

    // Writes the file's new copy under the first of its names that the mark does not name and nothing holds. Null,
    // with the reason, when the disk refuses it.
    private string? WriteCopy(string name, byte[] bytes, out string? reason)
    {
        reason = "Every name for its copy is held.";
        foreach (var copy in CopiesOf(name).Where(copy => marked?.ContainsValue(copy) != true))
        {
            reason = Try(() => disk.Write(PathOf(copy), bytes));
            if (reason is null)
            {
                return copy;
            }

            if (!disk.Exists(PathOf(copy)))
            {
                return null;
            }

            // A failed write leaves nothing of its own, so what stands there is what the game cannot remove.
            // It is tried again with every save, as it may be gone by then, and told of once.
            if (held.Add(copy))
            {
                Log.Warning($"[SaveStore] Replace: {copy} is held, and another name is taken: {reason}");
            }
        }

        return null;
    }

    private bool IsMarked(IReadOnlyDictionary<string, string> entries) =>
        entries.Count == 0 ? marked is null
        : marked?.Count == entries.Count && entries.All(entry => marked.GetValueOrDefault(entry.Key) == entry.Value);

    // Makes the mark on the disk name exactly these copies, or go when there are none, and then syncs the folder.
    // Null once it does; else why not, and the mark has changed only when it names them.
    private string? Mark(IReadOnlyDictionary<string, string> entries)
    {
        if (IsMarked(entries))
        {
            return null;
        }

        if (entries.Count == 0 && IsFirstThatStands() && Try(() => disk.Delete(PathOf(MarkName))) is null)
        {
            marked = null;
        }
        else if (entries.Count > 0 || marked!.Count > 0)
        {
            // A mark that cannot go names nothing instead. Either replaces the last in one move, so none is ever torn.
            var bytes = JsonSerializer.SerializeToUtf8Bytes(entries.Select(entry => EntryOf(entry.Key, entry.Value))
                .Order());
            if (WriteCopy(CommitMark, bytes, out var reason) is not { } copy)
            {
                return reason;
            }

            if (MoveMark(copy) is { } moveReason)
            {
                Try(() => disk.Delete(PathOf(copy)));
                return moveReason;
            }

            marked = new(entries);
        }

        return Try(() => disk.SyncFolder(root));
    }

    // Puts the mark's copy in place of the mark. Where the mark's name is held, the copy takes the next of its names,
    // which, standing last, is the one in force; the mark that it leaves goes if it can.
    private string? MoveMark(string copy)
    {
        var left = markAt;
        while (Try(() => disk.Move(PathOf(copy), PathOf(MarkName))) is { } reason)
        {
            if (held.Add(MarkName))
            {
                Log.Warning($"[SaveStore] Mark: {MarkName} is held, and another name is taken: {reason}");
            }

            if (markAt == MarkNames.Length - 1 || !disk.Exists(PathOf(copy)))
            {
                return reason;
            }

            markAt++;
        }

        if (markAt != left && marked is not null)
        {
            Try(() => disk.Delete(PathOf(MarkNames[left])));
        }

        return null;
    }

    // A mark that the mark moved on from and that could not be removed would be the one in force once the mark went,
    // so then the mark stays, and names nothing.
    private bool IsFirstThatStands() => MarkNames.Take(markAt).All(name => Try(() =>
    {
        if (disk.IsRegularFile(PathOf(name)))
        {
            disk.Delete(PathOf(name));
        }
    }) is null);

    private void Settle()
    {
        if (Mark(waiting) is { } reason)
        {
            Log.Error($"[SaveStore] Mark: Could not change the mark of the last save: {reason}");
        }
    }

    // The copies of this save go, and all of it waits in memory for the next.
    private List<string> GiveUp(List<string> names, Dictionary<string, string> copies, string reason)
    {
        copies.Values.ToList().ForEach(copy => Try(() => disk.Delete(PathOf(copy))));
        return Refuse(names, reason);
    }

    private static List<string> Refuse(List<string> names, string reason)
    {
        Log.Error($"[SaveStore] Replace: {reason}; {string.Join(", ", names)} wait for the next save.");
        return [];
    }

    private string PathOf(string name) => Path.Combine(root, name);
}

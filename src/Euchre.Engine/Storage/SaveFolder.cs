namespace Euchre.Engine.Storage;

/// <summary>The disk side of the save store: reads files, replaces several as one, and sets bad ones aside.</summary>
internal sealed class SaveFolder
{
    // While this file exists, everything written aside is whole and belongs in place.
    private const string CommitMark = "commit.pending";

    private readonly string root;

    // Files that could be neither read nor set aside. They may hold progress, so this run never replaces them.
    private readonly HashSet<string> untouchable = [];

    public SaveFolder(string root)
    {
        this.root = root;
        Attempt("finish the last save", FinishInterruptedSave);
    }

    /// <summary>The file's bytes, or null when there is none.</summary>
    public byte[]? Read(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            SetAside(name, exception.Message);
            return null;
        }
    }

    /// <summary>Replaces the files together, and returns the names of those that reached the disk.</summary>
    public List<string> Replace(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        var written = new List<string>();
        foreach (var (name, bytes) in files.Where(file => !untouchable.Contains(file.Name)))
        {
            if (Attempt($"write {name}", () => AtomicFile.WriteAside(PathOf(name), bytes)))
            {
                written.Add(name);
            }
        }

        var isMarked = written.Count > 1 && Attempt("mark the save", () => File.Create(PathOf(CommitMark)).Dispose());
        written.RemoveAll(name => !Attempt($"replace {name}", () => AtomicFile.MoveIntoPlace(PathOf(name))));
        if (isMarked)
        {
            Delete(CommitMark);
        }

        return written;
    }

    public void Delete(string name) => Attempt($"delete {name}", () => File.Delete(PathOf(name)));

    public void SetAside(string name, string reason)
    {
        var kept = $"{name}.corrupt";
        for (var number = 2; Path.Exists(PathOf(kept)); number++)
        {
            kept = $"{name}.{number}.corrupt";
        }

        Log.Warning($"[SaveStore] SetAside: {name} cannot be used and is kept as {kept}: {reason}");
        if (File.Exists(PathOf(name)) && !Attempt($"keep {name}", () => File.Move(PathOf(name), PathOf(kept))))
        {
            untouchable.Add(name);
        }
    }

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"[SaveStore] Attempt: Could not {what}: {exception.Message}");
            return false;
        }
    }

    private void FinishInterruptedSave()
    {
        var wasCommitted = File.Exists(PathOf(CommitMark));
        foreach (var aside in Directory.GetFiles(root, "*" + AtomicFile.AsideSuffix))
        {
            var path = aside[..^AtomicFile.AsideSuffix.Length];
            if (Path.GetExtension(path) is not (".es3" or ".json"))
            {
                continue;
            }

            if (wasCommitted)
            {
                AtomicFile.MoveIntoPlace(path);
            }
            else
            {
                File.Delete(aside);
            }
        }

        File.Delete(PathOf(CommitMark));
    }

    private string PathOf(string name) => Path.Combine(root, name);
}

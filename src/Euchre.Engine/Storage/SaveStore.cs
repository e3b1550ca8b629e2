using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using Euchre.Engine.Framework;

namespace Euchre.Engine.Storage;

/// <summary>Typed values by key in named JSON files. A save is on disk when it, or its scope, returns.</summary>
/// <remarks>
/// The files named in <c>ownFiles</c> are read at the start, and no other name of the folder is read; without them,
/// every JSON and .es3 file is.
/// </remarks>
/// <exception cref="UnreadableSaveException">A save file exists but cannot be read, or is no plain file.</exception>
public sealed class SaveStore(string dataFolder, SaveDisk? disk = null, IReadOnlySet<string>? ownFiles = null)
{
    public const string DefaultFile = "SaveFile.es3";

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions IndentedJson = new(Json) { WriteIndented = true };

    private readonly SaveFolder folder = new(dataFolder, disk ?? SaveDisk.Local, ownFiles);

    // Each value is held as its JSON text. A null table stands for a file that does not exist.
    private readonly Dictionary<string, Dictionary<string, string>?> tables = [];
    private readonly Dictionary<string, Func<byte[]>> unwritten = [];
    private readonly List<SaveScope> openScopes = [];

    // The unwritten files that reach the disk together, one group for each set of scopes that shared a file, oldest
    // first. Saved together, they are kept together; apart, one that does not fit on the disk stops no other.
    private readonly List<HashSet<string>> groups = [];

    /// <summary>Raised with a file's name each time it has been replaced on disk.</summary>
    public event Action<string>? FileWritten;

    /// <summary>True from a save that left something in memory only until nothing is left there.</summary>
    public Bindable<bool> IsRefused { get; } = new();

    public bool FileExists(string file) => Table(file) is not null;

    public bool KeyExists(string key, string file) => Table(file)?.ContainsKey(key) ?? false;

    /// <summary>The stored value; the fallback when there is none, or none of this type.</summary>
    public T Load<T>(string key, string file, T fallback) => TryLoad<T>(key, file, out var value) ? value : fallback;

    /// <summary>False when the value is missing or null, and, with a log line, when it is of another type.</summary>
    public bool TryLoad<T>(string key, string file, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (Table(file)?.GetValueOrDefault(key) is not { } text || text == "null")
        {
            return false;
        }

        try
        {
            value = JsonSerializer.Deserialize<T>(text, Json)!;
            if (IsInRange(value))
            {
                return true;
            }
        }
        catch (Exception exception) when (IsBadJson(exception))
        {
        }

        Log.Warning($"[SaveStore] Load: {key} in {file} is not a {typeof(T).Name}; the default is used.");
        return false;
    }

    public void Save<T>(string key, T value, string file)
    {
        var table = Table(file) ?? (tables[file] = []);
        var text = JsonSerializer.Serialize(value, Json);
        if (table.GetValueOrDefault(key) != text)
        {
            table[key] = text;
            unwritten[file] = () => Encode(table);
        }

        openScopes.ForEach(scope => scope.Touch(file));

        WriteUnlessScoped([file]);
    }

    /// <summary>Reads a file that holds one value. One that is unreadable or refused is set aside.</summary>
    public T? LoadDocument<T>(string file, Func<T, bool>? isUsable = null) where T : class
    {
        if ((unwritten.GetValueOrDefault(file)?.Invoke() ?? folder.Read(file)) is not { } bytes)
        {
            return null;
        }

        try
        {
            var document = JsonSerializer.Deserialize<T>(bytes, Json);
            return document is not null && isUsable?.Invoke(document) != false
                ? document
                : throw new JsonException("Its content makes no sense.");
        }
        catch (Exception exception) when (IsBadJson(exception))
        {
            SetAside(file, exception.Message);
            return null;
        }
    }

    public void SaveDocument<T>(string file, T document)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(document, IndentedJson);
        unwritten[file] = () => bytes;
        openScopes.ForEach(scope => scope.Touch(file));
        WriteUnlessScoped([file]);
    }

    public void DeleteFile(string file)
    {
        Forget(file);
        folder.Delete(file);
    }

    /// <summary>
    /// Counts the file as missing from now on, and deletes it once every file of the scope has reached the disk. A
    /// run that ends before then leaves it, so that what it holds is not lost.
    /// </summary>
    public void DeleteFileOnceWritten(string file, SaveScope scope)
    {
        Forget(file);
        var waiting = scope.Files.Where(unwritten.ContainsKey).ToHashSet();
        if (waiting.Count == 0)
        {
            folder.Delete(file);
            return;
        }

        void OnWritten(string written)
        {
            if (waiting.Remove(written) && waiting.Count == 0)
            {
                FileWritten -= OnWritten;
                folder.Delete(file);
            }
        }

        FileWritten += OnWritten;
    }

    /// <summary>Keeps the file as NAME.corrupt; from then on it counts as missing.</summary>
    public void SetAside(string file, string reason)
    {
        Forget(file);
        folder.SetAside(file, reason);
    }

    /// <summary>Tries again what earlier saves left in memory. While a scope is open, it waits for the scope.</summary>
    public void TryAgain() => WriteUnlessScoped([]);

    /// <summary>Holds back all saves until the outermost scope ends, then writes the touched files as one.</summary>
    public SaveScope BeginScope()
    {
        var scope = new SaveScope(EndScope);
        openScopes.Add(scope);
        return scope;
    }

    // A number too large for its type is read as infinity, which could never be saved again.
    private static bool IsInRange(object value) => value switch
    {
        Enum => Enum.IsDefined(value.GetType(), value),
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => true,
    };

    private static bool IsBadJson(Exception exception) =>
        exception is JsonException or InvalidOperationException or NotSupportedException or ArgumentException;

    private static byte[] Encode(Dictionary<string, string> table)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, text) in table)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(text, skipInputValidation: true);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    private Dictionary<string, string>? Table(string file) =>
        tables.TryGetValue(file, out var table) ? table : tables[file] = ReadTable(file);

    private Dictionary<string, string>? ReadTable(string file)
    {
        if (folder.Read(file) is not { } bytes)
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(bytes);
            var table = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                table[member.Name] = member.Value.GetRawText();
            }

            return table;
        }
        catch (Exception exception) when (IsBadJson(exception))
        {
            folder.SetAside(file, exception.Message);
            return null;
        }
    }

    private void Forget(string file)
    {
        tables[file] = null;
        unwritten.Remove(file);
        groups.ForEach(group => group.Remove(file));
        groups.RemoveAll(group => group.Count == 0);
        IsRefused.Value = groups.Count > 0;
    }

    private void EndScope(SaveScope scope)
    {
        openScopes.Remove(scope);
        WriteUnlessScoped(scope.Files);
    }

    // A file that fails stays unwritten, so the next save of anything, or the next try, tries it again.
    private void WriteUnlessScoped(IEnumerable<string> touched)
    {
        if (openScopes.Count > 0)
        {
            return;
        }

        // What the scope touched goes with what earlier scopes saved with any of it, and is tried after that.
        var group = touched.Where(unwritten.ContainsKey).ToHashSet();
        foreach (var older in groups.FindAll(group.Overlaps))
        {
            group.UnionWith(older);
            groups.Remove(older);
        }

        if (group.Count > 0)
        {
            groups.Add(group);
        }

        var written = new List<string>();
        foreach (var files in groups)
        {
            foreach (var file in folder.Replace(files.Select(file => (file, unwritten[file]()))))
            {
                unwritten.Remove(file);
                files.Remove(file);
                written.Add(file);
            }
        }

        groups.RemoveAll(files => files.Count == 0);
        IsRefused.Value = groups.Count > 0;
        written.ForEach(file => FileWritten?.Invoke(file));
    }
}

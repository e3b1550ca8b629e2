/*
 * Passes typed saves and loads on to the host's save store, after NameOf has turned a missing file
 * name into the store's default file. The language tables take another path: they are read from
 * the packaged resources, one JSON object for each language.
 */
using System.Text.Json;

namespace Euchre.Game.Foundation;

/// <summary>The storage utility over the host's save store.</summary>
public sealed class FileStorageUtility : IStorageUtility
{
    private const string LANG_JSON_DIR = "Localization";

    /// <summary>
    /// Taken once at construction, so the runtime must be current by then.
    /// </summary>
    private readonly SaveStore store = Runtime.Current.Store;

    public void SaveToFile<T>(string key, T value, string? file) => store.Save(key, value, NameOf(file));

    public T LoadFromFile<T>(string key, string? file, T defaultValue) => store.Load(key, NameOf(file), defaultValue);

    public T LoadFromFile<T>(string key, string? file, T defaultValue, Func<T, bool> isUsable)
    {
        // A failed load gives the default without a log line here; only a value that loads and is
        // then rejected by isUsable is logged.
        if (!store.TryLoad<T>(key, NameOf(file), out var value))
        {
            return defaultValue;
        }

        if (isUsable(value))
        {
            return value;
        }

        Log.Warning($"[IStorageUtility] LoadFromFile: {key} in {NameOf(file)} cannot be used; the default is used.");
        return defaultValue;
    }

    public bool IsKeyExistInFile(string key, string? file) => store.KeyExists(key, NameOf(file));

    public bool IsFileExist(string? file) => store.FileExists(NameOf(file));

    public Dictionary<LanguageEnum, LanguageData> LoadLanguageDatas()
    {
        var languages = new Dictionary<LanguageEnum, LanguageData>();
        foreach (var language in LanguageEnumUtil.Languages)
        {
            // Asks for "Localization/French", for example. A language without a table gets no
            // entry, so a lookup must allow for its absence.
            if (Resources.LoadText($"{LANG_JSON_DIR}/{language}") is not { } json)
            {
                Log.Warning($"[IStorageUtility] LoadLanguageDatas: Missing language json file: {language}");
                continue;
            }

            // The texts are copied into strings before the document is disposed. A value that is
            // not a string is kept as its text, so 5 becomes "5", and a name that occurs twice
            // makes ToDictionary throw.
            using var table = JsonDocument.Parse(json);
            languages[language] = new LanguageData(
                table.RootElement.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.ToString()));
        }

        return languages;
    }

    public SaveScope BeginScope() => store.BeginScope();

    private static string NameOf(string? file) => file ?? SaveStore.DefaultFile;
}

namespace Euchre.Game.Foundation;

/// <summary>Typed values by key in named save files. With no file name, the store's default file is used.</summary>
public interface IStorageUtility
{
    void SaveToFile<T>(string key, T value, string? file);

    T LoadFromFile<T>(string key, string? file, T defaultValue);

    /// <summary>Also falls back on the default, with a log line, for a value that the game cannot use.</summary>
    T LoadFromFile<T>(string key, string? file, T defaultValue, Func<T, bool> isUsable);

    void SaveIntToFile(string key, int value, string? file) => SaveToFile(key, value, file);

    int LoadIntFromFile(string key, string? file, int defaultValue) => LoadFromFile(key, file, defaultValue);

    void SaveFloatToFile(string key, float value, string? file) => SaveToFile(key, value, file);

    float LoadFloatFromFile(string key, string? file, float defaultValue) => LoadFromFile(key, file, defaultValue);

    void SaveLongToFile(string key, long value, string? file) => SaveToFile(key, value, file);

    long LoadLongFromFile(string key, string? file, long defaultValue) => LoadFromFile(key, file, defaultValue);

    void SaveStringToFile(string key, string value, string? file) => SaveToFile(key, value, file);

    string LoadStringFromFile(string key, string? file, string defaultValue) => LoadFromFile(key, file, defaultValue);

    void SaveBoolToFile(string key, bool value, string? file) => SaveToFile(key, value, file);

    bool LoadBoolFromFile(string key, string? file, bool defaultValue) => LoadFromFile(key, file, defaultValue);

    bool IsKeyExistInFile(string key, string? file);

    bool IsFileExist(string? file);

    Dictionary<LanguageEnum, LanguageData> LoadLanguageDatas();

    /// <summary>Makes every save until the scope's end reach the disk together, or not at all.</summary>
    SaveScope BeginScope();
}

namespace Euchre.Game.Foundation;

/// <summary>Ties observable values to their keys in a save file.</summary>
public static class SavedValues
{
    /// <summary>Saves every later change. Call it after loading, so that loading never writes.</summary>
    public static void SaveOnChange<T>(this IStorageUtility storage, Bindable<T> value, string key, string? file) =>
        value.Subscribe(changed => storage.SaveToFile(key, changed, file));

    /// <summary>Saves every later change, and the present value too when it has just been imported.</summary>
    public static void KeepSaved<T>(
        this IStorageUtility storage, Bindable<T> value, string key, string? file, bool isSavedNow)
    {
        if (isSavedNow)
        {
            storage.SaveToFile(key, value.Value, file);
        }

        storage.SaveOnChange(value, key, file);
    }

    /// <summary>Loads a counter; one that is missing or negative reads as zero.</summary>
    public static int LoadCount(this IStorageUtility storage, string key, string? file) =>
        storage.LoadFromFile(key, file, 0, count => count is >= 0 and < int.MaxValue / 4);

    /// <summary>Loads a time played, which unlike a counter may stand at the largest integer.</summary>
    public static int LoadSeconds(this IStorageUtility storage, string key, string? file) =>
        storage.LoadFromFile(key, file, 0, seconds => seconds >= 0);

    /// <summary>Loads a time played from the earlier layout, which kept fractions of a second.</summary>
    public static int LoadLegacySeconds(this IStorageUtility storage, string key) =>
        (int)storage.LoadFromFile(key, Const.LEGACY_STATIS_SAVE_PATH, 0f, seconds => seconds >= 0);
}

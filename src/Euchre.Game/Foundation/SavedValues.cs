namespace Euchre.Game.Foundation;

/// <summary>Ties observable values to their keys in a save file.</summary>
public static class SavedValues
{
    /// <summary>Saves every later change. Call it after loading, so that loading never writes.</summary>
    public static void SaveOnChange<T>(this IStorageUtility storage, Bindable<T> value, string key, string? file) =>
        value.Subscribe(changed => storage.SaveToFile(key, changed, file));

    /// <summary>Loads a counter; one that is missing or negative reads as zero.</summary>
    public static int LoadCount(this IStorageUtility storage, string key, string? file) =>
        storage.LoadFromFile(key, file, 0, count => count is >= 0 and < int.MaxValue / 4);
}

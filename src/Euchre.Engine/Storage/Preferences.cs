namespace Euchre.Engine.Storage;

/// <summary>Small flags about this installation that belong to no save file.</summary>
public sealed class Preferences(SaveStore store)
{
    public const string File = "Preferences.json";

    public int GetInt(string key, int fallback = 0) => store.Load(key, File, fallback);

    public void SetInt(string key, int value) => store.Save(key, value, File);
}

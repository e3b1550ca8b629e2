using System.Text.Json;

namespace Euchre.Game.Ads.Config;

/// <summary>Settings that are packaged as a JSON file named after their class.</summary>
public abstract class MorvConfigAsset<T> where T : MorvConfigAsset<T>
{
    /// <summary>This run's one instance; null for as long as no such file is found.</summary>
    public static T? I => Runtime.Current.Find<T>() ?? Load();

    private static T? Load() =>
        PackagedConfig.Current.ReadText(typeof(T).Name) is { } json && JsonSerializer.Deserialize<T>(json) is { } asset
            ? Runtime.Current.Provide(asset)
            : null;
}

namespace Euchre.Game.Ads.Config;

/// <summary>Where this run reads its configuration files from.</summary>
public sealed class PackagedConfig
{
    public static PackagedConfig Current => Runtime.Current.Local<PackagedConfig>();

    /// <summary>Gives the text of the file of that name, or null when there is none.</summary>
    public Func<string, string?> ReadText { get; set; } = name => Resources.LoadText($"Config/{name}");
}

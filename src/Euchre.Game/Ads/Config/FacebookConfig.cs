namespace Euchre.Game.Ads.Config;

/// <summary>The social network's settings by name.</summary>
public sealed record FacebookConfig
{
    public Dictionary<string, string> Settings { get; init; } = [];
}

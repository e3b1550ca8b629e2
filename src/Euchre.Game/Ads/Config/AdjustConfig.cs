namespace Euchre.Game.Ads.Config;

/// <summary>The attribution service's tokens.</summary>
public sealed record AdjustConfig(string? AppId = null, string? TargetEventToken = null)
{
    /// <summary>The event tokens by the number of wins that earns them.</summary>
    public Dictionary<int, string> WinCountEvents { get; init; } = [];
}

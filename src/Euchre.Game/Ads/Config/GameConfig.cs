namespace Euchre.Game.Ads.Config;

/// <summary>The identifiers of a project, as <see cref="GameConfigParser"/> reads them from its document.</summary>
public sealed record GameConfig
{
    public string? PackageId { get; init; }

    public string? BundleId { get; init; }

    public string? AppId { get; init; }

    public OrientationConfig Orientation { get; init; } = new();

    public AdmobConfig Admob { get; init; } = new();

    public MaxConfig Max { get; init; } = new();

    public AdjustConfig Adjust { get; init; } = new();

    public FacebookConfig Facebook { get; init; } = new();
}

/// <summary>The ways in which the screen may be held.</summary>
public sealed record OrientationConfig(bool Landscape = false, bool Portrait = false);

/// <summary>The ad network's identifiers: our own, and those that the mediation network bids with.</summary>
public sealed record AdmobConfig(
    string? DevAppId = null,
    string? DevBannerId = null,
    string? DevInterId = null,
    string? DevOpenId = null,
    string? DevRewardId = null,
    string? MaxAppId = null,
    string? MaxBannerId = null,
    string? MaxInterId = null,
    string? MaxOpenId = null,
    string? MaxRewardId = null);

/// <summary>The mediation network's ad units.</summary>
public sealed record MaxConfig(
    string? BannerUnitId = null, string? InterUnitId = null, string? RewardUnitId = null, string? OpenUnitId = null);

/// <summary>The attribution service's tokens.</summary>
public sealed record AdjustConfig(string? AppId = null, string? TargetEventToken = null)
{
    /// <summary>The event tokens by the number of wins that earns them.</summary>
    public Dictionary<int, string> WinCountEvents { get; init; } = [];
}

/// <summary>The social network's settings by name.</summary>
public sealed record FacebookConfig
{
    public Dictionary<string, string> Settings { get; init; } = [];
}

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

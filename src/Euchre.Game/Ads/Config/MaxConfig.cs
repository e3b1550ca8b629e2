namespace Euchre.Game.Ads.Config;

/// <summary>The mediation network's ad units.</summary>
public sealed record MaxConfig(
    string? BannerUnitId = null, string? InterUnitId = null, string? RewardUnitId = null, string? OpenUnitId = null);

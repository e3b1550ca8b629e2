namespace Euchre.Game.Ads.Config;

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

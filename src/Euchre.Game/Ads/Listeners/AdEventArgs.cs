namespace Euchre.Game.Ads.Listeners;

/// <summary>What an ad earned, and through whom.</summary>
public sealed record AdRevenueEventArgs(
    double Revenue, string Mediation, string Network, string Adunit, string Placement, string Adformat);

/// <summary>Where the ad now showing came from.</summary>
public sealed record AdLoadedEventArgs(string Source, string Id);

/// <summary>Why an ad could not be loaded.</summary>
public sealed record AdErrorEventArgs(string ErrorMsg);

namespace Euchre.Game.Analytics.Services;

/// <summary>The network and the campaign that an installation is credited to.</summary>
public sealed record Attribution(string Network, string? Campaign = null);

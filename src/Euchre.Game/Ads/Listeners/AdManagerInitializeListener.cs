namespace Euchre.Game.Ads.Listeners;

/// <summary>The listener for the ads manager's own start, about which the SDK reports nothing.</summary>
public sealed class AdManagerInitializeListener;

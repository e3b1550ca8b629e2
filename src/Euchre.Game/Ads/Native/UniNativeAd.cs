namespace Euchre.Game.Ads.Native;

/// <summary>The ordinary native ad.</summary>
public sealed class UniNativeAd : UniNativeAdBase;

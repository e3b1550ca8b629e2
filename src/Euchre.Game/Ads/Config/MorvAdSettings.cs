namespace Euchre.Game.Ads.Config;

/// <summary>The configuration package's ad settings, of which there are none at present.</summary>
public sealed class MorvAdSettings : MorvConfigAsset<MorvAdSettings>;

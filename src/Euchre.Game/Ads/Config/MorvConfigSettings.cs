namespace Euchre.Game.Ads.Config;

/// <summary>The configuration package's own settings, of which there are none at present.</summary>
public sealed class MorvConfigSettings : MorvConfigAsset<MorvConfigSettings>;

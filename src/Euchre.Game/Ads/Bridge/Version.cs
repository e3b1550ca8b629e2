namespace Euchre.Game.Ads.Bridge;

/// <summary>The bridge's version numbers.</summary>
public static class Version
{
    public const string Build = "2.0";
    public const string IosVersion = "3.4.8";
}

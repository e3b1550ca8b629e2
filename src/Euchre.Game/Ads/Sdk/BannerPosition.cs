namespace Euchre.Game.Ads.Sdk;

/// <summary>The edge of the screen that the banner sits on.</summary>
public enum BannerPosition
{
    Top = 1,
    Bottom = 2,
}

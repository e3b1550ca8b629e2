namespace Euchre.Game.Ads.Sdk;

/// <summary>Where the parts of a native ad lie on the screen.</summary>
public sealed record NativeAdViews(Rect Root, Rect Media, Rect Icon, Rect CallToAction, Rect Headline);

namespace Euchre.Game.Ads.Config;

/// <summary>The ways in which the screen may be held.</summary>
public sealed record OrientationConfig(bool Landscape = false, bool Portrait = false);

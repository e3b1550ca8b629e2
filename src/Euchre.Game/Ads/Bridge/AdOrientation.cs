namespace Euchre.Game.Ads.Bridge;

/// <summary>The SDK's codes for the way the screen is held.</summary>
public static class AdOrientation
{
    public const int Portrait = 1;
    public const int Landscape = 2;

    public static int Current => Device.Screen.Width > Device.Screen.Height ? Landscape : Portrait;
}

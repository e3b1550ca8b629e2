using System.Globalization;

namespace Euchre.Game.Foundation;

/// <summary>Measures, once, how far the interface must keep from the edges of the screen.</summary>
public sealed class SafeAreaManager : SceneSingleton<SafeAreaManager>
{
    private const int FirstVersionWithSafeArea = 9;
    private const int NotchMarginPixels = 20;

    private float[]? offsetInfos;

    /// <summary>The top, right, bottom and left insets in canvas units.</summary>
    public float[] GetAreaOffset() => offsetInfos ?? SetSafeArea();

    protected override void Init() => GetAreaOffset();

    private static float[]? NotchInsets(float factor)
    {
        if (Runtime.Current.Find<INotchUtility>() is not { } phone
            || !IsTooOldForSafeArea(phone.OperatingSystem)
            || !phone.HasNotchInHuawei()
            || phone.GetHuaweiNotchSize() is not [_, var height, ..])
        {
            return null;
        }

        var inset = (height + NotchMarginPixels) * factor;
        return phone.IsPortraitUpsideDown ? [0, 0, inset, 0] : [inset, 0, 0, 0];
    }

    // The version is the third word before the slash. One such as "8.1.0" is no number, and counts as old.
    private static bool IsTooOldForSafeArea(string operatingSystem) =>
        operatingSystem.Split('/') is [var name, _, ..]
        && name.Trim().Split(' ') is [_, _, var word, ..]
        && !(float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var version)
            && version >= FirstVersionWithSafeArea);

    private static float[] ScreenInsets(float factor)
    {
        var (screen, area) = (Device.Screen, Device.Screen.SafeArea);
        Log.Info($"screenWidth = {screen.Width}, screenHeight = {screen.Height}, safeArea = {area}");
        var (top, bottom) = ((screen.Height - area.Max.Y) * factor, area.Y * factor);
        Log.Error($"[TestInfo] Android SafeTop:{top} SafeBottom:{bottom}");
        return [top, (screen.Width - area.Max.X) * factor, bottom, area.X * factor];
    }

    private float[] SetSafeArea()
    {
        var factor = 1 / Device.Screen.PixelsPerUnit;
        return offsetInfos = NotchInsets(factor) ?? ScreenInsets(factor);
    }
}

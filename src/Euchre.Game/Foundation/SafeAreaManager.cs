namespace Euchre.Game.Foundation;

/// <summary>Measures, once, how far the interface must keep from the edges of the screen.</summary>
public sealed class SafeAreaManager : SceneSingleton<SafeAreaManager>
{
    private float[]? offsetInfos;

    /// <summary>The top, right, bottom and left insets in canvas units.</summary>
    public float[] GetAreaOffset() => offsetInfos ??= Measure();

    protected override void Init() => GetAreaOffset();

    private static float[] Measure()
    {
        var (screen, area) = (Device.Screen, Device.Screen.SafeArea);
        var factor = 1 / screen.PixelsPerUnit;
        Log.Info($"screenWidth = {screen.Width}, screenHeight = {screen.Height}, safeArea = {area}");
        var (top, bottom) = ((screen.Height - area.Max.Y) * factor, area.Y * factor);
        Log.Error($"[TestInfo] Android SafeTop:{top} SafeBottom:{bottom}");
        return [top, (screen.Width - area.Max.X) * factor, bottom, area.X * factor];
    }
}

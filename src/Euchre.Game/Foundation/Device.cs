namespace Euchre.Game.Foundation;

/// <summary>Short ways to what the running host provides.</summary>
public static class Device
{
    public static IHost Host => Runtime.Current.Host;

    public static RandomSource Random => Host.Random;

    public static DateTime Now => Host.Now;

    public static ScreenInfo Screen => Host.Screen;

    /// <summary>Opens a link with the system's handler; false, with a log line, when that fails.</summary>
    public static bool OpenLink(string url)
    {
        var isOpened = Host.OpenLink(url);
        if (!isOpened)
        {
            Log.Warning($"[Device] OpenLink: Could not open {url}");
        }

        return isOpened;
    }
}

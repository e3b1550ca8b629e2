using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>The desktop that windows open on.</summary>
internal static unsafe class Display
{
    // Leaves room for the title bar and some air.
    private const float LargestShare = 0.93f;

    /// <exception cref="LaunchException">There is no display.</exception>
    public static void Connect()
    {
        SDL_SetAppMetadata("Euchre", null, "euchre");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);

        // With XInput 2, a window manager that grabs the button and replays it makes a quick click count twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Where it finds nothing better, SDL settles for a display that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new LaunchException("Euchre needs a display, and none could be opened.");
        }
    }

    /// <summary>The screen's own size, or as much of it as fits the main display.</summary>
    public static SKSizeI WindowSizeFor(ScreenInfo screen)
    {
        SDL_Rect room;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Math.Min(1, LargestShare * Math.Min((float)room.w / screen.Width, (float)room.h / screen.Height))
            : 0.5f;
        return new((int)MathF.Round(screen.Width * scale), (int)MathF.Round(screen.Height * scale));
    }

    /// <summary>Rounded, since a rate of 59.94 cut down to 59 would drop a frame every second.</summary>
    public static double RefreshRateOf(SDL_DisplayID display)
    {
        var mode = SDL_GetCurrentDisplayMode(display);
        var rate = mode is null ? 0 : Math.Round(mode->refresh_rate);
        return rate > 0 ? rate : ScreenInfo.Default.RefreshRate;
    }
}

using System.Runtime.InteropServices;

namespace Euchre.Desktop.Windowing;

/// <summary>What Xlib knows of an SDL window, where the window is on X11.</summary>
internal static unsafe class X11Window
{
    /// <summary>The size of Xlib's XWindowAttributes.</summary>
    public const int AttributesSize = 136;

    /// <summary>False unless the window is on X11; then its display connection and its window.</summary>
    public static bool TryFind(SDL_Window* window, out nint display, out nuint drawable)
    {
        (display, drawable) = (0, 0);
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return false;
        }

        var properties = SDL_GetWindowProperties(window);
        display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display != 0 && drawable != 0;
    }

    /// <summary>
    /// False unless the window is on X11 and Xlib fills <paramref name="attributes"/>, of <see cref="AttributesSize"/>
    /// bytes; then its display connection and its window as well.
    /// </summary>
    public static bool TryGetAttributes(SDL_Window* window, byte* attributes, out nint display, out nuint drawable) =>
        TryFind(window, out display, out drawable) && XGetWindowAttributes(display, drawable, attributes) != 0;

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowAttributes(nint display, nuint window, byte* attributes);
}

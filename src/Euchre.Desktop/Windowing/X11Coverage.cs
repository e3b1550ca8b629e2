using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Euchre.Desktop.Windowing;

/// <summary>
/// Tells whether other windows wholly cover the game's window on X11, which SDL does not say there. Without a
/// compositor, the X server reports it; with one, a window never counts as covered.
/// </summary>
internal static unsafe class X11Coverage
{
    private const int VisibilityNotify = 15;
    private const int VisibilityFullyObscured = 2;
    private const nint VisibilityChangeMask = 1 << 16;
    private const int EventMaskOffset = 104;

    private static nuint watched;

    /// <summary>Whether the window was wholly covered when the X server last said.</summary>
    public static bool IsCovered { get; private set; }

    /// <summary>Starts listening for the window's visibility, where the window is on X11.</summary>
    public static void Watch(SDL_Window* window)
    {
        var attributes = stackalloc byte[X11Window.AttributesSize];
        if (!X11Window.TryFind(window, out var display, out var drawable)
            || !X11Window.TryGetAttributes(display, drawable, attributes))
        {
            return;
        }

        // SDL's own choice of events stays; this one is added to it.
        var mask = *(nint*)(attributes + EventMaskOffset);
        watched = drawable;
        SDL_SetX11EventHook(&OnEvent, 0);
        XSelectInput(display, drawable, mask | VisibilityChangeMask);
    }

    // Called for every X event, before SDL sees it; true lets SDL go on with it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint userData, nint xEvent)
    {
        var e = (VisibilityEvent*)xEvent;
        if (e->Type == VisibilityNotify && e->Window == watched)
        {
            IsCovered = e->State == VisibilityFullyObscured;
        }

        return true;
    }

    [DllImport("libX11.so.6")]
    private static extern int XSelectInput(nint display, nuint window, nint mask);

    /// <summary>The start of Xlib's XVisibilityEvent, which every XEvent begins with its type.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct VisibilityEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public int State;
    }
}

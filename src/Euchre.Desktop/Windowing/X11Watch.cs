using System.Collections.Immutable;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Euchre.Desktop.Windowing;

/// <summary>
/// Hears what the X server tells of the game's windows, which SDL does not say: that others wholly cover one (without
/// a compositor; with one, a window never counts as covered), and that another program destroyed one.
/// </summary>
internal static unsafe class X11Watch
{
    private const nint VisibilityChangeMask = 1 << 16;
    private const int EventMaskOffset = 104;

    // Read on whichever thread meets an X error, and replaced whole on the main thread.
    private static ImmutableArray<X11WindowState> watched = [];

    /// <summary>Starts listening to the window, where it is on X11; none elsewhere.</summary>
    public static X11WindowState? Watch(SDL_Window* window)
    {
        var attributes = stackalloc byte[X11Window.AttributesSize];
        if (!X11Window.TryGetAttributes(window, attributes, out var display, out var drawable))
        {
            return null;
        }

        // SDL's own choice of events, which tells of the window's destruction, stays; visibility is added to it.
        var mask = *(nint*)(attributes + EventMaskOffset);
        var state = new X11WindowState(drawable);
        ImmutableInterlocked.Update(ref watched, all => all.Add(state));
        SDL_SetX11EventHook(&OnEvent, 0);
        XSelectInput(display, drawable, mask | VisibilityChangeMask);
        return state;
    }

    public static void Forget(X11WindowState state) => ImmutableInterlocked.Update(ref watched, all => all.Remove(state));

    /// <summary>Takes in an error that the X server reported. Safe on any thread, and inside Xlib.</summary>
    public static void HearError(int code, nuint resource)
    {
        foreach (var state in watched)
        {
            if (state.HearError(code, resource))
            {
                GameWindow.Wake();
            }
        }
    }

    // Called for every X event, before SDL sees it; true lets SDL go on with it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint userData, nint xEvent)
    {
        var e = (WindowEvent*)xEvent;
        var about = e->Type switch
        {
            X11WindowState.VisibilityNotify => e->Window,
            X11WindowState.DestroyNotify => e->DestroyedWindow,
            _ => (nuint)0,
        };
        if (about == 0)
        {
            return true;
        }

        foreach (var state in watched)
        {
            // A window that is gone ends the wait for events, so that the game ends at once.
            if (state.Hear(e->Type, about, e->State))
            {
                GameWindow.Wake();
            }
        }

        return true;
    }

    [DllImport("libX11.so.6")]
    private static extern int XSelectInput(nint display, nuint window, nint mask);

    /// <summary>
    /// The start of Xlib's XVisibilityEvent and XDestroyWindowEvent, which every XEvent begins with its type: the
    /// one's window and state lie where the other has the window that heard the event and the one destroyed.
    /// </summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WindowEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public int State;

        [FieldOffset(40)]
        public nuint DestroyedWindow;
    }
}

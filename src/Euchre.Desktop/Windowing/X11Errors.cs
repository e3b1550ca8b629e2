using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Euchre.Desktop.Windowing;

/// <summary>
/// Keeps the errors that the X server reports from ending the game. Xlib's own handler, which SDL passes them on to,
/// ends the process; this one only notes them, to be logged between frames, and tells the windows watched that one
/// of them is gone. A lost connection still ends the process, but through <see cref="ConnectionLost"/>.
/// </summary>
internal static unsafe class X11Errors
{
    // A request that fails in every frame must not fill the log.
    private const int MostLogged = 20;

    private static readonly ConcurrentQueue<string> Unlogged = [];
    private static int count;

    /// <summary>
    /// What ends the game when the connection to the X server is lost, on the thread that met the loss, inside Xlib;
    /// it must not return. Without it, or if it does return, Xlib ends the process.
    /// </summary>
    public static Action? ConnectionLost { get; set; }

    /// <summary>Takes the errors over from SDL, where the window is on X11. Once SDL has made its window.</summary>
    public static void Catch()
    {
        if (OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11")
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
        }
    }

    /// <summary>Logs what came since the last call, on the thread that the log may be written from.</summary>
    public static void Log(Action<string> log)
    {
        while (Unlogged.TryDequeue(out var message))
        {
            log(message);
        }
    }

    // Xlib calls this from inside whatever call met the error, where it must neither call Xlib nor throw.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* e)
    {
        X11Watch.HearError(e->ErrorCode, e->ResourceId);
        var number = Interlocked.Increment(ref count);
        if (number <= MostLogged)
        {
            var later = number == MostLogged ? "; later ones go unlogged" : "";
            Unlogged.Enqueue($"[GameWindow] X error {e->ErrorCode} in request {e->RequestCode}.{e->MinorCode} "
                + $"(0x{e->ResourceId:x}), passed over{later}.");
        }

        return 0;
    }

    // Whatever Xlib call met the loss, on whichever connection, cannot go on, and neither may an exception cross it:
    // what fails here leaves the end to Xlib.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        try
        {
            ConnectionLost?.Invoke();
        }
        catch (Exception)
        {
        }

        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [DllImport("libX11.so.6")]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}

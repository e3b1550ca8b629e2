using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>
/// Shows a part of an OpenGL window's back buffer, where the system can. A window that is never swapped keeps its
/// back buffer, so a frame need draw and show only what changed.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    private SubBufferCopy(nint display, nuint drawable, nint copy)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
    }

    /// <summary>None unless the window draws through GLX on X11 and GLX offers the copy.</summary>
    public static SubBufferCopy? TryCreate(SDL_Window* window)
    {
        if (!X11Window.TryFind(window, out var display, out var drawable))
        {
            return null;
        }

        var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (query is null || copy == 0)
        {
            return null;
        }

        // GLX answers every name, so only its list of extensions, for the window's screen, tells whether the copy is
        // there.
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = query(display, screen);
        var names = extensions is null ? "" : new string((sbyte*)extensions);
        return names.Split(' ').Contains(Extension) ? new SubBufferCopy(display, drawable, copy) : null;
    }

    /// <summary>Shows the part, given in pixels from the window's top left corner.</summary>
    public void Show(SKRectI part, int windowHeight) =>
        copy(display, drawable, part.Left, windowHeight - part.Bottom, part.Width, part.Height);
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>
/// Puts parts of a picture in memory straight into a window on X11, without OpenGL. It serves where the window's
/// pixels are 32-bit blue, green, red and unused, in that order in memory, as on every common X server.
/// </summary>
internal sealed unsafe class X11ImagePut : IDisposable
{
    private const int DepthOffset = 20;
    private const int VisualOffset = 24;
    private const int RedMaskOffset = 24;
    private const int GreenMaskOffset = 32;
    private const int BlueMaskOffset = 40;
    // OpenGL may choose a visual of either class; its own drawing puts the same pixel values as these.
    private const int TrueColor = 4;
    private const int DirectColor = 5;
    private const int ClassOffset = 16;
    private const int ZPixmap = 2;
    private const int BitsPerPixel = 32;

    private readonly nint display;
    private readonly nuint drawable;
    private readonly nint visual;
    private readonly int depth;
    private readonly nint gc;
    private nint image;
    private SKPointI place;

    private X11ImagePut(nint display, nuint drawable, nint visual, int depth)
    {
        (this.display, this.drawable, this.visual, this.depth) = (display, drawable, visual, depth);
        gc = XCreateGC(display, drawable, 0, null);
    }

    /// <summary>The format of the pictures that can be put.</summary>
    public static SKColorType Colors => SKColorType.Bgra8888;

    /// <summary>None unless the window is on X11 and its pixels have the format that pictures are put in.</summary>
    public static X11ImagePut? TryCreate(SDL_Window* window)
    {
        var attributes = stackalloc byte[X11Window.AttributesSize];
        if (!X11Window.TryGetAttributes(window, attributes, out var display, out var drawable))
        {
            return null;
        }

        var depth = *(int*)(attributes + DepthOffset);
        var visual = *(byte**)(attributes + VisualOffset);
        var isBgrx = visual is not null
            && *(int*)(visual + ClassOffset) is TrueColor or DirectColor
            && *(nuint*)(visual + RedMaskOffset) == 0xff0000
            && *(nuint*)(visual + GreenMaskOffset) == 0xff00
            && *(nuint*)(visual + BlueMaskOffset) == 0xff
            && XImageByteOrder(display) == 0
            && depth is 24 or 32
            && BitsPerPixelOf(display, depth) == BitsPerPixel;
        return isBgrx ? new X11ImagePut(display, drawable, (nint)visual, depth) : null;
    }

    /// <summary>
    /// Takes the picture that parts are put from, whose pixels must outlive their use here, and which lies at the
    /// given place in the window; false when Xlib cannot take it.
    /// </summary>
    public bool Take(nint pixels, SKSizeI size, int rowBytes, SKPointI place)
    {
        Release();
        image = XCreateImage(
            display, visual, (uint)depth, ZPixmap, 0, pixels, (uint)size.Width, (uint)size.Height, BitsPerPixel,
            rowBytes);
        this.place = place;
        return image != 0;
    }

    /// <summary>Puts a part of the picture in its place in the window. It shows once <see cref="Flush"/> is called.</summary>
    public void Put(SKRectI part)
    {
        if (image != 0)
        {
            XPutImage(display, drawable, gc, image, part.Left, part.Top, part.Left + place.X, part.Top + place.Y,
                (uint)part.Width, (uint)part.Height);
        }
    }

    /// <summary>Clears a part of the window to black. It shows once <see cref="Flush"/> is called.</summary>
    public void Clear(SKRectI part)
    {
        // A new context draws in pixel value zero, which is black in the formats that pictures are put in.
        if (!part.IsEmpty)
        {
            XFillRectangle(display, drawable, gc, part.Left, part.Top, (uint)part.Width, (uint)part.Height);
        }
    }

    public void Flush() => XFlush(display);

    public void Dispose()
    {
        Release();
        XFreeGC(display, gc);
    }

    // A server may keep pixels of depth 24 in three bytes, or in other ways, which it says in its list of formats.
    private static int BitsPerPixelOf(nint display, int depth)
    {
        var count = 0;
        var formats = XListPixmapFormats(display, &count);
        if (formats is null)
        {
            return 0;
        }

        var bits = 0;
        for (var i = 0; i < count && bits == 0; i++)
        {
            bits = formats[i].Depth == depth ? formats[i].BitsPerPixel : 0;
        }

        XFree((nint)formats);
        return bits;
    }

    // The pixels are not Xlib's to free, so only the image's own record goes.
    private void Release()
    {
        if (image != 0)
        {
            XFree(image);
            image = 0;
        }
    }

    [DllImport("libX11.so.6")]
    private static extern int XImageByteOrder(nint display);

    [DllImport("libX11.so.6")]
    private static extern PixmapFormat* XListPixmapFormats(nint display, int* count);

    [DllImport("libX11.so.6")]
    private static extern nint XCreateGC(nint display, nuint drawable, nuint mask, void* values);

    [DllImport("libX11.so.6")]
    private static extern int XFreeGC(nint display, nint gc);

    [DllImport("libX11.so.6")]
    private static extern nint XCreateImage(
        nint display, nint visual, uint depth, int format, int offset, nint data, uint width, uint height, int pad,
        int bytesPerLine);

    [DllImport("libX11.so.6")]
    private static extern int XPutImage(
        nint display, nuint drawable, nint gc, nint image, int sourceX, int sourceY, int x, int y, uint width,
        uint height);

    [DllImport("libX11.so.6")]
    private static extern int XFillRectangle(
        nint display, nuint drawable, nint gc, int x, int y, uint width, uint height);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    /// <summary>Xlib's XPixmapFormatValues.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct PixmapFormat
    {
        public int Depth;
        public int BitsPerPixel;
        public int ScanlinePad;
    }
}

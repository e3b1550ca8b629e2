using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlRenderer : IRenderer
{
    private const int StencilBits = 8;

    // Left to itself, Skia holds on to the textures of pictures that are long gone.
    private const int UnusedTextureMilliseconds = 500;

    private const SKColorType Colors = SKColorType.Rgba8888;

    // Software OpenGL spends more of the processor on a frame than drawing on the processor does, since it wakes
    // all of the driver's threads, and is only quicker for large changes, which it draws on many cores at once. A
    // frame that changes at most this share of the window, and at most this many pixels, is then drawn on the
    // processor, once a few frames in a row have, and its changed parts are put straight into the window.
    private const int WindowsPerSmallChange = 2;
    private const int MostPixelsOnProcessor = 300_000;
    private const int SmallFramesBeforeProcessor = 5;
    private const int GlRendererName = 0x1F01;

    // The driver keeps buffers for the whole window, whatever part of it the canvas covers, and may not hold them all:
    // llvmpipe's swap crashes once the window, its sides rounded up to 64 pixels, takes 4 GiB at four bytes a pixel.
    // Half of that, all that a count of bytes in signed 32 bits holds, is taken as the most that any driver holds.
    private const long MostWindowBytes = int.MaxValue;
    private const int BytesPerPixel = 4;
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private readonly GlCalls gl = new();
    private readonly SKSizeI largest;
    private readonly SubBufferCopy? subBuffer;
    private readonly X11ImagePut? imagePut;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? surface;

    // The buffers that are swapped hold nothing defined afterwards, so the picture is kept apart, unless the driver
    // cannot hold it; then every frame is drawn whole.
    private SKSurface? picture;
    private SKCanvas windowCanvas = null!;
    private SKCanvas pictureCanvas = null!;
    private bool isDrawnWhole;

    // The window's size, and the part of it that the canvas covers, which is smaller past what the driver can hold.
    private SKSizeI size;
    private SKRectI area;

    // Where the changed parts are copied: whether this frame must be swapped instead, and whether the back buffer
    // holds nothing defined, as after a swap, so that the frame must be drawn whole.
    private bool isSwapDue;
    private bool isBufferUndefined;

    // Where small changes are drawn on the processor: a copy of the picture, what frames drawn through OpenGL
    // changed since it was last up to date, and what frames drawn on the processor changed in the back buffer's.
    private SKSurface? raster;
    private SKRectI rasterBehind;
    private SKRectI bufferBehind;
    private nint rasterPixels;
    private int rasterRowBytes;
    private int smallFrames;
    private bool isRasterFrame;
    private bool isRasterRefused;

    private GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        largest = gl.Largest(skia);
        subBuffer = SubBufferCopy.TryCreate(window);
        imagePut = subBuffer is not null && IsSoftwareDriver() ? X11ImagePut.TryCreate(window) : null;
        IsUncapped = false;
    }

    public string Name => subBuffer is null ? "OpenGL"
        : imagePut is not null ? "OpenGL, showing what changed, small changes drawn on the processor"
        : "OpenGL, showing what changed";

    public bool IsUncapped { get; set => SDL_GL_SetSwapInterval((field = value) ? 0 : 1); }

    /// <summary>Asks for the buffers that Skia needs. They are chosen when the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>None when this machine has no OpenGL that Skia can use.</summary>
    public static GlRenderer? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            return new GlRenderer(window, context, skia);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKRectI DrawableArea(SKSizeI pixels)
    {
        var (width, height) = (Math.Min(pixels.Width, largest.Width), Math.Min(pixels.Height, largest.Height));

        // OpenGL counts rows from the window's bottom, where a smaller canvas then lies.
        return SKRectI.Create(0, pixels.Height - height, width, height);
    }

    public SKCanvas? BeginFrame(SKSizeI pixels, long changing, out bool isBlank)
    {
        // Nothing may reach the driver at a size that it cannot hold, not even the swap below.
        if (!Holds(pixels))
        {
            isBlank = true;
            return null;
        }

        var isResized = surface is null || pixels != size;
        if (isResized && subBuffer is not null && surface is not null)
        {
            // A window that is never swapped keeps the back buffer that it had at its first frame, whatever its size
            // has become, and a part copied from it at the new size is out of place or out of bounds. A swap shows
            // what is shown already, and makes the driver fetch buffers of the present size before anything is drawn.
            // The window may have been resized again since, so this frame is swapped too, which fits any size.
            SDL_GL_SwapWindow(window);
            isSwapDue = true;
        }

        isBlank = isResized || isBufferUndefined || isDrawnWhole;
        if (isResized && !Resize(pixels))
        {
            return null;
        }

        // Past the canvas, the window is letterbox, which nothing else draws.
        if (isBlank && area.Size != size)
        {
            gl.ClearWindow(skia);
        }

        var isSmall = changing * WindowsPerSmallChange <= (long)area.Width * area.Height
            && changing <= MostPixelsOnProcessor;
        smallFrames = isSmall ? Math.Min(smallFrames + 1, SmallFramesBeforeProcessor + 1) : 0;
        isRasterFrame = imagePut is not null && !isBlank && !isSwapDue && smallFrames > SmallFramesBeforeProcessor
            && BringRasterUpToDate() is not null;
        if (isRasterFrame)
        {
            return raster!.Canvas;
        }

        BringBufferUpToDate();
        return pictureCanvas;
    }

    public SKSurface? CreateOffscreen(SKSizeI pixels) =>
        SKSurface.Create(skia, false, new SKImageInfo(pixels.Width, pixels.Height, Colors, SKAlphaType.Premul));

    public void Present(SKRectI changed, IReadOnlyList<SKRectI> areas)
    {
        if (isRasterFrame)
        {
            ShowFromRaster(areas);
        }
        else if (subBuffer is not null && isSwapDue)
        {
            skia.Flush(submit: true, synchronous: IsUncapped);
            SDL_GL_SwapWindow(window);
            (isSwapDue, isBufferUndefined) = (false, true);
        }
        else if (subBuffer is not null)
        {
            // The back buffer is the picture: it is never swapped, and only the changed part is shown.
            skia.Flush(submit: true, synchronous: IsUncapped);
            ShowParts(changed, areas);
            isBufferUndefined = false;
        }
        else
        {
            if (!isDrawnWhole && area.Size != size)
            {
                gl.ClearWindow(skia);
            }

            if (!isDrawnWhole)
            {
                windowCanvas.DrawSurface(picture, 0, 0, copy);
            }

            skia.Flush(submit: true, synchronous: IsUncapped);
            SDL_GL_SwapWindow(window);
        }

        if (!isRasterFrame)
        {
            rasterBehind = Union(rasterBehind, changed);
            skia.PurgeUnusedResources(UnusedTextureMilliseconds);
        }
    }

    public void Dispose()
    {
        copy.Dispose();
        if (picture != surface)
        {
            picture?.Dispose();
        }

        surface?.Dispose();
        raster?.Dispose();
        imagePut?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // Whether the driver can hold the buffers of a window of that size, though it may draw only a part.
    private static bool Holds(SKSizeI pixels) => (long)pixels.Width * pixels.Height * BytesPerPixel <= MostWindowBytes;

    private static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    // False when the driver cannot draw into the window at all.
    private bool Resize(SKSizeI pixels)
    {
        if (picture != surface)
        {
            picture?.Dispose();
        }

        surface?.Dispose();
        raster?.Dispose();
        (picture, raster, bufferBehind, isRasterRefused) = (null, null, SKRectI.Empty, false);
        (size, area) = (pixels, DrawableArea(pixels));
        var framebuffer = new GRGlFramebufferInfo(0, Colors.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(area.Width, area.Height, 0, StencilBits, framebuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, Colors);
        if (surface is null)
        {
            return false;
        }

        var format = new SKImageInfo(area.Width, area.Height, Colors, SKAlphaType.Premul);
        picture = subBuffer is null ? SKSurface.Create(skia, true, format, 0, GRSurfaceOrigin.BottomLeft) : surface;
        picture ??= surface;
        isDrawnWhole = subBuffer is null && picture == surface;
        (windowCanvas, pictureCanvas) = (surface.Canvas, picture.Canvas);
        return true;
    }

    private static bool IsSoftwareDriver()
    {
        var describe = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = describe is null ? null : describe(GlRendererName);
        var text = name is null ? "" : new string((sbyte*)name);
        return SoftwareDrivers.Any(driver => text.Contains(driver, StringComparison.OrdinalIgnoreCase));
    }

    // The copy on the processor is brought up to date from the back buffer, which is far quicker than drawing it.
    // None when it cannot be made at this size, and then small changes too are drawn through OpenGL.
    private SKSurface? BringRasterUpToDate()
    {
        var whole = SKRectI.Create(area.Size);
        if (raster is null && !isRasterRefused)
        {
            var format = new SKImageInfo(area.Width, area.Height, X11ImagePut.Colors, SKAlphaType.Premul);
            raster = SKSurface.Create(format);
            using var all = raster?.PeekPixels();
            (rasterPixels, rasterRowBytes) = all is null ? (0, 0) : (all.GetPixels(), all.RowBytes);
            if (all is null || !imagePut!.Take(rasterPixels, area.Size, rasterRowBytes, area.Location))
            {
                raster?.Dispose();
                (raster, isRasterRefused) = (null, true);
                return null;
            }

            rasterBehind = whole;
        }

        if (raster is null)
        {
            return null;
        }

        var behind = SKRectI.Intersect(rasterBehind, whole);
        if (!behind.IsEmpty)
        {
            var (format, pixels) = RasterPart(behind);
            surface!.ReadPixels(format, pixels, rasterRowBytes, behind.Left, behind.Top);
        }

        rasterBehind = SKRectI.Empty;
        return raster;
    }

    // And the back buffer from the copy, before a frame is drawn into it again.
    private void BringBufferUpToDate()
    {
        var behind = SKRectI.Intersect(bufferBehind, SKRectI.Create(area.Size));
        if (raster is not null && !behind.IsEmpty && !isBufferUndefined)
        {
            var (format, pixels) = RasterPart(behind);
            using var image = SKImage.FromPixels(format, pixels, rasterRowBytes);
            windowCanvas.DrawImage(image, behind.Left, behind.Top, SKSamplingOptions.Default, copy);
        }

        bufferBehind = SKRectI.Empty;
    }

    private (SKImageInfo Format, nint Pixels) RasterPart(SKRectI part) =>
        (new(part.Width, part.Height, X11ImagePut.Colors, SKAlphaType.Premul),
            rasterPixels + ((nint)part.Top * rasterRowBytes) + (part.Left * sizeof(uint)));

    // Indexed, since going through a list's interface by foreach would allocate in every frame.
    private void ShowFromRaster(IReadOnlyList<SKRectI> areas)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            var part = SKRectI.Intersect(areas[i], SKRectI.Create(area.Size));
            if (!part.IsEmpty)
            {
                imagePut!.Put(part);
                bufferBehind = Union(bufferBehind, part);
            }
        }

        imagePut!.Flush();
    }

    // Areas far apart are shown one by one, so that what lies between them is not sent to the display again.
    private void ShowParts(SKRectI bounds, IReadOnlyList<SKRectI> areas)
    {
        // A whole frame of a canvas smaller than the window shows the letterbox past it too.
        if (area.Size != size && bounds == SKRectI.Create(area.Size))
        {
            subBuffer!.Show(SKRectI.Create(size), size.Height);
            return;
        }

        long apart = 0;
        for (var i = 0; i < areas.Count; i++)
        {
            apart += (long)areas[i].Width * areas[i].Height;
        }

        // The canvas's parts are counted from its own bottom, which is the window's.
        if (areas.Count <= 1 || apart >= (long)bounds.Width * bounds.Height)
        {
            subBuffer!.Show(bounds, area.Height);
            return;
        }

        for (var i = 0; i < areas.Count; i++)
        {
            var part = SKRectI.Intersect(areas[i], bounds);
            if (!part.IsEmpty)
            {
                subBuffer!.Show(part, area.Height);
            }
        }
    }

    // GLX answers every name, even those of EGL, which Skia would then call.
    private static nint FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);
}

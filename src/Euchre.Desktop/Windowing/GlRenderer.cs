using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlRenderer : IRenderer
{
    private const int StencilBits = 8;

    // Left to itself, Skia holds on to the textures of pictures that are long gone.
    private const int UnusedTextureMilliseconds = 500;

    private const SKColorType Colors = SKColorType.Rgba8888;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private readonly SubBufferCopy? subBuffer;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? surface;

    // The buffers that are swapped hold nothing defined afterwards, so the picture is kept apart.
    private SKSurface? picture;
    private SKCanvas windowCanvas = null!;
    private SKCanvas pictureCanvas = null!;
    private SKSizeI size;

    // Where the changed parts are copied: whether this frame must be swapped instead, and whether the back buffer
    // holds nothing defined, as after a swap, so that the frame must be drawn whole.
    private bool isSwapDue;
    private bool isBufferUndefined;

    private GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        subBuffer = SubBufferCopy.TryCreate(window);
        IsUncapped = false;
    }

    public string Name => subBuffer is null ? "OpenGL" : "OpenGL, showing what changed";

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

    public SKCanvas BeginFrame(SKSizeI pixels, out bool isBlank)
    {
        var isResized = picture is null || pixels != size;
        if (isResized && subBuffer is not null && picture is not null)
        {
            // A window that is never swapped keeps the back buffer that it had at its first frame, whatever its size
            // has become, and a part copied from it at the new size is out of place or out of bounds. A swap shows
            // what is shown already, and makes the driver fetch buffers of the present size before anything is drawn.
            // The window may have been resized again since, so this frame is swapped too, which fits any size.
            SDL_GL_SwapWindow(window);
            isSwapDue = true;
        }

        isBlank = isResized || isBufferUndefined;
        if (isResized)
        {
            if (picture != surface)
            {
                picture?.Dispose();
            }

            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, Colors.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, Colors);
            var format = new SKImageInfo(pixels.Width, pixels.Height, Colors, SKAlphaType.Premul);
            picture = subBuffer is null ? SKSurface.Create(skia, true, format, 0, GRSurfaceOrigin.BottomLeft) : surface;
            (windowCanvas, pictureCanvas, size) = (surface.Canvas, picture.Canvas, pixels);
        }

        return pictureCanvas;
    }

    public SKSurface CreateOffscreen(SKSizeI pixels) =>
        SKSurface.Create(skia, false, new SKImageInfo(pixels.Width, pixels.Height, Colors, SKAlphaType.Premul));

    public void Present(SKRectI changed)
    {
        if (subBuffer is not null && isSwapDue)
        {
            skia.Flush(submit: true, synchronous: IsUncapped);
            SDL_GL_SwapWindow(window);
            (isSwapDue, isBufferUndefined) = (false, true);
        }
        else if (subBuffer is not null)
        {
            // The back buffer is the picture: it is never swapped, and only the changed part is shown.
            skia.Flush(submit: true, synchronous: IsUncapped);
            subBuffer.Show(changed, size.Height);
            isBufferUndefined = false;
        }
        else
        {
            windowCanvas.DrawSurface(picture, 0, 0, copy);
            skia.Flush(submit: true, synchronous: IsUncapped);
            SDL_GL_SwapWindow(window);
        }

        skia.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    public void Dispose()
    {
        copy.Dispose();
        if (picture != surface)
        {
            picture?.Dispose();
        }

        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers every name, even those of EGL, which Skia would then call.
    private static nint FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);
}

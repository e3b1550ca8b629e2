using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>Draws on the processor, and copies the picture to the window in whatever format that has.</summary>
internal sealed unsafe class SoftwareRenderer : IRenderer
{
    private readonly SDL_Window* window;
    private SDL_Surface* picture;
    private SKSurface? surface;

    public SoftwareRenderer(SDL_Window* window)
    {
        // SDL may make the window anew for its first surface, which had better happen before it is shown.
        this.window = window;
        SDL_GetWindowSurface(window);
    }

    public string Name => "software";

    public bool IsUncapped { get; set; }

    public SKRectI DrawableArea(SKSizeI pixels) => SKRectI.Create(pixels);

    public SKCanvas? BeginFrame(SKSizeI pixels, long changing, out bool isBlank)
    {
        isBlank = surface is null || picture->w != pixels.Width || picture->h != pixels.Height;
        if (isBlank)
        {
            // What cannot be had now, such as memory for a very large window, is asked for again in the next frame.
            Dispose();
            picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888);
            surface = picture is null ? null : SKSurface.Create(format, picture->pixels, picture->pitch);
        }

        return surface?.Canvas;
    }

    public SKSurface? CreateOffscreen(SKSizeI pixels) =>
        SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));

    public void Present(SKRectI changed, IReadOnlyList<SKRectI> areas)
    {
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_BlitSurface(picture, &area, SDL_GetWindowSurface(window), &area);
        SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
        surface = null;
        picture = null;
    }
}

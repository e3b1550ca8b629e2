using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>Draws on the processor, and copies the picture to the window in whatever format that has.</summary>
internal sealed unsafe class SoftwareRenderer : IRenderer
{
    // Neither Skia nor SDL can address a picture of more bytes than a signed 32-bit count holds. A larger window is
    // drawn in as many of its rows as fit, across its middle, and its picture is put straight into the window over
    // X11, which clears the rest to black; where it is not on X11, it is not drawn.
    private const long MostBytes = int.MaxValue;
    private const int BytesPerPixel = 4;

    private readonly SDL_Window* window;
    private X11ImagePut? imagePut;
    private SDL_Surface* picture;
    private SKSurface? surface;
    private SKSizeI size;
    private SKRectI area;
    private bool isLetterboxDue;

    public SoftwareRenderer(SDL_Window* window)
    {
        // SDL may make the window anew for its first surface, which had better happen before it is shown.
        this.window = window;
        SDL_GetWindowSurface(window);
    }

    public string Name => "software";

    public bool IsUncapped { get; set; }

    private bool IsPut => area.Size != size;

    public SKRectI DrawableArea(SKSizeI pixels)
    {
        var rows = (int)Math.Clamp(MostBytes / ((long)pixels.Width * BytesPerPixel), 1, pixels.Height);
        return SKRectI.Create(0, (pixels.Height - rows) / 2, pixels.Width, rows);
    }

    public SKCanvas? BeginFrame(SKSizeI pixels, long changing, out bool isBlank)
    {
        isBlank = surface is null || pixels != size;
        if (isBlank)
        {
            // What cannot be had now, such as memory for a very large window, is asked for again in the next frame.
            Release();
            (size, area) = (pixels, DrawableArea(pixels));
            if (IsPut && (imagePut ??= X11ImagePut.TryCreate(window)) is null)
            {
                return null;
            }

            picture = SDL_CreateSurface(area.Width, area.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(area.Width, area.Height, SKColorType.Bgra8888);
            surface = picture is null ? null : SKSurface.Create(format, picture->pixels, picture->pitch);
            var isTaken = surface is null || !IsPut
                || imagePut!.Take(picture->pixels, area.Size, picture->pitch, area.Location);
            if (!isTaken)
            {
                Release();
            }

            isLetterboxDue = IsPut;
        }

        return surface?.Canvas;
    }

    public SKSurface? CreateOffscreen(SKSizeI pixels) =>
        SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));

    public void Present(SKRectI changed, IReadOnlyList<SKRectI> areas)
    {
        if (IsPut)
        {
            // SDL's own copy of the window would be too large for it.
            if (isLetterboxDue)
            {
                imagePut!.Clear(SKRectI.Create(0, 0, size.Width, area.Top));
                imagePut.Clear(SKRectI.Create(0, area.Bottom, size.Width, size.Height - area.Bottom));
                isLetterboxDue = false;
            }

            imagePut!.Put(changed);
            imagePut.Flush();
            return;
        }

        var part = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_BlitSurface(picture, &part, SDL_GetWindowSurface(window), &part);
        SDL_UpdateWindowSurfaceRects(window, &part, 1);
    }

    public void Dispose()
    {
        Release();
        imagePut?.Dispose();
    }

    private void Release()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
        surface = null;
        picture = null;
    }
}

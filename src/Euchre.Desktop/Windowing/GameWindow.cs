using Euchre.Engine;
using Euchre.Engine.Rendering;
using Euchre.Engine.Storage;
using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>The resizable window that shows the game's screen, through OpenGL where it can. It starts hidden.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestSide = 160;
    private const int IconSide = 128;
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED
        | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly ScreenInfo screen;
    private readonly List<SKRectI> areas = [];
    private readonly X11WindowState? x11;
    private IRenderer renderer;
    private bool isExposed;
    private bool isUndrawnTold;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(ScreenInfo screen)
    {
        this.screen = screen;
        NativeHeap.GiveLargeBlocksBack();
        Display.Connect();
        var size = Display.WindowSizeFor(screen);
        GlRenderer.RequestBuffers();
        Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var openGl = Handle is null ? null : GlRenderer.TryCreate(Handle);
        if (openGl is null)
        {
            SDL_DestroyWindow(Handle);
            Handle = Create(size, 0);
        }

        if (Handle is null)
        {
            throw new LaunchException($"The window could not be opened ({SDL_GetError()}).");
        }

        renderer = openGl ?? (IRenderer)new SoftwareRenderer(Handle);
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        X11Errors.Catch();
        x11 = X11Watch.Watch(Handle);
    }

    public string RendererName => renderer.Name;

    /// <inheritdoc cref="IRenderer.IsUncapped"/>
    public bool IsUncapped { get => renderer.IsUncapped; set => renderer.IsUncapped = value; }

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; }

    internal double RefreshRate => Display.RefreshRateOf(SDL_GetDisplayForWindow(Handle));

    internal bool IsOutOfSight => (SDL_GetWindowFlags(Handle) & Unseen) != 0 || x11 is { IsCovered: true } || IsGone;

    /// <summary>Whether another program destroyed the window.</summary>
    internal bool IsGone => x11 is { IsGone: true };

    internal Letterbox Letterbox => LetterboxAt(Pixels);

    public void Show(Sprite? icon = null)
    {
        if (icon is not null)
        {
            SetIcon(icon);
        }

        SDL_ShowWindow(Handle);
    }

    /// <summary>Shows one frame, which is drawn whole into the given part of the canvas.</summary>
    public void Draw(Action<SKCanvas, SKRect> draw)
    {
        if (BeginFrame(Pixels, null, out var area, out var viewport, out _) is not { } canvas)
        {
            return;
        }

        canvas.Clear(SKColors.Black);
        draw(canvas, viewport);
        areas.Clear();
        areas.Add(SKRectI.Create(area.Size));
        renderer.Present(areas[0], areas);
        isExposed = false;
    }

    /// <summary>
    /// Shows what changed in the run's scene since the last frame that this drew; false when nothing changed and
    /// nothing had to be shown. Frames that <see cref="Draw"/> shows in between are not taken into account.
    /// </summary>
    public bool ShowChanges(Runtime runtime)
    {
        if (BeginFrame(Pixels, runtime, out var area, out var viewport, out var isBlank) is not { } canvas)
        {
            // Nothing is counted as shown, and the window is drawn whole once it can be.
            isExposed = true;
            return false;
        }

        // What a window shows again after it was out of sight is drawn anew: the driver may have let its buffers go.
        var isWhole = isBlank || isExposed;
        if (isWhole)
        {
            canvas.Clear(SKColors.Black);
        }

        var changed = runtime.DrawChanges(canvas, viewport, isWhole, areas);
        if (isWhole)
        {
            (changed, isExposed) = (SKRectI.Create(area.Size), false);
            areas.Clear();
            areas.Add(changed);
        }

        if (changed.IsEmpty)
        {
            return false;
        }

        renderer.Present(changed, areas);
        return true;
    }

    /// <summary>
    /// Draws the whole window as it ought to look now, letterbox included, apart from what it shows, and writes it
    /// as a PNG file; false when it cannot be drawn at the window's size. What the window shows can so be checked
    /// against it.
    /// </summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public bool WriteDrawing(Runtime runtime, string path)
    {
        var pixels = Pixels;

        // Past what the driver can hold, it is drawn on the processor.
        var processor = new SKImageInfo(pixels.Width, pixels.Height);
        using (var surface = renderer.CreateOffscreen(pixels) ?? SKSurface.Create(processor))
        {
            if (surface is null)
            {
                return false;
            }

            surface.Canvas.Clear(SKColors.Black);
            runtime.Draw(surface.Canvas, Letterbox.Viewport);
            using var image = surface.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            if (png is null)
            {
                return false;
            }

            // Its copy is made anew as a save's is, so that nothing planted at that name leads it out of the folder.
            AtomicFile.Replace(path, png.AsSpan(), SaveDisk.Local);
        }

        return true;
    }

    public void Dispose()
    {
        if (x11 is not null)
        {
            X11Watch.Forget(x11);
        }

        renderer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void StartTextInput(Rect field)
    {
        var place = Letterbox.ToWindow(field);
        var area = new SDL_Rect { x = (int)place.X, y = (int)place.Y, w = (int)place.Width, h = (int)place.Height };
        SDL_SetTextInputArea(Handle, &area, 0);
        SDL_StartTextInput(Handle);
    }

    internal void StopTextInput() => SDL_StopTextInput(Handle);

    /// <summary>Makes the next frame show the whole picture, as after the window was covered or restored.</summary>
    internal void Expose() => isExposed = true;

    /// <summary>Ends a wait for events at once. Safe on any thread.</summary>
    internal static void Wake()
    {
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&e);
    }

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags) =>
        SDL_CreateWindow("Euchre", size.Width, size.Height, Flags | flags);

    private static SKRect OnCanvas(SKRect viewport, SKRectI area) =>
        SKRect.Create(viewport.Left - area.Left, viewport.Top - area.Top, viewport.Width, viewport.Height);

    private Letterbox LetterboxAt(SKSizeI pixels) =>
        new(screen, pixels, SDL_GetWindowPixelDensity(Handle), renderer.DrawableArea(pixels));

    // Where OpenGL cannot draw into the window at all, or cannot hold it, the window goes on in software. The canvas
    // covers the area, in which the screen lies at the viewport; the frame draws the changes of the run's scene, or
    // the whole area without one.
    private SKCanvas? BeginFrame(
        SKSizeI pixels, Runtime? runtime, out SKRectI area, out SKRect viewport, out bool isBlank)
    {
        var canvas = BeginFrameIn(pixels, runtime, out area, out viewport, out isBlank);
        if (canvas is null && renderer is GlRenderer)
        {
            Log.Warning($"[GameWindow] BeginFrame: OpenGL cannot draw a window of {pixels}; it is drawn in software.");
            var isUncapped = renderer.IsUncapped;
            renderer.Dispose();
            renderer = new SoftwareRenderer(Handle) { IsUncapped = isUncapped };

            // The software's canvas may cover another part of the window.
            canvas = BeginFrameIn(pixels, runtime, out area, out viewport, out isBlank);
        }

        if (canvas is null && !isUndrawnTold)
        {
            Log.Warning($"[GameWindow] BeginFrame: A window of {pixels} cannot be drawn now; it is tried again.");
        }

        isUndrawnTold = canvas is null;
        return canvas;
    }

    private SKCanvas? BeginFrameIn(
        SKSizeI pixels, Runtime? runtime, out SKRectI area, out SKRect viewport, out bool isBlank)
    {
        area = renderer.DrawableArea(pixels);
        viewport = OnCanvas(LetterboxAt(pixels).Viewport, area);
        var changing = runtime is null || isExposed ? (long)area.Width * area.Height : runtime.PixelsToDraw(viewport);
        return renderer.BeginFrame(pixels, changing, out isBlank);
    }

    private void SetIcon(Sprite icon)
    {
        using var image = icon.Rasterise(new(IconSide, IconSide));
        var surface = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(format, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}

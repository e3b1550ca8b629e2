using Euchre.Engine;
using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, and on whole pixels.</summary>
public readonly struct Letterbox
{
    private readonly ScreenInfo screen;
    private readonly Rect area;
    private readonly float density;

    /// <param name="density">The pixels in one of the units that the window reports the pointer in.</param>
    /// <param name="drawable">
    /// The part of the window that can be drawn, when not all of it can: the screen lies in the window's middle if
    /// that is within it, and in the middle of the part otherwise.
    /// </param>
    public Letterbox(ScreenInfo screen, SKSizeI pixels, float density, SKRectI? drawable = null)
    {
        var shape = new Vector2(screen.Width, screen.Height);
        area = Fit(shape, Vector2.Zero, new(pixels.Width, pixels.Height));
        if (drawable is { } part && !Contains(part, area))
        {
            area = Fit(shape, new(part.Left, part.Top), new(part.Width, part.Height));
        }

        (this.screen, this.density) = (screen, density);
    }

    public SKRect Viewport => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    public bool Contains(Vector2 windowPoint) => area.Contains(windowPoint * density);

    public Vector2 ToWorld(Vector2 windowPoint) =>
        (windowPoint * density - area.Center) / area.Size * screen.CanvasSize * new Vector2(1, -1);

    public Rect ToWindow(Rect onScreen)
    {
        var scale = area.Width / screen.Width;
        return new Rect((area.Min + onScreen.Min * scale) / density, onScreen.Size * scale / density);
    }

    private static Rect Fit(Vector2 shape, Vector2 corner, Vector2 room)
    {
        var size = Vector2.Max(Vector2.Round(shape * Math.Min(room.X / shape.X, room.Y / shape.Y)), Vector2.One);
        return new Rect(corner + Vector2.Truncate((room - size) / 2), size);
    }

    private static bool Contains(SKRectI part, Rect area) =>
        area.X >= part.Left && area.Y >= part.Top && area.Max.X <= part.Right && area.Max.Y <= part.Bottom;
}

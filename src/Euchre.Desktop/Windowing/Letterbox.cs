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
    public Letterbox(ScreenInfo screen, SKSizeI pixels, float density)
    {
        var (room, shape) = (new Vector2(pixels.Width, pixels.Height), new Vector2(screen.Width, screen.Height));
        var size = Vector2.Max(Vector2.Round(shape * Math.Min(room.X / shape.X, room.Y / shape.Y)), Vector2.One);
        (this.screen, area, this.density) = (screen, new Rect(Vector2.Truncate((room - size) / 2), size), density);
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
}

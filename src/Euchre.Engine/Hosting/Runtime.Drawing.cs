using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;
using SkiaSharp;

namespace Euchre.Engine.Hosting;

public sealed partial class Runtime
{
    private const int FramesBeforeUnseenPace = 30;
    private const double UnseenPaceSeconds = 0.1;

    private int framesUnseen;
    private long surveyedFrame = -1;
    private Matrix3x2 surveyedView;

    /// <summary>The host's real time at which the picture next needs drawing though the game has no work.</summary>
    public double NextDrawAt => Scene.Changes.HasMore ? 0 : Scene.Changes.DueAt;

    private Painter Painter => Local<Painter>();

    /// <summary>Draws the whole scene into the viewport, which must have the screen's shape.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        Survey(viewport);
        Painter.BeginUnsettled();
        Render(canvas, viewport, area: null);
    }

    /// <summary>
    /// How many pixels the next <see cref="DrawChanges"/> over this viewport will draw, unless it is given a blank
    /// canvas: all of the viewport's when the whole picture changed.
    /// </summary>
    public long PixelsToDraw(SKRect viewport)
    {
        Survey(viewport);
        var changes = Scene.Changes;
        var screen = SKRectI.Ceiling(viewport);
        if (changes.IsWhole)
        {
            return (long)screen.Width * screen.Height;
        }

        var pixels = 0L;
        for (var i = 0; i < changes.Areas.Count; i++)
        {
            var drawn = ChangedAreas.Intersect(changes.Areas[i], screen);
            pixels += (long)drawn.Width * drawn.Height;
        }

        return pixels;
    }

    /// <summary>
    /// Brings the picture that earlier calls left on this canvas up to date, drawing only where the scene changed
    /// since. On a blank canvas it draws everything. Returns the bounds of the pixels that changed, empty when none
    /// did; the areas that it drew, if asked for, go into <paramref name="drawnAreas"/>.
    /// </summary>
    public SKRectI DrawChanges(SKCanvas canvas, SKRect viewport, bool isBlank = false, List<SKRectI>? drawnAreas = null)
    {
        drawnAreas?.Clear();
        Survey(viewport);
        var changes = Scene.Changes;
        var screen = SKRectI.Ceiling(viewport);
        var drawn = SKRectI.Empty;
        if (isBlank || changes.IsWhole)
        {
            canvas.Save();
            canvas.ClipRect(viewport);
            canvas.Clear(SKColors.Black);
            canvas.Restore();
            Painter.BeginUnsettled();
            Render(canvas, viewport, area: null);
            drawn = screen;
            drawnAreas?.Add(screen);
        }
        else if (changes.Areas.Count > 0)
        {
            // Each area apart, so that no pixel between them is drawn.
            drawn = ChangedAreas.Intersect(changes.Bounds, screen);
            Painter.BeginUnsettled();
            for (var i = 0; i < changes.Areas.Count && !drawn.IsEmpty; i++)
            {
                Render(canvas, viewport, changes.Areas[i]);
            }

            drawnAreas?.AddRange(changes.Areas);
        }

        changes.Clear();
        framesUnseen = drawn.IsEmpty ? framesUnseen + 1 : 0;
        return drawn;
    }

    /// <summary>The scene as a PNG file, at a share of the screen's size.</summary>
    public byte[] Screenshot(float scale = 1)
    {
        var size = new SKImageInfo((int)(Host.Screen.Width * scale), (int)(Host.Screen.Height * scale));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear(SKColors.Black);
        MakeCurrent();
        var perUnit = ScaleFor(size.Rect).X;
        Painter.Begin(surface.Canvas, size.Rect, perUnit, frame: 0, isStill: true, area: null, onScreen: null);
        Guard((Scene, Painter, View: ViewFor(size.Rect)), static f => f.Scene.Render(f.Painter, f.View, Color.White));
        Painter.End();
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    private Vector2 ScaleFor(SKRect viewport) => new Vector2(viewport.Width, -viewport.Height) / Scene.Size;

    private Matrix3x2 ViewFor(SKRect viewport)
    {
        var scale = ScaleFor(viewport);
        return new Matrix3x2(scale.X, 0, 0, scale.Y, viewport.MidX, viewport.MidY);
    }

    // Once for each frame: every drawing of the frame, whole or in part, shows what this one found.
    private void Survey(SKRect viewport)
    {
        MakeCurrent();
        var view = ViewFor(viewport);
        if (surveyedFrame == frames && view == surveyedView)
        {
            return;
        }

        var changes = Scene.Changes;
        changes.Begin();
        changes.Screen = SKRectI.Ceiling(viewport);
        changes.IsWhole |= view != surveyedView;
        Guard(
            (Scene, changes, view, Screen: SKRectI.Ceiling(viewport)),
            static s => s.Scene.Survey(s.changes, s.view, Color.White, s.Screen));
        changes.End();
        (surveyedFrame, surveyedView) = (frames, view);
    }

    private void Render(SKCanvas canvas, SKRect viewport, SKRectI? area)
    {
        var changes = Scene.Changes;
        Painter.Begin(
            canvas, viewport, ScaleFor(viewport).X, changes.Last, isStill: false, area, changes.OnScreen, changes);
        Guard((Scene, Painter, View: ViewFor(viewport)), static f => f.Scene.Render(f.Painter, f.View, Color.White));
        Painter.End();
        changes.AddAgain(Painter.Unsettled);
    }
}

using Euchre.Engine.Scene;
using SkiaSharp;

namespace Euchre.Engine.Rendering;

/// <summary>Draws rectangles, pictures and text on a Skia canvas, in the coordinates of one node at a time.</summary>
internal sealed partial class Painter : IDisposable
{
    private const int MaxTints = 256;

    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKPaint strokePaint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKRoundRect roundRect = new();
    private readonly Stack<SKRect> outerClips = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private SKCanvas canvas = null!;
    private SKRect clip;
    private SKRectI changed;
    private bool skipsUnchanged;
    private int hiddenBefore;

    /// <summary>From the current node's coordinates to the canvas's pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>True when the frame is a single picture, in which everything counts as being at rest.</summary>
    public bool IsStill { get; private set; }

    /// <summary>Where this frame drew pictures that are not yet final, which the next frame draws again.</summary>
    public SKRectI Unsettled { get; private set; }

    private float pixelsPerUnit;

    /// <summary>
    /// Starts a frame, or another drawing of the same frame, which makes the same choices. With an area, it draws
    /// only there, and passes over the nodes that the frame's survey found elsewhere or wholly hidden there.
    /// </summary>
    public void Begin(
        SKCanvas target,
        SKRect viewport,
        float scale,
        int frame,
        bool isStill,
        SKRectI? area,
        HashSet<Sprite>? onScreen,
        ChangedAreas? changes = null)
    {
        (canvas, clip, pixelsPerUnit, IsStill) = (target, viewport, scale, isStill);
        (changed, skipsUnchanged, hiddenBefore) = (SKRectI.Ceiling(viewport), frame > 0, 0);
        rasters.BeginFrame(frame, (long)(viewport.Width * viewport.Height), onScreen);
        tinted.BeginDrawing();
        outerClips.Clear();
        canvas.Save();
        canvas.ClipRect(viewport);
        if (area is { } only)
        {
            // A plain rectangle, which a graphics card clips to for nothing.
            changed = SKRectI.Intersect(changed, only);
            hiddenBefore = changes?.HiddenBefore(changed) ?? 0;
            clip.Intersect(changed);
            canvas.ClipRect(changed);
            canvas.Clear(SKColors.Black);
        }
    }

    /// <summary>Starts the account of what is not yet final, which all drawings of a frame add to.</summary>
    public void BeginUnsettled() => Unsettled = SKRectI.Empty;

    public void End() => canvas.RestoreToCount(1);

    /// <summary>
    /// Whether a subtree can be passed over: the frame's survey found it elsewhere, or it ends in the drawing order
    /// before an opaque node that covers all of the area.
    /// </summary>
    public bool Skips(SKRectI shown, int lastOrder) =>
        skipsUnchanged && (!shown.IntersectsWith(changed) || lastOrder < hiddenBefore);

    /// <summary>Whether a node at this place in the drawing order is hidden all over the area.</summary>
    public bool Hides(int order) => order < hiddenBefore;

    public void PushClip(Rect rect, float radius)
    {
        outerClips.Push(clip);
        clip.Intersect(PixelBounds(rect));
        canvas.Save();
        ApplyTransform();
        if (radius > 0)
        {
            roundRect.SetRect(Flip(rect), radius, radius);
            canvas.ClipRoundRect(roundRect, antialias: true);
        }
        else
        {
            canvas.ClipRect(Flip(rect));
        }
    }

    public void PopClip()
    {
        clip = outerClips.Pop();
        canvas.Restore();
    }

    /// <summary>Whether any of the rectangle could show.</summary>
    public bool Shows(Rect rect) => clip.IntersectsWith(PixelBounds(rect));

    public void DrawBox(Rect rect, float radius, Color color)
    {
        ApplyTransform();
        shapePaint.Color = ToSkia(color);
        shapePaint.IsAntialias = radius > 0 || !IsUpright;
        canvas.DrawRoundRect(Flip(rect), radius, radius, shapePaint);
    }

    /// <summary>Draws glyphs whose origin is the top left corner of the box, or with a width only their edge.</summary>
    public void DrawGlyphs(SKTextBlob glyphs, Rect box, Color color, float strokeWidth = 0)
    {
        ApplyTransform();
        var paint = strokeWidth > 0 ? strokePaint : shapePaint;
        (paint.Color, paint.StrokeWidth, paint.IsAntialias) = (ToSkia(color), strokeWidth, true);
        canvas.DrawText(glyphs, box.X, -box.Max.Y, paint);
    }

    public void Dispose()
    {
        rasters.Dispose();
        tinted.Dispose();
        DropTints();
    }

    private bool IsUpright => Transform is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    // Skia's y runs downward, so shapes are handed over mirrored and the transform mirrors them back.
    private static SKRect Flip(Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private SKMatrix SkiaTransform => new(
        Transform.M11, -Transform.M21, Transform.M31, Transform.M12, -Transform.M22, Transform.M32, 0, 0, 1);

    private void ApplyTransform() => canvas.SetMatrix(SkiaTransform);

    private SKRect PixelBounds(Rect rect) => Pixels.Bounds(Transform, rect);

    private SKColorFilter? TintFilter(Color color)
    {
        var opaque = ToSkia(color).WithAlpha(255);
        if (opaque == SKColors.White)
        {
            return null;
        }

        if (tints.Count > MaxTints)
        {
            DropTints();
        }

        return tints.GetValueOrDefault(opaque)
            ?? (tints[opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate));
    }

    private void DropTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}

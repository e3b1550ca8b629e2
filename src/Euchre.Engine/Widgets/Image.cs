using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;
using Euchre.Engine.Storage;
using SkiaSharp;

namespace Euchre.Engine.Widgets;

/// <summary>Shows a picture, tinted by its colour. It starts at the size of its first picture.</summary>
public class Image : Graphic
{
    private const int FramesToSettle = 3;

    private Vector2 lastPixelSize;
    private Vector2 lastPlace;
    private int framesAtThisSize;
    private Motion motion;
    private Look shownLook;

    public Image(string resource)
        : this(Resources.LoadSprite(resource))
    {
    }

    public Image(Sprite? sprite = null) => (Sprite, Size) = (sprite, sprite?.Size ?? Vector2.Zero);

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The share of its width that shows, from the left. A sliced picture keeps both its ends.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Draws the picture through a shader, unsliced. Take it off again when the effect is over.</summary>
    public Material? Material { get; set; }

    public CircleOutline? Outline { get; set; }

    private protected virtual Sprite? ShownSprite => Sprite;

    private protected override Rect? Reach => ShownSprite is { } sprite && Fill > 0 ? Reached(sprite) : null;

    // Where the picture is opaque, once a raster has shown that. A picture that is still growing into sight may go
    // undrawn for a frame, and a shader may make any pixel see-through.
    private protected override Rect? Cover =>
        ShownSprite is { OpaqueInsets: { } insets } sprite && Fill >= 1 && Material is null && Color.A >= 1
        && motion != Motion.Resizing
            ? Opaque(sprite, insets)
            : null;

    private Look CurrentLook => new(
        ShownSprite,
        Fit,
        Fill,
        Material,
        Material?.Version ?? 0,
        Outline,
        Outline?.Color ?? default,
        Outline?.Version ?? 0);

    private protected override bool Restyle(ChangedAreas changes, Matrix3x2 own, SKRectI area)
    {
        var isChanged = base.Restyle(changes, own, area);
        var look = CurrentLook;
        isChanged |= look != shownLook;
        shownLook = look;
        if (!area.IsEmpty && look.Sprite is { } shown)
        {
            changes.AddOnScreen(shown);
        }

        var lastMotion = motion;
        motion = look.Sprite is { } sprite ? Observe(own, Fitted(sprite), sprite) : Motion.None;
        if (motion != Motion.None)
        {
            // A picture that has come to rest is drawn once more, sharp and on whole pixels.
            changes.AddAgain(area);
        }

        return isChanged || motion != lastMotion;
    }

    private protected override void Draw(Painter painter, Matrix3x2 world, Color tint)
    {
        if (ShownSprite is not { } sprite || Fill <= 0)
        {
            return;
        }

        var rect = Fitted(sprite);
        var motion = painter.IsStill ? Motion.None : this.motion;
        var filled = rect with { Width = rect.Width * Math.Min(Fill, 1) };
        var isCut = Fill < 1 && (sprite.Slice is null || filled.Width < rect.Height);
        if (isCut)
        {
            painter.PushClip(filled, 0);
        }

        rect = isCut ? rect : filled;
        foreach (var offset in Outline is null ? [] : Outline.Offsets)
        {
            painter.DrawSprite(sprite, new Rect(rect.Min + offset, rect.Size), Outline!.Color * tint);
        }

        painter.DrawSprite(sprite, rect, Color * tint, motion, Material);
        if (isCut)
        {
            painter.PopClip();
        }
    }

    private Rect Fitted(Sprite sprite)
    {
        var (rect, ratio) = (Rect, Rect.Size / sprite.Size);
        var size = sprite.Size * (Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        return Fit == ImageFit.Stretch ? rect : new Rect(rect.Center - size / 2, size);
    }

    private Rect? Opaque(Sprite sprite, Vector4 insets)
    {
        var rect = Fitted(sprite);
        if (sprite.Slice is { } borders)
        {
            // The borders keep their size, so insets within them stay as they are, shrunk with them if need be.
            if (Vector4.Max(insets, borders) != borders)
            {
                return null;
            }

            insets *= Math.Min(1, rect.Height / Math.Max(borders.Y + borders.W, 1));
        }
        else
        {
            var ratio = rect.Size / sprite.Size;
            insets *= new Vector4(ratio, ratio.X, ratio.Y);
        }

        // The picture's top is the rectangle's upper edge, since y runs upward.
        var size = rect.Size - new Vector2(insets.X + insets.Z, insets.Y + insets.W);
        return size is { X: > 0, Y: > 0 } ? new Rect(rect.Min + new Vector2(insets.X, insets.W), size) : null;
    }

    private Rect Reached(Sprite sprite)
    {
        var rect = Fitted(sprite);
        var bleed = sprite.Slice is { } borders && Material is null
            ? new Vector2(sprite.Bleed * Math.Min(1, rect.Height / Math.Max(borders.Y + borders.W, 1)))
            : rect.Size / sprite.Size * sprite.Bleed;
        var reach = Vector2.Abs(bleed) + Vector2.Abs(Outline?.Distance ?? Vector2.Zero);
        return new Rect(rect.Min - reach, rect.Size + 2 * reach);
    }

    private Motion Observe(Matrix3x2 transform, Rect rect, Sprite sprite)
    {
        var pixelSize = Pixels.Scale(transform) * (sprite.Slice is null ? rect.Size : sprite.Size with { Y = rect.Height });
        var place = transform.Translation;
        var isSameSize = Vector2.DistanceSquared(pixelSize, lastPixelSize) < 1e-5f;
        framesAtThisSize = isSameSize ? Math.Min(framesAtThisSize + 1, FramesToSettle) : 0;
        var found = framesAtThisSize < FramesToSettle ? Motion.Resizing
            : place != lastPlace ? Motion.Moving
            : Motion.None;
        (lastPixelSize, lastPlace) = (pixelSize, place);
        return found;
    }

    private readonly record struct Look(
        Sprite? Sprite,
        ImageFit Fit,
        float Fill,
        Material? Material,
        int MaterialVersion,
        CircleOutline? Outline,
        Color OutlineColor,
        int OutlineVersion);
}

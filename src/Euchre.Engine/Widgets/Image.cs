using Euchre.Engine.Rendering;
using Euchre.Engine.Storage;

namespace Euchre.Engine.Widgets;

/// <summary>Shows a picture, tinted by its colour. It starts at the size of its first picture.</summary>
public class Image : Graphic
{
    private const int FramesToSettle = 3;

    private Vector2 lastPixelSize;
    private Vector2 lastPlace;
    private int framesAtThisSize;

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

    private protected override void Draw(Painter painter, Matrix3x2 world, Color tint)
    {
        if (ShownSprite is not { } sprite || Fill <= 0)
        {
            return;
        }

        var rect = Fitted(sprite);
        var motion = Observe(painter, rect, sprite);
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

    private Motion Observe(Painter painter, Rect rect, Sprite sprite)
    {
        var pixelSize = painter.PixelScale * (sprite.Slice is null ? rect.Size : sprite.Size with { Y = rect.Height });
        var place = painter.Transform.Translation;
        var isSameSize = Vector2.DistanceSquared(pixelSize, lastPixelSize) < 1e-5f;
        framesAtThisSize = isSameSize ? Math.Min(framesAtThisSize + 1, FramesToSettle) : 0;
        var motion = framesAtThisSize < FramesToSettle ? Motion.Resizing
            : place != lastPlace ? Motion.Moving
            : Motion.None;
        (lastPixelSize, lastPlace) = (pixelSize, place);
        return painter.IsStill ? Motion.None : motion;
    }
}

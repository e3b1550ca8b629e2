/*
 * Draws sprites by choosing a raster of a fitting size and putting it on the canvas. DrawSprite
 * sets up the shared spritePaint, then draws in nine slices, through a material's shader, pixel
 * for pixel, or smoothly scaled. RasterFor asks the cache for the raster and adds the area to
 * Unsettled when that raster is not final. Begin must have set the canvas, clip and scale, and
 * Transform must belong to the current node.
 */
using Euchre.Engine.Scene;
using SkiaSharp;

namespace Euchre.Engine.Rendering;

internal sealed partial class Painter
{
    private const float FaintPresence = 0.4f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly RasterCache rasters = new();
    private readonly TintedRasters tinted = new();
    private readonly SKPaint spritePaint = new();

    /// <summary>The pixels that one unit of the current node covers along each of its axes.</summary>
    public Vector2 PixelScale => Pixels.Scale(Transform);

    /// <summary>Draws a picture over the rectangle. One at rest is made for exactly the pixels it covers.</summary>
    public void DrawSprite(
        Sprite sprite, Rect rect, Color color, Motion motion = Motion.Resizing, Material? material = null)
    {
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // The paint carries only the opacity; the hue comes from the filter, which multiplies the
        // picture by the opaque colour.
        spritePaint.Color = ToSkia(Color.White.WithAlpha(color.A));
        spritePaint.ColorFilter = TintFilter(color);
        spritePaint.IsAntialias = !IsUpright;
        if (sprite.Slice is { } borders && material is null)
        {
            DrawSliced(sprite, borders, rect, motion);
            return;
        }

        // The bleed stretches with the picture: a 100 by 50 sprite with a bleed of 4, drawn at 200
        // by 50, grows by 8 on the left and right and by 4 above and below.
        var area = Grow(rect, rect.Size / sprite.Size * sprite.Bleed);
        if (!Shows(area))
        {
            return;
        }

        ApplyTransform();

        // A photograph gains nothing from more pixels than it has.
        var image = sprite.Photo is { } photo && area.Width * PixelScale.X >= photo.Width
            ? photo
            : RasterFor(sprite, area.Size, motion, area);
        if (image is null)
        {
            return;
        }

        if (spritePaint.ColorFilter is { } tint && material is null && image != sprite.Photo)
        {
            // The copy already holds the tint, so the filter must go or the colour would be
            // multiplied in twice.
            image = tinted.Of(image, ToSkia(color).WithAlpha(255), tint);
            spritePaint.ColorFilter = null;
        }

        if (material is not null)
        {
            DrawShaded(image, area, material);
        }
        else if (motion == Motion.None && IsUpright && PixelBounds(area) is var bounds && Covers(image, bounds))
        {
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(bounds.Left), MathF.Round(bounds.Top), PixelForPixel, spritePaint);
        }
        else
        {
            canvas.DrawImage(image, Flip(area), Smooth, spritePaint);
        }
    }

    private static Rect Grow(Rect rect, Vector2 by) => new(rect.Min - by, rect.Size + 2 * by);

    private static bool Covers(SKImage image, SKRect bounds) =>
        Math.Abs(image.Width - bounds.Width) < 1 && Math.Abs(image.Height - bounds.Height) < 1;

    /// <summary>
    /// Reads the opacity from spritePaint, so the paint's colour must be set before the call.
    /// </summary>
    private SKImage? RasterFor(Sprite sprite, Vector2 size, Motion motion, Rect area)
    {
        var shown = size * PixelScale;
        SKImage? image;
        var isFinal = true;
        if (motion != Motion.Resizing)
        {
            image = IsStill ? rasters.Exact(sprite, shown) : rasters.ForRest(sprite, shown, out isFinal);
        }
        else
        {
            // What grows or turns into sight is likely to end at its natural size.
            var natural = size * pixelsPerUnit;
            // Half opaque and covering 60% of its natural area gives 0.5 * 0.6 = 0.3, which is
            // below 0.4 and so faint.
            var presence = spritePaint.Color.Alpha / 255f * Math.Min(1, shown.X * shown.Y / (natural.X * natural.Y));
            var isFaint = !IsStill && presence < FaintPresence;
            image = rasters.ForMotion(sprite, Vector2.Max(shown, natural), isFaint, out isFinal);
        }

        if (!isFinal)
        {
            Unsettled = ChangedAreas.Union(Unsettled, ChangedAreas.Bounded(Transform, area));
        }

        return image;
    }

    /// <summary>
    /// Stretches only the middle and keeps the corners in proportion. Borders of 30 and 30 in a
    /// height of 40 give a fit of 2/3, and the raster is requested at that share of the whole size.
    /// </summary>
    private void DrawSliced(Sprite sprite, Vector4 borders, Rect rect, Motion motion)
    {
        // Borders that do not fit shrink together, so that round corners stay round.
        var fit = Math.Min(1, rect.Height / Math.Max(borders.Y + borders.W, 1));
        var area = Grow(rect, new Vector2(sprite.Bleed * fit));
        if (!Shows(area))
        {
            return;
        }

        var whole = sprite.Size + new Vector2(2 * sprite.Bleed);
        if (RasterFor(sprite, whole * fit, motion, area) is not { } image)
        {
            return;
        }

        var density = new Vector2(image.Width, image.Height) / whole;
        // The stretchable middle in raster pixels: at a density of 2, a border of 20 with a bleed
        // of 4 puts its near edge at 48.
        var near = (new Vector2(borders.X, borders.Y) + new Vector2(sprite.Bleed)) * density;
        var far = (whole - new Vector2(borders.Z, borders.W) - new Vector2(sprite.Bleed)) * density;
        var center = new SKRectI((int)near.X, (int)near.Y, (int)MathF.Ceiling(far.X), (int)MathF.Ceiling(far.Y));
        // Borders that meet leave no middle, so it is widened to one pixel to have something to
        // stretch.
        center.Right = Math.Min(Math.Max(center.Right, center.Left + 1), image.Width);
        center.Bottom = Math.Min(Math.Max(center.Bottom, center.Top + 1), image.Height);

        // Skia draws the corners one pixel to the unit, so the target is given in the raster's pixels.
        density /= fit;
        var target = Flip(new Rect(area.Min * density, area.Size * density));
        ApplyTransform();
        // Undoes the enlargement of the target. It has to follow ApplyTransform, which replaces
        // the whole matrix.
        canvas.Scale(1 / density.X, 1 / density.Y);
        spritePaint.IsAntialias = false;
        canvas.DrawImageNinePatch(image, center, target, SKFilterMode.Linear, spritePaint);
    }

    private void DrawShaded(SKImage image, Rect area, Material material)
    {
        using var shader = material.CreateShader(image, Flip(area), Smooth);
        spritePaint.Shader = shader;
        canvas.DrawRect(Flip(area), spritePaint);
        // The paint is shared, and the shader is disposed on return, so the next sprite must not
        // find it here.
        spritePaint.Shader = null;
    }
}

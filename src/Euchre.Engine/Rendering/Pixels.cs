using SkiaSharp;

namespace Euchre.Engine.Rendering;

/// <summary>Where a node's rectangle falls among the pixels, and how many pixels each of its units spans.</summary>
internal static class Pixels
{
    /// <summary>The pixels that one unit covers along each axis of the node whose transform this is.</summary>
    public static Vector2 Scale(Matrix3x2 transform) =>
        new(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());

    /// <summary>The upright bounds of the rectangle, in pixels, however it is turned.</summary>
    public static SKRect Bounds(Matrix3x2 transform, Rect rect)
    {
        var center = Vector2.Transform(rect.Center, transform);
        var reach = (Vector2.Abs(new(transform.M11, transform.M12)) * Math.Abs(rect.Width)
            + Vector2.Abs(new(transform.M21, transform.M22)) * Math.Abs(rect.Height)) / 2;
        return new SKRect(center.X - reach.X, center.Y - reach.Y, center.X + reach.X, center.Y + reach.Y);
    }
}

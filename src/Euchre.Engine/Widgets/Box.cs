/*
 * Paints a filled rectangle; Cover insets the same Rect by the corner radius on both sides, so an
 * opaque 100 by 60 box with radius 10 covers 80 by 40.
 */
using Euchre.Engine.Rendering;

namespace Euchre.Engine.Widgets;

/// <summary>A plain rectangle of one colour.</summary>
public class Box : Graphic
{
    private readonly float cornerRadius;

    public Box(Color color, float cornerRadius = 0) => (Color, this.cornerRadius) = (color, cornerRadius);

    private protected override Rect? Reach => Color.A > 0 ? Rect : null;

    // What lies within its round corners.
    private protected override Rect? Cover => Color.A >= 1 && Rect is var rect && rect.Width > 2 * cornerRadius
        && rect.Height > 2 * cornerRadius
        ? new Rect(rect.Min + new Vector2(cornerRadius), rect.Size - new Vector2(2 * cornerRadius))
        : null;

    private protected override void Draw(Painter painter, Matrix3x2 world, Color tint)
    {
        // The same alpha test as in Reach, so a box that reports no area paints nothing.
        if (Color.A > 0 && painter.Shows(Rect))
        {
            painter.DrawBox(Rect, cornerRadius, Color * tint);
        }
    }
}

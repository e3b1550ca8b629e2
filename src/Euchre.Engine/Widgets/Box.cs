using Euchre.Engine.Rendering;

namespace Euchre.Engine.Widgets;

/// <summary>A plain rectangle of one colour.</summary>
public class Box : Graphic
{
    private readonly float cornerRadius;

    public Box(Color color, float cornerRadius = 0) => (Color, this.cornerRadius) = (color, cornerRadius);

    private protected override void Draw(Painter painter, Matrix3x2 world, Color tint)
    {
        if (Color.A > 0 && painter.Shows(Rect))
        {
            painter.DrawBox(Rect, cornerRadius, Color * tint);
        }
    }
}

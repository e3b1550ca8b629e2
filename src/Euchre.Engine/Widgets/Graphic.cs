using Euchre.Engine.Scene;
using SkiaSharp;

namespace Euchre.Engine.Widgets;

/// <summary>A node that shows something in a colour of its own.</summary>
public abstract class Graphic : Node
{
    private Color shownColor;

    /// <summary>Colours this node alone, not its children.</summary>
    public Color Color { get; set; } = Color.White;

    private protected override bool Restyle(ChangedAreas changes, Matrix3x2 own, SKRectI area)
    {
        var isChanged = Color != shownColor;
        shownColor = Color;
        return isChanged;
    }
}

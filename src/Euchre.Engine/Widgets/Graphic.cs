using Euchre.Engine.Scene;

namespace Euchre.Engine.Widgets;

/// <summary>A node that shows something in a colour of its own.</summary>
public abstract class Graphic : Node
{
    /// <summary>Colours this node alone, not its children.</summary>
    public Color Color { get; set; } = Color.White;
}

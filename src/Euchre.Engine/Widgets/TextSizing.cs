namespace Euchre.Engine.Widgets;

/// <summary>Which side of a text's rectangle follows the text.</summary>
public enum TextSizing
{
    /// <summary>Neither: the text shrinks to fit.</summary>
    Fixed,
    FitWidth,
    FitHeight,
}

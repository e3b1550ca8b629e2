namespace Euchre.Game.Look;

/// <summary>Running text that wraps and is as tall as its lines. In a column it takes the column's width.</summary>
public sealed class Paragraph : TextL10ner
{
    public Paragraph(string key, float size = TypeSize.Body)
        : base(key, size) => (Color, Wraps, Sizing, LineHeight) = (Palette.Ink, true, TextSizing.FitHeight, 1.3f);
}

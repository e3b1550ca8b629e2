namespace Euchre.Game.Look;

/// <summary>Texts in the game's manner. Each needs a size, and shrinks to fit it.</summary>
public static class Labels
{
    /// <summary>The key's text, in ink for a cream ground.</summary>
    public static TextL10ner Body(string key, float size = TypeSize.Body) =>
        new TextL10ner(key, size).Tinted(Palette.Ink);

    public static TextL10ner Heading(string key) => Body(key, TypeSize.Heading).Heavy();

    /// <summary>The key's text, for a wooden bar or plate.</summary>
    public static TextL10ner Title(string key) => new TextL10ner(key, TypeSize.Title).Bright(Palette.WoodDark);

    /// <summary>A text that code fills in, in ink for a cream ground.</summary>
    public static Text Value(float size = TypeSize.Body) => new Text("", size).Heavy().Tinted(Palette.Ink);

    /// <summary>Makes a text stand out on a dark or coloured ground: heavy, white, and edged.</summary>
    public static T Bright<T>(this T text, Color edge) where T : Text =>
        text.Heavy().Tinted(Color.White).Outlined(edge, text.FontSize / 13);
}

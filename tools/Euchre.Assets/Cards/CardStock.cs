namespace Euchre.Assets.Cards;

/// <summary>The blank card, and the lettering that both faces print on it.</summary>
internal static class CardStock
{
    public const double Width = 140;
    public const double Height = 196;
    public const double Radius = 12;

    private const string Edge = "#9C9689";

    /// <summary>The card's outline, moved inward.</summary>
    public static string Inset(double by, double radius) => Box(by, by, Width - 2 * by, Height - 2 * by, radius);

    public static Picture Blank()
    {
        var card = Sheet();
        return card.Add(Paper(card));
    }

    public static string Paper(Picture picture) =>
        Shadow() + Outlined(Inset(0.5, Radius), picture.Vertical(White, "#FFFEFA", "#F7F2E6"), Edge, 1);

    /// <summary>The border of a card around an empty window.</summary>
    public static Picture Frame()
    {
        var card = Sheet();
        var window = Inset(8, 7);
        return card.Add(
            Shadow(),
            With("fill-rule=\"evenodd\"", Fill(Inset(0.5, Radius) + window, White)),
            Line(Inset(0.5, Radius), Edge, 1),
            Line(window, Black, 0.8, 0.2));
    }

    /// <summary>Moves the origin to the middle of the card.</summary>
    public static string Centred(params IEnumerable<string> elements) => At(Width / 2, Height / 2, elements);

    /// <summary>The rank's letter or number, centred on the origin and standing on it.</summary>
    /// <remarks>The font's 10 is too wide for a corner, its J too slight, and its Q's tail reaches the suit.</remarks>
    public static string Index(Rank rank, double size, string colour) => rank switch
    {
        Rank.Ten => Ten(size, colour),
        Rank.Nine => Fill(Lettering.Outline("9", size, 0, 0), colour),
        Rank.Jack => At(0, 0, size / 100, Line("M-4 -63H15V-27C15 -2 -19 -2 -20 -21", colour, 17)),
        Rank.Queen => At(0, 0, size / 100, Line(Oval(0, -35, 26, 28.5) + "M7 -24L28 -2", colour, 16.5)),
        _ => Fill(Lettering.Outline(rank.ToString()[..1], size, 0, 0), colour),
    };

    private static Picture Sheet() => new(Width, Height) { Bleed = 6 };

    // Stacked rings stand in for a blur, and leave the middle clear for the frame's window.
    private static string Shadow() => Faint(0.055, Enumerable.Range(1, 5).Select(
        spread => Line(Box(1, 2.4, Width - 2, Height - 2, Radius), "#06140C", 1.5 + 1.9 * spread)));

    private static string Ten(double size, string colour) => At(
        0, 0, size / 100, Line("M-37 -54L-24 -63V-8", colour, 16), Line(Box(1, -64, 35, 57, 17.5), colour, 15.5));
}

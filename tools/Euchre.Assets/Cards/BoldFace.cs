/*
 * Prints the large-figure face of a card. Draw makes a blank card and prints on it, while Print
 * alone returns the markup, so that CardSet can also put it on the app icon.
 */
namespace Euchre.Assets.Cards;

/// <summary>The default face: a very large index with one large sign or figure.</summary>
internal static class BoldFace
{
    public static Picture Draw(Suit suit, Rank rank)
    {
        var card = CardStock.Blank();
        return card.Add(Print(card, suit, rank));
    }

    /// <summary>
    /// The comparison relies on the ace being numbered below the jack, since CourtFigure has no
    /// person for an ace. The ten sits 7 further right because its 1 reaches 37 * 0.65 = 24 left of
    /// its origin.
    /// </summary>
    public static string Print(Picture card, Suit suit, Rank rank) =>
        (rank >= Rank.Jack ? Court(card, suit, rank) : suit.Glossy(card, 87, 142, 88))
        + At(rank == Rank.Ten ? 39 : 32, 56, CardStock.Index(rank, 65, suit.Colour))
        + suit.Pip(29, 89, 40);

    private static string Court(Picture card, Suit suit, Rank rank)
    {
        var figure = new CourtFigure(card, suit, rank);
        return card.Within(
            CardStock.Inset(1, CardStock.Radius - 0.5),
            At(96, 113, 0.92, figure.Bust(), At(0, 72, figure.Medal())),
            Posed(46, 178, -10, 0.9, figure.Emblem()));
    }
}

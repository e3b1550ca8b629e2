/*
 * Writes the card pictures: two faces for every suit and rank, a sign for each suit, three backs,
 * the frame, the trump overlay and the app icon. Write does the naming and leaves the drawing to
 * the face, back and stock classes, except for the trump mark and icon, which are composed here.
 */
namespace Euchre.Assets.Cards;

/// <summary>The two packs of faces, the backs, the cards' overlays and the suit signs.</summary>
internal sealed class CardSet : IAssetSet
{
    public void Write(AssetFolder output)
    {
        foreach (var suit in Suit.All)
        {
            foreach (var rank in Enum.GetValues<Rank>())
            {
                // The name is the suit's initial and the rank's number, so renumbering Rank
                // renames the files. Two suits with the same initial would overwrite each other's
                // cards.
                var id = $"{suit.Name[0]}{(int)rank}";
                output.Write($"Images/Cards/cardface_1/{id}", ClassicFace.Draw(suit, rank));
                output.Write($"Images/Cards/cardface_3/{id}", BoldFace.Draw(suit, rank));
            }

            var sign = new Picture(100, 100);
            output.Write($"Images/PokerSuits/{suit.Name}", sign.Add(suit.Glossy(sign, 50, 50, 96)));
        }

        output.Write("Images/Cards/cardback_1", CardBacks.Trellis());
        output.Write("Images/Cards/cardback_2", CardBacks.Rosette());
        output.Write("Images/Cards/cardback_3", CardBacks.Starlight());
        output.Write("Images/Cards/custom_frame", CardStock.Frame());
        output.Write("Images/Cards/trump_mark", TrumpMark());
        output.Write("Images/AppIcon", AppIcon());
    }

    /// <summary>
    /// The mark has the card's own size so that it fits over a face. Its badge sits 20 from the
    /// left edge and 196 - 176 = 20 from the bottom.
    /// </summary>
    private static Picture TrumpMark()
    {
        var mark = new Picture(CardStock.Width, CardStock.Height);
        return mark.Add(
            Fill(CardStock.Inset(1, CardStock.Radius), mark.Vertical($"{Ink.Gold} 0 0.08", $"{Ink.Gold} 1 0.2")),
            Line(CardStock.Inset(2.5, CardStock.Radius - 2), mark.Vertical("#FFD95A", "#F2A81D"), 4),
            Line(CardStock.Inset(0.5, CardStock.Radius), Ink.GoldDark, 1),
            Outlined(Disc(20, 176, 14), mark.Vertical("#FFB62E", "#DB7A0B"), Ink.GoldEdge),
            Plump(Star(20, 176.5, 5, 10, 4.6), White, 0.6));
    }

    /// <summary>
    /// The heart is added after the spade and so lies on top where the two cards overlap.
    /// </summary>
    private static Picture AppIcon()
    {
        var icon = new Picture(256, 256);
        return icon.Add(
            Outlined(Box(6, 6, 244, 244, 54), icon.Radial(0.5, 0.35, 0.8, "#35B868", Ink.FeltDark), Ink.Gold, 7),
            Fanned(icon, Suit.Spade, 116, -13),
            Fanned(icon, Suit.Heart, 140, 10));
    }

    /// <summary>
    /// Shifting the card by half its width, 70, and its full height, 196, puts the middle of its
    /// lower edge at the origin. Posed then turns it about that point, as a card held in a hand,
    /// and sets the point down at (x, 212).
    /// </summary>
    private static string Fanned(Picture icon, Suit suit, double x, double degrees)
    {
        var jack = At(-70, -196, CardStock.Paper(icon), BoldFace.Print(icon, suit, Rank.Jack));
        return Posed(x, 212, degrees, 0.88, jack);
    }
}

/*
 * Assembles a court figure from a person, costume and emblem selected by suit and rank. BoldFace
 * and ClassicFace create one per card and place the strings from Bust and Emblem themselves;
 * BoldFace adds the Medal. The person is looked up once and shared, so that the hand in Emblem has
 * the same skin as the face in Bust.
 */
using Euchre.Assets.Portraits;

namespace Euchre.Assets.Cards;

/// <summary>Draws a jack, queen or king from the chest up, in a <see cref="Portrait"/>'s coordinates.</summary>
internal sealed class CourtFigure(Picture picture, Suit suit, Rank rank)
{
    /// <summary>
    /// Holds one person for each of the twelve pairs of suit and court rank. The switches below
    /// treat whatever isn't a jack or queen as a king, so another court rank needs entries here and
    /// a case in both.
    /// </summary>
    private static readonly Dictionary<(Suit, Rank), Person> Cast = new()
    {
        [(Suit.Diamond, Rank.Jack)] = new(Person.Fair, "#C9561E", Hairstyle.Curls, Person.GreenEyes),
        [(Suit.Club, Rank.Jack)] = new(Person.Tan, "#4A2C1C", Hairstyle.Curls, Person.BrownEyes) { Grins = true },
        [(Suit.Heart, Rank.Jack)] = new(Person.Peach, "#EDB53C", Hairstyle.Tousled, Person.BlueEyes) { Grins = true },
        [(Suit.Spade, Rank.Jack)] = new(Person.Peach, "#33293A", Hairstyle.Tousled, Person.BlueEyes)
        {
            Whiskers = Whiskers.Goatee,
        },
        [(Suit.Diamond, Rank.Queen)] = Lady(Person.Fair, "#C44A1C", Hairstyle.Long, Person.GreenEyes),
        [(Suit.Club, Rank.Queen)] = Lady(Person.Tan, "#55301E", Hairstyle.Ringlets, Person.BrownEyes),
        [(Suit.Heart, Rank.Queen)] = Lady(Person.Fair, "#F2BE45", Hairstyle.Waves, Person.BlueEyes),
        [(Suit.Spade, Rank.Queen)] = Lady(Person.Fair, "#302A48", Hairstyle.Bob, Person.BlueEyes),
        [(Suit.Diamond, Rank.King)] = Lord(Person.Peach, "#C8692A", Whiskers.Forked, Person.GreenEyes),
        [(Suit.Club, Rank.King)] = Lord(Person.Tan, "#5E3A24", Whiskers.Bushy, Person.BrownEyes),
        [(Suit.Heart, Rank.King)] = Lord(Person.Peach, "#F3EFE8", Whiskers.Bushy, Person.BlueEyes),
        [(Suit.Spade, Rank.King)] = Lord(Person.Peach, "#A6AEBE", Whiskers.Pointed, Person.BlueEyes),
    };

    /// <summary>
    /// The lookup runs on construction, so a rank without an entry, such as an ace or ten, throws
    /// KeyNotFoundException before anything is drawn.
    /// </summary>
    private readonly Person person = Cast[(suit, rank)];

    public string Bust()
    {
        var wear = new CourtCostumes(picture, suit);
        var (clothes, headwear) = rank switch
        {
            Rank.Jack => (wear.Doublet(), wear.FeatheredCap()),
            Rank.Queen => (wear.Gown(), wear.Tiara()),
            _ => (wear.Mantle(), wear.Crown()),
        };
        // The clothes are handed to the Portrait, which combines them with the body, while the
        // headwear is appended so that it lies over the hair.
        return new Portrait(picture, person).Wearing(clothes) + headwear;
    }

    /// <summary>The suit's sign on a gold-rimmed medal, centred on the origin.</summary>
    public string Medal() => picture.Gilt(Disc(14)) + Fill(Disc(11), CourtCostumes.Ermine) + suit.Pip(0, 0, 16);

    /// <summary>What the figure holds upright, with the hand at the origin and the tip at -62.</summary>
    public string Emblem()
    {
        var hold = new CourtEmblems(picture, suit);
        // Only the kings differ by suit: spades and hearts hold a sword, diamonds and clubs a
        // sceptre.
        var held = rank switch
        {
            Rank.Jack => hold.Halberd(),
            Rank.Queen => hold.Rose(),
            _ => suit == Suit.Spade || suit == Suit.Heart ? hold.Sword() : hold.Sceptre(),
        };
        // Painted from back to front: object, sleeve, cuff, fist, finger lines. The fist must
        // follow the object to appear closed around it, and it overlaps the cuff from y = 6 to 8.
        return held
            + picture.Solid("M-9 8H9L14 40H-14Z", suit.Trim)
            + picture.Gilt(Box(-11, 6, 22, 6, 3), 1.1)
            + Outlined(Box(-8.5, -8, 17, 16, 6), person.Skin, person.Crease, 1.2)
            + Line("M-8 -2.5H0M-8 2.5H0", person.Crease, 1);
    }

    private static Person Lady(string skin, string hair, Hairstyle style, string eyes) =>
        new(skin, hair, style, eyes) { Lips = "#DC3048" };

    /// <summary>
    /// The kings share one hairstyle and differ in whiskers, hair colour, skin and eyes.
    /// </summary>
    private static Person Lord(string skin, string hair, Whiskers whiskers, string eyes) =>
        new(skin, hair, Hairstyle.Mane, eyes) { Whiskers = whiskers };
}

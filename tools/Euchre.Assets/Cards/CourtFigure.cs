using Euchre.Assets.Drawing;
using Euchre.Assets.Portraits;
using static Euchre.Assets.Drawing.Sketch;

namespace Euchre.Assets.Cards;

/// <summary>Draws a jack, queen or king from the chest up, in a <see cref="Portrait"/>'s coordinates.</summary>
internal sealed class CourtFigure(Picture picture, Suit suit, Rank rank)
{
    private const string Ermine = "#FFFDF5";
    private const string Linen = "#A79F94";
    private const string Steel = "#C9D6E6";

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

    private readonly Person person = Cast[(suit, rank)];

    public string Bust()
    {
        var (clothes, headwear) = rank switch
        {
            Rank.Jack => (Doublet(), FeatheredCap()),
            Rank.Queen => (Gown(), Tiara()),
            _ => (Mantle(), Crown()),
        };
        return new Portrait(picture, person).Wearing(clothes) + headwear;
    }

    /// <summary>The suit's sign on a gold-rimmed medal, centred on the origin.</summary>
    public string Medal() => picture.Gilt(Disc(0, 0, 14)) + Fill(Disc(0, 0, 11), Ermine) + suit.Pip(0, 0, 16);

    /// <summary>What the figure holds upright, with the hand at the origin and the tip at -62.</summary>
    public string Attribute()
    {
        var held = rank switch
        {
            Rank.Jack => Halberd(),
            Rank.Queen => Rose(),
            _ => suit == Suit.Spade || suit == Suit.Heart ? Sword() : Sceptre(),
        };
        return held +
            picture.Solid("M-9 8H9L14 40H-14Z", suit.Trim) +
            picture.Gilt(Box(-11, 6, 22, 6, 3), 1.1) +
            Outlined(Box(-8.5, -8, 17, 16, 6), person.Skin, person.Crease, 1.2) +
            Line("M-8 -2.5H0M-8 2.5H0", person.Crease, 1);
    }

    private static Person Lady(string skin, string hair, Hairstyle style, string eyes) =>
        new(skin, hair, style, eyes) { Lips = "#DC3048" };

    private static Person Lord(string skin, string hair, Whiskers whiskers, string eyes) =>
        new(skin, hair, Hairstyle.Mane, eyes) { Whiskers = whiskers };

    private static string Tail(double x, double y) => $"M{x} {y}q4 7 0 8q-4 -1 0 -8Z";

    private string Doublet() =>
        picture.Mirrored(
            picture.Solid("M24 44C50 38 66 58 66 100H24Z", suit.Trim),
            Line("M40 49Q48 68 47 98M51 54Q59 70 58 98", Ink.Gold, 3)) +
        picture.Solid("M-32 44Q0 36 32 44Q38 70 33 100H-33Q-38 70 -32 44Z", suit.Robe) +
        picture.Mirrored(Line("M29 47Q34 70 30 98", Ink.Gold, 2.5)) +
        picture.Gilt("M-4 46H4V100H-4Z", 1) +
        picture.Mirrored(Outlined("M0 44L13 33Q23 37 27 44Q23 54 13 58Z", Ermine, Linen, 1.2));

    private string Gown() =>
        picture.Mirrored(
            picture.Solid("M24 48C46 40 62 58 62 100H24Z", suit.Trim),
            Beads("M41 55Q48 72 47 98M52 62Q56 78 55 98", Ink.Gold, 3.2, 7)) +
        picture.Solid("M-24 45Q-18 60 0 62Q18 60 24 45L33 47Q38 76 32 100H-32Q-38 76 -33 47Z", suit.Robe) +
        picture.Gilt("M-14 64H14L8 100H-8Z", 1) +
        Beads("M-29 47Q-22 63 0 64Q22 63 29 47", Linen, 9, 6.4) +
        Beads("M-29 47Q-22 63 0 64Q22 63 29 47", Ermine, 7.2, 6.4) +
        Beads("M-12 42Q0 56 12 42", Ink.GoldDark, 4.8, 4.1) +
        Beads("M-12 42Q0 56 12 42", Ink.GoldLight, 3.2, 4.1);

    private string Mantle() =>
        picture.Solid("M-68 100C-68 56 -48 40 0 38C48 40 68 56 68 100Z", suit.Robe) +
        picture.Solid("M-22 44H22V100H-22Z", suit.Trim) +
        picture.Mirrored(
            Line("M56 66Q61 82 61 98", Ink.Gold, 3),
            Outlined("M12 36Q40 32 52 50Q50 62 37 66Q33 82 34 100H18Q20 66 12 36Z", Ermine, Linen, 1.2),
            Fill(Tail(41, 45) + Tail(29, 54) + Tail(27, 72) + Tail(26, 88), Ink.SuitBlack));

    private string FeatheredCap() => Turned(
        -7,
        picture.Solid("M-30 -26C-50 -32 -42 -55 -8 -57C22 -59 44 -42 31 -26Z", suit.Robe),
        Faint(0.35, Line("M-32 -42Q-24 -51 -8 -52", White, 3)),
        picture.Solid("M-32 -22Q0 -32 32 -22Q35 -27 32 -32Q0 -42 -32 -32Q-35 -27 -32 -22Z", suit.Trim),
        Beads("M-27 -28.5Q0 -36 27 -28.5", Ink.Gold, 3, 6.5),
        picture.Gilt("M19 -33C7 -50 16 -71 44 -73Q45 -67 39 -63L45 -63Q44 -54 36 -51L41 -50Q35 -37 19 -33Z", 1.2),
        Line("M20 -36Q23 -56 37 -67M22 -46L17 -52M26 -54L23 -61M23 -46L31 -47M27 -55L34 -56", Ink.GoldDark, 1),
        picture.Gilt(Disc(20, -32, 6.5), 1.1),
        Jewel(20, -32, 3.5));

    private string Tiara() =>
        picture.Gilt("M-23 -33L-29 -53Q-20 -44 -14 -56Q-7 -48 0 -66Q7 -48 14 -56Q20 -44 29 -53L23 -33Q0 -41 -23 -33Z") +
        Line("M-23 -38Q0 -46 23 -38", Ink.GoldDark, 1.1) +
        picture.Mirrored(
            Outlined(Disc(29, -54, 3) + Disc(14, -58, 3), Ermine, Linen, 1),
            picture.Gilt("M29 10q6 9 0 11q-6 -2 0 -11Z", 1)) +
        Outlined(Disc(0, -67, 3.6), Ermine, Linen, 1) +
        Jewel(0, -49, 4);

    private string Crown() =>
        picture.Solid("M-28 -36C-32 -68 32 -68 28 -36Z", suit.Robe) +
        picture.Gilt("M-30 -28L-37 -60L-18 -44L0 -69L18 -44L37 -60L30 -28Z") +
        picture.Gilt(Disc(-37, -61, 4) + Disc(37, -61, 4) + Disc(0, -70, 4.6), 1.2) +
        picture.Gilt("M-32 -22Q0 -29 32 -22Q35 -28 32 -34Q0 -41 -32 -34Q-35 -28 -32 -22Z") +
        Jewel(0, -48, 4.8) +
        Jewel(-20, -30, 3) +
        Jewel(0, -31.5, 3) +
        Jewel(20, -30, 3);

    private string Jewel(double x, double y, double radius) =>
        picture.Solid(Disc(x, y, radius), suit.Robe, 0.9) +
        Fill(Disc(x - radius / 3, y - radius / 3, radius / 3.5), White);

    private string Halberd() =>
        picture.Solid(Box(-2.2, -46, 4.4, 60, 2), Ink.WoodLight, 1.1) +
        picture.Solid("M0 -66Q7 -54 2 -47H-2Q-7 -54 0 -66Z", Steel, 1.1) +
        picture.Solid("M-2 -41Q-9 -41 -12 -48Q-22 -36 -12 -23Q-9 -31 -2 -31H2L11 -36L2 -41Z", Steel, 1.1) +
        picture.Gilt(Box(-3.5, -45, 7, 17, 2), 1);

    private string Sword() =>
        picture.Solid("M0 -66L6 -56V-14H-6V-56Z", Steel, 1.2) +
        Line("M0 -57V-17", White, 1.5) +
        picture.Gilt(Box(-14, -15, 28, 7, 3.5), 1.1);

    private string Sceptre() =>
        picture.Gilt(Box(-2.5, -40, 5, 50, 2), 1.1) +
        picture.Gilt(Star(0, -56, 4, 8, 3) + Box(-6, -35, 12, 5, 2.5), 1.1) +
        picture.Gilt(Disc(0, -43, 9), 1.1) +
        Jewel(0, -43, 5);

    private string Rose() =>
        Line("M0 0Q2 -20 0 -38", Ink.GreenDark, 2.8) +
        picture.Solid("M1 -14Q-13 -14 -14 -26Q-1 -26 1 -14ZM1 -19Q12 -19 13 -29Q2 -29 1 -19Z", Ink.GreenLight, 1) +
        At(
            0,
            -44,
            1,
            picture.Around(5, picture.Solid("M0 0C-14 -8 -6 -17 0 -13C6 -17 14 -8 0 0Z", Lighter(suit.Robe, 0.25), 1)),
            picture.Gilt(Disc(0, 0, 4.2), 1));
}

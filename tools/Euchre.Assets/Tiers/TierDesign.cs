/*
 * Holds the table of tiers from which BadgeSet draws badges and templates and TierPageSet draws
 * name plates. A row combines colours, socket positions and an outline with two functions, Setting
 * and Emblem, which wait for a Picture because their shapes are built for the picture being drawn.
 * Embossed and Ridged make such functions from a few parameters, while BadgeSettings supplies the
 * others.
 */
using Euchre.Assets.Regalia;
using static Euchre.Assets.Drawing.SuitShapes;

namespace Euchre.Assets.Tiers;

/// <summary>What sets one tier's badge apart. With s small and b big gems it counts s * (b + 1) divisions.</summary>
internal sealed record TierDesign(
    string Word,
    (Metal Frame, Metal Enamel, Metal Stone) Colours,
    (GemSocket[] Small, GemSocket[] Big) Gems,
    string Silhouette,
    Func<Picture, string> Setting,
    Func<Picture, string> Emblem)
{
    /// <summary>
    /// Sockets count y upward from the badge's centre, so the small gems at -97 to -104 lie at its
    /// foot and the big ones at 54 or 72 in its upper half.
    /// </summary>
    private static readonly GemSocket[] One = [new(0, -100, 38)];
    private static readonly GemSocket[] Three = [new(-44, -97, 36), new(0, -104, 36), new(44, -97, 36)];
    private static readonly GemSocket[] Crest = [new(0, 72, 48)];
    private static readonly GemSocket[] Shoulders = [new(-64, 54, 46), new(64, 54, 46)];

    /// <summary>
    /// Static initialisers run in the order of the text, so the socket arrays must stay above this
    /// table, or its rows would hold null. The sockets give Rookie 1 * (0 + 1) = 1 division, Bronze
    /// 3, Gold 3 * (1 + 1) = 6 and Diamond 3 * (2 + 1) = 9. Word becomes part of the file names, so
    /// changing one renames that tier's assets.
    /// </summary>
    public static IReadOnlyList<TierDesign> All { get; } =
    [
        new("Rookie", (Metal.Wood, Metal.Felt, Metal.Leaf), (One, []),
            Disc(88), BadgeSettings.Rookie, Embossed(Club, Metal.Ivory)),
        new("Bronze", (Metal.Bronze, Metal.Umber, Metal.Fire), (Three, []),
            Symmetric("M0 -100Q44 -80 84 -84C92 10 66 72 0 108"), BadgeSettings.Bronze,
            Embossed(Diamond, Metal.Bronze with { Middle = "#FFC48C", Dark = "#E08F52" })),
        new("Silver", (Metal.Silver, Metal.Slate, Metal.Ice), (Three, []),
            Symmetric("M0 -104L82 -58L82 54L0 104"), BadgeSettings.Silver, Embossed(Heart, Metal.Silver)),
        new("Gold", (Metal.Gold, Metal.Ruby, Metal.Leaf), (Three, Crest),
            Rosette(14, 84), BadgeSettings.Gold, Embossed(Spade, Metal.Gold)),
        new("Platinum", (Metal.Platinum, Metal.Teal, Metal.Fire), (Three, Crest),
            Symmetric("M0 -98L52 -76L88 -38L62 62L0 106"), BadgeSettings.Platinum, Ridged(Metal.Platinum, 5, 0.5)),
        new("Diamond", (Metal.Ice, Metal.Sapphire, Metal.Rose), (Three, Shoulders),
            Symmetric("M0 -80L58 -80L100 -22L0 116"), BadgeSettings.Diamond, BadgeSettings.Brilliant),
        new("Master", (Metal.Amethyst, Metal.Purple, Metal.Gold), (Three, Crest),
            Symmetric("M0 -82Q46 -64 72 -88Q70 -56 86 -36C82 30 56 74 0 106"), BadgeSettings.Master,
            Embossed(Club, Metal.Gold)),
        new("Grandmaster", (Metal.Ruby, Metal.Wine, Metal.Ice), (Three, Crest),
            Symmetric("M0 -84L56 -78Q60 -54 82 -50L82 36Q56 84 0 106"), BadgeSettings.Grandmaster,
            Embossed(Spade, Metal.Gold)),
        new("Legendary", (Metal.Fire, Metal.Wine with { Light = "#E8481C" }, Metal.Platinum), (Three, Crest),
            Symmetric("M0 -84Q30 -62 66 -76Q62 -36 90 -8Q60 24 60 64Q22 76 0 108"), BadgeSettings.Legendary,
            Embossed(Heart, Metal.Gold)),
        new("Immortal", (Metal.Ivory, new("#FF7ADB", "#A8269E", "#64187F", "#3A0C52"), Metal.Rose), (Three, Shoulders),
            Star(0, 0, 8, 98, 78), BadgeSettings.Immortal, Ridged(Metal.Ivory, 8, 0.46)),
    ];

    /// <summary>
    /// The dark fill covers x from 0 to 50 and is confined to the suit's outline, so the right half
    /// looks turned from the light. The suit is wrapped at 0.8 of its size, shading included, so
    /// the two stay aligned.
    /// </summary>
    private static Func<Picture, string> Embossed(string suit, Metal metal) => picture => At(
        0, 0, 0.8, picture.Raised(suit, metal, 2.5), picture.Within(suit, Fill("M0 -50H50V50H0Z", metal.Dark, 0.35)));

    /// <summary>
    /// The points and waist set the star apart: Platinum uses 5 and 0.5, Immortal 8 and 0.46.
    /// </summary>
    private static Func<Picture, string> Ridged(Metal metal, int points, double waist) =>
        picture => picture.RidgedStar(metal, 46, points, waist);
}

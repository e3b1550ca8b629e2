/*
 * Builds the decoration behind each shield, one method per tier, as markup that BadgeSet places
 * with the origin at the badge's centre. The methods join shapes in painting order, so glows come
 * first and crowns or sparkles near the end. Side pieces are described for the right half and
 * doubled by Mirrored. The shield is painted afterwards over the middle, so only what reaches
 * beyond it shows. Brilliant is the exception: it is the Diamond tier's emblem and lies on top of
 * the shield.
 */
using Euchre.Assets.Regalia;

namespace Euchre.Assets.Tiers;

/// <summary>What stands behind each tier's shield, grander from one tier to the next.</summary>
internal static class BadgeSettings
{
    public static string Rookie(Picture picture) =>
        picture.Mirrored(Posed(34, 50, -26, 1, picture.Raised("M-20 0H20V76L0 62L-20 76Z", Metal.Felt, 2)));

    /// <summary>
    /// The three plates step down and inward along the shield's side: their origins are (60, -50),
    /// (51, -18) and (42, 14).
    /// </summary>
    public static string Bronze(Picture picture) => picture.Mirrored(Enumerable.Range(0, 3).Select(row =>
        At(60 - row * 9, -50 + row * 32, picture.Raised("M0 -12L56 -16L44 12L0 16Z", Metal.Bronze, 2))));

    public static string Silver(Picture picture) =>
        picture.Mirrored(Posed(58, 14, -14, 0.52, picture.Wing(Metal.Silver, Metal.Silver, feathers: 4, lowest: 44)));

    public static string Gold(Picture picture) =>
        picture.Laurels(Metal.Gold, 108, 42, 8, 0.92) + At(0, -112, picture.RidgedStar(Metal.Gold, 24));

    /// <summary>
    /// The shard at angle 0 lies on the axis of symmetry, so it is drawn once, outside Shards,
    /// which would put a mirrored copy on top of it.
    /// </summary>
    public static string Platinum(Picture picture) =>
        Shards(picture, Metal.Platinum, (128, 118), (102, 132), (76, 146), (50, 164))
        + Shards(picture, Metal.Teal, (22, 128))
        + Shard(picture, Metal.Platinum, 0, 140);

    /// <summary>
    /// The sapphire shards come first, and the ice ones, set at angles between theirs, overlap
    /// them.
    /// </summary>
    public static string Diamond(Picture picture) =>
        picture.Glow(150, Metal.Ice.Middle, 0.9)
        + Shards(picture, Metal.Sapphire, (138, 128), (104, 136), (64, 146), (22, 134))
        + Shards(picture, Metal.Ice, (122, 140), (85, 145), (43, 166))
        + Shard(picture, Metal.Ice, 0, 145)
        + picture.Sparkles((-112, -104, 14), (124, 62, 11), (58, -122, 10));

    public static string Master(Picture picture) =>
        picture.Mirrored(Posed(46, 22, -23, 0.67, picture.Wing(Metal.Amethyst, Metal.Gold, lowest: 76)))
        + At(0, -84, 0.36, picture.Crown(Metal.Gold, Metal.Purple));

    /// <summary>
    /// The sword is turned about the badge's centre, so it and its mirror image cross there, behind
    /// the shield. The tip, 188 from the centre, lands about 128 across and 137 down, just inside
    /// the picture's half-width of 150.
    /// </summary>
    public static string Grandmaster(Picture picture) =>
        picture.Mirrored(At(46, 30, 0.53, picture.Wing(Metal.Ruby, Metal.Gold, lowest: 46)))
        + picture.Mirrored(Turned(43, Sword(picture)))
        + At(0, -80, 0.48, picture.Crown(Metal.Gold, Metal.Ruby));

    public static string Legendary(Picture picture)
    {
        (double X, double Y, double Lean, double Size)[] flames =
            [(38, -46, 16, 0.98), (66, -22, 24, 1.12), (76, 22, 34, 0.94)];
        // The flames lie over the glow but under the wings and the crown. Three are listed, and
        // mirroring makes six.
        return picture.Glow(150, Metal.Fire.Middle, 1)
            + picture.Mirrored(flames.Select(f => Posed(f.X, f.Y, f.Lean, f.Size, picture.Flame())))
            + picture.Mirrored(Posed(44, 46, 4, 0.5, picture.Wing(Metal.Fire, Metal.Gold, feathers: 6, lowest: 42)))
            + At(0, -78, 0.5, picture.Crown(Metal.Gold, Metal.Ruby));
    }

    /// <summary>
    /// The ring is two strokes on one circle: the light one, 5 wide, leaves 2 of the dark one, 9
    /// wide, showing on either side. The rose wings are painted before the ivory pair, which
    /// therefore overlaps them.
    /// </summary>
    public static string Immortal(Picture picture) =>
        picture.Glow(150, Metal.Rose.Middle, 1)
        + Fill(Rays(20, 150, 7), picture.Radial("#FFF 0.6", $"{Ink.GoldLight} 0.8 0.9", "#FFF 1 0"))
        + Line(Disc(124), Metal.Gold.Edge, 9)
        + Line(Disc(124), Metal.Gold.Light, 5)
        + picture.Mirrored(
            Posed(44, 50, 14, 0.5, picture.Wing(Metal.Rose, Metal.Amethyst, feathers: 5, lowest: 46)),
            Posed(46, 8, -22, 0.67, picture.Wing(Metal.Ivory, Metal.Ice, lowest: 54)))
        + At(0, -72, 0.54, picture.Crown(Metal.Gold, Metal.Rose))
        + picture.Sparkles((-122, -112, 15), (128, 96, 13), (70, -126, 11), (-130, 84, 10));

    /// <summary>A brilliant-cut diamond seen from the side.</summary>
    public static string Brilliant(Picture picture) => At(
        0,
        -2,
        picture.Raised(Symmetric("M0 -34L26 -34L44 -10L0 46"), Metal.Ice, 2),
        Fill("M-26 -34L-16 -10H-44ZM0 -34L16 -10H-16ZM-16 -10H16L0 46Z", White, 0.7),
        Fill("M26 -34L44 -10H16ZM16 -10H44L0 46Z", Metal.Ice.Dark, 0.7),
        picture.Sparkles((-22, -28, 13)));

    private static string Shards(Picture picture, Metal metal, params (double Angle, double Length)[] shards) =>
        picture.Mirrored(shards.Select(shard => Shard(picture, metal, shard.Angle, shard.Length)));

    /// <summary>
    /// The shape is drawn 140 long, pointing up from the centre, then scaled and turned, so length
    /// changes the width too: 146 gives a scale of 1.04. The second fill shades the half right of
    /// the ridge.
    /// </summary>
    private static string Shard(Picture picture, Metal metal, double angle, double length) => Posed(
        0,
        0,
        angle,
        length / 140,
        picture.Stamp(
            Outlined("M0 -140L18 -106L10 -30H-10L-18 -106Z", picture.Sheen(metal), metal.Edge, 3),
            Fill("M0 -137L16.5 -106L9 -30H0Z", metal.Dark, 0.6)));

    /// <summary>
    /// Drawn upright with the tip down at y 188 and the pommel up at -174. The guard follows the
    /// grip and blade so that it covers their joint.
    /// </summary>
    private static string Sword(Picture picture) => string.Concat(
        Outlined("M0 188L13 164V-126H-13V164Z", Metal.Silver.Light, Metal.Silver.Edge, 3),
        Fill("M0 185L11.5 164V-126H0Z", Metal.Silver.Dark),
        At(0, -152, Outlined(CentredBox(13, 40, 4), picture.Sheen(Metal.Ruby), Metal.Wine.Edge, 3)),
        picture.Raised(Symmetric("M0 -138Q18 -138 31 -126Q14 -131 0 -122"), Metal.Gold, 2),
        At(0, -174, picture.Stud(10, Metal.Gold)));
}

using static Euchre.Assets.Drawing.SuitShapes;

namespace Euchre.Assets.Regalia;

/// <summary>Wings, laurels, crowns and flames, each drawn about the origin.</summary>
internal static class Ornaments
{
    private const string FeatherOutline = "M0 -7C35 -8 72 -8 100 -22C103 -4 84 14 52 14C32 14 12 11 0 7Z";
    private const string LeafOutline = "M0 0C-13 -10 -11 -28 0 -42C11 -28 13 -10 0 0Z";

    private const string FlameOutline = "M0 0C-30 -6 -34 -36 -18 -56C-17 -48 -14 -45 -10 -43"
        + "C-16 -66 -8 -86 10 -100C5 -78 28 -66 29 -38C30 -16 18 -4 0 0Z";

    /// <summary>A right wing rising from the origin, about 200 long, its lowest feather at the given angle.</summary>
    public static string Wing(this Picture picture, Metal outer, Metal inner, int feathers = 7, double lowest = 38)
    {
        IEnumerable<string> Row(Metal metal, double reach, int count) => Enumerable.Range(0, count).Select(i =>
        {
            var rise = i / (count - 1.0);
            var length = reach * (1.05 + 0.85 * rise);
            return Posed(22 * rise, -26 * rise, double.Lerp(lowest, -40, rise), length, picture.Feather(metal, reach));
        });

        return string.Concat([.. Row(outer, 1, feathers), .. Row(inner, 0.6, feathers - 1)]);
    }

    /// <summary>A feather 100 long that points right, outlined to suit the scale it is meant for.</summary>
    public static string Feather(this Picture picture, Metal metal, double scale) => picture.Stamp(
        Outlined(
            FeatherOutline, picture.Linear(0, 1, 0.9, 0, metal.Dark, metal.Middle, metal.Light), metal.Edge, 2 / scale),
        Fill("M8 6C50 10 84 4 98 -15C96 0 78 12 52 12.5C34 12.5 18 10 8 6Z", metal.Dark, 0.55));

    /// <summary>Two laurel branches that climb a circle from its foot to an angle from its top.</summary>
    public static string Laurels(this Picture picture, Metal metal, double radius, double top, int pairs, double size)
    {
        const double foot = 168;
        var leaf = picture.Stamp(
            Outlined(LeafOutline, picture.Sheen(metal), metal.Edge, 2.2),
            Fill("M0 -2C11 -11 10 -27 0 -40Z", metal.Dark, 0.45));
        var (start, end) = (Polar(radius, foot), Polar(radius, top));
        var sprigs = Enumerable.Range(0, pairs).Select(i =>
        {
            var angle = double.Lerp(top + 5, foot - 6, i / (pairs - 1.0));
            var (x, y) = Polar(radius, angle);
            return Posed(x, y, angle - 132, size * 0.9, leaf) + Posed(x, y, angle - 58, size, leaf);
        });
        return picture.Mirrored(
            Line($"M{start.X} {start.Y}A{radius} {radius} 0 0 0 {end.X} {end.Y}", metal.Edge, 4 * size),
            Posed(end.X, end.Y, top - 95, size, leaf),
            string.Concat(sprigs));
    }

    /// <summary>A five-pointed crown, about 200 wide and 140 tall, standing on the origin.</summary>
    public static string Crown(this Picture picture, Metal metal, Metal jewel)
    {
        var points = Symmetric("M0 -122Q10 -84 28 -66Q44 -78 50 -102Q54 -74 64 -60Q80 -66 92 -84Q86 -46 72 -14L0 -14");
        var pearl = picture.Stamp(picture.Stud(10, metal));
        return string.Concat(
            Outlined(Symmetric("M0 -98C44 -98 78 -78 70 -30L0 -30"), picture.Sheen(jewel), jewel.Edge, 4),
            picture.Raised(points, metal),
            picture.Mirrored(At(50, -105, pearl), At(93, -87, pearl), At(46, -43, picture.Stud(7, Metal.Ice))),
            At(0, -126, 1.25, pearl),
            At(0, -55, 0.42, Outlined(Diamond, picture.Sheen(jewel), jewel.Edge, 7)),
            picture.Raised(Symmetric("M0 -26Q42 -26 75 -20Q83 -10 73 2Q40 -4 0 -4"), metal),
            Line("M-64 -15Q-40 -20 -12 -20", White, 3, 0.8));
    }

    /// <summary>A tongue of fire 100 tall, standing on the origin.</summary>
    public static string Flame(this Picture picture) => picture.Stamp(
        Outlined(FlameOutline, picture.Vertical("#FF8A1F", "#E8341A"), "#9C1C0A", 2.2),
        At(1, -3, 0.72, Fill(FlameOutline, picture.Vertical("#FFD23D", "#FF8A1F"))),
        At(1, -5, 0.44, Fill(FlameOutline, picture.Vertical("#FFFBD6", "#FFDF5A"))));
}

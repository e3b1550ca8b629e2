/*
 * Draws small ornaments about the origin by laying translucent facets or highlights over a solid
 * base. Callers move the result into place, as the cup does with its star, while Sparkles takes
 * the places itself.
 */
namespace Euchre.Assets.Regalia;

/// <summary>The small things that glitter: studs, stars, gems and sparkles.</summary>
internal static class Jewels
{
    /// <summary>A polished ball: a rivet, a pearl or a cabochon.</summary>
    public static string Stud(this Picture picture, double radius, Metal metal) => Outlined(
        Disc(radius),
        picture.Radial(0.36, 0.3, 0.75, White, $"{metal.Middle} 0.45", metal.Dark),
        metal.Edge,
        radius / 4);

    /// <summary>A star whose every point is a ridge, lit on one side.</summary>
    public static string RidgedStar(
        this Picture picture, Metal metal, double radius, int points = 5, double waist = 0.5)
    {
        var step = 360.0 / points;
        // Each slope is a triangle from the centre to a tip and on to a neighbouring notch. With
        // five points the step is 72 degrees, so the tip at 72 has its notches at 108 for side 1
        // and at 36 for side -1.
        string Slopes(int side) => string.Concat(Enumerable.Range(0, points).Select(i =>
            Polygon((0, 0), Polar(radius, i * step), Polar(radius * waist, (i + side * 0.5) * step))));

        return picture.Raised(Star(0, 0, points, radius, radius * waist), metal, 1 + radius / 40)
            + Fill(Slopes(1), metal.Dark, 0.7)
            + Fill(Slopes(-1), metal.Light, 0.45);
    }

    /// <summary>A cut stone seen from above.</summary>
    public static string Gem(this Picture picture, Metal stone, double radius, int sides)
    {
        var table = radius * 0.56;
        var facets = Enumerable.Range(0, sides).Select(i => i * 360.0 / sides).Select(from =>
        {
            var to = from + 360.0 / sides;
            // The light comes from -35 degrees. With eight sides the first facet is centred on
            // 22.5, so cos 57.5 = 0.54 gives white at 0.38 opacity; the facet opposite gets -0.54
            // and the dark tone at 0.51.
            var light = Math.Cos(double.DegreesToRadians((from + to) / 2 + 35));
            var facet = Polygon(Polar(radius, from), Polar(radius, to), Polar(table, to), Polar(table, from));
            return Fill(facet, light > 0 ? White : stone.Dark, Math.Abs(light) * (light > 0 ? 0.7 : 0.95));
        });
        var girdle = Regular(sides, radius);
        // The fill that follows covers the inner half of this stroke, so a rim of radius / 10
        // stays visible.
        return string.Concat(
            Outlined(girdle, stone.Edge, stone.Edge, radius / 5),
            Fill(girdle, stone.Middle),
            string.Concat(facets),
            Outlined(Regular(sides, table), picture.Sheen(stone), stone.Light, radius / 22),
            Fill(Twinkle(-radius * 0.36, -radius * 0.42, radius * 0.45), White));
    }

    public static string Sparkles(this Picture picture, params IEnumerable<(double X, double Y, double Size)> places)
    {
        // Built once for size 10 and then scaled for each place, so a size of 25 draws it at 2.5.
        var sparkle = picture.Stamp(picture.Glow(9, "#FFF3B0", 0.9), Fill(Twinkle(0, 0, 10), White));
        return string.Concat(places.Select(place => At(place.X, place.Y, place.Size / 10, sparkle)));
    }
}

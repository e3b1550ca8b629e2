namespace Euchre.Assets.Drawing;

/// <summary>Outlines, as SVG path data. Those that take no position are centred on the origin.</summary>
internal static class Shapes
{
    public static string Disc(double radius) => Disc(0, 0, radius);

    public static string Disc(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static string Oval(double x, double y, double rx, double ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z";

    public static string CentredBox(double width, double height, double radius) =>
        Box(-width / 2, -height / 2, width, height, radius);

    public static string Box(double x, double y, double width, double height, double radius) =>
        Box(x, y, width, height, radius, radius);

    /// <summary>A rectangle whose upper and lower corners have radii of their own.</summary>
    public static string Box(double x, double y, double width, double height, double upper, double lower) =>
        $"M{x + upper} {y}H{x + width - upper}{Corner(upper, 1, 1)}V{y + height - lower}{Corner(lower, -1, 1)}"
        + $"H{x + lower}{Corner(lower, -1, -1)}V{y + upper}{Corner(upper, 1, -1)}Z";

    /// <summary>The outlines that lie any given distance inside a rounded rectangle at the origin.</summary>
    public static Func<double, string> Inset(double width, double height, double radius) =>
        by => Box(by, by, width - 2 * by, height - 2 * by, radius - by);

    /// <summary>The point at a distance from the origin, in degrees clockwise from straight up.</summary>
    public static (double X, double Y) Polar(double radius, double degrees) => Polar(0, 0, radius, degrees);

    public static (double X, double Y) Polar(double x, double y, double radius, double degrees) =>
        (x + radius * double.SinPi(degrees / 180), y - radius * double.CosPi(degrees / 180));

    public static string Polygon(params IEnumerable<(double X, double Y)> points) =>
        $"M{string.Join('L', points.Select(point => $"{point.X} {point.Y}"))}Z";

    public static string Regular(int sides, double radius) =>
        Polygon(Enumerable.Range(0, sides).Select(i => Polar(radius, i * 360.0 / sides)));

    public static string Star(double x, double y, int points, double outer, double inner) =>
        Polygon(Enumerable.Range(0, 2 * points)
            .Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, 180.0 * i / points)));

    /// <summary>A four-pointed star with hollow sides.</summary>
    public static string Twinkle(double x, double y, double radius)
    {
        var waist = radius / 8;
        return $"M{x} {y - radius}Q{x + waist} {y - waist} {x + radius} {y}Q{x + waist} {y + waist} {x} {y + radius}"
            + $"Q{x - waist} {y + waist} {x - radius} {y}Q{x - waist} {y - waist} {x} {y - radius}Z";
    }

    /// <summary>A disc whose rim is a ring of round lobes.</summary>
    public static string Rosette(int lobes, double radius)
    {
        var lobe = Math.Round(radius * 3.7 / lobes, 1);
        var corners = Enumerable.Range(0, lobes + 1).Select(i => Polar(radius, (i + 0.5) * 360 / lobes));
        return $"M{string.Join($"A{lobe} {lobe} 0 0 1 ", corners.Select(point => $"{point.X} {point.Y}"))}Z";
    }

    /// <summary>A beam from the origin in the given direction.</summary>
    public static string Wedge(double length, double degrees, double degreesWide) =>
        Polygon((0, 0), Polar(length, degrees - degreesWide / 2), Polar(length, degrees + degreesWide / 2));

    /// <summary>Wedges that spread evenly from the origin.</summary>
    public static string Rays(int count, double length, double degreesWide, double turn = 0) =>
        string.Concat(Enumerable.Range(0, count).Select(i => Wedge(length, turn + i * 360.0 / count, degreesWide)));

    private static string Corner(double radius, int dx, int dy) =>
        radius > 0 ? $"a{radius} {radius} 0 0 1 {radius * dx} {radius * dy}" : "";
}

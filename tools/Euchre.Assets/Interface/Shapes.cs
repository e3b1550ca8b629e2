namespace Euchre.Assets.Interface;

/// <summary>The SVG elements and outlines that the interface is drawn with.</summary>
internal static class Shapes
{
    public const string White = "#FFFFFF";

    public static string Fill(string outline, string paint, double opacity = 1) =>
        $"""<path d="{outline}" fill="{paint}"{Opacity(opacity)}/>""";

    public static string Line(string outline, string paint, double width, double opacity = 1) =>
        Edged(outline, "none", paint, width, opacity);

    /// <summary>A filled shape with a rounded edge line.</summary>
    public static string Edged(string outline, string paint, string edge, double width, double opacity = 1) =>
        $"""<path d="{outline}" fill="{paint}" stroke="{edge}" stroke-width="{width}" """
        + $"""stroke-linecap="round" stroke-linejoin="round"{Opacity(opacity)}/>""";

    /// <summary>A shape grown by <paramref name="radius"/>, which rounds its corners.</summary>
    public static string Plump(string outline, string paint, double radius) =>
        Edged(outline, paint, paint, 2 * radius);

    public static string Moved(string transform, params IEnumerable<string> elements) =>
        Group("transform", transform, elements);

    public static string Group(string attribute, string value, params IEnumerable<string> elements) =>
        $"""<g {attribute}="{value}">{string.Concat(elements)}</g>""";

    /// <summary>The elements, and their mirror image in a picture of the given width.</summary>
    public static string BothSides(double width, params string[] elements) =>
        string.Concat(elements) + Moved(Mirror(width), elements);

    public static string Mirror(double width) => $"matrix(-1 0 0 1 {width} 0)";

    public static string Box(double x, double y, double width, double height, double radius) =>
        Box(x, y, width, height, radius, radius);

    /// <summary>A rectangle whose upper and lower corners have radii of their own.</summary>
    public static string Box(double x, double y, double width, double height, double upper, double lower) =>
        $"M{x + upper} {y}H{x + width - upper}{Corner(upper, 1, 1)}V{y + height - lower}{Corner(lower, -1, 1)}"
        + $"H{x + lower}{Corner(lower, -1, -1)}V{y + upper}{Corner(upper, 1, -1)}Z";

    /// <summary>The outlines that lie any given distance inside a rounded rectangle at the origin.</summary>
    public static Func<double, string> Inset(double width, double height, double radius) =>
        by => Box(by, by, width - 2 * by, height - 2 * by, radius - by);

    public static string Disc(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static string Oval(double x, double y, double rx, double ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0Z";

    public static string Star(double x, double y, double outer, double inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points)
            .Select(index => Around(x, y, index % 2 == 0 ? outer : inner, 180.0 * index / points)));

    /// <summary>A four-pointed star with hollow sides.</summary>
    public static string Twinkle(double x, double y, double radius)
    {
        var waist = radius * 0.13;
        return $"M{x} {y - radius}Q{x + waist} {y - waist} {x + radius} {y}Q{x + waist} {y + waist} {x} {y + radius}"
            + $"Q{x - waist} {y + waist} {x - radius} {y}Q{x - waist} {y - waist} {x} {y - radius}Z";
    }

    public static string Polygon(IEnumerable<(double X, double Y)> points) =>
        $"M{string.Join('L', points.Select(point => $"{point.X} {point.Y}"))}Z";

    /// <summary>The point of a circle at an angle clockwise from its top.</summary>
    public static (double X, double Y) Around(double x, double y, double radius, double degrees) =>
        (x + radius * double.SinPi(degrees / 180), y - radius * double.CosPi(degrees / 180));

    private static string Corner(double radius, int dx, int dy) =>
        radius > 0 ? $"a{radius} {radius} 0 0 1 {radius * dx} {radius * dy}" : "";

    private static string Opacity(double opacity) => opacity < 1 ? $" opacity=\"{opacity}\"" : "";
}

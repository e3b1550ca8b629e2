namespace Euchre.Assets.Drawing;

/// <summary>Short ways to write the SVG elements of an illustration.</summary>
internal static class Sketch
{
    public const string White = "#FFFFFF";

    public static string Fill(string path, string paint) => $"""<path d="{path}" fill="{paint}"/>""";

    public static string Outlined(string path, string paint, string edge, double width = 1.4) =>
        $"""<path d="{path}" fill="{paint}" stroke="{edge}" stroke-width="{width}" stroke-linejoin="round"/>""";

    public static string Line(string path, string paint, double width) =>
        $"""<path d="{path}" fill="none" stroke="{paint}" stroke-width="{width}" """ +
        """stroke-linecap="round" stroke-linejoin="round"/>""";

    /// <summary>A string of round beads along a path.</summary>
    public static string Beads(string path, string paint, double size, double spacing) =>
        With($"stroke-dasharray=\"0.01 {spacing}\"", Line(path, paint, size));

    /// <summary>A shape lit from above and edged in its own hue.</summary>
    public static string Solid(this Picture picture, string path, string colour, double edge = 1.4) =>
        Outlined(path, picture.Vertical(Lighter(colour, 0.16), Darker(colour, 0.08)), Darker(colour, 0.42), edge);

    public static string Gilt(this Picture picture, string path, double edge = 1.4) =>
        Outlined(path, picture.Vertical(Ink.GoldLight, Ink.Gold, "#EDA21E"), "#A2650C", edge);

    public static string Disc(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static string Oval(double x, double y, double rx, double ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z";

    public static string Box(double x, double y, double width, double height, double radius)
    {
        var (across, down, arc) = (width - 2 * radius, height - 2 * radius, $"a{radius} {radius} 0 0 1");
        return $"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}" +
            $"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}Z";
    }

    public static string Star(double x, double y, int points, double outer, double inner) =>
        "M" + string.Join('L', Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = double.SinCosPi((double)corner / points);
            var radius = corner % 2 == 0 ? outer : inner;
            return $"{x + radius * sin} {y - radius * cos}";
        })) + "Z";

    public static string With(string attributes, params IEnumerable<string> elements) =>
        $"<g {attributes}>{string.Concat(elements)}</g>";

    public static string At(double x, double y, double scale, params IEnumerable<string> elements) =>
        With($"transform=\"translate({x} {y}) scale({scale})\"", elements);

    public static string Turned(double degrees, params IEnumerable<string> elements) =>
        With($"transform=\"rotate({degrees})\"", elements);

    /// <summary>Makes each element translucent by itself, which unlike a group's opacity needs no layer.</summary>
    public static string Faint(double opacity, params IEnumerable<string> elements) =>
        With($"fill-opacity=\"{opacity}\" stroke-opacity=\"{opacity}\"", elements);

    public static string Within(this Picture picture, string path, params IEnumerable<string> elements) =>
        With($"clip-path=\"{picture.Clip($"<path d=\"{path}\"/>")}\"", elements);

    /// <summary>The elements and their reflection in the line x = 0.</summary>
    public static string Mirrored(this Picture picture, params IEnumerable<string> elements)
    {
        var half = picture.Stamp(elements);
        return half + With("transform=\"scale(-1 1)\"", half);
    }

    /// <summary>The elements repeated at even angles about the origin.</summary>
    public static string Around(this Picture picture, int count, params IEnumerable<string> elements)
    {
        var stamp = picture.Stamp(elements);
        return string.Concat(Enumerable.Range(0, count).Select(step => Turned(360.0 * step / count, stamp)));
    }

    /// <summary>A paint that repeats the elements in tiles.</summary>
    public static string Tiles(this Picture picture, double width, double height, params IEnumerable<string> tile) =>
        picture.Define(
            "pattern", $"""width="{width}" height="{height}" patternUnits="userSpaceOnUse" """, string.Concat(tile));

    /// <summary>An element that draws the given ones, which the file holds once however often it is used.</summary>
    public static string Stamp(this Picture picture, params IEnumerable<string> elements) =>
        $"""<use href="{picture.Define("g", "", string.Concat(elements))["url(".Length..^1]}"/>""";

    public static string Lighter(string colour, double amount) => Blend(colour, "#FFFCF0", amount);

    public static string Darker(string colour, double amount) => Blend(colour, "#24060E", amount);

    public static string Blend(string from, string to, double amount) =>
        "#" + Convert.ToHexString(Convert.FromHexString(from[1..])
            .Zip(Convert.FromHexString(to[1..]), (a, b) => (byte)Math.Round(a + (b - a) * amount))
            .ToArray());
}

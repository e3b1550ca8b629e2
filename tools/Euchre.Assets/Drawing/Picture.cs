using System.Text;
using System.Text.RegularExpressions;

namespace Euchre.Assets.Drawing;

/// <summary>An SVG picture under construction, measured in canvas units with y downward.</summary>
internal sealed partial class Picture(double width, double height)
{
    private readonly Dictionary<string, string> definitions = [];
    private readonly StringBuilder head = new();
    private readonly StringBuilder body = new();

    public double Width => width;

    /// <summary>Room on every side, outside the picture's own rectangle, for a shadow or a glow.</summary>
    public double Bleed { get; init; }

    /// <summary>The borders of the picture's own rectangle that keep their size when it is stretched.</summary>
    public (double Left, double Top, double Right, double Bottom)? Slice { get; init; }

    /// <summary>A picture that stretches between even borders.</summary>
    public static Picture Sliced(double width, double height, double border, double bleed = 0) =>
        Sliced(width, height, (border, border), bleed);

    public static Picture Sliced(double width, double height, (double X, double Y) border, double bleed = 0) =>
        new(width, height) { Slice = (border.X, border.Y, border.X, border.Y), Bleed = bleed };

    public Picture Add(params IEnumerable<string> elements)
    {
        foreach (var element in elements)
        {
            body.Append(element).Append('\n');
        }

        return this;
    }

    /// <summary>A top-to-bottom gradient, for a fill or a stroke. See <see cref="Stops"/>.</summary>
    public string Vertical(params string[] stops) => Linear(0, 0, 0, 1, stops);

    /// <summary>A gradient between two points given as fractions of the painted shape.</summary>
    public string Linear(double x1, double y1, double x2, double y2, params string[] stops) =>
        Define("linearGradient", $"""x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}" """, Stops(stops));

    /// <summary>A round gradient from the middle of the painted shape to its sides.</summary>
    public string Radial(params string[] stops) => Radial(0.5, 0.5, 0.5, stops);

    /// <summary>A round gradient whose centre and radius are fractions of the painted shape.</summary>
    public string Radial(double cx, double cy, double r, params string[] stops) =>
        Define("radialGradient", $"""cx="{cx}" cy="{cy}" r="{r}" """, Stops(stops));

    /// <summary>A paint that repeats the elements in tiles of the given size.</summary>
    public string Tiles(double size, params IEnumerable<string> elements) => Define(
        "pattern", $"""width="{size}" height="{size}" patternUnits="userSpaceOnUse" """, string.Concat(elements));

    /// <summary>A value for a filter attribute.</summary>
    public string Blur(double deviation) => Define(
        "filter",
        """x="-50%" y="-50%" width="200%" height="200%" color-interpolation-filters="sRGB" """,
        $"""<feGaussianBlur stdDeviation="{deviation}"/>""");

    /// <summary>A value for a clip-path attribute.</summary>
    public string Clip(string shapes) => Define("clipPath", "", shapes);

    /// <summary>Enters an element among the definitions, once, and returns the url that refers to it.</summary>
    public string Define(string tag, string attributes, string content)
    {
        var rest = $"{attributes.TrimEnd()}>{content}</{tag}>";
        if (!definitions.TryGetValue(rest, out var id))
        {
            id = $"d{definitions.Count}";
            definitions[rest] = id;
            head.Append($"""<{tag} id="{id}" {rest}""").Append('\n');
        }

        return $"url(#{id})";
    }

    public string ToSvg()
    {
        var (w, h) = (width + 2 * Bleed, height + 2 * Bleed);
        var svg = new StringBuilder($"""<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" """);
        svg.Append($"viewBox=\"{0 - Bleed} {0 - Bleed} {w} {h}\"");
        if (Bleed > 0)
        {
            svg.Append($" data-bleed=\"{Bleed}\"");
        }

        if (Slice is var (left, top, right, bottom))
        {
            svg.Append($" data-slice=\"{left} {top} {right} {bottom}\"");
        }

        svg.Append(head.Length > 0 ? $">\n<defs>\n{head}</defs>\n" : ">\n").Append(body).Append("</svg>\n");

        // Rounding keeps the files short, and the same on machines whose sines differ in the last digit.
        return LongNumber().Replace(svg.ToString(), number => $"{Math.Round(double.Parse(number.Value), 3) + 0.0}");
    }

    /// <summary>Each stop is "colour [offset [opacity]]"; stops without an offset are spread evenly.</summary>
    private static string Stops(string[] stops) => string.Concat(stops.Select((stop, index) =>
    {
        var words = stop.Split(' ');
        var offset = words.Length > 1 ? words[1] : $"{index / (stops.Length - 1.0)}";
        var opacity = words.Length > 2 ? $" stop-opacity=\"{words[2]}\"" : "";
        return $"""<stop offset="{offset}" stop-color="{words[0]}"{opacity}/>""";
    }));

    [GeneratedRegex(@"-?\d+(\.\d+)?E-\d+|-?\d+\.\d{4,}")]
    private static partial Regex LongNumber();
}

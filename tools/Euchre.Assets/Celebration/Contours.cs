using System.Text.RegularExpressions;
using Euchre.Assets.Drawing;

namespace Euchre.Assets.Celebration;

/// <summary>Path data for the outlines that rewards are made of, each centred on the origin.</summary>
internal static partial class Contours
{
    /// <summary>The point at a distance from the origin, in degrees clockwise from straight up.</summary>
    public static (double X, double Y) Polar(double radius, double degrees) => (
        Math.Round(radius * Math.Sin(double.DegreesToRadians(degrees)), 2) + 0.0,
        Math.Round(-radius * Math.Cos(double.DegreesToRadians(degrees)), 2) + 0.0);

    public static string Polygon(params IEnumerable<(double X, double Y)> points) =>
        $"M{string.Join('L', points.Select(point => $"{point.X} {point.Y}"))}Z";

    public static string Regular(int sides, double radius) =>
        Polygon(Enumerable.Range(0, sides).Select(i => Polar(radius, i * 360.0 / sides)));

    public static string Disc(double radius) => Sketch.Disc(0, 0, radius);

    public static string Box(double width, double height, double radius) =>
        Sketch.Box(-width / 2, -height / 2, width, height, radius);

    /// <summary>A disc whose rim is a ring of round lobes.</summary>
    public static string Rosette(int lobes, double radius)
    {
        var lobe = Math.Round(radius * 3.7 / lobes, 1);
        var corners = Enumerable.Range(0, lobes + 1).Select(i => Polar(radius, (i + 0.5) * 360 / lobes));
        return $"M{string.Join($"A{lobe} {lobe} 0 0 1 ", corners.Select(point => $"{point.X} {point.Y}"))}Z";
    }

    public static string Twinkle(double r) =>
        Symmetric($"M0 {-r}Q{r / 8} {-r / 8} {r} 0Q{r / 8} {r / 8} 0 {r}");

    /// <summary>Closes a right half, drawn downward with absolute M, L, Q and C, with its mirror image.</summary>
    public static string Symmetric(string half)
    {
        var segments = Segment().Matches(half);
        var points = new Stack<string>(Point().Matches(half).SkipLast(1)
            .Select(point => $"{0 - double.Parse(point.Groups[1].Value)} {point.Groups[2].Value}"));
        var back = segments.Skip(1).Reverse().Select(segment =>
            segment.Value[0] + string.Join(' ', Point().Matches(segment.Value).Select(_ => points.Pop())));
        return $"{half}{string.Concat(back)}Z";
    }

    /// <summary>Moves every point of a path of absolute M, L, Q and C segments.</summary>
    public static string Warp(string path, Func<double, double, (double X, double Y)> move) =>
        Point().Replace(path, point =>
        {
            var (x, y) = move(double.Parse(point.Groups[1].Value), double.Parse(point.Groups[2].Value));
            return $"{Math.Round(x, 1) + 0.0} {Math.Round(y, 1) + 0.0}";
        });

    [GeneratedRegex("[MLQC][^MLQC]+")]
    private static partial Regex Segment();

    [GeneratedRegex(@"(-?[\d.]+(?:e-\d+)?) (-?[\d.]+(?:e-\d+)?)")]
    private static partial Regex Point();
}

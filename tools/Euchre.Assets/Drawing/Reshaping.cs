using System.Text.RegularExpressions;

namespace Euchre.Assets.Drawing;

/// <summary>Makes one outline out of another.</summary>
internal static partial class Reshaping
{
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

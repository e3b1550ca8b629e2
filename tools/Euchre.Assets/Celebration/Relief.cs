using Euchre.Assets.Drawing;
using static Euchre.Assets.Drawing.Sketch;

namespace Euchre.Assets.Celebration;

/// <summary>Paints outlines as raised, top-lit metal and enamel, and arranges the results.</summary>
internal static class Relief
{
    public static string At(double x, double y, params IEnumerable<string> parts) =>
        With($"transform=\"translate({x} {y})\"", parts);

    public static string Posed(double x, double y, double degrees, double scale, params IEnumerable<string> parts) =>
        With($"transform=\"translate({x} {y}) rotate({degrees}) scale({scale})\"", parts);

    public static string Flipped(string part) => With("transform=\"scale(-1 1)\"", part);

    public static string Fill(string path, string paint, double opacity) => Faint(opacity, Sketch.Fill(path, paint));

    public static string Line(string path, string paint, double width, double opacity) =>
        Faint(opacity, Sketch.Line(path, paint, width));

    public static string Sheen(this Picture picture, Metal metal) =>
        picture.Vertical(metal.Light, metal.Mid + " 0.45", metal.Dark);

    /// <summary>A raised piece: an outline, a lip below it and a bevel that catches the light.</summary>
    public static string Raised(this Picture picture, string path, Metal metal, double edge = 3) => string.Concat(
        At(0, edge, Outlined(path, metal.Edge, metal.Edge, edge * 3)),
        Sketch.Line(path, metal.Edge, edge * 3),
        Outlined(
            path,
            picture.Linear(0.3, 0, 0.7, 1, metal.Light, metal.Mid + " 0.3", metal.Dark + " 0.78", metal.Mid),
            picture.Vertical(metal.Light, metal.Light + " 0.35", metal.Dark),
            edge));

    /// <summary>A field of enamel sunk into a frame, with a sunburst under its glaze.</summary>
    public static string Inlay(this Picture picture, string path, Metal enamel, Metal frame, double radius)
    {
        var edge = 1.5 + radius / 45;
        var glaze = $"M{-radius} {-radius * 2}H{radius}V{-radius * 0.55}Q0 {-radius * 0.5} {-radius} 0Z";
        return Sketch.Line(path, picture.Vertical(frame.Dark, frame.Light), edge * 3)
            + Sketch.Fill(path, picture.Radial(0.5, 0.45, 0.62, enamel.Light, enamel.Mid + " 0.55", enamel.Dark))
            + picture.Within(
                path,
                Fill(Rays(12, radius * 1.6, 15), White, 0.09),
                Fill(glaze, White, 0.12),
                At(0, edge, Line(path, enamel.Edge, edge * 3, 0.35)))
            + Sketch.Line(path, enamel.Edge, edge);
    }

    /// <summary>A round light that fades to nothing at its rim.</summary>
    public static string Glow(this Picture picture, double radius, string colour, double opacity) => Sketch.Fill(
        Contours.Disc(radius),
        picture.Radial(0.5, 0.5, 0.5, $"{colour} 0 {opacity}", $"{colour} 0.5 {opacity * 0.4}", $"{colour} 1 0"));

    /// <summary>Path data for wedges that spread evenly from the origin.</summary>
    public static string Rays(int count, double length, double degreesWide, double turn = 0) =>
        string.Concat(Enumerable.Range(0, count).Select(i => turn + i * 360.0 / count).Select(angle => Contours.Polygon(
            (0, 0), Contours.Polar(length, angle - degreesWide / 2), Contours.Polar(length, angle + degreesWide / 2))));
}

namespace Euchre.Assets.Drawing;

/// <summary>The painted elements that every picture is made of.</summary>
internal static class Sketch
{
    /// <summary>The usual width of an outline.</summary>
    public const double FineEdge = 1.4;

    public static string Fill(string outline, string paint, double opacity = 1) =>
        $"""<path d="{outline}" fill="{paint}"{Opacity(opacity)}/>""";

    public static string Line(string outline, string paint, double width, double opacity = 1) =>
        $"""<path d="{outline}" fill="none" {Stroke(paint, width)} stroke-linecap="round"{Opacity(opacity)}/>""";

    public static string Outlined(
        string outline, string paint, string edge, double width = FineEdge, double opacity = 1) =>
        $"""<path d="{outline}" fill="{paint}" {Stroke(edge, width)}{Opacity(opacity)}/>""";

    /// <summary>A shape grown by <paramref name="radius"/>, which rounds its corners.</summary>
    public static string Plump(string outline, string paint, double radius) =>
        Outlined(outline, paint, paint, 2 * radius);

    /// <summary>A string of round beads along an outline.</summary>
    public static string Beads(string outline, string paint, double size, double spacing) =>
        With($"stroke-dasharray=\"0.01 {spacing}\"", Line(outline, paint, size));

    /// <summary>A suit's sign, from <see cref="SuitShapes"/> or <see cref="PlumpSuits"/>, centred on a point.</summary>
    public static string Pip(string suit, double x, double y, double size, string paint) =>
        At(x, y, size / SuitShapes.Size, Fill(suit, paint));

    private static string Stroke(string paint, double width) =>
        $"stroke=\"{paint}\" stroke-width=\"{width}\" stroke-linejoin=\"round\"";

    private static string Opacity(double opacity) => opacity < 1 ? $" opacity=\"{opacity}\"" : "";
}

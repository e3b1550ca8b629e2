namespace Euchre.Assets.Drawing;

/// <summary>Places, repeats, clips and fades elements. Angles are in degrees, clockwise.</summary>
internal static class Groups
{
    public static string With(string attributes, params IEnumerable<string> elements) =>
        $"<g {attributes}>{string.Concat(elements)}</g>";

    public static string Transformed(string transform, params IEnumerable<string> elements) =>
        With($"transform=\"{transform}\"", elements);

    public static string At(double x, double y, params IEnumerable<string> elements) =>
        Transformed($"translate({x} {y})", elements);

    public static string At(double x, double y, double scale, params IEnumerable<string> elements) =>
        Transformed($"translate({x} {y}) scale({scale})", elements);

    public static string Posed(double x, double y, double degrees, double scale, params IEnumerable<string> elements) =>
        Transformed($"translate({x} {y}) rotate({degrees}) scale({scale})", elements);

    public static string Turned(double degrees, params IEnumerable<string> elements) =>
        Transformed($"rotate({degrees})", elements);

    /// <summary>The elements' reflection in the line x = 0.</summary>
    public static string Flipped(params IEnumerable<string> elements) => Transformed("scale(-1 1)", elements);

    /// <summary>The elements and their reflection in the line x = 0.</summary>
    public static string Mirrored(this Picture picture, params IEnumerable<string> elements)
    {
        var half = picture.Stamp(elements);
        return half + Flipped(half);
    }

    /// <summary>The elements and their reflection in the middle of the picture.</summary>
    public static string BothSides(this Picture picture, params string[] elements) =>
        string.Concat(elements) + At(picture.Width, 0, Flipped(elements));

    /// <summary>The elements repeated at even angles about the origin.</summary>
    public static string Around(this Picture picture, int count, params IEnumerable<string> elements)
    {
        var stamp = picture.Stamp(elements);
        return string.Concat(Enumerable.Range(0, count).Select(step => Turned(360.0 * step / count, stamp)));
    }

    /// <summary>An element that draws the given ones, which the file holds once however often it is used.</summary>
    public static string Stamp(this Picture picture, params IEnumerable<string> elements) =>
        $"""<use href="{picture.Define("g", "", string.Concat(elements))["url(".Length..^1]}"/>""";

    public static string Within(this Picture picture, string outline, params IEnumerable<string> elements) =>
        With($"clip-path=\"{picture.Clip($"<path d=\"{outline}\"/>")}\"", elements);

    /// <summary>Makes each element translucent by itself, which unlike a group's opacity needs no layer.</summary>
    public static string Faint(double opacity, params IEnumerable<string> elements) =>
        With($"fill-opacity=\"{opacity}\" stroke-opacity=\"{opacity}\"", elements);
}

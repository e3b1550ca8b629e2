namespace Euchre.Assets.Drawing;

/// <summary>Light and shade: lit surfaces, reflections, glows and shadows.</summary>
internal static class Lighting
{
    private const int HaloSteps = 8;
    private const double BlurPerHeight = 0.8;

    /// <summary>A shape lit from above and edged in its own hue.</summary>
    public static string Solid(this Picture picture, string outline, string colour, double edge = FineEdge) =>
        Outlined(outline, picture.Vertical(Lighter(colour, 0.16), Darker(colour, 0.08)), Darker(colour, 0.42), edge);

    /// <summary>A shape of gold, lit from above.</summary>
    public static string Gilt(this Picture picture, string outline, double edge = FineEdge) =>
        Outlined(outline, picture.Vertical(Ink.GoldLight, Ink.Gold, "#EDA21E"), Ink.GoldEdge, edge);

    /// <summary>White that fades downward, for a reflection.</summary>
    public static string Gloss(this Picture picture, double strength) =>
        picture.Vertical($"{White} 0 {strength}", $"{White} 1 0");

    /// <summary>A paint that is full in the middle of its shape and fades like a bell towards the rim.</summary>
    public static string Halo(this Picture picture, string colour, double strength = 1)
    {
        var offsets = Enumerable.Range(0, HaloSteps + 1).Select(step => (double)step / HaloSteps);
        return picture.Radial([.. offsets.Select(at => $"{colour} {at} {strength * Math.Pow(1 - at * at, 2.5)}")]);
    }

    /// <summary>A round light at the origin that fades to nothing at its rim.</summary>
    public static string Glow(this Picture picture, double radius, string colour, double opacity) =>
        Fill(Disc(radius), picture.Radial($"{colour} 0 {opacity}", $"{colour} 0.5 {opacity * 0.4}", $"{colour} 1 0"));

    /// <remarks>The game's renderer ignores the element's own opacity; a <c>Faint</c> group around it works.</remarks>
    public static string Blurred(this Picture picture, double deviation, string element) =>
        With($"filter=\"{picture.Blur(deviation)}\"", element);

    /// <summary>The shadow of a shape that floats <paramref name="height"/> above the ground.</summary>
    public static string Shadow(this Picture picture, string outline, double height, double opacity = 0.35) =>
        At(0, height, picture.Blurred(height * BlurPerHeight, Faint(opacity, Fill(outline, Shade))));
}

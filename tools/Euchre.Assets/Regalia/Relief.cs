namespace Euchre.Assets.Regalia;

/// <summary>Paints outlines as raised, top-lit metal and enamel.</summary>
internal static class Relief
{
    public static string Sheen(this Picture picture, Metal metal) =>
        picture.Vertical(metal.Light, $"{metal.Middle} 0.45", metal.Dark);

    /// <summary>A raised piece: an outline, a lip below it and a bevel that catches the light.</summary>
    public static string Raised(this Picture picture, string outline, Metal metal, double edge = 3) => string.Concat(
        At(0, edge, Outlined(outline, metal.Edge, metal.Edge, edge * 3)),
        Line(outline, metal.Edge, edge * 3),
        Outlined(
            outline,
            picture.Linear(0.3, 0, 0.7, 1, metal.Light, $"{metal.Middle} 0.3", $"{metal.Dark} 0.78", metal.Middle),
            picture.Vertical(metal.Light, $"{metal.Light} 0.35", metal.Dark),
            edge));

    /// <summary>A field of enamel sunk into a frame, with a sunburst under its glaze.</summary>
    public static string Inlay(this Picture picture, string outline, Metal enamel, Metal frame, double radius)
    {
        var edge = 1.5 + radius / 45;
        var glaze = $"M{-radius} {-radius * 2}H{radius}V{-radius * 0.55}Q0 {-radius * 0.5} {-radius} 0Z";
        return Line(outline, picture.Vertical(frame.Dark, frame.Light), edge * 3)
            + Fill(outline, picture.Radial(0.5, 0.45, 0.62, enamel.Light, $"{enamel.Middle} 0.55", enamel.Dark))
            + picture.Within(
                outline,
                Fill(Rays(12, radius * 1.6, 15), White, 0.09),
                Fill(glaze, White, 0.12),
                At(0, edge, Line(outline, enamel.Edge, edge * 3, 0.35)))
            + Line(outline, enamel.Edge, edge);
    }
}

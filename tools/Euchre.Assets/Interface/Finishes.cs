namespace Euchre.Assets.Interface;

/// <summary>The paints and surface effects that make the interface pieces one family.</summary>
internal static class Finishes
{
    public static string Lit(this Picture picture, Tone tone) =>
        picture.Vertical(tone.Light, $"{tone.Middle} 0.48", tone.Low);

    /// <summary>The paint of gold rims and trimmings.</summary>
    public static string GoldLeaf(this Picture picture) =>
        picture.Vertical("#FFF3B8", $"{Ink.Gold} 0.35", "#EDA824 0.75", "#D98F16");

    /// <summary>A hollow whose upper wall shades its floor.</summary>
    public static string Sunken(this Picture picture, string outline, string floor, string wall) => picture.Within(
        outline,
        Fill(outline, floor),
        At(0, 3, picture.Blurred(2, Line(outline, wall, 7))),
        Line(outline, wall, 3));

    /// <summary>A gold band of width 8 with a dark line on either side, around the given face.</summary>
    public static string GoldRimmed(this Picture picture, Func<double, string> inset, Tone face) =>
        Fill(inset(0), Tone.Gold.Edge)
        + Fill(inset(1.5), picture.GoldLeaf())
        + Fill(inset(6.5), face.Edge)
        + Fill(inset(8), picture.Lit(face))
        + Line(inset(9), picture.Gloss(0.35), 2);

    /// <summary>Long streaks of wood grain, which still look right when they are stretched.</summary>
    public static string Grain(this Picture picture, string outline, double width, double height) => picture.Within(
        outline,
        Enumerable.Range(0, (int)(height / 11)).Select(row =>
        {
            var y = 8 + row * 11 + row * 7 % 5;
            var sway = row * 5 % 7 - 3;
            var streak = $"M0 {y}H{width * 0.2}c{width * 0.2} 0 {width * 0.3} {sway} {width * 0.6} {sway}H{width}";
            return Line(streak, row % 3 == 1 ? "#E0A060" : Tone.Wood.Edge, 1.2 + row % 2 * 1.2, 0.11);
        }));
}

using Euchre.Assets.Drawing;
using static Euchre.Assets.Interface.Shapes;

namespace Euchre.Assets.Interface;

/// <summary>The paints and surface effects that make the interface pieces one family.</summary>
internal static class Finishes
{
    public const string Shade = "#1B1204";

    public static Picture Sliced(double width, double height, double border, double bleed = 0) =>
        Sliced(width, height, (border, border), bleed);

    public static Picture Sliced(double width, double height, (double X, double Y) border, double bleed = 0) =>
        new(width, height) { Slice = (border.X, border.Y, border.X, border.Y), Bleed = bleed };

    public static string Lit(this Picture picture, Tone tone) =>
        picture.Vertical(tone.Light, $"{tone.Middle} 0.48", tone.Low);

    public static string Gilt(this Picture picture) =>
        picture.Vertical("#FFF3B8", $"{Ink.Gold} 0.35", "#EDA824 0.75", "#D98F16");

    /// <summary>White that fades downward, for a reflection.</summary>
    public static string Gloss(this Picture picture, double strength) =>
        picture.Vertical($"{White} 0 {strength}", $"{White} 1 0");

    public static string Halo(this Picture picture, string colour, double strength = 1) => picture.Radial(
        0.5,
        0.5,
        0.5,
        [.. Enumerable.Range(0, 9).Select(step =>
            $"{colour} {step / 8.0} {strength * Math.Pow(1 - step * step / 64.0, 2.5)}")]);

    public static string Blurred(this Picture picture, double deviation, string element) =>
        Group("filter", picture.Blur(deviation), element);

    /// <summary>The shadow of a shape that floats <paramref name="height"/> above the ground.</summary>
    public static string Shadow(this Picture picture, string outline, double height, double opacity = 0.35) =>
        Moved($"translate(0 {height})", picture.Blurred(height * 0.8, Fill(outline, Shade, opacity)));

    public static string Within(this Picture picture, string outline, params IEnumerable<string> elements) =>
        Group("clip-path", picture.Clip($"""<path d="{outline}"/>"""), elements);

    /// <summary>A hollow whose upper wall shades its floor.</summary>
    public static string Sunken(this Picture picture, string outline, string floor, string wall) => picture.Within(
        outline,
        Fill(outline, floor),
        Moved("translate(0 3)", picture.Blurred(2, Line(outline, wall, 7))),
        Line(outline, wall, 3));

    /// <summary>A gold band of width 8 with a dark line on either side, around the given face.</summary>
    public static string GoldRimmed(this Picture picture, Func<double, string> inset, Tone face) =>
        Fill(inset(0), Tone.Gold.Edge)
        + Fill(inset(1.5), picture.Gilt())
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

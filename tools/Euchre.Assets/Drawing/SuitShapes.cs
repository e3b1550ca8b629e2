/*
 * Holds the suits as constant SVG path data, to be scaled and painted by the pictures; Sketch.Pip
 * divides the wanted size by Size to get its scale.
 */
namespace Euchre.Assets.Drawing;

/// <summary>The outlines of the four suits, each centred on the origin within a square of <see cref="Size"/>.</summary>
internal static class SuitShapes
{
    public const double Size = 100;

    public const string Diamond =
        "M-2.5 -48Q0 -51.5 2.5 -48Q19 -22 40 -2.5Q42.5 0 40 2.5Q19 22 2.5 48Q0 51.5 -2.5 48"
        + "Q-19 22 -40 2.5Q-42.5 0 -40 -2.5Q-19 -22 -2.5 -48Z";

    public const string Club =
        "M-4 20A22 22 0 1 1 -15 -7Q-8 -3 -13 -9A22 22 0 1 1 13 -9Q8 -3 15 -7A22 22 0 1 1 4 20" + Stem + "Z";

    public const string Heart =
        "M0 47C-10 34 -47 10 -47 -18C-47 -35 -36 -44 -24 -44C-13 -44 -4 -38 0 -27"
        + "C4 -38 13 -44 24 -44C36 -44 47 -35 47 -18C47 10 10 34 0 47Z";

    public const string Spade =
        "M-4 20C-8 27 -15 31 -24 31C-35 31 -44 23 -44 10C-44 -14 -11 -31 0 -50"
        + "C11 -31 44 -14 44 10C44 23 35 31 24 31C15 31 8 27 4 20" + Stem + "Z";

    /// <summary>
    /// Carries on from a pen at (4, 20) and ends at (-4, 20), the point where Club and Spade begin,
    /// so an outline that appends it must start and stop at those points.
    /// </summary>
    private const string Stem = "C5 33 9 41 17 46Q18 49 15 49H-15Q-18 49 -17 46C-9 41 -5 33 -4 20";
}

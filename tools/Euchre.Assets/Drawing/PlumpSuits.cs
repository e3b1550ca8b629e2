/*
 * Supplies closed SVG outlines around the origin, y downward, reaching at most about 54 units from
 * it along either axis.
 */
namespace Euchre.Assets.Drawing;

/// <summary>Rounder cuts of the <see cref="SuitShapes"/>, for icons and vignettes.</summary>
internal static class PlumpSuits
{
    public const string Heart =
        "M0 46C-20 28 -50 10 -50 -18C-50 -48 -12 -54 0 -26C12 -54 50 -48 50 -18C50 10 20 28 0 46Z";

    public const string Diamond = "M0 -52Q18 -22 42 0Q18 22 0 52Q-18 22 -42 0Q-18 -22 0 -52Z";

    public const string Spade = "M0 -52C16 -30 48 -16 48 10C48 34 18 40 6 22Q8 40 19 50H-19Q-8 40 -6 22"
        + "C-18 40 -48 34 -48 10C-48 -16 -16 -30 0 -52Z";

    /// <summary>
    /// The large-arc flags make each lobe bulge outward; Reshaping.Warp would misread these arcs'
    /// radii and flags as points.
    /// </summary>
    public const string Club = "M-16 -10A24 24 0 1 1 16 -10A24 24 0 1 1 6 22Q8 40 19 50H-19Q-8 40 -6 22"
        + "A24 24 0 1 1 -16 -10Z";
}

/*
 * Holds shared paints as # and six hex digits, the form Colours.Blend needs: it drops the first
 * character and decodes the rest as byte pairs, so a colour name would throw.
 */
namespace Euchre.Assets.Drawing;

/// <summary>The colours that all the pictures share.</summary>
internal static class Ink
{
    public const string Felt = "#1E8A4C";
    public const string FeltDark = "#0C4F2C";

    public const string GreenLight = "#5CC95A";
    public const string Green = "#238B36";
    public const string GreenDark = "#14602A";

    public const string Cream = "#FFF8E6";
    public const string CreamDark = "#F1E3C0";
    public const string CreamEdge = "#D9C391";

    public const string WoodLight = "#A9672F";
    public const string Wood = "#7E4519";
    public const string WoodDark = "#532808";

    /// <summary>
    /// Lighting.Gilt spreads its stops evenly, so GoldLight sits at offset 0, Gold at 0.5 and a
    /// deeper tone at 1, with GoldEdge as the outline.
    /// </summary>
    public const string GoldLight = "#FFEC9E";
    public const string Gold = "#FFC83D";
    public const string GoldDark = "#C98612";
    public const string GoldEdge = "#A2650C";

    public const string BlueLight = "#63B3FF";
    public const string Blue = "#2474D6";
    public const string BlueDark = "#144A96";

    public const string RedLight = "#FF7A6B";
    public const string Red = "#D6362F";

    public const string SuitRed = "#E01C14";
    public const string SuitBlack = "#1D2230";
}

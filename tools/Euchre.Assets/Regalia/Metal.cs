/*
 * Names the palettes that the regalia are painted with. Sheen and Raised in Relief run a gradient
 * from Light through Middle to Dark, and Raised uses Edge for the outline and the lip below. The
 * drawing code appends stop positions to these strings, as in Middle followed by 0.45, so a tone
 * must be a bare colour.
 */
namespace Euchre.Assets.Regalia;

/// <summary>The four tones of a metal, an enamel or a stone, from its highlight to its outline.</summary>
internal sealed record Metal(string Light, string Middle, string Dark, string Edge)
{
    /// <summary>
    /// The tones are given as Light, Middle, Dark, Edge. All four are strings, so a swapped pair
    /// still compiles but turns the lighting around.
    /// </summary>
    public static readonly Metal Gold = new("#FFF6BE", Ink.Gold, "#E08E14", "#8A4A08");
    public static readonly Metal Ivory = new(White, "#FFF4CF", "#FFD772", "#B87414");
    public static readonly Metal Wood = new("#EBB878", "#C0803F", "#8F5220", Ink.WoodDark);
    public static readonly Metal Bronze = new("#FFD9B0", "#E08F52", "#A85524", "#5E2A10");
    public static readonly Metal Silver = new(White, "#D3DDE8", "#93A3B8", "#46546B");
    public static readonly Metal Steel = new("#C4CEDC", "#8E9BAF", "#66738A", "#343D50");
    public static readonly Metal Slate = new("#76849C", "#515E76", "#39435A", "#232A3B");
    public static readonly Metal Platinum = new(White, "#DDF8F4", "#7FC4C8", "#17505C");
    public static readonly Metal Ice = new("#F2FDFF", "#8FDCFF", "#3F9BF0", "#17479B");
    public static readonly Metal Amethyst = new("#F3DEFF", "#C48CFA", "#8A4AD8", "#431A80");
    public static readonly Metal Fire = new("#FFE97A", "#FF9A1F", "#EE4E16", "#8C1D08");
    public static readonly Metal Rose = new("#FFD9F4", "#FF62C6", "#C91C92", "#6B0C55");
    public static readonly Metal Leaf = new("#C4F58A", "#5CC94A", "#2B9338", "#145523");
    /// <summary>
    /// Light and Middle come from Ink, so a change there also recolours the cup's medallion, while
    /// Dark and Edge stay as they are here.
    /// </summary>
    public static readonly Metal Ruby = new(Ink.RedLight, Ink.Red, "#A11A22", "#610D16");
    public static readonly Metal Wine = new("#C0282C", "#93141E", "#6A0C18", "#430610");
    public static readonly Metal Purple = new("#AE6CF2", "#7935C9", "#521F98", "#2F0F60");
    /// <summary>
    /// Only Edge is fixed here; the other three tones follow Ink.
    /// </summary>
    public static readonly Metal Sapphire = new(Ink.BlueLight, Ink.Blue, Ink.BlueDark, "#0C2C60");
    public static readonly Metal Teal = new("#3FCFC4", "#12868C", "#0B5C6B", "#073A47");
    public static readonly Metal Felt = new("#4FC26E", "#1B8046", "#116034", "#093D21");
    public static readonly Metal Umber = new("#B9682F", "#8C4219", "#652B10", "#401907");
}

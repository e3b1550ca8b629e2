/*
 * Names five shades for each material, which the drawing code passes to gradients, fills and
 * outlines. A drawing that takes a Tone can be recoloured by handing it another, as the tabs and
 * team plates are.
 */
namespace Euchre.Assets.Interface;

/// <summary>The shades of one material, from its lit top to its outline.</summary>
internal sealed record Tone(string Light, string Middle, string Low, string Lip, string Edge)
{
    public static readonly Tone Green = new("#4FC24A", "#1F8632", "#1B7C2F", Ink.GreenDark, "#0B421C");
    /// <summary>
    /// The outline here is the same Ink.GreenDark that Green uses as its lip, so a change to that
    /// ink shows in both.
    /// </summary>
    public static readonly Tone Lime = new("#A5EE6B", "#55C73E", "#33A532", "#23852B", Ink.GreenDark);
    public static readonly Tone Gold = new("#FFE784", Ink.Gold, "#F7AC22", "#CE7F10", "#8F5208");
    public static readonly Tone Cream = new("#FFFFFA", "#FFF5DB", "#F6E6BD", "#D6BB80", "#A5854A");
    public static readonly Tone Red = new("#FA6F5E", "#D2332C", "#C42A26", "#961D1B", "#661211");
    public static readonly Tone Blue = new("#54A8FA", "#216FD2", "#1C60BD", Ink.BlueDark, "#0C3069");
    public static readonly Tone Wood = new(Ink.WoodLight, "#874B1C", "#703B14", Ink.WoodDark, "#3F1D05");
    public static readonly Tone DarkWood = new("#74411A", "#5E3010", "#50270A", "#432006", "#321603");
    public static readonly Tone Pine = new("#1F7440", "#12552D", "#0D4524", "#0A381D", "#072A15");
    public static readonly Tone Stone = new("#E9DCBC", "#DCCBA2", "#D2BE90", "#BFA876", "#A58D5B");
}

/*
 * Draws each button twice, at rest and pressed, and writes the two as a pair of images. Write runs
 * the functions in the Buttons table, which lead to Slab for the wide buttons and to Round for the
 * circular ones; Close paints a cross on top of a red Round. A press is shown by a lower, darker
 * face, while the foot of the button stays where it is.
 */
namespace Euchre.Assets.Interface;

/// <summary>The buttons, each at rest and pressed.</summary>
internal sealed class ButtonSet : IAssetSet
{
    private static readonly (string Name, Func<bool, Picture> Draw)[] Buttons =
    [
        ("green", pressed => Slab(Tone.Green, pressed)),
        ("gold", pressed => Slab(Tone.Gold, pressed)),
        ("cream", pressed => Slab(Tone.Cream, pressed)),
        ("red", pressed => Slab(Tone.Red, pressed)),
        ("round", pressed => Round(104, Tone.Wood, pressed)),
        ("close", Close),
    ];

    public void Write(AssetFolder output)
    {
        foreach (var (name, draw) in Buttons)
        {
            output.Write($"Images/UI/button_{name}", draw(false));
            output.Write($"Images/UI/button_{name}_pressed", draw(true));
        }
    }

    /// <summary>
    /// The bottoms of the body and the lip stay at 112 and 109.5 in both states, while the face
    /// drops by 6. At rest the face ends at 99.5 and leaves 10 of the lip in view; pressed, it ends
    /// at 105.5 and leaves 4.
    /// </summary>
    private static Picture Slab(Tone tone, bool pressed)
    {
        var picture = new Picture(240, 112) { Slice = (42, 39, 42, 43), Bleed = 14 };
        var top = pressed ? 6 : 0;
        var body = Box(0, top, 240, 112 - top, 32);
        var face = Box(2.5, top + 2.5, 235, 97, 29.5);
        return picture.Add(
            picture.Shadow(body, pressed ? 2 : 4, 0.3),
            Fill(body, tone.Edge),
            Fill(Box(2.5, top + 2.5, 235, 107 - top, 29.5), tone.Lip),
            Fill(face, picture.Lit(tone)),
            Line(Box(4, top + 4, 232, 94, 28), picture.Vertical($"{White} 0 0.6", $"{White} 0.4 0.12"), 3),
            Fill(Box(11, top + 9, 218, 34, 22, 10), picture.Gloss(0.24)),
            Line($"M16 {top + 27}q3 -10 14 -13", White, 5, 0.65),
            Fill(face, tone.Edge, pressed ? 0.18 : 0));
    }

    /// <summary>
    /// The lip stays put and the face slides over it. For a size of 104 the radius is 50 and the
    /// lip ends at 104; the face ends at 100 at rest and at 103.5 when pressed, so 4 or 0.5 of the
    /// lip shows below.
    /// </summary>
    private static Picture Round(double size, Tone tone, bool pressed)
    {
        var picture = new Picture(size, size) { Bleed = 14 };
        var (centre, radius) = (size / 2, size / 2 - 2);
        var y = pressed ? centre + 1.5 : centre - 2;
        var lip = Disc(centre, centre + 2, radius);
        return picture.Add(
            picture.Shadow(lip, pressed ? 2 : 4),
            Fill(lip, Tone.Gold.Edge),
            picture.GoldRimmed(inset => Disc(centre, y, radius - inset), tone),
            Fill(Oval(centre, y - radius * 0.36, radius * 0.58, radius * 0.4), picture.Gloss(0.25)),
            Fill(Disc(centre, y, radius), tone.Edge, pressed ? 0.22 : 0));
    }

    private static Picture Close(bool pressed)
    {
        // The cross is 26 wide and high, so its middle is at (44, 42) or, pressed, (44, 45.5).
        // Those are the centres that Round gives the face for a size of 88, so the two must change
        // together.
        var cross = $"M31 {(pressed ? 32.5 : 29)}l26 26m0 -26l-26 26";
        return Round(88, Tone.Red, pressed).Add(
            At(0, 2.5, Line(cross, Tone.Red.Lip, 11)),
            Line(cross, pressed ? "#F3E2DE" : White, 10));
    }
}

/*
 * Turns a person's colours, hair style and whiskers into one string of drawing, painted from back
 * to front. Wearing joins the pieces that the private methods return, and their order decides what
 * covers what: the back hair lies behind the neck, and the beard lies under the mouth. A person
 * whose Lips are null gets the square head, thicker brows, a filled nose and no extra lashes.
 * Ears, eyes, brows and cheeks are drawn for positive x only and then mirrored.
 */
namespace Euchre.Assets.Portraits;

/// <summary>Draws a person with the origin between the eyes, the ears at ±30 and the chin at 35.</summary>
internal sealed class Portrait(Picture picture, Person person)
{
    private const string Lashes = "#33191A";
    private const string Throat = "#7A1F26";

    private const string SquareHead =
        "M-29 -8C-29 -28 -17 -37 0 -37C17 -37 29 -28 29 -8V6C29 25 15 35 0 35C-15 35 -29 25 -29 6Z";

    private const string OvalHead =
        "M-29 -6C-29 -28 -17 -37 0 -37C17 -37 29 -28 29 -6C29 20 14 34 0 34C-14 34 -29 20 -29 -6Z";

    /// <summary>
    /// Shared by the neck, ears, face and nose, so their shadows all follow the skin colour
    /// together.
    /// </summary>
    private readonly string shade = Blend(person.Skin, "#8A3020", 0.26);

    /// <summary>The whole figure: clothes go between the neck and the head.</summary>
    public string Wearing(string clothes) => string.Concat(
        HairMass(person.Style.Back, Darker(person.Hair, 0.12)),
        Neck(),
        clothes,
        Head(),
        HairMass(person.Whiskers.Beard, person.Hair),
        Mouth(),
        HairMass(person.Whiskers.Moustache, Lighter(person.Hair, 0.08)),
        Nose(),
        picture.Mirrored(Eye(), Brow()),
        Fill(Disc(-10.6, -1.6, 1.5) + Disc(13.4, -1.6, 1.5), White),
        HairMass(person.Style.Front, person.Hair),
        Line(person.Style.Strands, Lighter(person.Hair, 0.32), 1.8));

    /// <summary>
    /// An empty outline adds nothing to the figure, which is how a person goes without a beard, a
    /// moustache or some of the hair.
    /// </summary>
    private string HairMass(string outline, string colour) => outline == "" ? "" : picture.Solid(outline, colour);

    /// <summary>
    /// The chin, painted later, hides the top of the shadow. It reaches y = 40.5 in the middle, so
    /// about 5 units show below a chin at 35.
    /// </summary>
    private string Neck() =>
        Outlined("M-11 24V38Q-12 44 -28 48V70H28V48Q12 44 11 38V24Z", person.Skin, person.Crease, 1.2)
        + Fill("M-10.5 28V37Q0 44 10.5 37V28Z", shade);

    private string Head()
    {
        var outline = person.Lips is null ? SquareHead : OvalHead;
        var skin = picture.Radial(
            0.45, 0.4, 0.7, Lighter(person.Skin, 0.16), $"{person.Skin} 0.65", Blend(person.Skin, shade, 0.7));
        var rouge = Blend(person.Skin, "#F03C50", 0.55);
        var blush = picture.Radial($"{rouge} 0 0.65", $"{rouge} 1 0");
        var ear = Outlined(Oval(29, 4, 5.5, 7), person.Skin, person.Crease, 1.2) + Line("M31 1q2 3 0 6", shade, 1.4);
        // The ears go first so that the head covers their inner half: they span x = 23.5 to 34.5,
        // and the head's edge is at 29.
        return picture.Mirrored(ear)
            + Outlined(outline, skin, person.Crease, 1.2)
            + picture.Mirrored(Fill(Oval(17.5, 12, 9, 7), blush));
    }

    /// <summary>
    /// Glints are left to Wearing, after the mirroring. Both sit 1.4 to the right of their pupil,
    /// at -12 + 1.4 = -10.6 and 12 + 1.4 = 13.4; mirrored ones would sit on opposite sides.
    /// </summary>
    private string Eye() =>
        Fill("M6 2C6 -8 18 -8 18.5 1.5C16 6 9 6.5 6 2Z", White)
        + Fill(Oval(12, 0, 4.2, 4.9), person.Eyes)
        + Fill(Oval(12, 0, 2.5, 3), Lashes)
        + Line("M6 1C7 -7.5 17 -7.5 18.5 0.5", Lashes, 1.7)
        + (person.Lips is null ? "" : Line("M18 -0.5L21.5 -2.5M16.5 -3L19.5 -5.5", Lashes, 1.4));

    private string Brow() =>
        Line("M7 -11.5Q13 -15 19 -11", Darker(person.Hair, 0.3), person.Lips is null ? 3 : 1.7);

    private string Nose() => person.Lips is null
        ? Fill(Oval(0, 9.5, 5, 4), Blend(person.Skin, shade, 0.5)) + Line("M-4.5 11Q0 15 4.5 11", person.Crease, 1.3)
        : Line("M-3 11Q0 13.5 3 11", person.Crease, 1.3);

    private string Mouth()
    {
        // Records compare by value, so any pair of empty outlines counts as None. Whiskers win
        // over Grins and give a narrower smile, set lower.
        if (person.Whiskers != Whiskers.None)
        {
            return OpenSmile(21, 8.5, Throat);
        }

        if (person.Grins)
        {
            return OpenSmile(18, 10.5, person.Lips ?? Throat);
        }

        return person.Lips is { } lips
            ? Fill("M-9 19Q-4 17 0 18.5Q4 17 9 19C5 27.5 -5 27.5 -9 19Z", lips)
                + Line("M-9.5 18.5Q0 24 9.5 18.5", Darker(lips, 0.5), 1.1)
            : Line("M-10 19Q0 27.5 10 19", Throat, 2);
    }

    private string OpenSmile(double top, double half, string edge)
    {
        var opening = $"M{-half} 0Q0 2.5 {half} 0C{half - 2} 12 {2 - half} 12 {-half} 0Z";
        var teeth = Fill("M-12 0H12V3Q0 6 -12 3Z", White);
        // The teeth reach x = ±12 and the tongue y = 13.5, while the opening ends at ±half and
        // about y = 9, so both must be clipped to it.
        var inside = picture.Within(opening, teeth, Fill(Oval(0, 10, 5, 3.5), "#F0767A"));
        return At(0, top, Fill(opening, Throat), inside, Line(opening, edge, person.Lips is null ? 1 : 1.3));
    }
}

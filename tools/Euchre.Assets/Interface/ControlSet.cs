/*
 * Draws the small pieces of the interface, such as switches, bars, dots and stars, and writes each
 * as one image. Write builds the whole table of names and pictures first and then saves them in
 * order. Each drawing method makes its own Picture, so none relies on another having run. The
 * states of one control share a method and differ only in the colours and numbers that Write
 * passes.
 */
namespace Euchre.Assets.Interface;

/// <summary>Switches, progress bars and the small marks that go with them.</summary>
internal sealed class ControlSet : IAssetSet
{
    public void Write(AssetFolder output)
    {
        (string Name, Picture Picture)[] pictures =
        [
            ("switch_on", Switch("#3DB33F", "#1F8030", knobX: 96)),
            ("switch_off", Switch("#CDBB94", "#A8936A", knobX: 36)),
            ("segment", Segment()),
            ("bar_track", Track()),
            ("bar_green", Bar(Tone.Lime)),
            ("bar_gold", Bar(Tone.Gold)),
            ("bar_blue", Bar(Tone.Blue with { Middle = "#3590EE", Light = "#7CC6FF" })),
            ("bar_red", Bar(Tone.Red with { Middle = "#EA4A3E", Light = "#FF9484" })),
            ("knob", Knob()),
            ("dot_on", Dot(Tone.Green, radius: 13)),
            ("dot_off", Dot(Tone.Stone, radius: 10)),
            ("badge", CountBadge()),
            ("check", Check()),
            ("glow", Glow()),
            ("sparkle", Sparkle()),
            ("star_on", RatingStar(Tone.Gold with { Edge = "#B86E0C" }, shine: 0.8)),
            ("star_off", RatingStar(Tone.Stone, shine: 0)),
            ("exp", ExperienceToken()),
        ];
        foreach (var (name, picture) in pictures)
        {
            output.Write($"Images/UI/{name}", picture);
        }
    }

    /// <summary>
    /// The knob has a radius of 28, so at 36 or 96 it stays 8 away from the nearer end of the 132
    /// wide hollow. Its face ends at 61 and the disc beneath at 64.5, which leaves a rim of 3.5 in
    /// view below.
    /// </summary>
    private static Picture Switch(string floor, string wall, double knobX)
    {
        var picture = new Picture(132, 72);
        return picture.Add(
            picture.Sunken(Box(0, 0, 132, 72, 36), floor, wall),
            picture.Shadow(Disc(knobX, 35, 28), 2.5, 0.4),
            Fill(Disc(knobX, 36.5, 28), Tone.Cream.Lip),
            Fill(Oval(knobX, 34.5, 27.5, 26.5), picture.Vertical(White, Tone.Cream.Middle)));
    }

    /// <summary>
    /// The face stops 5 above the bottom of the lip but only 2 from its other sides, which makes
    /// the lower edge look thick.
    /// </summary>
    private static Picture Segment()
    {
        var picture = Picture.Sliced(120, 68, 26);
        return picture.Add(
            Fill(Box(0, 0, 120, 68, 22), Tone.Green.Lip),
            Fill(Box(2, 2, 116, 61, 20), picture.Lit(Tone.Green)),
            Fill(Box(8, 6, 104, 22, 15, 6), picture.Gloss(0.3)));
    }

    /// <summary>
    /// The corners take 39 of the height of 40, and the slice repeats their radius of 19.5, so
    /// change the two together.
    /// </summary>
    private static Picture Track()
    {
        var picture = Picture.Sliced(120, 40, (22, 19.5));
        return picture.Add(picture.Sunken(Box(0, 0, 120, 40, 19.5), "#5A3C1E", "#38210C"));
    }

    /// <summary>
    /// As in Track, the slice repeats the corner radius, here 15.5 for a height of 32. The face
    /// lies 1 inside the lip, but 3 above its bottom.
    /// </summary>
    private static Picture Bar(Tone tone)
    {
        var picture = Picture.Sliced(120, 32, (16, 15.5));
        return picture.Add(
            Fill(Box(0, 0, 120, 32, 15.5), tone.Lip),
            Fill(Box(1, 1, 118, 28, 14), picture.Lit(tone)),
            Fill(Box(9, 4, 102, 9, 4.5), picture.Vertical($"{White} 0 0.6", $"{White} 1 0.15")));
    }

    /// <summary>
    /// GoldRimmed asks for the disc at insets from 0 to 9, so the radius runs from 28 down to 19;
    /// the function must return a smaller outline for a larger inset.
    /// </summary>
    private static Picture Knob()
    {
        var picture = new Picture(56, 56) { Bleed = 10 };
        return picture.Add(
            picture.Shadow(Disc(28, 28, 28), 3),
            picture.GoldRimmed(by => Disc(28, 28, 28 - by), Tone.Cream));
    }

    /// <summary>
    /// Half of the line's width of 2 lies outside the disc. A radius of 13 thus reaches 14 and just
    /// fills the canvas, and a radius of 10 reaches 11. Both dots keep the same canvas and centre,
    /// so swapping one for the other shifts nothing.
    /// </summary>
    private static Picture Dot(Tone tone, double radius)
    {
        var picture = new Picture(28, 28);
        return picture.Add(Outlined(Disc(14, 14, radius), picture.Lit(tone), tone.Lip, 2));
    }

    private static Picture CountBadge()
    {
        var picture = Picture.Sliced(48, 48, 23.5, bleed: 8);
        var rim = Box(0, 0, 48, 48, 23.5);
        return picture.Add(
            picture.Shadow(rim, 2), Fill(rim, White), Fill(Box(3.5, 3.5, 41, 41, 20), picture.Lit(Tone.Red)));
    }

    /// <summary>
    /// The white line adds 2 to the disc's radius of 30, which brings it level with the shadow's
    /// disc of 32. The tick is painted first in dark green and 2 lower, so that the white one on
    /// top appears raised.
    /// </summary>
    private static Picture Check()
    {
        var picture = new Picture(64, 64) { Bleed = 8 };
        const string tick = "M19 33l9 9l17 -19";
        return picture.Add(
            picture.Shadow(Disc(32, 32, 32), 2),
            Outlined(Disc(32, 32, 30), picture.Vertical(Ink.GreenLight, Ink.Green), White, 4),
            At(0, 2, Line(tick, Ink.GreenDark, 8, 0.6)),
            Line(tick, White, 8));
    }

    private static Picture Glow()
    {
        var picture = new Picture(256, 256);
        return picture.Add(Fill(Disc(128, 128, 128), picture.Halo(White)));
    }

    private static Picture Sparkle()
    {
        var picture = new Picture(64, 64);
        return picture.Add(Fill(Disc(32, 32, 26), picture.Halo(White, 0.6)), Fill(Twinkle(32, 32, 32), White));
    }

    /// <summary>
    /// Stacks one star from back to front. Plump grows it by 9 for the edge and by 6.5 for the
    /// face, so 2.5 of the edge shows all round, and the copies moved down by 4 and 3 give it
    /// thickness. With a shine of 0 the glints are still written, but at an opacity of 0.
    /// </summary>
    private static Picture RatingStar(Tone tone, double shine)
    {
        var picture = new Picture(110, 110);
        var star = Star(55, 57, 5, 45, 23);
        return picture.Add(
            At(0, 4, Plump(star, tone.Edge, 9)),
            Plump(star, tone.Edge, 9),
            At(0, 3, Plump(star, tone.Lip, 6.5)),
            Plump(star, picture.Lit(tone), 6.5),
            Fill(Star(55, 57, 5, 34, 17), picture.Gloss(shine / 2)),
            Line("M53 19l-8 17M19 44l14 -2", White, 4.5, shine));
    }

    /// <summary>
    /// The rosette's points lie 32 from the centre and grow by 4 to 36, half the canvas, so
    /// anything larger would run off it. The gold grows by only 2, which leaves 2 of the dark edge
    /// in view.
    /// </summary>
    private static Picture ExperienceToken()
    {
        var picture = new Picture(72, 72);
        var rosette = Star(36, 36, 12, 32, 28.5);
        return picture.Add(
            Plump(rosette, Tone.Gold.Edge, 4),
            Plump(rosette, picture.GoldLeaf(), 2),
            Outlined(Disc(36, 36, 25), picture.Vertical("#FFD557", "#FFE88F"), Ink.GoldDark, 2),
            Plump(Lettering.Outline("XP", 29, 36.5, 46), "#7A3F06", 0.4));
    }
}

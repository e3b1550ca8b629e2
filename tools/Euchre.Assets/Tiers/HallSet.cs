/*
 * Paints one 1080 by 760 backdrop from back to front: wall, arches, floor, pillars and banners,
 * beams, glow, sparkles and a dark vignette. The origin is moved to the middle of the top edge, so
 * x runs from -540 to 540 and the side pieces can be mirrored. The floor begins at y 600, and the
 * arches and pillars are placed to suit that line.
 */
using Euchre.Assets.Regalia;
using static Euchre.Assets.Drawing.SuitShapes;

namespace Euchre.Assets.Tiers;

/// <summary>The pillared hall in which the tier page shows the player's badge.</summary>
internal sealed class HallSet : IAssetSet
{
    private const string Gloom = "#04241E";
    private const string Daylight = "#B8FFE6";
    private const string Whole = "M-540 0H540V760H-540Z";

    public void Write(AssetFolder output)
    {
        var picture = new Picture(1080, 760);
        // The order is the depth of the scene. The last fill is clear up to 0.45 of its gradient
        // and reaches 0.7 opacity at the rim, so it darkens everything beneath it except the
        // middle, where the badge stands.
        output.Write("Images/Tier/backdrop", picture.Add(At(
            540,
            0,
            Fill(Whole, picture.Vertical("#0A3A2A", "#0E5E54 0.55", "#0C6468")),
            Arch(picture, 270, 0.22),
            Arch(picture, 205, 0.3),
            Floor(picture),
            picture.Mirrored(
                At(322, 622, 0.86, Pillar(picture)),
                At(486, 690, 1.15, Pillar(picture)),
                At(396, 0, Banner(picture))),
            Beams(picture),
            At(0, 330, picture.Glow(320, Daylight, 0.3)),
            picture.Sparkles((-236, 250, 9), (214, 170, 11), (252, 420, 7), (-176, 130, 6), (-258, 470, 8)),
            Fill(Whole, picture.Radial(0.5, 0.45, 0.75, $"{Gloom} 0.45 0", $"{Gloom} 1 0.7")))));
    }

    private static string Arch(Picture picture, double radius, double opacity)
    {
        // A half circle around y 320 on straight sides. They end at 610, below the floor's edge at
        // 600, so the floor painted later hides the bottom line.
        var arch = $"M{-radius} 610V320A{radius} {radius} 0 0 1 {radius} 320V610Z";
        return Fill(arch, picture.Vertical("#2FC0A8", "#0A4A48"), opacity)
            + Line(arch, Gloom, 14, 0.25)
            + Line(arch, Ink.Gold, 3, 0.4);
    }

    private static string Floor(Picture picture)
    {
        // Joints 100 apart at the back are 230 apart at the front, which gives the perspective;
        // the outer ones leave the picture before reaching the front. The cross lines at 630, 674
        // and 734 widen their gaps for the same reason.
        var joints = Enumerable.Range(-5, 11).Select(i => $"M{i * 100} 600L{i * 230} 760");
        return Fill("M-540 600H540V760H-540Z", picture.Vertical("#0A4644", "#062E28"))
            + Line($"{string.Concat(joints)}M-540 630H540M-540 674H540M-540 734H540", Daylight, 2, 0.07)
            + Line("M-540 600H540", Ink.Gold, 3, 0.3);
    }

    /// <summary>
    /// The foot is the origin and the shaft rises 730, so At sets where it stands. The far pillar
    /// at 622 with scale 0.86 still passes the top edge: 622 - 628 = -6. A smaller scale or a lower
    /// foot would show its end.
    /// </summary>
    private static string Pillar(Picture picture)
    {
        var stone = picture.Linear(0, 0, 1, 0, "#14705F", "#2A9C84 0.22", "#0C4C42 0.7", "#07332D");
        var gilt = picture.Linear(0, 0, 1, 0, "#B08A2E", "#E8CB6E 0.25", "#6E5518");
        return picture.Stamp(
            Fill("M-38 -730H38V0H-38Z", stone),
            Line("M-22 -730V-60M-7 -730V-60M8 -730V-60M23 -730V-60", Gloom, 4, 0.3),
            At(0, -44, Fill(CentredBox(88, 14, 7), gilt)),
            At(0, -18, Fill(CentredBox(104, 38, 5), stone)),
            At(0, -560, Fill(CentredBox(88, 14, 7), gilt)),
            At(0, -582, Fill(CentredBox(104, 30, 5), stone)));
    }

    private static string Banner(Picture picture) =>
        Outlined(Symmetric("M0 0L44 0L44 330L0 372"), picture.Vertical("#06302A", "#0F6A48"), Gloom, 3)
        + Line("M-34 0V325L0 358L34 325V0", Ink.Gold, 3, 0.65)
        + At(0, 278, 0.44, Fill(Spade, Ink.Gold, 0.75))
        + At(0, 214, 0.34, Fill(Heart, Ink.Gold, 0.55));

    private static string Beams(Picture picture)
    {
        // Seven beams, from i = -3 to 3, widen from 18 at the top to 88 at the bottom. Their
        // centres spread from 34 to 150 apart, so neighbours do not overlap.
        var beams = Enumerable.Range(-3, 7).Select(i =>
            Polygon((i * 34 - 9, 0), (i * 34 + 9, 0), (i * 150 + 44, 720), (i * 150 - 44, 720)));
        return Fill(string.Concat(beams), picture.Vertical($"{Daylight} 0 0.2", $"{Daylight} 1 0"));
    }
}

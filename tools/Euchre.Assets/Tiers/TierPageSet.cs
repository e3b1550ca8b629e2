/*
 * Writes the flat artwork of the tier page into one folder. Name plates take their colours from
 * TierDesign.All, while route plates, score labels, trophy, streak emblem and arrow have fixed
 * designs. Plate and ScoreLabel are shared by several images that differ in width or colour; the
 * remaining methods draw one picture apiece.
 */
using Euchre.Assets.Regalia;

namespace Euchre.Assets.Tiers;

/// <summary>The plates, labels and emblems of the tier page and its overlays.</summary>
internal sealed class TierPageSet : IAssetSet
{
    private const string Folder = "Images/Tier/";

    public void Write(AssetFolder output)
    {
        foreach (var tier in TierDesign.All)
        {
            output.Write($"{Folder}{tier.Word}_TxtBg", Plate(360, tier.Colours.Frame, tier.Colours.Enamel));
        }

        // The bright route plate has its own green field, given from light to edge in the order
        // that Metal takes its colours.
        var reached = new Metal("#1B7A45", "#0F5530", "#0A3F24", "#062A18");
        output.Write(Folder + "TierRouteBg_Bright", Plate(240, Metal.Gold, reached));
        output.Write(Folder + "TierRouteBg_Dark", Plate(240, Metal.Steel, Metal.Slate));
        output.Write(Folder + "TierScoreBg_Win", ScoreLabel(new("#FFFBDC", "#FFE888", "#FFD24D", "#B87414")));
        output.Write(Folder + "TierScoreBg_Lose", ScoreLabel(new(White, "#E4EAF1", "#C3CDDA", "#66738A")));
        output.Write(Folder + "trophy", Trophy());
        output.Write(Folder + "win_streak", WinStreak());
        output.Write(Folder + "arrow", Arrow());
    }

    private static Picture Plate(double width, Metal frame, Metal field)
    {
        // The slanting ends must fit within the 40 given to Sliced. The outer one runs from 2 to
        // 22.4 and the inner one from 10 to 26.2, and the highlight starts at 30, so what lies
        // between is uniform along the width.
        var picture = Picture.Sliced(width, 72, (40, 0));
        // Half the shape is described around the centre, and Symmetric completes it. The slant
        // takes 0.6 of the half-height: with x 118 and y 34 the upper corner is at 97.6.
        string Lozenge(double x, double y) => Symmetric($"M0 {-y}L{x - y * 0.6} {-y}L{x} 0L{x - y * 0.6} {y}L0 {y}");

        return picture.Add(At(
            width / 2,
            36,
            Outlined(Lozenge(width / 2 - 2, 34), picture.Sheen(frame), frame.Edge, 3),
            Outlined(Lozenge(width / 2 - 10, 27), picture.Vertical(field.Middle, $"{field.Dark} 0.7"), field.Edge, 2),
            Line($"M{30 - width / 2} -22H{width / 2 - 30}", field.Light, 2, 0.7)));
    }

    private static Picture ScoreLabel(Metal tone)
    {
        var picture = new Picture(120, 64);
        // The solid lower plate reaches y 63 and the face with its outline 61, so a dark lip shows
        // beneath. The shine is given in picture coordinates, outside any At.
        return picture.Add(
            At(60, 34, Fill(CentredBox(118, 58, 22), tone.Edge)),
            At(60, 31, Outlined(CentredBox(115, 57, 21), picture.Sheen(tone), tone.Edge, 3)),
            Line("M13 20Q16 9 30 9H52", White, 3, 0.9));
    }

    private static Picture Trophy()
    {
        var picture = new Picture(140, 160);
        return picture.Add(At(70, 79, 0.46, Cup.Draw(picture)));
    }

    private static Picture WinStreak()
    {
        var picture = new Picture(560, 300);
        // One flame's markup serves three places, the mirrored pair and the larger one in the
        // middle.
        var flame = picture.Flame();
        var plate = Symmetric("M0 -42L196 -42L220 0L196 42L0 42");
        // Wings, flames and star come first so that the ribbon covers their lower ends. Its wine
        // field is the same outline shrunk by 0.955 across and 0.82 down, from 220 by 42 to about
        // 210 by 34 in half-sizes, which leaves a gold border.
        return picture.Add(
            At(
                280,
                0,
                picture.Mirrored(At(84, 186, 0.98, picture.Wing(Metal.Gold, Metal.Ivory, lowest: 20))),
                picture.Mirrored(Posed(58, 208, 20, 1.45, flame)),
                At(0, 216, 2.1, flame),
                At(0, 150, picture.RidgedStar(Metal.Ivory, 44))),
            At(
                280,
                242,
                picture.Raised(plate, Metal.Gold),
                Outlined(
                    Warp(plate, (x, y) => (x * 0.955, y * 0.82)),
                    picture.Vertical(Metal.Wine.Middle, Metal.Wine.Dark),
                    Metal.Wine.Edge,
                    3)),
            picture.Sparkles((96, 200, 16), (372, 44, 13), (190, 60, 10)));
    }

    private static Picture Arrow()
    {
        var picture = new Picture(40, 44);
        // The right half of an arrow pointing up, with its tip at y 3 to leave room for the
        // outline.
        var outline = Symmetric("M0 3L17 23L8 23L8 41L0 41");
        return picture.Add(At(20, 0, Outlined(outline, picture.Sheen(Metal.Gold), Metal.Gold.Edge, 3)));
    }
}

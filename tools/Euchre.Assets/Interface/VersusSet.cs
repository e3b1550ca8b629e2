/*
 * Draws the two team plates, the sign between them and the glow, and writes each under its path.
 * Both plates come from one outline, and the second is only turned by half. Sign stacks thickened
 * copies of its letters to build depth, and Shine layers ovals from the broad to the bright.
 */
namespace Euchre.Assets.Interface;

/// <summary>The clash of the two teams that opens a competition game.</summary>
internal sealed class VersusSet : IAssetSet
{
    public void Write(AssetFolder output)
    {
        output.Write("Images/Table/versus_red", Plate(Tone.Red, degrees: 0));
        output.Write("Images/Table/versus_blue", Plate(Tone.Blue, degrees: 180));
        output.Write("Images/Table/versus", Sign());
        output.Write("Images/Table/versus_shine", Shine());
    }

    // The jagged edge reaches into the bleed, so that the plate interlocks with its half-turned opponent.
    private static Picture Plate(Tone team, double degrees)
    {
        // The outline reaches x 506 and its widest stroke adds 12, which is 518 and so exactly the
        // bleed of 48 beyond the width.
        var picture = new Picture(470, 300) { Bleed = 48 };
        const string body = "M58 7H506L450 160L478 157L422 293H26Q4 293 7 271L34 29Q37 7 58 7Z";
        var rays = Enumerable.Range(0, 8).Select(index => Fill(Wedge(600, 193 + index * 22, 10), White, 0.08));
        // The turn is about the picture's centre, so the corner (506, 7) lands on (-36, 293). The
        // gradients turn along with it: the light end stays at the jagged edge, and the gold rim
        // looks the same either way because its stops are symmetrical.
        return picture.Add(Transformed(
            $"rotate({degrees} 235 150)",
            Line(body, Shade, 24, 0.15),
            Fill(body, picture.Linear(0, 0, 1, 0, team.Lip, $"{team.Middle} 0.5", team.Light)),
            picture.Within(body, At(475, 150, rays)),
            picture.Within(body, Line(body, team.Edge, 30, 0.25)),
            Line(body, Tone.Gold.Edge, 14),
            Line(body, picture.Vertical(Ink.GoldLight, Ink.Gold, Ink.GoldLight), 9)));
    }

    private static Picture Sign()
    {
        var picture = new Picture(260, 200) { Bleed = 16 };
        string[] letters = [Lettering.Outline("V", 178, 76, 150), Lettering.Outline("S", 178, 184, 168)];
        var gold = picture.Vertical("#FFFBDD", "#FFDD55 0.45", "#FFB521 0.52", "#F58A12");
        // Each letter gets its own brown depth, light rim and gold face, so the S lies over the V
        // with its sides intact.
        var faces = letters.Select(letter => At(0, 7, Plump(letter, "#B85E08", 5))
            + Plump(letter, Ink.GoldLight, 3)
            + Fill(letter, gold));
        // The dark base joins both letters in one outline and must stay beneath the faces. The
        // skew shifts the baseline at y 178 about 31 units left, and the translation gives 18 of
        // them back.
        return picture.Add(
            Transformed(
                "translate(18 0) skewX(-10)",
                At(0, 9, Plump(string.Concat(letters), Ink.WoodDark, 12)),
                Plump(string.Concat(letters), Ink.WoodDark, 11),
                string.Concat(faces)),
            Fill(Twinkle(36, 28, 22) + Twinkle(226, 124, 15), White));
    }

    private static Picture Shine()
    {
        var picture = new Picture(900, 260);
        return picture.Add(
            Fill(Oval(450, 130, 400, 130), picture.Halo(Ink.Gold, 0.55)),
            Fill(Oval(450, 130, 450, 38), picture.Halo(Ink.GoldLight, 0.9)),
            Fill(Oval(450, 130, 450, 9), picture.Halo(White)),
            Fill(Oval(320, 98, 220, 3) + Oval(580, 162, 220, 3), picture.Halo(White, 0.8)),
            Fill(Oval(450, 130, 150, 100), picture.Halo(White)));
    }
}

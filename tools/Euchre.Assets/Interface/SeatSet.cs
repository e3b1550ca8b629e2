/*
 * Draws the plates, signs, bubbles and banners around the table and writes each under its path.
 * Board and Banner take the Tone of a team, so both teams share one geometry. DealerSign and
 * CallerPlate both add their middle to the gold disc that Chip returns, which works because Add
 * hands back the picture.
 */
namespace Euchre.Assets.Interface;

/// <summary>What stands around the table: seat plates, signs, speech bubbles and team banners.</summary>
internal sealed class SeatSet : IAssetSet
{
    public void Write(AssetFolder output)
    {
        output.Write("Images/Table/board_blue", Board(Tone.Blue));
        output.Write("Images/Table/board_red", Board(Tone.Red));
        output.Write("Images/Table/dealer_sign", DealerSign());
        output.Write("Images/Table/caller_plate", CallerPlate());
        output.Write("Images/Table/bubble", Bubble());
        output.Write("Images/Table/bubble_tail", BubbleTail());
        output.Write("Images/Table/banner_blue", Banner(Tone.Blue));
        output.Write("Images/Table/banner_red", Banner(Tone.Red));
    }

    private static Picture Board(Tone team)
    {
        var picture = Picture.Sliced(120, 120, 36, bleed: 18);
        var inset = Inset(120, 120, 26);
        // The highlight covers 2 to 5 units from the border, so it begins just where the team's
        // edge colour ends.
        return picture.Add(
            picture.Shadow(inset(0), 5, 0.4),
            Fill(inset(0), team.Edge),
            Fill(inset(2), picture.Vertical(team.Light, $"{team.Middle} 0.3", $"{team.Low} 0.75", team.Lip)),
            Line(inset(3.5), picture.Vertical($"{White} 0 0.7", $"{White} 0.3 0.3", $"{White} 1 0.2"), 3));
    }

    private static Picture DealerSign()
    {
        var picture = Chip(60);
        // The extra 22.5 degrees keep the top free: the notches sit at 22.5, 67.5 and so on up to
        // 337.5. Each spans y 1.7 to 6.7 before it is turned, between the chip's outline and the
        // middle disc.
        var notches = Enumerable.Range(0, 8).Select(index => Transformed(
            $"rotate({index * 45 + 22.5} 30 30)", Fill(Box(27, 1.7, 6, 5, 1), Ink.Cream)));
        return picture.Add(notches).Add(
            Outlined(Disc(30, 30, 22.5), picture.Lit(Tone.Cream), Ink.GoldDark, 1.5),
            Fill(Lettering.Outline("D", 40, 31.5, 44), Tone.Wood.Low));
    }

    private static Picture CallerPlate() => Chip(68).Add(Outlined(Disc(34, 34, 28), White, Ink.GoldDark, 1.5));

    private static Picture Chip(double size)
    {
        var picture = new Picture(size, size) { Bleed = 10 };
        var radius = size / 2;
        // The disc is 0.75 smaller than the radius because half of the 1.5 outline lies outside
        // it, so the two together end exactly at the picture's border.
        return picture.Add(
            picture.Shadow(Disc(radius, radius, radius), 3, 0.4),
            Outlined(Disc(radius, radius, radius - 0.75), picture.GoldLeaf(), Tone.Gold.Edge, 1.5));
    }

    // Flat white and without an outline, so that the tail joins it on any side.
    private static Picture Bubble()
    {
        var picture = Picture.Sliced(200, 100, (44, 40), bleed: 18);
        var body = Box(0, 0, 200, 100, 34);
        return picture.Add(picture.Shadow(body, 5), Fill(body, White));
    }

    // The root reaches into the bleed, where it overlaps the bubble and hides the seam.
    private static Picture BubbleTail() => new Picture(40, 28) { Bleed = 4 }
        .Add(Fill("M-2 -4V0Q3 0 5 4L17 26Q20 30 23 26L35 4Q37 0 42 0V-4Z", White));

    private static Picture Banner(Tone team)
    {
        var picture = new Picture(520, 150) { Slice = (96, 30, 96, 40), Bleed = 20 };
        const string tail = "M84 30H3L30 88L3 147H84Z";
        var cloth = Box(46, 1.5, 428, 128, 12);
        // The tails and their dark folds come first, so that the cloth covers their inner parts.
        // BothSides mirrors the gradient too, which leaves the lighter end outside on both tails.
        // The gold strips start at 47.5, inside the cloth's outline, and lie within the slice
        // margins of 30 and 40, so stretching does not thicken them.
        return picture.Add(
            picture.BothSides(
                picture.Shadow(tail, 4),
                Outlined(tail, picture.Linear(0, 0, 0.7, 0, team.Middle, team.Lip), team.Edge, 3),
                Line("M16 40H50M16 137H60", Ink.Gold, 3.5),
                Fill("M48 126H85V148Z", team.Edge)),
            picture.Shadow(cloth, 5, 0.3),
            Outlined(cloth, picture.Vertical(team.Light, $"{team.Middle} 0.35", team.Low), team.Edge, 3),
            Fill(Box(47.5, 11, 425, 5, 0), picture.GoldLeaf()),
            Fill(Box(47.5, 115, 425, 5, 0), picture.GoldLeaf()));
    }
}

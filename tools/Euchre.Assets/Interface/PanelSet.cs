/*
 * Draws the stretchable surfaces of the interface and writes each under its path, with some
 * methods called twice for different colours. Most of them make a picture with slice margins and
 * then fill or stroke nested outlines from the outside in. Those outlines come from Inset or a
 * local function that maps a distance to a smaller shape, so that all layers stay parallel.
 * Corners and ornaments have to fit inside the slice margins, and whatever crosses the border
 * needs enough bleed.
 */
namespace Euchre.Assets.Interface;

/// <summary>The surfaces that other things stand on: dialogs, rows, bars, tabs and frames.</summary>
internal sealed class PanelSet : IAssetSet
{
    public void Write(AssetFolder output)
    {
        output.Write("Images/UI/panel", Dialog());
        output.Write("Images/UI/card", Row("#E2D0A6", edgeWidth: 2, White, "#FFFCF2"));
        output.Write("Images/UI/card_gold", Row("#E9A623", edgeWidth: 4, "#FFF8D2", "#FFE79C"));
        output.Write("Images/UI/inset", Well());
        output.Write("Images/UI/pill_dark", DarkPill());
        output.Write("Images/UI/panel_wood", WoodPanel());
        output.Write("Images/UI/title_bar", TitleBar());
        output.Write("Images/UI/title_plate", TitlePlate());
        output.Write("Images/UI/tab_on", Tab(Tone.Green, gilding: 1));
        output.Write("Images/UI/tab_off", Tab(Tone.DarkWood, gilding: 0.25));
        output.Write("Images/StatisTabBg_On", Tab(Tone.Pine, gilding: 1));
        output.Write("Images/StatisTabBg_Off", Tab(Tone.DarkWood, gilding: 0.25));
        output.Write("Images/UI/select_frame", SelectionFrame());
        output.Write("Images/UI/glow_frame", GlowFrame());
        output.Write("Images/UI/avatar_frame", AvatarFrame());
    }

    private static Picture Dialog()
    {
        var picture = Picture.Sliced(240, 240, 64, bleed: 36);
        var inset = Inset(240, 240, 40);
        // Each fill leaves a ring of the one before it: wood from 1.5 to 7.5, gold to 11.5, a dark
        // line to 12.5, then the paper. The last line is 4 wide around 14.5, so it starts exactly
        // at the paper's edge.
        return picture.Add(
            picture.Shadow(inset(0), 10, 0.45),
            Fill(inset(0), Tone.Wood.Edge),
            Fill(inset(1.5), picture.Vertical("#BC7838", "#96551F 0.2", "#8A4C1B 0.8", "#6E3912")),
            Fill(inset(7.5), picture.GoldLeaf()),
            Fill(inset(11.5), Ink.GoldDark),
            Fill(inset(12.5), picture.Vertical("#FFFCF0", $"{Ink.Cream} 0.25", "#FDF3DA 0.75", "#F8EBCA")),
            Line(inset(14.5), Ink.CreamEdge, 4, 0.3));
    }

    private static Picture Row(string edge, double edgeWidth, params string[] face)
    {
        var picture = Picture.Sliced(120, 120, 32, bleed: 12);
        var inset = Inset(120, 120, 24);
        // The face is 3 units shorter than an even inset, which makes the lower edge thicker. With
        // an edgeWidth of 2 it ends at y 115 and leaves 5 units below against 2 at the sides. An
        // edgeWidth above 24 would make the radius negative and distort the box.
        return picture.Add(
            picture.Shadow(inset(0), 3.5, 0.16),
            Fill(inset(0), edge),
            Fill(Box(edgeWidth, edgeWidth, 120 - 2 * edgeWidth, 117 - 2 * edgeWidth, 24 - edgeWidth),
                picture.Vertical(face)));
    }

    private static Picture Well()
    {
        var picture = Picture.Sliced(120, 120, 32);
        return picture.Add(picture.Sunken(Box(0, 0, 120, 120, 24), Ink.CreamDark, "#DECA9A"));
    }

    private static Picture DarkPill()
    {
        var inset = Inset(120, 72, 35);
        // Margins of 35 above and below leave only 2 of the 72 units to stretch, so the round ends
        // keep their shape. The line, 2.5 wide at 1.25, stays wholly inside the outline.
        return Picture.Sliced(120, 72, (36, 35))
            .Add(Fill(inset(0), "#052412", 0.82), Line(inset(1.25), "#D6F5C9", 2.5, 0.4));
    }

    private static Picture WoodPanel()
    {
        var picture = Picture.Sliced(240, 160, (48, 44), bleed: 22);
        var inset = Inset(240, 160, 36);
        return picture.Add(
            picture.Shadow(inset(0), 6, 0.4),
            picture.GoldRimmed(inset, Tone.Wood),
            picture.Grain(inset(10), 240, 160));
    }

    private static Picture TitleBar()
    {
        var picture = new Picture(240, 136) { Slice = (8, 8, 8, 20), Bleed = 18 };
        var wood = Box(0, 0, 240, 136, 0);
        // The shadow goes first and starts at y 134, 2 units under the wood, so that no gap shows
        // between them. It ends at y 154, which uses up the bleed of 18 below the height of 136.
        return picture.Add(
            Fill(Box(0, 134, 240, 20, 0), picture.Vertical($"{Shade} 0 0.42", $"{Shade} 0.45 0.13", $"{Shade} 1 0")),
            Fill(wood, picture.Lit(Tone.Wood)),
            picture.Grain(wood, 240, 124),
            Fill(Box(0, 123, 240, 13, 0), Ink.WoodDark),
            Fill(Box(0, 125.5, 240, 9, 0), picture.GoldLeaf()));
    }

    private static Picture TitlePlate()
    {
        var picture = Picture.Sliced(400, 104, (72, 51), bleed: 18);
        // The plaque keeps 18 units free on either side for the finials, whose straight inner ends
        // at x 34 are then hidden because the plaque is drawn over them.
        static string Plaque(double by) => Box(18 + by, by, 364 - 2 * by, 104 - 2 * by, 36 - by);
        const string finial = "M34 16C14 12 4 26 12 37Q7 46 1 52Q7 58 12 67C4 78 14 92 34 88Z";
        return picture.Add(
            picture.Shadow(Plaque(0), 5, 0.4),
            picture.BothSides(Outlined(finial, picture.GoldLeaf(), Tone.Gold.Edge, 2)),
            picture.GoldRimmed(Plaque, Tone.Wood),
            picture.Grain(Plaque(10), 400, 104),
            picture.BothSides(Outlined(Twinkle(44, 52, 11), picture.GoldLeaf(), Ink.Gold, 1.5)));
    }

    private static Picture Tab(Tone tone, double gilding)
    {
        var picture = new Picture(200, 104) { Slice = (36, 36, 36, 8) };
        // The height shrinks by the distance only once, so every layer reaches the foot at y 104
        // and the tab has no lower rim. The lower radius of 0 keeps the foot square.
        static string Body(double by) => Box(by, by, 200 - 2 * by, 104 - by, 30 - by, 0);
        // The gilding is the opacity of the gold and also drives the gloss: 1 gives 0.2, while
        // 0.25 gives 0.11.
        return picture.Add(
            Fill(Body(0), tone.Edge),
            Fill(Body(2), picture.GoldLeaf(), gilding),
            Fill(Body(6), picture.Lit(tone)),
            Fill(Box(13, 11, 174, 26, 18, 6), picture.Gloss(0.08 + 0.12 * gilding)));
    }

    private static Picture SelectionFrame()
    {
        var picture = Picture.Sliced(120, 120, 36, bleed: 12);
        var inset = Inset(120, 120, 24);
        // Only strokes are used, so the middle stays open. The green covers 0 to 9 from the
        // border, and the lime lies upon it from 1.5 to 6.5.
        return picture.Add(
            picture.Blurred(3, Line(inset(1), Tone.Lime.Light, 7, 0.8)),
            Line(inset(4.5), Ink.Green, 9),
            Line(inset(4), picture.Lit(Tone.Lime), 5),
            Line(inset(8.5), picture.GoldLeaf(), 3.5));
    }

    private static Picture GlowFrame()
    {
        var picture = Picture.Sliced(120, 120, 44, bleed: 32);
        var inset = Inset(120, 120, 24);
        // Negative distances put the strokes outside the border. The widest reaches from 14 units
        // outside to 2 inside before it is blurred, hence the large bleed.
        return picture.Add(
            picture.Blurred(8, Line(inset(-6), Ink.Gold, 16)),
            picture.Blurred(2.5, Line(inset(-2), "#FFE26B", 8)),
            Line(inset(-1), "#FFF6C8", 3));
    }

    private static Picture AvatarFrame()
    {
        var picture = Picture.Sliced(120, 120, 28);
        var inset = Inset(120, 120, 22);
        // A stroke 10.5 wide at 5.25 runs from the border inward, so nothing crosses it and no
        // bleed is set.
        return picture.Add(
            Line(inset(5.25), Tone.Gold.Edge, 10.5),
            Line(inset(5.25), picture.GoldLeaf(), 7.5),
            Line(inset(3), picture.Gloss(0.7), 1.5));
    }
}

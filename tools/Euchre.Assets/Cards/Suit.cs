namespace Euchre.Assets.Cards;

/// <summary>A suit: its sign, and the colours that its court wears.</summary>
internal sealed record Suit(string Name, string Outline, string Colour, string Robe, string Trim)
{
    public static readonly Suit Diamond = new("diamond", SuitShapes.Diamond, Ink.SuitRed, "#F2641E", "#B3202E");
    public static readonly Suit Club = new("club", SuitShapes.Club, Ink.SuitBlack, "#17806F", "#263A52");
    public static readonly Suit Heart = new("heart", SuitShapes.Heart, Ink.SuitRed, "#DC2632", "#8F1744");
    public static readonly Suit Spade = new("spade", SuitShapes.Spade, Ink.SuitBlack, "#2B55B8", "#2A2860");

    public static readonly Suit[] All = [Diamond, Club, Heart, Spade];

    public string Pip(double x, double y, double size) => Sketch.Pip(Outline, x, y, size, Colour);

    /// <summary>The sign with a rounded body and a highlight, for where it is shown large.</summary>
    public string Glossy(Picture picture, double x, double y, double size)
    {
        var (light, dark) = Colour == Ink.SuitRed ? ("#FF5A44", "#B80F12") : ("#515B78", "#11141E");
        var body = picture.Radial(0.36, 0.25, 0.85, light, $"{Colour} 0.55", dark);
        return At(x, y, size / SuitShapes.Size, Outlined(Outline, body, dark, 1.5), Line(Highlight, White, 4, 0.5));
    }

    /// <summary>A round stone in the colour of the robe.</summary>
    public string Jewel(Picture picture, double x, double y, double radius) =>
        picture.Solid(Disc(x, y, radius), Robe, 0.9)
        + Fill(Disc(x - radius / 3, y - radius / 3, radius / 3.5), White);

    private string Highlight => Name switch
    {
        "diamond" => "M-4 -30Q-13 -17 -24 -5",
        "club" => "M-15 -28Q-14 -39 -4 -41M-40 9Q-38 -1 -29 -3",
        "heart" => "M-38 -18Q-38 -33 -25 -35",
        _ => "M-35 8Q-34 -5 -17 -19",
    };
}

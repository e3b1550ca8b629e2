/*
 * Holds the table of avatars and turns each row into a 160 by 160 picture. Write walks the table
 * in order and passes each row to Draw, which creates the Picture, dresses a Portrait and clips
 * the result to a rounded tile. Clothes and extras are stored as functions because Outfits and
 * Accessories need the Picture, which doesn't exist until Draw runs. The rows are shared and
 * read-only in use, so drawing one avatar leaves the others untouched.
 */
using Euchre.Assets.Portraits;
using static Euchre.Assets.Portraits.Person;

namespace Euchre.Assets.Avatars;

/// <summary>The sixteen avatars: men under the odd numbers, women under the even ones.</summary>
internal sealed class AvatarSet : IAssetSet
{
    private const string Raven = "#2E2530";
    private const string Silver = "#DDDDE4";
    private const string Rose = "#D8425A";
    private const string Berry = "#9C2440";

    /// <summary>
    /// A row's position decides its file name, so inserting or moving a row renumbers the ones
    /// after it. Append new rows at the end to keep existing numbers. An avatar without accessories
    /// returns an empty string from its last function, since Draw calls that function for every
    /// row.
    /// </summary>
    private static readonly Avatar[] Avatars =
    [
        new("#58B6F5", new(Peach, "#70421F", Hairstyle.Parted, BlueEyes) { Grins = true },
            wear => wear.Hoodie("#EE6A32"), _ => ""),
        new("#F98CB0", new(Fair, "#F2BE45", Hairstyle.Waves, BlueEyes) { Lips = Rose, Grins = true },
            wear => wear.Blouse("#1BA0A0", White), add => add.Studs(White)),
        new("#FFC845", new(Dark, Raven, Hairstyle.Cropped, BrownEyes) { Whiskers = Whiskers.Short },
            wear => wear.Jacket("#2C4C96", Ink.Red), _ => ""),
        new("#4FD0BC", new(Dark, Raven, Hairstyle.Afro, BrownEyes) { Lips = "#7E2233", Grins = true },
            wear => wear.Blouse("#FFB82E", Ink.Red), add => add.Headband("#F4652E") + add.Hoops()),
        new("#97CE62", new(Peach, Silver, Hairstyle.Balding, BlueEyes) { Whiskers = Whiskers.Handlebar },
            wear => wear.BowTie("#91572E", Ink.Red), add => add.RoundGlasses("#5A3A22")),
        new("#B398F0", new(Fair, Silver, Hairstyle.Bun, GreenEyes) { Lips = Rose },
            wear => wear.Blazer("#C2417E", Ink.Cream),
            add => add.LaughLines() + add.RoundGlasses("#A8325E") + add.Studs(White)),
        new("#5D8FD6", new(Fair, "#CB5A20", Hairstyle.Cropped, GreenEyes) { Whiskers = Whiskers.Bushy },
            wear => wear.Plaid(Ink.Red), add => add.Beanie("#F0B030")),
        new("#FF8A70", new("#FAD5AE", Raven, Hairstyle.Fringe, BrownEyes) { Lips = Rose },
            wear => wear.Turtleneck(Ink.Cream), add => add.Flower(White)),
        new("#FFA244", new(Tan, "#3F291C", Hairstyle.Curls, BrownEyes) { Grins = true },
            wear => wear.Tee("#7A4CC8"), add => add.Headphones("#22B8CF")),
        new("#7FD67E", new(Fair, "#D8581E", Hairstyle.Pigtails, GreenEyes) { Lips = "#E2606A", Grins = true },
            wear => wear.Striped(Ink.Blue), add => add.Freckles() + add.Ribbons(Ink.Blue)),
        new("#63D2E6", new("#F3C89B", Raven, Hairstyle.Quiff, BrownEyes),
            wear => wear.Shirt("#F2F4FA"), add => add.SquareGlasses("#27324E")),
        new("#FFD966", new(Brown, "#33202A", Hairstyle.Long, BrownEyes) { Lips = "#B82848" },
            wear => wear.Blouse("#C82C7C", Ink.Gold), add => add.Studs(Ink.Gold)),
        new("#F0705F", new(Tan, "#A9A5A3", Hairstyle.Cropped, BlueEyes) { Whiskers = Whiskers.Goatee },
            wear => wear.Shirt("#3F7BBE"), add => add.RanchHat("#C98E4E")),
        new("#78BEFF", new(Tan, "#63341C", Hairstyle.Ringlets, GreenEyes) { Lips = Rose, Grins = true },
            wear => wear.Blouse(White, "#20B2A6"), add => add.SunHat(Ink.Red)),
        new("#9580EA", new(Peach, "#E8B444", Hairstyle.Cropped, GreenEyes) { Grins = true },
            wear => wear.Tee("#2FA84F"), add => add.Freckles() + add.BaseballCap(Ink.Red)),
        new("#9FE3D8", new(Brown, "#C9C7D2", Hairstyle.Bob, BrownEyes) { Lips = Berry },
            wear => wear.Blazer("#E8532F", White), add => add.SquareGlasses("#5B2A86") + add.Hoops()),
    ];

    public void Write(AssetFolder output)
    {
        foreach (var (index, avatar) in Avatars.Index())
        {
            // The index counts from zero and the file names from one, so the first row becomes
            // avatar_1 and the sixteenth avatar_16. AssetFolder.Write adds the .svg ending.
            output.Write($"Images/avatars/avatar_{index + 1}", Draw(avatar));
        }
    }

    private static Picture Draw(Avatar avatar)
    {
        var picture = new Picture(160, 160);
        // The same outline serves twice, as the backdrop's shape and as the clip for the figure,
        // so the two edges coincide.
        var tile = Box(0, 0, 160, 160, 28);
        // Clothes go through the Portrait, which combines them with the person. The extras are
        // kept out of this string so that they can be laid over the whole figure below.
        var figure = new Portrait(picture, avatar.Person).Wearing(avatar.Clothes(new Outfits(picture)));
        // Elements are painted in argument order: backdrop, pale disc, then the figure. The
        // figure's origin lands at (80, 76) at 1.3 times its size, so the clothes' hem at y = 72
        // falls at 76 + 1.3 * 72 = 169.6. That is below the tile's edge at 160, and the clip trims
        // it, leaving no gap under the chest.
        return picture.Add(
            Fill(tile, picture.Vertical(Lighter(avatar.Backdrop, 0.15), Darker(avatar.Backdrop, 0.1))),
            Fill(Disc(80, 78, 68), White, 0.22),
            picture.Within(tile, At(80, 76, 1.3, figure, avatar.Extras(new Accessories(picture)))));
    }
}

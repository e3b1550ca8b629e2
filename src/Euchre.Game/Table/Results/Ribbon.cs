/*
 * Puts five picture pieces and a line of words together as one ribbon, which UnfurlAnim dresses in
 * a colour and then scales and fades in. The pieces have no pictures until that call.
 */
namespace Euchre.Game.Table.Results;

/// <summary>The folded ribbon that carries a celebration's words.</summary>
internal sealed class Ribbon : Node
{
    private readonly Image[] pieces =
    [
        new Image().Named("left_end").Sized(140, 110).At(-346, -28),
        new Image().Named("right_end").Sized(140, 110).At(346, -28),
        new Image().Named("left_shadow").Sized(44, 32).At(-298, -67),
        new Image().Named("right_shadow").Sized(44, 32).At(298, -67),
        new Image().Named("middle").Sized(640, 110),
    ];

    private readonly Text txtRibbon = new Text("", 56).Bright(Color.Black.WithAlpha(0.35f)).Sized(580, 76);

    public Ribbon() => this.With([.. pieces, txtRibbon]);

    public Tween UnfurlAnim(string color, string words, Color ink)
    {
        foreach (var piece in pieces)
        {
            // A piece's name is also its file name, so renaming one above changes the picture it
            // asks for: "middle" with the colour "red" loads Images/celebrate/ribbon_red/middle.
            piece.Sprite = Resources.LoadSprite($"Images/celebrate/ribbon_{color}/{piece.Name}");
        }

        (txtRibbon.Content, txtRibbon.Color, Scale, Alpha) = (words, ink, 0.5f, 0);
        return Tweens.Together(this.ScaleTo(1, 0.3f), this.FadeTo(1, 0.3f));
    }
}

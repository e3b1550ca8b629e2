namespace Euchre.Game.Look;

/// <summary>The wooden plaque that sits on a box's top edge.</summary>
public sealed class TitlePlate : Image
{
    public TitlePlate(Text title, float width = 620)
        : base(Art.Sprite("title_plate")) =>
        this.Sized(width, 104).At(Anchor.Top, 0, -6).With(title.Stretched(76, 12, 76, 14));
}

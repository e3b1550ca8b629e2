namespace Euchre.Game.Look;

/// <summary>A white glyph on a small green tile, at the head of a row.</summary>
public sealed class IconTile : Image
{
    public IconTile(string icon)
        : base(Art.Sprite("segment")) => this.Sized(76).With(Art.Icon(icon, 48).At(0, 2));
}

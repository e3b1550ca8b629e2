namespace Euchre.Game.Look;

/// <summary>A player's picture in its golden frame.</summary>
public sealed class Avatar : Node
{
    public Avatar(float size)
    {
        // The frame is scaled, not stretched, so that its corners follow the picture's at every size.
        var frame = Art.Image("avatar_frame");
        this.Sized(size).With(Picture = new Image().Stretched(size * 0.06f), frame.Scaled(size / frame.Width));
    }

    public Image Picture { get; }

    public void Show(int avatarID) => Picture.Sprite = Const.LoadAvatarSprite(avatarID);
}

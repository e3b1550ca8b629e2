using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>A square button that stands for one suit. Its sign follows its size.</summary>
public sealed class PokerSuitButton : Button
{
    public PokerSuitButton(PokerSuit suit)
        : base(Art.Sprite("button_cream"))
    {
        (Suit, Name, Size) = (suit, suit.ToString(), new Vector2(150));
        PressedSprite = Art.Sprite("button_cream_pressed");
        Add(new Image(TableLook.SuitSprite(suit)).Fitted(ImageFit.Contain).Stretched(24, 22, 24, 34));
    }

    public PokerSuit Suit { get; }
}

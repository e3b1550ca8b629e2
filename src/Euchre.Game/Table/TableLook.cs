using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>The tints and pictures that several of the table's views share.</summary>
public static class TableLook
{
    public const float GreySeconds = 0.2f;

    /// <summary>The tint of a card or a seat that has no say at the moment.</summary>
    public static readonly Color Grey = new(0.6f, 0.6f, 0.6f);

    public static Sprite? SuitSprite(PokerSuit suit) =>
        Resources.LoadSprite($"{Const.SUIT_IMG_DIR}/{suit.ToString().ToLowerInvariant()}");

    /// <summary>The suit as one character; empty for no suit.</summary>
    public static string SuitSymbol(PokerSuit suit) => suit switch
    {
        PokerSuit.DIAMOND => "♦",
        PokerSuit.CLUB => "♣",
        PokerSuit.HEART => "♥",
        PokerSuit.SPADE => "♠",
        _ => "",
    };
}

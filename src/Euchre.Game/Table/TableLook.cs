using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>What several of the table's views show alike.</summary>
public static class TableLook
{
    public const float GreySeconds = 0.2f;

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

using System.Text.Json.Serialization;

namespace Euchre.Game.Match;

/// <summary>The value of one card: its point (1 is the ace, 11 to 13 the court) and its printed suit.</summary>
public sealed record CardData(int Point, PokerSuit Suit)
{
    public const int Blank = -1;
    public const int Ace = 1;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;

    public CardData() : this(0, PokerSuit.NONE)
    {
    }

    /// <summary>The deck's 24 values, in the order in which the card map holds them.</summary>
    public static IReadOnlyList<CardData> All { get; } =
    [
        .. from suit in PokerSuitUtils.Suits
           from point in new[] { Ace, 9, 10, Jack, Queen, King }
           select new CardData(point, suit),
    ];

    /// <summary>The key of the card map, and the name of the card's picture.</summary>
    [JsonIgnore]
    public string ID => Suit switch
    {
        PokerSuit.DIAMOND => $"d{Point}",
        PokerSuit.CLUB => $"c{Point}",
        PokerSuit.HEART => $"h{Point}",
        PokerSuit.SPADE => $"s{Point}",
        PokerSuit.NONE when Point == Blank => "blank",
        _ => "CardData Error",
    };

    /// <summary>The point with the ace counted above the king.</summary>
    internal int AceHighPoint => Point == Ace ? King + 1 : Point;

    public override string ToString() => ID;
}

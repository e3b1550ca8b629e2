namespace Euchre.Assets.Cards;

/// <summary>The ranks of the pack, numbered as in the cards' resource names.</summary>
internal enum Rank
{
    Ace = 1,
    Nine = 9,
    Ten,
    Jack,
    Queen,
    King,
}

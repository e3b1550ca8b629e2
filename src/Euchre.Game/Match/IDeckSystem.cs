using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>Knows where each of the 24 cards is, and moves them. Callers read its lists and leave them alone.</summary>
public interface IDeckSystem
{
    /// <summary>The card objects by identifier, which the table enters in <see cref="CardData.All"/> order.</summary>
    Dictionary<string, Card> CardMap { get; }

    /// <summary>The undealt cards; after the deal the kitty, with the turned-up card or the discard last.</summary>
    List<Card> DeckCards { get; }

    /// <summary>The current trick by seat.</summary>
    Card?[] PlayedCards { get; }

    /// <summary>The card that is winning the trick.</summary>
    Card? BiggestPlayedCard { get; }

    int BiggestPlayerID { get; }

    List<Card> PlayerCards { get; }

    List<Card> LeftComCards { get; }

    List<Card> AcrossComCards { get; }

    List<Card> RightComCards { get; }

    /// <summary>The four hands by seat.</summary>
    List<Card>[] HandCardArr { get; }

    /// <summary>The card turned up for this round, wherever it has gone since.</summary>
    Card? TopKittyCard { get; set; }

    void Deal();

    void RevealTopKitty();

    void ShuffleDeck();

    void ResetDeck();

    void TakeInTopKitty();

    void DiscardCard(Card card);

    void PlayCard(int playerID, Card card);

    void ExcludePlayer(int playerID);

    void SettleATrick();

    void SettleARound();

    void SettleAGame();

    void SortCardList(List<Card> cards, IComparer<Card> comparer);

    /// <summary>Saves the cards, and the round facts with them.</summary>
    void SaveGame(GameMode mode);

    /// <summary>Loads the cards; false when the file names one that does not exist.</summary>
    bool LoadDatas(GameMode mode);
}

using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>Keeps what each seat has seen of the cards, and decides for the computer players from it.</summary>
public interface IStrategySystem
{
    void ResetKnowledge();

    KnowledgeStatus GetKnowledgeStatus(int playerID, int suitIndex, int pointIndex);

    void KnowCardInSelfHand(int playerID, Card card);

    void KnowTrumpSuit(PokerSuit trumpSuit);

    /// <summary>Marks a card that only this seat has seen go.</summary>
    void KnowCardPlayed(int playerID, Card card, PokerSuit trumpSuit);

    /// <summary>Marks a card that every seat has seen go.</summary>
    void KnowCardPlayed(Card card, PokerSuit trumpSuit);

    /// <summary>The command that orders up or passes, for the caller to send.</summary>
    ICommand Ask1stBid(int playerID);

    /// <summary>The command that names a suit or passes, for the caller to send.</summary>
    ICommand Ask2ndBid(int playerID);

    PokerSuit AskForceBid(int playerID);

    /// <summary>The card to discard; null only for an empty hand.</summary>
    Card? AskDiscard(int playerID);

    /// <summary>The card to play; null only for an empty hand.</summary>
    Card? AskPlay(int playerID);

    void SaveGame(GameMode mode);

    void LoadDatas(GameMode mode);
}

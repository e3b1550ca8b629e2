using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>The dealer picks up the card that was ordered up.</summary>
public sealed class TakeInTopTrumpCmd : MatchCommand
{
    protected override void OnExecute()
    {
        Deck.TakeInTopKitty();
        Publish(new TakeInTopKittyEvt(MatchInfo.DealerID, Deck.TopKittyCard!));
    }
}

/// <summary>Asks the dealer which of six cards to discard.</summary>
public sealed class AskDiscardCardCmd(int dealerID) : MatchCommand
{
    public int DealerID => dealerID;

    protected override void OnExecute()
    {
        if (Strategy.AskDiscard(dealerID) is not { } recommended)
        {
            return;
        }

        if (IsComputer(dealerID))
        {
            Send(new DiscardCardCmd(dealerID, recommended, isConfirmed: true));
        }
        else
        {
            SaveAt(GameStage.DISCARD);
            Publish(new AskDiscardCardEvt(recommended, Deck.PlayerCards));
        }
    }
}

/// <summary>The dealer discards a card; the human is first asked to confirm a trump.</summary>
public sealed class DiscardCardCmd(int dealerID, Card card, bool isConfirmed) : MatchCommand
{
    public int DealerID => dealerID;

    public Card Card => card;

    public bool IsConfirmed => isConfirmed;

    protected override void OnExecute()
    {
        if (dealerID == Seats.Human && !isConfirmed && CardUtils.IsTrumpCard(card, MatchInfo.TrumpSuit))
        {
            SaveAt(GameStage.DISCARD);
            Publish(new ConfirmDiscardEvt(card));
        }
        else
        {
            Deck.DiscardCard(card);
            Strategy.KnowCardPlayed(dealerID, card, MatchInfo.TrumpSuit);
            Publish(new DiscardCardEvt(dealerID, card));
        }
    }
}

/// <summary>One seat's turn in a trick.</summary>
public abstract class TurnCmd(int playerID) : MatchCommand
{
    public int PlayerID => playerID;

    protected ICommand NextStep() =>
        playerID == MatchInfo.RoundLastPlayerID ? new TrickEndCmd() : new AskPlayCardCmd(Seats.Next(playerID));
}

/// <summary>Asks a seat for its card, or passes over the seat that sits out.</summary>
public sealed class AskPlayCardCmd(int playerID) : TurnCmd(playerID)
{
    protected override void OnExecute()
    {
        if (PlayerID == MatchInfo.ExcludeID)
        {
            Send(NextStep());
        }
        else if (!IsComputer(PlayerID))
        {
            SaveAt(GameStage.PLAY);
            var legal = DeckUtils.GetLegitCardList(Deck.PlayerCards, MatchInfo.RoundSuit, MatchInfo.TrumpSuit);
            Publish(new AskPlayCardEvt(legal, Deck.PlayerCards));
        }
        else if (Strategy.AskPlay(PlayerID) is { } card)
        {
            Send(new PlayCardCmd(PlayerID, card));
        }
    }
}

/// <summary>A seat plays a card to the trick.</summary>
public sealed class PlayCardCmd(int playerID, Card card) : TurnCmd(playerID)
{
    public Card Card => card;

    protected override void OnExecute()
    {
        var biggestBefore = Deck.BiggestPlayedCard;
        Deck.PlayCard(PlayerID, card);
        Strategy.KnowCardPlayed(card, MatchInfo.TrumpSuit);
        Log.Info($"[PlayCardCmd] OnExecute: Player[{PlayerID}] play the card {card.Data.ID}");
        Publish(new PlayCardEvt(PlayerID, card, biggestBefore, Deck.BiggestPlayedCard != biggestBefore, NextStep()));
    }
}

/// <summary>Gives the trick to the seat of its strongest card, which leads the next.</summary>
public sealed class TrickEndCmd : MatchCommand
{
    protected override void OnExecute()
    {
        var winner = Deck.BiggestPlayerID;
        Card?[] trick = [.. Deck.PlayedCards];
        Array.Clear(Deck.PlayedCards);
        MatchInfo.SettleATrick(winner);
        Deck.SettleATrick();

        ICommand next = new RoundEndCmd();
        if (MatchInfo.TrickIndex < RoundResult.TrickCount)
        {
            MatchInfo.RoundLastPlayerID = Seats.Previous(winner);
            next = new AskPlayCardCmd(winner);
        }

        Statistics.CountTrick(isWon: Seats.IsAlly(winner));
        Publish(new TrickEndEvt(winner, trick, MatchInfo.ScoreDetailTable[winner], next));
    }
}

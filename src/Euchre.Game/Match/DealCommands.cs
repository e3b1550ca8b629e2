using Euchre.Game.Ads;
using Euchre.Game.Debugging;
using Euchre.Game.Progression;

namespace Euchre.Game.Match;

/// <summary>Opens a new game: a fresh deck, a dealer and three computer players.</summary>
public sealed class PlayOpeningCmd : MatchCommand
{
    protected override void OnExecute()
    {
        Deck.ResetDeck();
        MatchInfo.DealerID = D.EBUG_PRESET_DEALER != Seats.None
            ? D.EBUG_PRESET_DEALER
            : Device.Random.Range(0, Seats.Count);
        Get<ITierSystem>().PickComPlayers();
        Publish(new PlayOpeningEvt(Mode, MatchInfo.DealerID));
    }
}

/// <summary>Shuffles for a game's first deal.</summary>
public sealed class ShuffleCmd : MatchCommand
{
    protected override void OnExecute()
    {
        ShuffleForDeal();
        Publish(new ShuffleEvt());
    }
}

/// <summary>Deals the hands and turns the kitty's top card up.</summary>
public sealed class DealAndPrepareCmd : MatchCommand
{
    protected override void OnExecute()
    {
        var deckBeforeDeal = Deck.DeckCards.ToList();
        Deck.Deal();
        Deck.RevealTopKitty();
        MatchInfo.RoundLastPlayerID = MatchInfo.DealerID;
        Publish(new DealAndPrepareEvt(MatchInfo.DealerID, deckBeforeDeal));
    }
}

/// <summary>Passes the deal on after a misdeal, and shuffles again.</summary>
public sealed class RestartAfterMissBidCmd : MatchCommand
{
    protected override void OnExecute()
    {
        MatchInfo.DealerID = Seats.Next(MatchInfo.DealerID);
        Deck.ResetDeck();
        ShuffleForDeal();
        Strategy.ResetKnowledge();
        Publish(new RestartAfterMissBidEvt(MatchInfo.DealerID));
    }
}

/// <summary>Shuffles for the next round, whose dealer the settlement has already chosen.</summary>
public sealed class RestartNextRoundCmd : MatchCommand
{
    protected override void OnExecute()
    {
        if (!RoundEndInfo.IsLoadFromSave)
        {
            Get<IADSystem>().TryPlayInterADWhenRestartRound();
        }

        Deck.ResetDeck();
        ShuffleForDeal();
        Publish(new RestartNextRoundEvt(MatchInfo.DealerID));
    }
}

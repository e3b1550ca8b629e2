using Euchre.Game.Analytics;
using Euchre.Game.Debugging;

namespace Euchre.Game.Match;

/// <summary>Asks a seat whether it orders up the turned-up card.</summary>
public sealed class Ask1stBidCmd(int playerID) : MatchCommand
{
    public int PlayerID => playerID;

    protected override void OnExecute()
    {
        if (!IsComputer(playerID))
        {
            SaveAt(GameStage.BID);
            Publish(new Ask1stBidEvt(Deck.TopKittyCard!, BidRules.MustGoAlone(playerID, MatchInfo, Settings)));
        }
        else if (D.EBUG_NO_BID || D.EBUG_NO_1ST_BID)
        {
            Send(new Pass1stBidCmd(playerID));
            Log.Warning("[Ask1stBidCmd] OnExecute: DEBUG: Computers do not first bid.");
        }
        else
        {
            Send(Strategy.Ask1stBid(playerID));
        }
    }
}

/// <summary>A seat passes in the first round of bidding.</summary>
public sealed class Pass1stBidCmd(int playerID) : MatchCommand
{
    public int PlayerID => playerID;

    protected override void OnExecute() => Publish(new Pass1stBidEvt(
        playerID, playerID == MatchInfo.DealerID ? new Fail1stBidCmd() : new Ask1stBidCmd(Seats.Next(playerID))));
}

/// <summary>Turns the card down once all four have passed.</summary>
public sealed class Fail1stBidCmd : MatchCommand
{
    protected override void OnExecute()
    {
        Strategy.KnowCardPlayed(Deck.TopKittyCard!, PokerSuit.NONE);
        Publish(new Fail1stBidEvt(MatchInfo.DealerID));
    }
}

/// <summary>Asks a seat whether it names a suit other than the turned-down one.</summary>
public sealed class Ask2ndBidCmd(int playerID) : MatchCommand
{
    public int PlayerID => playerID;

    protected override void OnExecute()
    {
        if (!IsComputer(playerID))
        {
            SaveAt(GameStage.SECOND_BID);
            var turnedDown = Deck.TopKittyCard!.Data.Suit;
            Publish(new Ask2ndBidEvt(turnedDown, BidRules.MustGoAlone(playerID, MatchInfo, Settings)));
        }
        else if (D.EBUG_NO_BID || D.EBUG_NO_2ND_BID)
        {
            Send(new Pass2ndBidCmd(playerID));
            Log.Warning("[Ask2ndBidCmd] OnExecute: DEBUG: Computers do not second bid.");
        }
        else
        {
            Send(Strategy.Ask2ndBid(playerID));
        }
    }
}

/// <summary>A seat passes in the second round of bidding.</summary>
public sealed class Pass2ndBidCmd(int playerID) : MatchCommand
{
    public int PlayerID => playerID;

    protected override void OnExecute() => Publish(new Pass2ndBidEvt(
        playerID, playerID == MatchInfo.DealerID ? new Fail2ndBidCmd() : new Ask2ndBidCmd(Seats.Next(playerID))));
}

/// <summary>Sticks the dealer, or voids the deal, once all four have passed twice.</summary>
public sealed class Fail2ndBidCmd : MatchCommand
{
    protected override void OnExecute()
    {
        Log.Info($"[Fail2ndBidCmd] OnExecute: settingsModel.IsStickToDealer ={Settings.IsStickToDealer}");
        if (Settings.IsStickToDealer.Value)
        {
            Send(new AskForceBidCmd());
        }
        else
        {
            Get<IEventTrackingSystem>().LogMissBid();
            Publish(new MissBidEvt());
        }
    }
}

/// <summary>Makes the stuck dealer name a suit. This prompt is no save point.</summary>
public sealed class AskForceBidCmd : MatchCommand
{
    protected override void OnExecute()
    {
        var dealer = MatchInfo.DealerID;
        if (IsComputer(dealer))
        {
            Send(new DecideForceBidCmd(dealer, Strategy.AskForceBid(dealer), isGoAlone: false));
        }
        else
        {
            Publish(new AskForceBidEvt());
        }
    }
}

using Euchre.Game.Debugging;
using Euchre.Game.Goals;
using Euchre.Game.Menus;
using Euchre.Game.Progression;

namespace Euchre.Game.Match;

/// <summary>A step of the match, with the services and the small moves that the steps share.</summary>
public abstract class MatchCommand : Command
{
    protected IMatchInfoModel MatchInfo => Get<IMatchInfoModel>();

    protected IRoundEndInfoModel RoundEndInfo => Get<IRoundEndInfoModel>();

    protected ISettingsModel Settings => Get<ISettingsModel>();

    protected IDeckSystem Deck => Get<IDeckSystem>();

    protected IStrategySystem Strategy => Get<IStrategySystem>();

    protected IAchievementInfoSystem RoundFacts => Get<IAchievementInfoSystem>();

    protected IStorageUtility Storage => Get<IStorageUtility>();

    protected GameMode Mode => Settings.GameMode.Value;

    /// <summary>The current mode's counters.</summary>
    protected IStatisticData Statistics => Get<IStatisticSystem>().GetCurrentGameModeDatas();

    /// <summary>Whether the strategy decides for this seat.</summary>
    protected static bool IsComputer(int seat) => seat != Seats.Human || D.EBUG_AUTO_PLAY;

    /// <summary>A save point: the whole position reaches the disk as one, and a later run resumes from it.</summary>
    protected void SaveAt(GameStage stage)
    {
        using var scope = Storage.BeginScope();
        MatchInfo.SaveGame(Mode, stage);
        Deck.SaveGame(Mode);
        Strategy.SaveGame(Mode);
        Get<IStatisticSystem>().UpdateTimePlayed();
    }

    protected void ShuffleForDeal()
    {
        Deck.ShuffleDeck();
        Get<IManipulateSystem>().ManipulateDeckForDeal();
    }

    /// <summary>Clears the finished round away and passes the deal on.</summary>
    protected void SettleRound()
    {
        Strategy.ResetKnowledge();
        MatchInfo.SettleARound();
        Deck.SettleARound();
    }

    protected void SettleGame()
    {
        MatchInfo.SettleAGame();
        Deck.SettleAGame();
    }

    /// <summary>Gives the game up, and saves the empty table that the next one opens on.</summary>
    protected void ClearGame()
    {
        MatchInfo.ResetDatas();
        Deck.ResetDeck();
        Strategy.ResetKnowledge();
        RoundFacts.RevertOnNewGame();
        SaveAt(GameStage.OPENING);
    }

    /// <summary>Notes the bid and the tricks of a round that is about to be settled, for the panels after it.</summary>
    protected void ReserveRound()
    {
        var tricks = MatchInfo.ScoreDetailTable;
        RoundEndInfo.ReservedDealerID = MatchInfo.DealerID;
        RoundEndInfo.ReservedCallerID = MatchInfo.CallerID;
        RoundEndInfo.ReservedExcludeID = MatchInfo.ExcludeID;
        RoundEndInfo.ReservedTrumpSuit = MatchInfo.TrumpSuit;
        RoundEndInfo.ReservedRoundCount = MatchInfo.RoundCount + 1;
        RoundEndInfo.SetScoreDetailTab(tricks[0], tricks[1], tricks[2], tricks[3], Mode);
    }
}

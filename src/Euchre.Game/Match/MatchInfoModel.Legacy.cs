/*
 * Turns a save in the earlier layout into the current match state and writes it back in the
 * current layout. LoadDatas hands over to LoadLegacyDatas when such a save is pending, and then
 * reads nothing else. Suits and seats are translated value by value, while ImportLastPlayer has to
 * work its seat out from the play count and the cards on the table.
 */
namespace Euchre.Game.Match;

public sealed partial class MatchInfoModel
{
    /// <summary>
    /// The earlier suits start at 0 and the current ones at 1, so SPADE goes from 3 to 4; FREE,
    /// JOKER and UNKNOWN fall outside the range and become NONE.
    /// </summary>
    private static PokerSuit ImportSuit(PokerSuitEnum suit) =>
        suit is >= PokerSuitEnum.DIAMOND and <= PokerSuitEnum.SPADE ? (PokerSuit)(suit + 1) : PokerSuit.NONE;

    private static int ImportSeat(uint seat) => seat == SaveData.Nobody ? Seats.None : (int)seat;

    private static void LogImport(string name, object? value) =>
        Log.Info($"[IMatchInfoModel] loadLegacyDatas: {name} = {value}");

    private void LoadLegacyDatas(SaveData old)
    {
        var handCount = storage.LoadFromFile("HandCount", Const.LEGACY_STATIS_SAVE_PATH, 1, count => count >= 1);
        LogImport("legacySavedData.CurrentState", old.CurrentState);
        LogImport("legacySavedData.TrumpSuit", old.TrumpSuit);
        LogImport("legacySavedData.RoundSuit", old.RoundSuit);
        LogImport("legacySavedData.RoundCount", old.RoundCount);
        LogImport("legacySavedData.DealerId", old.DealerId);
        LogImport("legacySavedData.CallerId", old.CallerId);
        LogImport("legacySavedData.PlayCount", old.PlayCount);
        LogImport("legacySavedData.ExcludedId", old.ExcludedId);
        LogImport("legacyHandCount", handCount);

        GameStage = old.CurrentState switch
        {
            "PlayingState" => GameStage.PLAY,
            "BidState" => GameStage.BID,
            "SecondBidState" => GameStage.SECOND_BID,
            "RoundScoreState" => GameStage.ROUND_END,
            "GameOverState" => GameStage.GAME_OVER,
            _ => GameStage.OPENING,
        };
        TrumpSuit = ImportSuit(old.TrumpSuit);
        RoundSuit = ImportSuit(old.RoundSuit);
        // A row holds one seat's trick flags, so two true flags count as 2. Unless there are four
        // rows with five flags in the first, every seat gets 0; a null row after the first also
        // counts as 0.
        ScoreDetailTable = old.DetailScores is [{ Length: RoundResult.TrickCount }, _, _, _]
            ? [.. old.DetailScores.Select(tricks => tricks?.Count(isTaken => isTaken) ?? 0)]
            : new int[Seats.Count];
        TeamScoreTable = old.TeamScore is [var ally, var rival] ? [(int)ally, (int)rival] : new int[Seats.TeamCount];
        TrickIndex = (int)old.RoundCount;
        DealerID = ImportSeat(old.DealerId);
        CallerID = ImportSeat(old.CallerId);
        IsGoAlone = old.ExcludedId != SaveData.Nobody;
        // Has to come after the stage, the dealer and IsGoAlone are set, because ImportLastPlayer
        // reads all three.
        RoundLastPlayerID = ImportLastPlayer(old);
        // The hand count starts at 1 for the hand in play, while RoundCount holds finished rounds:
        // hand 3 gives 2.
        RoundCount = handCount - 1;
        SaveGame(GameMode.RELAX, GameStage);
    }

    private int ImportLastPlayer(SaveData old)
    {
        // No trick has begun while the bidding runs, and the first one always ends with the dealer.
        if (GameStage is GameStage.BID or GameStage.SECOND_BID)
        {
            return DealerID;
        }

        // Counting cards back from the human comes up one short when a seat among them sits out.
        var last = Seats.Right - (int)old.PlayCount;
        // A missing list, or an index outside it, yields null here instead of throwing.
        var hasPlayed = SaveData.CardID(old.PlayedCards?.ElementAtOrDefault(last)) is not null;
        return IsGoAlone && hasPlayed ? last - 1 : last;
    }
}

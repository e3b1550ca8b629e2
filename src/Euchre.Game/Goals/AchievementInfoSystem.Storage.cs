/*
 * Saves and restores the facts that the rest of the class records from events. SaveInfo and
 * LoadFrom must agree on the keys, which are the property names, so renaming a property loses its
 * stored value. LoadInfo first clears the state, then reads the mode's file, or takes what it can
 * from the match model when there is no file. Cards are stored as their Data and looked up again
 * by ID in CardMap.
 */
using Euchre.Game.Match;
using Euchre.Game.Table;

namespace Euchre.Game.Goals;

// Each mode keeps its facts in a file of its own. What only a settlement sets and reads is not saved.
public sealed partial class AchievementInfoSystem
{
    private IStorageUtility Storage => Get<IStorageUtility>();

    private Dictionary<string, Card> CardMap => Get<IDeckSystem>().CardMap;

    public void SaveInfo(GameMode gameMode)
    {
        var file = FileOf(gameMode);
        using var scope = Storage.BeginScope();
        Save(nameof(PassTime), PassTime);
        Save(nameof(CallerIndex), CallerIndex);
        Save(nameof(AllGetTrickCount), AllGetTrickCount);
        Save(nameof(GetTrickCountByClub), GetTrickCountByClub);
        Save(nameof(GetTrickCountByDiamond), GetTrickCountByDiamond);
        Save(nameof(GetTrickCountByHeart), GetTrickCountByHeart);
        Save(nameof(GetTrickCountBySpades), GetTrickCountBySpades);
        Save(nameof(Misdeal), Misdeal);
        Save(nameof(PlayerOrderUp), PlayerOrderUp);
        Save(nameof(OrderUpInSecond), OrderUpInSecond);
        Save(nameof(GoAlone), GoAlone);
        Save(nameof(PartnerGoAlone), PartnerGoAlone);
        Save(nameof(GetKittyCard), GetKittyCard);
        Save(nameof(GameHasOrderUp), GameHasOrderUp);
        Save(nameof(TrumpSuit), TrumpSuit);
        Save(nameof(Discard), Discard?.Data);
        // A null card in a trick is written as null, which keeps the places of the cards after it.
        Save(nameof(AllGetTrickList), wonTricks.Select(trick => trick.Select(card => card?.Data)));
        Save(nameof(PlayerTrailing), PlayerTrailing);

        void Save<T>(string key, T value) => Storage.SaveToFile(key, value, file);
    }

    public void LoadInfo(GameMode gameMode)
    {
        // Clears first, because LoadFrom appends to wonTricks and does not touch the unsaved
        // RoundCount, GameWin, RoundScore and ScoreOffset.
        RevertOnNewGame();
        // RevertOnNewGame does not clear this, and RebuildFromMatch would leave the old value
        // standing.
        Misdeal = false;
        if (Storage.IsFileExist(FileOf(gameMode)))
        {
            LoadFrom(FileOf(gameMode));
        }
        else
        {
            RebuildFromMatch();
        }
    }

    private static string FileOf(GameMode gameMode) => gameMode == GameMode.COMPETITION
        ? Const.Compete_AchievementInfo_SAVE_PATH
        : Const.RELAX_AchievementInfo_SAVE_PATH;

    /// <summary>
    /// Recovers the caller, the trump suit, a lone hand and the human's trick count. Passes, tricks
    /// by suit, the discard and a second-round bid are not taken from the match and keep their
    /// cleared values.
    /// </summary>
    private void RebuildFromMatch()
    {
        RecordBid(MatchInfo.CallerID, MatchInfo.TrumpSuit, MatchInfo.IsGoAlone, isSecondRound: false);
        AllGetTrickCount = MatchInfo.ScoreDetailTable[Seats.Human];
    }

    private void LoadFrom(string file)
    {
        PassTime = Storage.LoadCount(nameof(PassTime), file);
        CallerIndex = Storage.LoadFromFile(nameof(CallerIndex), file, 0, Seats.IsSeatOrNone);
        AllGetTrickCount = Tricks(nameof(AllGetTrickCount));
        GetTrickCountByClub = Tricks(nameof(GetTrickCountByClub));
        GetTrickCountByDiamond = Tricks(nameof(GetTrickCountByDiamond));
        GetTrickCountByHeart = Tricks(nameof(GetTrickCountByHeart));
        GetTrickCountBySpades = Tricks(nameof(GetTrickCountBySpades));
        Misdeal = Flag(nameof(Misdeal));
        PlayerOrderUp = Flag(nameof(PlayerOrderUp));
        OrderUpInSecond = Flag(nameof(OrderUpInSecond));
        GoAlone = Flag(nameof(GoAlone));
        PartnerGoAlone = Flag(nameof(PartnerGoAlone));
        GetKittyCard = Flag(nameof(GetKittyCard));
        GameHasOrderUp = Flag(nameof(GameHasOrderUp));
        PlayerTrailing = Flag(nameof(PlayerTrailing));
        TrumpSuit = Storage.LoadFromFile(nameof(TrumpSuit), file, PokerSuit.SPADE);
        Discard = FindDiscard(Storage.LoadFromFile<CardData?>(nameof(Discard), file, null));

        // A null trick makes the whole list unusable, since FindTrick could not enumerate it; null
        // cards inside a trick are allowed.
        var tricks = Storage.LoadFromFile<List<List<CardData?>>>(
            nameof(AllGetTrickList), file, [], list => list.TrueForAll(trick => trick is not null));
        wonTricks.AddRange(tricks.Select(FindTrick));

        // A round has five tricks, so a stored 5 is kept, while 6 or -1 reads as zero.
        int Tricks(string key) => Storage.LoadFromFile(key, file, 0, count => count is >= 0 and <= 5);

        bool Flag(string key) => Storage.LoadBoolFromFile(key, file, false);
    }

    /// <summary>
    /// Gives null both when no discard was stored and when the deck lacks its ID; the second case
    /// is logged.
    /// </summary>
    private Card? FindDiscard(CardData? stored)
    {
        Card? card = null;
        if (stored is not null && !CardMap.TryGetValue(stored.ID, out card))
        {
            Log.Info($"[IAchievementInfoSystem] LoadCardFromFile: Card ID {stored.ID} does not exist.");
        }

        return card;
    }

    private List<Card?> FindTrick(List<CardData?> stored) =>
    [
        .. stored
            .Where(data => data is null || CardMap.ContainsKey(data.ID))
            .Select(data => data is null ? null : CardMap[data.ID]),
    ];
}

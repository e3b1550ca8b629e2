/*
 * Keeps a record of the last round for the panels that follow it, since the match itself is
 * cleared before they appear. RoundEndCmd fills the record step by step and then calls SaveDatas;
 * LoadDatas brings it back for a mode in a later run. Each mode has its own file, but memory holds
 * one record at a time, so a load replaces most of what was there. OnInit must come before either
 * call.
 */
using Euchre.Game.Progression;

namespace Euchre.Game.Match;

/// <inheritdoc cref="IRoundEndInfoModel"/>
public sealed class RoundEndInfoModel : Model, IRoundEndInfoModel
{
    private IStorageUtility storage = null!;
    /// <summary>
    /// The four tables are saved under these field names, so renaming a field changes its key in
    /// the file.
    /// </summary>
    private int[] oriTeamScoreTab = new int[Seats.TeamCount];
    private int[] curTeamScoreTab = new int[Seats.TeamCount];
    private int[] scoreDetailTab = new int[Seats.Count];
    private int[] addTierScoreTab = new int[Seats.TeamCount];

    /// <summary>
    /// The starting level, the starting experience and the reward lines are not written by
    /// SaveDatas, so they are known only in the run that played the round.
    /// </summary>
    public int OriLevel { get; set; }

    public int OriExp { get; set; }

    public int[] GainExpItemIndice { get; set; } = [];

    /// <summary>
    /// The Reserved values are copies taken by ReserveRound before SettleRound resets the caller
    /// and the trump and moves the deal on.
    /// </summary>
    public int ReservedDealerID { get; set; }

    public int ReservedCallerID { get; set; }

    public int ReservedExcludeID { get; set; }

    public PokerSuit ReservedTrumpSuit { get; set; }

    /// <summary>
    /// The number of the round as counted from 1: it is taken as RoundCount + 1 before the match
    /// counts the round as finished.
    /// </summary>
    public int ReservedRoundCount { get; set; }

    public bool ReservedIsNeedInviteRate { get; set; }

    /// <summary>
    /// Set only when a competition game ends, and 0 when no win streak applies.
    /// </summary>
    public int BonusAddTierScore { get; set; }

    public int OriTierScore { get; set; }

    public TierInfo OriTierInfo { get; set; }

    /// <summary>
    /// Starts true and turns false once a round ends in this run. It is not stored itself, which
    /// lets a reader tell a restored record from a fresh one.
    /// </summary>
    public bool IsLoadFromSave { get; set; } = true;

    public void SetOriTeamScoreTab(int ally, int rival, GameMode mode) => Write(oriTeamScoreTab, ally, rival);

    /// <summary>
    /// Hands out the live array, not a copy: a later setter call changes its contents, while
    /// LoadDatas puts a new array in its place.
    /// </summary>
    public int[] GetOriTeamScoreTab() => oriTeamScoreTab;

    public void SetCurTeamScoreTab(int ally, int rival, GameMode mode) => Write(curTeamScoreTab, ally, rival);

    public int[] GetCurTeamScoreTab() => curTeamScoreTab;

    /// <summary>
    /// The argument order is the seat order of ScoreDetailTable, whose entries 0 to 3 ReserveRound
    /// passes straight through.
    /// </summary>
    public void SetScoreDetailTab(int player, int left, int across, int right, GameMode mode) =>
        Write(scoreDetailTab, player, left, across, right);

    public int[] GetScoreDetailTab() => scoreDetailTab;

    public void SetAddTierScoreTab(int ally, int rival, GameMode mode) => Write(addTierScoreTab, ally, rival);

    public int[] GetAddTierScoreTab() => addTierScoreTab;

    public void LoadDatas(GameMode mode)
    {
        var file = ModeFiles.GetRoundEndPathByMode(mode);
        // Each seat is read with a check that admits a real seat or none, with none as the
        // default.
        ReservedDealerID = storage.LoadFromFile(nameof(ReservedDealerID), file, Seats.None, Seats.IsSeatOrNone);
        ReservedCallerID = storage.LoadFromFile(nameof(ReservedCallerID), file, Seats.None, Seats.IsSeatOrNone);
        ReservedExcludeID = storage.LoadFromFile(nameof(ReservedExcludeID), file, Seats.None, Seats.IsSeatOrNone);
        ReservedTrumpSuit = storage.LoadFromFile(nameof(ReservedTrumpSuit), file, PokerSuit.NONE);
        // The default is 1 and the check refuses anything lower, in line with a count that starts
        // at 1.
        ReservedRoundCount = storage.LoadFromFile(nameof(ReservedRoundCount), file, 1, count => count >= 1);
        ReservedIsNeedInviteRate = storage.LoadFromFile(nameof(ReservedIsNeedInviteRate), file, false);
        BonusAddTierScore = storage.LoadCount(nameof(BonusAddTierScore), file);
        OriTierScore = storage.LoadCount(nameof(OriTierScore), file);
        // The check admits the default tier, or a defined tier name whose level lies between 1 and
        // that tier's MaxGemNum; level 0 under a named tier is refused.
        OriTierInfo = storage.LoadFromFile(nameof(OriTierInfo), file, default(TierInfo), IsUsable);
        oriTeamScoreTab = storage.LoadTeamPoints(nameof(oriTeamScoreTab), file);
        curTeamScoreTab = storage.LoadTeamPoints(nameof(curTeamScoreTab), file);
        scoreDetailTab = storage.LoadTricks(nameof(scoreDetailTab), file);
        addTierScoreTab = storage.LoadTierChanges(nameof(addTierScoreTab), file);
    }

    public void SaveDatas(GameMode mode)
    {
        var file = ModeFiles.GetRoundEndPathByMode(mode);
        // One scope spans all the writes, and it nests inside the one RoundEndCmd already holds.
        using var scope = storage.BeginScope();
        storage.SaveToFile(nameof(ReservedDealerID), ReservedDealerID, file);
        storage.SaveToFile(nameof(ReservedCallerID), ReservedCallerID, file);
        storage.SaveToFile(nameof(ReservedExcludeID), ReservedExcludeID, file);
        storage.SaveToFile(nameof(ReservedTrumpSuit), ReservedTrumpSuit, file);
        storage.SaveToFile(nameof(ReservedRoundCount), ReservedRoundCount, file);
        storage.SaveToFile(nameof(ReservedIsNeedInviteRate), ReservedIsNeedInviteRate, file);
        storage.SaveToFile(nameof(BonusAddTierScore), BonusAddTierScore, file);
        storage.SaveToFile(nameof(OriTierScore), OriTierScore, file);
        storage.SaveToFile(nameof(OriTierInfo), OriTierInfo, file);
        storage.SaveToFile(nameof(oriTeamScoreTab), oriTeamScoreTab, file);
        storage.SaveToFile(nameof(curTeamScoreTab), curTeamScoreTab, file);
        storage.SaveToFile(nameof(scoreDetailTab), scoreDetailTab, file);
        storage.SaveToFile(nameof(addTierScoreTab), addTierScoreTab, file);
    }

    protected override void OnInit() => storage = Get<IStorageUtility>();

    /// <summary>
    /// Copies into the existing array, so the table must be at least as long as the values; CopyTo
    /// throws if it is shorter.
    /// </summary>
    private static void Write(int[] table, params ReadOnlySpan<int> values) => values.CopyTo(table);

    // The record holds no tier until its mode's first competition game has ended.
    private static bool IsUsable(TierInfo tier) =>
        tier == default || (Enum.IsDefined(tier.TierName) && tier.Level >= 1 && tier.Level <= tier.MaxGemNum);
}

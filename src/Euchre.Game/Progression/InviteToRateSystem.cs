/*
 * Decides when the player may be asked to rate the game, by comparing the running totals of
 * IStatisticSystem with the totals noted at the last invitation. CheckNeedToInviteRate only reads.
 * Whoever shows the invitation has to call RecordInvitation, which moves the noted totals forward
 * and so starts the next wait. OnInit fills the five values from the current save or from the
 * legacy one before it ties them to storage.
 */
namespace Euchre.Game.Progression;

/// <inheritdoc cref="IInviteToRateSystem"/>
public sealed class InviteToRateSystem : GameSystem, IInviteToRateSystem
{
    private const string SavePath = Const.GENERAL_STATIS_SAVE_PATH;
    private const string LegacyPath = Const.LEGACY_STATIS_SAVE_PATH;
    private const int MaxInvitations = 4;
    private const int GamesBeforeFirst = 2;
    private const int GamesBetween = 10;
    private const int WinsBetween = 3;
    private const int seconds_of_2_hour = 7200;

    private IStorageUtility storage = null!;
    private IStatisticSystem statistics = null!;

    public Bindable<bool> IsAlreadyRate5Stars { get; } = new();

    public Bindable<int> InviteRatePanelShowCnt { get; } = new();

    public Bindable<int> GameCntWhenLastInvite { get; } = new();

    public Bindable<int> WinGameCntWhenLastInvite { get; } = new();

    public Bindable<int> TimePlayedWhenLastInvite { get; } = new();

    /// <summary>
    /// Either condition is enough. After an invitation at 12 games and 5 wins, the next is due at
    /// 22 games or at 8 wins, whichever comes first.
    /// </summary>
    private bool HasPlayedOnSinceLast =>
        statistics.TotalGameComplete - GameCntWhenLastInvite.Value >= GamesBetween
        || statistics.TotalGameWin - WinGameCntWhenLastInvite.Value >= WinsBetween;

    /// <summary>
    /// The number of invitations so far picks the rule: 0 needs only the two completed games, 1 and
    /// 2 also need further play, and 3 needs more than 7200 seconds played since the last one as
    /// well. From 4 on the answer is false.
    /// </summary>
    public bool CheckNeedToInviteRate() =>
        !IsAlreadyRate5Stars.Value
        && statistics.TotalGameComplete >= GamesBeforeFirst
        && InviteRatePanelShowCnt.Value switch
        {
            0 => true,
            < MaxInvitations - 1 => HasPlayedOnSinceLast,
            MaxInvitations - 1 => HasPlayedOnSinceLast
                && statistics.TotalTimePlayed - TimePlayedWhenLastInvite.Value > seconds_of_2_hour,
            _ => false,
        };

    public void RecordInvitation()
    {
        using var scope = storage.BeginScope();
        GameCntWhenLastInvite.Value = statistics.TotalGameComplete;
        WinGameCntWhenLastInvite.Value = statistics.TotalGameWin;
        TimePlayedWhenLastInvite.Value = statistics.TotalTimePlayed;
        InviteRatePanelShowCnt.Value++;
    }

    protected override void OnInit()
    {
        storage = Get<IStorageUtility>();
        statistics = Get<IStatisticSystem>();
        // Looks for a key and not for the file, because LevelExpSystem keeps its level in the same
        // file and may have created it already. The answer is taken once and holds for all five
        // values.
        var isImport = !storage.IsKeyExistInFile(nameof(IsAlreadyRate5Stars), SavePath);
        if (isImport)
        {
            Import();
        }
        else
        {
            Load();
        }

        storage.KeepSaved(IsAlreadyRate5Stars, nameof(IsAlreadyRate5Stars), SavePath, isImport);
        storage.KeepSaved(InviteRatePanelShowCnt, nameof(InviteRatePanelShowCnt), SavePath, isImport);
        storage.KeepSaved(GameCntWhenLastInvite, nameof(GameCntWhenLastInvite), SavePath, isImport);
        storage.KeepSaved(WinGameCntWhenLastInvite, nameof(WinGameCntWhenLastInvite), SavePath, isImport);
        storage.KeepSaved(TimePlayedWhenLastInvite, nameof(TimePlayedWhenLastInvite), SavePath, isImport);
    }

    private void Load()
    {
        IsAlreadyRate5Stars.Value = storage.LoadBoolFromFile(nameof(IsAlreadyRate5Stars), SavePath, false);
        InviteRatePanelShowCnt.Value = storage.LoadCount(nameof(InviteRatePanelShowCnt), SavePath);
        GameCntWhenLastInvite.Value = storage.LoadCount(nameof(GameCntWhenLastInvite), SavePath);
        WinGameCntWhenLastInvite.Value = storage.LoadCount(nameof(WinGameCntWhenLastInvite), SavePath);
        TimePlayedWhenLastInvite.Value = storage.LoadSeconds(nameof(TimePlayedWhenLastInvite), SavePath);
    }

    /// <summary>
    /// The legacy flag is a number, and only 1 counts as rated. The win total at the last
    /// invitation is not read here and keeps its initial value.
    /// </summary>
    private void Import()
    {
        IsAlreadyRate5Stars.Value = storage.LoadIntFromFile("Already5Stars", LegacyPath, 0) == 1;
        InviteRatePanelShowCnt.Value = storage.LoadCount("RatingCount", LegacyPath);
        GameCntWhenLastInvite.Value = storage.LoadCount("LastRatingComp", LegacyPath);
        TimePlayedWhenLastInvite.Value = storage.LoadLegacySeconds("LastRatingTimePlayed");
    }
}

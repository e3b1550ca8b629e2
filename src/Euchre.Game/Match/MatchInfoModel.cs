/*
 * Holds the position of one match in memory and moves it to and from the save file of a mode. The
 * play commands change it as they go: SettleATrick after each trick, SettleARound once a round is
 * paid, SettleAGame when a team has won. Those methods alter memory only, and nothing reaches
 * storage until SaveGame runs. OnInit must have run before any load or save, since it fetches the
 * storage they use.
 */
using Euchre.Game.Progression;

namespace Euchre.Game.Match;

/// <inheritdoc cref="IMatchInfoModel"/>
public sealed partial class MatchInfoModel : Model, IMatchInfoModel
{
    private IStorageUtility storage = null!;

    /// <summary>
    /// Changes only through SaveGame, a load or ResetDatas, so during play it names the last save
    /// point and not the step now running.
    /// </summary>
    public GameStage GameStage { get; private set; }

    public PokerSuit TrumpSuit { get; set; }

    public PokerSuit RoundSuit { get; set; }

    /// <summary>
    /// Tricks taken in this round, indexed by seat. The array is cleared in place, so anyone
    /// holding a reference sees the zeros too.
    /// </summary>
    public int[] ScoreDetailTable { get; private set; } = new int[Seats.Count];

    /// <summary>
    /// Points of the game so far: index 0 is the player's team, index 1 the rivals.
    /// </summary>
    public int[] TeamScoreTable { get; private set; } = new int[Seats.TeamCount];

    /// <summary>
    /// Counts finished tricks; TrickEndCmd ends the round when it reaches 5.
    /// </summary>
    public int TrickIndex { get; set; }

    public int DealerID { get; set; }

    public int CallerID { get; set; }

    /// <summary>
    /// Worked out from the caller, so it needs no entry in the save: when the caller goes alone,
    /// the partner sits out.
    /// </summary>
    public int ExcludeID => IsGoAlone ? Seats.Partner(CallerID) : Seats.None;

    /// <summary>
    /// The seat whose turn closes the current trick. TurnCmd compares against it, so it must be set
    /// before the first card of a trick is asked for.
    /// </summary>
    public int RoundLastPlayerID { get; set; }

    public bool IsGoAlone { get; set; }

    /// <summary>
    /// Finished rounds of this game, so it is 0 while the first one is played.
    /// </summary>
    public int RoundCount { get; set; }

    public BillboardEntryData LeftComEntryData { get; set; } = Adam;

    public BillboardEntryData AcrossComEntryData { get; set; } = Bob;

    public BillboardEntryData RightComEntryData { get; set; } = Cindy;

    private static BillboardEntryData Adam => new("Adam", CharaGender.MALE, 5, 0);

    private static BillboardEntryData Bob => new("Bob", CharaGender.MALE, 7, 0);

    private static BillboardEntryData Cindy => new("Cindy", CharaGender.MALE, 8, 0);

    /// <summary>
    /// Property names serve as the keys, so renaming a property would lose its stored value unless
    /// the old key is kept. The three computer entries are left out here and saved by
    /// SaveComEntryDatas.
    /// </summary>
    public void SaveGame(GameMode mode, GameStage stage)
    {
        GameStage = stage;
        var file = ModeFiles.GetSavePathByMode(mode);
        using var scope = storage.BeginScope();
        storage.SaveToFile(nameof(GameStage), GameStage, file);
        storage.SaveToFile(nameof(TrumpSuit), TrumpSuit, file);
        storage.SaveToFile(nameof(RoundSuit), RoundSuit, file);
        storage.SaveToFile(nameof(ScoreDetailTable), ScoreDetailTable, file);
        storage.SaveToFile(nameof(TeamScoreTable), TeamScoreTable, file);
        storage.SaveToFile(nameof(TrickIndex), TrickIndex, file);
        storage.SaveToFile(nameof(DealerID), DealerID, file);
        storage.SaveToFile(nameof(CallerID), CallerID, file);
        storage.SaveToFile(nameof(RoundLastPlayerID), RoundLastPlayerID, file);
        storage.SaveToFile(nameof(IsGoAlone), IsGoAlone, file);
        storage.SaveToFile(nameof(RoundCount), RoundCount, file);
    }

    public void SaveComEntryDatas(GameMode mode)
    {
        var file = ModeFiles.GetSavePathByMode(mode);
        using var scope = storage.BeginScope();
        storage.SaveToFile(nameof(LeftComEntryData), LeftComEntryData, file);
        storage.SaveToFile(nameof(AcrossComEntryData), AcrossComEntryData, file);
        storage.SaveToFile(nameof(RightComEntryData), RightComEntryData, file);
    }

    public void LoadDatas(GameMode mode)
    {
        // A pending earlier save takes precedence, and the return keeps the values below from
        // overwriting what was imported.
        if (SaveData.Pending(storage, mode) is { } old)
        {
            LoadLegacyDatas(old);
            return;
        }

        var file = ModeFiles.GetSavePathByMode(mode);
        GameStage = GetGameStageOfMode(mode);
        TrumpSuit = storage.LoadFromFile(nameof(TrumpSuit), file, PokerSuit.NONE);
        RoundSuit = storage.LoadFromFile(nameof(RoundSuit), file, PokerSuit.NONE);
        ScoreDetailTable = storage.LoadTricks(nameof(ScoreDetailTable), file);
        TeamScoreTable = storage.LoadTeamPoints(nameof(TeamScoreTable), file);
        TrickIndex = storage.LoadFromFile(nameof(TrickIndex), file, 0);
        DealerID = storage.LoadFromFile(nameof(DealerID), file, Seats.None);
        CallerID = storage.LoadFromFile(nameof(CallerID), file, Seats.None);
        RoundLastPlayerID = storage.LoadFromFile(nameof(RoundLastPlayerID), file, Seats.None);
        IsGoAlone = storage.LoadFromFile(nameof(IsGoAlone), file, false);
        RoundCount = storage.LoadCount(nameof(RoundCount), file);
        // The check passed along with each default decides whether a stored entry may be used.
        LeftComEntryData = storage.LoadFromFile(nameof(LeftComEntryData), file, Adam, BillboardEntryData.IsUsable);
        AcrossComEntryData = storage.LoadFromFile(nameof(AcrossComEntryData), file, Bob, BillboardEntryData.IsUsable);
        RightComEntryData = storage.LoadFromFile(nameof(RightComEntryData), file, Cindy, BillboardEntryData.IsUsable);
    }

    /// <summary>
    /// Returns to an empty table with no dealer. The computer entries stay as they are.
    /// </summary>
    public void ResetDatas()
    {
        GameStage = GameStage.OPENING;
        ClearRound();
        SettleAGame();
        DealerID = Seats.None;
        RoundLastPlayerID = Seats.None;
    }

    /// <summary>
    /// Wipes what belongs to one round, but keeps the dealer, the team points and the round count.
    /// </summary>
    public void ClearRound()
    {
        TrumpSuit = PokerSuit.NONE;
        RoundSuit = PokerSuit.NONE;
        ArrayUtils.Fill(ScoreDetailTable, 0);
        IsGoAlone = false;
        TrickIndex = 0;
        CallerID = Seats.None;
    }

    /// <summary>
    /// The winner must be a real seat, as it indexes the table. Clearing RoundSuit lets the next
    /// trick start with no suit led.
    /// </summary>
    public void SettleATrick(int winnerID)
    {
        RoundSuit = PokerSuit.NONE;
        ScoreDetailTable[winnerID]++;
        TrickIndex++;
    }

    public void SettleARound()
    {
        ClearRound();
        DealerID = Seats.Next(DealerID);
        // The dealer has already moved on here, and closing the first trick falls to that new
        // dealer, so the seat after the dealer leads.
        RoundLastPlayerID = DealerID;
        RoundCount++;
    }

    public void SettleAGame()
    {
        RoundCount = 0;
        ArrayUtils.Fill(TeamScoreTable, 0);
    }

    /// <summary>
    /// Reads the stored stage without touching the loaded match, so it can be asked about a mode
    /// that is not in play.
    /// </summary>
    public GameStage GetGameStageOfMode(GameMode mode) =>
        storage.LoadFromFile(nameof(GameStage), ModeFiles.GetSavePathByMode(mode), GameStage.OPENING);

    protected override void OnInit() => storage = Get<IStorageUtility>();
}

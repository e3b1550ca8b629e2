/*
 * Gathers the facts of the current round and game that the achievement rules read. OnInit
 * subscribes to the bidding, kitty, discard and trick events, whose handlers update the properties
 * as play goes on. UpdateRoundEndInfo and UpdateRoundScore add the results, so both must run
 * before rules that depend on scores are evaluated. RevertOnNewRound clears the facts of a round,
 * and RevertOnNewGame those of the game as well.
 */
using Euchre.Game.Match;
using Euchre.Game.Table;

namespace Euchre.Game.Goals;

/// <inheritdoc cref="IAchievementInfoSystem"/>
public sealed partial class AchievementInfoSystem : GameSystem, IAchievementInfoSystem
{
    private readonly List<IReadOnlyList<Card?>> wonTricks = [];

    public int DealerIndex => MatchInfo.DealerID;

    public int PassTime { get; private set; }

    /// <summary>
    /// Set by MissBidEvt and left alone by both reverts, so it outlasts a new round or game until
    /// LoadInfo or an outside assignment changes it.
    /// </summary>
    public bool Misdeal { get; set; }

    public int CallerIndex { get; private set; }

    public PokerSuit TrumpSuit { get; private set; } = PokerSuit.SPADE;

    public bool PlayerOrderUp { get; private set; }

    public bool OrderUpInSecond { get; private set; }

    public bool GoAlone { get; private set; }

    public bool PartnerGoAlone { get; private set; }

    public Card? Discard { get; private set; }

    public bool GetKittyCard { get; private set; }

    public int AllGetTrickCount { get; private set; }

    public IReadOnlyList<IReadOnlyList<Card?>> AllGetTrickList => wonTricks;

    public int GetTrickCountByClub { get; private set; }

    public int GetTrickCountByDiamond { get; private set; }

    public int GetTrickCountByHeart { get; private set; }

    public int GetTrickCountBySpades { get; private set; }

    public bool GameHasOrderUp { get; private set; }

    public int RoundCount { get; private set; }

    public int RoundScore { get; private set; }

    public bool PlayerTrailing { get; private set; }

    public bool GameWin { get; private set; }

    public int ScoreOffset { get; private set; }

    private IMatchInfoModel MatchInfo => Get<IMatchInfoModel>();

    public void UpdateRoundEndInfo(bool isGameOver, int scoreToEnd)
    {
        var (ours, theirs) = (MatchInfo.TeamScoreTable[0], MatchInfo.TeamScoreTable[1]);
        RoundCount = MatchInfo.RoundCount;
        // A finished game counts as won when our team reached the limit; if just the other team
        // did, this is false.
        GameWin = isGameOver && ours >= scoreToEnd;
        ScoreOffset = ours - theirs;
        // A tie or the end of the game keeps the earlier standing, so a comeback stays visible: 6
        // to 8 sets true, 8 to 8 leaves it, and winning 10 to 8 still finds it true.
        if (!isGameOver && ours != theirs)
        {
            PlayerTrailing = ours < theirs;
        }
    }

    public void UpdateRoundScore(int roundScore) => RoundScore = roundScore;

    public void RevertOnNewGame()
    {
        RoundCount = 0;
        PlayerTrailing = false;
        GameHasOrderUp = false;
        GameWin = false;
        RevertOnNewRound();
    }

    /// <summary>
    /// RoundCount, PlayerTrailing, GameHasOrderUp and GameWin are left alone here, because they
    /// describe the game and not the round.
    /// </summary>
    public void RevertOnNewRound()
    {
        PassTime = 0;
        CallerIndex = 0;
        TrumpSuit = PokerSuit.SPADE;
        PlayerOrderUp = false;
        OrderUpInSecond = false;
        GoAlone = false;
        PartnerGoAlone = false;
        Discard = null;
        GetKittyCard = false;
        AllGetTrickCount = 0;
        wonTricks.Clear();
        GetTrickCountByClub = 0;
        GetTrickCountByDiamond = 0;
        GetTrickCountByHeart = 0;
        GetTrickCountBySpades = 0;
        RoundScore = 0;
        ScoreOffset = 0;
    }

    protected override void OnInit()
    {
        On<Pass1stBidEvt>(e => RecordPass(e.PlayerID));
        On<Pass2ndBidEvt>(e => RecordPass(e.PlayerID));
        On<MissBidEvt>(_ => Misdeal = true);
        On<Decide1stBidEvt>(e => RecordBid(e.CallerID, e.TrumpSuit, e.IsGoAlone, isSecondRound: false));
        On<Decide2ndBidEvt>(e => RecordBid(e.CallerID, e.TrumpSuit, e.IsGoAlone, isSecondRound: true));
        On<DecideForceBidEvt>(e => RecordBid(e.CallerID, e.TrumpSuit, e.IsGoAlone, isSecondRound: true));
        // The |= keeps the human's pick-up once recorded, whoever the dealer in a later event is.
        On<TakeInTopKittyEvt>(e => GetKittyCard |= e.DealerID == Seats.Human);
        On<DiscardCardEvt>(e => Discard = e.DealerID == Seats.Human ? e.Card : Discard);
        On<TrickEndEvt>(RecordTrick);
    }

    private void RecordPass(int seat)
    {
        if (seat == Seats.Human)
        {
            PassTime++;
        }
    }

    /// <summary>
    /// An opponent's bid sets just the caller and the suit. The partner's adds PartnerGoAlone, and
    /// the human's also sets GameHasOrderUp, which survives into the following rounds.
    /// </summary>
    private void RecordBid(int caller, PokerSuit trump, bool isAlone, bool isSecondRound)
    {
        CallerIndex = caller;
        TrumpSuit = trump;
        if (caller == Seats.Across)
        {
            PartnerGoAlone = isAlone;
        }
        else if (caller == Seats.Human)
        {
            PlayerOrderUp = true;
            GameHasOrderUp = true;
            GoAlone = isAlone;
            OrderUpInSecond |= isSecondRound;
        }
    }

    private void RecordTrick(TrickEndEvt e)
    {
        if (e.WinnerID != Seats.Human)
        {
            return;
        }

        AllGetTrickCount++;
        // Copied, so that the stored trick does not share the event's collection. The index of a
        // card is the seat that played it.
        wonTricks.Add([.. e.PlayedCardB4]);

        // The printed suit counts, also for the left bower.
        switch (e.PlayedCardB4[Seats.Human]?.Data.Suit)
        {
            case PokerSuit.DIAMOND:
                GetTrickCountByDiamond++;
                break;
            case PokerSuit.CLUB:
                GetTrickCountByClub++;
                break;
            case PokerSuit.HEART:
                GetTrickCountByHeart++;
                break;
            case PokerSuit.SPADE:
                GetTrickCountBySpades++;
                break;
            // Also reached when the human's card is null. The trick has by then been counted in
            // the total, but it goes to no suit.
            default:
                Log.Error("Wrong Card On UpdateGetTrickInfo!");
                break;
        }
    }
}

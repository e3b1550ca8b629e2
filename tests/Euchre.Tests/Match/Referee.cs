/*
 * Listens to the events of a sandboxed match and keeps its own account of turns, tricks, cards and
 * points, which it compares with the game's at each step. A deal resets the account of the round,
 * a bid fixes trump and who sits out, each card and trick is judged by its own ranking, and the
 * round's end is scored afresh. It has to be attached before the first deal it is to follow, since
 * later checks build on what earlier events left here.
 */
using Euchre.Game.Match;
using Euchre.Game.Table;

namespace Euchre.Tests.Match;

/// <summary>Follows a match by its events with a rule book of its own, and fails at the first breach.</summary>
internal sealed class Referee
{
    private readonly MatchSandbox game;
    /// <summary>
    /// Cards out of play: those in finished tricks and the hand of a partner who sits out. With the
    /// hands and the deck they must make up the whole pack.
    /// </summary>
    private readonly List<Card> gone = [];
    private readonly List<(int Seat, Card Card)> trick = [];
    private readonly int[] tricks = new int[2];
    private int[] points = [0, 0];
    private (int Caller, PokerSuit Trump, bool IsAlone) bid;
    /// <summary>
    /// Null accepts any dealer, as at the first deal and after a finished game.
    /// </summary>
    private int? nextDealer;
    private int turn;

    public Referee(MatchSandbox game)
    {
        this.game = game;
        game.App.On<DealAndPrepareEvt>(OnDeal);
        game.App.On<Pass1stBidEvt>(e => TakeTurn(e.PlayerID));
        game.App.On<Pass2ndBidEvt>(e => TakeTurn(e.PlayerID));
        game.App.On<Decide1stBidEvt>(e => OnBid(e.CallerID, e.TrumpSuit, e.IsGoAlone, "first"));
        game.App.On<Decide2ndBidEvt>(e => OnBid(e.CallerID, e.TrumpSuit, e.IsGoAlone, "second"));
        game.App.On<DecideForceBidEvt>(e => OnBid(e.CallerID, e.TrumpSuit, e.IsGoAlone, "forced"));
        game.App.On<MissBidEvt>(_ => Seen.Add("misdeal"));
        game.App.On<PlayCardEvt>(OnPlay);
        game.App.On<TrickEndEvt>(OnTrickEnd);
        game.App.On<ShowGainExpPanelEvt>(_ => OnRoundEnd());
    }

    public int Deals { get; private set; }

    /// <summary>The tricks taken so far by the player's team and by the other.</summary>
    public int[] TricksByTeam { get; } = new int[2];

    /// <summary>The kinds of deal that came up, so that a test can tell what it covered.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>
    /// The caller's partner, two seats on. With no lone bid it is -1, which matches no turn.
    /// </summary>
    private int SittingOut => bid.IsAlone ? (bid.Caller + 2) % 4 : -1;

    private void OnDeal(DealAndPrepareEvt e)
    {
        Assert.Equal(nextDealer ?? e.DealerID, e.DealerID);
        Assert.All(game.Deck.HandCardArr, hand => Assert.Equal(5, hand.Count));
        Deals++;
        // The seat after the dealer speaks first and also deals next, even if everyone passes and
        // the round comes to nothing.
        nextDealer = turn = (e.DealerID + 1) % 4;
        bid = default;
        gone.Clear();
        Array.Clear(tricks);
        CheckCards();
    }

    private void OnBid(int caller, PokerSuit trump, bool isAlone, string round)
    {
        var dealer = game.Info.DealerID;
        Assert.Equal(round == "forced" ? dealer : turn, caller);
        // A first-round bid must name the suit of the turned-up card and a second-round bid
        // another one; a forced bid may name either.
        Assert.True(round == "forced" || round == "first" == (trump == game.Deck.TopKittyCard!.Data.Suit));
        // Under the Canadian rule, the dealer's partner may call only by going alone.
        Assert.True(isAlone || !game.Settings.IsCanadianLoner.Value || caller != (dealer + 2) % 4);
        bid = (caller, trump, isAlone);
        turn = (dealer + 1) % 4;
        Seen.Add(SittingOut == dealer ? "dealer out" : round);

        // A lone bid takes the partner's five cards out of the hands, and they are found here as
        // what the pack is missing. Any other bid must remove nothing.
        var discarded = game.Deck.CardMap.Values.Except(CardsInPlace()).ToList();
        Assert.Equal(isAlone ? 5 : 0, discarded.Count);
        gone.AddRange(discarded);
    }

    private void OnPlay(PlayCardEvt e)
    {
        TakeTurn(e.PlayerID);
        trick.Add((e.PlayerID, e.Card));
        var led = SuitOf(trick[0].Card);
        // A card of another suit is allowed only if the hand holds none of the suit led. The
        // same-coloured jack counts as trump here, not as its printed suit.
        Assert.True(SuitOf(e.Card) == led || game.Deck.HandCardArr[e.PlayerID].All(card => SuitOf(card) != led));
        Assert.Equal(Winner() == e.PlayerID, e.IsPlayedABiggerCard);
    }

    private void OnTrickEnd(TrickEndEvt e)
    {
        Assert.Equal(bid.IsAlone ? 3 : 4, trick.Count);
        Assert.Equal(Winner(), e.WinnerID);
        tricks[e.WinnerID % 2]++;
        TricksByTeam[e.WinnerID % 2]++;
        turn = e.WinnerID;
        // Has to come before the card check, which would otherwise miss this trick's cards.
        gone.AddRange(trick.Select(play => play.Card));
        trick.Clear();
        CheckCards();
    }

    private void OnRoundEnd()
    {
        Assert.Equal(5, tricks.Sum());
        Assert.All(game.Deck.HandCardArr, Assert.Empty);
        // Seats 0 and 2 are team 0, seats 1 and 3 team 1. Fewer than three tricks give the
        // defenders 2 points; three or four give the makers 1, and all five give 2, or 4 if alone.
        var makers = bid.Caller % 2;
        if (tricks[makers] < 3)
        {
            points[1 - makers] += 2;
        }
        else
        {
            points[makers] += tricks[makers] < 5 ? 1 : bid.IsAlone ? 4 : 2;
        }

        Assert.Equal(points, game.Get<IRoundEndInfoModel>().GetCurTeamScoreTab());
        var isOver = points.Max() >= game.Settings.ScoreToEnd.Value;
        Assert.Equal(isOver ? GameStage.GAME_OVER : GameStage.ROUND_END, game.Info.GameStage);
        // The result record still shows the final score, but the running score starts again from
        // zero, so the expectation changes between the two checks.
        if (isOver)
        {
            (points, nextDealer) = ([0, 0], null);
        }

        Assert.Equal(points, game.Info.TeamScoreTable);
    }

    private void TakeTurn(int seat)
    {
        Assert.Equal(turn == SittingOut ? (turn + 1) % 4 : turn, seat);
        turn = (seat + 1) % 4;
    }

    private IEnumerable<Card> CardsInPlace() =>
        game.Deck.HandCardArr.SelectMany(hand => hand).Concat(game.Deck.DeckCards).Concat(gone);

    /// <summary>
    /// The total shows a lost card, the distinct count one that is in two places.
    /// </summary>
    private void CheckCards() => Assert.Equal((24, 24), (CardsInPlace().Count(), CardsInPlace().Distinct().Count()));

    private int Winner() => trick.MaxBy(play => Strength(play.Card)).Seat;

    private int Strength(Card card)
    {
        var rank = card.Data.Point == 1 ? 14 : card.Data.Point;
        if (SuitOf(card) != bid.Trump)
        {
            return SuitOf(card) == SuitOf(trick[0].Card) ? rank : 0;
        }

        // With hearts as trump, the heart jack gets 116, the diamond jack 115 and the heart ace
        // 114. An ace of a plain suit that was led gets 14, and a card of any other plain suit 0.
        return 100 + (rank != 11 ? rank : card.Data.Suit == bid.Trump ? 16 : 15);
    }

    /// <summary>
    /// Suits of one colour have numbers of the same parity, so a jack that matches trump in parity
    /// belongs to trump.
    /// </summary>
    private PokerSuit SuitOf(Card card) =>
        card.Data.Point == 11 && (int)card.Data.Suit % 2 == (int)bid.Trump % 2 ? bid.Trump : card.Data.Suit;
}

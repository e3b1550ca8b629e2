using Euchre.Engine.Framework;
using Euchre.Game.Goals;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;

namespace Euchre.Tests.Match;

/// <summary>Stands in for the table and sends each event's next command, so that games run without views.</summary>
public sealed class MatchSandbox(int seed = 1) : Sandbox(seed)
{
    // Who receives each card of a deal, as the distance from the dealer.
    private const string DealOrder = "00011222330011122333";

    private readonly Random choices = new(seed);

    public IMatchInfoModel Info => Get<IMatchInfoModel>();

    public IDeckSystem Deck => Get<IDeckSystem>();

    public ISettingsModel Settings => Get<ISettingsModel>();

    /// <summary>The command that the running animation would send at its end.</summary>
    public ICommand? InFlight { get; private set; }

    /// <summary>The event that waits for the human: a question, a misdeal, or a round's result.</summary>
    public object? Prompt { get; private set; }

    /// <summary>Makes the cards and listens as the views do, without loading a game.</summary>
    public MatchSandbox SetTable()
    {
        foreach (var data in CardData.All)
        {
            Deck.CardMap[data.ID] = new Card(data);
        }

        Get<DailyTaskSystem>().InitDailyTaskInfo(isNewDay: false);
        Get<AchievementSystem>().InitAchievementInfo();
        ForwardSteps();
        ListenForPrompts();
        return this;
    }

    /// <summary>Starts as the scene does: the saved game is resumed, or a new one opens.</summary>
    public MatchSandbox Launch()
    {
        SetTable();
        Send(new CheckResumeGameCmd(isFirstResume: true));
        return this;
    }

    public void Relaunch()
    {
        Restart();
        Launch();
    }

    /// <summary>Sends a command in place of whatever step or prompt was waiting.</summary>
    public override void Send(ICommand command)
    {
        (InFlight, Prompt) = (null, null);
        App.Send(command);
    }

    /// <summary>Ends the step in flight, or else gives the prompt a random legal answer.</summary>
    public void Advance() => Send(InFlight ?? Answer());

    public void AdvanceUntil(Func<bool> isReached)
    {
        for (var steps = 0; !isReached(); steps++)
        {
            Assert.True(steps < 100_000, "The match never got there.");
            Advance();
        }
    }

    /// <summary>Plays on until a prompt of this kind is open.</summary>
    public T AdvanceTo<T>()
    {
        AdvanceUntil(() => Prompt is T);
        return (T)Prompt!;
    }

    /// <summary>Plays on until the next round has been settled.</summary>
    public void PlayRound()
    {
        AdvanceUntil(() => InFlight is RoundEndCmd);
        AdvanceTo<ShowGainExpPanelEvt>();
    }

    /// <summary>Plays on until the next game has been settled.</summary>
    public void PlayGame()
    {
        do
        {
            PlayRound();
        }
        while (Info.GameStage != GameStage.GAME_OVER);
    }

    /// <summary>The card objects for identifiers such as "s11 h1".</summary>
    public List<Card> Cards(string ids) =>
        [.. ids.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => Deck.CardMap[id])];

    /// <summary>Begins a round with these hands by seat. Those given as "" take what is left, in map order.</summary>
    public void Deal(int dealer, string turnUp, params string[] hands)
    {
        var given = Seats.All.Select(seat => new Queue<Card>(Cards(hands.ElementAtOrDefault(seat) ?? ""))).ToArray();
        var rest = new Queue<Card>(Deck.CardMap.Values.Except(Cards($"{turnUp} {string.Join(' ', hands)}")));
        var dealt = DealOrder.Select(offset => given[(dealer + offset - '0') % Seats.Count])
            .Select(hand => hand.Count > 0 ? hand.Dequeue() : rest.Dequeue())
            .ToList();
        Info.ClearRound();
        Info.DealerID = dealer;
        Get<IStrategySystem>().ResetKnowledge();
        Deck.ResetDeck();
        Deck.DeckCards.Clear();
        Deck.DeckCards.AddRange([.. rest, .. Cards(turnUp), .. Enumerable.Reverse(dealt)]);
        Send(new DealAndPrepareCmd());
    }

    /// <summary>Settles a round that is taken to have gone this way.</summary>
    public void Settle(int ourTricks, int caller = Seats.Human, bool isAlone = false)
    {
        (Info.CallerID, Info.IsGoAlone, Info.TrumpSuit) = (caller, isAlone, PokerSuit.HEART);
        Info.ScoreDetailTable[Seats.IsAlly(caller) ? caller : Seats.Human] = ourTricks;
        Info.ScoreDetailTable[Seats.IsAlly(caller) ? Seats.Left : caller] = RoundResult.TrickCount - ourTricks;
        Send(new RoundEndCmd());
    }

    private void ForwardSteps()
    {
        Forward<PlayOpeningEvt>(_ => new ShuffleCmd());
        Forward<ShuffleEvt>(_ => new DealAndPrepareCmd());
        Forward<RestartAfterMissBidEvt>(_ => new DealAndPrepareCmd());
        Forward<RestartNextRoundEvt>(_ => new DealAndPrepareCmd());
        Forward<DealAndPrepareEvt>(e => new Ask1stBidCmd(Seats.Next(e.DealerID)));
        Forward<Pass1stBidEvt>(e => e.AfterAnimCmd);
        Forward<Fail1stBidEvt>(e => new Ask2ndBidCmd(Seats.Next(e.DealerID)));
        Forward<Pass2ndBidEvt>(e => e.AfterAnimCmd);
        Forward<Decide1stBidEvt>(e => e.IsSkipDiscard ? FirstLead() : new TakeInTopTrumpCmd());
        Forward<Decide2ndBidEvt>(_ => FirstLead());
        Forward<DecideForceBidEvt>(_ => FirstLead());
        Forward<TakeInTopKittyEvt>(e => new AskDiscardCardCmd(e.DealerID));
        Forward<DiscardCardEvt>(_ => FirstLead());
        Forward<PlayCardEvt>(e => e.AfterAnimCmd);
        Forward<TrickEndEvt>(e => e.AfterAnimCmd);
        Forward<ShowCelebrateAnimEvt>(_ => new ShowGainExpPanelCmd());
        Forward<RestartNextGameEvt>(_ => new PlayOpeningCmd());
        Forward<PostResetGameEvt>(_ => new PlayOpeningCmd());
        App.On<PreResetGameEvt>(_ => StopThen(new PostResetGameCmd()));
        App.On<PreChangeGameModeEvt>(e => StopThen(new PostChangeGameModeCmd(e.GameMode)));
    }

    private void ListenForPrompts()
    {
        Hold<Ask1stBidEvt>();
        Hold<Ask2ndBidEvt>();
        Hold<AskForceBidEvt>();
        Hold<MissBidEvt>();
        Hold<AskDiscardCardEvt>();
        Hold<ConfirmDiscardEvt>();
        Hold<AskPlayCardEvt>();
        Hold<ShowGainExpPanelEvt>();
        Hold<ResumeGameEvt>();
    }

    private void Forward<T>(Func<T, ICommand> next) => App.On<T>(e =>
    {
        Assert.Null(InFlight);
        InFlight = next(e);
    });

    private void Hold<T>() => App.On<T>(e => Prompt = e);

    // Stopping an animation still sends the command that was due; what that command starts is dropped.
    private void StopThen(ICommand command)
    {
        if (InFlight is { } due)
        {
            Send(due);
        }

        Send(command);
    }

    private AskPlayCardCmd FirstLead() => new(Seats.Next(Info.DealerID));

    private ICommand Answer() => Prompt switch
    {
        Ask1stBidEvt e when OneIn(4) => new Decide1stBidCmd(Seats.Human, e.IsApplyCanaLoner || OneIn(4)),
        Ask1stBidEvt => new Pass1stBidCmd(Seats.Human),
        Ask2ndBidEvt e when OneIn(3) => new Decide2ndBidCmd(
            Seats.Human, Pick([.. PokerSuitUtils.Suits.Except([e.ExcludeSuit])]), e.IsApplyCanaLoner || OneIn(4)),
        Ask2ndBidEvt => new Pass2ndBidCmd(Seats.Human),
        AskForceBidEvt => new DecideForceBidCmd(Seats.Human, Pick(PokerSuitUtils.Suits), OneIn(4)),
        MissBidEvt => new RestartAfterMissBidCmd(),
        AskDiscardCardEvt e => new DiscardCardCmd(Seats.Human, Pick(e.PlayerCards), isConfirmed: false),
        ConfirmDiscardEvt e when OneIn(2) => new DiscardCardCmd(Seats.Human, e.Card, isConfirmed: true),
        ConfirmDiscardEvt => new AskDiscardCardCmd(Seats.Human),
        AskPlayCardEvt e => new PlayCardCmd(Seats.Human, Pick(e.LegitCardList)),
        ShowGainExpPanelEvt or ResumeGameEvt => GoOnFrom(Info.GameStage),
        _ => throw new InvalidOperationException("The match has stalled."),
    };

    private static ICommand GoOnFrom(GameStage stage) => stage switch
    {
        GameStage.BID => new Ask1stBidCmd(Seats.Human),
        GameStage.SECOND_BID => new Ask2ndBidCmd(Seats.Human),
        GameStage.DISCARD => new AskDiscardCardCmd(Seats.Human),
        GameStage.PLAY => new AskPlayCardCmd(Seats.Human),
        GameStage.ROUND_END => new RestartNextRoundCmd(),
        _ => new RestartNextGameCmd(),
    };

    private bool OneIn(int count) => choices.Next(count) == 0;

    private T Pick<T>(IReadOnlyList<T> options) => options[choices.Next(options.Count)];
}

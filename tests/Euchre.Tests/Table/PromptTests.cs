/*
 * Drives the prompts of the bidding, the discard and the misdeal as a player would, by tapping
 * their controls, and compares the events that result. Most tests start from AtFirstBid, which
 * sets the dealer and the rules before play and returns when the first prompt takes answers.
 * Recorders for events have to be set up before the tap that causes them. Other tests cover the
 * fit of the bidding box, the resuming of bids and the opening's handover of avatars.
 */
using Euchre.Engine;
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;
using Euchre.Game.Debugging;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;
using Euchre.Game.Table.Prompts;
using Euchre.Game.Table.Results;

namespace Euchre.Tests.Table;

public class PromptTests
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void OrderingUpGoesAloneByTheSwitchOrByTheCanadianRule(bool isCanadian, bool flips, bool goesAlone)
    {
        // The dealer is the human's partner, which is the case where the Canadian rule turns an
        // order up into a lone hand.
        using var game = AtFirstBid(dealer: Seats.Across, rules => rules.IsCanadianLoner.Value = isCanadian);
        var bids = game.Record<Decide1stBidEvt>();
        // Under the rule there is nothing to choose, so the switch cannot be tapped and the notice
        // shows instead.
        Assert.Equal(!isCanadian, game.CanTap(game.Find<Ask1stBidPanel>("tglGoAlone")));
        Assert.Equal(isCanadian, game.Find<Ask1stBidPanel>("canaLonerRT").IsVisible);
        if (flips)
        {
            game.Tap<Ask1stBidPanel>("tglGoAlone");
        }

        game.Tap<Ask1stBidPanel>("btnOrderUp");

        // Single throws on none or several, so this also proves that one tap made one bid.
        Assert.Equal((Seats.Human, goesAlone), bids.Select(bid => (bid.CallerID, bid.IsGoAlone)).Single());
        Assert.False(game.Find<RoundPointPanel>().IsVisible);
        Assert.All(game.Get<IDeckSystem>().PlayerCards, card => Assert.True(card.IsVisible));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void TheSecondRoundWithholdsTheTurnedDownSuitAndTheStuckDealerMayNameAny()
    {
        using var game = AtFirstBid(dealer: Seats.Human, rules => rules.IsStickToDealer.Value = true);
        // Taken before the pass that turns the card down.
        var turnedDown = game.Get<IDeckSystem>().TopKittyCard!.Data.Suit;
        var bids = game.Record<DecideForceBidEvt>();

        game.Tap<Ask1stBidPanel>("btnPass");
        Assert.Equal(PokerSuitUtils.Suits.Except([turnedDown]), SuitsOffered<Ask2ndBidPanel>(game));
        game.Tap<Ask2ndBidPanel>("btnPass");
        Assert.Equal(PokerSuitUtils.Suits, SuitsOffered<ForceBidPanel>(game));
        // A suit's button is found by the name of its suit.
        game.Tap<ForceBidPanel>(nameof(PokerSuit.CLUB));

        Assert.Equal([new DecideForceBidEvt(Seats.Human, PokerSuit.CLUB, IsGoAlone: false)], bids);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void AMisdealWaitsForItsButtonAndTheNextPromptStartsAfresh()
    {
        using var game = AtFirstBid(dealer: Seats.Human, rules => rules.IsStickToDealer.Value = false);
        var bids = game.Record<Decide1stBidEvt>();
        // The switch is turned on and then not used. If the next prompt kept it, the order up
        // below would wrongly go alone.
        game.Tap<Ask1stBidPanel>("tglGoAlone");
        game.Tap<Ask1stBidPanel>("btnPass");
        game.Tap<Ask2ndBidPanel>("btnPass");
        // A misdeal that moved on by itself would have taken its button away within these 20
        // seconds.
        game.Run(20);

        game.Tap<MissBidPanel>("btnNextRound", patience: 0);
        game.Tap<Ask1stBidPanel>("btnOrderUp");

        // The deal has passed from the human to the left seat.
        Assert.Equal((Seats.Left, false), bids.Select(bid => (bid.DealerID, bid.IsGoAlone)).Single());
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void AnUnansweredPromptGlowsTwiceAndKeepsItsTip()
    {
        using var game = AtFirstBid(dealer: Seats.Right);
        // The glow is the last child of the button.
        var (glow, tip) = (game.Find<Ask1stBidPanel>("btnPass").Children[^1], game.Find<Ask1stBidPanel>("tipRT"));

        // Select is lazy, so the game runs when ToList walks the sequence, and a second walk would
        // run it further. The pauses add up: the samples fall at 4.8, 5.5, 9.5, 15.5 and 35.5
        // seconds, with the glow seen at 5.5 and 15.5.
        var seen = new[] { 4.8f, 0.7f, 4, 6, 20 }.Select(seconds =>
        {
            game.Run(seconds);
            return (glow.IsVisible, tip.IsVisible);
        });

        Assert.Equal([(false, false), (true, true), (false, true), (true, true), (false, true)], seen.ToList());
    }

    /// <summary>
    /// While the tip lies below, 135.46 of the room is its own. A room of 900 leaves 764.54, so the
    /// box keeps its 620 and is centred at half of that, 382.27. A room of 700 leaves 564.54, which
    /// becomes the height. A room of 600 would leave 464.54, under the minimum of 520, so the tip
    /// moves and the box takes its minimum at the middle of the room. A room of 390 needs the scale
    /// 390 / 520 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(900, 620, 1, 700 + 135.46 + 382.27, true)]
    [InlineData(700, 564.54, 1, 700 + 135.46 + 282.27, true)]
    [InlineData(600, 520, 1, 1000, false)]
    [InlineData(390, 520, 0.75, 960, false)]
    public void TheBoxIsSqueezedThenLosesItsTipsRoomThenShrinks(
        float room, float height, float scale, float centerY, bool isTipBelow)
    {
        var fit = BidBoxFit.Into(new Rect(0, 700, 720, room), height: 620, minHeight: 520);

        Assert.Equal(height, fit.Height, 0.01f);
        Assert.Equal(centerY, fit.CenterY, 0.01f);
        Assert.Equal((scale, isTipBelow), (fit.Scale, fit.IsTipBelow));
    }

    [Fact]
    public void ATrumpIsDiscardedOnlyWhenConfirmed()
    {
        using var game = AtFirstBid(dealer: Seats.Human);
        // The human deals and orders up, so this card comes into the human's own hand and can be
        // tapped there.
        var trump = game.Get<IDeckSystem>().TopKittyCard!;
        var discards = game.Record<DiscardCardEvt>();
        game.Tap<Ask1stBidPanel>("btnOrderUp");

        game.Tap(trump);
        game.Run(0.4f);
        // Back answers the first confirmation with a no, and the second tap has to ask again.
        game.Back();
        game.Tap(trump);
        Assert.Empty(discards);
        game.Tap<ConfirmDiscardPanel>("btnConfirm");
        game.Run(0.4f);

        Assert.Equal([new DiscardCardEvt(Seats.Human, trump)], discards);
        Assert.Empty(game.Panels.PanelStack);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void BothBidsComeBackAfterARestart()
    {
        using var game = AtFirstBid(dealer: Seats.Across, rules => rules.IsCanadianLoner.Value = true);
        var turnedDown = game.Get<IDeckSystem>().TopKittyCard!.Data.Suit;

        game.Restart();
        game.Step();
        D.EBUG_NO_BID = true;
        Assert.True(game.Find<RoundPointPanel>().IsVisible);
        game.Tap<Ask1stBidPanel>("btnPass", patience: 0);
        // Taken before the second restart, to be compared with what the resumed prompt offers.
        var suits = SuitsOffered<Ask2ndBidPanel>(game);

        game.Restart();
        var bids = game.Record<Decide2ndBidEvt>();
        Assert.Equal(suits, SuitsOffered<Ask2ndBidPanel>(game));
        game.Tap<Ask2ndBidPanel>($"{suits[0]}");

        Assert.DoesNotContain(turnedDown, suits);
        // The lone hand is expected although no switch was tapped, so the Canadian rule must have
        // survived both restarts.
        Assert.Equal([new Decide2ndBidEvt(Seats.Human, suits[0], IsGoAlone: true, Seats.Across)], bids);
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// A bid cannot go on without its turned-up card, so the resume has to fall back to a result.
    /// The stage expected is GAME_OVER with 0 points in the table's second entry and ROUND_END with
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(0, GameStage.GAME_OVER)]
    [InlineData(3, GameStage.ROUND_END)]
    public void ASavedBidWithoutItsCardResumesAtAResult(int points, GameStage stage)
    {
        using var game = AtFirstBid(dealer: Seats.Right, rules => rules.ChangeGameModeTo(GameMode.RELAX));
        var resumes = game.Record<ResumeGameEvt>();
        game.Get<IMatchInfoModel>().TeamScoreTable[1] = points;
        game.Get<IDeckSystem>().TopKittyCard = null;

        game.Send(new ResumeGameCmd(GameMode.RELAX, GameStage.BID));

        Assert.Equal(stage, resumes.Single().GameStage);
        // The stage stored for the mode has to change too, not just the one in the event.
        Assert.Equal(stage, game.Get<IMatchInfoModel>().GetGameStageOfMode(GameMode.RELAX));
        Assert.False(game.Find<Ask1stBidPanel>().IsVisible);
        Assert.True(game.CanTap(game.Find<RoundEndPanel>("btnConfirm")));
    }

    [Fact]
    public void TheOpeningHandsItsAvatarsOverToTheSeats()
    {
        using var game = new Driver();
        var (panel, boards) = (game.Find<CompeteOpeningAnimPanel>(), game.Find<TeamBoardsController>().TeamBoardArr);
        // The list is fetched before anything flies and is read again at each check below, so it
        // has to follow the layer's children.
        var flown = game.Find<CompeteOpeningAnimPanel>("avatarTempLayer").Children;
        game.RunUntil(() => flown.Count == Seats.Count && boards[0].Scale > 0);

        // Sprites and positions are copied now, before the panel hides and its avatars can go.
        var landed = flown.Cast<Image>().Select(avatar => (avatar.Sprite, avatar.WorldPosition)).ToList();
        game.RunUntil(() => !panel.IsVisible, seconds: 1);

        // Paired by index, so the avatars must lie in the same order as the boards.
        foreach (var ((sprite, position), board) in landed.Zip(boards))
        {
            var own = (Image)Driver.Part(board, "imgAvatar");
            Assert.Same(own.Sprite, sprite);
            Assert.Equal(0, (own.WorldPosition - position).Length(), 0.1f);
        }
    }

    /// <summary>A game in which no computer bids, at the moment the first prompt begins to take answers.</summary>
    internal static Driver AtFirstBid(int dealer, Action<ISettingsModel>? setRules = null)
    {
        var game = new Driver(new()
        {
            Prepare = driver =>
            {
                (D.EBUG_PRESET_DEALER, D.EBUG_NO_BID) = (dealer, true);
                // Runs within Prepare, so that the rules hold before the first deal.
                setRules?.Invoke(driver.Get<ISettingsModel>());
            },
        });
        WaitFor<Ask1stBidPanel>(game);
        return game;
    }

    private static T WaitFor<T>(Driver game) where T : Node
    {
        var panel = game.Find<T>();
        // Visible is not enough: a prompt that is still fading in does not take taps yet.
        game.RunUntil(() => panel.Interactable, what: panel.Name);
        return panel;
    }

    /// <summary>
    /// Counts the buttons that can be tapped, so a suit may be withheld either by hiding its button
    /// or by disabling it.
    /// </summary>
    private static List<PokerSuit> SuitsOffered<T>(Driver game) where T : Node =>
        [.. WaitFor<T>(game).Descendants<PokerSuitButton>().Where(game.CanTap).Select(button => button.Suit)];
}

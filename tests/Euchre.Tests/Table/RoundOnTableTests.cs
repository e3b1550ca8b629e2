/*
 * Plays rounds on the table through a Driver and checks the timing of steps, where cards and
 * boards stand, which taps count, what a restart restores and that waiting allocates nothing. Most
 * tests begin with StartScripted, where the computers pass, so the bids that a test sends or taps
 * decide the round; the restart test lets an Autoplayer play a seeded game instead. A test runs
 * the game to a command or event, acts there, and compares the scene with the deck system or with
 * figures read earlier. Recorders and handlers count only from when they are attached, so they are
 * set up before the step they observe.
 */
using System.Numerics;
using Euchre.Engine.Framework;
using Euchre.Engine.Widgets;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;
using Euchre.Game.Table.Prompts;
using static Euchre.Tests.Table.TableDriving;

namespace Euchre.Tests.Table;

public class RoundOnTableTests
{
    [Fact]
    public void Each_step_takes_its_time_and_then_sends_the_next()
    {
        using var game = StartScripted(dealer: Seats.Across);
        game.Step();
        // Each call measures from where the previous one stopped, so the figures are gaps and not
        // times since the start; dropping a line would add its gap to the next one.
        AssertNext<ShuffleCmd>(game, 3.675);
        AssertNext<DealAndPrepareCmd>(game, 2.462);
        AssertNext<Ask1stBidCmd>(game, 1.75);
        AssertNext<Ask1stBidCmd>(game, 0.9);
        // With the seat across dealing, the second ask is the human's and the round waits here, so
        // the test closes the panel and sends the pass itself.
        game.Panels.CloseAllPanels();
        game.Send(new Pass1stBidCmd(Seats.Human));
        AssertNext<Ask1stBidCmd>(game, 1.3);
        AssertNext<Ask1stBidCmd>(game, 0.9);
        AssertNext<Fail1stBidCmd>(game, 0.9);
        AssertNext<Ask2ndBidCmd>(game, 0.5);
        AssertNext<Ask2ndBidCmd>(game, 0.9);
        game.Panels.CloseAllPanels();
        // Across calls alone, so its partner, the human, sits out. Three asks then make up the
        // whole trick, and the checks at the end expect the human's cards out of sight and that
        // board grey and not full.
        game.Send(new Decide2ndBidCmd(Seats.Across, PokerSuit.HEART, isGoAlone: true));
        AssertNext<AskPlayCardCmd>(game, 2.3 + 0.4);
        AssertNext<AskPlayCardCmd>(game, 0.35);
        AssertNext<AskPlayCardCmd>(game, 0.35);
        AssertNext<TrickEndCmd>(game, 0.35);
        AssertNext<AskPlayCardCmd>(game, 1.5);

        Assert.Empty(game.Players[Seats.Human].Hand.Cards.Intersect(game.CardsInSight()));
        Assert.Equal([false, true, true, true], game.Players.Select(player => player.TeamBoard.IsFull));
        Assert.True(game.Players[Seats.Human].TeamBoard.IsGrey);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void The_relaxed_opening_shines_on_each_board_and_not_on_its_avatar()
    {
        using var game = StartScripted(dealer: Seats.Across);
        var shone = new HashSet<string>();
        // Looks after every step, because a material may be on a part for only a few frames; the
        // set keeps each part that had one at any time.
        game.Stepped += () => shone.UnionWith(
            from player in game.Players
            from part in new[] { "imgBg", "imgAvatar" }
            where Driver.Part(player.TeamBoard, part) is Image { Material: not null }
            select $"{player.ID} {part}");

        game.RunUntil<ShuffleEvt>();

        Assert.Equal(["0 imgBg", "1 imgBg", "2 imgBg", "3 imgBg"], shone.Order());
    }

    /// <summary>
    /// Left's ordinary pick-up adds up to 3.9 seconds before the first ask to play. When the human
    /// goes alone with Across dealing, the dealer sits out, no card is picked up and the wait is
    /// 3.4 seconds.
    /// </summary>
    [Theory]
    [InlineData(Seats.Left, false, 1.9 + 0.6 + 0.3 + 0.2 + 0.5 + 0.4)]
    [InlineData(Seats.Across, true, 2.3 + 0.2 + 0.5 + 0.4)]
    public void The_dealer_picks_up_unless_the_partner_goes_alone(int dealer, bool isGoAlone, double seconds)
    {
        using var game = StartScripted(dealer);
        game.Bid(new Decide1stBidCmd(Seats.Human, isGoAlone));
        var pickUps = game.Record<TakeInTopKittyEvt>();

        var ask = AssertNext<AskPlayCardCmd>(game, seconds, frames: 6);

        Assert.Equal(Seats.Next(dealer), ask.PlayerID);
        Assert.Equal(isGoAlone ? 0 : 1, pickUps.Count);
        Assert.False(game.Find<Deck>().CardsSlot.IsVisible);
    }

    [Theory]
    [InlineData(Seats.Left)]
    [InlineData(Seats.Across)]
    [InlineData(Seats.Right)]
    public void A_card_that_a_computer_picks_up_turns_over_without_vanishing_on_its_way(int dealer)
    {
        using var game = StartScripted(dealer);
        game.Bid(new Decide1stBidCmd(Seats.Human, isGoAlone: false));
        var card = game.RunUntil<TakeInTopKittyEvt>().TopKittyCard;
        var framesEdgeOn = 0;
        // Counts the frames in which the card is turned so close to 90 degrees that hardly more
        // than its edge shows. At least one proves that it did turn over; more than three would
        // mean that it travelled edge on and so seemed to vanish.
        game.Stepped += () => framesEdgeOn += card.Rotation is { X: > 86 } or { Y: < -86 or > 86 } ? 1 : 0;

        game.Run(0.35f);

        Assert.InRange(framesEdgeOn, 1, 3);
        Assert.Equal((false, Vector3.Zero), (card.IsReveal, card.Rotation));
    }

    [Fact]
    public void The_deck_is_shuffled_over_the_seats_and_dealt_from_beneath_them()
    {
        using var game = StartScripted(dealer: Seats.Human);
        game.RunUntil<ShuffleEvt>();
        var deck = game.Find<Deck>();
        // The sibling index stands for what lies on top: above every seat while shuffling, below
        // every seat once the deal begins.
        Assert.All(game.Players, seat => Assert.True(deck.SiblingIndex > seat.SiblingIndex));

        game.RunUntil<DealAndPrepareEvt>();
        Assert.All(game.Players, seat => Assert.True(deck.SiblingIndex < seat.SiblingIndex));
    }

    [Fact]
    public void A_misdeal_gathers_the_cards_and_the_next_seat_deals_them_again()
    {
        using var game = StartScripted(dealer: Seats.Left);
        // Under stick-to-dealer the dealer could not pass in the second round, and there would be
        // no misdeal to test.
        game.Get<ISettingsModel>().IsStickToDealer.Value = false;
        game.Tap<Ask1stBidPanel>("btnPass", patience: 30);
        game.Tap<Ask2ndBidPanel>("btnPass");
        game.Tap<MissBidPanel>("btnNextRound");
        game.RunUntil<Ask1stBidEvt>();

        game.AssertCardsLieWhereTheyBelong();
        // The deal moves from seat 1 to seat 2, so seat 3 speaks first and its bubble is the one
        // showing when the human, seat 0, is prompted.
        Assert.Equal([false, false, true, false], game.Players.Select(player => player.TeamBoard.ShowsDealerSign));
        Assert.Equal([false, false, false, true], game.Players.Select(player => player.Bubble.IsVisible));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void A_restart_at_any_prompt_brings_back_the_table_as_it_was()
    {
        using var game = new Driver(new() { Seed = 3 });
        var (player, seen) = (new Autoplayer(game), new HashSet<GameStage>());
        // Goes on until there have been at least 30 prompts and all four kinds of prompt have been
        // seen; the range check below ends the test if a kind never turns up.
        for (var prompts = 0; prompts < 30 || seen.Count < 4; prompts++)
        {
            Assert.InRange(prompts, 0, 300);
            var stage = PlayToNextPrompt(game, player);
            // Lets the animations come to rest before the table is described. After the restart
            // there is only a single step, so everything has to be put back at once and not
            // animated into place.
            game.Run(0.5f);
            game.AssertCardsLieWhereTheyBelong();
            var before = Describe(game, stage);

            game.Restart();
            game.Step();

            Assert.Equal(before, Describe(game, stage));
            seen.Add(stage);
        }

        Assert.Empty(game.Faults);
    }

    [Fact]
    public void A_seat_that_sits_out_is_still_grey_when_the_discard_is_resumed()
    {
        using var game = StartScripted(dealer: Seats.Human);
        game.Bid(new Decide1stBidCmd(Seats.Human, isGoAlone: true));
        game.RunUntil<AskDiscardCardEvt>();

        game.Restart();
        game.Step();

        // The human called alone, so seat 2, the partner, is the one that must be grey.
        Assert.Equal([false, false, true, false], game.Players.Select(player => player.TeamBoard.IsGrey));
    }

    [Fact]
    public void Only_a_legal_card_is_played_and_only_once()
    {
        using var game = StartScripted(dealer: Seats.Human);
        var turn = PlayToAChoice(game);
        var (legal, illegal) = (turn.LegitCardList[0], turn.PlayerCards.Except(turn.LegitCardList).First());
        // Read before any tap: the illegal card's resting place, to compare with later, and the
        // point on the legal card, so that the second tap hits the same spot even after the card
        // has left it.
        var (plays, home, spot) = (game.Record<PlayCardEvt>(), illegal.Position, game.SpotOn(legal)!.Value);
        Assert.Equal(IDs(turn.LegitCardList), IDs(turn.PlayerCards.Where(card => !card.IsGrey)));

        game.Tap(illegal);
        game.Tap(illegal);
        // The refused card moves, then has to be back exactly at its old place within half a
        // second, even though it was tapped twice.
        Assert.NotEqual(home, illegal.Position);
        game.Run(0.5f);
        Assert.Equal(home, illegal.Position);
        Assert.Empty(plays);

        game.TapAt(spot);
        game.TapAt(spot);
        Assert.Same(legal, Assert.Single(plays).Card);
        Assert.All(game.Deck.PlayerCards, card => Assert.True(card.IsGrey && !game.CanTap(card)));

        game.Run(0.6f);
        // If the human's card beat the trick so far it is the winner, otherwise the best card
        // before it still is. Only that card in the pile may be left ungreyed.
        var winner = plays[0].IsPlayedABiggerCard ? legal : plays[0].BiggestPlayedCardB4;
        Assert.Same(winner, Assert.Single(game.Find<PlayedCardPile>().Descendants<Card>(), card => !card.IsGrey));
    }

    [Fact]
    public void Trump_marks_follow_the_setting_until_the_human_has_passed()
    {
        using var game = StartScripted(dealer: Seats.Human);
        var suit = game.RunUntil<Ask1stBidEvt>().TopKittyCard.Data.Suit;
        var (hand, isShown) = (game.Deck.PlayerCards, game.Get<ISettingsModel>().IsShowTrump);
        var trumps = IDs(hand.Where(card => CardUtils.IsTrumpCard(card, suit)));
        // Without a trump in the hand the comparisons below would match empty lists and prove
        // nothing.
        Assert.NotEmpty(trumps);

        Assert.Empty(MarkedWith(false));
        Assert.Equal(trumps, MarkedWith(true));
        game.Tap<Ask1stBidPanel>("btnPass");
        Assert.Empty(MarkedWith(false).Concat(MarkedWith(true)));

        // Changes the setting and reads the marks without a step in between, so the cards have to
        // follow it at once.
        string[] MarkedWith(bool setting)
        {
            isShown.Value = setting;
            return IDs(hand.Where(card => card.IsTrumpMaskOn));
        }
    }

    [Fact]
    public void Waiting_for_a_card_allocates_nothing()
    {
        using var game = StartScripted(dealer: Seats.Human);
        PlayToAChoice(game);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(54, 96));
        // These 420 frames run before the counter is read, so that what is allocated once, on
        // first use, does not count. The 240 frames after it must allocate nothing on this thread,
        // drawing included.
        Frames(60 * 7);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60 * 4);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                game.Step();
                game.Runtime.Draw(surface.Canvas, new SkiaSharp.SKRect(0, 0, 54, 96));
            }
        }
    }

    /// <summary>
    /// Runs until a T is sent and checks that the game time since the call is within the given
    /// frames of the expected seconds. Listening starts with the call, so an earlier T does not
    /// count; the handler is removed again so that calls can follow one another.
    /// </summary>
    private static T AssertNext<T>(Driver game, double seconds, int frames = 2) where T : ICommand
    {
        var (start, sent) = (game.GameTime, new List<ICommand>());
        game.App.CommandSent += sent.Add;
        game.RunUntil(() => sent.OfType<T>().Any());
        game.App.CommandSent -= sent.Add;
        var slack = frames * Driver.FrameSeconds;
        Assert.InRange(game.GameTime - start, seconds - slack, seconds + slack);
        return sent.OfType<T>().First();
    }

    /// <summary>
    /// Lets the Autoplayer go on until the next of the four prompts and tells which it was. The
    /// variable belongs to this call, so handlers from earlier calls cannot set it.
    /// </summary>
    private static GameStage PlayToNextPrompt(Driver game, Autoplayer player)
    {
        GameStage? stage = null;
        game.App.On<Ask1stBidEvt>(_ => stage = GameStage.BID);
        game.App.On<Ask2ndBidEvt>(_ => stage = GameStage.SECOND_BID);
        game.App.On<AskDiscardCardEvt>(_ => stage = GameStage.DISCARD);
        game.App.On<AskPlayCardEvt>(_ => stage = GameStage.PLAY);
        player.PlayUntil(() => stage is not null);
        return stage!.Value;
    }

    /// <summary>
    /// Puts what the player sees into lines of text, so that two moments can be compared and a
    /// difference can be read in the failure. Adding 720 before the remainder makes equal turns
    /// read the same: -90 and 270 both give 270.
    /// </summary>
    private static List<string> Describe(Driver game, GameStage stage) =>
    [
        .. game.CardsInSight().Select(card =>
            $"{card.Picture} at {Place(card.WorldPosition)}, {card.WorldScale.X:F2} large, turned "
            + $"{(MathF.Round(card.WorldAngle) + 720) % 360}: {card.IsGrey} {card.IsTrumpMaskOn} {game.CanTap(card)}"),
        .. game.Players.Select(player => player.TeamBoard).Select(board =>
            $"{Place(board.WorldPosition)} {board.Size} {board.Score}: {board.IsGrey} {board.ShowsDealerSign} "

            // While the dealer discards the caller still glows, but on a resume the dealer does.
            + $"{board.ShowsCallerSign} {board.IsGlowing && stage != GameStage.DISCARD}"),
        .. game.Players.Select(player => player.Bubble.IsVisible ? player.Bubble.Content : "silent"),
    ];

    /// <summary>
    /// Rounds to whole units after a shift of 0.1, so that tiny float differences around a half do
    /// not matter: 10.49 and 10.51 both give 11, where plain rounding would give 10 and 11.
    /// </summary>
    private static (int, int) Place(Vector2 point) =>
        ((int)MathF.Round(point.X + 0.1f), (int)MathF.Round(point.Y + 0.1f));
}

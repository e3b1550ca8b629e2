/*
 * Checks the text tip and the card frame that help a player who hesitates: when they appear, which
 * cards are framed and what ends them. The games are scripted so that the human is brought to a
 * known decision, and AssertTimeline then compares the visibility of both tips at given moments.
 * Framed reads the cards from the position of the frame, so it has to be called while the frame
 * shows.
 */
using Euchre.Game.Match;
using Euchre.Game.Table;
using static Euchre.Tests.Table.TableDriving;

namespace Euchre.Tests.Table;

public class PlayerTipTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_idle_turn_frames_the_legal_cards_twice_and_keeps_its_text_until_a_card_is_played(bool isResumed)
    {
        using var game = StartScripted(dealer: Seats.Human);
        var legalIDs = IDs(PlayToAChoice(game).LegitCardList);
        if (isResumed)
        {
            game.Restart();
        }

        AssertTimeline(game, (4.9f, false, false), (5.5f, true, true), (9, true, false), (15.5f, true, true));
        // The timeline ended at 15.5, during the second framing, so the frame can be read here.
        Assert.Equal(legalIDs, Framed(game));

        game.Tap(game.Deck.CardMap[legalIDs[0]]);
        // A new timeline counts from 0 again, here from the tap.
        AssertTimeline(game, (0, false, false), (1, false, false));
    }

    [Fact]
    public void A_discard_is_asked_for_at_once_and_its_hints_end_after_the_second_blinking()
    {
        using var game = StartScripted(dealer: Seats.Human);
        game.Bid(new Decide1stBidCmd(Seats.Human, isGoAlone: false));
        var recommended = game.RunUntil<AskDiscardCardEvt>().RecommendCard;

        Assert.Equal([recommended.Data.ID], Framed(game));
        // The text is there from the start, since a discard is asked for at once. The frame is
        // still seen at 17.5, and both are gone by 18.2.
        AssertTimeline(game, (0.2f, true, false), (5.5f, true, true), (17.5f, true, true), (18.2f, false, false));
    }

    [Fact]
    public void A_refused_card_replaces_the_pending_hint_with_the_suit_to_follow()
    {
        using var game = StartScripted(dealer: Seats.Human);
        var turn = PlayToAChoice(game);
        // Throws if each card is legal, so the scripted hand must hold one that is not.
        var illegal = turn.PlayerCards.Except(turn.LegitCardList).First();
        var tip = $"You must follow suit: {TableLook.SuitSymbol(game.Get<IMatchInfoModel>().RoundSuit)}";

        game.Tap(illegal);
        AssertTimeline(game, (0.2f, true, false), (5.5f, true, false), (30, true, false));
        Assert.Equal([tip], game.TextsOf<PlayerTipController>());

        game.Tap(illegal);
        game.Run(0.05f);
        // The second refusal makes the tip jump: it is off its place after 0.05 seconds and at
        // rest again 0.2 seconds later.
        Assert.True(game.TextTip.Y > 0);
        game.Run(0.2f);
        Assert.Equal((0, 1), (game.TextTip.Y, game.TextTip.Alpha));
    }

    private static void AssertTimeline(Driver game, params (float At, bool Text, bool Frame)[] moments)
    {
        var now = 0f;
        foreach (var moment in moments)
        {
            // Moments are absolute and must ascend, while Run takes a difference: 4.9, 5.5 and 9
            // run for 4.9, 0.6 and 3.5 seconds.
            game.Run(moment.At - now);
            now = moment.At;
            // The time always matches, as it was just assigned; it is in the tuple so that a
            // failure names its moment.
            Assert.Equal(moment, (now, game.TextTip.IsVisible, game.CardTip.IsVisible));
        }
    }

    // A card counts as framed when its index, at its left edge, lies within the frame.
    private static string[] Framed(Driver game) => IDs(game.Deck.PlayerCards.Where(card =>
        game.CardTip.Rect.Contains(game.CardTip.ToLocal(card.ToWorld(new(-card.Width / 3, 0))))));
}

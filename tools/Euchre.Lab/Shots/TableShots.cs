/*
 * Follows three games with a preset dealer and mode to the moments worth a picture. The first goes
 * from the opening through bidding, discarding and the first card, the second has the human go
 * alone, and the third has the seat on the right call trump against the human. RunUntil carries a
 * game to an event, a command or tap makes the decision, and SnapAfter lets the animation reach
 * the wanted point.
 */
using Euchre.Game.Debugging;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;

namespace Euchre.Lab.Shots;

/// <summary>The table itself, at the moments of a round that look different.</summary>
internal sealed class TableShots : IShotSet
{
    public void Take(Studio studio)
    {
        TakeRound(studio);
        TakeLonePlayer(studio);
        TakeDefence(studio);
    }

    private static void TakeRound(Studio studio)
    {
        var game = Start(studio, GameMode.RELAX, dealer: Seats.Human);
        SnapAfter(studio, game, 0.5f, "opening-relax");
        // The delays add up, as each picture continues from the last: the three openings are taken
        // at about 0.5, 1.7 and 2.36 seconds.
        SnapAfter(studio, game, 1.2f, "opening-teams");
        SnapAfter(studio, game, 0.66f, "opening-shine");
        game.RunUntil<DealAndPrepareEvt>();
        SnapAfter(studio, game, 0.65f, "dealing");
        game.RunUntil<Pass1stBidEvt>(pass => pass.PlayerID == Seats.Right);
        SnapAfter(studio, game, 0.5f, "bidding");
        Bid(game, new Decide1stBidCmd(Seats.Human, isGoAlone: false));
        SnapAfter(studio, game, 0.5f, "calling");
        // The event is kept because it carries the hand to tap and the recommended card that is
        // discarded further down.
        var discard = game.RunUntil<AskDiscardCardEvt>();
        SnapAfter(studio, game, 5.5f, "discarding");
        // Tapping the last card of the hand brings up the confirmation for its picture. Back then
        // declines it, and the discard is sent as a command that is already confirmed.
        game.Tap(discard.PlayerCards[^1]);
        game.Run(0.5f);
        studio.Snap("ConfirmDiscardPanel");
        game.Back();
        game.Run(0.5f);
        game.Send(new DiscardCardCmd(Seats.Human, discard.RecommendCard, isConfirmed: true));
        var turn = game.RunUntil<AskPlayCardEvt>();
        SnapAfter(studio, game, 5.5f, "hint");
        game.Send(new ShowIllegalCardTipCmd());
        SnapAfter(studio, game, 0.5f, "follow-suit");
        // The card comes from the legal ones that the event listed, so the play is accepted even
        // though the tip about illegal cards was just shown.
        game.Tap(turn.LegitCardList[0]);
        SnapAfter(studio, game, 0.7f, "trick");
    }

    private static void TakeLonePlayer(Studio studio)
    {
        var game = Start(studio, GameMode.COMPETITION, dealer: Seats.Left);
        SnapAfter(studio, game, 1.2f, "opening-competition");
        Bid(game, new Decide1stBidCmd(Seats.Human, isGoAlone: true));
        SnapAfter(studio, game, 1.5f, "going-alone");
        game.RunUntil<AskPlayCardEvt>();
        SnapAfter(studio, game, 0.3f, "alone");
    }

    private static void TakeDefence(Studio studio)
    {
        var game = Start(studio, GameMode.RELAX, dealer: Seats.Right);
        game.Get<ISettingsModel>().IsRightHanded.Value = false;
        Bid(game, new Decide1stBidCmd(Seats.Right, isGoAlone: false));
        SnapAfter(studio, game, 1.5f, "opponent-calling");
        // The autoplayer stops once the trick index is 3, and the game then runs on to the next
        // request for a card, so the table is shown with a round well under way.
        new Autoplayer(game).PlayUntil(() => game.Get<IMatchInfoModel>().TrickIndex == 3);
        game.RunUntil<AskPlayCardEvt>();
        SnapAfter(studio, game, 0.3f, "defending");

        // Once the turn's own line of text has risen, which the popup must leave in the clear.
        game.Run(5.5f);
        game.Tap<DisplayScoreController>("btnScore");
        game.Run(0.3f);
        studio.Snap("ScoreDisplayPanel");
    }

    private static Driver Start(Studio studio, GameMode mode, int dealer) => studio.Start(device => device with
    {
        Prepare = game =>
        {
            game.Get<ISettingsModel>().ChangeGameModeTo(mode);
            (D.EBUG_PRESET_DEALER, D.EBUG_NO_BID) = (dealer, true);
        },
    });

    /// <summary>
    /// Waits for the first request to bid, puts the prompt away so that it does not cover the
    /// table, and answers with the given command. The seat is part of the command, so it can also
    /// bid for an opponent.
    /// </summary>
    private static void Bid(Driver game, DecideBidCmd bid)
    {
        game.RunUntil<Ask1stBidEvt>();
        game.Panels.CloseAllPanels();
        game.Send(bid);
    }

    /// <summary>
    /// The wait comes before the picture, and the game stays where it is afterwards. "trick"
    /// becomes Table-trick.png.
    /// </summary>
    private static void SnapAfter(Studio studio, Driver game, float seconds, string name)
    {
        game.Run(seconds);
        studio.Snap($"Table-{name}");
    }
}

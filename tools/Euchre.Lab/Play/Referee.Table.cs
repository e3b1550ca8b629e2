/*
 * Holds the deck, the cards on screen and the team boards against the match. CheckCards runs as
 * each step's command is sent and looks at the model alone. The views are checked only at a
 * prompt: an event sets isPromptDue, and the next frame clears it and runs CheckCardViews and
 * CheckBoards. Both read lastStep to know what should show, so it must be up to date by then.
 */
using Euchre.Engine.Framework;
using Euchre.Game.Match;
using Euchre.Game.Table;
using Euchre.Game.Table.Prompts;

namespace Euchre.Lab.Play;

// The table: each card in one place and played by the rules, and at each prompt shown as the match has it.
internal sealed partial class Referee
{
    // A refused card shakes this far.
    private const float Leeway = 11;

    /// <summary>
    /// Each new step also clears this, so a prompt that is answered before the next frame goes
    /// unchecked.
    /// </summary>
    private bool isPromptDue;

    private IDeckSystem Deck => game.Get<IDeckSystem>();

    private IMatchInfoModel Match => game.Get<IMatchInfoModel>();

    private IEnumerable<Card> HandCards => Deck.HandCardArr.SelectMany(hand => hand);

    private void ListenForPrompts()
    {
        game.App.On<Ask1stBidEvt>(_ => isPromptDue = true);
        game.App.On<Ask2ndBidEvt>(_ => isPromptDue = true);
        game.App.On<AskForceBidEvt>(_ => isPromptDue = true);
        game.App.On<AskDiscardCardEvt>(_ => isPromptDue = true);
        game.App.On<AskPlayCardEvt>(_ => isPromptDue = true);
        // Reads the lastStep that the constructor's own handler for this event sets, so that
        // handler has to be registered before this one. A game resumed at the end of a round has
        // no prompt to check.
        game.App.On<ResumeGameEvt>(_ => isPromptDue = lastStep != typeof(RoundEndCmd));
    }

    private void CheckCards(ICommand step)
    {
        // PlayedCards has a slot for each seat, null until that seat plays; OfType drops the
        // nulls, which would otherwise count as duplicates.
        Card[] placed = [.. Deck.DeckCards, .. HandCards, .. Deck.PlayedCards.OfType<Card>()];
        Require(placed.Distinct().Count() == placed.Length, "A card is in two places");
        if (step is PlayCardCmd play)
        {
            // The hand must still hold the card here, as the legal cards are picked from it.
            var legal = DeckUtils.GetLegitCardList(Deck.HandCardArr[play.PlayerID], Match.RoundSuit, Match.TrumpSuit);
            Require(legal.Contains(play.Card), "An illegal card is played");
            Require(Deck.PlayedCards[play.PlayerID] is null, "A card is played out of turn");
        }
    }

    private void CheckBoards()
    {
        var isPlay = lastStep == typeof(AskPlayCardCmd);
        foreach (var (seat, board) in game.Find<TeamBoardsController>().TeamBoardArr.Index())
        {
            var shown = (board.IsVisible, board.Score, board.ShowsDealerSign, board.ShowsCallerSign);
            var due = (true, $"{Match.ScoreDetailTable[seat]}", seat == Match.DealerID, seat == Match.CallerID);
            Require(shown == due, $"Board {seat} shows {shown} for {due}");
            Require(!isPlay || board.IsGlowing == (seat == Seats.Human), "The wrong board glows");
            Require(!isPlay || board.IsGrey == (seat == Match.ExcludeID), "The wrong board is grey");
            // Checked at each prompt, unlike glow and grey: during the bidding no board may be
            // full, and during the play all but that of the seat left out must be.
            Require(board.IsFull == (isPlay && seat != Match.ExcludeID), "A board has the wrong length");
        }

        var isBidShown = game.Find<RoundPointPanel>().IsVisible
            || game.Find<BubblesController>().BubbleArr.Any(bubble => bubble.IsVisible);
        Require(!isPlay || !isBidShown, "The bidding still shows during the play");
    }

    private void CheckCardViews()
    {
        var piles = game.Find<CardPilesController>();
        foreach (var seat in Seats.All.Where(seat => seat != Match.ExcludeID))
        {
            var (held, isHuman) = (Deck.HandCardArr[seat], seat == Seats.Human);
            var shown = piles.HandArr[seat].Cards.ToList();
            // The player's own hand must match in order too; for the other seats it is enough that
            // the same cards are there.
            var isSame = isHuman ? shown.SequenceEqual(held) : shown.ToHashSet().SetEquals(held);
            Require(isSame, "A hand shows other cards");
            // The card's own X is passed as the target, so this tests only its height in the hand.
            // The next check covers X, which must grow from each card to the next.
            Require(held.All(card => IsAtRest(card, new(card.X, 0), isFaceUp: isHuman)), "A held card is out of place");
            Require(shown.Zip(shown.Skip(1)).All(pair => pair.First.X < pair.Second.X), "A hand is not fanned out");
            if (Deck.PlayedCards[seat] is { } played)
            {
                var isInPlace = IsAtRest(played, PlayedCardPile.CardPosTable[seat], isFaceUp: true);
                Require(isInPlace && played.Parent == piles.PlayedCardPile, "A played card is out of place");
            }
        }

        var isKittyShown = lastStep == typeof(Ask1stBidCmd) || lastStep == typeof(AskDiscardCardCmd);
        // The undealt cards count as in play only while the kitty may show; at other prompts one
        // of them on screen is a fault.
        Card?[] inPlay = [.. HandCards, .. Deck.PlayedCards, .. isKittyShown ? Deck.DeckCards : []];
        Require(!Deck.CardMap.Values.Where(IsOnScreen).Except(inPlay).Any(), "A card that is out of play shows");

        var isCardAsked = lastStep == typeof(AskPlayCardCmd) || lastStep == typeof(AskDiscardCardCmd);
        var armed = Deck.CardMap.Values.Where(card => card.ClickHandler.Active).ToHashSet();
        Require(armed.SetEquals(isCardAsked ? Deck.PlayerCards : []), "The wrong cards answer to taps");

        // Either corner inside the scene is enough, so a visible card parked wholly outside does
        // not count.
        bool IsOnScreen(Card card) => card.IsVisible && new[] { card.Rect.Min, card.Rect.Max }
            .Any(corner => game.Runtime.Scene.Rect.Contains(card.ToWorld(corner)));

        static bool IsAtRest(Card card, Vector2 place, bool isFaceUp) =>
            card is { IsVisible: true, Alpha: 1 } && card.IsReveal == isFaceUp && card.Rotation.Length() < 1
            && Vector2.Distance(card.Position, place) < Leeway;
    }
}

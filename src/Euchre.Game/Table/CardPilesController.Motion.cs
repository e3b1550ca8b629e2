/*
 * Builds the tweens that carry cards between deck, hands and trick, and answers the match events
 * for dealing, a failed first bid, the kitty pickup and a played card. The event handlers start a
 * pausable sequence of their own and send the follow-up command from its OnComplete, so a step
 * added to the sequence also delays the round. The public methods send no command: they hand back
 * a tween for a caller to place in a longer sequence. They still tidy up the deck in their own
 * OnComplete, and later steps rely on that.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table;

// The cards' journeys. Each timeline that is a step of the round sends the next step when it completes.
public sealed partial class CardPilesController
{
    private const int HandSize = 5;

    // By seat: a computer's discard turns upright, and a played card turns edge-on, jumps over, and turns flat.
    private static readonly Vector3[] RotateTable = [new(0, 90, 0), new(0, 0, 90), new(0, 0, 180), new(0, 0, -90)];
    private static readonly Vector3[] PlayCardRotTab1 = [new(0), new(0, -90, -25), new(90, 90, 180), new(0, -90, 25)];
    private static readonly Vector3[] PlayCardRotTab2 = [new(0), new(0, 88, -25), new(88, 0, 0), new(0, 88, 25)];

    public Tween RetrieveAllCardsAnim() =>
        Tweens.Together(HandArr.Select(hand => hand.RetrieveCardsAnim())).OnComplete(ResetDeck);

    /// <summary>
    /// The slot goes back to zero once it is hidden, because ShowDeck only changes the alpha and
    /// would otherwise show the pile off screen.
    /// </summary>
    public Tween DiscardDeckAnim() => Deck.CardsSlot.MoveWorldTo(voidLandForCards.WorldPosition, 0.5f).OnComplete(() =>
    {
        Deck.HideDeck();
        Deck.CardsSlot.Position = Vector2.Zero;
    });

    /// <summary>
    /// The card joins the deck only at the end, so until then its scale is relative to the hand.
    /// Dividing by the hand's scale makes up for that: with a deck at half the hand's scale, the
    /// card shrinks to half of DefaultScale.
    /// </summary>
    public Tween DiscardCardAnim(int playerID, Card discardCard) => Tweens.Sequence()
        .Call(Audio.PlayTakeOutCard)
        .AppendTogether(
            discardCard.MoveWorldTo(Deck.WorldPosition, 0.3f),
            discardCard.ScaleTo(Card.DefaultScale * Deck.Scale / HandArr[playerID].Scale, 0.3f),
            playerID == Seats.Human
                ? discardCard.FlipAnim(0.075f, discardCard.Conceal)
                : discardCard.RotateTo(RotateTable[playerID], 0.15f),
            HandArr[playerID].ArrangeCardsAnim())
        .OnComplete(() => Deck.Add([discardCard]));

    private void OnDealAndPrepare(DealAndPrepareEvt e)
    {
        var firstBidder = Seats.Next(e.DealerID);
        DeckSystem.SortCardList(DeckSystem.PlayerCards, new PokerCardComparer());
        Tweens.Sequence().Pausable().WithId(TableTweens.DealCardId)
            .Call(Audio.PlayDealCard)
            .Append(DealAnim(e))
            .Call(firstBidder == Seats.Human ? PlayerHand.TurnCardsToWhite : PlayerHand.TurnCardsToGrey)
            .Append(PlayerHand.RevealCardsAnim())
            .Call(Audio.PlayFlipTopKitty)
            .Append(DeckSystem.TopKittyCard!.RevealAnim())
            .OnComplete(() => Send(new Ask1stBidCmd(firstBidder)));
    }

    // The hands say who got each card, so the packets are those that the deck system dealt.
    private Tween DealAnim(DealAndPrepareEvt e)
    {
        // Cards are taken from the end of the list, one every 0.05 seconds, so with four seats the
        // twentieth starts at 0.95. The hands must already be dealt in the deck system: a card
        // that no hand holds gives seat -1, and the lookup throws. The counter numbers each seat's
        // cards from 0 to 4 as they arrive.
        var anim = Tweens.Sequence();
        var received = new int[Seats.Count];
        foreach (var (index, card) in Enumerable.Reverse(e.DeckBeforeDeal).Take(Seats.Count * HandSize).Index())
        {
            var seat = Array.FindIndex(DeckSystem.HandCardArr, hand => hand.Contains(card));
            anim.Insert(index * 0.05f, HandArr[seat].AddCardAnim(card, received[seat]++, HandSize));
        }

        return anim;
    }

    private void OnFail1stBid(Fail1stBidEvt e) => Tweens.Sequence().Pausable()
        .Append(DiscardDeckAnim())
        .OnComplete(() => Send(new Ask2ndBidCmd(Seats.Next(e.DealerID))));

    private void OnTakeInTopKitty(TakeInTopKittyEvt e) => Tweens.Sequence().Pausable()
        .Append(HandArr[e.DealerID].TakeInTopKittyAnim(e.TopKittyCard))
        .Wait(e.DealerID == Seats.Human ? 0 : 0.3f)
        .OnComplete(() => Send(new AskDiscardCardCmd(e.DealerID)));

    /// <summary>
    /// TakeOut runs at the start because the target in CardPosTable is a position within the played
    /// pile, so the card has to be its child before it moves.
    /// </summary>
    private void OnPlayCard(PlayCardEvt e) => Tweens.Sequence().Pausable()
        .OnStart(() => TakeOut(e.PlayerID, e.Card))
        .Call(Audio.PlayTakeOutCard)
        .AppendTogether(
            HandArr[e.PlayerID].ArrangeCardsAnim(),
            e.Card.MoveTo(PlayedCardPile.CardPosTable[e.PlayerID], 0.35f).Eased(Ease.OutCubic),
            e.Card.ScaleTo(Card.DefaultScale, 0.35f),
            e.Card.TurnOverAnim(0.14f, PlayCardRotTab1[e.PlayerID], Vector3.Zero, () =>
            {
                e.Card.Rotation = PlayCardRotTab2[e.PlayerID];
                e.Card.Reveal();
            }))
        .OnComplete(() =>
        {
            // Called here and not appended, so the next command is sent without waiting for any
            // animation this starts.
            PlayedCardPile.UpdateBiggestCardAnim(e.Card, e.BiggestPlayedCardB4, e.IsPlayedABiggerCard);
            Send(e.AfterAnimCmd);
        });

    private void TakeOut(int playerID, Card card)
    {
        card.Clean();
        card.Reparent(PlayedCardPile);
        if (playerID == Seats.Human)
        {
            PlayerHand.Rest();
        }
    }
}

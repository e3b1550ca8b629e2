/*
 * Keeps one Card object for each card of the game and shifts it between the piles, following the
 * match's events. OnStart creates the cards, registers them in the deck system's CardMap and lays
 * them in the void; from then on they only change parents. The deck system decides which pile a
 * card belongs to, and this class brings the screen in line with it. Some events merely change how
 * the player's hand looks or reacts, while others start a sequence that ends by sending the next
 * command.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>Owns the 24 cards, and moves them between deck, hands and trick as the match tells it to.</summary>
public sealed partial class CardPilesController : View
{
    public Hand PlayerHand => HandArr[Seats.Human];

    public Hand LeftComHand => HandArr[Seats.Left];

    public Hand AcrossComHand => HandArr[Seats.Across];

    public Hand RightComHand => HandArr[Seats.Right];

    private static IDeckSystem DeckSystem => Get<IDeckSystem>();

    private static IMatchInfoModel MatchInfo => Get<IMatchInfoModel>();

    /// <summary>Gathers the deck system's undealt cards into a clean, face-down pile that does not show yet.</summary>
    public void ResetDeck()
    {
        // The cards pass through the void first, which cleans and conceals them, and ResumeCards
        // then stacks the same cards in the deck. Cards that the deck system does not count as
        // undealt stay where they are.
        TurnDown(DeckSystem.DeckCards);
        Deck.ResumeCards();
        Deck.HideDeck();
    }

    /// <summary>
    /// The void node is inactive, so a card disappears by being its child and needs no hiding of
    /// its own.
    /// </summary>
    public void SendCardToVoid(Card card) => card.LayOn(voidLandForCards, Vector2.Zero);

    protected override void OnCreate()
    {
        On<PlayOpeningEvt>(_ => ResetDeck());
        On<DealAndPrepareEvt>(OnDealAndPrepare);
        // No trump is chosen yet, so the hand is marked for the suit of the turned-up card, the
        // only one on offer in this round of bidding.
        On<Ask1stBidEvt>(e => OfferHand(e.TopKittyCard.Data.Suit));
        On<Ask2ndBidEvt>(_ => PlayerHand.TurnCardsToWhite());
        On<AskForceBidEvt>(_ => PlayerHand.TurnCardsToWhite());
        On<Pass1stBidEvt>(e => OnPass(e.PlayerID));
        On<Pass2ndBidEvt>(e => OnPass(e.PlayerID));
        On<Fail1stBidEvt>(OnFail1stBid);
        On<Decide1stBidEvt>(e => OnDecide(e.CallerID, e.IsGoAlone));
        On<Decide2ndBidEvt>(e => OnDecide(e.CallerID, e.IsGoAlone));
        On<DecideForceBidEvt>(e => OnDecide(e.CallerID, e.IsGoAlone));
        On<TakeInTopKittyEvt>(OnTakeInTopKitty);
        On<AskDiscardCardEvt>(_ => OfferDiscard());
        On<AskPlayCardEvt>(e => PlayerHand.SetCardsClickToPlay(e.LegitCardList, MatchInfo.TrumpSuit));
        On<PlayCardEvt>(OnPlayCard);
        On<ResumeGameEvt>(e => OnResumeGame(e.GameStage));
        On<ClearTableEvt>(_ => ParkAllCards());
        On<SafeAreaSetEvt>(e => (AcrossComHand.EdgeInset, PlayerHand.EdgeInset) = (e.Top, e.BottomBand()));
    }

    protected override void OnStart()
    {
        foreach (var data in CardData.All)
        {
            SendCardToVoid(DeckSystem.CardMap[data.ID] = new Card(data));
        }
    }

    private void OnPass(int playerID)
    {
        if (playerID == Seats.Human)
        {
            PlayerHand.Rest();
        }
    }

    /// <summary>
    /// Example: if Across calls alone, nothing happens here, and CollaborateAnimController
    /// retrieves the player's cards. If Across calls without going alone, or another seat calls,
    /// the hand comes to rest and closes up.
    /// </summary>
    private void OnDecide(int callerID, bool isGoAlone)
    {
        // When the partner goes alone, the hand is about to slide away as it is.
        if (callerID != Seats.Across || !isGoAlone)
        {
            PlayerHand.Rest();
            Tweens.Sequence().Pausable().Append(PlayerHand.ArrangeCardsAnim());
        }
    }

    private void OfferHand(PokerSuit trumpSuit)
    {
        PlayerHand.TurnCardsToWhite();
        PlayerHand.SetTrumpMaskOn(trumpSuit);
    }

    private void OfferDiscard()
    {
        OfferHand(MatchInfo.TrumpSuit);
        PlayerHand.SetCardsClickToDiscard();
    }

    /// <summary>
    /// Rebuilds the table from the models without animation. Parking comes first, as it conceals
    /// the cards and hides the deck; the piles then claim their own, and the stage adds only what
    /// differs. In PLAY the deck stays hidden, and a BID without a top kitty card matches no case,
    /// so the hand gets no mask.
    /// </summary>
    private void OnResumeGame(GameStage stage)
    {
        ParkAllCards();
        Deck.ResumeCards();
        PlayedCardPile.ResumeCards();
        foreach (var hand in HandArr)
        {
            hand.ResumeCards();
        }

        switch (stage)
        {
            case GameStage.PLAY:
                var trump = MatchInfo.TrumpSuit;
                var legal = DeckUtils.GetLegitCardList(DeckSystem.PlayerCards, MatchInfo.RoundSuit, trump);
                PlayerHand.SetCardsClickToPlay(legal, trump);
                break;
            case GameStage.DISCARD:
                Deck.ShowDeck();
                OfferDiscard();
                break;
            case GameStage.BID when DeckSystem.TopKittyCard is { } topKitty:
                Deck.ShowDeck();
                topKitty.Reveal();
                OfferHand(topKitty.Data.Suit);
                break;
        }
    }

    private void ParkAllCards()
    {
        TurnDown(DeckSystem.CardMap.Values);
        Deck.HideDeck();
    }

    /// <summary>
    /// The trump mask comes off the player's hand whichever cards are passed in.
    /// </summary>
    private void TurnDown(IEnumerable<Card> cards)
    {
        PlayerHand.SetTrumpMaskOff();
        foreach (var card in cards)
        {
            card.Clean();
            card.Conceal();
            SendCardToVoid(card);
        }
    }
}

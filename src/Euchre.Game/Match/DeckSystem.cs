/*
 * Holds the cards in play and moves them between the deck, the four hands and the trick. The Card
 * objects come from CardMap and only their references move, with the end of DeckCards as the top
 * of the deck. A round goes through ResetDeck, ShuffleDeck, Deal and RevealTopKitty, then perhaps
 * TakeInTopKitty and DiscardCard, and then PlayCard for each card. Trump, led suit and dealer are
 * read from the match model, so they must be right before the methods that use them are called.
 */
using Euchre.Game.Menus;
using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <inheritdoc cref="IDeckSystem"/>
public sealed partial class DeckSystem : GameSystem, IDeckSystem
{
    private const int KittySize = 4;

    // Twice round the table, beginning with the dealer.
    private static readonly int[] Packets = [3, 2, 3, 2, 2, 3, 2, 3];

    private IStorageUtility storage = null!;
    private IMatchInfoModel match = null!;
    private IStrategySystem strategy = null!;

    public Dictionary<string, Card> CardMap { get; } = [];

    public List<Card> DeckCards { get; } = [];

    public Card?[] PlayedCards { get; } = new Card?[Seats.Count];

    public Card? BiggestPlayedCard { get; private set; }

    public int BiggestPlayerID { get; private set; } = Seats.None;

    public List<Card> PlayerCards => HandCardArr[Seats.Human];

    public List<Card> LeftComCards => HandCardArr[Seats.Left];

    public List<Card> AcrossComCards => HandCardArr[Seats.Across];

    public List<Card> RightComCards => HandCardArr[Seats.Right];

    public List<Card>[] HandCardArr { get; } = [[], [], [], []];

    public Card? TopKittyCard { get; set; }

    /// <summary>
    /// Takes cards from the end of the deck, so a full deck of 24 gives every seat 3 + 2 or 2 + 3
    /// cards and leaves KittySize cards. The hands must be empty and the deck must hold at least 20
    /// cards, or the indexing throws. The strategy learns each card only for the seat that receives
    /// it.
    /// </summary>
    public void Deal()
    {
        var seat = match.DealerID;
        foreach (var packet in Packets)
        {
            for (var i = 0; i < packet; i++)
            {
                var card = DeckCards[^1];
                DeckCards.RemoveAt(DeckCards.Count - 1);
                HandCardArr[seat].Add(card);
                strategy.KnowCardInSelfHand(seat, card);
            }

            seat = Seats.Next(seat);
        }
    }

    public void RevealTopKitty()
    {
        if (DeckCards.Count != KittySize)
        {
            Log.Info("[IDeckSystem] RevealTopKitty: Somthing is wrong, should not reveal top kitty "
                + $"when card number in deck is not 4 but {DeckCards.Count}");
        }

        // The card is only noted and stays in the deck. A wrong count is logged but does not stop
        // this, and an empty deck gives null.
        TopKittyCard = DeckCards.LastOrDefault();
    }

    public void ShuffleDeck()
    {
        for (var i = 0; i < DeckCards.Count; i++)
        {
            // Position i draws from itself and the places after it, so a card may stay where it is
            // and places already filled are not touched again.
            var j = Device.Random.Range(i, DeckCards.Count);
            (DeckCards[i], DeckCards[j]) = (DeckCards[j], DeckCards[i]);
        }
    }

    public void ResetDeck()
    {
        ClearTable();
        DeckCards.AddRange(CardMap.Values);
    }

    /// <summary>
    /// Needs a turned-up card. The dealer then holds one card too many until DiscardCard puts one
    /// back at the end of the kitty, and TopKittyCard goes on naming the card in the hand.
    /// </summary>
    public void TakeInTopKitty()
    {
        DeckCards.Remove(TopKittyCard!);
        HandCardArr[match.DealerID].Add(TopKittyCard!);
        if (match.DealerID == Seats.Human)
        {
            SortCardList(PlayerCards, new EuchreCardComparer(match.TrumpSuit));
        }
    }

    public void DiscardCard(Card card)
    {
        HandCardArr[match.DealerID].Remove(card);
        DeckCards.Add(card);
    }

    public void PlayCard(int playerID, Card card)
    {
        // The first card of a trick sets the led suit, which must happen before AddToTrick ranks
        // the card by it.
        if (PlayedCards.All(played => played is null))
        {
            match.RoundSuit = CardUtils.GetSuitInPlay(card, match.TrumpSuit);
        }

        HandCardArr[playerID].Remove(card);
        AddToTrick(playerID, card);
    }

    /// <summary>
    /// The cleared cards go to no other list, so the piles do not add up to 24 again until
    /// ResetDeck refills the deck from CardMap.
    /// </summary>
    public void ExcludePlayer(int playerID) => HandCardArr[playerID].Clear();

    public void SettleATrick()
    {
        BiggestPlayedCard = null;
        BiggestPlayerID = Seats.None;
    }

    public void SettleARound() => TopKittyCard = null;

    public void SettleAGame()
    {
        // No card outlasts its round.
    }

    public void SortCardList(List<Card> cards, IComparer<Card> comparer) => cards.Sort(comparer);

    protected override void OnInit()
    {
        storage = Get<IStorageUtility>();
        match = Get<IMatchInfoModel>();
        strategy = Get<IStrategySystem>();
        On<ChangeCardfaceEvt>(OnChangeCardface);
        On<ChangeCardbackEvt>(OnChangeCardback);
    }

    private void OnChangeCardface(ChangeCardfaceEvt e)
    {
        foreach (var card in CardMap.Values.Where(card => card.IsReveal))
        {
            card.LoadCardface(e.CardfaceName);
        }
    }

    private void OnChangeCardback(ChangeCardbackEvt e)
    {
        foreach (var card in CardMap.Values.Where(card => !card.IsReveal))
        {
            card.LoadCardback(e.CardbackName, e.IsCustom);
        }
    }

    private void AddToTrick(int seat, Card card)
    {
        PlayedCards[seat] = card;
        var trickOrder = new EuchreComparerInRound(match.TrumpSuit, match.RoundSuit);
        // With spades led and hearts trump, the nine of hearts takes over from the ace of spades,
        // while the ace of clubs does not, as it is neither trump nor of the led suit.
        if (BiggestPlayedCard is null || trickOrder.Compare(card, BiggestPlayedCard) > 0)
        {
            BiggestPlayedCard = card;
            BiggestPlayerID = seat;
        }
    }

    private void ClearTable()
    {
        DeckCards.Clear();
        Array.Clear(PlayedCards);
        Array.ForEach(HandCardArr, hand => hand.Clear());
        SettleATrick();
        SettleARound();
    }
}

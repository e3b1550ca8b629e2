/*
 * Tests the state that the match model and the deck hold after a load, and changes none of it.
 * FindFault runs its checks in order and gives the text of the first that fails. Seat ranges and
 * doubled cards are tested at every stage; the bid, the tricks, the cards on the table and the
 * hand sizes only when IsAtPrompt says that the human is to answer.
 */
using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>Judges whether a loaded position is one that play can go on from.</summary>
internal sealed class SavedPosition(IMatchInfoModel match, IDeckSystem deck)
{
    /// <summary>Whether the human is to answer. The panel system reads a bid on no card as a finished round.</summary>
    public bool IsAtPrompt => match.GameStage is GameStage.SECOND_BID or GameStage.DISCARD or GameStage.PLAY
        || (match.GameStage == GameStage.BID && deck.TopKittyCard is not null);

    private IEnumerable<Card> HandCards => deck.HandCardArr.SelectMany(hand => hand);

    /// <summary>
    /// A seat that has not played holds null, which OfType drops; the cards stay in seat order.
    /// </summary>
    private IEnumerable<Card> TrickCards => deck.PlayedCards.OfType<Card>();

    /// <summary>What makes the position impossible, or null when nothing does.</summary>
    public string? FindFault()
    {
        (Func<bool> Holds, string Fault)[] checks =
        [
            (AreSeatsInRange, "A seat is out of range."),
            (IsEveryCardInOnePlace, "A card is in two places."),
            (() => !IsAtPrompt || DoesBidFitStage(), "The bid does not fit the stage."),
            (() => !IsAtPrompt || DoTricksAddUp(), "The tricks do not add up."),
            (() => !IsAtPrompt || IsTrickAtHumansTurn(), "The trick does not stand at the human's turn."),
            (() => !IsAtPrompt || Seats.All.All(HasRightHandSize), "A hand has the wrong number of cards."),
        ];
        // When every check holds, the default tuple comes back, and its Fault is null.
        return checks.FirstOrDefault(check => !check.Holds()).Fault;
    }

    private bool AreSeatsInRange()
    {
        int[] seats = [match.DealerID, match.CallerID, match.RoundLastPlayerID, deck.BiggestPlayerID];
        // Only in these two stages may the dealer still be Seats.None.
        var willDrawDealer = match.GameStage is GameStage.OPENING or GameStage.GAME_OVER;
        return seats.All(Seats.IsSeatOrNone) && (willDrawDealer || Seats.IsSeat(match.DealerID));
    }

    private bool IsEveryCardInOnePlace()
    {
        Card[] cards = [.. deck.DeckCards, .. HandCards, .. TrickCards];
        return cards.Distinct().Count() == cards.Length;
    }

    private bool DoesBidFitStage()
    {
        // The last condition fails when the human sits out a partner's lone round, as there is
        // then nothing to ask the human.
        var isHumanInPlay = match.TrumpSuit != PokerSuit.NONE
            && Seats.IsSeat(match.CallerID)
            && match.ExcludeID != Seats.Human;
        return match.GameStage switch
        {
            GameStage.PLAY => isHumanInPlay,
            GameStage.DISCARD => isHumanInPlay && match.DealerID == Seats.Human && deck.TopKittyCard is not null,
            // While the bidding goes on, nobody has called yet.
            _ => !match.IsGoAlone && match.CallerID == Seats.None
                && deck.TopKittyCard is { } topKitty && !HandCards.Contains(topKitty),
        };
    }

    /// <summary>
    /// After three settled tricks the table must sum to 3 and TrickIndex be 3. Before play both are
    /// 0, and the dealer stands as the last player, so that the next seat leads.
    /// </summary>
    private bool DoTricksAddUp() => match.ScoreDetailTable.Sum() == match.TrickIndex
        && (match.GameStage == GameStage.PLAY
            ? match.TrickIndex < RoundResult.TrickCount && Seats.IsSeat(match.RoundLastPlayerID)
            : match.TrickIndex == 0 && match.RoundLastPlayerID == match.DealerID);

    /// <summary>
    /// With seat 1 playing last, seats 2 and 3 must have a card on the table; with seat 3 last, the
    /// human leads and the table must be empty.
    /// </summary>
    private bool IsTrickAtHumansTurn()
    {
        // The human is seat 0, so those who have played are the seats after the one that plays last.
        bool HasPlayed(int seat) =>
            match.GameStage == GameStage.PLAY && seat > match.RoundLastPlayerID && seat != match.ExcludeID;

        // Seat order is also playing order here, because the human has not played yet, so the
        // first card found is the one led.
        var lead = TrickCards.FirstOrDefault();
        // Max gives null for an empty trick, which then calls for no biggest card and Seats.None.
        var biggest = TrickCards.Max(new EuchreComparerInRound(match.TrumpSuit, match.RoundSuit));
        return Seats.All.All(seat => HasPlayed(seat) == deck.PlayedCards[seat] is not null)
            && match.RoundSuit == (lead is null ? PokerSuit.NONE : CardUtils.GetSuitInPlay(lead, match.TrumpSuit))
            && deck.BiggestPlayedCard == biggest
            && deck.BiggestPlayerID == (biggest is null ? Seats.None : Array.IndexOf(deck.PlayedCards, biggest));
    }

    private bool HasRightHandSize(int seat)
    {
        // The dealer who has taken up the kitty card holds one card more until the discard. In
        // play, two settled tricks and a card on the table leave a hand three short of the full
        // count.
        var pickedUp = match.GameStage == GameStage.DISCARD && seat == Seats.Human ? 1 : 0;
        var played = match.TrickIndex + (deck.PlayedCards[seat] is null ? 0 : 1);
        return seat == match.ExcludeID || deck.HandCardArr[seat].Count == RoundResult.TrickCount + pickedUp - played;
    }
}

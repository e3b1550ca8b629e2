/*
 * Greys the loser each time a card joins the trick, gathers the trick at the winner's place, and
 * rebuilds the pile from the deck system when a game resumes. The two animations work only on the
 * cards they are given, while ResumeCards sets the end state at once.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>The trick in the middle of the table, in which all but the winning card are grey.</summary>
public sealed class PlayedCardPile : View
{
    /// <summary>Where each seat's card lies.</summary>
    public static IReadOnlyList<Vector2> CardPosTable { get; } =
        [new(0, -176.2f), new(-214.4f, 0), new(0, 176.2f), new(214.4f, 0)];

    /// <summary>
    /// The first card of a trick has no rival, so the tween is empty but can still be chained.
    /// After that one card greys: the old best if beaten, else the new one.
    /// </summary>
    public static Tween UpdateBiggestCardAnim(Card newCard, Card? biggestPlayedCardB4, bool isPlayedABiggerCard) =>
        biggestPlayedCardB4 is null
            ? Tweens.Sequence()
            : (isPlayedABiggerCard ? biggestPlayedCardB4 : newCard).TurnGreyAnim();

    public static Tween CollectCardsAnim(IEnumerable<Card> playedCards, Card winnerCard) => Tweens
        .Together(playedCards.Select(card => card.MoveTo(winnerCard.Position, 0.3f)))
        .OnStart(winnerCard.BringToFront);

    public void ResumeCards()
    {
        var deck = Get<IDeckSystem>();
        foreach (var seat in Seats.All)
        {
            // A seat that has yet to play holds null and is passed over.
            if (deck.PlayedCards[seat] is { } card)
            {
                card.LayOn(this, CardPosTable[seat]);
                card.Reveal();
                if (card != deck.BiggestPlayedCard)
                {
                    card.TurnGrey();
                }
            }
        }
    }
}

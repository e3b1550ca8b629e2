/*
 * Rearranges a shuffled deck, by chance, so that the coming deal gives the human a chosen kind of
 * hand. ManipulateDeckForDeal picks the odds by player level and draws a profile or none, the
 * profile draws how many cards of each class are wanted, and AssignCardsByProportion puts matching
 * cards at the positions that Deal will hand to the human. It relies on a full deck, on the dealer
 * being set and on the packet order in DeckSystem, which the position table mirrors.
 */
using Euchre.Game.Progression;
using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <inheritdoc cref="IManipulateSystem"/>
public sealed partial class ManipulateSystem : GameSystem, IManipulateSystem
{
    /// <summary>
    /// Deal takes positions 23 down to 4, so position 3 becomes the end of the deck and is turned
    /// up.
    /// </summary>
    private const int TopKittyIndex = 3;

    // The deck positions that the deal hands to each seat, by the seat's distance from the dealer.
    private static readonly int[][] CardIndiceTable =
    [
        [12, 13, 21, 22, 23],
        [9, 10, 11, 19, 20],
        [7, 8, 16, 17, 18],
        [4, 5, 6, 14, 15],
    ];

    // What the three leave to 1 is the chance that the deck stays as shuffled.
    private static readonly Odds[] OddsByLevel =
    [
        new(UpToLevel: 10, Bad: 0f, Average: 0.50f, Good: 0.05f),
        new(UpToLevel: 20, Bad: 0.05f, Average: 0.45f, Good: 0.05f),
        new(UpToLevel: 30, Bad: 0.05f, Average: 0.40f, Good: 0.05f),
        new(UpToLevel: int.MaxValue, Bad: 0.05f, Average: 0.35f, Good: 0.05f),
    ];

    /// <summary>
    /// In each profile the two counts add up to the five cards of a hand. Trump here means the suit
    /// of the card that will be turned up, whatever the bidding later decides.
    /// </summary>
    private static readonly Profile PoorHand = new(Trumps: new(0, 0.4f, 0.3f), Others: new(5, 0.4f, 0.3f));
    private static readonly Profile AverageHand = new(Trumps: new(2, 0.6f, 0.2f), Others: new(3, 0.6f, 0.2f));
    private static readonly Profile GoodHand = new(Trumps: new(3, 0.2f, 0.2f), Others: new(2, 0.6f, 0.2f));

    public void ManipulateDeckForDeal()
    {
        var level = Get<ILevelExpSystem>().Level;
        // The limits are inclusive and must rise from row to row: level 10 takes the first row and
        // level 11 the second. The last row catches every higher level, so First finds a match.
        var odds = OddsByLevel.First(row => level <= row.UpToLevel);
        Log.Info("[IManipulateSystem] doManipulateVer2: [dealEGroup] [Use Scheme A] "
            + $"Good: {odds.Good}, Medium: {odds.Average}, Bad: {odds.Bad}");
        if (odds.Draw() is { } profile)
        {
            AssignCardsByProportion(profile.Draw());
        }
    }

    private static void LogStep(string text) => Log.Info($"[IManipulateSystem] assignCardsByProportion:{text}");

    private void AssignCardsByProportion(CardsProportion wanted)
    {
        var deck = Get<IDeckSystem>().DeckCards;
        var dealer = Get<IMatchInfoModel>().DealerID;
        // The row is the human's distance from the dealer, with the human at seat 0: dealer 0
        // gives row 0, and dealer 1 gives (4 - 1) % 4 = row 3.
        var humanRow = CardIndiceTable[(Seats.Count - dealer) % Seats.Count];
        var topKitty = deck[TopKittyIndex];
        LogStep($" cardIndice = {ArrayUtils.List2String(humanRow)}");
        LogStep($" deckCards = {CardUtils.GetCardListStr(deck)}");
        LogStep($" Before AdjustProportion cardsProportion = {wanted}");
        wanted.AdjustProportion(topKitty);
        LogStep($" After AdjustProportion cardsProportion = {wanted}");

        // Of 24 positions, the turned-up card keeps one and the human gets five, which leaves 18
        // idle. The wanted counts must add up to five and be covered by the remaining cards, so
        // that the 23 cards fill both groups exactly.
        var idleIndices = new Queue<int>(Enumerable.Range(0, deck.Count).Except([TopKittyIndex, .. humanRow]));
        var filled = 0;
        // A copy is needed because the loop overwrites the deck in place. The turned-up card is
        // left out and stays at its position, since its suit decides the classes.
        Card[] shuffled = [.. deck.Where(card => card != topKitty)];
        foreach (var card in shuffled)
        {
            var type = ManipulateUtil.GetCardTypeInManipulateSys(card, topKitty.Data.Suit);
            LogStep($"dealerID = {dealer}, cardType = {type}, cardNumRef = {wanted[type]}, curFillIndex = {filled}");
            if (wanted[type] > 0)
            {
                wanted[type]--;
                deck[humanRow[filled++]] = card;
            }
            else
            {
                LogStep($" curIdleIndex = {idleIndices.Peek()}");
                deck[idleIndices.Dequeue()] = card;
            }
        }
    }

    /// <summary>The chance of each kind of hand, for the levels up to a limit.</summary>
    private sealed record Odds(int UpToLevel, float Bad, float Average, float Good)
    {
        /// <summary>
        /// One draw is held against running sums. At level 15, a value of 0.03 gives a poor hand,
        /// 0.30 an average one and 0.52 a good one, while 0.70 gives null and leaves the deck as
        /// shuffled.
        /// </summary>
        public Profile? Draw() => Device.Random.Value() switch
        {
            var v when v < Bad => PoorHand,
            var v when v < Bad + Average => AverageHand,
            var v when v < Bad + Average + Good => GoodHand,
            _ => null,
        };
    }

    /// <summary>A kind of hand, as its trumps and its other cards.</summary>
    private sealed record Profile(Share Trumps, Share Others)
    {
        public CardsProportion Draw()
        {
            var proportion = new CardsProportion();
            Trumps.DrawInto(proportion, CardType.BIG_TRUMP, CardType.MIDDLE_TRUMP, CardType.SMALL_TRUMP);
            Others.DrawInto(proportion, CardType.BIG_GENERAL, CardType.MIDDLE_GENERAL, CardType.SMALL_GENERAL);
            return proportion;
        }
    }

    /// <summary>A number of cards, each with a chance to be big and a chance to be middling.</summary>
    private sealed record Share(int Count, float Big, float Middle)
    {
        public void DrawInto(CardsProportion proportion, CardType big, CardType middle, CardType small)
        {
            for (var i = 0; i < Count; i++)
            {
                var v = Device.Random.Value();
                // With Big 0.6 and Middle 0.2, 0.5 counts as big, 0.7 as middling and 0.9 as
                // small. The draws are independent, so a trump class can come out larger than the
                // deck allows, and AdjustProportion has to follow.
                proportion[v < Big ? big : v < Big + Middle ? middle : small]++;
            }
        }
    }
}

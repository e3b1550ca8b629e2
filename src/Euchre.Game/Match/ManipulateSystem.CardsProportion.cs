/*
 * Counts, class by class, the cards that the deal bias still wants to give the human. A drawn
 * profile raises the counts, AdjustProportion then fits the trump counts to the trumps that remain
 * beside the turned-up card, and the assignment lowers a count for each card it places. The counts
 * of the plain classes are not capped here.
 */
using Euchre.Game.Table;

namespace Euchre.Game.Match;

public sealed partial class ManipulateSystem
{
    /// <summary>How much a card is worth to a hand.</summary>
    public enum CardType
    {
        BIG_TRUMP = 1,
        MIDDLE_TRUMP = 2,
        SMALL_TRUMP = 3,
        BIG_GENERAL = 4,
        MIDDLE_GENERAL = 5,
        SMALL_GENERAL = 6,
    }

    /// <summary>How many cards of each class the human is still to receive.</summary>
    private sealed class CardsProportion
    {
        private int bigTrumpCardNum;
        private int middleTrumpCardNum;
        private int smallTrumpCardNum;
        private int bigGeneralCardNum;
        private int middleGeneralCardNum;
        private int smallGeneralCardNum;

        /// <summary>
        /// Returns a reference to the field, so callers can write ++, -- or -= through the indexer
        /// and change the count itself. A value outside the enum would land on the small plain
        /// cards.
        /// </summary>
        public ref int this[CardType type] =>
            ref type == CardType.BIG_TRUMP ? ref bigTrumpCardNum
            : ref type == CardType.MIDDLE_TRUMP ? ref middleTrumpCardNum
            : ref type == CardType.SMALL_TRUMP ? ref smallTrumpCardNum
            : ref type == CardType.BIG_GENERAL ? ref bigGeneralCardNum
            : ref type == CardType.MIDDLE_GENERAL ? ref middleGeneralCardNum
            : ref smallGeneralCardNum;

        /// <summary>Keeps the number of trumps, but caps each class at what the turned-up card leaves.</summary>
        public void AdjustProportion(Card topKitty)
        {
            var (big, middle, small) = TrumpsLeftBy(topKitty);
            // Each move only shifts cards between classes, so the total stays the same. Three big
            // trumps under a turned-up big one, with caps 1, 2 and 3, become one big and two
            // middle. The last move passes on what the third may have pushed into the big class.
            MoveExcess(CardType.BIG_TRUMP, big, CardType.MIDDLE_TRUMP);
            MoveExcess(CardType.MIDDLE_TRUMP, middle, CardType.SMALL_TRUMP);
            MoveExcess(CardType.SMALL_TRUMP, small, CardType.BIG_TRUMP);
            MoveExcess(CardType.BIG_TRUMP, big, CardType.MIDDLE_TRUMP);
        }

        public override string ToString() =>
            $"[BT:{bigTrumpCardNum}, MT:{middleTrumpCardNum}, ST:{smallTrumpCardNum}, "
            + $"BG:{bigGeneralCardNum}, MG:{middleGeneralCardNum}, SG:{smallGeneralCardNum}]";

        private static (int Big, int Middle, int Small) TrumpsLeftBy(Card topKitty)
        {
            // The card is classed under its own suit as trump. The seven trumps are two big, two
            // middle and three small, and each case takes one off the class of the turned-up card.
            // The fallback takes off none.
            switch (ManipulateUtil.GetCardTypeInManipulateSys(topKitty, topKitty.Data.Suit))
            {
                case CardType.BIG_TRUMP:
                    return (1, 2, 3);
                case CardType.MIDDLE_TRUMP:
                    return (2, 1, 3);
                case CardType.SMALL_TRUMP:
                    return (2, 2, 2);
                case var type:
                    Log.Warning("[IManipulateSystem] AdjustProportion: Something is wrong. "
                        + $"the type of top kitty card {topKitty.Data.ID} is {type}");
                    return (2, 2, 3);
            }
        }

        private void MoveExcess(CardType from, int cap, CardType to)
        {
            var excess = Math.Max(this[from] - cap, 0);
            this[from] -= excess;
            this[to] += excess;
        }
    }
}

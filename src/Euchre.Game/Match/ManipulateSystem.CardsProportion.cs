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
        private readonly int[] counts = new int[6];

        public ref int this[CardType type] => ref counts[type - CardType.BIG_TRUMP];

        /// <summary>Keeps the number of trumps, but caps each class at what the turned-up card leaves.</summary>
        public void AdjustProportion(Card topKitty)
        {
            var type = ManipulateUtil.GetCardTypeInManipulateSys(topKitty, topKitty.Data.Suit);
            var (big, middle, small) = type switch
            {
                CardType.BIG_TRUMP => (1, 2, 3),
                CardType.MIDDLE_TRUMP => (2, 1, 3),
                _ => (2, 2, 2),
            };
            MoveExcess(CardType.BIG_TRUMP, big, CardType.MIDDLE_TRUMP);
            MoveExcess(CardType.MIDDLE_TRUMP, middle, CardType.SMALL_TRUMP);
            MoveExcess(CardType.SMALL_TRUMP, small, CardType.BIG_TRUMP);
            MoveExcess(CardType.BIG_TRUMP, big, CardType.MIDDLE_TRUMP);
        }

        public override string ToString() =>
            $"[BT:{counts[0]}, MT:{counts[1]}, ST:{counts[2]}, BG:{counts[3]}, MG:{counts[4]}, SG:{counts[5]}]";

        private void MoveExcess(CardType from, int cap, CardType to)
        {
            var excess = Math.Max(this[from] - cap, 0);
            this[from] -= excess;
            this[to] += excess;
        }
    }
}

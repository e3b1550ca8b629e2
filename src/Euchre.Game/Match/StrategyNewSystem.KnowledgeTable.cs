using Euchre.Game.Table;

namespace Euchre.Game.Match;

public sealed partial class StrategyNewSystem
{
    /// <summary>What one seat knows of every card: a row for each suit, in which rank rises with the column.</summary>
    private sealed class KnowledgeTable(KnowledgeStatus[][] statTable)
    {
        public const int ROW_NUM = 4;
        public const int COL_NUM = 8;

        private const int JackColumn = 2;
        private const int LeftBowerColumn = 6;
        private const int RightBowerColumn = 7;

        public KnowledgeTable() : this((_, _) => KnowledgeStatus.NOT_PRESENT)
        {
        }

        public KnowledgeTable(Func<int, int, KnowledgeStatus> statusAt) : this(
        [
            .. from row in Enumerable.Range(0, ROW_NUM)
               select Enumerable.Range(0, COL_NUM).Select(column => statusAt(row, column)).ToArray(),
        ])
        {
        }

        public KnowledgeStatus[][] StatTable => statTable;

        public static bool IsUsable(KnowledgeStatus[]?[] rows) =>
            rows.Length == ROW_NUM && rows.All(row => row?.Length == COL_NUM && row.All(Enum.IsDefined));

        public KnowledgeTable GetCloneTable() => new((row, column) => statTable[row][column]);

        public void Mark(Card card, PokerSuit trumpSuit, KnowledgeStatus status)
        {
            var (row, column) = GetCardTablePos(card, trumpSuit);
            statTable[row][column] = status;
        }

        /// <summary>Moves the two bowers from their jack cells to the top of the trump row.</summary>
        public void SetTrumpSuitToTable(PokerSuit trumpSuit)
        {
            var trumpRow = statTable[RowOf(trumpSuit)];
            var homoRow = statTable[RowOf(PokerSuitUtils.GetHomoSuit(trumpSuit))];
            foreach (var row in statTable)
            {
                row[LeftBowerColumn] = row == trumpRow ? homoRow[JackColumn] : KnowledgeStatus.ABSENT;
                row[RightBowerColumn] = row == trumpRow ? trumpRow[JackColumn] : KnowledgeStatus.ABSENT;
            }

            homoRow[JackColumn] = KnowledgeStatus.ABSENT;
            trumpRow[JackColumn] = KnowledgeStatus.ABSENT;
        }

        /// <summary>The number of unseen cards of its suit that rank above the card.</summary>
        public int GetRankOfCard(Card card, PokerSuit trumpSuit)
        {
            var (row, column) = GetCardTablePos(card, trumpSuit);
            return CountUnseen(row, column + 1);
        }

        /// <summary>The share of its suit's unseen cards that rank above the card.</summary>
        public float GetCardLoseRate(Card card, PokerSuit trumpSuit)
        {
            var unseen = CountUnseen(GetCardTablePos(card, trumpSuit).SuitIndex, 0);
            return unseen == 0 ? 0 : (float)GetRankOfCard(card, trumpSuit) / unseen;
        }

        private static int RowOf(PokerSuit suit) => suit - PokerSuit.DIAMOND;

        private static TablePos GetCardTablePos(Card card, PokerSuit trumpSuit) =>
            card.Data.Point == CardData.Jack && CardUtils.IsTrumpCard(card, trumpSuit)
                ? new(RowOf(trumpSuit), card.Data.Suit == trumpSuit ? RightBowerColumn : LeftBowerColumn)
                : new(RowOf(card.Data.Suit), card.Data.AceHighPoint - 9);

        private int CountUnseen(int row, int fromColumn) =>
            statTable[row].Skip(fromColumn).Count(status => status == KnowledgeStatus.NOT_PRESENT);

        /// <summary>The address of one cell.</summary>
        private readonly record struct TablePos(int SuitIndex, int PointIndex);
    }
}

using Euchre.Game.Match;
using Euchre.Game.Table;

namespace Euchre.Game.Goals;

/// <summary>The questions that the goals' rules put to a settled round's facts.</summary>
internal static class RoundFactQueries
{
    extension(IAchievementInfoSystem facts)
    {
        public bool RoundWon => facts.RoundScore > 0;

        public bool TookAllTricks => facts.AllGetTrickCount == 5;

        // The deal has already passed on when goals are counted.
        public bool HumanDealt => Seats.Previous(facts.DealerIndex) == Seats.Human;

        public bool Named(PokerSuit suit) => facts.PlayerOrderUp && facts.TrumpSuit == suit;

        public bool Discarded(PokerSuit suit) => facts.Discard?.Data.Suit == suit;

        /// <summary>How many tricks the human won with a trump, or else with a plain card.</summary>
        public int TricksWon(bool withTrump) =>
            facts.AllGetTrickList.Count(trick => trick is [{ } own, ..] && facts.IsTrump(own) == withTrump);

        /// <summary>How many of the human's tricks held exactly this many trumps, whoever played them.</summary>
        public int TricksHolding(int trumps) =>
            facts.AllGetTrickList.Count(trick => trick.OfType<Card>().Count(card => facts.IsTrump(card)) == trumps);

        private bool IsTrump(Card card) => CardUtils.IsTrumpCard(card, facts.TrumpSuit);
    }

    /// <summary>One step of progress when the condition holds.</summary>
    public static int Once(bool condition) => condition ? 1 : 0;
}

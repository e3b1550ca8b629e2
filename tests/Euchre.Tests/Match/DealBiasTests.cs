/*
 * Replaces the game's random source with a scripted one, so that the deal bias can be checked
 * exactly instead of within a tolerance. One test sweeps the draw that picks the kind of hand and
 * counts the trumps dealt; the other fixes all draws and names the resulting cards. Both go
 * through BiasAndDeal, which compares the deck before and after the bias and then deals.
 */
using Euchre.Game.Match;
using Euchre.Game.Progression;

namespace Euchre.Tests.Match;

/// <summary>The odds of the deal bias, and the hands that it arranges.</summary>
public sealed class DealBiasTests : IDisposable
{
    private readonly MatchSandbox game = new MatchSandbox().Launch();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(10, 0, 0.50, 0.05)]
    [InlineData(11, 0.05, 0.45, 0.05)]
    [InlineData(20, 0.05, 0.45, 0.05)]
    [InlineData(21, 0.05, 0.40, 0.05)]
    [InlineData(30, 0.05, 0.40, 0.05)]
    [InlineData(31, 0.05, 0.35, 0.05)]
    public void TheMeasuredOddsMatchTheLevel(int level, double poor, double average, double good)
    {
        const int Deals = 500;
        game.Get<ILevelExpSystem>().Level = level;
        var random = new ScriptedRandom();
        game.Host.Random = random;
        var dealsByTrumps = new double[6];
        for (var deal = 0; deal < Deals; deal++)
        {
            // The draw that picks the kind of hand sweeps its whole range, so no tolerance has to hide a fault.
            random.Values.Enqueue((deal + 0.5f) / Deals);
            game.Info.DealerID = deal % Seats.Count;
            game.Deck.ResetDeck();
            // The queued value is meant for the bias, so neither resetting nor shuffling may call
            // Value() before it.
            game.Deck.ShuffleDeck();
            if (BiasAndDeal())
            {
                var trump = game.Deck.TopKittyCard!.Data.Suit;
                dealsByTrumps[game.Deck.PlayerCards.Count(card => CardUtils.IsTrumpCard(card, trump))]++;
            }
        }

        // The index is the number of trumps in the hand. Each odd is a multiple of 0.05, or 25 of
        // the 500 deals, so the shares match exactly. At level 11 the three add up to 0.55, and
        // the other deals stay as shuffled.
        Assert.Equal([poor, 0, average, good, 0, 0], dealsByTrumps.Select(count => count / Deals));
    }

    // The deck lies in map order but for the turned-up card. The first draw picks the kind of hand.
    [Theory]
    [InlineData("d11", new[] { 0.52f, 0.1f, 0.1f, 0.1f, 0.59f, 0.61f }, "d1 d13 c1 c11 h11")]
    [InlineData("d1", new[] { 0.52f, 0.3f, 0.3f, 0.3f, 0.79f, 0.81f }, "d9 d10 d13 c9 c11")]
    [InlineData("d9", new[] { 0.52f, 0.5f, 0.5f, 0.5f, 0.9f, 0.9f }, "d10 d11 d12 c9 c10")]
    [InlineData("d9", new[] { 0.3f, 0.59f, 0.61f, 0.1f, 0.1f, 0.1f }, "d1 d11 c1 c13 h1")]
    [InlineData("d9", new[] { 0.01f, 0.39f, 0.41f, 0.69f, 0.69f, 0.71f }, "c1 c9 c11 c12 h12")]
    public void TheHumanGetsTheFirstCardsOfEachClassThatTheTurnUpLeaves(string turnUp, float[] draws, string hand)
    {
        // At this level the first draw fits the ranges below 0.05 for no trump, up to 0.50 for two
        // and up to 0.55 for three. So 0.01, 0.3 and 0.52 pick one of each.
        game.Get<ILevelExpSystem>().Level = 15;
        game.Host.Random = new ScriptedRandom(draws);
        game.Info.DealerID = Seats.Left;
        game.Deck.ResetDeck();
        var deck = game.Deck.DeckCards;
        deck.Remove(game.Deck.CardMap[turnUp]);
        // Taken while the turn-up is out of the deck, so it holds just the cards that the bias has
        // no reason to move. Their order among themselves must survive.
        var others = deck.Except(game.Cards(hand)).ToList();
        deck.Insert(3, game.Deck.CardMap[turnUp]);
        var deals = game.Record<DealAndPrepareEvt>();

        Assert.True(BiasAndDeal());

        Assert.Equal(turnUp, game.Deck.TopKittyCard!.Data.ID);
        Assert.Equal(game.Cards(hand), Enumerable.Reverse(game.Deck.PlayerCards));
        Assert.Equal(others, deals[0].DeckBeforeDeal.Where(others.Contains));
    }

    // False when the bias left the deck as it lay.
    private bool BiasAndDeal()
    {
        // A copy, because the bias may rearrange the same list.
        var shuffled = game.Deck.DeckCards.ToList();
        game.Get<IManipulateSystem>().ManipulateDeckForDeal();
        var isChanged = !shuffled.SequenceEqual(game.Deck.DeckCards);
        // Moving cards about must neither lose nor double one of the 24.
        Assert.Equal(24, game.Deck.DeckCards.Distinct().Count());
        game.Send(new DealAndPrepareCmd());
        return isChanged;
    }

    private sealed class ScriptedRandom(params float[] values) : RandomSource(seed: 1)
    {
        public Queue<float> Values { get; } = new(values);

        /// <summary>
        /// Once the script has run out, draws come from the seeded base, so they repeat from run to
        /// run.
        /// </summary>
        public override float Value() => Values.TryDequeue(out var value) ? value : base.Value();
    }
}

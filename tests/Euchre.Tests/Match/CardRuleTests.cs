/*
 * Pins the card order in a hand and in a trick, and the cards that may be played, with short
 * strings such as "s11" for cards. Sorting is ascending, so the strongest card comes last.
 */
using Euchre.Game.Match;
using static Euchre.Game.Match.PokerSuit;

namespace Euchre.Tests.Match;

/// <summary>Trump, following suit and the three orders of cards.</summary>
public sealed class CardRuleTests : IDisposable
{
    private readonly MatchSandbox game = new MatchSandbox().SetTable();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SPADE, "s11 c11 s1 d9 h1 s12 c1", "d9 c1 h1 s12 s1 c11 s11")]
    [InlineData(DIAMOND, "d9 s1 h11 d11 c11 h12", "c11 h12 s1 d9 h11 d11")]
    [InlineData(NONE, "s11 c11 s1 d1 d13 s9", "d13 d1 c11 s9 s11 s1")]
    public void AHandEndsWithItsStrongestTrump(PokerSuit trump, string hand, string sorted)
    {
        Assert.Equal(sorted, string.Join(' ', game.Cards(hand).Order(new EuchreCardComparer(trump))));
        // Without trump the jacks fall back to their plain rank, so both comparers must agree.
        Assert.Equal(
            game.Cards(hand).Order(new EuchreCardComparer(NONE)), game.Cards(hand).Order(new PokerCardComparer()));
    }

    /// <summary>
    /// Trump is the first argument of this comparer and the led suit the second, whereas
    /// GetLegitCardList below takes the led suit first.
    /// </summary>
    [Fact]
    public void InATrickTrumpBeatsTheLedSuitWhichBeatsTheRest() => Assert.Equal(
        game.Cards("d13 d1 s1 h9 h11 h1 c9 c1 s11 c11"),
        game.Cards("c11 h1 s11 d1 c9 h9 s1 d13 c1 h11").Order(new EuchreComparerInRound(CLUB, HEART)));

    /// <summary>
    /// Hearts are trump, so d11 is no diamond: when diamonds are led it neither has to follow nor
    /// may be played while d9 is held.
    /// </summary>
    [Theory]
    [InlineData(DIAMOND, "d11 c9 c1", "d11 c9 c1")]
    [InlineData(DIAMOND, "d11 d9 h1", "d9")]
    [InlineData(HEART, "d11 d9 h1", "d11 h1")]
    [InlineData(NONE, "d11 d9 h1", "d11 d9 h1")]
    public void TheLeftBowerFollowsOnlyTrump(PokerSuit led, string hand, string legal) =>
        Assert.Equal(legal, string.Join(' ', DeckUtils.GetLegitCardList(game.Cards(hand), led, HEART)));
}

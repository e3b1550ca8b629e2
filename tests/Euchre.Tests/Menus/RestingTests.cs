using Euchre.Game.Match;

namespace Euchre.Tests.Menus;

/// <summary>What the game does while the player only looks at a page.</summary>
public sealed class RestingTests
{
    [Theory]
    [InlineData("bid")]
    [InlineData("card")]
    public void APageOverThePromptWakesOnlyToShowSomething(string prompt)
    {
        using var game = new Driver();
        var (bids, cards) = (game.Record<Ask1stBidEvt>(), game.Record<AskPlayCardEvt>());
        new Autoplayer(game).PlayUntil(() => (prompt == "bid" ? bids.Count : cards.Count) > 0);
        game.TapInBar("btnSettings");
        game.Rest(3);

        // The table's sparkle and glow play on beneath the page, and its hints come in their time. Frames that draw
        // count for nothing here, since pictures are drawn sharp in the background in a time of their own.
        game.Rest(10);
        Assert.InRange(game.IdleFrames, 0, 5);
    }
}

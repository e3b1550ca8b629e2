/*
 * Plays rounds in a sandboxed match and reads the ad events it logged, to tell which ways onward
 * passed through an interstitial. The constructor sets the round and game counters before anything
 * is played. Each test then drives the match to a result or a question, restarts it where the case
 * needs that, and compares the logged positions.
 */
using Euchre.Game.Match;
using Euchre.Game.Progression;
using Euchre.Tests.Analytics;

namespace Euchre.Tests.Match;

/// <summary>Which ways on to another round or game show an interstitial, for a player who would always get one.</summary>
public sealed class InterstitialTests : IDisposable
{
    private readonly MatchSandbox game = new MatchSandbox().StartServices().Launch();

    public InterstitialTests()
    {
        var statistics = game.Get<IStatisticSystem>();
        statistics.RelaxStatistics.RoundComplete.Value = 6;
        statistics.CompeteStatistics.GameComplete.Value = 11;
    }

    public void Dispose() => game.Dispose();

    // A result shown again after a restart leads straight on; one settled in this run may earn the ad.
    [Theory]
    [InlineData(false, "Round_End")]
    [InlineData(true, "Game_End")]
    public void OnlyAResultSettledInThisRunLeadsOnThroughAnInterstitial(bool endsGame, string position)
    {
        // Leaves the result on show without going on, so the move onward happens after the
        // restart.
        PlayRound(endsGame);
        Relaunch();
        Assert.IsType<ResumeGameEvt>(game.Prompt);
        game.Advance();
        Assert.Empty(Shown());

        PlayRound(endsGame);
        game.Advance();
        Assert.Equal([position], Shown());
    }

    [Fact]
    public void AResetShowsItsOwnInterstitialAlsoRightAfterARestart()
    {
        game.AdvanceTo<AskPlayCardEvt>();
        Relaunch();
        // Goes to the app directly because the sandbox's own Send first clears the waiting step
        // and prompt.
        game.App.Send(new PreResetGameCmd());

        Assert.Equal(["New_Game"], Shown());
    }

    private void PlayRound(bool endsGame)
    {
        game.AdvanceTo<AskPlayCardEvt>();
        if (endsGame)
        {
            // Every settled round gives one side at least a point, so with both sides one short,
            // this round ends the game.
            Array.Fill(game.Info.TeamScoreTable, game.Settings.ScoreToEnd.Value - 1);
        }

        game.PlayRound();
        Assert.Equal(endsGame ? GameStage.GAME_OVER : GameStage.ROUND_END, game.Info.GameStage);
    }

    private void Relaunch()
    {
        game.Restart();
        game.StartServices().Launch();
    }

    /// <summary>
    /// Keeps the text between the event name and the first bar, such as "Round_End".
    /// </summary>
    private List<string> Shown() =>
    [
        .. from sent in game.Events()
           where sent.StartsWith("InterAd_Success ")
           select sent["InterAd_Success ".Length..].Split('|')[0],
    ];
}

/*
 * Drives a match to a chosen moment, then resets it or switches its mode, and checks statistics,
 * rules and position, in several cases after a restart from the files. The match opens in
 * competition, whose statistics Counted reads. Resets and switches go to the app directly, so that
 * the sandbox still knows which step was in flight and can send it first, as a stopped animation
 * would.
 */
using Euchre.Game.Match;
using Euchre.Game.Progression;

namespace Euchre.Tests.Match;

/// <summary>Abandoning a game, and going back and forth between the two modes.</summary>
public sealed class ResetAndModeTests : IDisposable
{
    private readonly MatchSandbox game = new MatchSandbox().Launch();

    private IStatisticData Counted => game.Get<IStatisticSystem>().CompeteStatistics;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("opening", 0)]
    [InlineData("in play", 0)]
    [InlineData("a round's last trick", 0)]
    [InlineData("the game's last trick", 1)]
    [InlineData("game over", 1)]
    public void AResetLeavesOneResultAndAFreshGame(string moment, int completed)
    {
        if (moment.Contains("game"))
        {
            // At 9 each, the next settled round ends the game.
            Array.Fill(game.Info.TeamScoreTable, 9);
        }

        // The last case serves both last-trick moments: the settling command is due but has not
        // been sent. The reset sends it first, so at 9 points the game is completed, while at
        // lower scores it is abandoned.
        game.AdvanceUntil(() => moment switch
        {
            "opening" => true,
            "in play" => game.Info.TrickIndex == 2,
            "game over" => game.Info.GameStage == GameStage.GAME_OVER,
            _ => game.InFlight is RoundEndCmd,
        });

        game.App.Send(new PreResetGameCmd());
        game.Relaunch();

        Assert.Equal(1, Counted.GameWin.Value + Counted.GameLose.Value);
        // A single win gives a streak of 1, a single loss one of -1.
        Assert.Equal(Counted.GameWin.Value - Counted.GameLose.Value, Counted.CurrentGameStreak.Value);
        Assert.Equal(completed, Counted.GameComplete.Value);
        Assert.IsType<ShuffleCmd>(game.InFlight);
        Assert.Equal([0, 0, 0], [.. game.Info.TeamScoreTable, game.Info.RoundCount]);
    }

    [Fact]
    public void EachModeKeepsItsGameAndItsRulesThroughTheOthersResetsAndEndings()
    {
        (game.Settings.IsStickToDealer.Value, game.Settings.ScoreToEnd.Value) = (true, 15);
        // Takes the card data, because the restart below makes new card objects.
        var hand = game.AdvanceTo<AskPlayCardEvt>().PlayerCards.Select(card => card.Data).ToList();

        game.App.Send(new PreChangeGameModeCmd(GameMode.RELAX));
        (game.Settings.IsCanadianLoner.Value, game.Settings.ScoreToEnd.Value) = (true, 5);
        game.App.Send(new PreResetGameCmd());
        // Ends a relaxed game while the competition hand waits, so that a result written to the
        // wrong mode would show.
        game.PlayGame();
        game.Relaunch();
        Assert.Equal((false, true, 5), Rules());

        game.App.Send(new PreChangeGameModeCmd(GameMode.COMPETITION));
        Assert.Equal((true, false, 15), Rules());
        Assert.Equal(new ResumeGameEvt(GameMode.COMPETITION, GameStage.PLAY), game.Prompt);
        Assert.Equal(hand, game.Deck.PlayerCards.Select(card => card.Data));

        game.App.Send(new PreChangeGameModeCmd(GameMode.RELAX));
        // A finished relaxed game comes back at its result, unlike a finished competition, which
        // gives way to a new game.
        Assert.Equal(new ResumeGameEvt(GameMode.RELAX, GameStage.GAME_OVER), game.Prompt);
    }

    [Fact]
    public void ASwitchToAFinishedCompetitionOpensANewGameThatDoesNotReadAsFinished()
    {
        game.Info.TeamScoreTable[0] = 9;
        // Five tricks for the human's own bid are worth 2 points, which takes 9 to 11 and ends the
        // game.
        game.Settle(5);
        game.App.Send(new PreChangeGameModeCmd(GameMode.RELAX));

        game.App.Send(new PreChangeGameModeCmd(GameMode.COMPETITION));

        Assert.IsType<ShuffleCmd>(game.InFlight);
        Assert.Equal(GameStage.OPENING, game.Info.GameStage);
        Assert.Equal(GameStage.OPENING, game.Info.GetGameStageOfMode(GameMode.COMPETITION));
    }

    [Fact]
    public void TimeIsCreditedOnlyToTheModeItWasSpentIn()
    {
        game.Step(seconds: 3600);
        game.AdvanceTo<AskPlayCardEvt>();
        game.App.Send(new PreChangeGameModeCmd(GameMode.RELAX));
        game.Step(seconds: 40);
        game.AdvanceTo<AskPlayCardEvt>();
        game.App.Send(new PreChangeGameModeCmd(GameMode.COMPETITION));
        game.Step(seconds: 7);
        game.AdvanceTo<AskPlayCardEvt>();

        Assert.Equal(40, game.Get<IStatisticSystem>().RelaxStatistics.TimePlayed.Value);
        // The 3600 seconds before the switch and the 7 after the return add up, without the 40 in
        // between.
        Assert.Equal(3607, Counted.TimePlayed.Value);
    }

    private (bool, bool, int) Rules() =>
        (game.Settings.IsStickToDealer.Value, game.Settings.IsCanadianLoner.Value, game.Settings.ScoreToEnd.Value);
}

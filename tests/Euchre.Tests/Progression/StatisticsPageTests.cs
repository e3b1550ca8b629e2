/*
 * Checks the figures of the statistics page, partly by calling the formatting methods directly and
 * partly by reading the texts of an open page while its counters change.
 */
using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;

namespace Euchre.Tests.Progression;

public sealed class StatisticsPageTests
{
    /// <summary>
    /// One win in 16 is 6.25 and 93.75 percent; halves to even give 6.2 and 93.8, where rounding up
    /// would add to 100.1. No games at all give two zeros instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "(0, 0)")]
    [InlineData(3, 3, "(50, 50)")]
    [InlineData(2, 1, "(66.7, 33.3)")]
    [InlineData(1, 15, "(6.2, 93.8)")]
    [InlineData(0, 4, "(0, 100)")]
    [InlineData(3_000_000, 1_000_000, "(75, 25)")]
    public void SharesRoundHalvesToEvenAndAddUpToAHundred(int won, int lost, string shares) =>
        Assert.Equal(shares, StatisticsFormat.Shares(won, lost).ToString());

    /// <summary>
    /// Hours do not wrap at a day: 360,065 seconds are 100 hours and 65 seconds.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(360_065, "100:01:05")]
    public void TheClockShowsHoursOnlyWhenThereAreAny(int seconds, string clock) =>
        Assert.Equal(clock, StatisticsFormat.Clock(seconds));

    [Fact]
    public void ThePageOpensOnTheCurrentModeAndFollowsItsCounters()
    {
        using var game = new Driver();
        var statistics = game.Get<IStatisticSystem>();
        statistics.RelaxStatistics.GameWin.Value = 7;
        game.Send(new ShowStatisticPanelCmd());
        game.Run(0.6f);

        // Set while the page is open, so it must follow without being reopened. The streak of -4
        // appears as a losing streak of 4.
        var data = statistics.CompeteStatistics;
        (data.GameWin.Value, data.GameLose.Value, data.CurrentGameStreak.Value) = (2, 1, -4);
        Assert.Contains("Games|Total|3|Won|Lost|2(66.7%)|1(33.3%)", Shown());
        Assert.Contains("Current losing streak|4", Shown());

        game.Tap<StatisticsPanel>("btnRelaxTab");
        Assert.Contains("7(100%)", Shown());
        Assert.DoesNotContain("66.7", Shown());
        Assert.Empty(game.Faults);

        // Reads the page anew at each call; the bars let one string check neighbouring texts and
        // their order.
        string Shown() => string.Join('|', game.TextsOf<StatisticsPanel>());
    }
}

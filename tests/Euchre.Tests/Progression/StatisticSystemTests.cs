/*
 * Checks that the counters of the relaxed and competitive modes are imported, saved, limited and
 * credited separately, and that the totals add up both. Counters are reached by reflection in
 * property order, and time passes by moving the host's clock and then asking for an update.
 */
using Euchre.Engine.Framework;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;

namespace Euchre.Tests.Progression;

public sealed class StatisticSystemTests : Sandbox
{
    private IStatisticSystem Statistics => Get<IStatisticSystem>();

    [Fact]
    public void TheEarlierLayoutGoesToRelaxedPlayAndEveryCounterIsSaved()
    {
        // The values follow the order of the properties, so a swapped counter would show. The time
        // of 1.9 is cut to 1, and the longest losing run of -7 comes over as 7.
        this.Store(
            "Statistics.es3",
            ("TimePlayed", 1.9f), ("GameWon", 2), ("GameLose", 3), ("GameComplete", 4), ("HandComplete", 5),
            ("LongestWin", 6), ("LongestLose", -7), ("CurrentStreak", 8), ("HandsWon", 9), ("HandsLose", 10),
            ("HandStreak", 11), ("TricksWon", 12), ("TricksLose", 13), ("TrumpCallsWon", 14), ("TrumpCallsLose", 15),
            ("LonersWon", 16), ("LonersLose", 17), ("WonAll5Tricks", 18), ("LoseAll5Tricks", 19));
        foreach (var (index, counter) in CountersOf(Statistics.CompeteStatistics).Index())
        {
            counter.Value += 101 + index;
        }

        // What was imported must have been saved: the earlier file is gone at the next start.
        File.Delete(Folder["Statistics.es3"]);
        Restart();

        Assert.Equal(Enumerable.Range(1, 19), CountersOf(Statistics.RelaxStatistics).Select(count => count.Value));
        Assert.Equal(Enumerable.Range(101, 19), CountersOf(Statistics.CompeteStatistics).Select(count => count.Value));
        // The totals add both modes: 2 + 102 games won, 4 + 104 games and 5 + 105 hands completed.
        Assert.Equal(
            (104, 108, 110), (Statistics.TotalGameWin, Statistics.TotalGameComplete, Statistics.TotalRoundComplete));
    }

    [Fact]
    public void TimeIsCreditedOnlyToTheModeItWasSpentIn()
    {
        PlayFor(3600);
        Get<ISettingsModel>().ChangeGameModeTo(GameMode.RELAX);
        PlayFor(60.9f);
        Get<ISettingsModel>().ChangeGameModeTo(GameMode.COMPETITION);
        // The fraction left from relaxed play is not carried over: 0.9 + 5.5 would make 6 seconds,
        // but only 5 are added to the 3600.
        PlayFor(5.5f);

        Assert.Equal(3605, Statistics.CompeteStatistics.TimePlayed.Value);
        Assert.Equal(60, Statistics.RelaxStatistics.TimePlayed.Value);
    }

    [Fact]
    public void TimePlayedStopsAtTheLargestInteger()
    {
        this.Store("CompeteStatistics.es3", ("TimePlayed", int.MaxValue - 5));
        this.Store("RelaxStatistics.es3", ("TimePlayed", 5));
        // Ten seconds would pass the limit by five, so the counter stops there. The total, with
        // five relaxed seconds more, must stop there too.
        PlayFor(10);

        Restart();

        Assert.Equal(int.MaxValue, Statistics.CompeteStatistics.TimePlayed.Value);
        Assert.Equal(int.MaxValue, Statistics.TotalTimePlayed);
    }

    [Fact]
    public void OnlyTheCurrentStreakMayBeNegative()
    {
        // A negative streak is a run of losses and is kept, while a negative number of wins is
        // refused and read as zero.
        this.Store("CompeteStatistics.es3", ("GameWin", -2), ("CurrentGameStreak", -2));

        Assert.Equal((0, -2), (Statistics.TotalGameWin, Statistics.CompeteStatistics.CurrentGameStreak.Value));
        this.AssertRefused("GameWin");
    }

    /// <summary>
    /// Expects every property to be a Bindable of int; another type would fail the cast. A new
    /// counter lengthens the list and breaks the ranges of 19 above.
    /// </summary>
    private static IEnumerable<Bindable<int>> CountersOf(IStatisticData data) =>
        typeof(IStatisticData).GetProperties().Select(counter => (Bindable<int>)counter.GetValue(data)!);

    private void PlayFor(float seconds)
    {
        // Fetched before the clock moves: if this call starts the app, time advanced earlier would
        // not be credited.
        var statistics = Statistics;
        Host.Advance(seconds);
        statistics.UpdateTimePlayed();
    }
}

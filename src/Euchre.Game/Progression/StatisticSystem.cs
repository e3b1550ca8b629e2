/*
 * Holds one set of counters for each mode, picks the current set by the mode in the settings, and
 * adds the two up for the totals. Played time comes from a timer with one ticket for each mode.
 * UpdateTimePlayed credits the mode that is current when it runs, so it has to be called before
 * the mode changes, because entering a mode starts its ticket afresh.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Progression;

/// <inheritdoc cref="IStatisticSystem"/>
public sealed class StatisticSystem : GameSystem, IStatisticSystem
{
    private Bindable<GameMode> mode = null!;
    private ITimerSystem timer = null!;

    public IStatisticData RelaxStatistics { get; private set; } = null!;

    public IStatisticData CompeteStatistics { get; private set; } = null!;

    public int TotalRoundComplete => Total(data => data.RoundComplete);

    public int TotalGameComplete => Total(data => data.GameComplete);

    public int TotalGameWin => Total(data => data.GameWin);

    public int TotalTimePlayed => Total(data => data.TimePlayed);

    public void UpdateTimePlayed()
    {
        var timePlayed = GetCurrentGameModeDatas().TimePlayed;
        timePlayed.Value = SaturatingSum(timePlayed.Value, (int)timer.CheckAndGetDuration(TicketOf(mode.Value)));
    }

    public IStatisticData GetDatasByGameMode(GameMode gameMode) =>
        gameMode == GameMode.RELAX ? RelaxStatistics : CompeteStatistics;

    public IStatisticData GetCurrentGameModeDatas() => GetDatasByGameMode(mode.Value);

    protected override void OnInit()
    {
        RelaxStatistics = new StatisticData(GameMode.RELAX, Get<IStorageUtility>());
        CompeteStatistics = new StatisticData(GameMode.COMPETITION, Get<IStorageUtility>());
        // The timer has to be in place before the subscription below, whose handler uses it.
        timer = Get<ITimerSystem>();
        mode = Get<ISettingsModel>().GameMode;

        // Otherwise the mode entered would be credited with the time spent in the other one.
        mode.Subscribe(entered => timer.CheckTime(TicketOf(entered)));
    }

    private static string TicketOf(GameMode gameMode) => gameMode.ToString();

    /// <summary>
    /// Adds as long and then limits the result, so a full counter stays at int.MaxValue and does
    /// not wrap round to a negative number.
    /// </summary>
    private static int SaturatingSum(int a, int b) => int.CreateSaturating((long)a + b);

    /// <summary>
    /// Reads both counters at each call, so the totals need no updating.
    /// </summary>
    private int Total(Func<IStatisticData, Bindable<int>> counter) =>
        SaturatingSum(counter(RelaxStatistics).Value, counter(CompeteStatistics).Value);
}

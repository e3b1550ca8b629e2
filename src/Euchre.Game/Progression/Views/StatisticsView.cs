using Euchre.Game.Match;

namespace Euchre.Game.Progression.Views;

/// <summary>One mode's counters, as a list of cards that follows them live.</summary>
public sealed class StatisticsView(GameMode gameMode) : View
{
    private readonly IStatisticData data = Get<IStatisticSystem>().GetDatasByGameMode(gameMode);
    private readonly TextL10ner txtCurrentStreakName = Labels.Body("_statis_current_winning_streak");
    private readonly Column list = new Column(spacing: 20).Band(Anchor.Top, 0);

    protected override Node[] Build() =>
    [
        list.With(
            Card(Line(Labels.Body("_statis_time_played"), data.TimePlayed, StatisticsFormat.Clock)),
            new WinLossCard("trophy", "_statis_games", data.GameWin, data.GameLose),
            Card(
                Count("_statis_longest_winning_streak", data.MaxGameWinStreak),
                Count("_statis_longest_losing_streak", data.MaxGameLoseStreak),
                Line(txtCurrentStreakName, data.CurrentGameStreak, Magnitude)),
            new WinLossCard("flag", "_statis_rounds", data.RoundWin, data.RoundLose),
            new WinLossCard("cards", "_statis_tricks", data.TrickWin, data.TrickLose),
            new WinLossCard("trump", "_statis_called_trump", data.CallTrumpRoundWin, data.CallTrumpRoundLose),
            new WinLossCard("loner", "_statis_went_alone", data.LonerRoundWin, data.LonerRoundLose),
            Card(
                Count("_statis_won_all_tricks", data.WinAll5Tricks),
                Count("_statis_lost_all_tricks", data.LoseAll5Tricks))),
    ];

    protected override void OnCreate() => Follow(
        data.CurrentGameStreak,
        streak => txtCurrentStreakName.Key = $"_statis_current_{(streak < 0 ? "losing" : "winning")}_streak");

    protected override void Arrange(bool hiddenToo)
    {
        base.Arrange(hiddenToo);
        Height = list.Height;
    }

    private static string Magnitude(int value) => $"{Math.Abs((long)value)}";

    private static CardColumn Card(params Node[] lines) => new CardColumn(spacing: 0, padding: new(32, 18)).With(lines);

    private Node Count(string key, Bindable<int> counter) => Line(Labels.Body(key), counter, Magnitude);

    private Node Line(Text label, Bindable<int> counter, Func<int, string> write)
    {
        var value = Labels.Value(TypeSize.Button).Aligned(TextAlign.Right).Sized(220, 60).Pinned(Anchor.Right);
        Follow(counter, count => value.Content = write(count));
        return new Node().Sized(0, 72).With(label.Aligned(TextAlign.Left).Stretched(0, 0, 220, 0), value);
    }
}

/*
 * Builds the cards for one game mode and ties their texts to that mode's counters. Build makes the
 * lines through Count and Line, and Line subscribes the value text with Follow, so a changed
 * counter rewrites only its own text. Streaks are stored with a sign, which is shown in words and
 * not as a minus.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Progression.Views;

/// <summary>One mode's counters, as a list of cards that follows them live.</summary>
public sealed class StatisticsView(GameMode gameMode) : View
{
    /// <summary>
    /// Kept in a field because OnCreate changes its key with the streak's sign, while the other
    /// labels stay as built.
    /// </summary>
    private readonly TextL10ner txtCurrentStreakName = Labels.Body("_statis_current_winning_streak");
    private readonly Column list = new Column(spacing: 20).Band(Anchor.Top, 0);

    public GameMode GameMode => gameMode;

    private IStatisticData Data => Get<IStatisticSystem>().GetDatasByGameMode(GameMode);

    protected override Node[] Build() =>
    [
        list.With(
            Card(Line(Labels.Body("_statis_time_played"), Data.TimePlayed, StatisticsFormat.Clock)),
            new WinLossCard("trophy", "_statis_games", Data.GameWin, Data.GameLose),
            Card(
                Count("_statis_longest_winning_streak", Data.MaxGameWinStreak),
                Count("_statis_longest_losing_streak", Data.MaxGameLoseStreak),
                Line(txtCurrentStreakName, Data.CurrentGameStreak, Magnitude)),
            new WinLossCard("flag", "_statis_rounds", Data.RoundWin, Data.RoundLose),
            new WinLossCard("cards", "_statis_tricks", Data.TrickWin, Data.TrickLose),
            new WinLossCard("trump", "_statis_called_trump", Data.CallTrumpRoundWin, Data.CallTrumpRoundLose),
            new WinLossCard("loner", "_statis_went_alone", Data.LonerRoundWin, Data.LonerRoundLose),
            Card(
                Count("_statis_won_all_tricks", Data.WinAll5Tricks),
                Count("_statis_lost_all_tricks", Data.LoseAll5Tricks))),
    ];

    /// <summary>
    /// A streak of -3 reads as a losing streak of 3, since Magnitude drops the sign. Zero counts as
    /// winning.
    /// </summary>
    protected override void OnCreate() => Follow(
        Data.CurrentGameStreak,
        streak => txtCurrentStreakName.Key = $"_statis_current_{(streak < 0 ? "losing" : "winning")}_streak");

    /// <summary>
    /// The view takes its height from the list, read after the base has arranged, so that the
    /// scrolling column around it knows how long it is.
    /// </summary>
    protected override void Arrange(bool hiddenToo)
    {
        base.Arrange(hiddenToo);
        Height = list.Height;
    }

    /// <summary>
    /// Widened to long first, because Math.Abs throws on int.MinValue, which has no positive int.
    /// </summary>
    private static string Magnitude(int value) => $"{Math.Abs((long)value)}";

    private static CardColumn Card(params Node[] lines) => new CardColumn(spacing: 0, padding: new(32, 18)).With(lines);

    private Node Count(string key, Bindable<int> counter) => Line(Labels.Body(key), counter, Magnitude);

    /// <summary>
    /// The label stops 220 short of the right edge, which is the width of the value there.
    /// </summary>
    private Node Line(Text label, Bindable<int> counter, Func<int, string> write)
    {
        var value = Labels.Value(TypeSize.Button).Aligned(TextAlign.Right).Sized(220, 60).Pinned(Anchor.Right);
        Follow(counter, count => value.Content = write(count));
        return new Node().Sized(0, 72).With(label.Aligned(TextAlign.Left).Stretched(0, 0, 220, 0), value);
    }
}

/*
 * Shows two bindable counters and what follows from them: their percentages, their total and a
 * split bar. Build lays out the parts, OnCreate subscribes to both counters, and Refresh rewrites
 * everything from their current values.
 */
namespace Euchre.Game.Progression.Views;

/// <summary>A pair of counters, won and lost, with their shares, their sum and a bar split between them.</summary>
public sealed class WinLossCard(string icon, string titleKey, Bindable<int> won, Bindable<int> lost) : View
{
    private const float Rim = 32;

    private readonly Text txtWin = Labels.Value(TypeSize.Button).Tinted(Palette.Blue).Aligned(TextAlign.Left);
    private readonly Text txtLose = Labels.Value(TypeSize.Button).Tinted(Palette.Red).Aligned(TextAlign.Right);
    private readonly Text txtTotal = Labels.Value(TypeSize.Button).FittingWidth();
    private readonly Image barWin = Art.Image("bar_blue");
    private readonly Image barLose = Art.Image("bar_red");

    /// <summary>
    /// The won bar comes after the lost bar and so lies over it. Both are stretched over the whole
    /// track, and only the won bar's fill changes, leaving the rest of the lost bar in sight.
    /// </summary>
    protected override Node[] Build() =>
    [
        Art.Image("card").Stretched(),
        new IconTile(icon).Pinned(Anchor.TopLeft, Rim, -24),
        Labels.Heading(titleKey).Aligned(TextAlign.Left).Sized(420, 76).Pinned(Anchor.TopLeft, Rim + 96, -24),
        new Row(spacing: 14) { Justify = 1 }.Band(Anchor.Top, 76, -24, Rim).With(
            Note("_statis_total", TextAlign.Right).FittingWidth(),
            txtTotal.Sized(0, 60)),
        new Box(Palette.CreamDark, 16).Band(Anchor.Top, 32, -118, Rim).With(barLose.Stretched(), barWin.Stretched()),
        Note("_statis_won", TextAlign.Left).Pinned(Anchor.BottomLeft, Rim, 74),
        Note("_statis_lost", TextAlign.Right).Pinned(Anchor.BottomRight, -Rim, 74),
        txtWin.Sized(360, 56).Pinned(Anchor.BottomLeft, Rim, 22),
        txtLose.Sized(360, 56).Pinned(Anchor.BottomRight, -Rim, 22),
    ];

    protected override void OnCreate()
    {
        this.Named(titleKey).Sized(0, 280);
        // Either counter changes both percentages, so each leads to a full refresh.
        Follow(won, _ => Refresh());
        Follow(lost, _ => Refresh());
    }

    private static TextL10ner Note(string key, TextAlign align) =>
        Labels.Body(key, TypeSize.Small).Tinted(Palette.SoftInk).Aligned(align).Sized(360, 44);

    /// <summary>
    /// The shares are percentages and are divided by 100 for the fill. The lost bar is hidden
    /// without losses, so a card at 0 and 0 does not show a full red bar.
    /// </summary>
    private void Refresh()
    {
        var shares = StatisticsFormat.Shares(won.Value, lost.Value);
        txtWin.Content = $"{won}({shares.Won}%)";
        txtLose.Content = $"{lost}({shares.Lost}%)";
        // The cast widens the first value before the addition, so two large counters cannot
        // overflow an int.
        txtTotal.Content = $"{(long)won.Value + lost.Value}";
        (barWin.Fill, barLose.Active) = (shares.Won / 100, lost.Value > 0);
    }
}

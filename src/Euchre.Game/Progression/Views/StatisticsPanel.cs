/*
 * Shows the statistics of the two modes in two scrolling lists, of which one is visible at a time.
 * Both lists are built with the panel, and SetTabView only switches between them. OnShowing
 * selects the tab from the current game mode, so a tab chosen during an earlier showing is not
 * kept.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Progression.Views;

/// <summary>The counters of both modes on a tab each. It opens on the current mode's.</summary>
public sealed class StatisticsPanel : SheetPanel
{
    private readonly Button btnClose = Buttons.Close();
    private readonly StatisticsTab btnRelaxTab = new("_mode_relax");
    private readonly StatisticsTab btnCompeteTab = new("_mode_competition");
    private readonly ScrollView scrollRelaxStatis = ListOf(GameMode.RELAX);
    private readonly ScrollView scrollCompeteStatis = ListOf(GameMode.COMPETITION);

    protected override Node BuildContent() => new Dialog("_title_statistics", width: 980)
    {
        new Node().Sized(0, 1242).With(
            btnRelaxTab.Pivoted(Anchor.Bottom).At(Anchor.Top, -206, -124),
            btnCompeteTab.Pivoted(Anchor.Bottom).At(Anchor.Top, 206, -124),
            Art.Image("inset").Stretched(0, 122, 0, 0).With(scrollRelaxStatis, scrollCompeteStatis)),
    }.WithCorner(btnClose);

    protected override void OnCreate()
    {
        btnClose.Clicked += OnEscape;
        OnTap(btnRelaxTab, () => SetTabView(isRelaxTab: true));
        OnTap(btnCompeteTab, () => SetTabView(isRelaxTab: false));
        On<ShowStatisticPanelEvt>(_ => ShowPanelAnim());
        // An overlap of 100 moves the shown position to 66, and no overlap leaves it at 0.
        On<SafeAreaSetEvt>(e => ShownY = e.Overlap(250) is > 0 and var overlap ? overlap - 34 : 0);
    }

    protected override void OnShowing() => SetTabView(Get<ISettingsModel>().GameMode.Value == GameMode.RELAX);

    /// <summary>
    /// Static because the field initializers call it, before there is an instance to use.
    /// </summary>
    private static ScrollView ListOf(GameMode mode) =>
        new ScrollView(new Column { Padding = new(24, 20) }) { new StatisticsView(mode) }.Stretched(4);

    private void SetTabView(bool isRelaxTab)
    {
        btnRelaxTab.Show(isRelaxTab);
        btnCompeteTab.Show(!isRelaxTab);
        scrollRelaxStatis.ScrollToStart();
        scrollCompeteStatis.ScrollToStart();
        (scrollRelaxStatis.Active, scrollCompeteStatis.Active) = (isRelaxTab, !isRelaxTab);
    }
}

/*
 * Builds the panel's nodes and fits the dialog to the screen. Nodes whose names end in # are
 * looked up later through properties of the same name, so a name changed here must change there
 * too. The backdrop, header, countdown and badge are kept in fields instead, which are set while
 * Build runs and must not be read earlier. KeepClear moves the dialog and header whenever the safe
 * area is set.
 */
namespace Euchre.Game.Goals.Views;

public sealed partial class GoalPanel
{
    private const float SideMargin = 74;
    private const float EndMargin = 195;
    /// <summary>
    /// The panel starts this far below the dialog's top. The tabs' offset is derived from it as
    /// well, 100 - 124 = -24, so both move together.
    /// </summary>
    private const float TabRoom = 124;
    private const float Rim = 40;
    private const float BannerHeight = 300;
    /// <summary>
    /// Shortens the achievement list and also places FlagObj at its lower edge, the height at which
    /// ClaimAll lets hidden icons turn into view.
    /// </summary>
    private const float FooterHeight = 144;

    private Box backdrop = null!;
    private ExperienceHeader header = null!;
    private MidnightCountdown countdown = null!;
    private CountBadge badge = null!;

    /// <summary>
    /// Later nodes lie in front of earlier ones: the backdrop is behind the dialog, and the header
    /// in front of both.
    /// </summary>
    protected override Node[] Build() =>
    [
        new AchievementItemPool(),
        backdrop = Art.Backdrop(),
        new Node().Named("DialogPanel#").Stretched(SideMargin, EndMargin, SideMargin, EndMargin).With(
            new Node().Band(Anchor.Top, 104, 100 - TabRoom, margin: 84).With(
                Tab("DailyTask", "_tab_daily_tasks", from: 0),
                Tab("Achievement", "_tab_achievements", from: 0.5f)),
            Art.Image("panel").Stretched(0, TabRoom, 0, 0).With(
                DailyPage().Named("DailyView#").Stretched(Rim),
                AchievementPage().Named("AchievementView#").Stretched(Rim),
                Buttons.Close().Named("CloseBtn#").At(Anchor.TopRight, -14, -14))),
        header = new ExperienceHeader().Named("ExpPanel#").Stretched(),
    ];

    /// <summary>
    /// Each tab spans half the strip, from 0 to 0.5 or from 0.5 to 1. The name yields two widgets,
    /// such as DailyTaskBtn# and DailyTaskText#.
    /// </summary>
    private static Button Tab(string name, string key, float from) => new Button(Art.Sprite(btnSprites[0]))
        .Named($"{name}Btn#")
        .Stretched(4, 0, 4, 0)
        .Set(tab => (tab.AnchorMin, tab.AnchorMax) = (new(from, 0), new(from + 0.5f, 1)))
        .With(new TextL10ner(key, 40).Bright(Palette.WoodDark).Named($"{name}Text#").Stretched(20, 14, 20, 10));

    /// <summary>
    /// The name goes to the column, not to the scroll view, so rows can be added to the widget
    /// directly; ListOf climbs back to the scroll view.
    /// </summary>
    private static Image List(string name) => Art.Image("inset").With(
        new ScrollView(new Column(14) { Name = name, Padding = new(20, 16) }).Stretched(4).Clipped(24));

    private Node DailyPage() => new()
    {
        new Node().Pinned(Anchor.Top).Sized(820, BannerHeight).With(
            Art.Image("glow").Tinted(Palette.Gold).At(Anchor.Left, 150, 0).Sized(330),
            new Image("Images/Menu/gift").At(Anchor.Left, 150, 4).Sized(260),
            Labels.Body("_goal_daily_hint", TypeSize.Small).Wrapped().Pinned(Anchor.TopRight, -10, -20).Sized(510, 140),
            Art.Image("pill_dark").Named("DailyTimeGroup#").At(Anchor.BottomRight, -265, 84).Sized(330, 80).With(
                Art.Icon("clock", 50).Tinted(Palette.GoldLight).At(Anchor.Left, 48, 0),
                countdown = new MidnightCountdown(TypeSize.Button)
                    .Heavy().Named("DailyTimeLeftText#").Stretched(80, 8, 28, 8))),
        List("DailyContent#").Stretched(0, BannerHeight, 0, 0),
    };

    private Node AchievementPage()
    {
        // Made ahead of the tree because the field must hold it for UpdateAchievementState.
        badge = new CountBadge().Named("RedPoint#").At(Anchor.TopRight, -12, -10);
        badge.Number.Named("CompleteCount#");
        return new Node
        {
            List("AchievementContent#").Stretched(0, 0, 0, FooterHeight),
            new Node().Named("FlagObj#").At(Anchor.Bottom, 0, FooterHeight),
            new Row(36)
            {
                Art.Image("inset").Sized(300, 96).With(new Row(12)
                {
                    Art.Image("exp"),
                    Labels.Value(TypeSize.Title).Tinted(Palette.Wood).FittingWidth().Named("RewardText#"),
                }.Named("RewardExpGroup#").Stretched()),
                Buttons.Primary("_btn_claim_all").Named("ClaimAllBtn#").Sized(440, 112).With(badge),
            }.Band(Anchor.Bottom, 112, 4),
        };
    }

    // The dialog's middle, about which it grows as it opens, is its start position: (0, (top - bottom) / -2).
    // A wide screen keeps it to a page's width, or its bars would grow far longer than their texts.
    private void KeepClear(float top, float bottom)
    {
        // Spare height is shared between both ends. With a canvas 200 taller than the reference,
        // top 60 and bottom 40, it is (200 - 100) / 2 + 195 = 245; without spare height it stays
        // 195.
        var margin = Math.Max((CanvasSize.Height - ScreenInfo.ReferenceHeight - top - bottom) / 2, 0) + EndMargin;
        var side = CanvasSize.ColumnSide + SideMargin;
        header.KeepClear(top);
        DialogPanel.Stretched(side, top + margin, side, bottom + margin);
    }
}

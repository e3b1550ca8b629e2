/*
 * Builds the bar's nodes and works out their places, folded and unfolded. Build fills the fields
 * and lists first, and KeepClear then places things, at creation and again when the safe area is
 * set. Measure must run while the panel is still folded, because it records that size as the one
 * to fold back to. Scale serves as the switch between hidden, at 0, and shown, at 1.
 */
namespace Euchre.Game.Menus;

public sealed partial class NaviBarPanel
{
    private const float FoldedSide = 130;

    // The folded bar's distance from the left edge, and the unfolded bar's from either edge of its column.
    private const float BarMargin = 94.5f;

    /// <summary>
    /// BarButton fills both lists from left to right; unfolding shows the buttons in this order,
    /// and folding hides them from the other end.
    /// </summary>
    private readonly List<Button> btnsInPanel = [];
    private readonly List<Text> btnTexts = [];
    private readonly Image imgBtnSettingsGlow = Art.Image("glow_frame").Stretched(-2).Scaled(0);

    private Button btnMore = null!;
    private Button btnMask = null!;
    private Image panel = null!;
    private Row row = null!;
    private Button btnSettings = null!;
    private Button btnTier = null!;
    private Button btnPlay = null!;
    private Button btnTheme = null!;
    private Button btnReset = null!;
    private Button btnGoal = null!;
    private CountBadge redPObj = null!;

    private Box imgSettingsTipMask = null!;
    private Button btnSettingsTipMask = null!;
    private Node hintTexts = null!;
    private Node hintSettings = null!;
    private Node hintStart = null!;

    /// <summary>
    /// Later nodes lie over earlier ones. The tip's shade comes between the goal button and the
    /// panel, so it darkens only the first, and the tip's click mask comes last to catch taps
    /// anywhere.
    /// </summary>
    protected override Node[] Build() =>
    [
        btnMask = Buttons.Mask().Scaled(0),
        btnGoal = new Button(Art.Sprite("panel_wood")).Sized(FoldedSide).At(Anchor.TopRight, 0, 0).With(
            Art.Icon("goal", 72).Tinted(Palette.GoldLight).At(0, 3),
            redPObj = new CountBadge().At(-52, 38)),
        imgSettingsTipMask = new Box(Palette.Mask).Stretched().Scaled(0),
        panel = Art.Image("panel_wood").Sized(FoldedSide).Pinned(Anchor.TopLeft).Solid().With(
            row = new Row { Padding = new(48, 24), Justify = 0 }.Pinned(Anchor.TopLeft).With(
                btnSettings = BarButton("settings", "_navi_settings", imgBtnSettingsGlow),
                btnTier = BarButton("trophy", "_navi_tier"),
                btnPlay = BarButton("play", "_btn_play"),
                btnTheme = BarButton("theme", "_navi_theme"),
                btnReset = BarButton("reset", "_navi_reset"))),
        btnMore = new Button().Sized(FoldedSide).At(Anchor.TopLeft, 0, 0).With(
            Art.Icon("menu", 72).Tinted(Palette.GoldLight).At(0, 3)),
        hintTexts = new Node().Stretched().Faded(0).With(
            hintSettings = SettingsHint().Band(Anchor.Top, 240, margin: BarMargin).Pivoted(Anchor.Center),
            hintStart = new TextL10ner("_tip_click_to_start", TypeSize.Heading)
                .Bright(Palette.GreenDark).Sized(960, 80).At(Anchor.Bottom, 0, 0)),
        btnSettingsTipMask = Buttons.Mask().Scaled(0),
    ];

    private static Image SettingsHint() => Art.Image("panel").With(
        Art.Icon("arrow_up", 92).Tinted(Palette.Gold).At(Anchor.TopLeft, 108, 54),
        Labels.Body("_tip_settings", TypeSize.Button).Wrapped().Stretched(56, 36, 56, 40));

    /// <summary>
    /// Button and caption start at scale 0 because the bar starts folded. The behindText nodes go
    /// in ahead of the icon and caption, so that they lie beneath them.
    /// </summary>
    private Button BarButton(string icon, string key, params Node[] behindText)
    {
        var button = new Button(Art.Sprite("button_green")) { PressedSprite = Art.Sprite("button_green_pressed") };
        var text = new TextL10ner(key, 32).Bright(Palette.WoodDark).Sized(176, 48);
        btnsInPanel.Add(button);
        btnTexts.Add(text);
        return button.Named(icon).Sized(120, 112).Scaled(0).With(behindText).With(
            Art.Icon(icon, 66).At(0, 5),
            text.At(Anchor.Bottom, 0, -24).Scaled(0));
    }

    private void KeepClear(float top, float bottom)
    {
        btnMore.Position = new(159, -85 - top);
        btnGoal.Position = new(-159, -85 - top);
        panel.Position = new(panelState == PanelState.SHOWN ? ExpandX : BarMargin, -20 - top);
        hintSettings.Y = -450 - top;
        hintStart.Y = 284 + bottom;
    }

    /// <summary>Works the unfolded size out, and spreads the buttons over it.</summary>
    /// <remarks>On a wide screen the bar unfolds into a page's width in the middle, and the tip below goes along.</remarks>
    private void Measure()
    {
        (panelOriWidth, panelOriHeight) = (panel.Width, panel.Height);
        // With a Width of 1080 and a ColumnSide of 0 this would be 1080 - 189 = 891, which puts
        // ExpandX at 94.5.
        panelExpandWidth = Width - 2 * (CanvasSize.ColumnSide + BarMargin);
        hintSettings.Width = panelExpandWidth;
        // A button of 112, a caption of 48 and padding of 48 make 208; the row below is only 160
        // high, which leaves the captions room under the buttons.
        panelExpandHeight = btnPlay.Height + btnTexts[0].Height + 2 * row.Padding.Y;
        row.Size = new(panelExpandWidth, btnPlay.Height + 2 * row.Padding.Y);
        // What five buttons of 120 and the padding of 96 leave over is shared by four gaps: for a
        // width of 891, 195 / 4 = 48.75.
        row.Spacing = (row.Width - btnSettings.Width * btnsInPanel.Count - 2 * row.Padding.X) / (btnsInPanel.Count - 1);
    }
}

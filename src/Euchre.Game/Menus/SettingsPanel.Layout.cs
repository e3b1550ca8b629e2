/*
 * Builds the settings page as one scrolling column: two rows of tiles, three folding sections and
 * the leave button. BuildBody creates the buttons as it goes and stores them in fields, which
 * OnCreate then wires up; the toggles exist from the start and are only placed here. Small helpers
 * share the work: Section wraps rows in a card under a heading, and Setting and Link make rows
 * that both take their icon and text from Caption.
 */
namespace Euchre.Game.Menus;

public sealed partial class SettingsPanel
{
    /// <summary>
    /// The height of a plain row; one with a note is 26 taller, 138 in all.
    /// </summary>
    private const float RowHeight = 112;

    /// <summary>
    /// Three samples, as ThemeTile's fan is reckoned for three; each is a path below the card image
    /// folder.
    /// </summary>
    private static readonly string[] SampleFaces = ["cardface_3/s1", "cardface_1/c13", "cardface_3/h12"];

    private readonly ScrollView scrollRect = new(new Column(spacing: 20) { Padding = new(40, 36) });
    private readonly Avatar imgProfileAvatar = new(116);
    /// <summary>
    /// The key is only a first value: LoadRules replaces it with that of the current mode.
    /// </summary>
    private readonly TextL10ner txtRulesMode = Note("_mode_competition");

    private readonly SwitchImgWithSoundToggle tgSoundsOn = new();
    private readonly SwitchImgWithSoundToggle tgRightHanded = new();
    private readonly SwitchImgWithSoundToggle tgShowTrump = new();
    private readonly GameSpeedToggleGroup tggGameSpeed = new();
    private readonly SwitchImgWithSoundToggle tgStickToDealer = new();
    private readonly SwitchImgWithSoundToggle tgCanadianLoner = new();
    private readonly ScoreToEndToggleGroup tggScoreToEnd = new();

    /// <summary>
    /// These buttons are null until BuildBody has run, so no handler may be attached before then.
    /// </summary>
    private Button btnProfile = null!;
    private Button btnStatistics = null!;
    private Button btnCardface = null!;
    private Button btnCardback = null!;
    private Button btnTableBg = null!;
    private Button btnRuleIntro = null!;
    private Button btnRule = null!;
    private Button btnPrivacy = null!;
    private Button btnContactUs = null!;
    private Button btnLeaveGame = null!;

    protected override Node[] BuildBody() =>
    [
        scrollRect.Stretched().With(
        [
            SideBySide(
                height: 164,
                btnProfile = WideTile("_settings_profile", imgProfileAvatar),
                btnStatistics = WideTile("_title_statistics", new IconTile("statistics").Scaled(1.4f))),
            SideBySide(
                height: 236,
                btnCardface = ThemeTile("_settings_cardface", Cards(SampleFaces)),
                btnCardback = ThemeTile("_settings_cardback", Cards([.. SettingChoices.Cardbacks])),
                btnTableBg = ThemeTile("_settings_table", [.. SettingChoices.TableBgs.Reverse().Select(Swatch)])),
            .. Section(
                "_settings_section_general",
                null,
                Setting("sound", "_settings_sound", tgSoundsOn),
                Setting("hand", "_settings_right_handed", tgRightHanded),
                Setting("trump", "_settings_show_trump", tgShowTrump),
                Setting("speed", "_settings_speed", tggGameSpeed)),
            .. Section(
                "_settings_section_rules",
                txtRulesMode,
                Setting("dealer", "_rule_stick_the_dealer", tgStickToDealer, "_settings_stick_note"),
                Setting("loner", "_rule_canadian_loner", tgCanadianLoner, "_settings_canadian_note"),
                Setting("flag", "_rule_score_to_end", tggScoreToEnd)),
            .. Section(
                "_settings_section_help",
                null,
                btnRuleIntro = Link("guide", "_settings_guide"),
                btnRule = Link("rules", "_title_rules"),
                btnPrivacy = Link("privacy", "_settings_privacy"),
                btnContactUs = Link("mail", "_settings_contact")),
            new Node().Sized(0, 150).With(btnLeaveGame = Buttons.Danger("_title_leave").Sized(520, 112)),
        ]),
    ];

    /// <summary>
    /// Shares the width equally, with 20 between neighbours and none at the outer edges. Each tile
    /// gives up the same amount: of three, the left and right insets are 0 and 13.3, then 6.7 and
    /// 6.7, then 13.3 and 0. Insetting just one side of the later tiles would make them narrower
    /// than the first.
    /// </summary>
    private static Node SideBySide(float height, params Node[] tiles)
    {
        const float gap = 20;
        foreach (var (i, tile) in tiles.Index())
        {
            // The inset comes from the tile's place in the row, so that one tile's right inset and
            // the next one's left inset add up to the gap.
            tile.Stretched(gap * i / tiles.Length, 0, gap * (tiles.Length - 1 - i) / tiles.Length, 0);
            (tile.AnchorMin, tile.AnchorMax) = (new((float)i / tiles.Length, 0), new((i + 1f) / tiles.Length, 1));
        }

        return new Node().Sized(0, height).With(tiles);
    }

    private static Button WideTile(string key, Node picture) => new Button(Art.Sprite("card")).With(
        picture.At(Anchor.Left, 86, 2),
        Labels.Body(key, TypeSize.Button).Heavy().Aligned(TextAlign.Left).Stretched(168, 16, 20, 16));

    /// <summary>
    /// Fans the samples around the middle one: the turns are 14, 0 and -14, the x offsets -56, 0
    /// and 56, and the middle sample sits 8 higher. A fourth would continue the series to -28 and
    /// 112, off balance.
    /// </summary>
    private static Button ThemeTile(string key, Node[] samples) => new Button(Art.Sprite("card"))
        .With([.. samples.Select((sample, i) =>
            sample.Scaled(0.62f).Turned(14 - 14 * i).At(56 * i - 56, i == 1 ? 36 : 28))])
        .With(Labels.Body(key).Heavy().Band(Anchor.Bottom, 52, 18, margin: 16));

    private static Node[] Cards(params string[] names) =>
        [.. names.Select(name => new Image($"{Const.CARD_IMG_DIR}/{name}"))];

    /// <summary>
    /// The frame is added after the table picture, as a second child on the same spot.
    /// </summary>
    private static Node Swatch(string table) => new Node().With(
        new Image($"{Const.TABLE_BG_IMG_DIR}/{table}").Sized(126, 182),
        new Image($"{Const.CARD_IMG_DIR}/custom_frame").Tinted(Palette.Wood));

    /// <summary>
    /// Returns heading and card as separate nodes for the column. The heading is given only the
    /// card to switch, so it stays in view, and can be tapped again, when the section is folded.
    /// </summary>
    private static Node[] Section(string key, Text? remark, params Node[] rows)
    {
        // The first row is skipped so that lines appear between rows but not along the card's top
        // edge.
        foreach (var row in rows.Skip(1))
        {
            row.Add(new Box(Palette.CreamDark).Band(Anchor.Top, 2, margin: 28));
        }

        var card = new CardColumn(spacing: 0, padding: new(0, 8)).With(rows);
        var heading = new SettingsCollapseButton(key, card);
        if (remark is not null)
        {
            // Kept 100 from the right edge, clear of the fold arrow centred at 56.
            heading.Add(remark.Aligned(TextAlign.Right).Sized(300, 60).Pinned(Anchor.Right, -100));
        }

        return [heading, card];
    }

    /// <summary>
    /// Puts the control at the right and reserves its width for the texts' right margin, so long
    /// captions do not run beneath it. A switch 200 wide would give a room of 220, a toggle group
    /// of that width 240. The control must therefore have its width before it is passed in.
    /// </summary>
    private static Node Setting(string icon, string key, Node control, string? noteKey = null)
    {
        var inset = control is SettingsToggleGroup ? 28 : 8;
        var room = control.Width + inset + 12;
        var row = new Node().Sized(0, RowHeight).With(control.Pinned(Anchor.Right, -inset));
        if (noteKey is null)
        {
            return row.With(Caption(icon, key, room));
        }

        // The caption gives up 46 at the bottom, and the note gets a strip as high: 138 less 74
        // above and 18 below.
        return row.Sized(0, RowHeight + 26).With(Caption(icon, key, room, noteHeight: 46)).With(
            Note(noteKey).Aligned(TextAlign.Left).Stretched(128, 74, room, 18));
    }

    /// <summary>
    /// The room of 100 keeps the caption clear of the arrow, which is 44 in size and centred 56
    /// from the edge.
    /// </summary>
    private static Button Link(string icon, string key) => new Button().Sized(0, RowHeight)
        .With(Caption(icon, key, room: 100))
        .With(Art.Icon("next", 44).Tinted(Palette.Green).At(Anchor.Right, -56, 0));

    private static TextL10ner Note(string key) => Labels.Body(key, TypeSize.Small).Tinted(Palette.SoftInk);

    /// <summary>
    /// The left margin of 128 clears the icon tile and is the same one that notes use, so both
    /// texts line up.
    /// </summary>
    private static Node[] Caption(string icon, string key, float room, float noteHeight = 0) =>
    [
        new IconTile(icon).Pinned(Anchor.Left, 28),
        Labels.Body(key, 42).Aligned(TextAlign.Left).Stretched(128, 0, room, noteHeight),
    ];
}

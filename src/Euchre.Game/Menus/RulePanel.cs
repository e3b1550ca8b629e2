/*
 * Builds one scrolling column of cards from a table of chapters and opens it on ShowRulePanelEvt.
 */
namespace Euchre.Game.Menus;

/// <summary>The rules in full, as a page to scroll through.</summary>
public sealed class RulePanel() : PagePanel("_title_rules")
{
    /// <summary>
    /// The order here is the order on the page. Each name forms two text keys, so "goal" needs both
    /// _rules_goal_title and _rules_goal_text; a new chapter needs such a pair and an icon.
    /// </summary>
    private static readonly (string Name, string Icon)[] Chapters =
    [
        ("goal", "flag"),
        ("deck", "cards"),
        ("trump", "trump"),
        ("bidding", "hand"),
        ("second_round", "reset"),
        ("alone", "loner"),
        ("play", "play"),
        ("scoring", "score"),
        ("stick", "dealer"),
        ("canadian", "loner"),
    ];

    private readonly ScrollView scrollRect = new(new Column(spacing: 24) { Padding = new(40, 36) });

    protected override Node[] BuildBody() =>
        [scrollRect.Stretched().With([.. Chapters.Select(chapter => Chapter(chapter.Name, chapter.Icon))])];

    protected override void OnCreate()
    {
        base.OnCreate();
        On<ShowRulePanelEvt>(_ => ShowPanelAnim());
    }

    /// <summary>
    /// Brings the reader back to the first chapter at each showing, wherever the page was left.
    /// </summary>
    protected override void OnShowing() => scrollRect.ScrollToStart();

    private static CardColumn Chapter(string name, string icon) => new CardColumn(spacing: 20, padding: new(40, 36))
    {
        new Node().Sized(0, 76).With(
            new IconTile(icon).Pinned(Anchor.Left),
            Labels.Heading($"_rules_{name}_title").Aligned(TextAlign.Left).Stretched(100, 0, 0, 0)),
        new Paragraph($"_rules_{name}_text") { Align = TextAlign.Left, HasTags = true },
    };
}

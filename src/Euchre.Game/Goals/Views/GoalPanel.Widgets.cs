/*
 * Collects the marked nodes by name and offers them as typed properties. OnCreate calls
 * FindWidgets before it uses any of them; until then allChildDic is empty and every lookup throws.
 */
using System.Runtime.CompilerServices;

namespace Euchre.Game.Goals.Views;

// The layout marks the nodes that the panel works with by their names' last character.
public sealed partial class GoalPanel
{
    private static readonly char[] Important_Widget_Token = ['#', '*'];

    private Dictionary<string, UIWidget> allChildDic = [];

    private Node DialogPanel => Widget().Node;

    private Button CloseBtn => Widget().Button!;

    private Button DailyTaskBtn => Widget().Button!;

    private Text DailyTaskText => Widget().Text!;

    private Node DailyView => Widget().Node;

    private Node DailyContent => Widget().Node;

    private Button AchievementBtn => Widget().Button!;

    private Text AchievementText => Widget().Text!;

    private Node AchievementView => Widget().Node;

    private Node AchievementContent => Widget().Node;

    private Button ClaimAllBtn => Widget().Button!;

    private Text RewardText => Widget().Text!;

    private Node FlagObj => Widget().Node;

    private Image ExpLogo => Widget().Image!;

    /// <summary>
    /// The pattern skips null and empty names. ToDictionary throws on a repeated key, so a marked
    /// name must be unique among all the panel's descendants.
    /// </summary>
    private void FindWidgets() => allChildDic = Descendants<Node>()
        .Where(node => node.Name is [.., var last] && Important_Widget_Token.Contains(last))
        .ToDictionary(node => node.Name, node => new UIWidget(node));

    /// <summary>
    /// The compiler passes the calling property's name, so CloseBtn looks up "CloseBtn#". Renaming
    /// a property means renaming its node.
    /// </summary>
    private UIWidget Widget([CallerMemberName] string name = "") => allChildDic[$"{name}#"];
}

/*
 * Pairs each name with a point in a round to start from and an action that brings the screen up
 * there, by an event, a command or a direct call on a view. The actions are delegates, so nothing
 * opens until one is run with an app and a scene. An entry that opens something also sets
 * OpeningSeconds to suit it.
 */
using Euchre.Game.Ads;
using Euchre.Game.Menus;
using Euchre.Game.Table;
using Euchre.Game.Table.Results;
using Euchre.LocalServices.Ads;
using static Euchre.Lab.Cost.WaitingScreen.Round;

namespace Euchre.Lab.Cost;

/// <summary>The screens that the game may wait on for long, each as a player finds it.</summary>
internal static class WaitingScreens
{
    // The pages open with a motion of about half a second.
    private const double PageSeconds = 1;

    /// <summary>
    /// The actions of bid and card are empty because the table itself is their screen. Names must
    /// stay unique, or Named throws.
    /// </summary>
    public static readonly WaitingScreen[] All =
    [
        new("bid", AtBid, (app, scene) => { }),
        new("card", AtCard, (app, scene) => { }),
        new("rating", AtCard, (app, scene) => app.Publish(new ShowInviteRatePanelEvt())) { OpeningSeconds = 2 },
        new("win", AtCard, (app, scene) => Find<RoundEndPanel>(scene)
            .ShowPanelAnim(12, [9, 7], [11, 7], RoundEndPanel.OpenType.GAME_OVER)) { OpeningSeconds = 6 },
        new("achievements", AtBid, (app, scene) => app.Send(new ShowGoalPanelCmd(ShowGoalPanelCmd.AchievementTab)))
        {
            OpeningSeconds = PageSeconds,
        },
        new("daily", AtBid, (app, scene) => app.Send(new ShowGoalPanelCmd(ShowGoalPanelCmd.DailyTaskTab)))
        {
            OpeningSeconds = PageSeconds,
        },
        new("reward", AtCard, (app, scene) => ((ADSystem)app.Get<IADSystem>()).ShowRewardAD(null, null))
        {
            // Follows the length of the ad, with one second over.
            OpeningSeconds = AdShowing.RewardSeconds + 1,
        },
        new("settings", AtCard, (app, scene) => app.Send(new ShowSettingsCmd())) { OpeningSeconds = PageSeconds },
        new("themes", AtCard, (app, scene) => app.Send(new ShowThemePanelCmd(ThemePanel.PanelType.CARDFACE)))
        {
            OpeningSeconds = PageSeconds,
        },
        new("profile", AtCard, (app, scene) => app.Send(new ShowProfilePanelCmd())) { OpeningSeconds = PageSeconds },
        new("rules", AtCard, (app, scene) => app.Send(new ShowRulePanelCmd())) { OpeningSeconds = PageSeconds },
        new("guide", AtCard, (app, scene) => Find<BeginnerGuidePanel>(scene).ShowPanelAnim(isVeryFirstShow: false))
        {
            OpeningSeconds = PageSeconds,
        },
    ];

    /// <summary>
    /// Single throws for an unknown name as well as for one listed twice.
    /// </summary>
    public static WaitingScreen Named(string name) => All.Single(screen => screen.Name == name);

    /// <summary>
    /// Throws when the scene holds no such node, so the view must be there before the action runs.
    /// </summary>
    private static T Find<T>(SceneRoot scene) => scene.Descendants<T>().First();
}

/*
 * Walks one game, started as a first launch, from the beginner's guide to the statistics page. The
 * three steps share that game and must keep their order: the guide and the settings tip have to be
 * tapped away before the bar can be used, and the settings are opened from the bar. Visit handles
 * a dialog that one tap opens and Back closes, while SnapList photographs a scrolling page at its
 * top and at its end.
 */
using Euchre.Game.Goals;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;

namespace Euchre.Lab.Shots;

/// <summary>The first launch, the navigation bar, the settings with their pages, and the small dialogs.</summary>
internal sealed class MenuShots : IShotSet
{
    public void Take(Studio studio)
    {
        var game = studio.Start(options => options with { IsFirstLaunch = true });
        TakeFirstLaunch(studio, game);
        TakeBar(studio, game);
        TakeSettings(studio, game);
    }

    private static void TakeFirstLaunch(Studio studio, Driver game)
    {
        // Each of the five pages is confirmed after its picture, which leads on to the next. The
        // first picture has the bare panel name, the second is BeginnerGuidePanel-2, and so on to
        // 5.
        for (var page = 1; page <= 5; page++)
        {
            game.Run(1);
            studio.Snap(page == 1 ? nameof(BeginnerGuidePanel) : $"{nameof(BeginnerGuidePanel)}-{page}");
            game.Tap<BeginnerGuidePanel>("btnConfirm");
        }

        // The mask over the settings button has to be tappable before its picture, since the tap
        // that follows would otherwise have nothing to hit.
        game.RunUntil(() => game.CanTap(game.Find<NaviBarPanel>("btnSettingsTipMask")));
        studio.Snap("NaviBarPanel-tip");
        game.Tap<NaviBarPanel>("btnSettingsTipMask");
        game.Run(10);
    }

    private static void TakeBar(Studio studio, Driver game)
    {
        game.App.Publish(new UpdateAchievementEvent(3));
        game.Tap<NaviBarPanel>("btnMore");
        game.Run(0.5f);
        studio.Snap(nameof(NaviBarPanel));
        Visit<ModeSelectPanel>(studio, game, game.Find<NaviBarPanel>("btnPlay"));
        Visit<ResetConfirmPanel>(studio, game, game.Find<NaviBarPanel>("btnReset"));
    }

    private static void TakeSettings(Studio studio, Driver game)
    {
        // The figures go in before the statistics page is opened further down, so that it has
        // something to show.
        CountSomeGames(game.Get<IStatisticSystem>().CompeteStatistics);
        game.Tap<NaviBarPanel>("btnSettings");
        SnapList<SettingsPanel>(studio, game);
        TakeUnopenedLinks(studio, game);
        Visit<QuitGameConfirmPanel>(studio, game, game.Find<SettingsPanel>("btnLeaveGame"));
        Visit<TakeEffectNextGamePanel>(studio, game, game.Find<SettingsPanel>("tgStickToDealer"));

        game.Tap<SettingsPanel>("btnRule");
        SnapList<RulePanel>(studio, game);
        // Back returns to the settings, where the statistics button is tapped next.
        game.Back();

        game.Tap<SettingsPanel>("btnStatistics");
        SnapList<StatisticsPanel>(studio, game);
        game.Tap<StatisticsPanel>("btnRelaxTab");
        studio.Snap("StatisticsPanel-relax");
    }

    /// <summary>What the player is told where nothing on the system opens a link.</summary>
    private static void TakeUnopenedLinks(Studio studio, Driver game)
    {
        game.Host.CanOpenLinks = false;
        foreach (var (button, shot) in new[] { ("btnPrivacy", "ToastPanel-page"), ("btnContactUs", "ToastPanel-mail") })
        {
            game.Tap<SettingsPanel>(button);
            game.Run(0.5f);
            studio.Snap(shot);
            // Together with the half second before the picture, this gives each toast five seconds
            // before the next button is tapped or links are switched on again.
            game.Run(4.5f);
        }

        game.Host.CanOpenLinks = true;
    }

    /// <summary>
    /// TPanel merely names the picture and is not looked up, so the type argument has to match what
    /// the opener really opens. The wait after Back lets the dialog leave before the next tap.
    /// </summary>
    private static void Visit<TPanel>(Studio studio, Driver game, Node opener)
    {
        game.Tap(opener);
        game.Run(0.5f);
        studio.Snap(typeof(TPanel).Name);
        game.Back();
        game.Run(0.5f);
    }

    /// <summary>
    /// The caller must have opened the page already. The first visible ScrollView is taken, because
    /// a page may hold hidden ones too, and First throws if there is none, which ends the set with
    /// a reported problem. RulePanel gives RulePanel.png and RulePanel-end.png.
    /// </summary>
    private static void SnapList<TPanel>(Studio studio, Driver game) where TPanel : Node
    {
        game.Run(0.6f);
        studio.Snap(typeof(TPanel).Name);
        var list = game.Find<TPanel>().Descendants<ScrollView>().First(view => view.IsVisible);
        list.Offset = list.MaxOffset;
        studio.Snap($"{typeof(TPanel).Name}-end");
    }

    /// <summary>
    /// The numbers have to agree with each other: 214 + 171 makes 385 rounds, and 1046 + 879 makes
    /// 1925 tricks, which is five for each round. Change one and its partners must follow.
    /// </summary>
    private static void CountSomeGames(IStatisticData data)
    {
        (data.TimePlayed.Value, data.GameWin.Value, data.GameLose.Value) = (16_385, 23, 14);
        (data.MaxGameWinStreak.Value, data.MaxGameLoseStreak.Value, data.CurrentGameStreak.Value) = (6, 3, -2);
        (data.RoundWin.Value, data.RoundLose.Value, data.TrickWin.Value, data.TrickLose.Value) = (214, 171, 1046, 879);
        (data.CallTrumpRoundWin.Value, data.CallTrumpRoundLose.Value, data.LonerRoundWin.Value) = (88, 19, 7);
        (data.WinAll5Tricks.Value, data.LoseAll5Tricks.Value) = (41, 26);
    }
}

/*
 * Shows the celebrations, the experience and rank rewards, and the round end panel in its
 * variants, all over one table that was played to its first round end. Rather than being earned in
 * play, the results are written into the models or passed straight to the panels. Snap closes the
 * panels after each picture, so each view has to be opened anew by its own command or call.
 */
using Euchre.Game.Match;
using Euchre.Game.Progression;
using Euchre.Game.Table;
using Euchre.Game.Table.Results;
using static Euchre.Game.Match.RoundRewards;

namespace Euchre.Lab.Shots;

/// <summary>The celebrations, and the panels that follow a round.</summary>
internal sealed class ResultShots : IShotSet
{
    public void Take(Studio studio)
    {
        var game = studio.Start();

        // With the first round's own panels put away, the played-out table stands still behind the others.
        new Autoplayer(game).PlayUntil<RoundEndPanel>();
        game.Panels.CloseAllPanels();
        TakeCelebrations(studio, game);
        TakeRewards(studio, game);
        TakeScores(studio, game);
    }

    private static void TakeCelebrations(Studio studio, Driver game)
    {
        // GetValues orders the members by value, so Skip(1) leaves out the lowest one.
        foreach (var type in Enum.GetValues<CelebrateAnimPanel.PanelType>().Skip(1))
        {
            game.Send(new ShowCelebrateAnimCmd(type));
            // MAKERMASTER keeps the plain picture name, and the other types add theirs in lower
            // case after a hyphen.
            var variant = type == CelebrateAnimPanel.PanelType.MAKERMASTER ? "" : $"-{type}".ToLowerInvariant();
            Snap(studio, game, 2.9f, $"CelebrateAnimPanel{variant}");
        }
    }

    private static void TakeRewards(Studio studio, Driver game)
    {
        // The level and experience are noted before GainExp changes them, because the panel needs
        // the state from before the gain.
        var (round, levels) = (game.Get<IRoundEndInfoModel>(), game.Get<ILevelExpSystem>());
        (round.OriLevel, round.OriExp, round.GainExpItemIndice) = (levels.Level, levels.Exp, [itemGoodIndex]);
        levels.GainExp(20, goalPanel: false);
        game.Send(new ShowGainExpPanelCmd());
        Snap(studio, game, 1.6f, "GainExperiencePanel");

        round.GainExpItemIndice = [itemMakerMasterIndex, itemUnbelievableIndex, itemPerfectIndex];
        // The streak of six rounds is set before the second gain is shown, for the picture with
        // the streak.
        game.Get<IStatisticSystem>().GetCurrentGameModeDatas().RoundWinStreak.Value = 6;
        levels.GainExp(280, goalPanel: false);
        game.Send(new ShowGainExpPanelCmd());
        Snap(studio, game, 1.6f, "GainExperiencePanel-streak");

        game.Send(new ShowObtainRankNameCmd(levels.GetRankNameByLevel(10), 15));
        Snap(studio, game, 1.5f, "ObtainRankNamePanel");
    }

    private static void TakeScores(Studio studio, Driver game)
    {
        // The panel can still be found although it was closed, and this one reference serves all
        // four pictures.
        var panel = game.Find<RoundEndPanel>();
        panel.ShowPanelAnim(7, [6, 3], [8, 3], RoundEndPanel.OpenType.ROUND_END);
        Snap(studio, game, 2, "RoundEndPanel");
        panel.ShowPanelAnim(12, [9, 7], [11, 7], RoundEndPanel.OpenType.GAME_OVER);
        Snap(studio, game, 6, "RoundEndPanel-win");
        panel.ShowPanelAnim(9, [4, 9], [4, 10], RoundEndPanel.OpenType.GAME_OVER);
        Snap(studio, game, 3, "RoundEndPanel-lose");

        // The tier score has to be in the model before the panel is shown and its tier animation
        // is started.
        game.Get<IRoundEndInfoModel>().SetAddTierScoreTab(24, -12, GameMode.COMPETITION);
        panel.ShowPanel(12, [9, 7], [11, 7], RoundEndPanel.OpenType.GAME_OVER);
        panel.TransTierScoreAnim();
        Snap(studio, game, 1.6f, "RoundEndPanel-tier");
    }

    /// <summary>
    /// Runs the game for the given time, takes the picture and clears the table for the next view.
    /// Longer animations need a longer time: the won game gets 6 seconds, an ordinary round end 2.
    /// </summary>
    private static void Snap(Studio studio, Driver game, float afterSeconds, string name)
    {
        game.Run(afterSeconds);
        studio.Snap(name);
        game.Panels.CloseAllPanels();
    }
}

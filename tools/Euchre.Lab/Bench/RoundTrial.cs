using Euchre.Desktop;
using Euchre.Desktop.Windowing;
using Euchre.Game.Look;
using Euchre.Game.Match;
using Euchre.Game.Table;
using Euchre.Game.Table.Results;

namespace Euchre.Lab.Bench;

/// <summary>
/// A whole round and then every screen, drawn in the window. The driver's clock gives each sixtieth of a second one
/// frame, so that the slow ones are as frequent as a player would find them.
/// </summary>
internal sealed class RoundTrial(Trial trial, Driver game, GameWindow window)
{
    private const int FramesBetweenMoves = 30;

    private readonly List<double> frames = [];
    private readonly List<double> saves = [];
    private double lastFrameAt;
    private double? askedAt;
    private double savedAt;

    public static void Run(Trial trial)
    {
        Launcher.WarmUp();
        using var window = Trial.OpenWindow();
        using var game = new Driver(new() { DataFolder = trial.DataFolder, Screen = Trial.Screen });
        game.Runtime.Faulted += fault => Console.Error.WriteLine(fault);
        var round = new RoundTrial(trial, game, window);
        game.Stepped += round.FinishFrame;
        round.Play();
        round.OpenEveryScreen();
        Trial.Report("rss_mb", Trial.ResidentMegabytes);
    }

    private void FinishFrame()
    {
        window.ShowChanges(game.Runtime);
        var now = trial.MillisecondsSinceLaunch;
        frames.Add(now - lastFrameAt);
        if (savedAt > askedAt)
        {
            saves.Add(savedAt - askedAt.Value);
        }

        (lastFrameAt, askedAt) = (now, null);
    }

    private void Play()
    {
        game.App.CommandSent += command => askedAt ??= command is AskPlayCardCmd ? trial.MillisecondsSinceLaunch : null;
        game.Runtime.Store.FileWritten += _ => savedAt = trial.MillisecondsSinceLaunch;
        game.RunUntil<DealAndPrepareEvt>();
        frames.Clear();

        // A misdeal, or a round that the player sits out, does not end the trial.
        var isOver = false;
        game.App.On<DealAndPrepareEvt>(_ => isOver = saves.Count > 0);
        var player = new Autoplayer(game);
        player.PlayUntil(() =>
        {
            game.Run((FramesBetweenMoves - 1) * Driver.FrameSeconds);
            return isOver;
        });

        Trial.Report("frame_ms", frames.Median());
        Trial.Report("frame_p99_ms", frames.Percentile(99));
        Trial.Report("save_ms", saves.Median());
    }

    private void OpenEveryScreen()
    {
        game.RunUntil(() => new Autoplayer(game).Choices().Count > 0);
        foreach (var type in Enum.GetValues<CelebrateAnimPanel.PanelType>().Where(type => type > 0))
        {
            game.Send(new ShowCelebrateAnimCmd(type));
            game.Run(2.5f);
            game.Panels.CloseAllPanels();
        }

        foreach (var panel in game.Runtime.Scene.Descendants<GeneralPanel>().Where(panel => !panel.IsVisible).ToList())
        {
            // Those that only the course of a game opens are simply brought into sight.
            (panel as EscapePanel)?.ShowPanelAnim();
            (panel.Scale, panel.Alpha) = (1, 1);
            game.Run(0.6f);
            (panel as EscapePanel)?.CloseAtOnce();
            panel.Scale = 0;
        }
    }
}

using Euchre.Engine.Animation;
using Euchre.Engine.Framework;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;

namespace Euchre.Lab.Play;

/// <summary>A run of whole games under a referee's eye, with modes, rules and choices taken from one seed.</summary>
public sealed class Session : IDisposable
{
    private const float StallSeconds = 60;
    private const float GlanceSeconds = 0.1f;
    private const int MaxFindings = 20;

    private readonly Random random;
    private readonly Driver game;
    private readonly Referee referee;
    private readonly Autoplayer player;
    private bool isModeDue = true;

    public Session(int seed, string? dataFolder = null, TextWriter? trace = null)
    {
        random = new Random(seed);
        Referee? started = null;
        game = new Driver(new()
        {
            Seed = seed,
            DataFolder = dataFolder,
            IsFirstLaunch = true,
            Prepare = driver =>
            {
                started = new Referee(driver, Errors);
                driver.Restarting += () => driver.App.CommandSent += OnCommand;
                driver.Restarting += () => DealTrace.Record(driver, trace ?? TextWriter.Null);
            },
        });
        referee = started!;
        player = new Autoplayer(game, seed);
    }

    public int Games { get; private set; }

    public int Rounds { get; private set; }

    public List<string> Stalls { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>What the game holds on to, which must not grow with the length of the run.</summary>
    public string Footprint =>
        $"nodes={game.Runtime.Scene.Descendants<Node>().Count()} tweens={Tweens.Running.Count} "
        + $"heap_mb={GC.GetTotalMemory(forceFullCollection: true) / 1e6:F1} "
        + $"data_kb={new DirectoryInfo(game.DataFolder).EnumerateFiles().Sum(file => file.Length) / 1000}";

    public void Play(int games, bool withMonkey = false)
    {
        var monkey = withMonkey ? new Monkey(game, random) : null;
        while (Games < games && Stalls.Count + Errors.Count < MaxFindings)
        {
            // The game must get on by itself after each bout, so that the monkey never hides a stall.
            if (!PlayOneStep())
            {
                Stalls.Add($"Stall {referee.Situation}");
                game.Restart();
            }
            else if (isModeDue && referee.IsBetweenGames)
            {
                ChooseMode();
            }
            else
            {
                monkey?.MaybeInterfere();
            }
        }
    }

    public void Dispose() => game.Dispose();

    private bool PlayOneStep()
    {
        var (steps, deadline) = (referee.Steps, game.GameTime + StallSeconds);
        while (referee.Steps == steps && game.GameTime < deadline)
        {
            if (player.Choices().Count == 0)
            {
                player.FindTheWayBack();
            }

            if (!player.Move())
            {
                game.Run(GlanceSeconds);
            }
        }

        return referee.Steps != steps;
    }

    private void ChooseMode()
    {
        isModeDue = false;
        var mode = random.Next(2) == 0 ? GameMode.RELAX : GameMode.COMPETITION;
        if (mode != game.Get<ISettingsModel>().GameMode.Value)
        {
            game.Send(new PreChangeGameModeCmd(mode));
        }
    }

    private void OnCommand(ICommand command)
    {
        if (command is PlayOpeningCmd)
        {
            ChooseRules(game.Get<ISettingsModel>());
        }
        else if (command is CheckShowCelebrateCmd)
        {
            Rounds++;
            if (game.Get<IMatchInfoModel>().GameStage == GameStage.GAME_OVER)
            {
                (Games, isModeDue) = (Games + 1, true);
            }
        }
    }

    private void ChooseRules(ISettingsModel settings)
    {
        settings.IsStickToDealer.Value = random.Next(2) == 0;
        settings.IsCanadianLoner.Value = random.Next(2) == 0;
        settings.ScoreToEnd.Value = 5 * random.Next(1, 4);
        game.App.Publish(new RefreshSettingsPanelEvt());
        player.Care = random.NextSingle() < 0.5f ? 0 : 0.9f;
    }
}

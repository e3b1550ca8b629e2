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
    private const int MaxBoutsPerStep = 2;
    private const int MaxSaveErrorsTold = 5;

    private static readonly ScreenInfo[] Screens =
        [new(1536, 2048), ScreenInfo.Default, new(1080, 2400) { SafeArea = new(0, 60, 1080, 2240) }];

    private readonly Random random;
    private readonly Referee referee;
    private readonly Autoplayer player;
    private bool isModeDue = true;

    // What the save store could not do. The game plays on, so a full disk does not end the run, but it is an error.
    private int saveErrors;

    public Session(int seed, string? dataFolder = null, TextWriter? trace = null, bool checksPictures = false)
    {
        random = new Random(seed);
        Referee? started = null;
        Game = new Driver(new()
        {
            Seed = seed,
            DataFolder = dataFolder,
            Screen = Screens[(uint)seed % Screens.Length],
            Language = LanguageEnumUtil.ByCode.Keys.Order().ElementAt(random.Next(LanguageEnumUtil.ByCode.Count)),
            IsFirstLaunch = true,
            Logged = OnLogged,
            Prepare = driver =>
            {
                started = new Referee(driver, finding => Note(Errors, finding));
                driver.Restarting += () => driver.App.CommandSent += OnCommand;
                driver.Restarting += () => DealTrace.Record(driver, trace ?? TextWriter.Null);
            },
        });
        referee = started!;
        player = new Autoplayer(Game, seed);
        if (checksPictures)
        {
            Pictures = new PictureCheck(Game.Host.Screen);
            Game.Stepped += ComparePictures;
        }
    }

    /// <summary>Raised for each stall and error as it is found.</summary>
    public event Action<string>? Found;

    public Driver Game { get; }

    public int Games { get; private set; }

    public int Rounds { get; private set; }

    public List<string> Stalls { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>What compares every frame drawn in part with a whole drawing, if asked for.</summary>
    public PictureCheck? Pictures { get; }

    /// <summary>What the game holds on to, which must not grow with the length of the run.</summary>
    public string Footprint =>
        $"nodes={Game.Runtime.Scene.Descendants<Node>().Count()} tweens={Tweens.Running.Count} "
        + $"heap_mb={GC.GetTotalMemory(forceFullCollection: true) / 1e6:F1} rss_mb={Environment.WorkingSet / 1e6:F0} "
        + $"data_kb={new DirectoryInfo(Game.DataFolder).EnumerateFiles().Sum(file => file.Length) / 1000}";

    /// <summary>Plays until the condition holds, or until so much is wrong that more would tell nothing new.</summary>
    public void PlayUntil(Func<bool> isDone, bool withMonkey = false)
    {
        using var monkey = withMonkey ? new Monkey(Game, random) : null;
        while (!isDone() && Stalls.Count + Errors.Count - saveErrors < MaxFindings)
        {
            monkey?.MayRestart = Games % 10 < 5;
            if (!PlayOneStep(monkey))
            {
                Note(Stalls, $"Stall {referee.Situation}");
                Game.Restart();
            }
            else if (isModeDue && referee.IsBetweenGames)
            {
                ChooseMode();
            }
            else
            {
                monkey?.AfterStep();
            }
        }
    }

    /// <summary>Ends the run as the game does when the player closes it, so that nothing is left only in memory.</summary>
    public void Quit() => Game.Quit();

    public void Dispose()
    {
        Game.Dispose();
        Pictures?.Dispose();
    }

    private void Note(List<string> findings, string finding)
    {
        findings.Add(finding);
        Found?.Invoke(finding);
    }

    // The game must get on by itself after a bout, so the monkey has only a few in a step and never hides a stall.
    private bool PlayOneStep(Monkey? monkey)
    {
        var (steps, deadline, bouts) = (referee.Steps, Game.GameTime + StallSeconds, 0);
        while (referee.Steps == steps && Game.GameTime < deadline)
        {
            if (player.Choices().Count == 0)
            {
                player.FindTheWayBack();
            }

            if (!player.Move())
            {
                Game.Run(GlanceSeconds);
            }

            if (bouts < MaxBoutsPerStep && monkey?.AfterGlance() == true)
            {
                (deadline, bouts) = (Game.GameTime + StallSeconds, bouts + 1);
            }
        }

        return referee.Steps != steps;
    }

    private void ComparePictures()
    {
        if (Pictures!.Compare(Game.Runtime) is { } mismatch)
        {
            Note(Errors, $"Stale picture: {mismatch}");
        }
    }

    private void ChooseMode()
    {
        isModeDue = false;
        var mode = random.Next(2) == 0 ? GameMode.RELAX : GameMode.COMPETITION;
        if (mode != Game.Get<ISettingsModel>().GameMode.Value)
        {
            Game.Send(new PreChangeGameModeCmd(mode));
        }
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error && message.StartsWith("[SaveStore]"))
        {
            Errors.Add(message);
            if (++saveErrors <= MaxSaveErrorsTold)
            {
                Found?.Invoke(message);
            }
        }
    }

    private void OnCommand(ICommand command)
    {
        if (command is PlayOpeningCmd)
        {
            ChooseRules(Game.Get<ISettingsModel>());
        }
        else if (command is CheckShowCelebrateCmd)
        {
            Rounds++;
            if (Game.Get<IMatchInfoModel>().GameStage == GameStage.GAME_OVER)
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
        Game.App.Publish(new RefreshSettingsPanelEvt());
        player.Care = random.NextSingle() < 0.5f ? 0 : 0.9f;
    }
}

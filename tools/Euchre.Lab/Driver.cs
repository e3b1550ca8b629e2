using Euchre.Engine.Framework;
using Euchre.Game;
using Euchre.LocalServices;

namespace Euchre.Lab;

/// <summary>Runs the real scene on the headless host, frame by frame, and acts on it as a player does.</summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly DriverOptions options;
    private readonly TempFolder? temporary;
    private int starts;

    public Driver(DriverOptions? options = null)
    {
        this.options = options ??= new();
        temporary = options.DataFolder is null ? new TempFolder() : null;
        DataFolder = temporary?.Path ?? Directory.CreateDirectory(options.DataFolder!).FullName;
        Start(null);
    }

    /// <summary>Raised at each start, when the registry is there and the scene is not yet.</summary>
    public event Action? Restarting;

    public event Action? Stepped;

    public string DataFolder { get; }

    public HeadlessHost Host { get; private set; } = null!;

    public Runtime Runtime { get; private set; } = null!;

    public LocalServiceSet Services { get; private set; } = null!;

    public EuchreApp App
    {
        get
        {
            Runtime.MakeCurrent();
            return EuchreApp.Instance;
        }
    }

    public IPanelSystem Panels => Get<IPanelSystem>();

    /// <summary>Every exception, missing resource and spilled text so far, over all restarts.</summary>
    public List<Fault> Faults { get; } = [];

    /// <summary>The game seconds since the driver was made.</summary>
    public double GameTime { get; private set; }

    public T Get<T>() where T : class => App.Get<T>();

    /// <summary>A short cut past the controls, for setting a scene up.</summary>
    public void Send(ICommand command) => App.Send(command);

    /// <summary>Collects the events of one type from now until the next restart.</summary>
    public List<TEvent> Record<TEvent>()
    {
        var events = new List<TEvent>();
        App.On<TEvent>(events.Add);
        return events;
    }

    public void Step(float seconds = FrameSeconds)
    {
        Runtime.MakeCurrent();
        Host.Advance(seconds);
        Runtime.Update(seconds);
        GameTime += Runtime.DeltaTime;
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            Step();
        }
    }

    /// <summary>Steps until the condition holds, and throws when it does not within the time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Host.RealTime + seconds; !condition(); Step())
        {
            if (Host.RealTime > deadline)
            {
                throw new TimeoutException($"Waited {seconds} s in vain for {what}.\n{string.Join('\n', Faults)}");
            }
        }
    }

    /// <summary>Steps until the next event of the type, or the next that matches, has been sent.</summary>
    public TEvent RunUntil<TEvent>(Predicate<TEvent>? matches = null) where TEvent : class
    {
        TEvent? found = null;
        using var listener = App.On<TEvent>(e => found ??= matches?.Invoke(e) == false ? null : e);
        RunUntil(() => found is not null, what: typeof(TEvent).Name);
        return found!;
    }

    /// <summary>Drops the game as a kill would, and starts it again on the same folder.</summary>
    public void Restart(TimeSpan later = default)
    {
        Runtime.Dispose();
        Start(Host.Now + later);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        temporary?.Dispose();
    }

    private void Start(DateTime? date)
    {
        Host = new HeadlessHost(DataFolder, options.Seed + 7919 * starts++)
        {
            LanguageCode = options.Language,
            Screen = options.Screen,
        };
        Host.StartDate = date ?? Host.StartDate;
        Runtime = new Runtime(Host);
        Services = LocalServiceSet.Install(Runtime);
        Runtime.Faulted += Faults.Add;
        if (date is null)
        {
            options.Prepare?.Invoke(this);
        }

        if (!options.IsFirstLaunch)
        {
            Get<Game.Analytics.IEventTrackingSystem>().HaveLaunchedBefore.Value = true;
        }

        Restarting?.Invoke();
        Runtime.Scene.Add(new GameScene(options.IsDebug));
    }
}

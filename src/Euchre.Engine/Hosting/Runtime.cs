using System.Collections.Concurrent;
using Euchre.Engine.Animation;
using Euchre.Engine.Scene;
using Euchre.Engine.Storage;

namespace Euchre.Engine.Hosting;

/// <summary>One run of an application on a host. What looks static in the game hangs off the current one.</summary>
public sealed partial class Runtime : IDisposable
{
    // While saves are refused, they are tried again this often, though nothing else saves.
    private const double SaveRetrySeconds = 5;

    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly ConcurrentDictionary<Type, object> locals = [];
    private readonly ConcurrentQueue<Action> posted = [];
    private long frames;
    private double lastUpdateAt;
    private double saveRetryAt = double.PositiveInfinity;

    /// <summary>Starts a run and makes it current, here and on every thread started from here.</summary>
    /// <param name="saveFiles">The names of the application's save files; without them, every save file's.</param>
    /// <param name="logged">Hears every line that the run logs, from its first.</param>
    /// <exception cref="UnreadableSaveException">A save file exists but cannot be read.</exception>
    public Runtime(IHost host, string logName = "euchre.log", IReadOnlySet<string>? saveFiles = null,
        Action<LogLevel, string>? logged = null)
    {
        Host = host;
        MakeCurrent();
        LogFile = new LogFile(host, logName);
        LogFile.Written += logged;
        Store = new SaveStore(host.DataFolder, host.SaveDisk, saveFiles);
        Store.IsRefused.Subscribe(isRefused =>
            saveRetryAt = isRefused ? Host.RealTime + SaveRetrySeconds : double.PositiveInfinity);
        Preferences = new Preferences(Store);
        Scene = new SceneRoot();
        Input = new Input(this);
    }

    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No runtime is running.");

    public IHost Host { get; }

    public LogFile LogFile { get; }

    public SaveStore Store { get; }

    public Preferences Preferences { get; }

    public SceneRoot Scene { get; }

    public Input Input { get; }

    /// <summary>Random numbers for sparks and shakes, kept apart so that looks never change a seeded game.</summary>
    public RandomSource Decoration { get; } = new(seed: 0);

    /// <summary>Game seconds for each real second.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The game seconds that the current frame covers.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The real seconds that the current frame covers.</summary>
    public float RealDeltaTime { get; private set; }

    public event Action<Fault>? Faulted;

    /// <summary>Raised, on the thread that posted it, when work is posted; a host that sleeps wakes for it.</summary>
    public event Action? WorkPosted;

    /// <summary>
    /// The host's real time at which a frame next has work for the game: at once while anything changes what may be
    /// seen, at the next step of a tween, routine or update, or of trying again saves that the disk refused, and never
    /// while the game only waits for input. Input and posted work always bring a frame.
    /// </summary>
    public double NextUpdateAt
    {
        get
        {
            if (!posted.IsEmpty)
            {
                return 0;
            }

            // What changes in every frame though nothing of it was drawn, such as a glow under a page that does not
            // hide all of the screen, need not play at the display's rate once it has had the time to show; nor need
            // updates that look for work in every frame, while the picture stands still.
            var tweenStep = TweenPlayer.NextStepIn(Scene.Changes, out var isChanging, out var isStarting);
            var next = Math.Min(Math.Min(Scene.NextUpdateAt(out var isLooking), RealTimeAfter(tweenStep)), saveRetryAt);
            return !isChanging && !isLooking ? next
                : framesUnseen < FramesBeforeUnseenPace || isStarting ? 0
                : Math.Min(next, lastUpdateAt + UnseenPaceSeconds);
        }
    }

    internal TweenPlayer TweenPlayer { get; } = new();

    public void MakeCurrent()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
        }
    }

    /// <summary>This run's one instance of a type, made on first use. It stands in for static state.</summary>
    public T Local<T>() where T : class, new() => (T)locals.GetOrAdd(typeof(T), static _ => new T());

    /// <summary>Hands the application something from outside it. Disposable things end with the run.</summary>
    public T Provide<T>(T service) where T : class => (T)(locals[typeof(T)] = service);

    public T? Find<T>() where T : class => (T?)locals.GetValueOrDefault(typeof(T));

    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} was not provided.");

    /// <summary>
    /// The host's real time at which the given game seconds from now have passed: zero when none are left, and
    /// never while time stands still.
    /// </summary>
    public double RealTimeAfter(double gameSeconds, bool isRealTime = false) =>
        gameSeconds <= 0 ? 0
        : isRealTime ? Host.RealTime + gameSeconds
        : TimeScale > 0 ? Host.RealTime + gameSeconds / TimeScale
        : double.PositiveInfinity;

    /// <summary>Runs the work on the main thread at the start of the next frame. Safe on any thread.</summary>
    public void Post(Action work)
    {
        posted.Enqueue(work);
        WorkPosted?.Invoke();
    }

    /// <summary>
    /// Runs the frame that input brings, covering the given real seconds. After a rest the rest is lived through
    /// first, and the input is delivered at its end, so that what the input starts begins from the present.
    /// </summary>
    public void Update(float seconds, Action deliverInput)
    {
        var frame = (float)(1 / Math.Max(Host.Screen.RefreshRate, 1));
        if (seconds > 2 * frame)
        {
            Update(seconds - frame);
            seconds = frame;
        }

        deliverInput();
        Update(seconds);
    }

    /// <summary>Runs one frame that covers the given real seconds.</summary>
    public void Update(float seconds)
    {
        MakeCurrent();
        (RealDeltaTime, DeltaTime) = (seconds, seconds * TimeScale);
        (frames, lastUpdateAt) = (frames + 1, Host.RealTime);
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            Guard(work);
        }

        if (Host.RealTime >= saveRetryAt)
        {
            saveRetryAt = Host.RealTime + SaveRetrySeconds;
            Guard(Store.TryAgain);
        }

        Scene.Update();
        TweenPlayer.Update(this);
        Guard(Scene, static scene => scene.Arrange(hiddenToo: false));
        Input.EndFrame();
    }

    /// <summary>Runs the work so that an exception costs only the work itself.</summary>
    public void Guard(Action work) => Guard(work, static work => work());

    public void Guard<T>(T subject, Action<T> work)
    {
        try
        {
            work(subject);
        }
        catch (Exception exception)
        {
            Report(FaultKind.Exception, exception.ToString());
        }
    }

    public void Report(FaultKind kind, string message)
    {
        var fault = new Fault(kind, message);
        LogFile.Write(kind == FaultKind.Exception ? LogLevel.Error : LogLevel.Warning, fault.ToString());
        Faulted?.Invoke(fault);
    }

    /// <summary>
    /// Lets go of files and memory. Nothing is saved here, as a run may just as well be killed; a host that quits
    /// tries what saves were refused once more before.
    /// </summary>
    public void Dispose()
    {
        foreach (var local in locals.Values.OfType<IDisposable>().Distinct())
        {
            local.Dispose();
        }

        LogFile.Dispose();
    }
}

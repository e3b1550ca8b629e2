using System.Runtime.CompilerServices;
using Euchre.Engine.Framework;
using Euchre.Game;
using Euchre.LocalServices;
using SkiaSharp;

namespace Euchre.Lab;

/// <summary>The game's services on the headless host, run frame by frame, dropped and started again at will.</summary>
public abstract class HeadlessRun : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const int PictureWidth = 108;

    private double lastFrameAt;
    private SKSurface? picture;

    public event Action? Stepped;

    public HeadlessHost Host { get; private set; } = null!;

    public Runtime Runtime { get; private set; } = null!;

    public LocalServiceSet Services { get; private set; } = null!;

    /// <summary>The game's registry. It is built on first use, so save files may be laid out before.</summary>
    public EuchreApp App
    {
        get
        {
            Runtime.MakeCurrent();
            return EuchreApp.Instance;
        }
    }

    /// <summary>Every exception, missing resource and spilled text so far, over all restarts.</summary>
    public List<Fault> Faults { get; } = [];

    /// <summary>The frames of the last <see cref="Rest"/> that found nothing to draw.</summary>
    public int IdleFrames { get; private set; }

    /// <summary>The game seconds so far, over all restarts.</summary>
    public double GameTime { get; private set; }

    public T Get<T>() where T : class => App.Get<T>();

    /// <summary>A short cut past the controls, for setting a scene up.</summary>
    public virtual void Send(ICommand command) => App.Send(command);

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
        EndFrame();
    }

    /// <summary>
    /// Lets the given seconds pass as they do in a window that sleeps while no frame has work: a frame runs only when
    /// the last one said that the next has work, at the display's rate at most, and each is drawn where the scene
    /// changed, into a small picture of its own. Returns the number of frames run.
    /// </summary>
    public int Rest(double seconds)
    {
        var (end, frames) = (Host.RealTime + seconds, 0);
        IdleFrames = 0;
        for (var next = NextFrameAt(); next <= end; next = NextFrameAt(), frames++)
        {
            Host.Advance(next - Host.RealTime);
            RunFrame(input: null);
        }

        Host.Advance(end - Host.RealTime);
        return frames;
    }

    /// <summary>Runs the frame that input brings now, after whatever the clock did since the last one, and draws it.</summary>
    public void Wake(Action input) => RunFrame(input);

    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            Step();
        }
    }

    /// <summary>Steps until the condition holds, and throws when it does not within the time.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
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

    private double NextFrameAt()
    {
        Runtime.MakeCurrent();
        return Math.Max(Math.Min(Runtime.NextUpdateAt, Runtime.NextDrawAt), lastFrameAt + FrameSeconds);
    }

    private void RunFrame(Action? input)
    {
        Runtime.MakeCurrent();
        var seconds = (float)(Host.RealTime - lastFrameAt);
        if (input is null)
        {
            Runtime.Update(seconds);
        }
        else
        {
            Runtime.Update(seconds, input);
        }

        EndFrame();
        var isBlank = picture is null;
        var height = (int)MathF.Round(PictureWidth * (float)Host.Screen.Height / Host.Screen.Width);
        picture ??= SKSurface.Create(new SKImageInfo(PictureWidth, height));
        IdleFrames += Runtime.DrawChanges(picture.Canvas, SKRect.Create(PictureWidth, height), isBlank).IsEmpty ? 1 : 0;
    }

    private void EndFrame()
    {
        lastFrameAt = Host.RealTime;
        GameTime += Runtime.DeltaTime;
        Stepped?.Invoke();
    }

    /// <summary>Drops the run as a kill would, and starts another on the same folder.</summary>
    public void Restart(TimeSpan later = default)
    {
        Runtime.Dispose();
        Start(Host.Now + later);
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        picture?.Dispose();
    }

    /// <summary>The names that the save store reads at the start: the game's, as the game itself runs.</summary>
    protected virtual IReadOnlySet<string>? SaveFiles => Const.SaveFiles;

    /// <summary>
    /// Ends the run as the game does when the player closes the window: what the disk refused so far is tried once
    /// more, as it would be lost with the run.
    /// </summary>
    public void Quit() => Runtime.Guard(Runtime.Store.TryAgain);

    /// <summary>Hears every line that a run logs, from its first, before the save store has read anything.</summary>
    protected virtual void OnLogged(LogLevel level, string message)
    {
    }

    /// <summary>Starts a run: the first with no date, and each later one with the date to go on from.</summary>
    protected abstract void Start(DateTime? date);

    protected void Boot(HeadlessHost host, DateTime? date)
    {
        (Host, lastFrameAt) = (host, 0);
        picture?.Dispose();
        picture = null;
        Host.StartDate = date ?? Host.StartDate;
        Runtime = new Runtime(Host, saveFiles: SaveFiles, logged: OnLogged);
        Runtime.Faulted += Faults.Add;
        Services = LocalServiceSet.Install(Runtime);
    }
}

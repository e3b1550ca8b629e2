using Euchre.Game;
using Euchre.LocalServices;

namespace Euchre.Tests;

/// <summary>A headless run with no views, on a fresh data folder, that can be dropped and started again.</summary>
public class Sandbox : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private int seed;

    public Sandbox(int seed = 1)
    {
        this.seed = seed;
        Start();
    }

    public TempFolder Folder { get; } = new();

    public HeadlessHost Host { get; private set; } = null!;

    public Runtime Runtime { get; private set; } = null!;

    public LocalServiceSet Services { get; private set; } = null!;

    /// <summary>The lines logged since the last start.</summary>
    public List<string> Log { get; } = [];

    public List<Fault> Faults { get; } = [];

    /// <summary>The game's registry. It is built on first use, so a test may lay out save files before.</summary>
    public EuchreApp App
    {
        get
        {
            Runtime.MakeCurrent();
            return EuchreApp.Instance;
        }
    }

    public T Get<T>() where T : class => App.Get<T>();

    /// <summary>Drops the run as a kill would, and starts another on the same folder.</summary>
    public void Restart()
    {
        var now = Host.Now;
        Runtime.Dispose();
        Start();
        Host.StartDate = now;
    }

    public void Step(float seconds = FrameSeconds)
    {
        Runtime.MakeCurrent();
        Host.Advance(seconds);
        Runtime.Update(seconds);
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            Step();
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Folder.Dispose();
    }

    private void Start()
    {
        Log.Clear();
        Host = new HeadlessHost(Folder.Path, seed++);
        Runtime = new Runtime(Host);
        Services = LocalServiceSet.Install(Runtime);
        Runtime.LogFile.Written += (_, line) => Log.Add(line);
        Runtime.Faulted += Faults.Add;
    }
}

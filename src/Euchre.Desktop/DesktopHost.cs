using System.Diagnostics;
using Euchre.Desktop.Devices;
using Euchre.Desktop.Windowing;
using Euchre.Engine;
using Euchre.Engine.Storage;

namespace Euchre.Desktop;

/// <summary>The host that runs the game in a window of this machine.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    // Out of sight the game goes on, but no faster than keeps its time abreast of real time: a frame covers at most a
    // tenth of a second.
    private const int HiddenFrameRate = 10;
    private const string DrawingFile = "window.png";

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<ThreadWorker> workers = [];
    private readonly GameWindow window;
    private readonly DataFolderLock folderLock;
    private readonly AudioOutput audio;
    private readonly bool isDebug;
    private bool isQuitting;

    /// <exception cref="LaunchException">There is no display, or the data folder cannot be had.</exception>
    public DesktopHost(LaunchOptions options)
    {
        // The window comes first, so that a launch without a display leaves nothing on disk.
        window = QuietConsole.During(() => new GameWindow(options.Screen));
        folderLock = new DataFolderLock(options.DataFolder);
        audio = QuietConsole.During(() => new AudioOutput());
        Screen = options.Screen with { RefreshRate = window.RefreshRate };
        Random = new RandomSource(options.Seed);
        isDebug = options.IsDebug;
    }

    /// <summary>Raised when a frame has been handed to the display.</summary>
    public event Action? FrameShown;

    public string DataFolder => folderLock.Folder;

    public string? LanguageCode => SystemLanguage.Find();

    public ScreenInfo Screen { get; }

    public double RealTime => clock.Elapsed.TotalSeconds;

    public DateTime Now => DateTime.Now;

    public RandomSource Random { get; }

    public int TargetFrameRate { get; set; }

    /// <summary>Whether frames follow each other as fast as they are finished, for measuring.</summary>
    public bool IsUncapped { get => window.IsUncapped; set => window.IsUncapped = value; }

    private double FrameRate => window.IsOutOfSight ? HiddenFrameRate
        : IsUncapped ? double.PositiveInfinity
        : TargetFrameRate > 0 ? TargetFrameRate
        : Screen.RefreshRate;

    /// <summary>Shows the window and runs frames until the player or the game quits.</summary>
    public void Run(Runtime runtime)
    {
        Log.Info($"[DesktopHost] Run: Drawing through {window.RendererName}; sound through {audio.Name}.");

        // Without a display the game ends at once, but saves first as on close.
        var ending = new RunEnding(runtime, workers, folderLock.Dispose);
        X11Errors.ConnectionLost = ending.LoseDisplay;
        window.Show(Resources.LoadSprite("Images/AppIcon"));
        var (events, pacer) = (new EventPump(window, runtime), new FramePacer());

        // For checking the window from outside: what it ought to show, drawn apart from what it shows.
        Func<bool> writeDrawing = () => window.WriteDrawing(runtime, Path.Combine(DataFolder, DrawingFile));
        void RunFrame(float seconds)
        {
            if (events.IsWaiting)
            {
                runtime.Update(seconds, events.Deliver);
            }
            else
            {
                events.Deliver();
                runtime.Update(seconds);
            }

            if (!window.IsOutOfSight && window.ShowChanges(runtime))
            {
                FrameShown?.Invoke();
            }

            X11Errors.Log(Log.Warning);
            if (isDebug)
            {
                events.Drawing.Serve(writeDrawing, Log.Warning);
            }
        }

        // A frame in which nothing changes is neither drawn nor shown, and none runs until one has work.
        runtime.WorkPosted += GameWindow.Wake;
        for (var frame = RunFrame; !isQuitting;)
        {
            var next = window.IsOutOfSight ? runtime.NextUpdateAt : Math.Min(runtime.NextUpdateAt, runtime.NextDrawAt);
            var seconds = pacer.WaitForFrame(FrameRate, next - RealTime, window.IsOutOfSight);
            using (ending.EnterFrame())
            {
                runtime.Guard(seconds, frame);
            }
        }

        runtime.WorkPosted -= GameWindow.Wake;
        ending.Close();
    }

    public void PlaySound(AudioClip clip, float volume) => audio.Play(clip, volume);

    public bool OpenLink(string url) => SystemLinks.Open(url);

    public void PickPicture(Action<FilePick> answer) => PictureDialog.Show(window, answer);

    public void StartTextInput(Rect field) => window.StartTextInput(field);

    public void StopTextInput() => window.StopTextInput();

    public IWorker CreateWorker(string name)
    {
        workers.Add(new ThreadWorker(name));
        return workers[^1];
    }

    public void Quit() => isQuitting = true;

    public void Dispose()
    {
        workers.ForEach(worker => worker.Dispose());
        audio.Dispose();
        window.Dispose();
        folderLock.Dispose();
    }
}

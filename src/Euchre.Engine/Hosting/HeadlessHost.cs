using Euchre.Engine.Storage;

namespace Euchre.Engine.Hosting;

/// <summary>A host with no window, whose clock moves only when it is told to.</summary>
public sealed class HeadlessHost(string dataFolder, int seed = 1) : IHost
{
    private readonly List<HeadlessWorker> workers = [];

    public string DataFolder => dataFolder;

    public SaveDisk SaveDisk { get; set; } = SaveDisk.Local;

    public string? LanguageCode { get; set; } = "en";

    public ScreenInfo Screen { get; set; } = ScreenInfo.Default;

    public double RealTime { get; private set; }

    /// <summary>The calendar's reading when the clock stood at zero.</summary>
    public DateTime StartDate { get; set; } = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Local);

    public DateTime Now => StartDate.AddSeconds(RealTime);

    public RandomSource Random { get; set; } = new(seed);

    public int TargetFrameRate { get; set; }

    /// <summary>What the user will answer when asked for a picture.</summary>
    public FilePick NextPick { get; set; } = FilePick.NoDialog;

    public bool CanOpenLinks { get; set; } = true;

    public List<string> OpenedLinks { get; } = [];

    public bool HasQuit { get; private set; }

    public event Action<AudioClip, float>? SoundPlayed;

    /// <summary>Moves the clock on and lets each worker, in the order of creation, do what it was given.</summary>
    public void Advance(double seconds)
    {
        RealTime += seconds;
        for (var i = 0; i < workers.Count; i++)
        {
            workers[i].Drain();
        }
    }

    public void PlaySound(AudioClip clip, float volume) => SoundPlayed?.Invoke(clip, volume);

    public bool OpenLink(string url)
    {
        if (CanOpenLinks)
        {
            OpenedLinks.Add(url);
        }

        return CanOpenLinks;
    }

    public void PickPicture(Action<FilePick> answer) => Runtime.Current.Post(() => answer(NextPick));

    public void StartTextInput(Rect field)
    {
    }

    public void StopTextInput()
    {
    }

    public IWorker CreateWorker(string name)
    {
        workers.Add(new HeadlessWorker());
        return workers[^1];
    }

    public void Quit() => HasQuit = true;

    private sealed class HeadlessWorker : IWorker
    {
        private readonly Queue<Action> queue = [];

        public void Post(Action work) => queue.Enqueue(work);

        public bool PostAndWait(Action work, TimeSpan timeout)
        {
            Post(work);
            Drain();
            return true;
        }

        public void Drain()
        {
            while (queue.TryDequeue(out var work))
            {
                Runtime.Current.Guard(work);
            }
        }
    }
}

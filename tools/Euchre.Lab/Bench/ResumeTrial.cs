using Euchre.Desktop;

namespace Euchre.Lab.Bench;

/// <summary>The game on the desktop host, as a player starts it, on a round that waits for a card.</summary>
internal static class ResumeTrial
{
    // By then the services have started and the hint is blinking.
    private const double SettlingSeconds = 8;
    private const int RestFrames = 600;

    public static void MeasureStart(Trial trial) => Run(trial, host =>
    {
        Trial.Report("start_ms", trial.MillisecondsSinceLaunch);
        host.Quit();
    });

    public static void MeasureRest(Trial trial)
    {
        var (seconds, frames, before) = (0.0, 0, 0L);
        Run(trial, host =>
        {
            seconds += Runtime.Current.DeltaTime;
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            if (seconds < SettlingSeconds)
            {
                before = allocated;
            }
            else if (++frames == RestFrames)
            {
                Trial.Report("rest_alloc_bytes", (allocated - before) / (double)RestFrames);
                host.Quit();
            }
        });
    }

    private static void Run(Trial trial, Action<DesktopHost> afterFrame)
    {
        Launcher.WarmUp();
        using var host = new DesktopHost(new() { DataFolder = trial.DataFolder, Screen = Trial.Screen });
        using var runtime = new Runtime(host, saveFiles: Const.SaveFiles);
        host.IsUncapped = true;
        host.FrameShown += () => afterFrame(host);
        runtime.Faulted += fault => Console.Error.WriteLine(fault);
        Launcher.StartGame(runtime, isDebug: false);
        host.Run(runtime);
    }
}

using System.Diagnostics;
using Euchre.Desktop;
using Euchre.Game;
using Euchre.Game.Menus;

namespace Euchre.Lab.Bench;

/// <summary>
/// How much of one core the process takes, every thread of it and of the graphics driver counted, while the window
/// shows a screen at the display's own pace.
/// </summary>
internal static class CpuTrial
{
    private const double MeasuredSeconds = 12;

    // By then the services have started and the prompt's hints have played.
    private const double SettlingSeconds = 24;
    private const double OpeningSeconds = 2;
    private const double FramesPerSecond = 60;

    public static void MeasureRest(Trial trial) =>
        Run(trial, "rest_cpu_pct", runtime => runtime.Post(() => EuchreApp.Instance.Send(new ShowSettingsCmd())));

    public static void MeasurePrompt(Trial trial) => Run(trial, "prompt_cpu_pct", runtime => { });

    /// <summary>The bare scene, drawn at sixty frames a second.</summary>
    public static void MeasureBare(Trial trial) => MeasureBare("bare_cpu_pct", MeasuredSeconds);

    /// <summary>The bare scene, drawn at sixty frames a second, measured over the given time.</summary>
    public static void MeasureBare(string figure, double measuredSeconds)
    {
        using var window = Trial.OpenWindow();
        window.IsUncapped = false;
        var scene = new BareTrial();
        var clock = Stopwatch.StartNew();
        var (due, measuring) = (0.0, (Task?)null);
        while (measuring?.IsCompleted != true)
        {
            window.Draw(scene.Draw);
            due += 1 / FramesPerSecond;
            var wait = due - clock.Elapsed.TotalSeconds;
            if (wait > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(wait));
            }

            measuring ??= Task.Run(() => Report(figure, OpeningSeconds, measuredSeconds));
        }
    }

    private static void Run(Trial trial, string figure, Action<Runtime> prepare)
    {
        Launcher.WarmUp();
        using var host = new DesktopHost(new() { DataFolder = trial.DataFolder, Screen = Trial.Screen });
        using var runtime = new Runtime(host, saveFiles: Const.SaveFiles);
        runtime.Faulted += fault => Console.Error.WriteLine(fault);
        Launcher.StartGame(runtime, isDebug: false);
        _ = Task.Run(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(SettlingSeconds));
            prepare(runtime);
            Report(figure, OpeningSeconds, MeasuredSeconds);
            runtime.Post(host.Quit);
        });
        host.Run(runtime);
    }

    /// <summary>Waits for the process to settle, then reports its share of one core over the measured time.</summary>
    public static void Report(string figure, double settlingSeconds, double measuredSeconds)
    {
        Thread.Sleep(TimeSpan.FromSeconds(settlingSeconds));
        var (before, clock) = (ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(measuredSeconds));
        Trial.Report(figure, 100 * (ProcessorTime - before).TotalSeconds / clock.Elapsed.TotalSeconds);
    }

    // The kernel's count for the whole process, which includes the driver's own threads.
    private static TimeSpan ProcessorTime
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime;
        }
    }
}

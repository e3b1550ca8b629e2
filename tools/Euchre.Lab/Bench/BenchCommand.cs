/*
 * Runs in two roles, told apart by the hidden --trial option. Without it, RunAll launches the
 * scheduled trials one after another as child processes of the same program, gathers the
 * name=value lines they print, and prints one value per figure. With it, the process is such a
 * child: it runs one trial and answers with its output and exit code. The names in Schedule must
 * be keys of Trials, and those in Figures must match what the trials report.
 */
using System.CommandLine;
using System.Diagnostics;
using Euchre.Desktop;
using Euchre.Game.Match;

namespace Euchre.Lab.Bench;

/// <summary>The verb that measures the game against a bare window. Every trial runs in a fresh process.</summary>
internal sealed class BenchCommand : Command
{
    private static readonly Dictionary<string, Action<Trial>> Trials = new()
    {
        ["bare"] = BareTrial.Run,
        ["start"] = ResumeTrial.MeasureStart,
        ["rest"] = ResumeTrial.MeasureRest,
        ["round"] = RoundTrial.Run,
        ["rest_cpu"] = CpuTrial.MeasureRest,
        ["prompt_cpu"] = CpuTrial.MeasurePrompt,
        ["bare_cpu"] = CpuTrial.MeasureBare,
    };

    // A figure that is measured several times counts with its median.
    private static readonly string[] Schedule = [
        "bare", "start", "bare", "round", "start", "bare", "start", "rest", "bare_cpu", "rest_cpu", "prompt_cpu",
    ];

    /// <summary>
    /// Printed in this order. A name here that no trial reports leaves Median an empty sequence, on
    /// which it throws.
    /// </summary>
    private static readonly string[] Figures =
    [
        "start_ms", "bare_start_ms", "frame_ms", "bare_frame_ms", "frame_p99_ms",
        "rest_alloc_bytes", "rss_mb", "bare_rss_mb", "save_ms", "rest_cpu_pct", "prompt_cpu_pct", "bare_cpu_pct",
    ];

    public BenchCommand()
        : base("bench", "Measures start, frames, memory and saving in a real window.")
    {
        var trial = new Option<string[]>("--trial") { Hidden = true, AllowMultipleArgumentsPerToken = true };
        Add(trial);
        // Exactly three values select the child's role, in the order in which Launch passes them.
        SetAction(parsed => parsed.GetValue(trial) is [var name, var folder, var launchedAt]
            ? RunTrial(Trials[name], new Trial(folder, long.Parse(launchedAt)))
            : RunAll());
    }

    private static int RunTrial(Action<Trial> run, Trial trial)
    {
        try
        {
            run(trial);
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int RunAll()
    {
        var lines = new List<string>();
        // All stops at the first trial that fails, so the rest are not launched and no figures are
        // printed.
        if (!Schedule.All(name => Launch(name, lines)))
        {
            return 1;
        }

        // A line such as "frame_ms=4.2" becomes the sample 4.2 under "frame_ms". Other text on a
        // trial's standard output would break the parsing, which is why faults go to the error
        // stream.
        var samples = lines.Select(line => line.Split('=')).ToLookup(pair => pair[0], pair => double.Parse(pair[1]));
        foreach (var figure in Figures)
        {
            Console.WriteLine($"{figure}={samples[figure].Median():0.##}");
        }

        return 0;
    }

    private static bool Launch(string name, List<string> lines)
    {
        // On a real disk, since the flush is a part of what a save costs.
        using var folder = new TempFolder(Path.GetTempPath());
        // These trials resume a round that waits for a card; the others begin with an empty
        // folder.
        if (name is "start" or "rest" or "rest_cpu" or "prompt_cpu")
        {
            SaveAtFirstCard(folder.Path);
        }

        var lab = Path.Combine(AppContext.BaseDirectory, "Euchre.Lab.dll");
        // The timestamp is taken before the child exists, so its start figure includes the launch
        // of the process itself.
        string[] arguments = [lab, "bench", "--trial", name, folder.Path, $"{Stopwatch.GetTimestamp()}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reads to the end before waiting, since a child that fills the pipe would otherwise never
        // exit.
        lines.AddRange(process.StandardOutput.ReadToEnd().Split(Environment.NewLine).Where(line => line.Length > 0));
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static void SaveAtFirstCard(string folder)
    {
        using var game = new Driver(new() { DataFolder = folder });
        var turns = game.Record<AskPlayCardEvt>();
        new Autoplayer(game).PlayUntil(() => turns.Count > 0);
    }
}

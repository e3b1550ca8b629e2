/*
 * Measures waiting screens in one of two ways. By default RunAll starts a child process per
 * screen, with the bare scene before and after them, and prints the screens' processor shares
 * relative to the bare one. With --areas, SurveyAreas instead runs the screens in this process
 * through AreaSurvey. The hidden --trial option marks a child, which RunTrial serves; Measure
 * builds that command line and reads back the cpu_pct line, so the two must agree on option names
 * and order.
 */
using System.CommandLine;
using System.Diagnostics;
using Euchre.Desktop;
using Euchre.Game;
using Euchre.Lab.Bench;

namespace Euchre.Lab.Cost;

/// <summary>
/// The verb that holds each waiting screen in a real window and measures what it costs, against the bare scene at
/// sixty frames a second in the same run. Every screen runs in a fresh process.
/// </summary>
internal sealed class CostCommand : Command
{
    // By then the resumed round is on screen and the services have started.
    private const double StartSeconds = 8;

    public CostCommand()
        : base("cost", "Measures the share of one core that each waiting screen takes, against the bare scene.")
    {
        var screens = new Argument<string[]>("screens")
        {
            Description = $"Some of: {string.Join(", ", WaitingScreens.All.Select(screen => screen.Name))}.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var rest = new Option<double>("--rest")
        {
            Description = "Seconds of rest after a screen has opened, before it is measured.",
            DefaultValueFactory = _ => 5,
        };
        var seconds = new Option<double>("--seconds") { Description = "Seconds measured.", DefaultValueFactory = _ => 10 };
        var areas = new Option<bool>("--areas")
        {
            Description = "Instead, on the headless host: the frames, pixels and processor time of each screen.",
        };
        var trial = new Option<string[]>("--trial") { Hidden = true, AllowMultipleArgumentsPerToken = true };
        Add(screens);
        Add(rest);
        Add(seconds);
        Add(areas);
        Add(trial);
        SetAction(parsed =>
        {
            var (restSeconds, measuredSeconds) = (parsed.GetValue(rest), parsed.GetValue(seconds));
            // A child gets the screen's name and its data folder. This is tested first, so the
            // checks on names below apply only to the parent.
            if (parsed.GetValue(trial) is [var name, var folder])
            {
                return RunTrial(name, folder, restSeconds, measuredSeconds);
            }

            // No names given means all the screens.
            var names = parsed.GetValue(screens) is [_, ..] some ? some : [.. WaitingScreens.All.Select(s => s.Name)];
            var unknown = names.Except(WaitingScreens.All.Select(screen => screen.Name)).ToList();
            if (unknown.Count > 0)
            {
                Console.Error.WriteLine($"No such screen: {string.Join(", ", unknown)}");
                // Unknown names end the run with 2 before any round is played; a failed
                // measurement gives 1.
                return 2;
            }

            return parsed.GetValue(areas)
                ? SurveyAreas(names, restSeconds)
                : RunAll(names, restSeconds, measuredSeconds);
        });
    }

    private static int RunTrial(string name, string folder, double restSeconds, double measuredSeconds)
    {
        // The bare scene is no waiting screen, so it is handled before the lookup and leaves the
        // folder unused.
        if (name == "bare")
        {
            CpuTrial.MeasureBare("cpu_pct", measuredSeconds);
            return 0;
        }

        var screen = WaitingScreens.Named(name);
        Launcher.WarmUp();
        using var host = new DesktopHost(new() { DataFolder = folder, Screen = Trial.Screen });
        using var runtime = new Runtime(host, saveFiles: Const.SaveFiles);
        runtime.Faulted += fault => Console.Error.WriteLine(fault);
        Launcher.StartGame(runtime, isDebug: false);
        // The waiting and measuring happen on another thread, because host.Run holds this one
        // until Quit. Opening the screen and quitting are posted to the runtime instead of being
        // called from here.
        _ = Task.Run(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(StartSeconds));
            runtime.Post(() => screen.Open(EuchreApp.Instance, runtime.Scene));
            // The wait before measuring covers the screen's entrance and the rest: an opening of 2
            // s and a rest of 5 s make 7 s.
            CpuTrial.Report("cpu_pct", screen.OpeningSeconds + restSeconds, measuredSeconds);
            runtime.Post(host.Quit);
        });
        host.Run(runtime);
        return 0;
    }

    private static int SurveyAreas(string[] names, double restSeconds)
    {
        // Both saved rounds are played once here and copied for each screen.
        using var rounds = new SavedRounds();
        foreach (var name in names)
        {
            AreaSurvey.Run(WaitingScreens.Named(name), rounds, restSeconds);
        }

        return 0;
    }

    private static int RunAll(string[] names, double restSeconds, double measuredSeconds)
    {
        using var rounds = new SavedRounds();

        // The bare scene is measured before and after, so that a change of load on the machine shows.
        var bareBefore = Measure("bare", null, restSeconds, measuredSeconds);
        // ToList makes the measurements run now. Left lazy, they would start only after the second
        // bare one, and run again on each pass over the list.
        var figures = names.Select(name => (name, Measure(name, rounds, restSeconds, measuredSeconds))).ToList();
        var bareAfter = Measure("bare", null, restSeconds, measuredSeconds);
        // One missing figure fails the whole run, though only after the remaining screens have
        // been measured.
        if (bareBefore is not { } before || bareAfter is not { } after || figures.Any(figure => figure.Item2 is null))
        {
            return 1;
        }

        // With 4 before and 6 after, bare is 5, and a screen at 2 prints as 0.4 of bare.
        var bare = (before + after) / 2;
        Console.WriteLine($"bare_cpu_pct={bare:0.##} (before {before:0.##}, after {after:0.##})");
        foreach (var (name, value) in figures)
        {
            Console.WriteLine($"{name}_cpu_pct={value:0.##} ({value / bare:0.###} of bare)");
        }

        return 0;
    }

    /// <summary>
    /// Gives null when the child exits with an error or prints no cpu_pct line. The bare scene
    /// passes no rounds and so gets an empty folder.
    /// </summary>
    private static double? Measure(string name, SavedRounds? rounds, double restSeconds, double measuredSeconds)
    {
        using var folder = rounds?.CopyFor(WaitingScreens.Named(name)) ?? new TempFolder();
        var lab = Path.Combine(AppContext.BaseDirectory, "Euchre.Lab.dll");
        string[] arguments =
        [
            lab, "cost", "--rest", $"{restSeconds}", "--seconds", $"{measuredSeconds}", "--trial", name, folder.Path,
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The output is drained before the wait, so that a full pipe can't hold the child up.
        var lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine);
        process.WaitForExit();
        return process.ExitCode == 0 && lines.FirstOrDefault(line => line.StartsWith("cpu_pct=")) is { } line
            ? double.Parse(line["cpu_pct=".Length..])
            : null;
    }
}

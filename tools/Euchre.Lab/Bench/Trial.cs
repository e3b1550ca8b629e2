/*
 * Carries what a measuring process is told on launch, and holds the screen size, window and output
 * format that the trials share. LaunchedAt is a Stopwatch timestamp taken by the parent process,
 * so elapsed time counts from before this process began.
 */
using System.Diagnostics;
using Euchre.Desktop;
using Euchre.Desktop.Windowing;

namespace Euchre.Lab.Bench;

/// <summary>One measuring process: where it saves, when it was launched, and how it reports its figures.</summary>
internal sealed record Trial(string DataFolder, long LaunchedAt)
{
    public static readonly ScreenInfo Screen = new(540, 960);

    public static double ResidentMegabytes => Environment.WorkingSet / (1024.0 * 1024);

    public double MillisecondsSinceLaunch => Stopwatch.GetElapsedTime(LaunchedAt).TotalMilliseconds;

    /// <summary>
    /// BenchCommand and CostCommand parse this name=value form from the child's output.
    /// </summary>
    public static void Report(string figure, double value) => Console.WriteLine($"{figure}={value}");

    public static GameWindow OpenWindow()
    {
        var window = new GameWindow(Screen) { IsUncapped = true };
        window.Show();
        // Checked once shown, because the display may grant less height than was asked for.
        return window.Pixels.Height >= Screen.Height
            ? window
            : throw new LaunchException($"The display is too small for a window of {Screen.Width} x {Screen.Height}.");
    }
}

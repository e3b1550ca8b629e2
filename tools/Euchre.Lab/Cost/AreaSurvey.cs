using System.Diagnostics;
using Euchre.Lab.Bench;
using SkiaSharp;

namespace Euchre.Lab.Cost;

/// <summary>
/// Holds a waiting screen on the headless host and reports, per second of it, how many frames are drawn, how many
/// pixels they draw, and the time that updating and drawing take on the processor. It tells where a cost comes from.
/// </summary>
internal static class AreaSurvey
{
    private const double StartSeconds = 8;
    private const int Frames = 600;

    public static void Run(WaitingScreen screen, SavedRounds rounds, double restSeconds)
    {
        using var copy = rounds.CopyFor(screen);
        using var game = new Driver(new() { DataFolder = copy.Path, Screen = Trial.Screen });
        var viewport = SKRect.Create(Trial.Screen.Width, Trial.Screen.Height);
        using var surface = SKSurface.Create(new SKImageInfo(Trial.Screen.Width, Trial.Screen.Height));
        var (areas, drawnAreas) = (new List<SKRectI>(), new List<SKRectI>());
        var (drawn, frames, pixels, updating, drawing) = (0, 0, 0L, 0.0, 0.0);
        var isMeasuring = false;
        var clock = new Stopwatch();
        game.Stepped += () =>
        {
            clock.Restart();
            var changed = game.Runtime.DrawChanges(surface.Canvas, viewport, frames == 0, drawnAreas);
            drawing += isMeasuring ? clock.Elapsed.TotalMilliseconds : 0;
            frames++;
            if (isMeasuring && !changed.IsEmpty)
            {
                drawn++;
                pixels += drawnAreas.Sum(area => (long)area.Width * area.Height);
                areas.AddRange(drawnAreas);
            }
        };
        game.Run((float)StartSeconds);
        screen.Open(game.App, game.Runtime.Scene);
        game.Run((float)(screen.OpeningSeconds + restSeconds));
        isMeasuring = true;
        var seconds = Frames * Driver.FrameSeconds;
        for (var i = 0; i < Frames; i++)
        {
            clock.Restart();
            game.Step();
            updating += clock.Elapsed.TotalMilliseconds;
        }

        // What the step took includes the drawing that its handler did.
        updating -= drawing;
        var largest = areas.GroupBy(area => area).OrderByDescending(group => group.Count() * (long)group.Key.Width
            * group.Key.Height).Take(4).Select(group => $"{group.Key} x{group.Count()}");
        Console.WriteLine($"{screen.Name}: frames/s={drawn / seconds:0.#} kpx/s={pixels / seconds / 1000:0}"
            + $" update_ms/s={updating / seconds:0.#} draw_ms/s={drawing / seconds:0.#}"
            + $" most: {string.Join("; ", largest)}");
    }
}

/*
 * Draws a fixed scene of pictures and text straight on a Skia canvas, to give figures that the
 * game's own can be held against. Run opens a window, draws once to get the start time, then times
 * a fixed number of further frames and prints the results through Trial.Report. CpuTrial draws the
 * same scene through Draw from a loop of its own, so a change to the scene shifts the processor
 * figures as well.
 */
using Euchre.Engine.Storage;
using SkiaSharp;

namespace Euchre.Lab.Bench;

/// <summary>The yardstick: a background, 24 turning cards and 12 labels, drawn straight through Skia.</summary>
internal sealed class BareTrial
{
    private const int Frames = 600;
    private const int Labels = 12;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage background = Picture("TableBg/table_green", new(Trial.Screen.Width, Trial.Screen.Height));
    private readonly SKFont font = new(SKTypeface.FromFile($"{Resources.Root}/Fonts/Nunito/Nunito-Bold.ttf"), 20);
    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKImage[] cards =
    [
        .. from suit in "shdc"
           from rank in new[] { 9, 10, 11, 12, 13, 1 }
           select Picture($"Cards/cardface_1/{suit}{rank}", new(80, 108)),
    ];

    private float angle;

    public static void Run(Trial trial)
    {
        using var window = Trial.OpenWindow();
        var scene = new BareTrial();
        window.Draw(scene.Draw);
        // Reported after the first draw, so the figure takes in opening the window and loading the
        // pictures.
        Trial.Report("bare_start_ms", trial.MillisecondsSinceLaunch);

        var frames = new List<double>();
        while (frames.Count < Frames)
        {
            var start = trial.MillisecondsSinceLaunch;
            window.Draw(scene.Draw);
            frames.Add(trial.MillisecondsSinceLaunch - start);
        }

        Trial.Report("bare_frame_ms", frames.Median());
        Trial.Report("bare_rss_mb", Trial.ResidentMegabytes);
    }

    private static SKImage Picture(string name, SKSizeI size) =>
        Resources.LoadSprite($"Images/{name}")!.Rasterise(size);

    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        // Turns one degree per call, so the speed follows the frame rate and not the clock.
        angle++;
        // Fits by width alone; the positions below are in units of the background's width.
        canvas.Scale(viewport.Width / background.Width);
        canvas.DrawImage(background, 0, 0, Smooth);
        for (var i = 0; i < cards.Length; i++)
        {
            canvas.Save();
            // Four to a row by integer division: card 5 is in column 1, row 1, centred at (210,
            // 240). The origin moves there first, so that the card turns about its middle.
            canvas.Translate(90 + i % 4 * 120, 90 + i / 4 * 150);
            canvas.RotateDegrees(angle + i * 15);
            canvas.DrawImage(cards[i], -cards[i].Width / 2f, -cards[i].Height / 2f, Smooth);
            canvas.Restore();
        }

        for (var i = 0; i < Labels; i++)
        {
            canvas.DrawText("Order it up", 150 + i % 2 * 240, 170 + i / 2 * 150, SKTextAlign.Center, font, ink);
        }

        // Leaves the identity matrix behind, so the scale can't build up over frames.
        canvas.ResetMatrix();
    }
}

using System.Diagnostics;

namespace Euchre.Desktop;

/// <summary>Keeps frames to a rate where the display does not, and says how much time each one covers.</summary>
internal sealed class FramePacer
{
    // After a standstill, such as a sleep of the machine, animations go on from where they were.
    private const double LongestFrame = 0.1;

    // Aiming a little early leaves the beat to the display wherever it does give one.
    private const double Haste = 0.99;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double lastFrame;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and returns the seconds that it is to cover.</summary>
    public float WaitForFrame(double framesPerSecond)
    {
        var now = Now;
        due = Math.Max(due + Haste / framesPerSecond, now);
        SDL_DelayNS((ulong)((due - now) * 1e9));
        now = Now;
        (var seconds, lastFrame) = (now - lastFrame, now);
        return (float)Math.Min(seconds, LongestFrame);
    }
}

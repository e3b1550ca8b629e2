using System.Diagnostics;

namespace Euchre.Desktop;

/// <summary>
/// Keeps frames to a rate where the display does not, sleeps through the time in which no frame has work, and says
/// how much time each frame covers.
/// </summary>
internal sealed unsafe class FramePacer
{
    // After a standstill, such as a sleep of the machine, animations go on from where they were.
    private const double LongestFrame = 0.1;

    // Aiming a little early leaves the beat to the display wherever it does give one.
    private const double Haste = 0.99;

    // A wait for events is counted in whole milliseconds, and the longest is cut into pieces.
    private const int LongestWaitMilliseconds = 1 << 30;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double lastFrame;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>
    /// Sleeps until the next frame is due, and returns the seconds that it is to cover. When the next frame has no
    /// work for longer, it sleeps until then, or until an event arrives.
    /// </summary>
    public float WaitForFrame(double framesPerSecond, double secondsToWork)
    {
        var now = Now;
        var beat = Math.Max(due + Haste / framesPerSecond, now);
        var idle = 0.0;
        if (now + secondsToWork > beat)
        {
            var until = now + secondsToWork;
            while (Now < until && !SDL_WaitEventTimeout(null, WaitMilliseconds(until - Now)))
            {
            }

            // What was slept through on purpose is time that the game lives through, though in a single frame. The
            // first event after a rest is answered at once, and a stream of them at the frame rate.
            now = Now;
            idle = Math.Min(now, until) - lastFrame;
            beat = Math.Max(lastFrame + Haste / framesPerSecond, now);
        }

        due = beat;
        if (due > now)
        {
            SDL_DelayNS((ulong)((due - now) * 1e9));
        }

        now = Now;
        (var seconds, lastFrame) = (now - lastFrame, now);
        return (float)Math.Min(seconds, Math.Max(LongestFrame, idle));
    }

    private static int WaitMilliseconds(double seconds) =>
        (int)Math.Clamp(Math.Ceiling(seconds * 1000), 1, LongestWaitMilliseconds);
}

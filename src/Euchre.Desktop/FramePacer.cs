namespace Euchre.Desktop;

/// <summary>
/// Keeps frames to a rate where the display does not, sleeps through the time in which no frame has work, and says
/// how much time each frame covers.
/// </summary>
public sealed class FramePacer(IFrameWaits waits)
{
    // After a standstill, such as a sleep of the machine, animations go on from where they were.
    private const double LongestFrame = 0.1;

    // Aiming a little early leaves the beat to the display wherever it does give one.
    private const double Haste = 0.99;

    private double due;
    private double lastFrame;

    public FramePacer()
        : this(new SdlFrameWaits())
    {
    }

    /// <summary>
    /// Sleeps until the next frame is due, and returns the seconds that it is to cover. When the next frame has no
    /// work for longer, it sleeps until then, or until an event arrives. With <paramref name="isWokenByEvents"/>, as
    /// for a window out of sight, whose frames are far apart, an event ends the wait for the next frame too, so that
    /// a window that shows again is drawn at once.
    /// </summary>
    public float WaitForFrame(double framesPerSecond, double secondsToWork, bool isWokenByEvents = false)
    {
        var now = waits.Now;
        var beat = Math.Max(due + Haste / framesPerSecond, now);
        var idle = 0.0;
        if (now + secondsToWork > beat)
        {
            var until = now + secondsToWork;
            while (waits.Now < until && !waits.WaitForEvent(until - waits.Now))
            {
            }

            // What was slept through on purpose is time that the game lives through, though in a single frame. The
            // first event after a rest is answered at once, and a stream of them at the frame rate.
            now = waits.Now;
            idle = Math.Min(now, until) - lastFrame;
            beat = Math.Max(lastFrame + Haste / framesPerSecond, now);
        }

        due = beat;
        if (due > now && !isWokenByEvents)
        {
            waits.Sleep(due - now);
        }
        else if (due > now && waits.WaitForEvent(due - now))
        {
            // The beat starts again from the event, so that the frames after it come at their own rate.
            due = waits.Now;
        }

        now = waits.Now;
        (var seconds, lastFrame) = (now - lastFrame, now);
        return (float)Math.Min(seconds, Math.Max(LongestFrame, idle));
    }
}

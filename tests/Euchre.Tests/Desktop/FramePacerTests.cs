using Euchre.Desktop;

namespace Euchre.Tests.Desktop;

/// <summary>When frames start, on a pretended clock whose events arrive at given moments.</summary>
public sealed class FramePacerTests
{
    [Theory]
    // Out of sight, an event, such as the one that says the window shows again, starts a frame at once.
    [InlineData(10, true, 0.0, 0.005, 0.005)]
    [InlineData(10, true, double.PositiveInfinity, 0.3, 0.3)]
    // Without events, frames keep their rate, seen or not.
    [InlineData(10, true, 0.0, double.NaN, 0.099)]
    [InlineData(60, false, 0.0, double.NaN, 0.0165)]
    // In sight, an event does not hurry the next frame, and ends a rest at once.
    [InlineData(60, false, 0.0, 0.005, 0.0165)]
    [InlineData(60, false, double.PositiveInfinity, 0.3, 0.3)]
    public void AFrameStartsAtItsBeatOrAtAnEventOutOfSight(
        double rate, bool isOutOfSight, double secondsToWork, double eventAt, double expected)
    {
        var waits = new PretendWaits();
        var pacer = new FramePacer(waits);
        pacer.WaitForFrame(rate, 0, isOutOfSight);
        var first = waits.Now;
        waits.EventAt = first + eventAt;

        pacer.WaitForFrame(rate, secondsToWork, isOutOfSight);

        Assert.Equal(expected, waits.Now - first, 0.0015);
    }

    [Fact]
    public void AfterAnEventOutOfSightTheFramesComeAtTheirRateFromIt()
    {
        var waits = new PretendWaits();
        var pacer = new FramePacer(waits);
        pacer.WaitForFrame(10, 0, true);
        waits.EventAt = waits.Now + 0.05;
        pacer.WaitForFrame(10, 0, true);
        var woken = waits.Now;
        waits.EventAt = double.NaN;

        var seconds = pacer.WaitForFrame(60, 0, false);

        Assert.Equal(1 / 60.0, waits.Now - woken, 0.001);
        Assert.Equal(1 / 60.0, seconds, 0.001);
    }

    /// <summary>A clock that moves only when waited on, with one event that waits in the queue from its moment on.</summary>
    private sealed class PretendWaits : IFrameWaits
    {
        public double Now { get; private set; } = 1000;

        public double EventAt { get; set; } = double.NaN;

        public void Sleep(double seconds) => Now += seconds;

        public bool WaitForEvent(double seconds)
        {
            if (EventAt <= Now + seconds)
            {
                Now = Math.Max(Now, EventAt);
                return true;
            }

            Now += seconds;
            return false;
        }
    }
}

using System.Diagnostics;

namespace Euchre.Desktop;

/// <summary>The real clock, and SDL's waits, which an event in SDL's queue ends.</summary>
internal sealed unsafe class SdlFrameWaits : IFrameWaits
{
    // A wait for events is counted in whole milliseconds, and the longest is cut into pieces.
    private const int LongestWaitMilliseconds = 1 << 30;

    private readonly Stopwatch clock = Stopwatch.StartNew();

    public double Now => clock.Elapsed.TotalSeconds;

    public void Sleep(double seconds) => SDL_DelayNS((ulong)(seconds * 1e9));

    public bool WaitForEvent(double seconds) =>
        SDL_WaitEventTimeout(null, (int)Math.Clamp(Math.Ceiling(seconds * 1000), 1, LongestWaitMilliseconds));
}

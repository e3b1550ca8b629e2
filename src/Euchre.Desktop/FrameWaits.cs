namespace Euchre.Desktop;

/// <summary>The clock that a <see cref="FramePacer"/> reads and the ways it has of waiting.</summary>
public interface IFrameWaits
{
    /// <summary>Seconds from any fixed moment.</summary>
    double Now { get; }

    /// <summary>Sleeps for the given seconds, whatever arrives meanwhile.</summary>
    void Sleep(double seconds);

    /// <summary>Sleeps until an event waits in the queue, for at most the given seconds; false when none came.</summary>
    bool WaitForEvent(double seconds);
}

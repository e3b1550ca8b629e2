/*
 * Measures the host's real time since a ticket was last checked, keeping one time for each ticket
 * id.
 */
namespace Euchre.Game.Foundation;

/// <inheritdoc cref="ITimerSystem"/>
public sealed class TimerSystem : GameSystem, ITimerSystem
{
    private readonly Dictionary<string, double> ticketLastCheckTimeMap = [];
    private readonly double startUpTime = Device.Host.RealTime;

    public float CheckAndGetDuration(string ticketID)
    {
        // Read before CheckTime overwrites the stored time, or the result would be about zero.
        var duration = GetDuraSinceLastCheck(ticketID);
        CheckTime(ticketID);
        return duration;
    }

    public void CheckTime(string ticketID) => ticketLastCheckTimeMap[ticketID] = Device.Host.RealTime;

    /// <summary>
    /// A ticket that was never checked counts from startUpTime, when this system was constructed.
    /// </summary>
    public float GetDuraSinceLastCheck(string ticketID) =>
        (float)(Device.Host.RealTime - ticketLastCheckTimeMap.GetValueOrDefault(ticketID, startUpTime));
}

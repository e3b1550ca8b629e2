namespace Euchre.Game.Foundation;

/// <summary>Measures real seconds between checks of named tickets. A new ticket counts from start-up.</summary>
public interface ITimerSystem
{
    float CheckAndGetDuration(string ticketID);

    void CheckTime(string ticketID);

    float GetDuraSinceLastCheck(string ticketID);
}

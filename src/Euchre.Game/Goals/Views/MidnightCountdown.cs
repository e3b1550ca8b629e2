namespace Euchre.Game.Goals.Views;

/// <summary>The time left until local midnight. It reads the calendar, so no game speed or sleep misleads it.</summary>
public sealed class MidnightCountdown(float fontSize) : Text("", fontSize), IUpdatable
{
    private static readonly TimeSpan Scends_1 = TimeSpan.FromSeconds(1);

    private TimeSpan? nextDaySpan;

    public void Refresh()
    {
        var left = Scends_1 * Math.Floor((TimeSpan.FromDays(1) - Device.Now.TimeOfDay) / Scends_1);
        if (left != nextDaySpan)
        {
            nextDaySpan = left;
            Content = left.ToString(@"hh\:mm\:ss");
        }
    }

    // The next whole second of the calendar, and a hair beyond it.
    double IUpdatable.NextUpdateAt => IsVisible
        ? Runtime.Host.RealTime + 1.001 - Device.Now.TimeOfDay.TotalSeconds % 1
        : double.PositiveInfinity;

    void IUpdatable.OnUpdate()
    {
        if (IsVisible)
        {
            Refresh();
        }
    }
}

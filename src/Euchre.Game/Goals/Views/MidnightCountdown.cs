namespace Euchre.Game.Goals.Views;

/// <summary>The time left until local midnight. It reads the calendar, so no game speed or sleep misleads it.</summary>
public sealed class MidnightCountdown(float fontSize) : Text("", fontSize), IUpdatable
{
    private int shownSeconds = -1;

    public void Refresh()
    {
        var nextDaySpan = TimeSpan.FromDays(1) - Device.Now.TimeOfDay;
        if ((int)nextDaySpan.TotalSeconds != shownSeconds)
        {
            shownSeconds = (int)nextDaySpan.TotalSeconds;
            Content = nextDaySpan.ToString(@"hh\:mm\:ss");
        }
    }

    void IUpdatable.OnUpdate()
    {
        if (IsVisible)
        {
            Refresh();
        }
    }
}

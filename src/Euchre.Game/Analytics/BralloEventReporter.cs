/*
 * Copies an event's parameters into a new map and logs it through ServiceCall.Try.
 */
using Euchre.Game.Analytics.Services;

namespace Euchre.Game.Analytics;

/// <summary>Sends events to the SDK's event reporter.</summary>
public static class BralloEventReporter
{
    public static void LogEvent(string label, IReadOnlyDictionary<string, object?> param)
    {
        var map = param.ToDictionary(entry => entry.Key, entry => Plain(entry.Value));
        ServiceCall.Try(() => Runtime.Current.Require<IEventReporter>().logEventInJsonType(label, map));
    }

    /// <summary>
    /// Null, text, flags and the listed number types pass unchanged; other values, such as a
    /// decimal or a date, become their ToString text.
    /// </summary>
    private static object? Plain(object? value) =>
        value is null or string or bool or int or long or float or double ? value : value.ToString();
}

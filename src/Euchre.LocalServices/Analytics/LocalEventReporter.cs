using Euchre.Game.Analytics.Services;

namespace Euchre.LocalServices.Analytics;

/// <summary>An event reporter that writes to the event file.</summary>
public sealed class LocalEventReporter(EventFile events) : IEventReporter
{
    public void logEventInJsonType(string label, IReadOnlyDictionary<string, object?> map) =>
        events.Append("reporter", label, map);
}

namespace Euchre.Game.Analytics.Services;

/// <summary>The SDK's own event reporter, which the host provides.</summary>
public interface IEventReporter
{
    /// <summary>Each value is null, a string, a bool, an int, a long, a float or a double.</summary>
    void logEventInJsonType(string label, IReadOnlyDictionary<string, object?> map);
}

namespace Euchre.Game.Analytics;

/// <summary>Names an event's parameters.</summary>
public static class EventParameters
{
    /// <summary>The values as text under the names para_1, para_2 and so on.</summary>
    public static KeyValuePair<string, string>[] Numbered(params object[] values) =>
        [.. values.Select((value, index) => KeyValuePair.Create($"para_{index + 1}", $"{value}"))];
}

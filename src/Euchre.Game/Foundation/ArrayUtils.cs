namespace Euchre.Game.Foundation;

/// <summary>Small helpers for arrays and lists.</summary>
public static class ArrayUtils
{
    public static void Fill<T>(T[]? array, T element) => array.AsSpan().Fill(element);

    /// <summary>A list as text for a log line.</summary>
    public static string List2String<T>(
        IEnumerable<T>? list, string delimiter = ", ", string prefix = "[", string suffix = "]") =>
        list is null ? "null" : list.Any() ? prefix + string.Join(delimiter, list) + suffix : "empty";

    public static List<T> SingletonList<T>(T element) => [element];
}

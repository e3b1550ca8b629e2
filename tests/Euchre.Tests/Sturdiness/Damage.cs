/*
 * Makes spoilt copies of a save file's bytes and leaves the given bytes as they are. ToWholeFile
 * yields copies that cannot be read at all. ToValues finds the places in a JSON file through
 * PathsUnder and has ToValue put each bad value there, which keeps the file valid JSON.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Euchre.Tests.Sturdiness;

/// <summary>One way to spoil one file of a saved game.</summary>
internal sealed record Damage(string File, string Name, byte[] Bytes, bool IsUnreadable)
{
    /// <summary>
    /// JSON texts, not values: wrong types, numbers at the limits of an int, and 1e400, which is
    /// too large for a double.
    /// </summary>
    private static readonly string[] BadValues =
        ["null", "\"?\"", "true", "[]", "[null]", "{}", "-1", "0", "7", "0.5", "2147483647", "-2147483648", "1e400"];

    public static IEnumerable<Damage> ToWholeFile(string file, byte[] bytes)
    {
        // The fixed seed gives the same noise in each run, so a failure can be repeated.
        var noise = new byte[bytes.Length];
        new Random(1).NextBytes(noise);
        yield return new(file, "emptied", [], IsUnreadable: true);
        yield return new(file, "cut short", bytes[..(bytes.Length / 2)], IsUnreadable: true);
        yield return new(file, "noise", noise, IsUnreadable: true);
    }

    /// <summary>Each bad value in each place. Of a list's items, the first and the last stand for all.</summary>
    public static IEnumerable<Damage> ToValues(string file, byte[] bytes) =>
        from path in Path.HasExtension(file) ? PathsUnder(JsonNode.Parse(bytes), "") : []
        from value in BadValues
        select ToValue(file, bytes, path, value);

    /// <param name="path">The keys and indices that lead to the value, as in "PlayerCards/0/Suit".</param>
    public static Damage ToValue(string file, byte[] bytes, string path, string json)
    {
        var (root, steps) = (JsonNode.Parse(bytes)!, path.Split('/'));
        // Stops one step short, at the node that holds the value: for "PlayerCards/0/Suit" that is
        // the first card. An index must exist in its list.
        var parent = steps[..^1]
            .Aggregate(root, (node, step) => node is JsonArray ? node[int.Parse(step)]! : node[step]!);
        _ = parent is JsonArray
            ? parent[int.Parse(steps[^1])] = JsonNode.Parse(json)
            : parent[steps[^1]] = JsonNode.Parse(json);
        return new(file, $"{path} = {json}", Encoding.UTF8.GetBytes(root.ToJsonString()), IsUnreadable: false);
    }

    public override string ToString() => $"{File}, {Name}";

    /// <summary>
    /// Yields a place before the places inside it: {"a":[5,6,7]} gives a, a/0 and a/2. Distinct
    /// keeps a list of one item from being visited twice.
    /// </summary>
    private static IEnumerable<string> PathsUnder(JsonNode? node, string prefix)
    {
        IEnumerable<(string Step, JsonNode? Node)> children = node switch
        {
            JsonObject members => members.Select(member => (member.Key, member.Value)),
            JsonArray { Count: > 0 } items => new[] { 0, items.Count - 1 }.Distinct().Select(i => ($"{i}", items[i])),
            _ => [],
        };
        return children.SelectMany(child =>
            PathsUnder(child.Node, $"{prefix}{child.Step}/").Prepend(prefix + child.Step));
    }
}

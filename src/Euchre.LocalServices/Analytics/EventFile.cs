using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Euchre.Engine.Storage;

namespace Euchre.LocalServices.Analytics;

/// <summary>The file in the data folder where every service's events end up, one JSON object to a line.</summary>
public sealed class EventFile(string dataFolder) : IDisposable
{
    public const string Name = "events.jsonl";

    private const int MaxBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly CappedFile file = new(Path.Combine(dataFolder, Name), MaxBytes);

    /// <summary>Writes on the caller's thread, so that an event sent just before quitting is not lost.</summary>
    public void Append<T>(string service, string name, IEnumerable<KeyValuePair<string, T>> parameters) =>
        file.AppendLine(JsonSerializer.Serialize(new { service, name, parameters = parameters.ToDictionary() }, Json));

    public void Dispose() => file.Dispose();
}

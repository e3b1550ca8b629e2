using System.Text.Json.Serialization;

namespace Euchre.Game.Ads.Config;

/// <summary>The network of an ad unit, by the name that the SDK reads.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum AdIdType
{
    google,
    max,
}

using System.Text.Json.Serialization;

namespace Euchre.Game.Ads.Config;

/// <summary>The ad units of one set-up: the default one, or that of the experiment named by the key.</summary>
public sealed record AdConfig
{
    public string key { get; init; } = "";

    public AdID[] bannerIds { get; init; } = [];

    public AdID[] interIds { get; init; } = [];

    public AdID[] rewardIds { get; init; } = [];

    public AdID[] openIds { get; init; } = [];

    public bool useAmazonAd { get; init; }

    public AmazonAdID amazonAdID { get; init; } = new();
}

/// <summary>One ad unit of one network.</summary>
public sealed record AdID(AdIdType type, string id)
{
    public static readonly AdID TestOpen = Test("open");
    public static readonly AdID TestBanner = Test("banner");
    public static readonly AdID TestInter = Test("inter");
    public static readonly AdID TestReward = Test("reward");
    public static readonly AdID TestInterReward = Test("inter-reward");
    public static readonly AdID TestNative = Test("native");

    private static AdID Test(string kind) => new(AdIdType.google, $"placeholder-test-{kind}");
}

/// <summary>The network of an ad unit, by the name that the SDK reads.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum AdIdType
{
    google,
    max,
}

/// <summary>The header-bidding partner's application and slots, by the names that the SDK reads.</summary>
public sealed record AmazonAdID(
    string appid = "", string banenrad = "", string leaderad = "", string interad = "", string rewardad = "");

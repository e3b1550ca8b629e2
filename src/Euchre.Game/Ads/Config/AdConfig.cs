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

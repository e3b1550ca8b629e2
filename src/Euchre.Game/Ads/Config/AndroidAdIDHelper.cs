/*
 * Turns a set-up's ad units into the JSON that the SDK starts with. GetLocalConfig picks the
 * experiment named by the key, or the default, and reads its units through the Get methods, which
 * is where test mode swaps in the test units. A kind without units is left out of the result.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Euchre.Game.Ads.Config;

/// <summary>Builds an ad-placement configuration for the default set-up or for an experiment.</summary>
public sealed class AndroidAdIDHelper : MorvConfigAsset<AndroidAdIDHelper>
{
    /// <summary>While set, every kind of ad has its one test unit, whatever the set-ups hold.</summary>
    [JsonPropertyName("_isTest")]
    public bool IsTest { get; init; } = true;

    [JsonPropertyName("_defaultConfig")]
    public AdConfig DefaultConfig { get; init; } = new();

    [JsonPropertyName("_testConfigs")]
    public List<AdConfig>? TestConfigs { get; init; }

    /// <summary>
    /// Outside test mode this is the set-up's own array, not a copy, so callers must not change it.
    /// </summary>
    public AdID[] GetBannerIds(AdConfig cfg) => IsTest ? [AdID.TestBanner] : cfg.bannerIds;

    public AdID[] GetInterIds(AdConfig cfg) => IsTest ? [AdID.TestInter] : cfg.interIds;

    public AdID[] GetRewardIds(AdConfig cfg) => IsTest ? [AdID.TestReward] : cfg.rewardIds;

    public AdID[] GetOpenIds(AdConfig cfg) => IsTest ? [AdID.TestOpen] : cfg.openIds;

    /// <summary>
    /// Looks at the default set-up only, not at experiments. In test mode the answer is true, since
    /// there is one test unit.
    /// </summary>
    public bool HasBanner() => GetBannerIds(DefaultConfig).Length > 0;

    public bool HasInter() => GetInterIds(DefaultConfig).Length > 0;

    public bool HasReward() => GetRewardIds(DefaultConfig).Length > 0;

    public bool HasOpen() => GetOpenIds(DefaultConfig).Length > 0;

    /// <summary>The configuration as JSON text; the default one when the key is empty or names no experiment.</summary>
    public string GetLocalConfig(string? key)
    {
        var experiment = FindExperiment(key);
        // The suffix follows the set-up found, not the key asked for. Key "b" gives banner_b and
        // inter_b if it exists, and plain banner and inter if not; the rewarded and open names
        // carry no suffix.
        var (cfg, suffix) = experiment is null ? (DefaultConfig, "") : (experiment, $"_{key}");
        var ad = new JsonObject();
        // Index 1 puts the orientation between type and ad, while the interstitial has it last.
        // Place gives null for a kind without units, and the step is then skipped.
        Place($"banner{suffix}", GetBannerIds(cfg))?.Insert(1, "_orient", 1);
        Place($"inter{suffix}", GetInterIds(cfg))?.Add("_orient", 1);
        Place("_rewarded", GetRewardIds(cfg));
        Place("open", GetOpenIds(cfg));
        if (cfg.useAmazonAd)
        {
            var partner = JsonSerializer.SerializeToNode(cfg.amazonAdID)!.AsObject();
            partner.Insert(0, "type", "max_aps");
            ad["_config"] = new JsonArray(partner);
        }

        return new JsonObject { ["ad"] = ad }.ToJsonString();

        JsonObject? Place(string name, AdID[] ids)
        {
            if (ids.Length > 0)
            {
                ad[name] = new JsonObject { ["type"] = "priority", ["ad"] = JsonSerializer.SerializeToNode(ids) };
            }

            // Reading a name that was not added gives null, not an exception.
            return ad[name]?.AsObject();
        }
    }

    private AdConfig? FindExperiment(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return null;
        }

        // The match is exact, including case, and the first of several equal keys wins.
        var experiment = TestConfigs?.Find(cfg => cfg.key == key);
        if (experiment is null)
        {
            Log.Warning($"[AndroidAdIDHelper] 未找到实验配置: {key}，回退到默认配置");
        }

        return experiment;
    }
}

/*
 * Checks the ad settings and privacy pages that ship with the game, the JSON that
 * AndroidAdIDHelper builds for an experiment group, and GameConfigParser's reading of a project
 * document. Tests with their own settings put them in the sandbox through Configure before they
 * touch the helper. Tags and Sentences reduce an HTML page to its markup and its longer texts, so
 * that translations can be compared with the English page.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Euchre.Game.Ads.Config;
using Euchre.Game.Foundation;
using Euchre.Tests.Analytics;
using Euchre.Tests.Assets;

namespace Euchre.Tests.Ads;

/// <summary>The packaged configuration, and the tools that build and read such files.</summary>
public sealed class ConfigTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSdkStartsWithThePackagedPlacements()
    {
        // The value is discarded; reading the property starts the game, which gives the SDK its
        // LocalConfig.
        _ = game.App;
        var ad = JsonNode.Parse(game.Services.Ads.LocalConfig!)!["ad"]!.AsObject();
        Assert.Equal(["banner", "inter", "_rewarded", "_config"], ad.Select(member => member.Key));
        // The max entry has no bid, and null formats as nothing, hence the trailing space in its
        // expected text.
        Assert.Equal(
            ["max 30 ", "google 30 0.6", "google 30 0.3"],
            ad["banner"]!["ad"]!.AsArray().Select(entry => $"{entry!["type"]} {entry["valid"]} {entry["bid"]}"));
        Assert.Matches("^[0-9a-f]{16}$", CfgCenterData.I!.maxRewardID_LV5);
    }

    [Fact]
    public void ThePrivacyLinkLeadsToThePackagedPage()
    {
        Assert.Contains("Nothing leaves", File.ReadAllText(new Uri(Const.PRIVACY_POLICY_URL).LocalPath));
        Assert.StartsWith("file:///", Const.PRIVACY_POLICY_URL);
        Assert.StartsWith("mailto:", Const.CONTACT_US_URL);
    }

    // English has no copy of its own, so it takes the page itself, as a language without a copy would.
    [Theory]
    [MemberData(nameof(TextTests.Languages), MemberType = typeof(TextTests))]
    public void ThePrivacyPageSaysAllOfTheEnglishInEveryLanguage(LanguageEnum language)
    {
        var english = File.ReadAllText(new Uri(Const.PRIVACY_POLICY_URL).LocalPath);
        var page = File.ReadAllText(new Uri(Const.PrivacyPolicyUrlIn(language)).LocalPath);
        // Single also requires that exactly one code maps to the language.
        var code = LanguageEnumUtil.ByCode.Single(pair => pair.Value == language).Key;

        Assert.Contains($"<html lang=\"{code}\">", page);
        // The tags are compared in order and with their attributes, so a translation may change
        // only the text between them.
        Assert.Equal(Tags(english), Tags(page));
        // The English page is its own source, so the check for leftover English would fail on it.
        if (language != LanguageEnum.English)
        {
            Assert.All(Sentences(english), sentence => Assert.DoesNotContain(sentence, page));
        }
    }

    [Fact]
    public void AnExperimentRenamesOnlyItsBannerAndInterstitial()
    {
        const string Units = """[{"type":"max","id":"1"}]""";
        // Three dollar signs make triple braces the interpolation, which leaves the single braces
        // of the JSON literal.
        game.Configure("AndroidAdIDHelper", $$$"""
            { "_isTest": false, "_defaultConfig": { "interIds": {{{Units}}} },
              "_testConfigs": [{ "key": "b", "bannerIds": {{{Units}}}, "openIds": {{{Units}}}, "useAmazonAd": true }] }
            """);
        var helper = AndroidAdIDHelper.I!;
        // The key b is appended to banner but not to open. The experiment has no interIds, and the
        // default ones are not mixed in. The Amazon switch adds the _config entry, with blank ids
        // because none are set.
        var expected = $$$"""
            {"ad":{"banner_b":{"type":"priority","_orient":1,"ad":{{{Units}}}},
            "open":{"type":"priority","ad":{{{Units}}}},
            "_config":[{"type":"max_aps","appid":"","banenrad":"","leaderad":"","interad":"","rewardad":""}]}}
            """;
        // The expected text is wrapped for reading, while the helper writes one line, so the line
        // breaks are removed first.
        Assert.Equal(expected.ReplaceLineEndings(""), helper.GetLocalConfig("b"));
        Assert.Empty(game.Log);

        // No experiment has the key c, so the default units are used under the plain name inter,
        // and one line is logged.
        Assert.Equal(
            $$$$"""{"ad":{"inter":{"type":"priority","ad":{{{{Units}}}},"_orient":1}}}""", helper.GetLocalConfig("c"));
        Assert.Single(game.Log);
        // Splitting on a word gives one piece more than its occurrences, so this counts four
        // google entries in a fresh helper's configuration.
        Assert.Equal(4, new AndroidAdIDHelper().GetLocalConfig(null).Split("\"google\"").Length - 1);
    }

    [Fact]
    public void AProjectDocumentIsReadSectionBySection()
    {
        // The document mixes in odd input: an empty AppId, an id outside the fenced block, values
        // on the same line or the next, a fence that the next heading cuts off, and a key with no
        // value.
        var config = GameConfigParser.Parse("""
            + BundleId: example.euchre
            + AppId:
            - [ X ] Landscape
            - [ ] Portrait
            ## ADMOB ids
            outside ca-app-pub-9~9
            ```
            app ca-app-pub-1~1
            bidding app ca-app-pub-2~2
            Euchre_BannerAd
            ca-app-pub-1/11
            reward_max_bidding
            ca-app-pub-2/22
            ```
            ## Max
            ```
            Banner: abc
            inter
            0123456789abcdef
            reward
            0123456789abcde
            ## Adjust
            ```
            AppId
            token
            WINCOUNTN / each
            wincount3: three
            WINCOUNT5
            WINCOUNT10
            ten
            ```
            """);

        Assert.Equal(("example.euchre", null, null), (config.BundleId, config.AppId, config.PackageId));
        Assert.Equal(new OrientationConfig(Landscape: true), config.Orientation);
        // The id outside the fence is ignored, and the bidding ids go to the Max members instead
        // of replacing the plain ones.
        Assert.Equal(
            new AdmobConfig(
                "ca-app-pub-1~1", "ca-app-pub-1/11", MaxAppId: "ca-app-pub-2~2", MaxRewardId: "ca-app-pub-2/22"),
            config.Admob);
        // The reward id has 15 hex digits, one fewer than the accepted interstitial id, and is
        // dropped; the inline abc is taken as it is.
        Assert.Equal(new MaxConfig("abc", "0123456789abcdef"), config.Max);
        Assert.Equal(("token", "each"), (config.Adjust.AppId, config.Adjust.TargetEventToken));
        // WINCOUNT5 is followed by another key rather than a value, so it gets no entry, while
        // WINCOUNT10 takes ten from the next line.
        Assert.Equal(new() { [3] = "three", [10] = "ten" }, config.Adjust.WinCountEvents);
    }

    /// <summary>
    /// The page must contain a body tag: without one IndexOf gives -1 and the range throws.
    /// </summary>
    private static IEnumerable<string> Tags(string page) =>
        Regex.Matches(page[page.IndexOf("<body>")..], "<[^>]+>").Select(tag => tag.Value);

    // The texts of several words, which a page that was not translated through would share with the English.
    private static IEnumerable<string> Sentences(string page) => Regex.Matches(page[page.IndexOf("<body>")..], ">([^<]+)<")
        .Select(text => text.Groups[1].Value.Trim())
        .Where(text => text.Contains(' '));
}

/*
 * Opens the banner, interstitial and rewarded house ads in a running game and checks their layout,
 * input, payment and texts. Each test gets its game from Start, which forces a first launch and
 * lets half a second pass. From there the tests act through the ad system and the driver's taps,
 * then inspect the views in the scene.
 */
using Euchre.Engine.Animation;
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;
using Euchre.Game.Ads;
using Euchre.Game.Foundation;
using Euchre.LocalServices.HouseAds;

namespace Euchre.Tests.Ads;

/// <summary>The house ads as a player meets them.</summary>
public sealed class HouseAdTests
{
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(1080, 2400, 60)]
    [InlineData(1536, 2048, 0)]
    public void TheBannerFillsTheBandThatTheGameLeavesFree(int width, int height, int inset)
    {
        var screen = new ScreenInfo(width, height) { SafeArea = new(0, inset, width, height - inset) };
        using var game = Start(new() { Screen = screen });
        var banner = game.Find<BannerAdView>();
        Assert.Equal(150, banner.Height, tolerance: 1);
        Assert.Equal(game.Get<IADSystem>().GetBannerAndSafeAreaHeight(), banner.Height, tolerance: 0.01);
        Assert.Equal(CanvasSize.Width, banner.Width, tolerance: 0.01);
        // World Y is zero at mid-canvas, so the lower edge is at minus half the height; with an
        // inset of 60 the banner begins 60 above it.
        Assert.Equal(inset - CanvasSize.Height / 2, banner.ToWorld(banner.Rect.Min).Y, tolerance: 0.01);

        game.Get<IADSystem>().SetBannerVisible(false);
        game.Step();
        Assert.False(banner.IsVisible);
    }

    [Theory]
    [InlineData("btnClose")]
    [InlineData("btnContinue")]
    [InlineData(null)]
    public void TheInterstitialTakesAllInputUntilItIsClosed(string? button)
    {
        using var game = Start();
        // This button serves as a probe: whether it can be tapped tells if the ad is holding the
        // input.
        var behind = new Button { Size = new(100) };
        game.Runtime.Scene.Add(behind);
        Assert.True(((ADSystem)game.Get<IADSystem>()).ShowInterstitialAD());
        game.Step();
        Assert.False(game.CanTap(behind));

        if (button is null)
        {
            game.Runtime.Input.KeyUp(Key.Escape);
            // The ad uses up the key release that closes it, so the game behind does not also act
            // on the back key.
            Assert.False(game.Runtime.Input.WasBackKeyReleased);
        }
        else
        {
            game.Tap<InterstitialAdView>(button);
        }

        Assert.True(game.CanTap(behind));
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(4.8f, "btnClose", false)]
    [InlineData(5.4f, "btnClose", true)]
    [InlineData(0.2f, "btnCollect", true)]
    public void TheRewardedAdPaysAfterFiveRealSeconds(float seconds, string button, bool isPaid)
    {
        using var game = Start();
        // Doubled game time tells the clocks apart: 4.8 real seconds are 9.6 game seconds, so the
        // first row would wrongly pay if the countdown followed game time.
        game.Runtime.TimeScale = 2;
        var outcomes = new List<bool>();
        Assert.True(game.Get<IADSystem>().ShowRewardAD(() => outcomes.Add(true), () => outcomes.Add(false)));
        game.Step();
        Assert.Contains("Reward in 5 s", game.TextsOf<RewardedAdView>());
        // Finishing the running tweens at once must not shorten the countdown.
        Tweens.CompleteAndKillAll();

        game.Run(seconds);
        Assert.Equal(seconds < 5, game.TextsOf<RewardedAdView>().Contains("Watch to the end to earn your reward."));
        game.Tap<RewardedAdView>(button);
        game.Run(0.2f);
        // Comparing the whole list shows that one callback ran, once, and the other not at all.
        Assert.Equal([isPaid], outcomes);
        Assert.Empty(game.Runtime.Scene.Descendants<CoverAdView>());
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void EveryTipFitsTheBannerInEveryLanguage()
    {
        using var game = Start();
        // A set keeps equal texts once, so a tip repeated within a language or left untranslated
        // would lower the final count.
        var shown = new HashSet<string>();
        foreach (var language in LanguageEnumUtil.Languages)
        {
            game.Get<ILocalizationSystem>().ChangeLanguageTo(language);
            for (var turn = 0; turn < 8; turn++)
            {
                game.Step(40);
                var tip = (Text)game.Find<BannerAdView>("txtTip");
                tip.Check();
                shown.Add(tip.Content);
            }
        }

        // Nine languages with eight tips each give 72 different texts.
        Assert.Equal(9 * 8, shown.Count);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void TheBannersCardsChangeWithItsTip()
    {
        using var game = Start();
        var cards = new Dictionary<string, string>();
        for (var turn = 0; turn < 8; turn++)
        {
            game.Step(40);
            var banner = game.Find<BannerAdView>();
            // The tip's key is stored with the names of both cards, cut to what follows the last
            // slash. A tip seen twice would overwrite its entry, so eight entries mean eight
            // different tips.
            cards[((TextL10ner)Driver.Part(banner, "txtTip")).Key] = string.Join(' ', new[] { "leftCard", "rightCard" }
                .Select(part => ((Image)Driver.Part(banner, part)).Sprite!.Name.Split('/')[^1]));
        }

        Assert.Equal(8, cards.Count);
        // The pairs must differ too, so no two tips share the same two cards.
        Assert.Equal(8, cards.Values.Distinct().Count());
        Assert.Equal("h11 d11", cards["_tip_house_2"]);
        Assert.Equal("s11 c11", cards["_tip_house_8"]);
        Assert.Equal("cardback_1 d11", cards["_tip_house_7"]);
    }

    // The guide of a first launch keeps the table still.
    private static Driver Start(DriverOptions? options = null)
    {
        // IsFirstLaunch is set over whatever the caller's options say.
        var game = new Driver((options ?? new()) with { IsFirstLaunch = true });
        game.Run(0.5f);
        return game;
    }
}

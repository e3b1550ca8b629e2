/*
 * Places the menus on a 1080-wide screen with a notch of 90 above and a system bar of 120 below,
 * at two heights, and compares where their parts lie with computed positions. The bar and the
 * popups are measured while closed, by their own offsets. The pages are then shown without
 * animation and measured by their edges in world space.
 */
using Euchre.Engine.Scene;
using Euchre.Game.Ads;
using Euchre.Game.Look;
using Euchre.Game.Menus;
using Euchre.Game.Progression.Views;

namespace Euchre.Tests.Menus;

/// <summary>Where the menus lie on a screen with a notch above and a system bar below.</summary>
public sealed class MenuSafeAreaTests
{
    private const float Top = 90;
    private const float Bottom = 120;

    /// <summary>
    /// The shorter screen has too little room, so popups are lifted by what the bottom band takes;
    /// at 2400 they keep their usual offsets.
    /// </summary>
    [Theory]
    [InlineData(1920, true)]
    [InlineData(2400, false)]
    public void TheMenusKeepClearOfTheInsetsAndTheBanner(int height, bool popupsRise)
    {
        // The safe area's origin is at the bottom, so its height at 1920 is 1920 - 90 - 120 =
        // 1710.
        var screen = new ScreenInfo(1080, height) { SafeArea = new(0, Bottom, 1080, height - Top - Bottom) };
        using var game = new Driver(new() { Screen = screen });
        game.Step();
        var band = Bottom + game.Get<IADSystem>().GetBannerAndSafeAreaHeight();
        (Node Part, float Y)[] places =
        [
            (game.Find<NaviBarPanel>("btnMore"), -85 - Top),
            (game.Find<NaviBarPanel>("panel"), -20 - Top),
            (game.Find<NaviBarPanel>("hintSettings"), -450 - Top),
            (game.Find<NaviBarPanel>("hintStart"), 284 + Bottom),
            (game.Find<BeginnerGuidePanel>("content"), popupsRise ? band + 35 - 180 : 0),
            (game.Find<ProfilePanel>("Content"), 259.5f + (popupsRise ? band - 165 : 0)),
            (game.Find<AvatarSelectPanel>("content"), 85 + (popupsRise ? band - 165 : 0)),
            (game.Find<RankNamePanel>("content"), 148.5f + (popupsRise ? band - 165 : 0)),
            (game.Find<StatisticsPanel>("Content"), popupsRise ? band - 34 - 250 : 0),
        ];
        Assert.All(places, place => Assert.Equal(place.Y, place.Part.Y, 0.01f));

        (PagePanel Panel, float TitleHeight)[] pages =
            [(game.Find<SettingsPanel>(), 136), (game.Find<RulePanel>(), 136), (game.Find<ThemePanel>(), 137)];
        foreach (var (panel, titleHeight) in pages)
        {
            panel.ShowAtOnce();
            var body = Driver.Part(panel, "Body");
            // World Y counts from the middle of the screen: at 1920 a title of 136 puts the upper
            // edge of the body at 960 - 90 - 136 = 734.
            Assert.Equal(height / 2 - Top - titleHeight, body.ToWorld(body.Rect.Max).Y, 0.01f);
            Assert.Equal(band - height / 2, body.ToWorld(body.Rect.Min).Y, 0.01f);
        }

        Assert.Equal(height / 2 - 614 - Top, game.Find<PreviewContent>().WorldPosition.Y, 0.01f);

        var tiers = game.Find<TierPanel>();
        tiers.ShowAtOnce();
        var (lowestText, rows) = (Driver.Part(tiers, "nextTierRT"), tiers.PlayerEntry.Parent!);
        // Compared by edges and not by fixed numbers: the lowest text must end above the top of
        // the rows.
        Assert.True(lowestText.ToWorld(lowestText.Rect.Min).Y > rows.ToWorld(rows.Rect.Max).Y);
    }
}

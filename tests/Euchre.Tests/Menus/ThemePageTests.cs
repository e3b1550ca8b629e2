/*
 * Drives the theme page through a running game: which tab an entry opens, how a watched ad opens a
 * locked item, and what an ad that fails leaves behind. The constructor brings a new game to its
 * first prompt before a test, and Dispose closes it and then checks its faults. Items are read as
 * text in which the chosen one stands in square brackets, while locks are read from the scene by
 * save key.
 */
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;
using Euchre.Game.Menus;
using Euchre.Game.Table;
using Euchre.LocalServices;
using Euchre.LocalServices.Ads;
using Euchre.Tests.Analytics;

namespace Euchre.Tests.Menus;

public sealed class ThemePageTests : IDisposable
{
    private readonly Driver game = new();

    public ThemePageTests() => game.RunToPrompt();

    /// <summary>
    /// Runs anew at every use, so it gives the locks of the present scene, also after a restart.
    /// The page need not be open for it.
    /// </summary>
    private IEnumerable<string> Locks =>
        game.Runtime.Scene.Descendants<ThemeItemADLock>().Where(item => item.Active).Select(item => item.SaveKey);

    public void Dispose()
    {
        // Disposed first, so that a fault raised while closing would count too.
        game.Dispose();
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void EachWayInOpensItsTabWithTheDefaultChosenAndTheRestLocked()
    {
        // Range takes a start and a count: 3 and 14 give avatar_3 to avatar_16.
        var avatars = Enumerable.Range(3, 14).Select(i => $"avatar_{i}");
        Assert.Equal([.. avatars, "cardface_1", "cardback_1", "cardback_3", "table_red", "table_blue"], Locks);

        game.TapInBar("btnTheme");
        Assert.Equal(["cardback_1", "[cardback_2]", "cardback_3"], game.Items<ThemePanel>());
        Assert.IsType<ThemePanel>(game.Panels.PanelOfPauseGame);
        game.BackAndSettle();
        Assert.Null(game.Panels.PanelOfPauseGame);

        game.TapInBar("btnSettings");
        game.TapAndSettle<SettingsPanel>("btnCardface");
        Assert.Equal(["cardface_1", "[cardface_3]"], game.Items<ThemePanel>());
        game.BackAndSettle();
        game.TapAndSettle<SettingsPanel>("btnTableBg");
        Assert.Equal(["[table_green]", "table_red", "table_blue"], game.Items<ThemePanel>());
        game.BackAndSettle();
        // Back leads to where the page was opened from: the settings panel here, no pausing panel
        // when it was the bar.
        Assert.IsType<SettingsPanel>(game.Panels.PanelOfPauseGame);
    }

    [Theory]
    [InlineData("tgCardface", "cardface_1")]
    [InlineData("tgCardback", "cardback_3")]
    [InlineData("tgTableBg", "table_blue")]
    public void AnItemUnlockedByAnAdIsAppliedOnlyWhenTappedAndLastsOverARestart(string tab, string id)
    {
        game.TapInBar("btnTheme");
        game.Tap<ThemeTypeToggleGroup>(tab);
        Assert.False(game.CanTap(game.Find<ThemePanel>(id)));
        // Half a second past the reward time, so the ad counts as watched.
        game.WatchAd<ThemePanel>($"lock_{id}", AdShowing.RewardSeconds + 0.5f);
        Assert.Contains(id, game.Items<ThemePanel>());
        Assert.False(Shows(game.Find<PreviewContent>(), id));

        game.Tap<ThemePanel>(id);
        Assert.Equal($"[{id}]", Assert.Single(game.Items<ThemePanel>(), item => item[0] == '['));
        Assert.True(Shows(game.Find<PreviewContent>(), id) && Shows(game.Find<CardTable>(), id));

        game.Restart();
        game.TapInBar("btnTheme");
        game.Tap<ThemeTypeToggleGroup>(tab);
        Assert.Contains($"[{id}]", game.Items<ThemePanel>());
        Assert.DoesNotContain(id, Locks);
        Assert.True(Shows(game.Find<PreviewContent>(), id));
        Assert.Equal(["RewardAd_Play", "RewardAd_Success"], RewardEvents());
    }

    [Fact]
    public void AnAdLeftEarlyOrNotAvailableLeavesTheLockAndSaysSo()
    {
        const string toast = "AD is unavailable now, please try again later.";
        game.TapInBar("btnTheme");
        game.WatchAd<ThemePanel>("lock_cardback_1", seconds: 1);
        Assert.Contains(toast, game.TextsOf<ToastPanel>());

        // Without a restart the first toast might still be showing and satisfy the second check by
        // itself.
        game.Restart();
        game.Services.Ads.Manager.Inventory.Mode = ServiceMode.Failing;
        game.TapInBar("btnTheme");
        game.TapAndSettle<ThemePanel>("lock_cardback_1");

        Assert.Contains(toast, game.TextsOf<ToastPanel>());
        Assert.Contains("cardback_1", Locks);
        Assert.Equal(["RewardAd_Play", "RewardAd_Fail"], RewardEvents());
    }

    /// <summary>
    /// An image without a sprite yields null, which the comparison with true turns into no match.
    /// </summary>
    private static bool Shows(Node view, string id) =>
        view.Descendants<Image>().Any(image => image.Active && image.Sprite?.Name.Contains(id) == true);

    private IEnumerable<string> RewardEvents() =>
        SentEvents.Read(game.DataFolder).Select(sent => sent.Split(' ')[0]).Where(name => name.StartsWith("RewardAd_"));
}

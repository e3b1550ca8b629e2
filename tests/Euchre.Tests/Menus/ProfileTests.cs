/*
 * Checks the profile page with its name field, avatar grid and rank list, and what of it survives
 * a restart. The constructor opens the page in a shared Driver before each test, and Dispose fails
 * the test if the game recorded a fault. The French test runs a second Driver and checks its
 * faults itself. RiseTo gives the experience for a level, and OpenProfile leads through the
 * settings page, as it must again after a restart.
 */
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;
using Euchre.Game.Foundation;
using Euchre.Game.Look;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;
using Euchre.LocalServices.Ads;

namespace Euchre.Tests.Menus;

public sealed class ProfileTests : IDisposable
{
    private readonly Driver game = new();

    public ProfileTests() => OpenProfile(game);

    /// <summary>
    /// The faults are read after the driver is disposed, so those raised while closing count too.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void TheNameIsTrimmedAndCutToSevenUnitsAndShownAsTyped()
    {
        // Seven UTF-16 units are kept, and an emoji takes two. "Hello😀!" is eight units and loses
        // its last sign; in "Hello!😀" the cut would split the emoji, so the whole of it goes. A
        // blank name is stored as the default and shown as its translation.
        var field = game.Find<TextField>();
        (string Typed, string Stored, string Shown)[] names =
        [
            ("   ", "Name", "Player"),
            ("  Alexandra ", "Alexand", "Alexand"),
            ("Hello😀!", "Hello😀", "Hello😀"),
            ("Hello!😀", "Hello!", "Hello!"),
            ("</size>", "</size>", "</size>"),
        ];
        foreach (var (typed, stored, shown) in names)
        {
            game.Tap<ProfilePanel>("btnEditPlayerName");
            // Typing adds to what stands in the field, so the old name is deleted first.
            Array.ForEach([.. field.Value], _ => game.Press(Key.Backspace));
            game.Runtime.Input.Type(typed);
            game.Press(Key.Enter);
            Assert.Equal((stored, shown), (game.Get<ISettingsModel>().PlayerName.Value, field.Content));
        }

        // Read as a tag, it would take no room.
        game.Restart();
        OpenProfile(game);
        Assert.Equal("</size>", game.Find<TextField>().Content);
        // Equal content alone would not show that the name is drawn; the width does.
        Assert.True(game.Find<TextField>().ContentSize.X > 100);
    }

    // Saves rely on the one stored default, which the player reads in their own language.
    [Fact]
    public void TheDefaultNameShowsInThePlayersLanguageAndIsKeptWhenLeftAsShown()
    {
        using var french = new Driver(new DriverOptions { Language = "fr" });
        OpenProfile(french);
        var field = french.Find<TextField>();
        var name = french.Get<ISettingsModel>().PlayerName;
        Assert.Equal(("Name", "Joueur"), (name.Value, field.Content));
        Assert.Contains("Niv.\u00a01", french.TextsOf<ProfilePanel>());

        french.Tap<ProfilePanel>("btnEditPlayerName");
        french.Press(Key.Enter);
        // Confirming the translated default unchanged must not store the translation as a name.
        Assert.Equal(("Name", "Joueur"), (name.Value, field.Content));

        french.Tap<ProfilePanel>("btnEditPlayerName");
        french.Runtime.Input.Type("s");
        french.Press(Key.Enter);
        // The typed letter joins the shown "Joueur" and makes a name of seven units, which is just
        // within the limit and is stored as it stands.
        Assert.Equal(("Joueurs", "Joueurs"), (name.Value, field.Content));
        Assert.Empty(french.Faults);
    }

    [Fact]
    public void AnAvatarAtTheEndOfTheGridIsUnlockedChosenAndKept()
    {
        game.TapAndSettle<ProfilePanel>("btnAvatar");
        // Stays half a second beyond the reward time, so the ad has paid out when it is left.
        game.WatchAd<AvatarSelectPanel>("lock_avatar_16", AdShowing.RewardSeconds + 0.5f);
        // Unlocking does not choose: avatar 1 is still the marked one.
        Assert.Contains("[1]", game.Items<AvatarSelectPanel>());
        game.Tap<AvatarSelectPanel>("16");
        Assert.Equal("[16]", Assert.Single(game.Items<AvatarSelectPanel>(), item => item[0] == '['));
        Assert.Same(Const.LoadAvatarSprite(16), ((Avatar)game.Find<ProfilePanel>("imgAvatar")).Picture.Sprite);

        // A tap outside the content closes the avatar panel. The list must then be back at its
        // start, though the last avatar had scrolled it.
        game.TapAt(new(0, 800));
        game.Run(0.4f);
        Assert.IsType<ProfilePanel>(game.Panels.PanelStack[^1]);
        Assert.Equal(0, game.Find<AvatarSelectPanel>().Descendants<ScrollView>().Single().Offset);

        game.Restart();
        OpenProfile(game);
        game.TapAndSettle<ProfilePanel>("btnAvatar");
        Assert.Contains("[16]", game.Items<AvatarSelectPanel>());
        Assert.False(game.Find<AvatarSelectPanel>("lock_avatar_16").Active);
    }

    [Fact]
    public void TheLevelAndTheRanksFollowTheExperience()
    {
        game.TapAndSettle<ProfilePanel>("btnRankName");
        // Beyond the ranks reached, the list shows one more, unnamed, with the level that it
        // needs.
        Assert.Equal(["Your Ranks", "Beginner", "???", "LV.5"], game.TextsOf<RankNamePanel>());

        RiseTo(12);
        Assert.Equal(["Beginner", "Recruit", "Enthusiast", "???", "LV.15"], game.TextsOf<RankNamePanel>()[1..]);
        Assert.Superset(new HashSet<string> { "Enthusiast", "Lv.12" }, game.TextsOf<ProfilePanel>().ToHashSet());

        RiseTo(100);
        var ranks = game.TextsOf<RankNamePanel>()[1..];
        // At level 100 no two entries are alike among the 21, so a placeholder can stand there at
        // most once.
        Assert.Equal((21, 21), (ranks.Count, ranks.Distinct().Count()));
    }

    /// <summary>
    /// An inset of 100 lifts the page by 85, as the first 15 fit into room that was still free.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 85)]
    public void ThePageAndItsListsRiseOnlyByWhatTheBottomBandTakesOfTheirRoom(float inset, float rise)
    {
        game.Send(new SafeAreaSetCmd([0, 0, inset, 0]));

        Assert.Equal(new(0, 259.5f + rise), game.Find<ProfilePanel>("Content").Position);
        Assert.Equal(new(-290, 85 + rise), game.Find<AvatarSelectPanel>("content").Position);
        Assert.Equal(new(350, 148.5f + rise), game.Find<RankNamePanel>("content").Position);
    }

    private static void OpenProfile(Driver game)
    {
        game.RunToPrompt();
        game.TapInBar("btnSettings");
        game.TapAndSettle<SettingsPanel>("btnProfile");
    }

    /// <summary>
    /// Adds up the needs of the levels from the current one to the one before the target: from 1 to
    /// 12 those are levels 1 to 11. The target must not lie below the current level, or Range
    /// throws.
    /// </summary>
    private void RiseTo(int level)
    {
        var levels = game.Get<ILevelExpSystem>();
        levels.GainExp(Enumerable.Range(levels.Level, level - levels.Level).Sum(levels.GetRequiredExpToLvlUp), false);
    }
}

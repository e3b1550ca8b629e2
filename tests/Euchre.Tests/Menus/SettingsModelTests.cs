/*
 * Checks what the settings model stores, restores, imports from an earlier file layout and
 * replaces by defaults. The tests write through the model or put files into the sandbox folder,
 * restart, and compare three strings that join the theme, the switches and the rules. Files must
 * be in place before the app starts, since they are read then. The rules are kept apart for each
 * game mode.
 */
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Tests.Menus;

public sealed class SettingsModelTests : Sandbox
{
    /// <summary>
    /// In the order of Theme: card face, card back, whether it is custom, table, whether it is
    /// custom, name and avatar.
    /// </summary>
    private const string DefaultTheme = "cardface_3 cardback_2 False table_green False Name 1";

    /// <summary>
    /// Fetched anew at each use, so after a restart it is the new app's model and not the old one.
    /// </summary>
    private ISettingsModel Settings => Get<ISettingsModel>();

    private string Theme => $"{Settings.Cardface} {Settings.Cardback} {Settings.IsCardbackCustom} {Settings.TableBg} "
        + $"{Settings.IsTableBgCustom} {Settings.PlayerName} {Settings.PlayerAvatarID}";

    private string Switches =>
        $"{Settings.IsSoundOn} {Settings.IsRightHanded} {Settings.IsShowTrump} {Settings.IsNormalSpeed}";

    /// <summary>
    /// Shows the rules of the current mode, so a change of mode changes the last three values with
    /// it.
    /// </summary>
    private string Rules =>
        $"{Settings.GameMode} {Settings.IsStickToDealer} {Settings.IsCanadianLoner} {Settings.ScoreToEnd}";

    [Fact]
    public void AFreshInstallationSavesTheDefaultsAndTheNextStartWritesNoSetting()
    {
        Assert.Equal((DefaultTheme, "True True True True", "COMPETITION False False 10"), (Theme, Switches, Rules));
        Assert.Empty(Settings.UnlockThemeItemSet);

        Restart();
        // The default of 0 would come back if the score had not been saved, so 10 proves that it
        // is in the file.
        Assert.Equal(10, Runtime.Store.Load("ScoreToEnd", "CompeteGameSave.es3", 0));
        // From here on a write to the settings file fails the test; other files may be written.
        Runtime.Store.FileWritten += file => Assert.NotEqual("Settings.es3", file);
        Assert.Equal(DefaultTheme, Theme);
    }

    [Fact]
    public void EveryChoiceSurvivesARestart()
    {
        Settings.Cardface.Value = "cardface_1";
        (Settings.Cardback.Value, Settings.IsCardbackCustom.Value) = ("cardback_custom", true);
        (Settings.TableBg.Value, Settings.IsTableBgCustom.Value) = ("table_custom", true);
        (Settings.PlayerName.Value, Settings.PlayerAvatarID.Value) = ("Zoë", 16);
        Settings.IsSoundOn.Value = Settings.IsRightHanded.Value = false;
        Settings.IsShowTrump.Value = Settings.IsNormalSpeed.Value = false;
        // Saved twice on purpose: the set must hold the item once.
        Settings.SaveUnlockedItem("avatar_16");
        Settings.SaveUnlockedItem("avatar_16");

        Restart();

        Assert.Equal("cardface_1 cardback_custom True table_custom True Zoë 16", Theme);
        Assert.Equal("False False False False", Switches);
        Assert.Equal(["avatar_16"], Settings.UnlockThemeItemSet);
    }

    [Fact]
    public void EachModeKeepsItsOwnRules()
    {
        (Settings.IsStickToDealer.Value, Settings.ScoreToEnd.Value) = (true, 15);
        Settings.ChangeGameModeTo(GameMode.RELAX);
        // The rules just set for the competition must not carry over to the other mode.
        Assert.Equal("RELAX False False 10", Rules);

        (Settings.IsCanadianLoner.Value, Settings.ScoreToEnd.Value) = (true, 5);
        Restart();
        Assert.Equal("RELAX False True 5", Rules);

        Settings.ChangeGameModeTo(GameMode.COMPETITION);
        // Changing back after the restart shows that the rules of the mode not in use were kept on
        // disk as well.
        Assert.Equal("COMPETITION True False 15", Rules);
    }

    [Fact]
    public void TheEarlierLayoutIsImportedOnce()
    {
        var customBack = $"{Const.CUST_IMAGE_PATH}/cardback_custom";
        this.Store("GameSave.es3", ("GameSave", new { }));
        this.Store("Statistics.es3", ("PlayerName", "Ann"));
        // Paths are shortened to bare names, but the custom back keeps its full path and sets the
        // custom flag. The numbers after item names mark a lock: 0 or false means unlocked, so
        // Table_Red and Avatar_16 are taken over and Avatar_2 is not.
        this.Store(
            "SaveFile.es3",
            ("Cardface", "Images/cardface_1"), ("Cardback", customBack), ("TableBackground", "Images/table_red"),
            ("Avatar", "Images/avatars/avatar_12"), ("Sounds", false), ("ShowTrumpCards", false),
            ("StickToTheDealer", true), ("ScoreToEnd", 5), ("Table_Red", 0), ("Avatar_2", 1), ("Avatar_16", false));
        // Starts the app, which does the import. The old file is changed only afterwards, so a
        // second import would show up as cardface_3 and 15.
        _ = App;
        this.Store("SaveFile.es3", ("Cardface", "Images/cardface_3"), ("ScoreToEnd", 15));

        Restart();

        Assert.Equal($"cardface_1 {customBack} True table_red False Ann 12", Theme);
        Assert.Equal(("False True False True", "RELAX True False 5"), (Switches, Rules));
        // Sorted, because the set promises no order.
        Assert.Equal(["avatar_16", "table_red"], Settings.UnlockThemeItemSet.Order());
    }

    /// <summary>
    /// Covers paths, unknown names, numbers out of range, wrong types and a custom back without its
    /// custom flag, in both the current and the earlier layout.
    /// </summary>
    [Theory]
    [InlineData("Settings.es3", "Cardface", "../cardface_9")]
    [InlineData("Settings.es3", "Cardback", "cardback_custom")]
    [InlineData("Settings.es3", "TableBg", "table_pink")]
    [InlineData("Settings.es3", "PlayerName", " ")]
    [InlineData("Settings.es3", "PlayerAvatarID", 17)]
    [InlineData("Settings.es3", "GameMode", 3)]
    [InlineData("Settings.es3", "unlockThemeItemSet", "all")]
    [InlineData("CompeteGameSave.es3", "ScoreToEnd", 0)]
    [InlineData("SaveFile.es3", "Cardface", "cardface_1")]
    [InlineData("SaveFile.es3", "TableBackground", "Images/table_pink")]
    [InlineData("SaveFile.es3", "Avatar", "Images/avatars/avatar_x")]
    [InlineData("SaveFile.es3", "ScoreToEnd", 7)]
    public void AValueThatCannotBeUsedFallsBackOnItsDefault(string file, string key, object value)
    {
        // Stored before the model is first used, so that the start meets the bad value.
        this.Store(file, (key, value));

        Assert.Equal((DefaultTheme, "COMPETITION False False 10"), (Theme, Rules));
        // Falling back is not enough: the refusal must also be reported under the key.
        this.AssertRefused(key);
    }

    [Fact]
    public void ALostSettingsFileLeavesTheRulesOfTheRunningGameAlone()
    {
        Settings.ScoreToEnd.Value = 15;
        // JSON broken off in the middle, as after an interrupted write. The score limit lies in
        // the mode's own file and so must survive.
        File.WriteAllText(Path.Combine(Folder.Path, "Settings.es3"), "{\"Cardf");

        Restart();

        Assert.Equal(15, Settings.ScoreToEnd.Value);
    }
}

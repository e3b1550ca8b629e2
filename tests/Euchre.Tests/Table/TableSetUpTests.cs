/*
 * Checks how the table starts up and adapts: the first launch, screen insets, the player's own
 * pictures, speed and handedness. Each test starts a Driver, sends a command or changes a setting,
 * and reads the result from the scene, often with no step in between, so that the change has to
 * take effect at once. The two picture tests first write files to the custom image folder, since
 * the settings only say that such a picture is wanted and the file decides whether it can be
 * shown.
 */
using Euchre.Engine.Widgets;
using Euchre.Game.Ads;
using Euchre.Game.Foundation;
using Euchre.Game.Look;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;
using Euchre.Game.Table.Results;
using Euchre.Tests.Menus;

namespace Euchre.Tests.Table;

public class TableSetUpTests
{
    [Fact]
    public void The_first_launch_waits_for_the_guide_and_the_tip_and_later_games_do_not()
    {
        using var game = new Driver(new() { IsFirstLaunch = true });
        var (steps, tips) = (game.RecordSteps(), game.Record<ShowSettingsTipEvt>());
        // Nobody answers the guide for ten seconds, so no match command may be sent in that time.
        game.Run(10);
        Assert.Empty(steps);

        new Autoplayer(game).PlayUntil(() => tips.Count > 0);
        // The same wait with the tip open: the match may have begun by now, but it must not
        // shuffle.
        game.Run(10);
        Assert.DoesNotContain(nameof(ShuffleCmd), steps);

        new Autoplayer(game).PlayUntil(() => steps.Contains(nameof(ShuffleCmd)));
        // The game after the reset has to reach its shuffle without an Autoplayer to answer
        // anything, and the tip count stays at one.
        game.Send(new PreResetGameCmd());
        game.RunUntil<ShuffleEvt>();
        Assert.Single(tips);
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// A band of 150 leaves the seats where they are; one of 260 lifts them by 60, so the blank
    /// space begins at 755 instead of 695.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 0)]
    [InlineData(80, 260, 60)]
    public void The_seats_keep_clear_of_the_top_inset_and_of_a_high_bottom_band(float top, float band, float lift)
    {
        using var game = new Driver();
        game.Step();
        var refits = game.Record<AdjustBidPanelSizeEvt>();

        // The banner's height is taken off the bottom inset, so that inset and banner together
        // come to exactly the band, however high the banner is.
        game.Send(new SafeAreaSetCmd([top, 0, band - game.Get<IADSystem>().GetBannerAndSafeAreaHeight(), 0]));

        var blank = game.Find<PlayersController>().GetTableBlankSpace();
        Assert.Equal((180, 695 + lift, 720), (blank.X, blank.Y, blank.Width));
        // For the second row the top edge must lie between 755 + 600 = 1355 and 1920 - 80 - 297 =
        // 1543, which leaves at least 600 units of room below the upper seat.
        Assert.InRange(blank.Max.Y, blank.Y + 600, 1920 - top - 297);
        Assert.Equal(800 + band, game.Players[Seats.Human].Hand.RetrieveDistY);
        Assert.Equal(400 + top, game.Players[Seats.Across].Hand.RetrieveDistY);
        Assert.Single(refits);
    }

    [Fact]
    public void A_hand_that_a_bid_has_lifted_moves_with_its_seat()
    {
        using var game = TableDriving.StartScripted(dealer: Seats.Right);
        game.RunUntil<Ask1stBidEvt>();
        var hand = game.Players[Seats.Human].Hand;
        var before = hand.WorldPosition;

        game.Send(new SafeAreaSetCmd([0, 0, 260 - game.Get<IADSystem>().GetBannerAndSafeAreaHeight(), 0]));

        // A bottom band of 260 lifts the seat by 60, and the raised hand must go up by as much
        // while staying a child of its HandViewController.
        Assert.Equal(before.Y + 60, hand.WorldPosition.Y, tolerance: 0.01);
        Assert.IsType<HandViewController>(hand.Parent);
    }

    [Fact]
    public void The_players_own_pictures_show_and_fall_back_to_packaged_ones_when_their_files_are_gone()
    {
        using var game = TableDriving.StartScripted(dealer: Seats.Right);
        game.RunUntil<Ask1stBidEvt>();
        var (card, table) = (game.Deck.LeftComCards[0], (Image)game.Find<TableBackground>("imgTableBg"));
        var watermark = game.Find<TableBackground>("imgWaterMarkCenter");
        var folder = Directory.CreateDirectory(Const.CUST_IMAGE_PATH);
        foreach (var name in new[] { Const.CUST_CARDBACK_FILENAME, Const.CUST_TABLE_BG_FILENAME })
        {
            // A screenshot of the running game serves as a picture that can really be decoded.
            File.WriteAllBytes(Path.Combine(folder.FullName, name), game.Runtime.Screenshot(0.1f));
        }

        ChooseOwnPictures();
        // Packaged pictures have names under "Images/", so a name without it shows that the
        // player's file is in use.
        Assert.All([card.Picture, table.Sprite], picture => Assert.DoesNotContain("Images/", picture!.Name));
        Assert.False(watermark.IsVisible);
        card.TurnGrey();
        // Greying has to reach every visible part of the card, the player's own picture included.
        Assert.DoesNotContain(card.Descendants<Image>(), part => part.IsVisible && part.Color != Palette.Greyed);

        folder.Delete(recursive: true);
        // The commands name cardback_1 and table_red, yet the pictures expected are cardback_2 and
        // table_green: the fallback is the default and not the name that was passed.
        ChooseOwnPictures();
        Assert.Equal("Images/Cards/cardback_2", card.Picture!.Name);
        Assert.Equal("Images/TableBg/table_green", table.Sprite!.Name);
        Assert.True(watermark.IsVisible);

        void ChooseOwnPictures()
        {
            game.Send(new ChangeCardbackCmd("cardback_1", isCustom: true));
            game.Send(new ChangeTableBgCmd("table_red", isCustom: true));
        }
    }

    [Fact]
    public void A_spoilt_own_picture_gives_way_to_the_default_on_the_table_and_the_theme_page_and_is_reported_once()
    {
        var warnings = new List<string>();
        using var game = new Driver(new()
        {
            Prepare = driver =>
            {
                // Attached while the game is being prepared, before the custom pictures are
                // switched on, so that a warning from their first loading is caught too.
                driver.Runtime.LogFile.Written += (_, line) => warnings.Add(line);
                var folder = Directory.CreateDirectory(Const.CUST_IMAGE_PATH);
                foreach (var name in new[] { Const.CUST_CARDBACK_FILENAME, Const.CUST_TABLE_BG_FILENAME })
                {
                    File.WriteAllBytes(Path.Combine(folder.FullName, name), "not a picture"u8.ToArray());
                }

                var settings = driver.Get<ISettingsModel>();
                (settings.IsCardbackCustom.Value, settings.IsTableBgCustom.Value) = (true, true);
            },
        });
        game.RunToPrompt();
        // Distinct and Single together demand that all the cards in that hand show the same
        // default back.
        Assert.Equal("Images/Cards/cardback_2", game.Deck.LeftComCards.Select(card => card.Picture!.Name).Distinct().Single());
        Assert.Equal("Images/TableBg/table_green", ((Image)game.Find<TableBackground>("imgTableBg")).Sprite!.Name);

        new Autoplayer(game).PlayUntil(() => game.Get<IMatchInfoModel>().GameStage == GameStage.ROUND_END);
        // A whole round has used the card back many times by now, but only one line may report the
        // file.
        Assert.Single(warnings, line => line.Contains(Const.CUST_CARDBACK_FILENAME) && line.Contains("exist"));

        game.Panels.CloseAllPanels();
        game.TapInBar("btnTheme");
        // The brackets mark the chosen item: the theme page has to show the default as chosen, in
        // line with what the table displays.
        Assert.Equal(["cardback_1", "[cardback_2]", "cardback_3"], game.Items<ThemePanel>());
        game.Tap<ThemeTypeToggleGroup>("tgTableBg");
        game.Run(0.5f);
        Assert.Equal(["[table_green]", "table_red", "table_blue"], game.Items<ThemePanel>());
    }

    [Fact]
    public void Speed_and_handedness_apply_at_once()
    {
        using var game = new Driver();
        game.RunUntil<ShuffleEvt>();
        var (settings, button) = (game.Get<ISettingsModel>(), game.Find<DisplayScoreController>("btnScore"));
        var right = button.WorldPosition;

        (settings.IsNormalSpeed.Value, settings.IsRightHanded.Value) = (false, false);

        Assert.Equal(2, game.Runtime.TimeScale);
        // World X is zero at the middle of the scene, so changing hands mirrors the button by
        // flipping the sign of X. The tap below shows that the moved button can still be hit.
        Assert.Equal(right with { X = -right.X }, button.WorldPosition);
        game.Tap(button);
        Assert.Contains("Round 1", game.TextsOf<ScoreDisplayPanel>());
    }
}

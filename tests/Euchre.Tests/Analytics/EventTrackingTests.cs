/*
 * Runs a sandboxed game, lets it write its analytics to a file in its data folder, and compares
 * what SentEvents reads back, mostly as "name value|value" text. Events of the tracking system
 * reach the file only once the analytics service is ready, so the tests start it through
 * StartServices or through the Driver's own scene. The file gathers the events of all runs in its
 * folder, and for that reason tests skip earlier lines, filter by name or take the last line.
 * Tests of raw JSON read whole lines instead, since the joined text loses parameter names and
 * value types.
 */
using Euchre.Game.Analytics;
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.LocalServices;
using Euchre.Tests.Match;

namespace Euchre.Tests.Analytics;

/// <summary>The events' names and parameters, their way to the file, and the state kept for them.</summary>
public sealed class EventTrackingTests
{
    [Fact]
    public void EachLaunchOfTheSceneIsReported()
    {
        using var game = new Driver(new() { IsFirstLaunch = true });
        game.Run(1);
        Assert.Equal(
            [
                "User_Open_Daily_First 1|ROOKIE I|1", "App_Launch 1|0|0|0", "Useropen_First",
                "attribution_platform Organic", "offerwall_attribution no",
                "attribution_platform Organic", "offerwall_attribution no",
            ],
            Launches());

        // The restart keeps the data folder, so the second launch adds to the same file and
        // Skip(7) passes over the seven events asserted above. What belongs to a first launch, to
        // the day's first opening and to the offer wall must not come again.
        game.Restart();
        game.Run(1);
        Assert.Equal(
            ["App_Launch 1|0|0|0", "attribution_platform Organic", "attribution_platform Organic"], Launches().Skip(7));

        // Reads the file anew at each call, so the same helper serves before and after the
        // restart. Task events are left out because they are no part of the launch sequence.
        IEnumerable<string> Launches() => SentEvents.Read(game.DataFolder).Where(sent => !sent.Contains("_Task_"));
    }

    [Fact]
    public void APlayedGameLeavesItsEventsInOrder()
    {
        using var game = new MatchSandbox().StartServices().Launch();
        game.Settings.ScoreToEnd.Value = 5;
        game.Settings.IsNormalSpeed.Value = false;
        game.Settings.IsShowTrump.Value = true;
        var (tricks, expected) = (new int[4], new List<string>());
        var (call, rounds, wins) = ((Seat: 0, IsAlone: false, Round: 0), 0, 0);
        // The three handlers keep the latest call until the round is over; a forced call is
        // expected to be reported as round 2, like one made in the second bidding.
        game.App.On<Decide1stBidEvt>(e => call = (e.CallerID, e.IsGoAlone, 1));
        game.App.On<Decide2ndBidEvt>(e => call = (e.CallerID, e.IsGoAlone, 2));
        game.App.On<DecideForceBidEvt>(e => call = (e.CallerID, e.IsGoAlone, 2));
        // Added while PlayRound runs, so a misdeal stands before the Round_End of the round it
        // delayed, just as in the file.
        game.App.On<MissBidEvt>(_ => expected.Add("Bid_MissDeal"));
        game.App.On<TrickEndEvt>(e => tricks[e.WinnerID]++);
        var levels = game.Get<ILevelExpSystem>();
        // Adds the exp spent on finished levels to the exp within the current one, so that a
        // level-up in the round does not make the difference too small. At level 3 the sum covers
        // levels 1 and 2; at level 1 it is empty.
        int TotalExp() => levels.Exp + Enumerable.Range(1, levels.Level - 1).Sum(levels.GetRequiredExpToLvlUp);

        while (game.Info.GameStage != GameStage.GAME_OVER)
        {
            var expBefore = TotalExp();
            game.PlayRound();
            // Only seat 0 is written as P, and the number is the caller's own tricks, not the
            // team's: seat 0 calling alone and taking 4 gives "P(4)_alone".
            var caller = $"{(call.Seat == 0 ? "P" : "R")}({tricks[call.Seat]}){(call.IsAlone ? "_alone" : "")}";
            expected.Add($"Round_End {caller}|{TotalExp() - expBefore}|5|Quick|On|{call.Round}"
                + $"|[{tricks[0]},{tricks[1]},{tricks[2]},{tricks[3]}]|{++rounds}");
            expected.Add("Theme_Used B1|green|1|1");
            // Seats 0 and 2 are one team, and three of the five tricks win the round.
            wins += tricks[0] + tricks[2] >= 3 ? 1 : 0;
            // The trick handler goes on adding to this same array, so it has to be emptied before
            // the next round is played.
            Array.Clear(tricks);
        }

        var isWon = game.Get<IRoundEndInfoModel>().GetCurTeamScoreTab()[0] >= 5;
        expected.Add($"Game_End {(isWon ? "Win" : "Lose")}|1|[5_{rounds}]");
        // The part before the first underscore picks the events predicted here; others, such as
        // Level_Up, would otherwise break the comparison.
        Assert.Equal(expected, game.Events().Where(e => e.Split('_')[0] is "Bid" or "Round" or "Theme" or "Game"));
        Assert.Equal(wins, game.Events("attribution").Count(token => token == "round-won"));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void ALoneCallByThePartnerIsReportedAsAComputersCall()
    {
        using var game = new MatchSandbox().StartServices().Launch();
        // The partner plays on the player's team, yet the call has to be reported with R. The raw
        // line is compared so that the service, the event and the parameter names are pinned too;
        // the prefix stops before the value of para_2, which is not checked.
        game.Settle(ourTricks: 4, caller: Seats.Across, isAlone: true);
        Assert.Contains(SentEvents.Lines(game.Folder.Path), line => line.StartsWith(
            """{"service":"analytics","name":"Round_End","parameters":{"para_1":"R(4)_alone","para_2":"""));
    }

    /// <summary>
    /// An odd avatar gives B and an even one G, followed by half the number, rounded down, plus
    /// one: 15 gives B8 and 16 gives G9. A custom table or card back is reported as 0 whatever its
    /// name, while the card face keeps its number. Names outside the known pattern pass unchanged,
    /// and an empty back leaves an empty last value.
    /// </summary>
    [Theory]
    [InlineData(2, "table_red", "cardface_1", "cardback_1", false, "G2|red|2|2")]
    [InlineData(15, "table_blue", "cardface_3", "cardback_3", false, "B8|blue|1|3")]
    [InlineData(16, "table_green", "cardface_3", "cardback_2", true, "G9|0|1|0")]
    [InlineData(1, "felt", "plain", "", false, "B1|felt|plain|")]
    public void TheThemeIsReported(int avatar, string table, string face, string back, bool isCustom, string expected)
    {
        using var game = new Sandbox().StartServices();
        var settings = game.Get<ISettingsModel>();
        (settings.PlayerAvatarID.Value, settings.TableBg.Value) = (avatar, table);
        (settings.Cardface.Value, settings.Cardback.Value) = (face, back);
        settings.IsTableBgCustom.Value = settings.IsCardbackCustom.Value = isCustom;
        game.Get<IEventTrackingSystem>().LogThemeUsed();
        Assert.Equal($"Theme_Used {expected}", game.Events()[^1]);
    }

    [Fact]
    public void ProgressIsReportedFromTheSavedTotals()
    {
        using var game = new Sandbox().StartServices();
        var (tracking, levels) = (game.Get<IEventTrackingSystem>(), game.Get<ILevelExpSystem>());
        var statistics = game.Get<IStatisticSystem>();
        // Events already written by the start of the services are counted here and skipped in the
        // final comparison.
        var before = game.Events().Count;
        tracking.FirstLauchDateTime.Value = game.Host.Now.AddDays(-2.9);
        (statistics.RelaxStatistics.RoundComplete.Value, statistics.CompeteStatistics.RoundComplete.Value) = (7, 4);
        statistics.RelaxStatistics.GameComplete.Value = 2;
        // Each gain is exactly what the level needs, so it raises the level by one. The event's
        // last two values count rounds and games since the previous level-up: first 7 + 4 = 11 and
        // 2, then only the 3 new rounds and 0.
        levels.GainExp(levels.GetRequiredExpToLvlUp(1), goalPanel: false);
        statistics.RelaxStatistics.RoundComplete.Value += 3;
        levels.GainExp(levels.GetRequiredExpToLvlUp(2), goalPanel: false);
        // Setting the level directly reports no Level_Up, so the list below holds only the two
        // from GainExp. App_Launch then shows this level with the full totals, 10 + 4 = 14 rounds
        // and 2 games.
        levels.Level = 10;
        game.Get<ITierSystem>().TestSetTierScore(190);
        game.Get<IInviteToRateSystem>().InviteRatePanelShowCnt.Value = 2;

        tracking.LogLaunch();
        tracking.LogDailyFirstLaunch();
        tracking.LogTierUp();
        tracking.LogInviteToRateResult("NotNow");
        tracking.LogExitGame();
        Assert.Equal(
            [
                "Level_Up 2|2|11|2", "Level_Up 3|2|3|0", "App_Launch 10|14|2|0",
                "User_Open_Daily_First 10|GOLD III|3", "Tier_Up GOLD 3", "Popover_Rate NotNow|2", "Exit_Game 2",
            ],
            game.Events().Skip(before));
    }

    [Fact]
    public void EventsAreHeldInOrderUntilTheServiceIsReady()
    {
        using var game = new Sandbox();
        game.Configure("FirebaseHelper", """{ "EventLog": true, "EventLogFilter": "Other\r\nSecond" }""");
        // Has to be set before the start. StartServices runs for only half a second, so both
        // events below are logged while the service has yet to answer.
        game.Services.Analytics.Responder.DelaySeconds = 2;
        game.StartServices();
        var tracking = game.Get<IEventTrackingSystem>();
        tracking.LogEvent("First");
        tracking.LogEvent("Second", new Dictionary<string, string> { ["para_1"] = "[2,1]" });
        // Checks at each step that nothing is written early; the limit of 3 seconds ends the test
        // with a failure, not an endless loop, if the service never becomes ready.
        for (; !FirebaseHelper.IsOk; game.Step())
        {
            Assert.Empty(game.Events());
            Assert.True(game.Host.RealTime < 3);
        }

        Assert.Equal(["First", "Second [2,1]"], game.Events());
        // The filter holds one event name per line, so Second is echoed to the log and First is
        // not, although both are sent.
        Assert.Equal(["FireBase: Second\npara_1：[2,1]"], game.Log.Where(line => line.StartsWith("FireBase: ")));
    }

    /// <summary>
    /// The first three rows have a working service that the configuration keeps from starting: no
    /// file, disabled, or no automatic start. The last is configured to start, but the service
    /// itself fails.
    /// </summary>
    [Theory]
    [InlineData(null, ServiceMode.Working)]
    [InlineData("""{ "Disabled": true }""", ServiceMode.Working)]
    [InlineData("""{ "AutoInit": false }""", ServiceMode.Working)]
    [InlineData("{}", ServiceMode.Failing)]
    public void NothingIsSentWithoutAReadyService(string? settings, ServiceMode mode)
    {
        using var game = new Sandbox();
        game.Configure("FirebaseHelper", settings);
        game.Services.Analytics.Responder.Mode = mode;
        game.StartServices().Get<IEventTrackingSystem>().LogFirstLaunch();
        game.Run(1);
        Assert.Empty(game.Events());
        // Holds in both directions: the failing service must be named in the log, and the other
        // rows must not log that message.
        Assert.Equal(
            mode == ServiceMode.Failing, game.Log.Contains("Could not resolve all Firebase dependencies: Unavailable"));
    }

    [Fact]
    public void TheEarlierLayoutIsImportedOnce()
    {
        using var game = new Sandbox();
        var first = new DateTime(2024, 5, 6, 7, 8, 9);
        game.Store(Const.GENERAL_STATIS_SAVE_PATH, ("Level", 4));
        game.Store(Const.LEGACY_STATIS_SAVE_PATH,
            ("HasLaunchedB4", true), ("FirstLauchDate", first), ("LastLvlUpRndCnt", 30), ("LastLvlUpGameCnt", 4));
        // Changes an imported value before the restart. A second import would bring back 30, so
        // the 31 asserted below shows that the old file is read only once.
        game.Get<IEventTrackingSystem>().RoundCntWhenLastLevelUp.Value += 1;
        game.Restart();

        var tracking = game.Get<IEventTrackingSystem>();
        // The settings tip has no value of its own in the old data, yet must count as shown after
        // the import.
        Assert.True(tracking.HaveLaunchedBefore.Value && tracking.HaveShowSettingsTipBefore.Value);
        Assert.Equal((first, default), (tracking.FirstLauchDateTime.Value, tracking.LastLogDailyDateTime.Value));
        Assert.Equal((31, 4), (tracking.RoundCntWhenLastLevelUp.Value, tracking.GameCntWhenLastLevelUp.Value));
        Assert.Equal(-1, tracking.IsOfferWallUser.Value);
    }

    [Fact]
    public void TheReporterKeepsPlainValuesAndWritesOthersAsText()
    {
        using var game = new Sandbox();
        BralloEventReporter.LogEvent("e", new Dictionary<string, object?>
        {
            ["count"] = 3L,
            ["is"] = true,
            ["none"] = null,
            ["mode"] = GameMode.RELAX,
        });
        // The number, the truth value and the null stay JSON values, while the enum becomes its
        // name. Only the raw line shows that difference.
        Assert.Equal(
            ["""{"service":"reporter","name":"e","parameters":{"count":3,"is":true,"none":null,"mode":"RELAX"}}"""],
            SentEvents.Lines(game.Folder.Path));
    }
}

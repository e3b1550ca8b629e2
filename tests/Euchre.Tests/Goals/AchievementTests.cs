/*
 * Plays rounds in a MatchSandbox and checks how achievements gain progress, complete, pay out and
 * survive a restart. Progress comes from played rounds or is set on a bean, ClaimAchievementsCmd
 * pays for a completed phase and opens the next, and RecordReports gives the reports sent on the
 * way. Relaunch starts the game again from its folder, so what holds after it was saved. The last
 * tests read or spoil the achievement file itself.
 */
using System.Text.Json.Nodes;
using Euchre.Game.Debugging;
using Euchre.Game.Goals;
using Euchre.Game.Match;
using Euchre.Tests.Match;
using static Euchre.Game.Goals.AchievementType;

namespace Euchre.Tests.Goals;

/// <summary>The achievements' phases, their reports and their file.</summary>
public sealed class AchievementTests : IDisposable
{
    private readonly MatchSandbox game = new MatchSandbox().Launch();

    private AchievementSystem Achievements => game.Get<AchievementSystem>();

    /// <summary>
    /// Looked up at each use and not kept, so after a relaunch it is the bean that the game holds
    /// now.
    /// </summary>
    private AchievementBean Tricks => game.App.Achievement(Take5Tricks);

    private string FilePath => Path.Combine(game.Folder.Path, AchievementSystem.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ProgressBeginsWithTheRoundThatUnlocks()
    {
        // The first round only reaches level 2. The second reaches level 3, which unlocks the
        // achievement, and its own 3 tricks already count.
        game.QuickRound(caller: 0);
        Assert.Equal((2, 0, 0), (game.App.Levels.Level, Tricks.curProgress, Tricks.roundCount));

        game.QuickRound(caller: 0);
        Assert.Equal((3, 3, 1), (game.App.Levels.Level, Tricks.curProgress, Tricks.roundCount));
    }

    [Fact]
    public void APhaseStopsAtItsTargetAndWaitsForItsClaim()
    {
        game.App.SetLevel(3);
        for (var round = 0; round < 3; round++)
        {
            game.QuickRound(caller: 0);
        }

        // At 3 tricks a round, the second round would make 6 but stops at the target of 5. The
        // third adds neither tricks nor a round, as the phase now waits for its claim.
        Assert.Equal((5, 2), (Tricks.curProgress, Tricks.roundCount));
        Assert.Equal(["Lifetime_Task_End [2,1,2,0]"], game.RecordReports().Where(line => line.StartsWith("Life")));

        // The completed phase has to be in the list after a restart as well, or the player could
        // no longer claim it.
        game.Relaunch();
        Assert.Equal([Tricks], Achievements.completeList);
        var exp = game.App.TotalExp;
        var reports = game.RecordReports();
        // The first claim names every achievement, though only Tricks is complete, and the second
        // names Tricks again. One report and 15 points of experience in all show that nothing is
        // paid early or twice.
        game.App.Send(new ClaimAchievementsCmd(game.App.Achievements));
        game.App.Send(new ClaimAchievementsCmd([Tricks]));
        Assert.Equal(["Lifetime_Task_Start [2,2]"], reports);

        game.Relaunch();
        Assert.Equal(exp + 15, game.App.TotalExp);
        // Progress runs on from 5 towards the new target and does not begin again at 0, while the
        // count of rounds does. For phases 1, 2 and 3 the targets are 5, 15 and 30, and the
        // rewards 15, 30 and 45.
        Assert.Equal((5, 15, 30), (Tricks.curProgress, Tricks.GetTarget(), Tricks.GetRewardExp()));
        Assert.Equal((0, false), (Tricks.roundCount, Tricks.hasLog));
        Assert.Empty(Achievements.completeList);

        Tricks.OnComplete();
        Assert.Equal((30, 45), (Tricks.GetTarget(), Tricks.GetRewardExp()));
    }

    [Fact]
    public void AClaimThatRaisesTheLevelReportsWhatItUnlocked()
    {
        // So close to the next level that the reward of 15 is enough to reach it.
        game.App.SetLevel(4, exp: 110);
        var reports = game.RecordReports();
        // Drops what was reported before the claim, since the recording also holds earlier
        // reports.
        reports.Clear();
        Tricks.curProgress = 5;

        game.App.Send(new ClaimAchievementsCmd([Tricks]));

        // Each pair is an achievement's type and its phase. The four that the new level unlocks
        // come first, then the second phase of the one claimed.
        string[] started = ["[4,1]", "[5,1]", "[6,1]", "[7,1]", "[2,2]"];
        Assert.Equal(started.Select(phase => $"Lifetime_Task_Start {phase}"), reports);
    }

    [Fact]
    public void AMisdealCountsOnceAtTheNextPrompt()
    {
        game.App.SetLevel(7);
        // With the dealer free to pass and the debug switch on, the human's two passes lead to a
        // misdeal.
        game.Settings.IsStickToDealer.Value = false;
        D.EBUG_NO_BID = true;
        game.AdvanceTo<Ask1stBidEvt>();
        game.Send(new Pass1stBidCmd(Seats.Human));
        game.AdvanceTo<Ask2ndBidEvt>();
        game.Send(new Pass2ndBidCmd(Seats.Human));
        game.AdvanceTo<MissBidEvt>();
        // Nothing has been counted when the misdeal is announced; that happens on the way to the
        // next prompt, which then shows one misdeal and the human's two passes.
        Assert.Equal((0, 0), Counts());

        game.AdvanceTo<Ask1stBidEvt>();
        Assert.Equal((1, 2), Counts());

        // The game comes back to the same prompt, and the misdeal must not be counted a second
        // time. For that the passes noted in Facts are back at 0, and no round is counted since
        // none was played.
        game.Relaunch();
        game.AdvanceTo<Ask1stBidEvt>();
        Assert.Equal((1, 2), Counts());
        Assert.Equal((0, 0), (game.App.Facts.PassTime, game.App.Achievement(Pass5Times).roundCount));

        (int, int) Counts() =>
            (game.App.Achievement(Misdeal2Times).curProgress, game.App.Achievement(Pass5Times).curProgress);
    }

    [Fact]
    public void TheFileListsEveryMemberOnALineOfItsOwn()
    {
        var lines = File.ReadAllLines(FilePath).Select(line => line.Trim()).ToList();

        // Each of the 34 records takes 14 lines, 12 members and two braces. The other 4 are the
        // braces of the file and the first and last line of the list.
        Assert.Equal(4 + 34 * 14, lines.Count);
        Assert.Equal(
            """
            {"achievementList": [{"taskType": 1,"unlockLevel": 3,"phase": 1,"baseTarget": 3,"lastTarget": 0,
            "baseRewardExp": 15,"lastProgress": 0,"curProgress": 0,"roundCount": 0,"gameCount": 0,
            "hasReward": false,"hasLog": false},
            """.ReplaceLineEndings(""),
            string.Concat(lines[..16]));
    }

    /// <summary>
    /// An empty file, one cut short, and one that is valid JSON but has no list are treated alike:
    /// the old content moves to a .corrupt file and a new list of 34 is written.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"achievementList\": [{\"taskType\": 1,")]
    [InlineData("{\"achievementList\": null}")]
    public void AnUnreadableFileIsKeptAside(string content)
    {
        File.WriteAllText(FilePath, content);

        game.Relaunch();

        Assert.Equal(content, File.ReadAllText(FilePath + ".corrupt"));
        Assert.Equal(34, JsonNode.Parse(File.ReadAllText(FilePath))!["achievementList"]!.AsArray().Count);
    }

    [Fact]
    public void ASpoiltRecordCostsOnlyItself()
    {
        var file = JsonNode.Parse(File.ReadAllText(FilePath))!;
        var beans = file["achievementList"]!.AsArray();
        // Four records are spoilt: a phase of 0, an unknown type, a null and a phase far too high.
        // The second one stays valid, and its progress of 4 shows that sound records are kept.
        beans[0]!["phase"] = 0;
        beans[1]!["curProgress"] = 4;
        beans[2]!["taskType"] = 99;
        beans[3] = null;
        beans[4]!["phase"] = int.MaxValue;
        File.WriteAllText(FilePath, file.ToJsonString());

        game.Relaunch();

        // Each type is there once and in the order of the enum, so the spoilt records were
        // replaced by fresh ones in phase 1, with one log line for each.
        Assert.Equal(Enum.GetValues<AchievementType>(), game.App.Achievements.Select(bean => bean.taskType));
        Assert.All(game.App.Achievements, bean => Assert.Equal(1, bean.phase));
        Assert.Equal(4, Tricks.curProgress);
        Assert.Equal(4, game.Log.Count(line => line.StartsWith("Achievement ")));
    }
}

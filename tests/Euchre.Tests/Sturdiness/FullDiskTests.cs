/*
 * Plays on a FaultyDisk whose WritesLeft sets how many more writes succeed, null being no limit.
 * The first test compares InMemory with OnDisk after each round, to show that a settlement spread
 * over several files never reaches the disk in part. The second counts the toasts that tell the
 * player of refused and resumed saves.
 */
using System.Text.Json.Nodes;
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Table;

namespace Euchre.Tests.Sturdiness;

/// <summary>A disk that runs full in the middle of a round's settlement.</summary>
public sealed class FullDiskTests
{
    private const int FullRounds = 40;

    [Fact]
    public void TheGamePlaysOnAndEachSettlementIsOnDiskWholeOrNotAtAll()
    {
        var disk = new FaultyDisk();
        using var game = new Driver(new() { SaveDisk = disk });
        var player = new Autoplayer(game) { Care = 0.8f };
        game.Step();
        game.Runtime.TimeScale = SavedGame.FastForward;
        // The state before the first round counts as settled too, since the disk may hold nothing
        // newer when the first saves are refused.
        HashSet<string> settled = [$"{InMemory(game)}"];
        var (rounds, roundsBehind, refusals, torn) = (0, 0, 0, new List<string>());
        game.Runtime.LogFile.Written += (_, line) => refusals += line.Contains("wait for the next save") ? 1 : 0;
        game.App.CommandSent += command =>
        {
            // RoundEndCmd comes before the settlement's writes and CheckShowCelebrateCmd after
            // them, so the limit is set at the first and the disk examined at the second. Rounds 0
            // to 7 get 0, 1, no limit, 3, 4, no limit, 6 and 0 writes.
            if (command is RoundEndCmd && rounds < FullRounds)
            {
                // The disk takes a few of the settlement's writes, and at every third round it has room again.
                disk.WritesLeft = rounds % 3 == 2 ? null : rounds % 7;
            }
            else if (command is CheckShowCelebrateCmd)
            {
                rounds++;
                settled.Add($"{InMemory(game)}");
                // The disk may lag behind with an older settlement. A mix, such as the new round
                // count with the old experience, matches no settled state and is torn.
                if (!settled.Contains($"{OnDisk(game)}"))
                {
                    torn.Add($"After round {rounds}, {OnDisk(game)} is on disk, which no settlement left");
                }

                roundsBehind += OnDisk(game) == InMemory(game) ? 0 : 1;
            }
        };

        player.PlayUntil(() => rounds >= FullRounds, seconds: 36_000);
        disk.WritesLeft = null;
        // One more round with room on the disk lets the refused saves catch up, so that memory and
        // disk must agree at the end.
        player.PlayUntil(() => rounds > FullRounds, seconds: 3600);

        Assert.Empty(torn);
        Assert.Empty(game.Faults);
        Assert.Equal(InMemory(game), OnDisk(game));
        // Guards the test itself: unless the disk fell behind and refused saves in more than 20
        // cases each, the checks above would prove little.
        Assert.True(
            roundsBehind > FullRounds / 2 && refusals > FullRounds / 2,
            $"{roundsBehind} rounds behind, {refusals} saves refused");
    }

    [Fact]
    public void ThePlayerIsToldOnceWhenSavesAreRefusedAndOnceWhenTheyReachTheDiskAgain()
    {
        var disk = new FaultyDisk();
        using var game = new Driver(new() { SaveDisk = disk });
        var player = new Autoplayer(game);
        game.Step();
        var toasts = game.Record<ShowToastEvt>();
        var (written, refused) = (0, 0);
        game.Runtime.Store.FileWritten += _ => written++;
        game.Runtime.LogFile.Written += (_, line) => refused += line.Contains("wait for the next save") ? 1 : 0;
        var texts = game.Get<ILocalizationSystem>();
        string[] said = [texts.GetLocalizedString("_tip_save_refused"), texts.GetLocalizedString("_tip_save_resumed")];
        // A text still starting with "_tip" would be its bare key, meaning that the translation is
        // missing.
        Assert.DoesNotContain(said, text => text.StartsWith("_tip"));

        player.PlayUntil(() => written > 0);
        // Each pass turns the disk from working to full or back, and the list holds the toasts up
        // to then: refused, then resumed, then both again. Waiting for three more writes or
        // refusals shows that repeats bring no further toast.
        foreach (var expected in new[] { said[..1], said, [.. said, said[0]], [.. said, .. said] })
        {
            // Every save is refused, or every one reaches the disk, a few times over.
            disk.WritesLeft = disk.WritesLeft is null ? 0 : null;
            var (writtenBefore, refusedBefore) = (written, refused);
            player.PlayUntil(() => written > writtenBefore + 2 || refused > refusedBefore + 2);
            Assert.Equal(expected, toasts.Select(toast => toast.Message));
        }
    }

    private static (int Rounds, int Level, int Exp, string Points) InMemory(Driver game)
    {
        var mode = game.Get<ISettingsModel>().GameMode.Value;
        var levels = game.Get<ILevelExpSystem>();
        return (game.Get<IStatisticSystem>().GetDatasByGameMode(mode).RoundComplete.Value, levels.Level, levels.Exp,
            string.Join(",", game.Get<IRoundEndInfoModel>().GetCurTeamScoreTab()));
    }

    /// <summary>
    /// Reads the same four figures as InMemory straight from the files, past the store. A missing
    /// file or key counts as a new game's value: no rounds, level 1, no experience and points
    /// "0,0". These must match what InMemory gives at the start, or a disk not yet written would
    /// seem torn.
    /// </summary>
    private static (int Rounds, int Level, int Exp, string Points) OnDisk(Driver game)
    {
        var mode = game.Get<ISettingsModel>().GameMode.Value;
        JsonNode? Read(string file) =>
            File.Exists(Path.Combine(game.DataFolder, file))
                ? JsonNode.Parse(File.ReadAllBytes(Path.Combine(game.DataFolder, file)))
                : null;
        var statistics =
            Read(mode == GameMode.COMPETITION ? Const.COMPETE_STATIS_SAVE_PATH : Const.RELAX_STATIS_SAVE_PATH);
        var general = Read(Const.GENERAL_STATIS_SAVE_PATH);
        var record = Read(ModeFiles.GetRoundEndPathByMode(mode));
        return ((int?)statistics?["RoundComplete"] ?? 0, (int?)general?["Level"] ?? 1, (int?)general?["Exp"] ?? 0,
            string.Join(",", record?["curTeamScoreTab"]?.AsArray().Select(point => (int)point!) ?? [0, 0]));
    }
}

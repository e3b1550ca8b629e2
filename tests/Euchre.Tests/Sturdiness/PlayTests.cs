/*
 * Runs the lab's Session for a few rounds and checks what it reports in Stalls and Errors, what it
 * leaves in the data folder, and what its trace says. The two tests of failing saves prepare a
 * folder before the session starts, with directories standing where the store wants to put files.
 */
using System.Text.Json.Nodes;
using Euchre.Game.Foundation;
using Euchre.Lab.Play;

namespace Euchre.Tests.Sturdiness;

/// <summary>Short runs of the lab's play.</summary>
public sealed class PlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheMonkeyBreaksNothing(int seed)
    {
        using var session = new Session(seed);
        session.PlayUntil(() => session.Rounds >= 8, withMonkey: true);
        Assert.Empty(session.Stalls.Concat(session.Errors));

        // What the game saves, it reads at the next start, which reads only the names it knows as its own.
        var saved = Directory.GetFiles(session.Game.DataFolder, "*.es3").Concat(
            Directory.GetFiles(session.Game.DataFolder, "*.json")).Select(path => Path.GetFileName(path)).ToHashSet();
        // The first argument is the larger set: a saved file whose name is missing from
        // Const.SaveFiles fails the test.
        Assert.Subset(Const.SaveFiles.ToHashSet(), saved);
    }

    [Fact]
    public void ASaveThatFailsIsAnErrorAndTheGamePlaysOn()
    {
        using var folder = new TempFolder();

        // Every name that the file's copy could take is held by a folder.
        foreach (var copy in new[] { "" }.Concat(Enumerable.Range(2, 7).Select(number => $".{number}")))
        {
            // Blocks GeneralStatistics.es3.tmp and the names from .2.tmp to .8.tmp, as a file
            // cannot be created where a directory stands.
            Directory.CreateDirectory(folder[$"GeneralStatistics.es3{copy}.tmp"]);
        }

        using var session = new Session(seed: 1, folder.Path);
        session.PlayUntil(() => session.Rounds >= 2);
        // PlayUntil may also end without reaching its goal, so the rounds are checked again.
        Assert.True(session.Rounds >= 2);
        Assert.Contains(session.Errors, error => error.Contains("Could not write GeneralStatistics.es3"));

        // As the game does when it is closed, the run ends by trying again what the disk refused.
        Assert.True(session.Game.Runtime.Store.IsRefused.Value);
        // Frees the blocked names before Quit, whose last attempt then succeeds and clears
        // IsRefused.
        Array.ForEach(Directory.GetDirectories(folder.Path), Directory.Delete);
        session.Quit();
        Assert.False(session.Game.Runtime.Store.IsRefused.Value);
        Assert.True(File.Exists(folder["GeneralStatistics.es3"]));
    }

    [Fact]
    public void WhatTheStoreCannotDoAtTheStartIsAnError()
    {
        using var folder = new TempFolder();
        // Sets the scene of a commit broken off half-way: the list names Settings.es3 and its copy
        // is ready, but a directory in its place keeps the copy from replacing it.
        File.WriteAllText(folder["commit.pending"], """["Settings.es3"]""");
        File.WriteAllText(folder["Settings.es3.tmp"], "{}");
        Directory.CreateDirectory(folder["Settings.es3"]);

        using var session = new Session(seed: 1, folder.Path);

        Assert.Contains(session.Errors, error => error.Contains("Could not replace Settings.es3"));
    }

    [Fact]
    public void TheTraceTellsEachDealInFull()
    {
        var trace = new StringWriter();
        using var session = new Session(seed: 1, trace: trace);
        session.PlayUntil(() => session.Games >= 1);
        Assert.Empty(session.Stalls.Concat(session.Errors));

        var deals = trace.ToString().Trim().Split('\n').Select(line => JsonNode.Parse(line)!.AsObject()).ToList();
        // A deal without plays is a misdeal, which the session does not count as a round.
        Assert.Equal(session.Rounds, deals.Count(deal => deal["plays"]!.AsArray().Count > 0));
        Assert.All(deals, deal =>
        {
            Assert.Equal(
                "mode level stickTheDealer canadianLoner dealer hands turnUp bids discard plays points exp",
                string.Join(' ', deal.Select(member => member.Key)));
            string[] dealt = [.. deal["hands"]!.AsArray().SelectMany(hand => hand!.AsArray().GetValues<string>())];
            // Four hands of five and the turned-up card make 21 different cards.
            Assert.Equal(21, dealt.Append($"{deal["turnUp"]}").Distinct().Count());
            Assert.All(dealt, card => Assert.Matches("^[schd](1|9|1[0-3])$", card));

            var bids = deal["bids"]!.AsArray();
            // Bidding starts left of the dealer and goes round twice, so the dealer speaks at
            // turns 3 and 7. Min keeps any later entry with the dealer: for dealer 2 the seats are
            // 3, 0, 1, 2, 3, 0, 1, 2 and then 2 again.
            var turns = bids.Select((_, turn) => ((int)deal["dealer"]! + 1 + Math.Min(turn, 7)) % 4);
            Assert.Equal(turns, bids.Select(bid => (int)bid!["seat"]!));
            // The first bid to name a suit ends the bidding, so a suit can stand only in the last
            // entry.
            Assert.All(bids.SkipLast(1), bid => Assert.Null(bid!["suit"]));

            var (isMisdeal, isAlone) = (bids[^1]!["suit"] is null, (bool)bids[^1]!["alone"]!);
            var played = deal["plays"]!.AsArray().Select(play => $"{play!["card"]}").ToHashSet();
            // Four hands of five cards are played, or three when the caller plays alone and the
            // partner sits out.
            Assert.Equal(isMisdeal ? 0 : isAlone ? 15 : 20, played.Count);
            // The dealer may have taken the turned-up card, so it may be played, but the discarded
            // one may not.
            Assert.Subset(dealt.Append($"{deal["turnUp"]}").Except([$"{deal["discard"]}"]).ToHashSet(), played);
            Assert.Equal(isMisdeal ? 0 : 1, deal["points"]!.AsArray().GetValues<int>().Count(points => points > 0));
        });
    }
}

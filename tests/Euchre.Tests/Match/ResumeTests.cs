/*
 * Stops a competition game at a known position, starts it again from its files and compares what
 * comes back. Some tests leave the files alone and expect the same position; others change one
 * value by hand between saving and restarting. A value that makes the position impossible sends
 * the game file aside and opens a new game, while other bad values fall back one by one and play
 * goes on. SaveInMidTrick sets up the position to damage, Edit changes the file, and Position
 * turns the state into text that can be compared across restarts.
 */
using System.Text.Json.Nodes;
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Progression;

namespace Euchre.Tests.Match;

/// <summary>Starting again from the files: at every save point, and from files that make no sense.</summary>
public sealed class ResumeTests : IDisposable
{
    private const string GameFile = Const.COMPETE_GAME_SAVE_PATH;
    private const string NineOfSpades = """{"Point":9,"Suit":4}""";

    private readonly MatchSandbox game = new MatchSandbox().Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySavePointComesBackAsItWas()
    {
        // A low target makes games short, so that finished ones turn up among the stages.
        game.Settings.ScoreToEnd.Value = 5;
        var stages = new HashSet<GameStage>();
        // Goes on until both 120 prompts have been tried and six different stages met.
        for (var prompts = 0; prompts < 120 || stages.Count < 6; prompts++)
        {
            // A misdeal is passed over, as it is no point to resume from.
            game.AdvanceUntil(() => game.Prompt is not (null or MissBidEvt));
            var (before, legalBefore) = (Position(), LegalCards());
            stages.Add(game.Info.GameStage);

            game.Relaunch();

            Assert.Equal(game.Info.GameStage, Assert.IsType<ResumeGameEvt>(game.Prompt).GameStage);
            Assert.Equal(before, Position());
            // The resume prompt carries no cards, so the question has to be asked again before the
            // legal cards can be compared. The second Advance answers it and moves the match on.
            game.Advance();
            Assert.Equal(legalBefore, LegalCards());
            game.Advance();
        }

        Assert.Empty(Directory.GetFiles(game.Folder.Path, "*.corrupt"));
    }

    [Fact]
    public void ASavePointReplacesItsFilesOnceAndTogether()
    {
        // Stops with the human's question due but not yet asked, so the listener added next hears
        // the writes of this one save.
        game.AdvanceUntil(() => game.InFlight is AskPlayCardCmd { PlayerID: Seats.Human });
        var written = new List<string>();
        game.Runtime.Store.FileWritten += file =>
        {
            written.Add(file);
            // The three seconds must already be counted when each file is written, or the saved
            // time would lag behind.
            Assert.Equal(3, game.Get<IStatisticSystem>().TotalTimePlayed);
        };
        game.Step(seconds: 3);

        game.Advance();

        // Sorted, so the order of writing is left open, but a file written twice would make the
        // list longer.
        Assert.Equal(
            [Const.Compete_AchievementInfo_SAVE_PATH, GameFile, Const.COMPETE_STATIS_SAVE_PATH], written.Order());
    }

    [Fact]
    public void AForcedBidIsNoSavePoint()
    {
        game.Settings.IsStickToDealer.Value = true;
        game.AdvanceTo<AskForceBidEvt>();

        game.Relaunch();

        // The forced question comes back as the second bidding, the last position that was saved.
        Assert.Equal(new ResumeGameEvt(GameMode.COMPETITION, GameStage.SECOND_BID), game.Prompt);
    }

    [Theory]
    [InlineData("DeckCards", $"[{NineOfSpades}]")]
    [InlineData("DeckCards", """[{"Point":7,"Suit":1}]""")]
    [InlineData("DeckCards", "[null]")]
    [InlineData("TopKittyCard", """{"Point":9,"Suit":0}""")]
    [InlineData("PlayerCards", "[]")]
    [InlineData("LeftComCards", "\"none\"")]
    [InlineData("PlayedCards", "[null]")]
    [InlineData("BiggestPlayedCard", NineOfSpades)]
    [InlineData("BiggestPlayerID", "1")]
    [InlineData("DealerID", "4")]
    [InlineData("DealerID", "-1")]
    [InlineData("CallerID", "-1")]
    [InlineData("RoundLastPlayerID", "0")]
    [InlineData("TrumpSuit", "9")]
    [InlineData("RoundSuit", "0")]
    [InlineData("TrickIndex", "5")]
    [InlineData("ScoreDetailTable", "[1,0,0,0]")]
    [InlineData("IsGoAlone", "true")]
    [InlineData("GameStage", "2")]
    [InlineData("GameStage", "4")]
    public void AnImpossiblePositionIsSetAsideAndAllElseKept(string key, string json)
    {
        // Puts a won round into the statistics first, to show below that they outlive the damaged
        // game.
        game.Settle(5);
        (game.Settings.IsStickToDealer.Value, game.Settings.IsCanadianLoner.Value) = (true, true);
        game.Settings.ScoreToEnd.Value = 15;
        // The damage is judged against this position: seat 3 has led, no trick is finished and the
        // human holds the nine of spades. So that nine in the deck would exist twice, seat 1
        // cannot be winning, and a trick already scored does not fit.
        SaveInMidTrick();
        Edit(GameFile, key, json);
        var damaged = File.ReadAllText(game.Folder[GameFile]);

        game.Relaunch();
        // The second start must accept what the first one left, and must not replace the copy set
        // aside.
        game.Relaunch();

        Assert.Equal(damaged, File.ReadAllText(game.Folder[GameFile + ".corrupt"]));
        Assert.IsType<ShuffleCmd>(game.InFlight);
        Assert.Equal([0, 0], game.Info.TeamScoreTable);
        Assert.True(
            game.Settings is { IsStickToDealer.Value: true, IsCanadianLoner.Value: true, ScoreToEnd.Value: 15 });
        // Setting the game aside does not count as losing it.
        Assert.True(game.Get<IStatisticSystem>().CompeteStatistics is { RoundWin.Value: 1, GameLose.Value: 0 });
        game.PlayRound();
    }

    [Theory]
    [InlineData(GameFile, "leftComTable", "[[1],null]")]
    [InlineData(GameFile, "TeamScoreTable", "[3]")]
    [InlineData(GameFile, "RoundCount", "-4")]
    [InlineData(GameFile, "LeftComEntryData", """{"Name":"Eve","Gender":2,"AvatarID":77,"Score":0}""")]
    [InlineData(Const.COMPETE_ROUND_END_INFO_SAVE_PATH, "ReservedCallerID", "7")]
    [InlineData(Const.COMPETE_ROUND_END_INFO_SAVE_PATH, "scoreDetailTab", "[]")]
    [InlineData(Const.COMPETE_ROUND_END_INFO_SAVE_PATH, "OriTierInfo", """{"TierName":44}""")]
    public void AnyOtherUnusableValueFallsBackAndTheGameGoesOn(string file, string key, string json)
    {
        game.Settle(5);
        SaveInMidTrick();
        Edit(file, key, json);

        game.Relaunch();

        Assert.Equal(new ResumeGameEvt(GameMode.COMPETITION, GameStage.PLAY), game.Prompt);
        // One log line names the key and its file, so the fallback is reported once.
        Assert.Single(game.Log, line => line.Contains($"{key} in {file}"));
        game.PlayGame();
    }

    [Fact]
    public void ReloadedOpponentsStillMoveTheirBillboardRows()
    {
        game.Get<ITierSystem>().TestSetTierScore(3000);
        game.Get<ITierSystem>().RefreshBillboardDatas();
        game.Send(new PlayOpeningCmd());
        // With 9 points, the five tricks settled below end the game.
        game.Info.TeamScoreTable[0] = 9;
        SaveInMidTrick();
        var partner = game.Info.AcrossComEntryData;

        game.Relaunch();
        game.Settle(5);

        // Looked up by name, because the restart has built new entries; the one held here still
        // has the score from before.
        var row = game.Get<ITierSystem>().BillboardEntryDatas.Single(row => row.Name == partner.Name);
        Assert.Equal(partner.Score + 4, row.Score);
    }

    // The partner called, and the human is to follow the seat on the right.
    private void SaveInMidTrick()
    {
        // Seat 2 deals, so seat 3 leads and the human plays second. The human gets the nine of
        // spades and four cards from the rest.
        game.Deal(Seats.Across, "h10", "s9");
        game.Send(new Decide2ndBidCmd(Seats.Across, PokerSuit.CLUB, isGoAlone: false));
        game.AdvanceTo<AskPlayCardEvt>();
    }

    /// <summary>
    /// Takes JSON text, so a string value needs its own quotes. The game reads the change at its
    /// next start, and a save before then could overwrite it.
    /// </summary>
    private void Edit(string file, string key, string json)
    {
        var table = JsonNode.Parse(File.ReadAllText(game.Folder[file]))!;
        table[key] = JsonNode.Parse(json);
        File.WriteAllText(game.Folder[file], table.ToJsonString());
    }

    private string? LegalCards() => game.Prompt is AskPlayCardEvt e ? CardUtils.GetCardListStr(e.LegitCardList) : null;

    private string Position()
    {
        var (info, deck, strategy) = (game.Info, game.Deck, game.Get<IStrategySystem>());
        // Counts through 4 by 4 by 8 cells with one number: cell 77 is (2, 1, 5).
        var knowledge = from cell in Enumerable.Range(0, 128)
                        select (int)strategy.GetKnowledgeStatus(cell / 32, cell / 8 % 4, cell % 8);
        object?[] facts =
        [
            info.GameStage, info.TrumpSuit, info.RoundSuit, info.TrickIndex, info.DealerID, info.CallerID,
            info.ExcludeID, info.RoundLastPlayerID, info.RoundCount, .. info.ScoreDetailTable, .. info.TeamScoreTable,
            info.LeftComEntryData, info.AcrossComEntryData, info.RightComEntryData,
            .. deck.HandCardArr.Append(deck.DeckCards).Select(CardUtils.GetCardListStr), .. deck.PlayedCards,
            deck.BiggestPlayedCard, deck.BiggestPlayerID, deck.TopKittyCard, string.Concat(knowledge),
        ];
        // Compared as text, since a restart replaces the card objects.
        return string.Join('|', facts);
    }
}

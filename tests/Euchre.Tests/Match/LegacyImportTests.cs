/*
 * Writes a save in the earlier layout, starts the game on it and checks the position that comes
 * out. The dictionary describes one mid-trick game, and each test overwrites the entries that make
 * its own case. Most go through Import, which also restarts once more, so their checks read what
 * the new files hold. The tests about failing disks do these steps themselves, because Import
 * insists that the old file is gone after the first start. Many end by playing a round, to show
 * that the imported position can be played and not just read.
 */
using System.Text.Json.Nodes;
using Euchre.Engine.Storage;
using Euchre.Game.Foundation;
using Euchre.Game.Goals;
using Euchre.Game.Match;
using static Euchre.Game.Match.StrategySystem;

namespace Euchre.Tests.Match;

/// <summary>The one-time import of a game that the earlier layout saved.</summary>
public sealed class LegacyImportTests : IDisposable
{
    /// <summary>
    /// Not launched here, since the old file has to be in place before the first start.
    /// </summary>
    private readonly MatchSandbox game = new();

    // Hearts were called by the human. One trick is gone, and seats 2 and 3 have played to the second.
    private readonly Dictionary<string, object?> old = new()
    {
        ["SaveVersion"] = "1.4",
        ["MaskMap"] = new[] { 1, 256 },
        ["CurrentState"] = "PlayingState",
        ["ExcludedId"] = 99,
        ["DealerId"] = 1,
        ["CallerId"] = 0,
        ["KittyName"] = "heart10",
        ["TrumpSuit"] = 2,
        ["RoundSuit"] = 3,
        ["PlayCount"] = 2,
        ["RoundCount"] = 1,
        ["TeamScore"] = new[] { 7, 4 },
        ["DetailScores"] = Seats.All.Select(seat => new[] { seat == 2, false, false, false, false }),
        ["Handcards"] = Hands("Spade9 heart11 club1 none diamond11", "heart10 heart9 club9 club10",
            "heart1 club11 club12", "heart12 heart13 club13"),
        ["PlayedCards"] = new[] { "none", "none", "spade13", "SPADE1" },
        ["Situation"] = Seats.All.Select(_ => Enumerable.Repeat((int[])[0, 1, 2, 3, 4, 2, 2, 2], 4)),
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGameInMidTrickGoesOnInRelaxedPlay()
    {
        // The count of hands comes from a separate old file; 6 there reads back as a RoundCount of
        // 5.
        game.Runtime.Store.Save("HandCount", 6, Const.LEGACY_STATIS_SAVE_PATH);

        Import();

        Assert.Equal(new ResumeGameEvt(GameMode.RELAX, GameStage.PLAY), game.Prompt);
        // Old suit 2 reads back as hearts. Seat 2 led the second trick, so the order is 2, 3, 0, 1
        // and seat 1 plays last. The ExcludedId of 99 is no seat, hence nobody sits out.
        Assert.True(game.Info is { TrumpSuit: PokerSuit.HEART, RoundLastPlayerID: 1, RoundCount: 5, IsGoAlone: false });
        Assert.Equal([7, 4], game.Info.TeamScoreTable);
        Assert.Equal(game.Cards("d1 d9 d10"), game.Deck.DeckCards);
        // Seats 2 and 3 played the king and the ace of spades, so the ace on the right is winning.
        Assert.Equal(Seats.Right, game.Deck.BiggestPlayerID);
        // Every old cell begins 0, 1, 2, 3, 4, yet this one reads back as 1, 2, 1, 4, 3: the
        // numbers are not carried over as they stand.
        Assert.Equal(
            [1, 2, 1, 4, 3],
            Enum.GetValues<CardCondition>()
                .Select(condition => (int)game.Get<IStrategySystem>().GetKnowledgeStatus(3, 2, (int)condition)));
        Assert.True(game.Get<IAchievementInfoSystem>().PlayerOrderUp);
        // Spades were led, and the nine is the one spade among the human's four cards.
        Assert.Equal(game.Cards("s9"), game.AdvanceTo<AskPlayCardEvt>().LegitCardList);
        game.PlayRound();
    }

    [Fact]
    public void ATrickThatPassedOverASeatEndsAtTheRightOne()
    {
        (old["CallerId"], old["ExcludedId"], old["PlayCount"]) = (1, 3, 1);
        // Seat 1 plays alone, so its partner, seat 3, is passed over. Seat 2 has led, and the
        // order goes on with 0 and ends at 1.
        old["PlayedCards"] = new[] { "none", "none", "spade13", "none" };

        Import();

        Assert.Equal((GameStage.PLAY, Seats.Left), (game.Info.GameStage, game.Info.RoundLastPlayerID));
    }

    [Theory]
    [InlineData("BidState", GameStage.BID, "s10 s11 s12 s13")]
    [InlineData("SecondBidState", GameStage.SECOND_BID, "s10 s11 s12")]
    public void AGameStillInTheBiddingPlaysAWholeFirstTrick(string state, GameStage stage, string kitty)
    {
        (old["CurrentState"], old["KittyName"], old["CallerId"]) = (state, "spade13", 99);
        (old["TrumpSuit"], old["RoundSuit"], old["PlayCount"], old["RoundCount"]) = (-1, -1, 0, 0);
        (old["DetailScores"], old["PlayedCards"], old["Situation"]) = (null, null, null);
        // The first twenty cards make four hands of five and leave the spades 10 to 13. The
        // turned-up king still counts among the deck cards in the first bidding, but no longer in
        // the second. Suits are written here as the enum prints them, in capitals, unlike most
        // names in the fixture.
        old["Handcards"] = CardData.All.Take(20).Select(data => $"{data.Suit}{data.Point}").Chunk(5);

        Import();

        Assert.Equal(stage, game.Info.GameStage);
        Assert.Equal(game.Cards(kitty), game.Deck.DeckCards);
        var tricks = game.Record<TrickEndEvt>();
        // Sent in place of the resume prompt, so both stages reach play by the same bid. Nobody
        // goes alone, so a full first trick must hold four cards.
        game.Send(new Decide2ndBidCmd(Seats.Human, PokerSuit.CLUB, isGoAlone: false));
        game.PlayRound();
        Assert.DoesNotContain(null, tricks[0].PlayedCardB4);
    }

    [Theory]
    [InlineData("RoundScoreState", 2, new[] { 5, 4 }, new[] { 7, 4 })]
    [InlineData("GameOverState", -1, new[] { 7, 3 }, new[] { 0, 0 })]
    public void AFinishedRoundIsRecordedAndThenSettled(string state, int added, int[] before, int[] onTheSheet)
    {
        (old["CurrentState"], old["AllyTeamScore"]) = (state, added);

        Import();

        // The score before the round is worked out backwards from the signed gain: 2 belongs to
        // the human's side, so 7 becomes 5, while -1 belongs to the other side, so 4 becomes 3.
        // The record keeps the final 7 to 4 even where a finished game has cleared the running
        // score.
        var record = game.Get<IRoundEndInfoModel>();
        Assert.Equal([.. before, 7, 4], [.. record.GetOriTeamScoreTab(), .. record.GetCurTeamScoreTab()]);
        Assert.True(record is { ReservedDealerID: 1, ReservedCallerID: 0, ReservedTrumpSuit: PokerSuit.HEART });
        Assert.Equal(onTheSheet, game.Info.TeamScoreTable);
        // The record keeps dealer 1, while the game itself has already passed the deal on.
        Assert.Equal(2, game.Info.DealerID);
        Assert.False(game.Get<IAchievementInfoSystem>().PlayerOrderUp);
        game.PlayRound();
    }

    [Theory]
    [InlineData(SaveData.Key)]
    [InlineData("AnotherKey")]
    public void ARecordOfAnUnknownStateOrNoneOpensACleanGame(string key)
    {
        old["CurrentState"] = "DealState";

        Import(key);

        Assert.IsType<ShuffleCmd>(game.InFlight);
        // The old entries held trump, a led suit and one finished trick, and none of that may leak
        // into the new game.
        Assert.True(game.Info is { TrumpSuit: PokerSuit.NONE, RoundSuit: PokerSuit.NONE, TrickIndex: 0 });
        game.PlayRound();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnAFullDiskTheEarlierGameStaysUntilItsImportIsOnDisk(bool isDiskFreedInTheRun)
    {
        game.Runtime.Store.Save(SaveData.Key, old, Const.LEGACY_GAME_SAVE_PATH);
        // The old game was saved while the disk still worked; from here on no write succeeds.
        var disk = new FaultyDisk { WritesLeft = 0 };
        game.Disk = disk;
        game.Restart();
        game.Launch();
        Assert.True(File.Exists(game.Folder[Const.LEGACY_GAME_SAVE_PATH]));
        Assert.False(File.Exists(game.Folder[Const.RELAX_GAME_SAVE_PATH]));

        if (isDiskFreedInTheRun)
        {
            // The running game holds this same disk object, so lifting the limit takes effect
            // without a restart. Playing on to the next question then saves the game, after which
            // the old file may go.
            disk.WritesLeft = null;
            game.AdvanceTo<AskPlayCardEvt>();
            Assert.False(File.Exists(game.Folder[Const.LEGACY_GAME_SAVE_PATH]));
        }

        // Otherwise the game is killed, and the next start on a good disk imports it again.
        game.Disk = SaveDisk.Local;
        game.Relaunch();
        Assert.Equal(new ResumeGameEvt(GameMode.RELAX, GameStage.PLAY), game.Prompt);
        Assert.Equal([7, 4], game.Info.TeamScoreTable);
        Assert.False(File.Exists(game.Folder[Const.LEGACY_GAME_SAVE_PATH]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEarlierGameThatCannotBeDeletedIsNotImportedAgainOverWhatWasPlayedSince(bool isNotedInTheGameAlone)
    {
        game.Runtime.Store.Save(SaveData.Key, old, Const.LEGACY_GAME_SAVE_PATH);
        game.Disk = new FaultyDisk { CannotDelete = name => name == Const.LEGACY_GAME_SAVE_PATH };
        game.Restart();
        game.Launch();
        // A round gives some side points, so the score can no longer be 7 to 4, and a second
        // import would show.
        game.PlayRound();
        var played = game.Info.TeamScoreTable.ToArray();
        if (isNotedInTheGameAlone)
        {
            // As earlier runs left it.
            var general = game.Folder[Const.GENERAL_STATIS_SAVE_PATH];
            var table = JsonNode.Parse(File.ReadAllText(general))!.AsObject();
            // Fails if the note was not there to remove, as the case would then test nothing.
            // Without it, the mark in the new game's own file has to prevent the import.
            Assert.True(table.Remove(SaveData.ImportedKey));
            File.WriteAllText(general, table.ToJsonString());
        }

        game.Relaunch();

        Assert.True(File.Exists(game.Folder[Const.LEGACY_GAME_SAVE_PATH]));
        Assert.NotEqual([7, 4], played);
        Assert.Equal(played, game.Info.TeamScoreTable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEarlierGameThatCannotBeDeletedStaysImportedWhenTheNewGameIsSetAside(bool isUnreadable)
    {
        game.Runtime.Store.Save(SaveData.Key, old, Const.LEGACY_GAME_SAVE_PATH);
        game.Disk = new FaultyDisk { CannotDelete = name => name == Const.LEGACY_GAME_SAVE_PATH };
        game.Restart();
        game.Launch();
        game.PlayRound();
        var file = game.Folder[Const.RELAX_GAME_SAVE_PATH];
        var table = JsonNode.Parse(File.ReadAllText(file))!;
        // Seats run from 0 to 3, so this file parses but describes no possible game; the other
        // case is cut-off JSON that does not parse at all.
        table["DealerID"] = 4;
        File.WriteAllText(file, isUnreadable ? "{" : table.ToJsonString());

        // The first start sets the spoilt game aside, and the next one must not bring the old game back instead.
        game.Relaunch();
        game.Relaunch();

        Assert.True(File.Exists(file + ".corrupt"));
        Assert.True(File.Exists(game.Folder[Const.LEGACY_GAME_SAVE_PATH]));
        Assert.Equal([0, 0], game.Info.TeamScoreTable);
        Assert.IsType<ShuffleCmd>(game.InFlight);
        game.PlayRound();
    }

    private static string[][] Hands(params string[] hands) => [.. hands.Select(hand => hand.Split(' '))];

    // What is checked afterwards has come back from the new files.
    private void Import(string key = SaveData.Key)
    {
        // The old file must exist before Launch, which imports and deletes it. The second start
        // then loads the new files, and a ".corrupt" file would mean that the import had written
        // something the loader refuses.
        game.Runtime.Store.Save(key, old, Const.LEGACY_GAME_SAVE_PATH);
        game.Launch();
        Assert.False(File.Exists(game.Folder[Const.LEGACY_GAME_SAVE_PATH]));
        game.Relaunch();
        Assert.Empty(Directory.GetFiles(game.Folder.Path, "*.corrupt"));
    }
}

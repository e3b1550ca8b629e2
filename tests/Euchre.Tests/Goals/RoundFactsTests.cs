/*
 * Checks that the facts gathered during a round are saved, restored, kept apart by game mode and
 * repaired. Each test plays until the facts hold telling values, takes a snapshot, then
 * relaunches, switches mode or tampers with the file, and compares. Describe makes the snapshot as
 * text, reading each property by reflection, so a new fact on the interface is covered without a
 * change here. Tricks are written out card by card, because a list's own text would not show its
 * contents.
 */
using System.Text.Json;
using Euchre.Game.Foundation;
using Euchre.Game.Goals;
using Euchre.Game.Match;
using Euchre.Tests.Match;

namespace Euchre.Tests.Goals;

/// <summary>The facts of a round across restarts, changes of mode and damaged files.</summary>
public sealed class RoundFactsTests : IDisposable
{
    private const string FactsFile = Const.Compete_AchievementInfo_SAVE_PATH;

    private readonly MatchSandbox game = new MatchSandbox().Launch();

    private IAchievementInfoSystem Facts => game.App.Facts;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryFactOfARunningRoundSurvivesARestart()
    {
        var (sawLoneTrick, sawTrailing) = (false, false);
        // Runs at least 60 turns, and on until a trick with an absent player and a trailing score
        // have both been seen. Otherwise those two facts might only ever be compared at their
        // defaults.
        for (var turn = 0; turn < 60 || !sawLoneTrick || !sawTrailing; turn++)
        {
            game.Advance();
            game.AdvanceTo<AskPlayCardEvt>();
            sawLoneTrick |= Facts.AllGetTrickList.Any(trick => trick.Contains(null));
            sawTrailing |= Facts.PlayerTrailing;
            var before = Describe();

            game.Relaunch();

            Assert.Equal(before, Describe());
            game.Advance();
        }
    }

    [Fact]
    public void NoFactFollowsThePlayerIntoTheOtherMode()
    {
        // Waits for values that differ from a fresh start, since clearing facts that are already
        // at their defaults would prove nothing.
        game.AdvanceUntil(() =>
            game.Prompt is AskPlayCardEvt && Facts is { PlayerTrailing: true, GameHasOrderUp: true, PassTime: > 0 });
        var before = Describe();
        // Set after the snapshot, so this mark is no part of what the return to the first mode
        // must bring back.
        Facts.Misdeal = true;

        game.Send(new PreChangeGameModeCmd(GameMode.RELAX));
        Assert.True(Facts is { PlayerTrailing: false, GameHasOrderUp: false, Misdeal: false, PassTime: 0 });

        // Playing on in the other mode gathers facts there, which must not replace those of the
        // first.
        game.AdvanceTo<AskPlayCardEvt>();
        game.Send(new PreChangeGameModeCmd(GameMode.COMPETITION));
        Assert.Equal(before, Describe());
    }

    [Fact]
    public void AMissingFileIsRebuiltFromTheMatch()
    {
        game.AdvanceUntil(() => game.Prompt is AskPlayCardEvt && Facts is { GoAlone: true, AllGetTrickCount: > 0 });
        var (trump, tricks) = (Facts.TrumpSuit, Facts.AllGetTrickCount);
        game.Runtime.Store.DeleteFile(FactsFile);

        game.Relaunch();

        Assert.True(Facts is { PlayerOrderUp: true, GoAlone: true, CallerIndex: 0 });
        Assert.Equal((trump, tricks), (Facts.TrumpSuit, Facts.AllGetTrickCount));
    }

    [Fact]
    public void UnusableValuesFallBackAndUnknownCardsAreDropped()
    {
        // Four numbers are out of range and fall back. The cards d2 and d3 and the last one, of
        // point 4, are not in the deck and are dropped. The null in the second trick is a player
        // who sat out and must stay, which gives an empty trick and [d9, null].
        File.WriteAllText(Path.Combine(game.Folder.Path, FactsFile), """
            {
              "PassTime": -4, "CallerIndex": 9, "AllGetTrickCount": 700, "TrumpSuit": 12, "GetKittyCard": true,
              "Discard": {"Point": 2, "Suit": 1},
              "AllGetTrickList": [[{"Point": 3, "Suit": 1}], [{"Point": 9, "Suit": 1}, null, {"Point": 4, "Suit": 2}]]
            }
            """);

        game.Relaunch();

        Assert.True(Facts is { PassTime: 0, CallerIndex: 0, AllGetTrickCount: 0, TrumpSuit: PokerSuit.SPADE });
        Assert.True(Facts is { Discard: null, GetKittyCard: true, AllGetTrickList: [[], [{ Data.ID: "d9" }, null]] });
        Assert.Contains("[IAchievementInfoSystem] LoadCardFromFile: Card ID d2 does not exist.", game.Log);
        // As many lines name the file as there are numbers out of range.
        Assert.Equal(4, game.Log.Count(line => line.Contains(FactsFile)));

        game.App.SetLevel(17);
        // A whole round on the repaired facts shows that later rules can work with them.
        game.PlayRound();
    }

    // The round count is left out: it is taken from the match again before anything reads it.
    private string Describe() => JsonSerializer.Serialize(typeof(IAchievementInfoSystem)
        .GetProperties()
        .Where(fact => fact.Name is not (nameof(Facts.RoundCount) or nameof(Facts.AllGetTrickList)))
        .Select(fact => $"{fact.Name}={fact.GetValue(Facts)}")
        .Concat(Facts.AllGetTrickList.Select(trick => string.Join(',', trick))));
}

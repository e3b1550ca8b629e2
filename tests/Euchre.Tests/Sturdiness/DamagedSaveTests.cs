/*
 * Starts the game from saved games with one file spoilt and expects SavedGameTrial to report
 * nothing. One test spoils whole files, the other single values, with Damage making the bytes for
 * both.
 */
using Euchre.Game.Match;

namespace Euchre.Tests.Sturdiness;

/// <summary>A spoilt save file costs no more than what it held.</summary>
public sealed class DamagedSaveTests
{
    [Fact]
    public void AnyFileMayBeUnreadable()
    {
        // The kinds of damage and the stages take turns.
        foreach (var (index, file) in SavedGame.All[0].Files.Keys.Order().Index())
        {
            // File names come from the first saved game, so the others must hold the same files.
            // With three kinds of damage, the file at index 4 is cut short, as 4 % 3 is 1.
            var saved = SavedGame.All[index % SavedGame.All.Count];
            var damages = Damage.ToWholeFile(file, saved.Files[file]).ToList();
            Assert.Empty(SavedGameTrial.Run(saved, damages[index % damages.Count]));
        }
    }

    /// <summary>
    /// The path leads to the value within the file, and the last argument is the JSON text put in
    /// its place.
    /// </summary>
    [Theory]
    [InlineData(GameMode.RELAX, GameStage.PLAY, "RelaxGameSave.es3", "PlayerCards/0", "null")]
    [InlineData(GameMode.RELAX, GameStage.PLAY, "RelaxGameSave.es3", "leftComTable/3", "[]")]
    [InlineData(GameMode.RELAX, GameStage.BID, "RelaxGameSave.es3", "DealerID", "7")]
    [InlineData(GameMode.RELAX, GameStage.BID, "RelaxGameSave.es3", "CallerID", "0")]
    [InlineData(GameMode.COMPETITION, GameStage.SECOND_BID, "CompeteGameSave.es3", "CallerID", "0")]
    [InlineData(GameMode.RELAX, GameStage.PLAY, "Settings.es3", "Cardback", "true")]
    [InlineData(GameMode.RELAX, GameStage.PLAY, "GeneralStatistics.es3", "LastLogDailyDateTime", "7")]
    [InlineData(GameMode.RELAX, GameStage.PLAY, "AchievementInfo.json", "achievementList/0/phase", "2147483647")]
    [InlineData(GameMode.RELAX, GameStage.PLAY, "DailyTaskSaveInfo.json", "dailyBeanList/0/taskType", "-1")]
    [InlineData(GameMode.COMPETITION, GameStage.DISCARD, "CompeteGameSave.es3", "TopKittyCard/Suit", "0")]
    [InlineData(GameMode.COMPETITION, GameStage.ROUND_END, "CompeteRoundEndInfo.es3", "curTeamScoreTab/0", "-1")]
    [InlineData(GameMode.COMPETITION, GameStage.GAME_OVER, "CompeteInfo.es3", "BillboardEntryDatas/8", "{}")]
    public void AnyValueMayBeWrong(GameMode mode, GameStage stage, string file, string path, string json)
    {
        // Single fails unless exactly one saved game has this mode and stage, so a case cannot
        // pass without having been tried.
        var saved = SavedGame.All.Single(saved => (saved.Mode, saved.Stage) == (mode, stage));
        Assert.Empty(SavedGameTrial.Run(saved, Damage.ToValue(file, saved.Files[file], path, json)));
    }
}

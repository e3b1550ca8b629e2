using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Table.Results;

namespace Euchre.Lab;

/// <summary>Short ways to a place on the ladder, and to the end of a competition game.</summary>
public static class CompetitionPlay
{
    private const float FastForward = 12;

    /// <summary>The same start for a player with this tier score, among rivals of the same division.</summary>
    public static DriverOptions AtTierScore(this DriverOptions options, int score, bool isLastGameWin = false) =>
        options with
        {
            Prepare = game =>
            {
                game.Runtime.Store.Save(nameof(ITierSystem.TierScore), score, Const.COMPETE_INFO_SAVE_PATH);
                game.Runtime.Store.Save(nameof(isLastGameWin), isLastGameWin, Const.COMPETE_INFO_SAVE_PATH);
            },
        };

    /// <summary>Puts one team a point from victory, and plays by taps until the result can be confirmed.</summary>
    public static void PlayToGameOver(this Driver game, bool isWon)
    {
        var (player, match) = (new Autoplayer(game), game.Get<IMatchInfoModel>());
        var btnConfirm = game.Find<RoundEndPanel>("btnConfirm");
        player.PlayUntil(() => match.GameStage == GameStage.PLAY);

        // The rounds on the way are of no interest, so they run fast and reach the disk as one save.
        using var scope = game.Runtime.Store.BeginScope();
        var timeScale = game.Runtime.TimeScale;
        game.Runtime.TimeScale = FastForward;
        match.TeamScoreTable[isWon ? 0 : 1] = game.Get<ISettingsModel>().ScoreToEnd.Value - 1;
        player.PlayUntil(() => match.GameStage == GameStage.GAME_OVER && game.CanTap(btnConfirm));
        game.Runtime.TimeScale = timeScale;
    }
}

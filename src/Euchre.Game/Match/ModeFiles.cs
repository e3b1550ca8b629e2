namespace Euchre.Game.Match;

/// <summary>The save files that each mode's match lives in.</summary>
public static class ModeFiles
{
    /// <summary>The game file: the position, the computer players and the mode's three rules.</summary>
    public static string GetSavePathByMode(GameMode mode) =>
        mode == GameMode.COMPETITION ? Const.COMPETE_GAME_SAVE_PATH : Const.RELAX_GAME_SAVE_PATH;

    public static string GetRoundEndPathByMode(GameMode mode) => mode == GameMode.COMPETITION
        ? Const.COMPETE_ROUND_END_INFO_SAVE_PATH
        : Const.RElAX_ROUND_END_INFO_SAVE_PATH;
}

/*
 * Plays games with an autoplayer and copies the data folder at each stage, which gives later
 * trials realistic saves to spoil. The recording runs once, when All is first read, and later
 * readers share its list. Read turns a folder into names and bytes, and WriteTo lays such a set
 * out in another folder.
 */
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Tests.Sturdiness;

/// <summary>The files that a player with some history leaves behind at one stage of a game.</summary>
internal sealed record SavedGame(GameMode Mode, GameStage Stage, Dictionary<string, byte[]> Files)
{
    public const float FastForward = 15;

    /// <summary>
    /// The list is built in full before the first reader gets it, which also carries the iterator
    /// to its end and so disposes of the game.
    /// </summary>
    private static readonly Lazy<List<SavedGame>> Recorded = new(() => [.. Record()]);

    /// <summary>One for each stage of each mode.</summary>
    public static List<SavedGame> All => Recorded.Value;

    /// <summary>
    /// Keys are relative paths with forward slashes, so a\b and a/b give the same name on each
    /// platform. Files ending in .log, .jsonl or .old are not part of a save.
    /// </summary>
    public static Dictionary<string, byte[]> Read(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetExtension(path) is not (".log" or ".jsonl" or ".old"))
        .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes);

    public void WriteTo(TempFolder folder)
    {
        foreach (var (name, bytes) in Files)
        {
            // A name may contain a subfolder, and WriteAllBytes fails if its directory does not
            // exist.
            Directory.CreateDirectory(Path.GetDirectoryName(folder[name])!);
            File.WriteAllBytes(folder[name], bytes);
        }
    }

    public override string ToString() => $"{Mode} at {Stage}";

    private static IEnumerable<SavedGame> Record()
    {
        using var game = new Driver();
        var (player, match) = (new Autoplayer(game) { Care = 0.8f }, game.Get<IMatchInfoModel>());
        game.Step();
        game.Runtime.TimeScale = FastForward;
        ChooseOwnPictures(game);

        // The first game is only there so that no file is missing.
        foreach (var (index, mode) in new[] { GameMode.COMPETITION, GameMode.RELAX, GameMode.COMPETITION }.Index())
        {
            game.Send(new PreChangeGameModeCmd(mode));
            game.Get<ISettingsModel>().ScoreToEnd.Value = 5;
            // The sort key is 1 for OPENING and 0 for the rest, and OrderBy is stable, so the
            // other stages keep the order of their values and the opening is awaited last.
            List<GameStage> stages = index == 0
                ? [GameStage.GAME_OVER]
                : [.. Enum.GetValues<GameStage>().OrderBy(stage => stage is GameStage.OPENING ? 1 : 0)];
            foreach (var stage in stages)
            {
                player.PlayUntil(() => match.GameStage == stage && IsWorthKeeping(game, stage), seconds: 36_000);
                if (index > 0)
                {
                    // The folder is read while the game stands at this stage; play goes on when
                    // the next item is asked for.
                    yield return new(mode, stage, Read(game.DataFolder));
                }
            }
        }
    }

    // A position in the middle of a trick, with tricks already taken, has the most in it to spoil.
    private static bool IsWorthKeeping(Driver game, GameStage stage) => stage != GameStage.PLAY
        || (game.Get<IMatchInfoModel>() is { TrickIndex: 2, RoundLastPlayerID: Seats.Left }
            && game.Get<IDeckSystem>().PlayerCards.Exists(card => card.ClickHandler.Active));

    private static void ChooseOwnPictures(Driver game)
    {
        Directory.CreateDirectory(Const.CUST_IMAGE_PATH);
        var picture = game.Runtime.Screenshot(scale: 0.05f);
        // Both files must exist before the commands below select them.
        File.WriteAllBytes(Const.CustomImageFile(Const.CUST_CARDBACK_FILENAME), picture);
        File.WriteAllBytes(Const.CustomImageFile(Const.CUST_TABLE_BG_FILENAME), picture);
        game.Send(new ChangeCardbackCmd(Const.CUST_CARDBACK_FILENAME, isCustom: true));
        game.Send(new ChangeTableBgCmd(Const.CUST_TABLE_BG_FILENAME, isCustom: true));
        game.Get<ISettingsModel>().SaveUnlockedItem("avatar_9");
    }
}

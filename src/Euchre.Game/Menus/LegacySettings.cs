/*
 * Translates old saved values into names, numbers and flags, reading storage anew at each access
 * and writing nothing. Pictures were saved as paths, so an item's name or an avatar's number is
 * cut out of the path, and the same cut is made to test it against the known choices. Flags and
 * the score need no such step.
 */
using Euchre.Game.Match;
using static Euchre.Game.Menus.SettingChoices;

namespace Euchre.Game.Menus;

/// <summary>Reads the settings of the earlier save layout. What that layout lacks reads as its default.</summary>
internal sealed class LegacySettings(IStorageUtility storage)
{
    private const string SavePath = Const.LEGACY_SETTINGS_SAVE_PATH;
    private const int FirstLockedAvatar = 3;

    /// <summary>
    /// These keep the old spelling of the keys. The + 1 includes the last avatar: an AvatarCount of
    /// 8 would give 3 to 8, six keys.
    /// </summary>
    private static readonly string[] UnlockKeys =
    [
        "Cardface_1", "Table_Red", "Table_Blue", "Cardback_3", "Cardback_1",
        .. Enumerable.Range(FirstLockedAvatar, AvatarCount - FirstLockedAvatar + 1).Select(id => $"Avatar_{id}"),
    ];

    public string Cardface => ThemeItem("Cardface", Cardfaces, DefaultCardface);

    public (string ID, bool IsCustom) Cardback =>
        CustomisableItem("Cardback", Const.CUST_CARDBACK_FILENAME, Cardbacks, DefaultCardback);

    public (string ID, bool IsCustom) TableBg =>
        CustomisableItem("TableBackground", Const.CUST_TABLE_BG_FILENAME, TableBgs, DefaultTableBg);

    /// <summary>
    /// The name is read from a different file than the other settings.
    /// </summary>
    public string PlayerName =>
        storage.LoadFromFile("PlayerName", Const.LEGACY_STATIS_SAVE_PATH, DefaultPlayerName, IsPlayerName);

    public int PlayerAvatarID => AvatarOf(storage.LoadFromFile(
        "Avatar", SavePath, $"Images/avatars/avatar_{DefaultPlayerAvatarID}", path => IsAvatar(AvatarOf(path))));

    public bool IsSoundOn => storage.LoadBoolFromFile("Sounds", SavePath, true);

    public bool IsRightHanded => storage.LoadBoolFromFile("RightHanded", SavePath, true);

    public bool IsShowTrump => storage.LoadBoolFromFile("ShowTrumpCards", SavePath, true);

    public bool IsNormalSpeed => storage.LoadBoolFromFile("GameSpeed", SavePath, true);

    /// <summary>A game of the earlier layout goes on in relaxed play.</summary>
    public GameMode GameMode =>
        storage.IsFileExist(Const.LEGACY_GAME_SAVE_PATH) ? GameMode.RELAX : GameMode.COMPETITION;

    public bool IsStickToDealer => storage.LoadBoolFromFile("StickToTheDealer", SavePath, false);

    public bool IsCanadianLoner => storage.LoadBoolFromFile("CanadianLoner", SavePath, false);

    public int ScoreToEnd => storage.LoadFromFile("ScoreToEnd", SavePath, DefaultScoreToEnd, ScoresToEnd.Contains);

    /// <summary>An item was unlocked by the mere presence of its key, which was its name with capitals.</summary>
    public IEnumerable<string> UnlockedItems =>
        UnlockKeys.Where(key => storage.IsKeyExistInFile(key, SavePath)).Select(key => key.ToLowerInvariant());

    private static string SecondField(string text, char separator) =>
        text.Split(separator) is [_, var second, ..] ? second : "";

    /// <summary>
    /// "Images/avatars/avatar_3" gives 3; a path with no number after its first underscore gives 0.
    /// </summary>
    private static int AvatarOf(string path) => int.TryParse(SecondField(path, '_'), out var id) ? id : 0;

    /// <summary>
    /// The fallback is put into a path as well, since the outer cut is made on whatever the load
    /// returns: "Images/x" gives "x".
    /// </summary>
    private string ThemeItem(string key, IReadOnlyList<string> known, string fallback) => SecondField(
        storage.LoadFromFile(key, SavePath, $"Images/{fallback}", path => known.Contains(SecondField(path, '/'))), '/');

    /// <summary>
    /// The custom picture is tested for first, since ThemeItem looks only for built-in names. Its
    /// ID is the whole path, where a built-in item's is the bare name.
    /// </summary>
    private (string, bool) CustomisableItem(string key, string customFile, IReadOnlyList<string> known, string fallback)
    {
        var customPath = $"{Const.CUST_IMAGE_PATH}/{customFile}";
        return storage.LoadStringFromFile(key, SavePath, "") == customPath
            ? (customPath, true)
            : (ThemeItem(key, known, fallback), false);
    }
}

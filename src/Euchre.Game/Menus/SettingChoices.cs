/*
 * Holds the permitted values and the defaults that SettingsModel hands to storage when it loads,
 * and that the settings pages offer.
 */
namespace Euchre.Game.Menus;

/// <summary>What the player may choose from, and what is chosen at first.</summary>
public static class SettingChoices
{
    public const string DefaultCardface = "cardface_3";
    public const string DefaultCardback = "cardback_2";
    public const string DefaultTableBg = "table_green";
    /// <summary>
    /// Compared with the stored name to tell whether the player has chosen one; the profile shows a
    /// localized word instead.
    /// </summary>
    public const string DefaultPlayerName = "Name";
    public const int DefaultPlayerAvatarID = 1;
    public const int DefaultScoreToEnd = 10;

    /// <summary>Avatars are numbered from 1 to this.</summary>
    public const int AvatarCount = 16;

    public static readonly IReadOnlyList<string> Cardfaces = ["cardface_1", "cardface_3"];
    public static readonly IReadOnlyList<string> Cardbacks = ["cardback_1", "cardback_2", "cardback_3"];
    public static readonly IReadOnlyList<string> TableBgs = ["table_green", "table_red", "table_blue"];
    /// <summary>
    /// ScoreToEndToggleGroup relies on this order by index.
    /// </summary>
    public static readonly IReadOnlyList<int> ScoresToEnd = [5, 10, 15];

    /// <summary>
    /// Both ends count: 1 and 16 pass, 0 and 17 do not.
    /// </summary>
    public static bool IsAvatar(int avatarID) => avatarID is >= 1 and <= AvatarCount;

    public static bool IsPlayerName(string name) => !string.IsNullOrWhiteSpace(name);
}

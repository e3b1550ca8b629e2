using Euchre.Game.Goals;

namespace Euchre.Game.Foundation;

/// <summary>The names of the save files, the resource paths and the game's fixed values.</summary>
public static class Const
{
    public const string RELAX_GAME_SAVE_PATH = "RelaxGameSave.es3";
    public const string COMPETE_GAME_SAVE_PATH = "CompeteGameSave.es3";
    public const string COMPETE_INFO_SAVE_PATH = "CompeteInfo.es3";
    public const string SETTINGS_SAVE_PATH = "Settings.es3";
    public const string RElAX_ROUND_END_INFO_SAVE_PATH = "RelaxRoundEndInfo.es3";
    public const string COMPETE_ROUND_END_INFO_SAVE_PATH = "CompeteRoundEndInfo.es3";
    public const string RELAX_STATIS_SAVE_PATH = "RelaxStatistics.es3";
    public const string COMPETE_STATIS_SAVE_PATH = "CompeteStatistics.es3";
    public const string GENERAL_STATIS_SAVE_PATH = "GeneralStatistics.es3";
    public const string RELAX_AchievementInfo_SAVE_PATH = "RelaxAchievementInfo.es3";
    public const string Compete_AchievementInfo_SAVE_PATH = "CompeteAchievementInfo.es3";

    // The files of the earlier layout, which are only ever imported.
    public const string LEGACY_GAME_SAVE_PATH = "GameSave.es3";
    public const string LEGACY_SETTINGS_SAVE_PATH = SaveStore.DefaultFile;
    public const string LEGACY_STATIS_SAVE_PATH = "Statistics.es3";

    /// <summary>Every file that the game saves or imports. No other name in the data folder is read.</summary>
    public static IReadOnlySet<string> SaveFiles { get; } = new HashSet<string>
    {
        RELAX_GAME_SAVE_PATH, COMPETE_GAME_SAVE_PATH, COMPETE_INFO_SAVE_PATH, SETTINGS_SAVE_PATH,
        RElAX_ROUND_END_INFO_SAVE_PATH, COMPETE_ROUND_END_INFO_SAVE_PATH, RELAX_STATIS_SAVE_PATH,
        COMPETE_STATIS_SAVE_PATH, GENERAL_STATIS_SAVE_PATH, RELAX_AchievementInfo_SAVE_PATH,
        Compete_AchievementInfo_SAVE_PATH, LEGACY_GAME_SAVE_PATH, LEGACY_SETTINGS_SAVE_PATH, LEGACY_STATIS_SAVE_PATH,
        AchievementSystem.FileName, DailyTaskSystem.FileName, Preferences.File,
    };

    /// <summary>The name of the card's template, which is laid out in code and has no file.</summary>
    public const string CARD_PREFAB_PATH = "Prefabs/Card";

    public const string CARD_IMG_DIR = "Images/Cards";
    public const string SUIT_IMG_DIR = "Images/PokerSuits";
    public const string TABLE_BG_IMG_DIR = "Images/TableBg";
    public const string AVATAR_IMG_DIR = "Images/avatars";
    public const string CUST_CARDBACK_FILENAME = "cardback_custom";
    public const string CUST_TABLE_BG_FILENAME = "table_custom";

    /// <summary>The names of the pictures that the player may choose, in <see cref="CUST_IMAGE_PATH"/>.</summary>
    public static IReadOnlyList<string> CustomImageFiles { get; } = [CUST_CARDBACK_FILENAME, CUST_TABLE_BG_FILENAME];

    public const string FEEDBACK_TITLE = "Euchre Feedback";
    public const string FEEDBACK_CONTENT = "";
    public const float QUICK_TIME_SCALE = 2f;
    public const float PANEL_MASK_ALPHA = 0.586f;

    /// <summary>The folder of the player's own pictures.</summary>
    public static string CUST_IMAGE_PATH => Path.Combine(Device.Host.DataFolder, "files");

    public static string PRIVACY_POLICY_URL => Links.Get("PrivacyPolicy");

    /// <summary>The privacy policy in that language, or in English when it has not been given in that one.</summary>
    public static string PrivacyPolicyUrlIn(LanguageEnum language) => Links.Get("PrivacyPolicy", language);

    public static string CONTACT_US_URL => Links.Get("ContactUs");

    public static string GOOGLE_PLAY_STORE_URL => Links.Get("Store");

    public static string IOS_STORE_URL => Links.Get("OtherStore");

    public static string FEEDBACK_URI => Links.Get("Feedback");

    public static string CustomImageFile(string fileId) => Path.Combine(CUST_IMAGE_PATH, fileId);

    public static Sprite? LoadAvatarSprite(int avatarID) => Resources.LoadSprite($"{AVATAR_IMG_DIR}/avatar_{avatarID}");
}

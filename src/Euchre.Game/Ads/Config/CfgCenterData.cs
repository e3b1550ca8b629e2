/*
 * Holds the configuration centre's settings with a starting value for each, and has no logic of
 * its own. The members are init-only, so an instance stays as it was built.
 */
namespace Euchre.Game.Ads.Config;

/// <summary>What the configuration centre starts from. The identifiers come from the packaged file.</summary>
public sealed class CfgCenterData : MorvConfigAsset<CfgCenterData>
{
    /// <summary>
    /// Not an empty string, so a check for emptiness alone takes a unit that still has this value
    /// for a configured one.
    /// </summary>
    private const string UnsetId = "PLACE_YOUR_ADMOB_ID";

    /// <summary>
    /// Separate from the constants in Version: changing one leaves the others as they are.
    /// </summary>
    public string version { get; init; } = "3.5.1";
    public bool logUserAction { get; init; } = true;
    public bool enableFirebaseAdimp { get; init; } = true;
    public bool enableAdjust { get; init; } = true;
    public bool enableOtherApp { get; init; }
    public bool enableWakeUp { get; init; }
    public bool enableAD { get; init; } = true;
    public int adrt { get; init; }
    public int appID { get; init; }
    public string feedbackMail { get; init; } = "";

    // Which ad networks are on.
    public bool adChartboost { get; init; }
    public bool adBaidu { get; init; }
    /// <summary>
    /// On unless configured otherwise, as are adAppLovinMax and adSmart; the other networks here
    /// have to be switched on.
    /// </summary>
    public bool adAdMob { get; init; } = true;
    public bool adFacebook { get; init; }
    public bool adAppLovinMax { get; init; } = true;
    public bool adSmart { get; init; } = true;

    // The ad network's units.
    public string bannerID { get; init; } = AdID.TestBanner.id;
    /// <summary>
    /// Only the id text is taken from the test unit. Its network type is lost, so this member must
    /// hold a unit of the same network.
    /// </summary>
    public string interstitialID { get; init; } = AdID.TestInter.id;
    public string rewardAd { get; init; } = AdID.TestReward.id;
    public string openAd { get; init; } = AdID.TestOpen.id;
    public string bannerID2 { get; init; } = UnsetId;
    public string bannerID3 { get; init; } = UnsetId;
    public string interstitialID2 { get; init; } = UnsetId;
    public string interstitialID3 { get; init; } = UnsetId;
    public string nativeID { get; init; } = "";

    // The mediation network's units, in five levels.
    public string maxBannerID_LV1 { get; init; } = "";
    public string maxBannerID_LV2 { get; init; } = "";
    public string maxBannerID_LV3 { get; init; } = "";
    public string maxBannerID_LV4 { get; init; } = "";
    public string maxBannerID_LV5 { get; init; } = "";
    public string maxInterstitialID_LV1 { get; init; } = "";
    public string maxInterstitialID_LV2 { get; init; } = "";
    public string maxInterstitialID_LV3 { get; init; } = "";
    public string maxInterstitialID_LV4 { get; init; } = "";
    public string maxInterstitialID_LV5 { get; init; } = "";
    public string maxRewardID_LV1 { get; init; } = "";
    public string maxRewardID_LV2 { get; init; } = "";
    public string maxRewardID_LV3 { get; init; } = "";
    public string maxRewardID_LV4 { get; init; } = "";
    public string maxRewardID_LV5 { get; init; } = "";
    /// <summary>
    /// Has a single unit, where the other kinds have five levels.
    /// </summary>
    public string maxOpenID { get; init; } = "";

    /// <summary>
    /// Starts true although enableOtherApp starts false; the two are set independently.
    /// </summary>
    public bool otherApp { get; init; } = true;
    public int maxLoginTimes { get; init; } = 5;
    public int loginDays { get; init; } = 5;

    // The notification that calls a player back.
    public int wakeUpMode { get; init; } = 1;
    public int wakeUpDays { get; init; } = 1;
    public string wakeUpNotiName { get; init; } = "";
    /// <summary>
    /// Kept as text and not checked here, so a malformed time shows up only where it is read.
    /// </summary>
    public string wakeUpFirstTime { get; init; } = "19:10:00";
    /// <summary>
    /// The name of a calendar unit in Apple's Foundation, standing for a week.
    /// </summary>
    public string wakeUpFreq { get; init; } = "NSWeekCalendarUnit";
    public string wakeUpMsg { get; init; } = "";

    public int navBarHeight { get; init; } = 44;
    public string filePath { get; init; } = "";
}

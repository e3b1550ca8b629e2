/*
 * Loads the values that the event reports remember between launches and ties each to SavePath, so
 * that later changes are saved. If the file lacks the HaveLaunchedBefore key, LoadState takes the
 * values from the older file under their older keys; otherwise it reads them by property name.
 * IsOfferWallUser has no older key and is loaded apart from the import.
 */
namespace Euchre.Game.Analytics;

public sealed partial class FirebaseSystem
{
    private const string SavePath = Const.GENERAL_STATIS_SAVE_PATH;
    private const string LegacyPath = Const.LEGACY_STATIS_SAVE_PATH;
    /// <summary>
    /// Being neither 0 nor 1, it makes LogIsOfferWallUser treat the next answer as the first.
    /// </summary>
    private const int Unknown = -1;

    public Bindable<bool> HaveLaunchedBefore { get; } = new();

    public Bindable<bool> HaveShowSettingsTipBefore { get; } = new();

    public Bindable<DateTime> FirstLauchDateTime { get; } = new();

    public Bindable<DateTime> LastLogDailyDateTime { get; } = new();

    public Bindable<int> RoundCntWhenLastLevelUp { get; } = new();

    public Bindable<int> GameCntWhenLastLevelUp { get; } = new();

    public Bindable<int> IsOfferWallUser { get; } = new(Unknown);

    // Other systems share the file, so only our own first key says whether the earlier layout was imported.
    private void LoadState(IStorageUtility storage)
    {
        // Must be read before the first Keep call, which writes this very key during an import.
        var isImport = !storage.IsKeyExistInFile(nameof(HaveLaunchedBefore), SavePath);
        Keep(HaveLaunchedBefore, nameof(HaveLaunchedBefore), false, "HasLaunchedB4");
        Keep(HaveShowSettingsTipBefore, nameof(HaveShowSettingsTipBefore), false, "HasLaunchedB4");
        // With no stored date the first launch is now, so DaysSinceFirstLaunch starts at 0.
        Keep(FirstLauchDateTime, nameof(FirstLauchDateTime), Device.Now, "FirstLauchDate");
        Keep(LastLogDailyDateTime, nameof(LastLogDailyDateTime), DateTime.MinValue, legacyKey: null);
        Keep(RoundCntWhenLastLevelUp, nameof(RoundCntWhenLastLevelUp), 0, "LastLvlUpRndCnt");
        Keep(GameCntWhenLastLevelUp, nameof(GameCntWhenLastLevelUp), 0, "LastLvlUpGameCnt");

        IsOfferWallUser.Value = storage.LoadIntFromFile(nameof(IsOfferWallUser), SavePath, Unknown);
        storage.SaveOnChange(IsOfferWallUser, nameof(IsOfferWallUser), SavePath);

        void Keep<T>(Bindable<T> value, string key, T fallback, string? legacyKey)
        {
            if (isImport)
            {
                value.Value = legacyKey is null ? fallback : storage.LoadFromFile(legacyKey, LegacyPath, fallback);
                // Saved explicitly because SaveOnChange is attached only below, after the value
                // was assigned.
                storage.SaveToFile(key, value.Value, SavePath);
            }
            else
            {
                value.Value = storage.LoadFromFile(key, SavePath, fallback);
            }

            storage.SaveOnChange(value, key, SavePath);
        }
    }
}

/*
 * Holds the settings as bindables and writes changes to storage by subscription, so that callers
 * only assign values. OnInit fills them first, from the settings file or, if there is none, from
 * LegacySettings, and then StartSaving attaches the writers. General settings share one file,
 * while the three rules live in a file for each game mode, found through RulesPath.
 * ChangeGameModeTo therefore has to load the rules anew. The unlocked items are a plain set and
 * are saved by explicit calls.
 */
using Euchre.Game.Match;
using static Euchre.Game.Menus.SettingChoices;

namespace Euchre.Game.Menus;

/// <inheritdoc cref="ISettingsModel"/>
public sealed class SettingsModel : Model, ISettingsModel
{
    private const string SavePath = Const.SETTINGS_SAVE_PATH;
    private const string UnlockedKey = "unlockThemeItemSet";

    private IStorageUtility storage = null!;
    /// <summary>
    /// Not bindable, so a change reaches the file only through SaveUnlockedItems.
    /// </summary>
    private HashSet<string> unlockThemeItemSet = [];

    public Bindable<string> Cardface { get; } = new();

    public Bindable<string> Cardback { get; } = new();

    public Bindable<bool> IsCardbackCustom { get; } = new();

    public Bindable<string> TableBg { get; } = new();

    public Bindable<bool> IsTableBgCustom { get; } = new();

    public Bindable<string> PlayerName { get; } = new();

    public Bindable<int> PlayerAvatarID { get; } = new();

    public Bindable<GameMode> GameMode { get; } = new();

    public Bindable<bool> IsSoundOn { get; } = new();

    public Bindable<bool> IsRightHanded { get; } = new();

    public Bindable<bool> IsShowTrump { get; } = new();

    public Bindable<bool> IsNormalSpeed { get; } = new();

    public Bindable<bool> IsStickToDealer { get; } = new();

    public Bindable<bool> IsCanadianLoner { get; } = new();

    public Bindable<int> ScoreToEnd { get; } = new();

    public IReadOnlySet<string> UnlockThemeItemSet => unlockThemeItemSet;

    public Bindable<LanguageEnum> CurrentLanguage { get; } = new();

    /// <summary>
    /// Worked out at each use from the current mode, so GameMode must be set before rules are read
    /// or written.
    /// </summary>
    private string RulesPath => ModeFiles.GetSavePathByMode(GameMode.Value);

    /// <summary>
    /// Adding a key already held leaves the set as it was, but the file is written all the same.
    /// </summary>
    public void SaveUnlockedItem(string itemKey)
    {
        unlockThemeItemSet.Add(itemKey);
        SaveUnlockedItems();
    }

    public void ChangeGameModeTo(GameMode mode)
    {
        // The scope spans the mode and the three rules, since assigning them sets off their
        // subscribed saves.
        using var scope = storage.BeginScope();
        // Must come before LoadRules, which would otherwise read the rules of the mode being left.
        GameMode.Value = mode;
        LoadRules();
    }

    protected override void OnInit()
    {
        storage = Get<IStorageUtility>();
        // Asked before anything is written, because a save to this path would make the file exist
        // and hide the need to import.
        var isImport = !storage.IsFileExist(SavePath);
        if (isImport)
        {
            Import(new LegacySettings(storage));
        }
        else
        {
            Load();
        }

        // Set from the device at every start, with English as the fallback; Load does not read
        // back the saved value.
        CurrentLanguage.Value = LanguageEnumUtil.GetLangEnumByCode(AndroidUtils.GetLanguage(), LanguageEnum.English);
        // Comes last, so that filling the bindables above does not itself trigger saves.
        StartSaving(isImport);
    }

    private void Load()
    {
        // The two custom flags are loaded first because the checks for Cardback and TableBg read
        // them. With the flag off, only a listed id such as cardback_2 is usable; with it on, any
        // id is.
        Load(IsCardbackCustom, nameof(IsCardbackCustom), false);
        Load(IsTableBgCustom, nameof(IsTableBgCustom), false);
        Load(Cardface, nameof(Cardface), DefaultCardface, Cardfaces.Contains);
        Load(Cardback, nameof(Cardback), DefaultCardback, id => IsCardbackCustom.Value || Cardbacks.Contains(id));
        Load(TableBg, nameof(TableBg), DefaultTableBg, id => IsTableBgCustom.Value || TableBgs.Contains(id));
        Load(PlayerName, nameof(PlayerName), DefaultPlayerName, IsPlayerName);
        Load(PlayerAvatarID, nameof(PlayerAvatarID), DefaultPlayerAvatarID, IsAvatar);
        Load(IsSoundOn, nameof(IsSoundOn), true);
        Load(IsRightHanded, nameof(IsRightHanded), true);
        Load(IsShowTrump, nameof(IsShowTrump), true);
        Load(IsNormalSpeed, nameof(IsNormalSpeed), true);
        // Has to precede LoadRules, whose path depends on the mode.
        Load(GameMode, nameof(GameMode), Match.GameMode.COMPETITION);
        LoadRules();
        unlockThemeItemSet = storage.LoadFromFile<HashSet<string>>(UnlockedKey, SavePath, []);
    }

    /// <summary>
    /// Without a check, whatever value storage holds under the key is accepted.
    /// </summary>
    private void Load<T>(Bindable<T> setting, string key, T fallback, Func<T, bool>? isUsable = null) =>
        setting.Value = storage.LoadFromFile(key, SavePath, fallback, isUsable ?? (_ => true));

    /// <summary>
    /// The arguments are fallbacks for keys the mode's file lacks: the defaults on an ordinary load
    /// or a change of mode, the old settings' values on an import.
    /// </summary>
    private void LoadRules(
        bool isStickToDealer = false, bool isCanadianLoner = false, int scoreToEnd = DefaultScoreToEnd)
    {
        IsStickToDealer.Value = storage.LoadBoolFromFile(nameof(IsStickToDealer), RulesPath, isStickToDealer);
        IsCanadianLoner.Value = storage.LoadBoolFromFile(nameof(IsCanadianLoner), RulesPath, isCanadianLoner);
        // Only 5, 10 and 15 are usable, so a stored 7 fails the check.
        ScoreToEnd.Value = storage.LoadFromFile(nameof(ScoreToEnd), RulesPath, scoreToEnd, ScoresToEnd.Contains);
    }

    private void Import(LegacySettings old)
    {
        Cardface.Value = old.Cardface;
        (Cardback.Value, IsCardbackCustom.Value) = old.Cardback;
        (TableBg.Value, IsTableBgCustom.Value) = old.TableBg;
        PlayerName.Value = old.PlayerName;
        PlayerAvatarID.Value = old.PlayerAvatarID;
        IsSoundOn.Value = old.IsSoundOn;
        IsRightHanded.Value = old.IsRightHanded;
        IsShowTrump.Value = old.IsShowTrump;
        IsNormalSpeed.Value = old.IsNormalSpeed;
        // Must be set before LoadRules below, so that the old rules serve as fallbacks for the
        // right mode's file.
        GameMode.Value = old.GameMode;

        // A lost settings file also leads here, and must not change the rules of a game that is under way.
        LoadRules(old.IsStickToDealer, old.IsCanadianLoner, old.ScoreToEnd);
        unlockThemeItemSet = [.. old.UnlockedItems];
        // StartSaving covers the bindables only, so the imported items are written here.
        SaveUnlockedItems();
    }

    /// <summary>
    /// After an import the flag is true and the values are to be written straight away, not just
    /// when they next change. After an ordinary load they came from the file already. A new setting
    /// needs a line here as well as in Load and Import, or its changes are lost.
    /// </summary>
    private void StartSaving(bool isSavedNow)
    {
        SaveSetting(Cardface, nameof(Cardface));
        SaveSetting(Cardback, nameof(Cardback));
        SaveSetting(IsCardbackCustom, nameof(IsCardbackCustom));
        SaveSetting(TableBg, nameof(TableBg));
        SaveSetting(IsTableBgCustom, nameof(IsTableBgCustom));
        SaveSetting(PlayerName, nameof(PlayerName));
        SaveSetting(PlayerAvatarID, nameof(PlayerAvatarID));
        SaveSetting(GameMode, nameof(GameMode));
        SaveSetting(IsSoundOn, nameof(IsSoundOn));
        SaveSetting(IsRightHanded, nameof(IsRightHanded));
        SaveSetting(IsShowTrump, nameof(IsShowTrump));
        SaveSetting(IsNormalSpeed, nameof(IsNormalSpeed));
        SaveSetting(CurrentLanguage, nameof(CurrentLanguage));
        SaveRule(IsStickToDealer, nameof(IsStickToDealer));
        SaveRule(IsCanadianLoner, nameof(IsCanadianLoner));
        SaveRule(ScoreToEnd, nameof(ScoreToEnd));

        void SaveSetting<T>(Bindable<T> setting, string key) => storage.KeepSaved(setting, key, SavePath, isSavedNow);

        void SaveRule<T>(Bindable<T> rule, string key)
        {
            // The file is that of the mode current at the moment of each save.
            Action<T> save = value => storage.SaveToFile(key, value, RulesPath);
            // The lambda reads RulesPath when it runs, so one subscription serves all modes.
            _ = isSavedNow ? rule.Follow(save) : rule.Subscribe(save);
        }
    }

    private void SaveUnlockedItems() => storage.SaveToFile(UnlockedKey, unlockThemeItemSet, SavePath);
}

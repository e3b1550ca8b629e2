using Euchre.Game.Match;

namespace Euchre.Game.Menus;

/// <summary>The player's choices. Each observable value saves itself the moment it changes.</summary>
public interface ISettingsModel
{
    Bindable<string> Cardface { get; }

    /// <summary>Stays stored, but is not shown, while <see cref="IsCardbackCustom"/> is set.</summary>
    Bindable<string> Cardback { get; }

    Bindable<bool> IsCardbackCustom { get; }

    /// <summary>Stays stored, but is not shown, while <see cref="IsTableBgCustom"/> is set.</summary>
    Bindable<string> TableBg { get; }

    Bindable<bool> IsTableBgCustom { get; }

    Bindable<string> PlayerName { get; }

    Bindable<int> PlayerAvatarID { get; }

    /// <summary>Set only by <see cref="ChangeGameModeTo"/>, since each mode has rules of its own.</summary>
    Bindable<GameMode> GameMode { get; }

    Bindable<bool> IsSoundOn { get; }

    Bindable<bool> IsRightHanded { get; }

    Bindable<bool> IsShowTrump { get; }

    Bindable<bool> IsNormalSpeed { get; }

    Bindable<bool> IsStickToDealer { get; }

    Bindable<bool> IsCanadianLoner { get; }

    Bindable<int> ScoreToEnd { get; }

    /// <summary>The theme items and avatars that rewarded ads have unlocked.</summary>
    IReadOnlySet<string> UnlockThemeItemSet { get; }

    Bindable<LanguageEnum> CurrentLanguage { get; }

    void SaveUnlockedItem(string itemKey);

    /// <summary>Switches the mode and loads that mode's three rules.</summary>
    void ChangeGameModeTo(GameMode mode);
}

using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;

namespace Euchre.Game.Menus;

/// <summary>The player's avatar, name, rank and level.</summary>
public sealed partial class ProfilePanel : SheetPanel
{
    private static ISettingsModel Settings => Get<ISettingsModel>();

    private static ILevelExpSystem Levels => Get<ILevelExpSystem>();

    protected override void OnCreate()
    {
        btnClose.Clicked += OnEscape;
        OnTap(btnAvatar, () => Panels.GetPanel<AvatarSelectPanel>()!.ShowPanelAnim());
        OnTap(btnRankName, () => Panels.GetPanel<RankNamePanel>()!.ShowPanelAnim());
        OnTap(btnEditPlayerName, inputFieldPlayerName.BeginEditing);
        inputFieldPlayerName.EditingEnded += Rename;

        On<ShowProfilePanelEvt>(_ =>
        {
            ShowName();
            ShowPanelAnim();
        });
        On<ChangeAvatarEvt>(e => imgAvatar.Show(e.AvatarID));
        On<GainExperienceEvt>(e => ShowLevel(e.Level, e.Exp));
        On<LevelUpEvt>(e => txtRankName.Level = e.Level);
        On<SafeAreaSetEvt>(e => ShownY = RestY + e.Overlap(DropPanel.BottomRoom));
    }

    protected override void OnStart()
    {
        ShowName();
        imgAvatar.Show(Settings.PlayerAvatarID.Value);
        txtRankName.Level = Levels.Level;
        ShowLevel(Levels.Level, Levels.Exp);
    }

    private static bool IsDefaultName => Settings.PlayerName.Value == SettingChoices.DefaultPlayerName;

    // The stored default is one fixed word, which saves rely on; the player sees it in their own language.
    private static string DefaultNameShown => Localize("_label_player");

    private void Rename(string typed)
    {
        // Leaving the shown word as it was keeps the default, so that it still follows the language.
        var isUnchanged = IsDefaultName && typed.Trim() == DefaultNameShown;
        Send(new ChangePlayerNameCmd(isUnchanged ? null : typed));
        ShowName();
    }

    private void ShowName() => inputFieldPlayerName.Value = IsDefaultName ? DefaultNameShown : Settings.PlayerName.Value;

    private void ShowLevel(int level, int exp)
    {
        txtLevel.Content = Localize("_label_level", level);
        expBar.Show(exp, Levels.GetRequiredExpToLvlUp(level));
    }
}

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

        On<ShowProfilePanelEvt>(_ => ShowPanelAnim());
        On<ChangeAvatarEvt>(e => imgAvatar.Show(e.AvatarID));
        On<GainExperienceEvt>(e => ShowLevel(e.Level, e.Exp));
        On<LevelUpEvt>(e => txtRankName.Level = e.Level);
        On<SafeAreaSetEvt>(e => ShownY = RestY + e.Overlap(DropPanel.BottomRoom));
    }

    protected override void OnStart()
    {
        inputFieldPlayerName.Value = Settings.PlayerName.Value;
        imgAvatar.Show(Settings.PlayerAvatarID.Value);
        txtRankName.Level = Levels.Level;
        ShowLevel(Levels.Level, Levels.Exp);
    }

    private void Rename(string typed)
    {
        Send(new ChangePlayerNameCmd(typed));
        inputFieldPlayerName.Value = Settings.PlayerName.Value;
    }

    private void ShowLevel(int level, int exp)
    {
        txtLevel.Content = $"Lv.{level}";
        expBar.Show(exp, Levels.GetRequiredExpToLvlUp(level));
    }
}

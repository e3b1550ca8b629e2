/*
 * Connects the controls to the settings in two ways. Bind passes a switch's change straight to the
 * model, while HoldBack keeps a rule's change in a temp field until ApplyRules copies it over, on
 * RestartNextGameEvt or PostResetGameEvt. LoadRules goes the other way and resets controls and
 * temp fields to the model's values. Open and OnEscape form a pair around the round points, which
 * are withheld while the panel is up.
 */
using Euchre.Game.Match;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table;
using Euchre.Game.Table.Prompts;

namespace Euchre.Game.Menus;

/// <summary>The switches that act at once, the rules that wait for the next game, and ways to other pages.</summary>
public sealed partial class SettingsPanel(TeamBoardsController teamBoardsController) : PagePanel("_navi_settings")
{
    /// <summary>
    /// What the rule controls show, which may differ from the rules in force until ApplyRules runs.
    /// </summary>
    private bool tempIsStickToDealer;
    private bool tempIsCanadianLoner;
    private int tempScoreToEnd;
    /// <summary>
    /// True only if Open took the round points away, so that closing does not give back what was
    /// not withheld.
    /// </summary>
    private bool hasHiddenRoundPoints;

    protected override bool HoldsPause => true;

    private static ISettingsModel Settings => Get<ISettingsModel>();

    private static RoundPointPanel RoundPoints => Panels.GetPanel<RoundPointPanel>()!;

    /// <summary>
    /// The points and the deal light return before the panel starts to hide, and the flag is
    /// cleared so that a second call does not repeat it.
    /// </summary>
    public override void OnEscape()
    {
        if (hasHiddenRoundPoints)
        {
            RoundPoints.GiveBack();
            teamBoardsController.ShowDealLightPs();
            hasHiddenRoundPoints = false;
        }

        Audio.PlayCloseSettings();
        HidePanelAnim();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(btnCardface, () => Send(new ShowThemePanelCmd(ThemePanel.PanelType.CARDFACE)));
        OnTap(btnCardback, () => Send(new ShowThemePanelCmd(ThemePanel.PanelType.CARDBACK)));
        OnTap(btnTableBg, () => Send(new ShowThemePanelCmd(ThemePanel.PanelType.TABLE_BG)));
        OnTap(btnProfile, () => Send(new ShowProfilePanelCmd()));
        OnTap(btnStatistics, () => Send(new ShowStatisticPanelCmd()));
        OnTap(btnRuleIntro, () => Panels.GetPanel<BeginnerGuidePanel>()!.ShowPanelAnim(isVeryFirstShow: false));
        OnTap(btnRule, () => Send(new ShowRulePanelCmd()));
        // The language is read at the tap, so the page follows the current one.
        OnTap(btnPrivacy, () => PlayerLinks.OpenPage(Const.PrivacyPolicyUrlIn(Settings.CurrentLanguage.Value)));
        OnTap(btnContactUs, () => FeedbackMail.Open());
        btnLeaveGame.Clicked += () => Send(new AskLeaveGameCmd());

        On<ShowSettingsEvt>(_ => Open());
        On<ChangeAvatarEvt>(e => imgProfileAvatar.Show(e.AvatarID));
        On<RefreshSettingsPanelEvt>(_ => LoadRules());
        On<RestartNextGameEvt>(_ => ApplyRules());

        // Not as the reset begins: the old game's last step is still to be completed then, under its own rules.
        On<PostResetGameEvt>(_ => ApplyRules());
    }

    protected override void OnStart()
    {
        Bind(tgSoundsOn.IsOn, Settings.IsSoundOn);
        Bind(tgRightHanded.IsOn, Settings.IsRightHanded);
        Bind(tgShowTrump.IsOn, Settings.IsShowTrump);
        Bind(tggGameSpeed.IsNormalSpeed, Settings.IsNormalSpeed);
        // Fills the temp fields before any game can start; left unset, they would make ApplyRules
        // store false, false and a score of 0.
        LoadRules();
        HoldBack(tgStickToDealer.IsOn, Settings.IsStickToDealer, isOn => tempIsStickToDealer = isOn);
        HoldBack(tgCanadianLoner.IsOn, Settings.IsCanadianLoner, isOn => tempIsCanadianLoner = isOn);
        HoldBack(tggScoreToEnd.ScoreToEnd, Settings.ScoreToEnd, score => tempScoreToEnd = score);
        imgProfileAvatar.Show(Settings.PlayerAvatarID.Value);
    }

    protected override void OnShowing() => scrollRect.ScrollToStart();

    private void Open()
    {
        // A false result means there was nothing to withhold, and the deal light is then left
        // alone.
        if (RoundPoints.Withhold())
        {
            teamBoardsController.HideDealLightPs();
            hasHiddenRoundPoints = true;
        }

        ShowPanelAnim();
    }

    /// <summary>
    /// The control takes the setting's value before it subscribes, so this first copy is not
    /// written back. The link is one-way: a later change to the setting from elsewhere does not
    /// move the control.
    /// </summary>
    private void Bind(Bindable<bool> control, Bindable<bool> setting)
    {
        control.Value = setting.Value;
        Own(control.Subscribe(value => setting.Value = value));
    }

    /// <summary>Keeps a rule's new value for the next game, and says so if it differs from this game's.</summary>
    private void HoldBack<T>(Bindable<T> control, Bindable<T> rule, Action<T> keep) => Own(control.Subscribe(value =>
    {
        // Kept even when it equals the current rule, since that is how a change is taken back.
        // With 10 in force, choosing 15 keeps 15 and sends the notice; choosing 10 again keeps 10
        // and sends none.
        keep(value);
        if (!Equals(value, rule.Value))
        {
            Send(new ShowTakeEffectNextGameCmd());
        }
    }));

    /// <summary>Shows the current mode's rules, and drops what was pending.</summary>
    private void LoadRules()
    {
        txtRulesMode.Key = Settings.GameMode.Value == GameMode.RELAX ? "_mode_relax" : "_mode_competition";
        // Assignment runs from right to left, so the temp field is set before the control. The
        // control then holds the rule's own value, and HoldBack finds no difference to announce.
        tgStickToDealer.IsOn.Value = tempIsStickToDealer = Settings.IsStickToDealer.Value;
        tgCanadianLoner.IsOn.Value = tempIsCanadianLoner = Settings.IsCanadianLoner.Value;
        tggScoreToEnd.ScoreToEnd.Value = tempScoreToEnd = Settings.ScoreToEnd.Value;
    }

    /// <summary>
    /// Assigning to the model also saves, into the current mode's file. With nothing pending, the
    /// temp fields equal the rules and these lines change nothing.
    /// </summary>
    private void ApplyRules()
    {
        Settings.IsStickToDealer.Value = tempIsStickToDealer;
        Settings.IsCanadianLoner.Value = tempIsCanadianLoner;
        Settings.ScoreToEnd.Value = tempScoreToEnd;
    }
}

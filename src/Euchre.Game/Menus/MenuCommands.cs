namespace Euchre.Game.Menus;

/// <summary>Opens the settings page.</summary>
public sealed class ShowSettingsCmd() : PublishCommand<ShowSettingsEvt>(new());

/// <summary>Opens the mode selection.</summary>
public sealed class ShowModeSelectCmd() : PublishCommand<ShowModeSelectEvt>(new());

/// <summary>Opens the profile page.</summary>
public sealed class ShowProfilePanelCmd() : PublishCommand<ShowProfilePanelEvt>(new());

/// <summary>Opens the theme chooser on one of its tabs.</summary>
public sealed class ShowThemePanelCmd(ThemePanel.PanelType panelType)
    : PublishCommand<ShowThemePanelEvt>(new(panelType));

/// <summary>Opens the rules page.</summary>
public sealed class ShowRulePanelCmd() : PublishCommand<ShowRulePanelEvt>(new());

/// <summary>Asks before the application closes.</summary>
public sealed class AskLeaveGameCmd() : PublishCommand<AskLeaveGameEvt>(new());

/// <summary>Tells the player that a changed rule waits for the next game.</summary>
public sealed class ShowTakeEffectNextGameCmd() : PublishCommand<ShowTakeEffectNextGameEvt>(new());

/// <summary>Shows a short message that fades away by itself; a notice is shown its full time.</summary>
public sealed class ShowToastCmd(string message, bool isNotice = false)
    : PublishCommand<ShowToastEvt>(new(message, isNotice));

/// <summary>Points the settings button out, and sends the given command once the tip is dismissed.</summary>
public sealed class ShowSettingsTipCmd(ICommand afterTipCommand)
    : PublishCommand<ShowSettingsTipEvt>(new(afterTipCommand));

/// <summary>The settings page is to open.</summary>
public sealed record ShowSettingsEvt;

/// <summary>The mode selection is to open.</summary>
public sealed record ShowModeSelectEvt;

/// <summary>The reset confirmation is to open.</summary>
public sealed record ShowResetConfirmEvt;

/// <summary>The profile page is to open.</summary>
public sealed record ShowProfilePanelEvt;

/// <summary>The theme chooser is to open on this tab.</summary>
public sealed record ShowThemePanelEvt(ThemePanel.PanelType PanelType);

/// <summary>The rules page is to open.</summary>
public sealed record ShowRulePanelEvt;

/// <summary>The quit confirmation is to open.</summary>
public sealed record AskLeaveGameEvt;

/// <summary>The notice about a changed rule is to open.</summary>
public sealed record ShowTakeEffectNextGameEvt;

/// <summary>A toast is to show this message. What comes while a notice shows waits until it has had its time.</summary>
public sealed record ShowToastEvt(string Message, bool IsNotice = false);

/// <summary>The navigation bar is to show its settings tip.</summary>
public sealed record ShowSettingsTipEvt(ICommand AfterTipCommand);

/// <summary>The mode changed, and with it the rules that the settings page shows.</summary>
public sealed record RefreshSettingsPanelEvt;

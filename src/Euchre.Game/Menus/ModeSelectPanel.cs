/*
 * Opens on ShowModeSelectEvt and turns a tap on a mode into one command.
 */
using Euchre.Game.Match;
using Euchre.Game.Progression.Views;

namespace Euchre.Game.Menus;

/// <summary>Offers a relaxed game, or the way to the competition's tier page.</summary>
public sealed partial class ModeSelectPanel : PopupPanel, IShyPanel
{
    protected override float MotionSeconds => 0.3f;

    protected override void OnCreate()
    {
        var mode = Get<ISettingsModel>().GameMode;
        btnClose.Clicked += OnEscape;
        // Choosing relaxed play while it is already the mode would change nothing, so that tap
        // asks about a reset instead.
        OnTap(btnRelax, () =>
            Choose(mode.Value == GameMode.RELAX ? new AskResetCmd() : new PreChangeGameModeCmd(GameMode.RELAX)));
        OnTap(btnCompe, () => Choose(new ShowTierPanelCmd()));
        Follow(mode, current => MarkCurrent(current == GameMode.RELAX ? btnRelax : btnCompe));
        On<ShowModeSelectEvt>(_ => ShowPanelAnim());
    }

    /// <summary>
    /// The panel closes before the command goes out, so that it is not in the way of what the
    /// command opens.
    /// </summary>
    private void Choose(ICommand command)
    {
        CloseAtOnce();
        Send(command);
    }
}

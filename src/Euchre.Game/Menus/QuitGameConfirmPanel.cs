using Euchre.Game.Analytics;

namespace Euchre.Game.Menus;

/// <summary>Asks before the application closes. Nothing is saved here: every value was saved when it changed.</summary>
public sealed class QuitGameConfirmPanel() : ConfirmPanel("_title_leave", "_tip_leave", "_btn_leave")
{
    protected override void OnCreate()
    {
        base.OnCreate();
        On<AskLeaveGameEvt>(_ => ShowPanelAnim());
    }

    protected override void OnBtnConfirmClick()
    {
        Log.Info("[QuitGameConfirmPanel] OnBtnConfirmClick: ");
        Audio.PlayUIBtn();
        Get<IEventTrackingSystem>().LogExitGame();
        Device.Host.Quit();
    }
}

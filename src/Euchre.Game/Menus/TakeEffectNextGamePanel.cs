namespace Euchre.Game.Menus;

/// <summary>Tells the player that a changed rule waits for the next game.</summary>
public sealed class TakeEffectNextGamePanel : PopupPanel
{
    private readonly Button btnConfirm = Buttons.Primary("_btn_ok");

    protected override Node BuildContent() => new Dialog("_title_rule_changed")
    {
        new Paragraph("_tip_take_effect_next_game", TypeSize.Button),
        btnConfirm,
    };

    protected override void OnCreate()
    {
        btnConfirm.Clicked += OnEscape;
        On<ShowTakeEffectNextGameEvt>(_ => ShowPanelAnim());
    }
}

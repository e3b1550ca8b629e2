/*
 * Sets a question above two buttons and sends both ways of declining, the cancel button and the
 * back key, through one handler.
 */
namespace Euchre.Game.Menus;

/// <summary>Asks before something is given up. Cancelling, like the back key, changes nothing.</summary>
public abstract class ConfirmPanel(string titleKey, string questionKey, string confirmKey) : PopupPanel
{
    private readonly Button btnCancel = Buttons.Secondary("_btn_cancel");
    private readonly Button btnConfirm = Buttons.Danger(confirmKey);

    protected override Node BuildContent() => new Dialog(titleKey)
    {
        new Paragraph(questionKey, TypeSize.Button),
        new ButtonRow { btnCancel, btnConfirm },
    };

    protected override void OnCreate()
    {
        btnCancel.Clicked += OnEscape;
        btnConfirm.Clicked += OnBtnConfirmClick;
    }

    /// <summary>
    /// Confirming runs only this, so the subclass also decides whether the panel closes.
    /// </summary>
    protected abstract void OnBtnConfirmClick();
}

namespace Euchre.Game.Menus;

/// <summary>Shows a short message that rises into sight and fades away by itself.</summary>
public sealed class ToastPanel : View
{
    private const string ToastId = nameof(ToastPanel);
    private const float RestY = -440;
    private const float Drift = 20;
    private const float FadeSeconds = 0.3f;

    private readonly Image content = Art.Image("panel_wood").Sized(900, 180);
    private readonly Text txtToast = new Text("", TypeSize.Body).Bright(Palette.WoodDark).Wrapped();

    public ToastPanel() => this.Stretched().Scaled(0).With(content.With(txtToast.Stretched(48, 24, 48, 30)));

    protected override void OnCreate() => On<ShowToastEvt>(e => Show(e.Message));

    private void Show(string message)
    {
        Tweens.Complete(ToastId);
        (Scale, content.Alpha, content.Y, txtToast.Content) = (1, 0, RestY - Drift, message);
        Tweens.Sequence().WithId(ToastId)
            .AppendTogether(content.FadeTo(1, FadeSeconds), content.MoveYTo(RestY, FadeSeconds))
            .Wait(4)
            .AppendTogether(content.FadeTo(0, FadeSeconds), content.MoveYTo(RestY + Drift, FadeSeconds))
            .OnComplete(() => Scale = 0);
    }
}

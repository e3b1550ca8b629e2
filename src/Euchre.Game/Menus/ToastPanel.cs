namespace Euchre.Game.Menus;

/// <summary>Shows a short message that rises into sight and fades away by itself.</summary>
public sealed class ToastPanel : View
{
    private const string ToastId = nameof(ToastPanel);
    private const float FadeSeconds = 0.3f;

    private static readonly Vector2 ContentOriPos = new(0, -440);
    private static readonly Vector2 Drift = new(0, 20);

    private readonly Image content = Art.Image("panel_wood").Sized(900, 180);
    private readonly Text txtToast = new Text("", TypeSize.Body).Bright(Palette.WoodDark).Wrapped();

    public ToastPanel() => this.Stretched().Scaled(0).With(content.With(txtToast.Stretched(48, 24, 48, 30)));

    protected override void OnCreate()
    {
        On<ShowToastEvt>(e => Show(e.Message));
        Own(Runtime.Current.Store.IsRefused.Subscribe(SayHowSavesGo));
    }

    // Saves may have been refused before there was a scene to say so.
    protected override void OnStart()
    {
        if (Runtime.Current.Store.IsRefused.Value)
        {
            SayHowSavesGo(isRefused: true);
        }
    }

    private static void SayHowSavesGo(bool isRefused) =>
        Send(new ShowToastCmd(Localize(isRefused ? "_tip_save_refused" : "_tip_save_resumed")));

    private void Show(string message)
    {
        Tweens.Complete(ToastId);
        (Scale, content.Alpha, content.Position, txtToast.Content) = (1, 0, ContentOriPos - Drift, message);
        Tweens.Sequence().WithId(ToastId)
            .AppendTogether(content.FadeTo(1, FadeSeconds), content.MoveTo(ContentOriPos, FadeSeconds))
            .Wait(4)
            .AppendTogether(content.FadeTo(0, FadeSeconds), content.MoveTo(ContentOriPos + Drift, FadeSeconds))
            .OnComplete(() => Scale = 0);
    }
}

namespace Euchre.Game.Menus;

/// <summary>Shows a short message that rises into sight and fades away by itself.</summary>
/// <remarks>
/// A later toast replaces the one in sight at once, but a notice, such as that saves are refused, is shown its full
/// time: what comes meanwhile waits behind it.
/// </remarks>
public sealed class ToastPanel : View
{
    private const string ToastId = nameof(ToastPanel);
    private const float FadeSeconds = 0.3f;

    private static readonly Vector2 ContentOriPos = new(0, -440);
    private static readonly Vector2 Drift = new(0, 20);

    private readonly Image content = Art.Image("panel_wood").Sized(900, 180);
    private readonly Text txtToast = new Text("", TypeSize.Body).Bright(Palette.WoodDark).Wrapped();

    // From a notice's start until what follows it has been shown.
    private bool isNoticeOn;
    private bool isNoticeRead;
    private string? waitingNotice;
    private string? waitingToast;

    // The toast in sight, which alone ends the panel's showing, whether it runs out or is cut short.
    private Tween? toast;

    public ToastPanel() => this.Stretched().Scaled(0).With(content.With(txtToast.Stretched(48, 24, 48, 30)));

    protected override void OnCreate() => On<ShowToastEvt>(e => Say(e.Message, e.IsNotice));

    // Saves may have been refused before there was a scene to say so. Listening only from here on tells a refusal
    // before the first frame once.
    protected override void OnStart()
    {
        var isRefused = Runtime.Current.Store.IsRefused;
        if (isRefused.Value)
        {
            SayHowSavesGo(isRefused: true);
        }

        Own(isRefused.Subscribe(SayHowSavesGo));
    }

    private static void SayHowSavesGo(bool isRefused) =>
        Send(new ShowToastCmd(Localize(isRefused ? "_tip_save_refused" : "_tip_save_resumed"), isNotice: true));

    private void Say(string message, bool isNotice)
    {
        if (!isNoticeOn)
        {
            Show(message, isNotice);
        }
        else if (isNotice)
        {
            // Saves turn one way and back: the notice in sight is true again.
            waitingNotice = waitingNotice is null ? message : null;
        }
        else
        {
            waitingToast = message;
        }
    }

    private void Show(string message, bool isNotice)
    {
        // The toast in sight is replaced, and its end is no longer the panel's.
        toast = null;
        Tweens.Kill(ToastId);
        (isNoticeOn, isNoticeRead) = (isNotice, false);
        (Scale, content.Alpha, content.Position, txtToast.Content) = (1, 0, ContentOriPos - Drift, message);
        Tween self = null!;
        self = toast = Tweens.Sequence().WithId(ToastId)
            .AppendTogether(content.FadeTo(1, FadeSeconds), content.MoveTo(ContentOriPos, FadeSeconds))
            .Wait(4)
            .Call(() => isNoticeRead = true)
            .AppendTogether(content.FadeTo(0, FadeSeconds), content.MoveTo(ContentOriPos + Drift, FadeSeconds))
            .OnKill(() =>
            {
                if (toast != self)
                {
                    return;
                }

                (toast, Scale) = (null, 0);
                if (isNoticeOn)
                {
                    // A table that is cleared completes every tween, and kills those that begin meanwhile, such
                    // as a notice of a save that a completed step made: an unread notice is shown again.
                    Runtime.Current.Post(() => AfterNotice(message));
                }
            });
    }

    private void AfterNotice(string notice)
    {
        if (!isNoticeRead)
        {
            Show(notice, isNotice: true);
            return;
        }

        var (next, isNotice) = waitingNotice is not null ? (waitingNotice, true) : (waitingToast, false);
        (isNoticeOn, waitingNotice, waitingToast) = (false, null, isNotice ? waitingToast : null);
        if (next is not null)
        {
            Show(next, isNotice);
        }
    }
}

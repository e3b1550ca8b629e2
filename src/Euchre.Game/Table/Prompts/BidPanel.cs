using Euchre.Game.Match;

namespace Euchre.Game.Table.Prompts;

/// <summary>A prompt for a bid: it keeps the hand in view, and glows while the player hesitates.</summary>
public abstract partial class BidPanel : GamePanel
{
    protected bool IsGoAlone => tglGoAlone.IsOn.Value;

    public override void HidePanel()
    {
        handViewController.GiveHandBackToPlayer();
        base.HidePanel();
        imgGlowArr.ForEach(glow => glow.Alpha = 0);
    }

    /// <summary>Runs when the prompt has first gone unanswered for a while.</summary>
    protected virtual void OnHesitation()
    {
    }

    /// <summary>Opens on the event, once the panels that must give way have been sent off.</summary>
    protected void OpenOn<TEvent>(Action<TEvent> show) => On<TEvent>(e =>
    {
        Panels.HideShyPanels();
        show(e);
    });

    protected Tween OpenAnim(bool isGoAlone)
    {
        Prepare(isGoAlone);
        return Timeline()
            .WithId($"{Name}-ShowPanelAnim")
            .Append(sheet.Faded(0).FadeTo(1, FadeSeconds))
            .Call(() => Interactable = true)
            .Append(ReminderAnim());
    }

    protected void OpenAtOnce(bool isGoAlone)
    {
        Prepare(isGoAlone);
        (sheet.Alpha, Interactable) = (1, true);
        Timeline().WithId($"{Name}-ShowPanel").Append(ReminderAnim());
    }

    protected void Withhold(PokerSuit suit) => candidateBtns.ForEach(button => button.Active = button.Suit != suit);

    protected void Answers(Button button, Func<ICommand> bid) => OnTap(button, () =>
    {
        HidePanel();
        Send(bid());
    });

    private void Prepare(bool isGoAlone)
    {
        Reveal();
        tglGoAlone.IsOn.Value = isGoAlone;
        handViewController.TakeHandToView();
    }

    private Sequence ReminderAnim() => Tweens.Sequence()
        .Wait(5)
        .Call(PlayGlowAnim)
        .Call(OnHesitation)
        .Wait(10)
        .Call(PlayGlowAnim);

    private void PlayGlowAnim() =>
        Timeline().AppendTogether(imgGlowArr.Select(glow => glow.FadeTo(1, 0.5f))).Loops(6, LoopType.Yoyo);
}

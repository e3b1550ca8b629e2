namespace Euchre.Game.Table.Prompts;

/// <summary>A bid that the player may pass. It fits itself between the seats, and explains itself in a tip.</summary>
public abstract partial class PassableBidPanel(string titleKey, string tipKey) : BidPanel
{
    private const float TipRise = 70;

    private Vector2 tipOriLocalPos;

    /// <summary>The smallest height to which the box may be squeezed.</summary>
    protected virtual float MinContentHeight => ContentHeight;

    public override void HidePanel()
    {
        base.HidePanel();
        HideTip();
    }

    protected override void OnCreate() => On<AdjustBidPanelSizeEvt>(_ => AdjustPanelSize());

    protected override void OnHesitation() => ShowTipAnim();

    /// <summary>A Canadian loner has no say in going alone, so a notice takes the switch's place.</summary>
    protected void SetApplyCanaLoner(bool isApplied) =>
        (goAloneTogglegRT.Scale, canaLonerRT.Scale) = isApplied ? (0, 1) : (1, 0);

    private void ShowTipAnim()
    {
        tipRT.Y = tipOriLocalPos.Y - TipRise;
        Timeline().Append(tipRT.MoveYTo(tipOriLocalPos.Y, 0.1f)).Join(tipRT.FadeTo(1, 0.1f));
    }

    private void HideTip() => (tipRT.Position, tipRT.Alpha) = (tipOriLocalPos, 0);

    private void AdjustPanelSize()
    {
        var fit = BidBoxFit.Into(PlayersController.InScene.GetTableBlankSpace(), ContentHeight, MinContentHeight);
        Content.At(0, fit.CenterY - Height / 2).Sized(BoxWidth, fit.Height).Scaled(fit.Scale);
        tipOriLocalPos = new(0, fit.IsTipBelow ? -60 : -370 / fit.Scale);
        tipRT.At(fit.IsTipBelow ? Anchor.Bottom : Anchor.Top, 0, tipOriLocalPos.Y).Scaled(1 / fit.Scale);
    }
}

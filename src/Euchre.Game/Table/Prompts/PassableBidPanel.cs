namespace Euchre.Game.Table.Prompts;

/// <summary>A bid that the player may pass. It fits itself between the seats, and explains itself in a tip.</summary>
public abstract partial class PassableBidPanel(string titleKey, string tipKey) : BidPanel
{
    private const float TipRise = 70;

    private float tipRestY;

    /// <summary>The smallest height to which the box may be squeezed.</summary>
    protected virtual float MinContentHeight => ContentHeight;

    public override void HidePanel()
    {
        base.HidePanel();
        tipRT.At(0, tipRestY).Faded(0);
    }

    protected override void OnCreate() => On<AdjustBidPanelSizeEvt>(_ => AdjustPanelSize());

    protected override void OnHesitation()
    {
        tipRT.Y = tipRestY - TipRise;
        Timeline().Append(tipRT.MoveYTo(tipRestY, 0.1f)).Join(tipRT.FadeTo(1, 0.1f));
    }

    /// <summary>A Canadian loner has no say in going alone, so a notice takes the switch's place.</summary>
    protected void SetApplyCanaLoner(bool isApplied) =>
        (goAloneTogglegRT.Scale, canaLonerRT.Scale) = isApplied ? (0, 1) : (1, 0);

    private void AdjustPanelSize()
    {
        var fit = BidBoxFit.Into(PlayersController.InScene.GetTableBlankSpace(), ContentHeight, MinContentHeight);
        Content.At(0, fit.CenterY - Height / 2).Sized(BoxWidth, fit.Height).Scaled(fit.Scale);
        tipRestY = fit.IsTipBelow ? -60 : -370 / fit.Scale;
        tipRT.At(fit.IsTipBelow ? Anchor.Bottom : Anchor.Top, 0, tipRestY).Scaled(1 / fit.Scale);
    }
}

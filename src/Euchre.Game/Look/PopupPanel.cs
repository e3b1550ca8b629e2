namespace Euchre.Game.Look;

/// <summary>A box that springs open over a dark backdrop, and closes by the back key.</summary>
public abstract class PopupPanel : EscapePanel
{
    protected Node Content { get; private set; } = null!;

    protected override float MotionSeconds => PopupMotion.Seconds;

    /// <summary>The box, usually a <see cref="Dialog"/>.</summary>
    protected abstract Node BuildContent();

    protected sealed override Node[] Build() => [Art.Backdrop(), Content = BuildContent()];

    protected override void PoseShowing(float time) =>
        (Content.Scale, Alpha) = (PopupMotion.OpeningScale(time), Ease.OutQuad.At(time));

    protected override void PoseHiding(float time) =>
        (Content.Scale, Alpha) = (PopupMotion.ClosingScale(time), 1 - Ease.OutQuad.At(time));
}

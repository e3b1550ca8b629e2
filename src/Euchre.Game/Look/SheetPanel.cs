namespace Euchre.Game.Look;

/// <summary>A box that slides up from below the screen while the backdrop darkens.</summary>
public abstract class SheetPanel : EscapePanel
{
    protected Box Backdrop { get; } = Art.Backdrop();

    protected Node Content { get; private set; } = null!;

    /// <summary>The content's y when it is open; where it was built, until the safe area says otherwise.</summary>
    protected float ShownY { get; set => Content.Y = field = value; }

    protected override float MotionSeconds => 0.5f;

    /// <summary>Whether the box fades along with the backdrop.</summary>
    protected virtual bool FadesContent => true;

    private Vector2 ContentShowAnchPos => new(Content.X, ShownY);

    private Vector2 ContentHideAnchPos => new(Content.X, ShownY - Height);

    protected abstract Node BuildContent();

    protected sealed override Node[] Build()
    {
        Content = BuildContent();
        ShownY = Content.Y;
        return [Backdrop, Content];
    }

    protected override void PoseShowing(float time) => Pose(Ease.OutExpo.At(time));

    protected override void PoseHiding(float time) => Pose(1 - Ease.OutExpo.At(time));

    /// <summary>Places the box between out of sight, at 0, and open, at 1.</summary>
    protected void Slide(float shown) => Content.Position = Vector2.Lerp(ContentHideAnchPos, ContentShowAnchPos, shown);

    private void Pose(float shown)
    {
        Slide(shown);
        (Backdrop.Alpha, Content.Alpha) = (shown, FadesContent ? shown : 1);
    }
}

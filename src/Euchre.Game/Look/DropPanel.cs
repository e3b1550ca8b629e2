namespace Euchre.Game.Look;

/// <summary>A list in a box that grows out from under its button, and closes on a tap beside it.</summary>
/// <param name="tip">Where the box's pointer lies while the bottom band leaves it room.</param>
public abstract class DropPanel(string titleKey, Vector2 tip) : EscapePanel
{
    /// <summary>The room that the box, and the page it opens from, keep free at the bottom of the screen.</summary>
    public const float BottomRoom = 165;

    private const float PointerHeight = 16;

    private readonly Button btnMask = Buttons.Mask();
    private Node content = null!;

    protected ScrollView ScrollRect { get; private set; } = null!;

    protected override float MotionSeconds => 0.3f;

    /// <summary>The box's left and right edges, from the middle of the screen.</summary>
    protected abstract (float Left, float Right) Span { get; }

    protected abstract Node BuildList();

    protected sealed override Node[] Build()
    {
        var height = tip.Y - PointerHeight + ScreenInfo.ReferenceHeight / 2 - BottomRoom;
        var box = Art.Image("panel").Solid().Sized(Span.Right - Span.Left, height).With(
            Labels.Heading(titleKey).Band(Anchor.Top, 72, -36, margin: 48),
            Art.Image("inset").Stretched(44, 116, 44, 48).With(ScrollRect = new ScrollView(BuildList()).Stretched(4)));
        content = new Node().At(tip.X, tip.Y).With(
            new Box(Palette.Wood, 8).Sized(64).Turned(45).At(0, -32).With(new Box(Palette.Gold, 5).Stretched(5)),
            box.Pivoted(Anchor.TopLeft).At(Span.Left - tip.X, -PointerHeight));
        return [btnMask, content];
    }

    protected override void OnCreate()
    {
        btnMask.Clicked += OnEscape;
        On<SafeAreaSetEvt>(e => content.Y = tip.Y + e.Overlap(BottomRoom));
    }

    protected override void OnShowing() => ScrollRect.ScrollToStart();

    protected override void OnHidden() => ScrollRect.ScrollToStart();

    protected override void PoseShowing(float time) => content.Scale = Ease.OutBack.At(time);

    // The ease overshoots, and past nothing the box would show again upside down.
    protected override void PoseHiding(float time) => content.Scale = Math.Max(1 - Ease.OutBack.At(time), 0);
}

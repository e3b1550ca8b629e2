namespace Euchre.Game.Look;

/// <summary>A <see cref="Page"/> that slides in from the right and keeps clear of the screen's unsafe edges.</summary>
public abstract class PagePanel(string titleKey) : EscapePanel
{
    private readonly Button btnClose = Buttons.Close();

    protected Page Content { get; private set; } = null!;

    protected override float MotionSeconds => 0.5f;

    protected virtual float TitleHeight => Page.UsualTitleHeight;

    private Vector2 ContentHideAnchPos => new(Width, 0);

    /// <summary>What fills the page below its title bar.</summary>
    protected abstract Node[] BuildBody();

    protected sealed override Node[] Build() => [Content = new Page(titleKey, btnClose, TitleHeight).With(BuildBody())];

    protected override void OnCreate()
    {
        btnClose.Clicked += OnEscape;
        On<SafeAreaSetEvt>(e => Content.KeepClear(e.Top, e.BottomBand()));
    }

    protected override void PoseShowing(float time) => Pose(Ease.OutExpo.At(time));

    protected override void PoseHiding(float time) => Pose(1 - Ease.OutExpo.At(time));

    private void Pose(float shown) => (Content.Position, Content.Alpha) = ((1 - shown) * ContentHideAnchPos, shown);
}

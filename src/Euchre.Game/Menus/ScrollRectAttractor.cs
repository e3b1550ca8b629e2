namespace Euchre.Game.Menus;

/// <summary>A row of equal pages that comes to rest on a whole one, after a drag, an arrow or the wheel.</summary>
public sealed class ScrollRectAttractor : ScrollView
{
    private const string SnapId = nameof(ScrollRectAttractor);
    private const float PageGap = 48;

    // A touchpad reports one swipe as a long run of notches.
    private const double WheelRestSeconds = 0.3;

    private readonly LocateDotGroup locateDotGroup;
    private readonly float[] pageOffsets;
    private DragDirection dragDirection;
    private double nextWheelTime;

    public ScrollRectAttractor(Node[] pages, LocateDotGroup locateDotGroup)
        : base(new Row(PageGap) { FitsContent = true }.With(pages), isHorizontal: true)
    {
        this.locateDotGroup = locateDotGroup;
        pageOffsets = [.. pages.Select((_, i) => (pages[0].Width + PageGap) * i)];
        DragStarted += () =>
        {
            Tweens.Kill(SnapId);
            dragDirection = 0;
        };
        DragEnded += () => StartRoutine(SnapAfterDrag());
        Scrolled += OnScrolled;
    }

    /// <summary>Which ways through the pages a drag has gone.</summary>
    [Flags]
    private enum DragDirection
    {
        LEFT = 1,
        RIGHT = 2,
    }

    public void ScrollToLeft()
    {
        if (IsDragging)
        {
            Log.Info("[ScrollRectAttractor] ScrollToLeft: isDraging!");
        }

        TurnPage(-1);
    }

    public void ScrollToRight() => TurnPage(1);

    /// <summary>Jumps to the first page.</summary>
    public void Rewind()
    {
        Tweens.Kill(SnapId);
        ScrollToStart();
    }

    public override void OnWheel(float notches)
    {
        if (notches != 0 && Device.Host.RealTime >= nextWheelTime)
        {
            nextWheelTime = Device.Host.RealTime + WheelRestSeconds;
            TurnPage(-Math.Sign(notches));
        }
    }

    private void OnScrolled()
    {
        if (IsDragging && Velocity != 0)
        {
            dragDirection |= Velocity > 0 ? DragDirection.RIGHT : DragDirection.LEFT;
        }

        locateDotGroup.ShowPosition(Progress);
    }

    private void TurnPage(int step)
    {
        if (!IsDragging)
        {
            SnapTo(pageOffsets[Math.Clamp(locateDotGroup.CurIndex.Value + step, 0, pageOffsets.Length - 1)]);
        }
    }

    private IEnumerable<Wait> SnapAfterDrag()
    {
        yield return Wait.Frame;
        StopMovement();
        SnapTo(dragDirection switch
        {
            DragDirection.RIGHT => pageOffsets.FirstOrDefault(page => page > Offset, pageOffsets[^1]),
            DragDirection.LEFT => pageOffsets.LastOrDefault(page => page < Offset, pageOffsets[0]),
            _ => pageOffsets.MinBy(page => Math.Abs(page - Offset)),
        });
    }

    private void SnapTo(float offset)
    {
        Tweens.Kill(SnapId);
        Content.MoveXTo(-offset, 0.7f).Eased(Ease.OutExpo).WithId(SnapId);
    }
}

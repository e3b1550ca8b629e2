/*
 * Snaps a horizontal row of pages to one page position and reports the progress to the dots. A
 * drag collects its directions in OnScrolled, and its end starts SnapAfterDrag, which picks a page
 * from them. Arrows and the wheel go through TurnPage instead, which counts from the dots' current
 * index. Both ways end in SnapTo, whose tween shares one id, so that a new move replaces the old.
 */
namespace Euchre.Game.Menus;

/// <summary>A row of equal pages that comes to rest on a whole one, after a drag, an arrow or the wheel.</summary>
public sealed class ScrollRectAttractor : ScrollView
{
    private const string SnapId = nameof(ScrollRectAttractor);
    private const float PageGap = 48;

    // A touchpad reports one swipe as a long run of notches.
    private const double WheelRestSeconds = 0.3;

    private DragDirection dragDirection;
    private bool canAdjust;
    private double nextWheelTime;

    public ScrollRectAttractor(Node[] pages, LocateDotGroup locateDotGroup)
        : base(new Row(PageGap) { FitsContent = true }.With(pages), isHorizontal: true)
    {
        LocateDotGroup = locateDotGroup;
        // Positions fall from zero, as the content moves left to show later pages: a width of 900
        // gives 0, -948, -1896. The first page's width stands for all.
        ScrollElemPosXs = [.. pages.Select((_, i) => -(pages[0].Width + PageGap) * i)];
        DragStarted += () =>
        {
            // A snap still running would pull against the finger.
            Tweens.Kill(SnapId);
            (dragDirection, canAdjust) = (0, false);
        };
        DragEnded += () => StartRoutine(SnapAfterDrag());
        Scrolled += OnScrolled;
    }

    /// <summary>Which ways through the pages a drag has gone.</summary>
    [Flags]
    private enum DragDirection
    {
        drag_left = 1,
        drag_right = 2,
        drag_both = drag_left | drag_right,
    }

    /// <summary>The content's x at each page.</summary>
    public float[] ScrollElemPosXs { get; }

    public LocateDotGroup LocateDotGroup { get; }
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
            // Counted from the notch that turned the page; notches ignored meanwhile do not
            // prolong the rest.
            nextWheelTime = Device.Host.RealTime + WheelRestSeconds;
            TurnPage(-Math.Sign(notches));
        }
    }

    private void OnScrolled()
    {
        if (IsDragging && Velocity != 0)
        {
            // Flags add up, so a drag that went both ways matches neither single direction and
            // settles on the nearest page.
            dragDirection |= Velocity > 0 ? DragDirection.drag_right : DragDirection.drag_left;
        }

        LocateDotGroup.ShowPosition(Progress);
    }

    private void TurnPage(int step)
    {
        if (!IsDragging)
        {
            SnapTo(ScrollElemPosXs[Math.Clamp(LocateDotGroup.CurIndex.Value + step, 0, ScrollElemPosXs.Length - 1)]);
        }
    }

    private IEnumerable<Wait> SnapAfterDrag()
    {
        // A drag that begins during the frame's wait clears this again, and the snap is dropped.
        canAdjust = true;
        yield return Wait.Frame;
        if (canAdjust)
        {
            canAdjust = false;
            StopMovement();
            SnapTo(PageAfterDrag());
        }
    }

    /// <summary>
    /// With pages at 0, -948 and -1896 and the content at -300, drag_right gives -948 and drag_left
    /// gives 0. Past either end, the fallback is the end page.
    /// </summary>
    private float PageAfterDrag() => dragDirection switch
    {
        DragDirection.drag_right => ScrollElemPosXs.FirstOrDefault(x => x < Content.X, ScrollElemPosXs[^1]),
        DragDirection.drag_left => ScrollElemPosXs.LastOrDefault(x => x > Content.X, ScrollElemPosXs[0]),
        _ => ScrollElemPosXs.MinBy(x => Math.Abs(x - Content.X)),
    };

    private void SnapTo(float x)
    {
        Tweens.Kill(SnapId);
        Content.MoveXTo(x, 0.7f).Eased(Ease.OutExpo).WithId(SnapId);
    }
}

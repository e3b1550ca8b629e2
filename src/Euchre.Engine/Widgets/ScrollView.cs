/*
 * Slides one content node behind a fixed rectangle; the scroll offset is kept nowhere but in that
 * node's position. Dragging writes the offset directly, while the wheel only adds to the velocity.
 * OnUpdate then runs per frame: during a drag it measures the velocity, otherwise Glide spends
 * that velocity or pulls the content back into range. Comparing the offset with lastOffset at the
 * end of the frame is what raises Scrolled.
 */
using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;
using SkiaSharp;

namespace Euchre.Engine.Widgets;

/// <summary>A window on longer content, moved by drag, momentum and wheel. Children are added to the content.</summary>
public class ScrollView : Node, IUpdatable, IDraggable, IWheelable
{
    private const float WheelSpeed = 900;
    private const float Friction = 4;
    private const float Springiness = 14;
    private const float ThumbWidth = 8;

    private readonly bool isHorizontal;
    private float lastOffset;
    private Rect? shownThumb;

    public ScrollView(Node content, bool isHorizontal = false)
    {
        (Content, this.isHorizontal, IsSolid, ClipRadius) = (content, isHorizontal, true, 0);
        // Pinned to the starting edge and stretched across the other axis, so position zero is the
        // start of the content.
        content.Pivot = isHorizontal ? Anchor.Left : Anchor.Top;
        content.AnchorMin = isHorizontal ? Anchor.BottomLeft : Anchor.TopLeft;
        content.AnchorMax = isHorizontal ? Anchor.TopLeft : Anchor.TopRight;
        // Attach and not Add, because Add is overridden to hand children on to the content.
        Attach(content);
    }

    public event Action? DragStarted;

    public event Action? DragEnded;

    /// <summary>Raised in each frame in which the content has moved, whatever moved it.</summary>
    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>How far it is scrolled from its start: the content's y, or its x negated.</summary>
    public float Offset
    {
        get => isHorizontal ? -Content.X : Content.Y;
        set => Content.Position = isHorizontal ? new(-value, Content.Y) : new(Content.X, value);
    }

    public float MaxOffset => Math.Max(0, isHorizontal ? Content.Width - Width : Content.Height - Height);

    /// <summary>The offset as a share of the most it can be.</summary>
    public float Progress => MaxOffset > 0 ? Offset / MaxOffset : 0;

    /// <summary>The change of the offset in a second.</summary>
    public float Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    private protected override Rect? Reach => Thumb;

    private protected override bool DrawsOverChildren => true;

    private Rect? Thumb
    {
        get
        {
            if (isHorizontal || MaxOffset <= 1)
            {
                return null;
            }

            // The track leaves two thumb widths free at both ends. With a height of 400 and
            // content of 1000 it is 368 long and the thumb 147.2. Progress is clamped, so the
            // thumb stays on the track while the content is pulled past an end.
            var track = Height - 4 * ThumbWidth;
            var length = track * Height / Content.Height;
            var top = Rect.Max.Y - 2 * ThumbWidth - (track - length) * Math.Clamp(Progress, 0, 1);
            return new Rect(Rect.Max.X - 1.75f * ThumbWidth, top - length, ThumbWidth, length);
        }
    }

    public override void Add(Node child) => Content.Add(child);

    public void StopMovement() => Velocity = 0;

    public void ScrollToStart() => (Offset, Velocity) = (0, 0);

    /// <summary>
    /// Friction wears one notch's 900 units per second down over a travel of about 225 units.
    /// </summary>
    public virtual void OnWheel(float notches) => Velocity -= notches * WheelSpeed;

    void IDraggable.OnDragStart()
    {
        (IsDragging, Velocity) = (true, 0);
        DragStarted?.Invoke();
    }

    void IDraggable.OnDrag(Vector2 position, Vector2 delta)
    {
        // Past either end the content follows only 35% of the pointer: a drag of 100 moves it by
        // 35.
        var resistance = Offset < 0 || Offset > MaxOffset ? 0.35f : 1;
        Offset += (isHorizontal ? -delta.X : delta.Y) * resistance;
    }

    void IDraggable.OnDragEnd()
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    /// <summary>
    /// Zero while there is work for OnUpdate, infinity at rest. The comparison with lastOffset also
    /// catches an offset set from outside, which would otherwise never raise Scrolled.
    /// </summary>
    double IUpdatable.NextUpdateAt =>
        IsDragging || Velocity != 0 || Offset != lastOffset || Offset < 0 || Offset > MaxOffset
            ? 0
            : double.PositiveInfinity;

    void IUpdatable.OnUpdate()
    {
        var seconds = Runtime.RealDeltaTime;
        if (IsDragging && seconds > 0)
        {
            // Blends in the newest speed to smooth out jitter: a third of it at 60 frames a
            // second, all of it from 0.05 seconds up. This needs the previous frame's lastOffset,
            // so it must come before the update below.
            Velocity = float.Lerp(Velocity, (Offset - lastOffset) / seconds, Math.Min(1, seconds * 20));
        }
        else if (Velocity != 0 || Offset != 0)
        {
            Glide(seconds);
        }

        if (Offset != lastOffset)
        {
            lastOffset = Offset;
            Scrolled?.Invoke();
        }
    }

    private protected override bool Restyle(ChangedAreas changes, Matrix3x2 own, SKRectI area)
    {
        var thumb = Thumb;
        var isChanged = thumb != shownThumb;
        shownThumb = thumb;
        return isChanged;
    }

    private protected override void RenderContent(Painter painter, Matrix3x2 world, Color tint)
    {
        RenderChildren(painter, world, tint);
        if (Thumb is { } thumb)
        {
            painter.Transform = world;
            painter.DrawBox(thumb, ThumbWidth / 2, Color.Black.WithAlpha(0.18f) * tint);
        }
    }

    private void Glide(float seconds)
    {
        var inside = Math.Clamp(Offset, 0, MaxOffset);
        if (inside != Offset)
        {
            // The excess decays exponentially, so the pace does not depend on the frame rate:
            // about a quarter is left after 0.1 seconds. Under half a unit it snaps to the end,
            // since decay alone would never arrive and updates would go on.
            var excess = (Offset - inside) * MathF.Exp(-Springiness * seconds);
            (Offset, Velocity) = (Math.Abs(excess) < 0.5f ? inside : inside + excess, 0);
            return;
        }

        var next = Offset + Velocity * seconds;
        Offset = Math.Clamp(next, 0, MaxOffset);
        // Hitting an end or falling below 10 units per second stops the glide outright, which lets
        // NextUpdateAt come to rest.
        Velocity = Offset != next || Math.Abs(Velocity) < 10 ? 0 : Velocity * MathF.Exp(-Friction * seconds);
    }
}

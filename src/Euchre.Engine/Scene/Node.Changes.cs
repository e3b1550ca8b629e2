using SkiaSharp;

namespace Euchre.Engine.Scene;

// What the last picture showed of a node, so that a frame redraws only where something changed. Nothing has to
// report a change: each survey compares the scene as it is with what the one before saw of it.
public partial class Node
{
    private Matrix3x2 shownMatrix;
    private Color shownTint;
    private Rect shownRect;
    private SKRectI shownArea;
    private SKRectI shownTree;
    private SKRectI shownClip;
    private float? shownClipRadius;
    private int shownIn;
    private int shownOrder;
    private int shownLastOrder;
    private bool hasMoved;
    private int reachedIn;
    private int reachedEnd;
    private bool wasHidden;

    /// <summary>The pixels that it and everything under it covered in the last picture.</summary>
    internal SKRectI ShownTree => shownTree;

    /// <summary>Where the last survey found it in the drawing order.</summary>
    internal int ShownOrder => shownOrder;

    /// <summary>Where in the drawing order the last survey found the last node under it.</summary>
    internal int ShownLastOrder => shownLastOrder;

    /// <summary>Where its own drawing may reach, in its own coordinates; null when it draws nothing itself.</summary>
    private protected virtual Rect? Reach => null;

    /// <summary>Whether its own drawing may reach into the clip, asked before the dearer <see cref="Reach"/>.</summary>
    private protected virtual bool MayReach(Matrix3x2 own, SKRectI clip) => true;

    /// <summary>What it paints opaque, so that changes behind it do not show; null when it is see-through.</summary>
    private protected virtual Rect? Cover => null;

    /// <summary>Whether it draws itself after its children rather than before.</summary>
    private protected virtual bool DrawsOverChildren => false;

    /// <summary>Notes what changed in it and under it since the last survey; returns the pixels they cover.</summary>
    internal SKRectI Survey(ChangedAreas changes, Matrix3x2 outer, Color tint, SKRectI clip)
    {
        if (!IsUnfolded || Alpha <= 0)
        {
            (reachedIn, reachedEnd, wasHidden) = (changes.Current, changes.LastOrder, true);
            if (shownIn == changes.Last)
            {
                changes.Add(shownTree);
            }

            return SKRectI.Empty;
        }

        var world = LocalMatrix * outer;
        var order = changes.NextOrder();
        tint = tint.WithAlpha(tint.A * Math.Min(Alpha, 1));
        var isNew = shownIn != changes.Last;
        var isTreeChanged = hasMoved;
        var clipBox = SKRectI.Empty;
        if (ClipRadius is not null)
        {
            clipBox = ChangedAreas.Bounded(world, Rect);
            clip = ChangedAreas.Intersect(clip, clipBox);
        }

        // A clip that goes away uncovers what it cut, as much as one that moves.
        isTreeChanged |= clipBox != shownClip || ClipRadius != shownClipRadius;

        var isRoundClip = ClipRadius > 0;
        changes.RoundClips += isRoundClip ? 1 : 0;
        var pose = Pose(world, tint);
        var area = MayReach(pose.Own, clip) && Reach is { } reach
            ? ChangedAreas.Intersect(clip, ChangedAreas.Bounded(pose.Own, reach))
            : default;
        var rect = Rect;
        var isChanged = Restyle(changes, pose.Own, area) | isNew
            || area != shownArea || pose.Own != shownMatrix || pose.OwnTint != shownTint || rect != shownRect;
        if (pose.OwnTint.A >= 1 && Cover is { } cover)
        {
            var covered = ChangedAreas.Intersect(clip, ChangedAreas.Covered(pose.Own, cover));
            changes.Occlude(covered);
            if (!DrawsOverChildren)
            {
                changes.AddCover(covered, order);
            }
        }

        if (isChanged && !DrawsOverChildren)
        {
            AddChange(changes, isNew, area);
        }

        var tree = area;
        foreach (var child in children)
        {
            tree = ChangedAreas.Union(tree, child.Survey(changes, pose.Inner, pose.InnerTint, clip));
        }

        if (isChanged && DrawsOverChildren)
        {
            AddChange(changes, isNew, area);
        }

        changes.RoundClips -= isRoundClip ? 1 : 0;

        if (isTreeChanged && !isNew)
        {
            changes.Add(shownTree);
            changes.Add(tree);
        }

        (shownMatrix, shownTint, shownRect, shownArea, shownTree) = (pose.Own, pose.OwnTint, rect, area, tree);
        (shownClip, shownClipRadius, shownIn, hasMoved) = (clipBox, ClipRadius, changes.Current, false);
        (shownOrder, shownLastOrder) = (order, changes.LastOrder);
        (reachedIn, reachedEnd, wasHidden) = (changes.Current, changes.LastOrder, false);
        return tree;
    }

    /// <summary>
    /// Whether the last survey left it any way to be seen, whatever it does to itself: not when a node above it was
    /// folded away or transparent, nor when a cover over the whole screen was drawn after it. A node that the survey
    /// did not reach counts as seen, as does every node while no survey has run.
    /// </summary>
    internal bool MayBeSeen(ChangedAreas changes)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.reachedIn == changes.Last)
            {
                return (node == this || !node.wasHidden) && node.reachedEnd >= changes.ScreenCoveredAt;
            }
        }

        return true;
    }

    private void AddChange(ChangedAreas changes, bool isNew, SKRectI area)
    {
        if (!isNew)
        {
            changes.Add(shownArea);
        }

        changes.Add(area);
    }

    /// <summary>
    /// Where and how it draws itself and its children, from its place on screen and the tint from above. Drawing and
    /// surveys both follow it.
    /// </summary>
    private protected virtual Pose Pose(Matrix3x2 world, Color tint) => new(world, tint, world, tint);

    /// <summary>
    /// Whether anything else that decides its own picture, such as its colour or content, changed since the last
    /// survey. It is asked once in each survey, and keeps what it compares.
    /// </summary>
    private protected virtual bool Restyle(ChangedAreas changes, Matrix3x2 own, SKRectI area) => false;

    /// <summary>Its pixels of the last picture must be drawn again: it left its place in the drawing order.</summary>
    private void Unshow()
    {
        hasMoved = true;
        if (shownIn == Runtime.Scene.Changes.Last)
        {
            Runtime.Scene.Changes.Add(shownTree);
        }
    }
}

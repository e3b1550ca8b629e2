using Euchre.Engine.Rendering;

namespace Euchre.Engine.Scene;

// How a node shows on screen and under the pointer.
public partial class Node
{
    /// <summary>The opacity of the node and everything under it. It does not affect input.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While false, no control at or under this node acts, though it still covers what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether its rectangle catches the pointer. Controls do; a backdrop has to be told.</summary>
    public bool IsSolid { get; set; }

    /// <summary>While true, the pointer passes through the node and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When set, it and its children show and are hit only inside its rectangle, rounded this much.</summary>
    public float? ClipRadius { get; set; }

    /// <summary>True when neither it nor a node above it is inactive, transparent or at scale zero.</summary>
    public bool IsVisible => IsUnfolded && Alpha > 0 && (Parent?.IsVisible ?? this is SceneRoot);

    public bool AcceptsInput => Interactable && Active && (Parent?.AcceptsInput ?? this is SceneRoot);

    private bool IsUnfolded => Active && ScaleXY is { X: not 0, Y: not 0 };

    /// <summary>The front-most solid node at a point given in the parent's coordinates.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!IsUnfolded || IgnoresPointer || !Matrix3x2.Invert(LocalMatrix, out var inverse))
        {
            return null;
        }

        point = Vector2.Transform(point, inverse);
        var isInside = Rect.Contains(point);
        for (var i = children.Count - 1; i >= 0 && (isInside || ClipRadius is null); i--)
        {
            if (children[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return IsSolid && isInside ? this : null;
    }

    internal void Render(Painter painter, Matrix3x2 outer, Color tint)
    {
        if (!IsUnfolded || Alpha <= 0 || painter.Skips(ShownTree, ShownLastOrder))
        {
            return;
        }

        var world = LocalMatrix * outer;
        tint = tint.WithAlpha(tint.A * Math.Min(Alpha, 1));
        painter.Transform = world;
        if (ClipRadius is { } radius)
        {
            painter.PushClip(Rect, radius);
        }

        RenderContent(painter, world, tint);
        if (ClipRadius is not null)
        {
            painter.PopClip();
        }
    }

    private protected virtual void RenderContent(Painter painter, Matrix3x2 world, Color tint)
    {
        var pose = Pose(world, tint);
        painter.Transform = pose.Own;
        if (!painter.Hides(ShownOrder))
        {
            Draw(painter, pose.Own, pose.OwnTint);
        }

        RenderChildren(painter, pose.Inner, pose.InnerTint);
    }

    private protected void RenderChildren(Painter painter, Matrix3x2 world, Color tint)
    {
        foreach (var child in children)
        {
            child.Render(painter, world, tint);
        }
    }

    /// <summary>Draws the node's own picture, behind its children. The painter is already in its coordinates.</summary>
    private protected virtual void Draw(Painter painter, Matrix3x2 world, Color tint)
    {
    }
}

using Euchre.Engine.Scene;

namespace Euchre.Engine.Widgets;

/// <summary>Places its active children one after another along an axis. It owns their anchors and positions.</summary>
public abstract class Stack(int axis, float spacing) : Node
{
    public float Spacing { get; set; } = spacing;

    /// <summary>The room at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Whether it is exactly as long as its children. Otherwise <see cref="Justify"/> places them.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Where the children stand in a longer stack: 0 at its start, 0.5 in the middle, 1 at its end.</summary>
    public float Justify { get; set; } = 0.5f;

    protected internal override void Arrange(bool hiddenToo)
    {
        var across = 1 - axis;
        var length = -Spacing;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true } child)
            {
                // A child with no breadth of its own takes the stack's.
                var fills = child.Size[across] <= 0;
                child.AnchorMin = Anchor.TopLeft.WithElement(across, fills ? 0 : 0.5f);
                child.AnchorMax = Anchor.TopLeft.WithElement(across, fills ? 1 : 0.5f);
                child.Size = fills ? child.Size.WithElement(across, -2 * Padding[across]) : child.Size;
                child.Arrange(hiddenToo);
                length += child.Size[axis] + Spacing;
            }
        }

        var needed = Math.Max(length, 0) + 2 * Padding[axis];
        Size = FitsContent ? Size.WithElement(axis, needed) : Size;
        Place(Padding[axis] + (Rect.Size[axis] - needed) * Justify);
    }

    private void Place(float offset)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true } child)
            {
                var centred = (child.Pivot - Anchor.Center) * child.Size;
                var along = offset + child.Size[axis] / 2;
                child.Position = centred + (axis == 0 ? new Vector2(along, 0) : new Vector2(0, -along));
                offset += child.Size[axis] + Spacing;
            }
        }
    }
}

namespace Euchre.Game.Table.Prompts;

/// <summary>How a bid's box and its tip share the blank space. The centre counts from the screen's bottom.</summary>
public readonly record struct BidBoxFit(float Height, float Scale, float CenterY, bool IsTipBelow)
{
    /// <summary>The room that the tip takes below the box.</summary>
    public const float TipExtendHeight = 135.46f;

    /// <summary>Short of room, the box is first squeezed, then gives up the tip's room, and at last shrinks.</summary>
    public static BidBoxFit Into(Rect space, float height, float minHeight)
    {
        var aboveTip = space.Height - TipExtendHeight;
        return aboveTip >= minHeight
            ? new(Math.Min(height, aboveTip), 1, space.Y + TipExtendHeight + aboveTip / 2, IsTipBelow: true)
            : new(
                minHeight,
                Math.Min(space.Height / minHeight, 1),
                space.Y + Math.Max(space.Height, minHeight) / 2,
                IsTipBelow: false);
    }
}

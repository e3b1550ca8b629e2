using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>Where a seat lies on the edge of the seat area, and how far in from there its board and hand are.</summary>
public sealed record SeatLayout(
    Vector2 Edge, float Y, float Angle, float BoardDepth, float HandDepth, float HandWidth, float HandScale = 1)
{
    /// <summary>The room that the human's seat takes at the bottom.</summary>
    public const float BottomRoom = 695;

    /// <summary>The room that the partner's seat takes at the top.</summary>
    public const float TopRoom = 297;

    /// <summary>How far the middle of the free table lies above that of the seat area.</summary>
    public const float CenterY = (BottomRoom - TopRoom) / 2;

    /// <summary>The deck and the trick are as large as the side boards allow.</summary>
    public const float CenterScale = 1.15f;

    private const float HalfBoard = TeamBoard.BoardBriefLength / 2;

    // A little above the middle, which keeps their signs clear of the trick.
    private const float SideY = CenterY + 70;

    public static IReadOnlyList<SeatLayout> BySeat { get; } =
    [
        new(Anchor.Bottom, Y: 0, Angle: 0, BottomRoom - HalfBoard, HandDepth: 376, HandWidth: 690, HandScale: 1.2f),
        new(Anchor.Left, SideY, Angle: -90, BoardDepth: 120, HandDepth: -66, HandWidth: 420),
        new(Anchor.Top, Y: 0, Angle: 180, TopRoom - HalfBoard, HandDepth: 36, HandWidth: 420),
        new(Anchor.Right, SideY, Angle: 90, BoardDepth: 120, HandDepth: -66, HandWidth: 420),
    ];

    /// <summary>The human's board and the partner's lie across the screen; the opponents' stand upright.</summary>
    public static bool IsAtSide(int seat) => !Seats.IsAlly(seat);
}

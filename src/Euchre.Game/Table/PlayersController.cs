using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>The area that holds the four seats, fitted between the top inset and the banner.</summary>
public sealed class PlayersController : View
{
    // The seats leave this much free at the bottom anyway.
    private const float BottomAllowance = 200;

    private readonly Node[] beneath;

    /// <param name="beneath">What the seats are drawn over. Whatever is added later is drawn over them.</param>
    public PlayersController(Node[] beneath)
    {
        this.beneath = beneath;
        this.Stretched();
    }

    /// <summary>The one in the running scene.</summary>
    public static PlayersController InScene => Runtime.Current.Scene.Descendants<PlayersController>().First();

    /// <summary>The four seats, the human's first.</summary>
    public IReadOnlyList<Player> Players { get; } = [.. Seats.All.Select(seat => new Player(seat))];

    /// <summary>Gives a stretched node the insets of the seat area.</summary>
    public static void FitToSeatArea(Node area, SafeAreaSetEvt e)
    {
        area.OffsetMax = new Vector2(0, -e.Top);
        area.OffsetMin = new Vector2(0, AreaBottom(e));
    }

    /// <summary>How far above the bottom edge of the screen the seat area begins.</summary>
    public static float AreaBottom(SafeAreaSetEvt e) => Math.Max(e.BottomBand() - BottomAllowance, 0);

    /// <summary>The lowest and the highest line of the human's board, up from the bottom of the screen.</summary>
    public static (float Bottom, float Top) HumanBoardSpan(SafeAreaSetEvt e)
    {
        var top = AreaBottom(e) + SeatLayout.BottomRoom;
        return (top - TeamBoard.BoardBriefLength, top);
    }

    /// <summary>The free rectangle between the seats, from the bottom left corner of the screen.</summary>
    public Rect GetTableBlankSpace()
    {
        var x = Reach(Players[Seats.Left]);
        var y = OffsetMin.Y + SeatLayout.BottomRoom;
        var top = Height - (SeatLayout.TopRoom - OffsetMax.Y);
        var rect = new Rect(x, y, Width - Reach(Players[Seats.Right]) - x, top - y);
        Log.Info($"[PlayersController] GetTableBlankSpace: rect = {rect}");
        return rect;
    }

    protected override Node[] Build() => [.. beneath, .. Players];

    protected override void OnCreate() => On<SafeAreaSetEvt>(e =>
    {
        FitToSeatArea(this, e);
        Send(new AdjustBidPanelSizeCmd());
    });

    private static float Reach(Player side) => side.BoardPosition.Y + side.TeamBoard.Width / 2;
}

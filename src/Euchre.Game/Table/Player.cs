using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>One seat with its board, hand and bubble, turned so that its y axis points at the table's middle.</summary>
public sealed class Player : Node
{
    private const float BubbleDistance = TeamBoard.BoardBriefLength / 2 + 8;

    private readonly SeatLayout layout;

    public Player(int id)
    {
        (ID, Name, layout) = (id, $"Player{id}", SeatLayout.BySeat[id]);
        this.At(layout.Edge, 0, layout.Y).Turned(layout.Angle);
        TeamBoard = new TeamBoard(id);
        Hand = new Hand(id, layout.HandWidth).Scaled(layout.HandScale);
        Bubble = new Bubble(id);
        TakeViewsBack();
    }

    public int ID { get; }

    public TeamBoard TeamBoard { get; }

    public Hand Hand { get; }

    public Bubble Bubble { get; }

    /// <summary>The board's own place in the seat.</summary>
    public Vector2 BoardPosition => new(0, layout.BoardDepth);

    /// <summary>Hands what the human must see while bidding to another layer, unmoved on screen.</summary>
    public void LendViewsTo(Node layer)
    {
        TeamBoard.Reparent(layer);
        if (ID == Seats.Human)
        {
            Hand.Reparent(layer);
        }

        Bubble.Reparent(layer);
    }

    /// <summary>Puts the three views in their own places, wherever they have been.</summary>
    public void TakeViewsBack()
    {
        // The bubble speaks from the avatar's end of the board.
        var towardBubble = SeatLayout.IsAtSide(ID) ? Vector2.UnitY : -Vector2.UnitX;
        var upright = Matrix3x2.CreateRotation(float.DegreesToRadians(-layout.Angle));
        Place(TeamBoard, BoardPosition, -layout.Angle);
        Place(Hand, new Vector2(0, layout.HandDepth), 0);
        Place(Bubble, BoardPosition + Vector2.Transform(towardBubble * BubbleDistance, upright), -layout.Angle);
    }

    private void Place(Node view, Vector2 position, float angle)
    {
        Add(view);
        (view.Position, view.Angle) = (position, angle);
    }
}

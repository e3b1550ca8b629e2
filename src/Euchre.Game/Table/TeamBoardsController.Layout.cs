/*
 * Creates the two team banners and sets up the coordinates in which the boards line up for a
 * relaxed opening. The boards come from the players, so only the banners are built here, at scale
 * 0 until the line-up shows them.
 */
namespace Euchre.Game.Table;

public sealed partial class TeamBoardsController
{
    /// <summary>
    /// Midway between the two rows of boards: (193.42 + 76) / 2 is about 134.7.
    /// </summary>
    private const float LineUpY = 134.7f;

    // By seat, where the boards line up in a relaxed opening: our team above, the opponents below.
    private static readonly Vector2[] TeamBrdOpngStrtPosArr =
        [new(58.71f, 193.42f), new(-58.71f, 76), new(-58.71f, 193.42f), new(58.71f, 76)];

    private readonly IReadOnlyList<Player> players;
    private readonly Image imgBlueBoard = Banner("blue", "_sign_your_team", Palette.BlueDark).At(0, LineUpY + 80);
    private readonly Image imgRedBoard = Banner("red", "_sign_opponents", Palette.RedDark).At(0, LineUpY - 80);

    public TeamBoardsController(IReadOnlyList<Player> players)
    {
        this.players = players;
        TeamBoardArr = [.. players.Select(player => player.TeamBoard)];
        // Puts the local height LineUpY exactly at SeatLayout.CenterY, because its scaled offset
        // is subtracted first.
        this.At(0, SeatLayout.CenterY - LineUpY * SeatLayout.CenterScale).Scaled(SeatLayout.CenterScale);
    }

    /// <summary>The four boards by seat.</summary>
    public IReadOnlyList<TeamBoard> TeamBoardArr { get; }

    protected override Node[] Build() => [imgBlueBoard, imgRedBoard];

    private static Image Banner(string color, string key, Color edge) => new Image($"Images/Table/banner_{color}")
        .Sized(620, 150)
        .Scaled(0)
        .With(new TextL10ner(key, 60).Bright(edge).Stretched(70, 18, 70, 38));
}

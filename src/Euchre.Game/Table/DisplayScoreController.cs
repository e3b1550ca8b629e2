/*
 * Places a score button in a band at the bottom of the screen and opens the score panel when it is
 * tapped. The round and scores are read from the match model at each tap, so the button itself
 * never needs refreshing.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table.Results;

namespace Euchre.Game.Table;

/// <summary>The button that shows the game's points, on the side of the player's stronger hand.</summary>
public sealed class DisplayScoreController : View
{
    private const float Margin = 120;

    private readonly Button btnScore = Buttons.Round("score");

    public DisplayScoreController() =>
        this.Band(Anchor.Bottom, 0, SeatLayout.BottomRoom - TeamBoard.BoardBriefLength / 2);

    protected override Node[] Build() => [btnScore];

    protected override void OnCreate()
    {
        // The margin changes sign with the anchor, so the button stays 120 inside either edge.
        Follow(Get<ISettingsModel>().IsRightHanded, isRightHanded =>
            btnScore.At(isRightHanded ? Anchor.Right : Anchor.Left, isRightHanded ? -Margin : Margin, 0));
        OnTap(btnScore, ShowScore);
    }

    private static void ShowScore()
    {
        var match = Get<IMatchInfoModel>();
        Get<IPanelSystem>().GetPanel<ScoreDisplayPanel>()!.ShowPanelAnim(match.RoundCount + 1, match.TeamScoreTable);
    }
}

/*
 * Plays the opening on PlayOpeningEvt as one pausable sequence: the animation for the game mode,
 * the dealer's sign, and then the command that leads on to the shuffle. The relaxed opening moves
 * the boards themselves from a line-up to their seats, while the competition one plays its panel
 * before and after the boards appear. Avatars are applied before either is built.
 */
using Euchre.Game.Analytics;
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Table;

// How a game begins: the teams are presented, the boards take their seats, and the dealer is named.
public sealed partial class TeamBoardsController
{
    private static CompeteOpeningAnimPanel CompetePanel => Get<IPanelSystem>().GetPanel<CompeteOpeningAnimPanel>()!;

    private void OnPlayOpening(PlayOpeningEvt e)
    {
        ApplyAvatars();
        // Building the sequence already takes the old dealer's sign away; only giving the new one
        // waits for its turn.
        Tweens.Sequence().Pausable().WithId(TableTweens.DealCardId)
            .Append(OpeningAnim(e.GameMode))
            .Append(ShowDealerSignOfIDAnim(e.DealerID))
            .OnComplete(EndOpening);
    }

    private static void EndOpening()
    {
        var haveShownTip = Get<IEventTrackingSystem>().HaveShowSettingsTipBefore;
        // The flag is read before it is set, so only an opening that finds it false shows the tip,
        // which then gets the shuffle to pass on.
        ICommand next = haveShownTip.Value ? new ShuffleCmd() : new ShowSettingsTipCmd(new ShuffleCmd());
        haveShownTip.Value = true;
        Send(next);
    }

    private Tween OpeningAnim(GameMode mode)
    {
        switch (mode)
        {
            case GameMode.RELAX:
                return RelaxOpeningAnim();
            case GameMode.COMPETITION:
                return CompeteOpeningAnim();
            default:
                Log.Warning(
                    $"[TeamBoardsController] OnPlayOpening: Game mode should not be {mode} when playing opening.");
                // An empty sequence still lets the dealer's sign and EndOpening follow, so the
                // game goes on.
                return Tweens.Sequence();
        }
    }

    /// <summary>
    /// The boards line up when the sequence starts, not when it is built. Without the shines it
    /// takes 1.075 + 0.25 + 0.25 + 2 × (0.35 + 0.35) = 2.975 seconds.
    /// </summary>
    private Tween RelaxOpeningAnim() => Tweens.Sequence()
        .OnStart(LineUp)
        .Wait(1.075f)
        .AppendTogether(imgBlueBoard.ScaleTo(0, 0.25f), imgRedBoard.ScaleTo(0, 0.25f))
        .Call(Audio.PlayOpeningRing)
        .AppendTogether(TeamBoardArr.Select(board => board.ScaleTo(1, 0.25f)))
        .Append(TakeSeatsAnim(Seats.Left, Seats.Right))
        .Append(TakeSeatsAnim(Seats.Human, Seats.Across));

    /// <summary>
    /// The avatar positions are read while the sequence is being built, before part one plays.
    /// </summary>
    private Tween CompeteOpeningAnim() => Tweens.Sequence()
        .Append(CompetePanel.CompeteOpeningAnimPart1([.. TeamBoardArr.Select(board => board.AvatarPos)]))
        .AppendTogether(TeamBoardArr.Select(board => board.ShowBoardAnim()))
        .Append(CompetePanel.CompeteOpeningAnimPart2())
        .Wait(0.3f);

    private void LineUp()
    {
        imgBlueBoard.Scale = imgRedBoard.Scale = 1;
        foreach (var (seat, board) in TeamBoardArr.Index())
        {
            board.WorldPosition = ToWorld(TeamBrdOpngStrtPosArr[seat]);
            board.TransBrief();
            board.HideBoard();
        }
    }

    private Tween TakeSeatsAnim(params int[] seats) => Tweens.Sequence()
        .Wait(0.35f)
        .AppendTogether(seats.Select(seat => TeamBoardArr[seat].MoveTo(players[seat].BoardPosition, 0.35f)))
        .AppendTogether(seats.Select(seat => TeamBoardArr[seat].ShineAnim()));
}

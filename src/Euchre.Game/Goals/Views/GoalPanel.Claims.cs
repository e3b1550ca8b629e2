/*
 * Runs the claims as routines: one achievement, all completed ones, or the finished daily tasks.
 * Each starts with BeginClaim and sends its commands through Pay. While isClaiming is set,
 * RefreshIfIdle holds back refreshes. Achievement claims finish in EndClaim, which catches up and
 * unlocks the panel; ClaimDailyTasks only clears the flag, as AfterRound closes the panel next.
 */
namespace Euchre.Game.Goals.Views;

// A command pays and records each claim at once. Everything after it only shows what has happened.
public sealed partial class GoalPanel
{
    private const float BeatSeconds = 0.4f;

    private IEnumerable<Wait> ClaimOne(AchievementItem item)
    {
        BeginClaim();
        Pay(new ClaimAchievementsCmd([item.myAchievementBean]), item.Icons.CurvedFlight(ExpLogo));
        yield return Play(header.GainAnim(isHurried: false).Wait(BeatSeconds));

        Play(item.AfterRewardAnim());
        // An iterator does nothing until it is enumerated, so its waits are passed on one by one.
        foreach (var wait in EndClaim())
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> ClaimAll()
    {
        BeginClaim();
        // The rows are fixed here because they are needed again after the claim is sent, when
        // completeList may have changed.
        var items = Achievements.completeList.Select(bean => achievementDic[bean]).ToList();
        var flights = items.Select(item => item.Icons.GatheredFlight(ExpLogo, FlagObj.WorldPosition.Y));
        Pay(new ClaimAchievementsCmd(Achievements.completeList), Tweens.Together(flights));
        // The rows wait 0.8 seconds, until their first icons land; the fifth lands at 4 * 0.1 +
        // 0.8 = 1.2.
        Play(Tweens.Together(items.Select(item => item.AfterRewardAnim())).Delayed(RewardIcons.FlightSeconds));
        yield return Play(header.GainAnim(isHurried: true).Wait(BeatSeconds));

        foreach (var wait in EndClaim())
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> ClaimDailyTasks()
    {
        BeginClaim();
        var list = ListOf(DailyContent);
        var finished = DailyTasks.Where(bean => bean.ShouldShowAnime()).Select(ItemOf).ToList();
        yield return Wait.Seconds(2 * BeatSeconds);

        foreach (var item in finished)
        {
            // Scrolls the row to 20 below the list's top: 300 down gives 280, while 10 down gives
            // -10 and is clamped to 0.
            Play(DailyContent.MoveYTo(Math.Clamp(Math.Abs(item.Y) - 20, 0, list.MaxOffset), 0.3f));
            yield return Wait.Seconds(0.5f);

            // The debug tools may have drawn other tasks meanwhile.
            if (item.IsDestroyed)
            {
                break;
            }

            Pay(new ClaimDailyTaskCmd(item.myDailyTaskBeanTask), item.Icons.StraightFlight(ExpLogo));
            Play(item.CompleteAnim());
            yield return Play(header.GainAnim(isHurried: false).Wait(BeatSeconds));

            header.RefreshNumbers();
            yield return Wait.Seconds(0.2f);
        }

        yield return Play(header.RankSwapAnim());
        isClaiming = false;
    }

    private void BeginClaim()
    {
        isClaiming = true;
        AcceptInput(false);
        ListOf(AchievementContent).StopMovement();
    }

    /// <summary>
    /// The flight is built before this call, so it starts from where the row stood before the claim
    /// was sent.
    /// </summary>
    private void Pay(ICommand claim, Tween flight)
    {
        Send(claim);
        Audio.PlayGainExp();
        Play(Tweens.Together(flight, header.CatchAnim()));
    }

    private IEnumerable<Wait> EndClaim()
    {
        header.RefreshNumbers();
        UpdateAchievementState();
        yield return Wait.Seconds(BeatSeconds);
        yield return Play(header.RankSwapAnim());

        isClaiming = false;
        RefreshAll();
        // If a round has ended meanwhile, openInfo already says so and the controls stay off.
        AcceptInput(true);
    }
}

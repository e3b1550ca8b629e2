using Euchre.Game.Progression;

namespace Euchre.Game.Goals;

// A claim and its experience reach the disk together, so that no quit can pay a reward twice or lose it.

/// <summary>Pays those of the achievements that are complete as one gain, and opens their next phases.</summary>
public sealed class ClaimAchievementsCmd(IEnumerable<AchievementBean> beans) : Command
{
    protected override void OnExecute()
    {
        var paid = beans.Distinct().Where(bean => bean.IsComplete()).ToList();
        if (paid.Count == 0)
        {
            return;
        }

        var achievements = Get<AchievementSystem>();
        using (Get<IStorageUtility>().BeginScope())
        {
            Get<ILevelExpSystem>().GainExp(paid.Sum(bean => bean.GetRewardExp()), goalPanel: true);
            foreach (var bean in paid)
            {
                bean.OnComplete();
                TransferSystem.LogAchievementStart(bean);
                achievements.TryRemoveCompleteItem(bean);
            }

            achievements.SaveAchievementTask();
        }

        Send(new UpdateAchievementCommands());
    }
}

/// <summary>Pays a daily task that is complete and not yet claimed.</summary>
public sealed class ClaimDailyTaskCmd(DailyTaskBean bean) : Command
{
    protected override void OnExecute()
    {
        if (!bean.ShouldShowAnime())
        {
            return;
        }

        using var scope = Get<IStorageUtility>().BeginScope();
        Get<ILevelExpSystem>().GainExp(bean.rewardExp, goalPanel: true);
        bean.hasReward = true;
        TransferSystem.LogDailyEnd(bean);
        Get<DailyTaskSystem>().SaveDailyTask();
    }
}

namespace Euchre.Game.Goals;

/// <summary>The content of the achievements' file: one record for each type, in the order of the types.</summary>
public sealed class AchievementInfo
{
    public List<AchievementBean> achievementList = [];

    public static int GetBaseTargetNum(int i)
    {
        if (AchievementRule.Of((AchievementType)i) is { } rule)
        {
            return rule.BaseTarget;
        }

        Log.Error("Something Wrong On Create Achievement Task !");
        return 1;
    }

    public void InitAllAchievementItem() => achievementList = [.. AchievementRule.All.Select(CreateBean)];

    /// <summary>Starts each record over that a loaded file lacks or has spoilt, and keeps the others.</summary>
    internal void Repair() => achievementList = [.. AchievementRule.All.Select(KeepOrCreateBean)];

    private static AchievementBean CreateBean(AchievementRule rule) => new()
    {
        taskType = rule.Type,
        unlockLevel = rule.UnlockLevel,
        phase = 1,
        baseTarget = GetBaseTargetNum((int)rule.Type),
        baseRewardExp = rule.BaseReward,
    };

    private AchievementBean KeepOrCreateBean(AchievementRule rule)
    {
        if (achievementList.Find(bean => bean?.taskType == rule.Type && bean.IsUsable()) is { } stored)
        {
            return stored;
        }

        Log.Warning($"Achievement {rule.Type} cannot be used; the default is used.");
        return CreateBean(rule);
    }
}

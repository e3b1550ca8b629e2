namespace Euchre.Game.Goals;

/// <summary>The content of the daily tasks' file: the day's tasks, in the order of their groups.</summary>
public sealed class DailyTaskInfo
{
    public List<DailyTaskBean> dailyBeanList = [];

    /// <summary>Starts each task over that a loaded file has spoilt, and keeps the others.</summary>
    internal void Repair() => dailyBeanList = [.. dailyBeanList.Select((bean, i) => KeepOrCreateBean(bean, i + 1))];

    private static DailyTaskBean KeepOrCreateBean(DailyTaskBean? stored, int group)
    {
        if (stored?.IsUsable() == true)
        {
            return stored;
        }

        Log.Warning($"Daily task {group} cannot be used; the default is used.");
        var isKnown = stored is not null && Enum.IsDefined(stored.taskType);
        return DailyTaskBean.Create(isKnown ? stored!.taskType : DailyTaskRule.Draw(group));
    }
}

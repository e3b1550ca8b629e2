namespace Euchre.Game.Goals;

/// <summary>The saved record of one daily task.</summary>
public sealed class DailyTaskBean
{
    private const int MaxReward = 1_000_000;

    public DailyTaskType taskType;
    public int lastProgress;
    public int curProgress;
    public int target;
    public int rewardExp;
    public int roundCount;
    public int gameCount;

    /// <summary>The reward has been granted.</summary>
    public bool hasReward;

    /// <summary>The task's end has been reported to analytics.</summary>
    public bool hasLog;

    public static DailyTaskBean Create(DailyTaskType type)
    {
        if (DailyTaskRule.Of(type) is { } rule)
        {
            return new DailyTaskBean { taskType = type, target = rule.Target, rewardExp = rule.Reward };
        }

        Log.Error("Something Wrong On Create Dally Task !");
        return new DailyTaskBean { taskType = type };
    }

    public bool IsComplete() => curProgress >= target;

    /// <summary>The task is done and its reward is still to be claimed.</summary>
    public bool ShouldShowAnime() => !hasReward && IsComplete();

    internal bool IsUsable() =>
        this is { target: >= 1, rewardExp: >= 0 and <= MaxReward, roundCount: >= 0, gameCount: >= 0 }
        && Enum.IsDefined(taskType)
        && curProgress >= 0
        && curProgress <= target;
}

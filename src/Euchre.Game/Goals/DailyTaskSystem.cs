namespace Euchre.Game.Goals;

/// <summary>Draws the day's four tasks, counts their progress and saves them.</summary>
public sealed class DailyTaskSystem : GameSystem
{
    public const string FileName = "DailyTaskSaveInfo.json";

    private readonly SaveStore store = Runtime.Current.Store;

    private IAchievementInfoSystem facts = null!;

    public DailyTaskInfo curTaskInfo { get; private set; } = new();

    /// <summary>The last round's end left a task complete and unclaimed.</summary>
    public bool anyTaskComplete { get; private set; }

    public void InitDailyTaskInfo(bool isNewDay)
    {
        // Read on a new day too, so that an unreadable file is set aside and not written over.
        var saved = store.LoadDocument<DailyTaskInfo>(
            FileName, info => info.dailyBeanList is { Count: DailyTaskRule.GroupCount });
        if (isNewDay || saved is null)
        {
            CreateNewTaskInfo();
        }
        else
        {
            curTaskInfo = saved;
            saved.Repair();
        }
    }

    public void UpdateAllTaskProgress(bool gameEnd)
    {
        foreach (var bean in curTaskInfo.dailyBeanList.Where(bean => !bean.hasReward))
        {
            if (!bean.IsComplete())
            {
                bean.roundCount++;
                bean.gameCount += gameEnd ? 1 : 0;
            }

            bean.lastProgress = bean.curProgress;
            bean.curProgress += Math.Min(ProgressOf(bean.taskType, gameEnd), bean.target - bean.curProgress);
        }

        anyTaskComplete = curTaskInfo.dailyBeanList.Exists(bean => bean.ShouldShowAnime());
        SaveDailyTask();
    }

    public void SaveDailyTask() => store.SaveDocument(FileName, curTaskInfo);

    /// <summary>Draws new tasks at once, for the debug tools.</summary>
    public void ReCreateNewTaskInfo()
    {
        CreateNewTaskInfo();
        Log.Error("ReCreate Over!");
    }

    protected override void OnInit() => facts = Get<IAchievementInfoSystem>();

    private void CreateNewTaskInfo()
    {
        var types = Enumerable.Range(1, DailyTaskRule.GroupCount).Select(DailyTaskRule.Draw);
        curTaskInfo = new DailyTaskInfo { dailyBeanList = [.. types.Select(DailyTaskBean.Create)] };
        curTaskInfo.dailyBeanList.ForEach(TransferSystem.LogDailyStart);
        SaveDailyTask();
    }

    private int ProgressOf(DailyTaskType type, bool gameEnd)
    {
        if (DailyTaskRule.Of(type) is { } rule)
        {
            return rule.AtRoundEnd(facts, gameEnd);
        }

        Log.Error("Something Wrong On Update Dally Task !");
        return 0;
    }
}

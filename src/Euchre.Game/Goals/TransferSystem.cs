using Euchre.Game.Analytics;
using Euchre.Game.Progression;

namespace Euchre.Game.Goals;

/// <summary>What the goals need from the rest of the game: the player's level, texts and analytics.</summary>
public sealed class TransferSystem : GameSystem
{
    private static readonly char[] logChars = ['[', ',', ']'];

    private static TransferSystem Current => EuchreApp.Instance.Get<TransferSystem>();

    public static int GetLevel() => Current.Get<ILevelExpSystem>().Level;

    public static string GetStringByKey(string key) => Current.Get<ILocalizationSystem>().GetLocalizedString(key);

    /// <summary>Reports the start of a phase, unless the achievement is still locked.</summary>
    public static void LogAchievementStart(AchievementBean bean)
    {
        if (bean.HasUnlocked())
        {
            Report("Lifetime_Task_Start", (int)bean.taskType, bean.phase);
        }
    }

    /// <summary>Reports the end of a phase, once.</summary>
    public static void LogAchievementEnd(AchievementBean bean)
    {
        if (!bean.hasLog)
        {
            bean.hasLog = true;
            Report("Lifetime_Task_End", (int)bean.taskType, bean.phase, bean.roundCount, bean.gameCount);
        }
    }

    public static void LogDailyStart(DailyTaskBean bean) => Report("Daily_Task_Start", (int)bean.taskType);

    /// <summary>Reports the end of a task, once.</summary>
    public static void LogDailyEnd(DailyTaskBean bean)
    {
        if (!bean.hasLog)
        {
            bean.hasLog = true;
            Report("Daily_Task_End", (int)bean.taskType, bean.roundCount, bean.gameCount);
        }
    }

    public static string GetLogStr(IEnumerable<string> logStr) =>
        logChars[0] + string.Join(logChars[1], logStr) + logChars[2];

    private static void Report(string eventID, params int[] values) => Current.Get<IEventTrackingSystem>().LogEvent(
        eventID, new Dictionary<string, string> { ["para_1"] = GetLogStr(values.Select(value => $"{value}")) });
}

/*
 * Four debug buttons, each bound to a public handler that acts directly on the goal systems, the
 * level system or the runtime's time scale. The handlers are independent of one another, and only
 * the speed button keeps state between clicks.
 */
using Euchre.Game.Goals;
using Euchre.Game.Goals.Views;
using Euchre.Game.Progression;

namespace Euchre.Game.Debugging;

/// <summary>The buttons that bring goals and levels about without playing for them, and speed the game up.</summary>
public sealed class TestGroup : View
{
    private const int LevelJump = 18;
    private const int MaxSpeed = 5;
    private const float ButtonWidth = 290;

    /// <summary>
    /// The scale that the next click will apply, not the one in force. Clicks give 2, 3, 4, 5, 1
    /// and then 2 again, as 5 % 5 + 1 is 1.
    /// </summary>
    private int speed = 2;

    public void OnDailyClick()
    {
        Get<DailyTaskSystem>().ReCreateNewTaskInfo();
        // The panel may not exist, in which case there is nothing to clear.
        Get<IPanelSystem>().GetPanel<GoalPanel>()?.ClearDailyDic();
    }

    public void OnAchievementClick() => Get<AchievementSystem>().SetAllComplete();

    public void OnAddLevelClick()
    {
        var levels = Get<ILevelExpSystem>();
        // Read before the level changes, because OnAddLevel is told the level that the player came
        // from.
        var oriLevel = levels.Level;
        levels.Level = Math.Min(oriLevel + LevelJump, ILevelExpSystem.MaxLevel);
        levels.OnAddLevel(oriLevel);
    }

    public void OnSpeedClick()
    {
        Runtime.TimeScale = speed;
        speed = speed % MaxSpeed + 1;
    }

    protected override Node[] Build() =>
    [
        new Grid(2, new(ButtonWidth + 12, 96))
        {
            new DebugButton("New tasks", ButtonWidth).Does(OnDailyClick),
            new DebugButton("Achieve all", ButtonWidth).Does(OnAchievementClick),
            new DebugButton($"Level +{LevelJump}", ButtonWidth).Does(OnAddLevelClick),
            new DebugButton("Next speed", ButtonWidth).Does(OnSpeedClick),
        }.Pinned(Anchor.Top),
    ];
}

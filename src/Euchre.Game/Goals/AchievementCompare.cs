namespace Euchre.Game.Goals;

/// <summary>Orders achievements from the bottom of their list to its top, where the furthest along stands.</summary>
public sealed class AchievementCompare : Comparer<AchievementBean>
{
    public override int Compare(AchievementBean? a, AchievementBean? b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        var byRatio = a.GetRatio().CompareTo(b.GetRatio());
        return byRatio != 0 ? byRatio : b.taskType - a.taskType;
    }
}

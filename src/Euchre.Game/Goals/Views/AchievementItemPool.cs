namespace Euchre.Game.Goals.Views;

/// <summary>Makes the achievements' rows while the game starts, so that their tab only has to move them.</summary>
public sealed class AchievementItemPool : Node
{
    private readonly List<AchievementItem> achievementList = [];

    public AchievementItemPool()
    {
        Active = false;
        Runtime.Provide(this);
    }

    public static AchievementItemPool Instance => Runtime.Current.Require<AchievementItemPool>();

    public void PreCreateItem()
    {
        while (achievementList.Count < AchievementRule.All.Count)
        {
            achievementList.Add(new AchievementItem().Set(Add));
        }
    }

    public AchievementItem? GetItem(int index) => achievementList.ElementAtOrDefault(index);
}

/*
 * Switches between the tabs and keeps one row for each task or achievement. RefreshList asks
 * ItemOf for every bean of the current tab; ItemOf makes a row at first need and afterwards
 * returns the same one from its dictionary. Game events arrive through RefreshIfIdle, while
 * opening the panel and ending an achievement claim call RefreshAll directly.
 */
using Euchre.Game.Table;

namespace Euchre.Game.Goals.Views;

// The two tabs and what they list.
public sealed partial class GoalPanel
{
    /// <summary>
    /// Closing the panel sets this, so that the next opening gets past the early return in
    /// OnGoalModeBtnClick even for the same tab.
    /// </summary>
    private const int NoTab = -1;

    private static readonly string[] btnSprites = ["tab_off", "tab_on"];
    private static readonly Color unSelectColor = Color.Hex(0xD0FFC1);

    private readonly Dictionary<DailyTaskBean, DailyTaskItem> dailyDic = [];
    private readonly Dictionary<AchievementBean, AchievementItem> achievementDic = [];

    private int curPanelIndex = NoTab;

    private static AchievementSystem Achievements => Get<AchievementSystem>();

    private static List<DailyTaskBean> DailyTasks => Get<DailyTaskSystem>().curTaskInfo.dailyBeanList;

    /// <summary>Drops the daily rows, after other tasks have been drawn.</summary>
    public void ClearDailyDic()
    {
        foreach (var item in dailyDic.Values)
        {
            item.Destroy();
        }

        // Without this, ItemOf would go on returning destroyed rows. A running ClaimDailyTasks
        // notices IsDestroyed and stops.
        dailyDic.Clear();
        RefreshIfIdle();
    }

    /// <summary>
    /// The content must lie inside a scroll view, as List builds it.
    /// </summary>
    private static ScrollView ListOf(Node content) => content.Enclosing<ScrollView>()!;

    private static void ShowTab(Button tab, Text label, Node page, bool isSelected)
    {
        tab.Sprite = Art.Sprite(btnSprites[isSelected ? 1 : 0]);
        label.Color = isSelected ? Color.White : unSelectColor;
        label.OutlineColor = isSelected ? Palette.GreenDark : Palette.WoodDark;
        page.SafeActive(isSelected);
    }

    private void OnGoalModeBtnClick(int panelIndex)
    {
        if (panelIndex == curPanelIndex)
        {
            return;
        }

        curPanelIndex = panelIndex;
        var isDaily = panelIndex == ShowGoalPanelCmd.DailyTaskTab;
        ShowTab(DailyTaskBtn, DailyTaskText, DailyView, isDaily);
        ShowTab(AchievementBtn, AchievementText, AchievementView, !isDaily);
        ListOf(isDaily ? DailyContent : AchievementContent).ScrollToStart();
        RefreshList();
        // Sorting comes after RefreshList, which creates the rows to be sorted. Later refreshes
        // don't sort, so rows keep their places until the tab is chosen anew.
        if (!isDaily)
        {
            SortAchievementList();
        }
    }

    // A claim is paid before it is shown, so a refresh in the middle of one would give its ending away.
    private void RefreshIfIdle()
    {
        if (isOpen && !isClaiming)
        {
            RefreshAll();
        }
    }

    private void RefreshAll()
    {
        header.Refresh();
        UpdateAchievementState();
        RefreshList();
    }

    private void RefreshList()
    {
        // Every other index, NoTab included, takes the achievements' branch.
        if (curPanelIndex == ShowGoalPanelCmd.DailyTaskTab)
        {
            countdown.Refresh();
            DailyTasks.ForEach(bean => ItemOf(bean).Refresh());
        }
        else
        {
            foreach (var (index, bean) in Achievements.curAchievementInfo.achievementList.Index())
            {
                ItemOf(bean, index).Refresh();
            }
        }
    }

    private DailyTaskItem ItemOf(DailyTaskBean bean)
    {
        if (!dailyDic.TryGetValue(bean, out var item))
        {
            DailyContent.Add(item = dailyDic[bean] = new DailyTaskItem(bean));
        }

        return item;
    }

    private AchievementItem ItemOf(AchievementBean bean, int index)
    {
        if (!achievementDic.TryGetValue(bean, out var item))
        {
            // The index counts only at the first request, to pick a pooled row; if the pool gives
            // null, a new one is made.
            item = achievementDic[bean] = AchievementItemPool.Instance.GetItem(index) ?? new AchievementItem();
            item.Bind(bean, claim: () => StartRoutine(ClaimOne(item)));
            AchievementContent.Add(item);
        }

        return item;
    }

    /// <summary>
    /// Each row in turn is moved to the front, so the list ends up in the reverse of the comparer's
    /// order: A, B, C is shown as C, B, A.
    /// </summary>
    private void SortAchievementList()
    {
        foreach (var bean in achievementDic.Keys.Order(new AchievementCompare()))
        {
            achievementDic[bean].SiblingIndex = 0;
        }
    }

    private void UpdateAchievementState()
    {
        var count = Achievements.GetCompleteCount();
        ClaimAllBtn.Alpha = count > 0 ? 1 : 0.7f;
        // With nothing to claim the button is disabled as well as faded, so ClaimAll isn't started
        // with an empty list from here.
        ClaimAllBtn.SafeEnable(count > 0);
        badge.Show(count);
        RewardText.Content = $"{Achievements.completeList.Sum(bean => bean.GetRewardExp())}";
    }
}

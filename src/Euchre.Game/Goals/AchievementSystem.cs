/*
 * Keeps the lifetime achievement records as one saved document, and beside it an unsaved list of
 * the beans that are complete but not yet claimed. InitAchievementInfo fills both, from the file
 * or from new records. Settled rounds enter through UpdateAllAchievement and thrown-in hands
 * through the Ask1stBidEvt handler. Both run UpdateEach, which advances the beans, queues the
 * completed ones and publishes the new count. ClaimAchievementsCmd pays a claim, then takes the
 * bean off the list and saves.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;

namespace Euchre.Game.Goals;

/// <summary>Counts the lifetime achievements, saves them, and knows which wait to be claimed.</summary>
public sealed class AchievementSystem : GameSystem
{
    public const string FileName = "AchievementInfo.json";

    private readonly SaveStore store = Runtime.Current.Store;
    private readonly List<AchievementBean> claimable = [];

    private IAchievementInfoSystem facts = null!;

    public AchievementInfo curAchievementInfo { get; private set; } = new();

    /// <summary>The achievements that are complete and not yet claimed, in the order they were completed.</summary>
    public IReadOnlyList<AchievementBean> completeList => claimable;

    private List<AchievementBean> Beans => curAchievementInfo.achievementList;

    public void InitAchievementInfo()
    {
        claimable.Clear();
        // The pattern needs at least one element, so a document with a null or empty list does not
        // pass.
        if (store.LoadDocument<AchievementInfo>(FileName, info => info.achievementList is [_, ..]) is { } saved)
        {
            curAchievementInfo = saved;
            saved.Repair();
            // The list is rebuilt here because it is not saved. Beans reads curAchievementInfo, so
            // the assignment has to come first.
            claimable.AddRange(Beans.Where(bean => bean.IsComplete() && !bean.hasReward));
        }
        else
        {
            curAchievementInfo = new AchievementInfo();
            curAchievementInfo.InitAllAchievementItem();
            Beans.ForEach(TransferSystem.LogAchievementStart);
            SaveAchievementTask();
        }
    }

    public void UpdateAllAchievement(bool gameEnd)
    {
        UpdateEach((bean, rule) =>
        {
            bean.roundCount++;
            bean.gameCount += gameEnd ? 1 : 0;
            bean.Advance(rule.AtRoundEnd(facts, gameEnd));
        });
        SaveAchievementTask();
    }

    public int GetCompleteCount() => claimable.Count;

    public void TryRemoveCompleteItem(AchievementBean achievementBean) => claimable.Remove(achievementBean);

    public void TryRemoveAllCompleteItem() => claimable.Clear();

    public void SaveAchievementTask() => store.SaveDocument(FileName, curAchievementInfo);

    /// <summary>Completes even the locked achievements, for the debug tools. It saves nothing.</summary>
    public void SetAllComplete()
    {
        foreach (var bean in Beans)
        {
            bean.curProgress = bean.GetTarget();
            TryLogTaskEnd(bean);
        }

        AnnounceCount();
    }

    protected override void OnInit()
    {
        facts = Get<IAchievementInfoSystem>();
        On<Ask1stBidEvt>(_ => CountRedeal());
        // Picks what was locked at the old level, and LogAchievementStart then drops what is still
        // locked. From level 3, beans with an unlockLevel of 4 or more are passed on.
        On<UnlockAchievementEvt>(e =>
            Beans.FindAll(bean => bean.unlockLevel > e.oriLevel).ForEach(TransferSystem.LogAchievementStart));
    }

    private void CountRedeal()
    {
        if (!facts.Misdeal)
        {
            return;
        }

        UpdateEach((bean, rule) =>
        {
            if (rule.AtRedeal is { } progress)
            {
                bean.Advance(progress(facts));
            }
        });
        // The rules above read the facts, so these are reset only after UpdateEach and before
        // SaveInfo writes them. Clearing the flag keeps the next first-bid prompt from counting
        // the same misdeal.
        facts.Misdeal = false;
        facts.RevertOnNewRound();

        // The prompt's own save still holds the misdeal, and a resume from it would count it again.
        using (store.BeginScope())
        {
            facts.SaveInfo(Get<ISettingsModel>().GameMode.Value);
            SaveAchievementTask();
        }
    }

    private void UpdateEach(Action<AchievementBean, AchievementRule> update)
    {
        // Beans and rules are paired by position alone, so the saved list must keep the order of
        // AchievementRule.All. Zip stops at the shorter of the two.
        foreach (var (bean, rule) in Beans.Zip(AchievementRule.All))
        {
            if (bean.IsUpdatable())
            {
                update(bean, rule);
            }

            // Runs for beans that were not updatable too, so a complete one comes back here until
            // it is claimed; hasLog and the Contains check keep it from being reported or queued
            // twice.
            TryLogTaskEnd(bean);
        }

        AnnounceCount();
    }

    private void TryLogTaskEnd(AchievementBean bean)
    {
        if (!bean.IsComplete())
        {
            return;
        }

        // Progress beyond the target is dropped here.
        bean.curProgress = bean.GetTarget();
        TransferSystem.LogAchievementEnd(bean);
        if (!claimable.Contains(bean))
        {
            claimable.Add(bean);
        }
    }

    private void AnnounceCount() => Publish(new UpdateAchievementEvent(GetCompleteCount()));
}

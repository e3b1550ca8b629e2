/*
 * Shows one daily task, with its reward and its tick sharing the side area. Refresh sets the row
 * from the bean at once, while CompleteAnim plays the change from reward to tick and ends in
 * Refresh.
 */
namespace Euchre.Game.Goals.Views;

/// <summary>The row of one daily task. A tick is stamped on it once its reward is paid.</summary>
public sealed class DailyTaskItem : GoalItem
{
    private readonly Node reward = new Node().Stretched();
    private readonly Image completeUiView = Art.Image("check").Sized(112);

    public DailyTaskItem(DailyTaskBean bean)
        : base(height: 236, sideWidth: 130, tokenSize: 84)
    {
        (myDailyTaskBeanTask, Name) = (bean, $"{bean.taskType}");
        Medal.Show(bean.taskType);
        rewardText.FontSize = TypeSize.Heading;
        Side.With(reward.With(Icons.At(0, 28), rewardText.Band(Anchor.Center, 56, -46)), completeUiView);
    }

    public DailyTaskBean myDailyTaskBeanTask { get; }

    public void Refresh()
    {
        var bean = myDailyTaskBeanTask;
        taskTypeText.Content = TransferSystem.GetStringByKey($"{bean.taskType}");
        ShowProgress(bean.curProgress, bean.target, bean.rewardExp, bean.ShouldShowAnime());
        reward.Alpha = bean.hasReward ? 0 : 1;
        // Scale and opacity are restored because CompleteAnim starts the tick enlarged and
        // transparent.
        completeUiView.Scaled(1).Faded(1).SafeActive(bean.hasReward);
    }

    /// <summary>
    /// The bean's hasReward must be true before the sequence ends, or the closing Refresh hides the
    /// tick and brings the reward back.
    /// </summary>
    public Tween CompleteAnim()
    {
        completeUiView.Scaled(2.2f).Faded(0).SafeActive(true);
        return Tweens.Sequence()
            .Append(reward.FadeTo(0, 0.4f).Eased(Ease.InQuad))
            .Append(completeUiView.ScaleTo(1, 0.35f).Eased(Ease.OutBack))
            .Join(completeUiView.FadeTo(1, 0.15f))
            .OnComplete(Refresh);
    }
}

namespace Euchre.Game.Goals.Views;

/// <summary>The row of one daily task. A tick is stamped on it once its reward is paid.</summary>
public sealed class DailyTaskItem : GoalItem
{
    private readonly Node reward = new Node().Stretched();
    private readonly Image completeUiView = Art.Image("check").Sized(112);

    public DailyTaskItem(DailyTaskBean bean)
        : base(height: 236, sideWidth: 130, tokenSize: 84)
    {
        (Bean, Name) = (bean, $"{bean.taskType}");
        Medal.Show(bean.taskType);
        RewardText.FontSize = TypeSize.Heading;
        Side.With(reward.With(Icons.At(0, 28), RewardText.Band(Anchor.Center, 56, -46)), completeUiView);
    }

    public DailyTaskBean Bean { get; }

    public void Refresh()
    {
        var title = TransferSystem.GetStringByKey($"{Bean.taskType}");
        Show(title, Bean.curProgress, Bean.target, Bean.rewardExp, Bean.ShouldShowAnime());
        reward.Alpha = Bean.hasReward ? 0 : 1;
        completeUiView.Scaled(1).Faded(1).SafeActive(Bean.hasReward);
    }

    public Tween CompleteAnim()
    {
        completeUiView.Scaled(2.2f).Faded(0).SafeActive(true);
        return Tweens.Sequence()
            .Append(reward.FadeTo(0, 0.4f).Eased(Ease.InQuad))
            .Append(completeUiView.ScaleTo(1, 0.35f).Eased(Ease.OutBack))
            .Join(completeUiView.FadeTo(1, 0.15f));
    }
}

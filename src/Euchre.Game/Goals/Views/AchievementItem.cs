namespace Euchre.Game.Goals.Views;

/// <summary>The row of one achievement, with its claim button or the level that will unlock it.</summary>
public sealed class AchievementItem : GoalItem
{
    private const float SideWidth = 184;

    private readonly LabelButton claimButton = Buttons.Gold("_btn_claim");
    private readonly Image lockObject = Art.Image("inset");
    private readonly Text levelText = Labels.Value(TypeSize.Small).Tinted(Palette.SoftInk);

    public AchievementItem()
        : base(height: 196, SideWidth, tokenSize: 56)
    {
        claimButton.Label.Stretched(14, 4, 14, 14).FontSize = TypeSize.Small;
        Side.With(
            new Row(8) { Icons, rewardText.FittingWidth() }.Band(Anchor.Top, 56, -22),
            claimButton.Band(Anchor.Bottom, 86, 24),
            lockObject.Band(Anchor.Bottom, 76, 28).With(new Row(6)
            {
                Art.Icon("lock", 42).Tinted(Palette.SoftInk),
                levelText.FittingWidth(),
            }.Stretched()));
    }

    public AchievementBean myAchievementBean { get; private set; } = null!;

    /// <summary>The types whose title a refresh leaves as it is. The game's own rows have none.</summary>
    public List<AchievementType> specialType { get; } = [];

    /// <summary>Gives the row its achievement, once and for good.</summary>
    public void Bind(AchievementBean bean, Action claim)
    {
        (myAchievementBean, Name) = (bean, $"{bean}");
        Medal.Show(bean.taskType);
        claimButton.Clicked += claim;
    }

    public void Refresh()
    {
        var bean = myAchievementBean;
        var (isUnlocked, isComplete, target) = (bean.HasUnlocked(), bean.IsComplete(), bean.GetTarget());
        if (!specialType.Contains(bean.taskType))
        {
            taskTypeText.Content = string.Format(TransferSystem.GetStringByKey($"{bean.taskType}"), target);
        }

        ShowProgress(bean.curProgress, target, bean.GetRewardExp(), isComplete);
        levelText.Content = string.Format(TransferSystem.GetStringByKey("_label_level_cap"), bean.unlockLevel);
        lockObject.SafeActive(!isUnlocked);
        (Medal.Alpha, lineImage.Alpha) = isUnlocked ? (1, 1) : (0.5f, 0.7f);

        claimButton.SafeActive(isUnlocked);
        claimButton.SafeEnable(isComplete);
        claimButton.Sprite = Art.Sprite(isComplete ? "button_gold" : "button_cream_pressed");
        claimButton.Label.Color = isComplete ? Palette.WoodDark : Palette.SoftInk;
        claimButton.Alpha = isComplete ? 1 : 0.7f;
    }

    /// <summary>Lets the bar sink to where the next phase begins, and then shows that phase.</summary>
    public Tween AfterRewardAnim() => lineImage.SlideTo(myAchievementBean.GetRatio(), 0.4f).OnComplete(Refresh);
}

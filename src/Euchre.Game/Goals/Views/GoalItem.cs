/*
 * Lays out a list row once, in the constructor, and leaves the kinds of row to fill the parts it
 * exposes to them. Medal, the text, the bar and Side are placed here; rewardText and Icons are
 * only created, so they show once a derived row has put them somewhere. ShowProgress rewrites what
 * changes and can be called again at each refresh.
 */
namespace Euchre.Game.Goals.Views;

/// <summary>What the rows of both lists share: a card with a medal, a title, a progress bar and a reward.</summary>
public abstract class GoalItem : Image
{
    private const float MedalSize = 108;
    private const float Margin = 20;

    private readonly Text progressText;

    /// <param name="sideWidth">The room that the kind of row keeps for itself at the right.</param>
    protected GoalItem(float height, float sideWidth, float tokenSize)
        : base(Art.Sprite("card"))
    {
        // Each inset counts the margin twice, outside the part and between it and the text: at the
        // left 108 + 2 * 20 = 148.
        var (left, right) = (MedalSize + 2 * Margin, sideWidth + 2 * Margin);
        taskTypeText = Labels.Value(TypeSize.Small).Wrapped().Aligned(TextAlign.Left).Set(t => t.LineHeight = 1.12f);
        progressText = new Text("", TypeSize.Small).Bright(Palette.WoodDark).Stretched(16, 0, 16, 0);
        rewardText = Labels.Value(TypeSize.Body).Tinted(Palette.Wood);
        Icons = new RewardIcons(tokenSize);
        this.Sized(0, height).Pivoted(Anchor.Top).With(
            Medal.Pinned(Anchor.Left, Margin),
            new Node().Stretched(left, height * 0.07f, right, height * 0.14f).With(
                taskTypeText.Stretched(0, 0, 0, 56),
                lineImage.Band(Anchor.Bottom, 50).With(progressText)),
            Side.Pinned(Anchor.Right, -Margin).Sized(sideWidth, height));
    }

    public RewardIcons Icons { get; }

    protected Text taskTypeText { get; }

    protected GoalMedal Medal { get; } = new(MedalSize);

    protected Slider lineImage { get; } = Art.Bar("green");

    protected Node Side { get; } = new();

    protected Text rewardText { get; }

    protected void ShowProgress(int progress, int target, int reward, bool isClaimable)
    {
        Sprite = Art.Sprite(isClaimable ? "card_gold" : "card");
        progressText.Content = $"{progress} / {target}";
        // The cast keeps the fraction: 2 of 5 gives 0.4, where whole numbers would give 0.
        lineImage.Value = (float)progress / target;
        rewardText.Content = $"{reward}";
    }
}

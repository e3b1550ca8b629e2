namespace Euchre.Game.Table.Results;

/// <summary>One reason for experience, and how much it paid.</summary>
public sealed class RewardLine : Image
{
    private readonly TextL10ner txtReason;
    private readonly Text txtPoints;

    public RewardLine(string reasonKey, int points, string ground = "card")
        : base(Art.Sprite(ground))
    {
        this.Sized(0, 88).With(
            txtReason = Labels.Body(reasonKey, 42).Aligned(TextAlign.Left).Stretched(32, 8, 230, 10),
            txtPoints = Labels.Value(TypeSize.Heading).Tinted(Palette.Green).Aligned(TextAlign.Right)
                .Sized(140, 64).Pinned(Anchor.Right, -88, 1),
            Art.Image("exp").Sized(56).At(Anchor.Right, -50, 1));
        Show(reasonKey, points);
    }

    public void Show(string reasonKey, int points) => (txtReason.Key, txtPoints.Content) = (reasonKey, $"+{points}");

    /// <summary>Takes its place in the list at once, and drops into it when played.</summary>
    public Tween AppearAnim()
    {
        (Active, Alpha, Scale) = (true, 0, 1.3f);
        return Tweens.Together(this.ScaleTo(1, 0.3f), this.FadeTo(1, 0.3f));
    }
}

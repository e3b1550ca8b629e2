/*
 * Shows one team's players, points and progress, and plays its gain into the score. The order is
 * Show, which resets the row and hides every gain, then ShowGain, then CountUpAnim with the new
 * total. TransTierScoreAnim may follow, to replace the gain with the tier label.
 */
namespace Euchre.Game.Table.Results;

/// <summary>One team on the score board: its players, its points, and what it just gained.</summary>
public sealed class TeamScoreRow : Image
{
    /// <summary>
    /// The gain and the tier label share this spot, which lets one take the other's place, and the
    /// flying copy sets out from it.
    /// </summary>
    private static readonly Vector2 GainSpot = new(176, 36);

    private readonly Avatar firstAvatar = new(116);
    private readonly Avatar secondAvatar = new(116);
    private readonly Slider slider;
    private readonly Text txtScore;
    private readonly Node scorePlate;
    /// <summary>
    /// A second copy of the gain, so that the first can stay where it is. CountUpAnim puts it on
    /// GainSpot, moves it to the score plate and fades it out, and then writes the new total there.
    /// </summary>
    private readonly Text txtFlyingScore;

    public TeamScoreRow(string color, string nameKey, Color ink, Color edge)
        : base(Art.Sprite("card")) => this.Sized(808, 172).With(
        firstAvatar.At(-322, 2),
        secondAvatar.At(-200, 2),
        Labels.Heading(nameKey).Tinted(ink).Aligned(TextAlign.Left).Sized(230, 60).At(-3, GainSpot.Y),
        slider = Art.Bar(color).Sized(362, 44).At(59, -32),
        scorePlate = new Image($"Images/Table/board_{color}").Sized(124).At(320, 4).With(
            txtScore = new Text("", TypeSize.Display).Bright(edge).Sized(104, 96).At(0, 2)),
        AddScore = Labels.Value(TypeSize.Title).Tinted(ink).Sized(120, 68).At(GainSpot.X, GainSpot.Y),
        txtFlyingScore = Labels.Value(TypeSize.Title).Tinted(ink).Outlined(Color.White).Sized(120, 68),
        TierScore = new TierScoreLabel().At(GainSpot.X, GainSpot.Y));

    /// <summary>The round's gain.</summary>
    public Text AddScore { get; }

    public TierScoreLabel TierScore { get; }

    /// <summary>Shows the team's points, and no gain of any kind.</summary>
    public void Show(int points, int scoreToEnd, int firstAvatarID, int secondAvatarID)
    {
        firstAvatar.Show(firstAvatarID);
        secondAvatar.Show(secondAvatarID);
        (slider.MaxValue, slider.Value) = (scoreToEnd, points);
        // The scale is set back as well, in case a count-up was cut short while the number was
        // swollen.
        txtScore.Scaled(1).Content = $"{points}";
        // Hidden by scale, so whatever shows one of these later must set its scale again and not
        // just its alpha.
        AddScore.Scale = txtFlyingScore.Scale = TierScore.Scale = 0;
    }

    /// <summary>
    /// Fills the flying copy too, which stays hidden until CountUpAnim. Faded(1) undoes the fade
    /// that TransTierScoreAnim leaves on the gain. A gain of 0 is written "+0".
    /// </summary>
    public void ShowGain(int gain) => txtFlyingScore.Content = AddScore.Scaled(1).Faded(1).Content = $"+{gain}";

    /// <summary>Runs the bar up to the new points while the gain flies into the score.</summary>
    public Tween CountUpAnim(int points) => Tweens.Together(
        slider.SlideTo(points, 1.5f),
        Tweens.Sequence()
            .Append(AddScore.ScaleTo(0.5f, 0.15f).AndBack())
            .Call(() => txtFlyingScore.At(GainSpot.X, GainSpot.Y).Scaled(1).Faded(1))
            .Append(txtFlyingScore.MoveTo(scorePlate.Position, 0.4f))
            .Append(txtFlyingScore.FadeTo(0, 0.2f))
            .Call(() => txtScore.Content = $"{points}")
            .Append(txtScore.ScaleTo(2, 0.15f).AndBack()));

    /// <summary>Turns the round's gain into the tier label.</summary>
    public Tween TransTierScoreAnim() => Tweens.Sequence()
        .OnStart(() => TierScore.Scaled(0).Faded(0))
        .Append(AddScore.FadeTo(0, 0.35f))
        .Append(TierScore.ScaleTo(1, 0.8f).Eased(Ease.OutBack))
        .Join(TierScore.FadeTo(1, 0.8f));
}

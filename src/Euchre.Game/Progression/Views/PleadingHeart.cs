/*
 * Draws the heart from a body and six loose parts, and makes it tremble. Rest defines the pose,
 * and both the constructor and CryAnim start from it. The eyes, brows and hands then loop
 * independently, with opposite signs on the left and right to mirror the movement.
 */
namespace Euchre.Game.Progression.Views;

/// <summary>The figure that begs for a rating, with tears in its eyes.</summary>
public sealed class PleadingHeart : Image
{
    private const float BrowY = 37.4f;

    private readonly Image eyeLeft = Part("eye_left");
    private readonly Image eyeRight = Part("eye_right");
    private readonly Image browLeft = Part("brow_left");
    private readonly Image browRight = Part("brow_right");
    private readonly Image handLeft = Part("hand_left");
    private readonly Image handRight = Part("hand_right");

    public PleadingHeart()
        : base("Images/Rating/body") => this.With(eyeLeft, eyeRight, browLeft, browRight, handLeft, handRight).Rest();

    /// <summary>The endless trembling, from the pose at rest.</summary>
    public Sequence CryAnim()
    {
        // An earlier run may have been killed in mid-movement, so the parts go back to their
        // places first.
        Rest();
        return Tweens.Together(
            Quiver(eyeLeft, 4.5f),
            Quiver(eyeRight, -4.5f),
            Plead(browLeft, handLeft, 1.5f),
            Plead(browRight, handRight, -1.5f));
    }

    private static Image Part(string name) => new($"Images/Rating/{name}");

    private static Tween Quiver(Node eye, float angle) => Tweens.Sequence()
        .Append(eye.RotateTo(angle, 0.1f).AndBack())
        .Append(eye.RotateTo(-angle, 0.1f).AndBack())
        .Loops(Tween.Endless);

    /// <summary>
    /// The brow goes from 37.4 to 35.4 and back in 0.4 s a round. The hand's shake lasts 0.15 s and
    /// so ends within the first half.
    /// </summary>
    private static Tween Plead(Node brow, Node hand, float strength) => Tweens
        .Together(brow.MoveYTo(BrowY - 2, 0.2f), hand.Shake(0.15f, strength, vibrato: 10, randomness: 90))
        .Append(brow.MoveYTo(BrowY, 0.2f))
        .Loops(Tween.Endless);

    private void Rest()
    {
        eyeLeft.At(-45, -6).Turned(0);
        eyeRight.At(45, -6).Turned(0);
        browLeft.At(-47, BrowY);
        browRight.At(47, BrowY);
        handLeft.At(-25, -92);
        handRight.At(25, -92);
    }
}

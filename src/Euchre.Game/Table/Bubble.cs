/*
 * Draws a text bubble with its tail and hides or shows it by scale alone. The origin is the tip of
 * the tail, so scaling makes the bubble grow out of that point, and the constructor arranges body
 * and tail around it according to the seat.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>A seat's speech bubble. It is placed by, and grows from, the tip of its tail.</summary>
public sealed class Bubble : View
{
    private const float TailLength = 27;
    private const float MinWidth = 150;
    private const float Padding = 28;

    private readonly Image body = new Image("Images/Table/bubble").Sized(MinWidth, 104);
    private readonly Image tail = new Image("Images/Table/bubble_tail").Pivoted(Anchor.Top);
    private readonly Text text = new Text("", 42) { HasTags = true, Height = 100 }
        .Heavy().FittingWidth().Tinted(Color.Hex(0x1D2230));

    public Bubble(int seat)
    {
        if (SeatLayout.IsAtSide(seat))
        {
            // Above the board, growing away from the edge of the screen.
            var isLeft = seat == Seats.Left;
            // The body is pivoted at a bottom corner, 75 to one side of the tip at the minimum
            // width, so a longer text widens it only towards the middle of the screen.
            body.Pivoted(isLeft ? Anchor.BottomLeft : Anchor.BottomRight).At(MinWidth / (isLeft ? -2 : 2), TailLength);
            // The extra 1 tucks the tail under the body's edge and leaves no gap.
            tail.At(0, TailLength + 1);
        }
        else
        {
            body.Pivoted(Anchor.Right).At(-TailLength, 0);
            tail.At(-TailLength - 1, 0).Turned(90);
        }

        HideBubble();
    }

    public string Content => text.Content;

    /// <summary>
    /// The text is written when the growth starts, and the scale is set to 0 first, so a bubble
    /// still open grows anew.
    /// </summary>
    public Tween ShowBubbleAnim(string content) => Tweens.Sequence()
        .Call(Audio.PlayBubble)
        .Append(this.ScaleTo(1, 0.2f).OnStart(() =>
        {
            HideBubble();
            Write(content);
        }));

    public void ShowBubble(string content)
    {
        Write(content);
        Scale = 1;
    }

    public void HideBubble() => Scale = 0;

    protected override Node[] Build() => [body.With(text), tail];

    private void Write(string content)
    {
        text.Content = content;
        // The text must be set before it is measured. A width of 200 gives 256, while 90 would
        // give 146 and is raised to 150.
        body.Width = Math.Max(MinWidth, text.ContentSize.X + 2 * Padding);
    }
}

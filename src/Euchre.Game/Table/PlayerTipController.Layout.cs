namespace Euchre.Game.Table;

public sealed partial class PlayerTipController
{
    private const float TipPadding = 44;
    private const float TipHeight = 72;

    // Where the line of text rests, above the bottom edge of the seat area: just over the human's board.
    private const float RestY = SeatLayout.BottomRoom + 62;

    // How far the frame reaches beyond a card's own rectangle, which is shown half as large again.
    private const float FrameReach = 49.78f;
    private const float FrameTuck = 16;

    private readonly Image tipRT = Art.Image("pill_dark").Faded(0);
    private readonly Text txtTip = new Text("", TypeSize.Button) { Height = TipHeight }.Heavy().FittingWidth();

    // It lies among the cards of the hand, so that the cards after the hinted ones cover it.
    private readonly Image imgCardTip = Art.Image("glow_frame").Sized(0, 320).Faded(0);

    public PlayerTipController(Hand playerHand)
    {
        playerHand.Add(imgCardTip);
        this.At(Anchor.Bottom, 0, RestY);
    }

    /// <summary>The top line of the text at rest, upward from the bottom edge of the screen.</summary>
    public static float TextTop(SafeAreaSetEvt e) => PlayersController.AreaBottom(e) + RestY + TipHeight / 2;

    protected override Node[] Build() => [tipRT.With(txtTip)];

    private void Write(string content)
    {
        txtTip.Content = content;
        tipRT.Width = txtTip.ContentSize.X + 2 * TipPadding;
    }

    private void PlaceFrame(List<Card> tipCards, List<Card> allCards)
    {
        var (first, last) = (tipCards[0], tipCards[^1]);
        var (reach, after) = (first.Width / 2 + FrameReach, allCards.IndexOf(last) + 1);
        var (left, right) = (first.X - reach, last.X + reach);
        if (allCards.ElementAtOrDefault(after) is { } next)
        {
            // It ends just under the next card, or it would seem to go round that one too.
            right = Math.Min(right, next.X - next.Width * next.Scale / 2 + FrameTuck);
        }

        (imgCardTip.X, imgCardTip.Width, imgCardTip.SiblingIndex) = ((left + right) / 2, right - left, after);
    }
}

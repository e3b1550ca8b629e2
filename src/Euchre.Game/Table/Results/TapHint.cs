namespace Euchre.Game.Table.Results;

/// <summary>Tells the player that a tap anywhere leads on.</summary>
public sealed class TapHint : Image
{
    public TapHint()
        : base(Art.Sprite("pill_dark")) =>
        this.Sized(620, 72).With(new TextL10ner("_hint_click_to_continue", TypeSize.Small).Stretched(32, 6, 32, 6));

    /// <summary>Stands midway between the player's board and the bottom band, where the hand lay in the round.</summary>
    public void KeepBelowBoard(SafeAreaSetEvt e)
    {
        var (boardBottom, _) = PlayersController.HumanBoardSpan(e);
        this.At(Anchor.Bottom, 0, (e.BottomBand() + boardBottom) / 2);
    }
}

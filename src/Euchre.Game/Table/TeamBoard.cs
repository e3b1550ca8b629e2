/*
 * Drives what a seat's board shows as the round goes on. Most of its state lives in the parts
 * themselves: a scale of 0 hides the board, a sign or the count, and the properties read those
 * scales, colours and alphas back. Only the length has a flag, IsFull, which changes when a resize
 * completes. Methods that end in Anim return a tween, while their plain partners set the end state
 * at once.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>A seat's plate: its avatar and tricks, the dealer's and caller's signs, and its turn's glow.</summary>
public sealed partial class TeamBoard : Node
{
    private const string Brightness = "_Brightness";
    private const float ResizeSeconds = 0.2f;
    private const float PulseSeconds = 0.15f;

    private readonly int playerID;
    private Tween? glowEdgeSeq;

    public TeamBoard(int playerID)
    {
        // Must be set before SizeOf, which reads it to tell an upright board from a lying one;
        // until then it is 0, and every board would get seat 0's shape.
        this.playerID = playerID;
        Size = SizeOf(BoardBriefLength);
        HideBoard();
    }

    /// <summary>True while it is long enough to show the count of tricks.</summary>
    public bool IsFull { get; private set; }

    /// <summary>
    /// Holds through the whole pulse, whose alpha swings between 1 and 0.5.
    /// </summary>
    public bool IsGlowing => imgGlowEdge.Alpha > 0;

    /// <summary>
    /// Any tint but white counts, so this is already true partway through TurnGreyAnim.
    /// </summary>
    public bool IsGrey => imgBg.Color != Color.White;

    public bool ShowsDealerSign => imgDealerSign.Scale > 0;

    public bool ShowsCallerSign => callerPlate.Scale > 0;

    public string Score => txtScore.Content;

    /// <summary>Where the avatar is on screen while the board is shown. Asking leaves the board hidden.</summary>
    public Vector2 AvatarPos
    {
        get
        {
            // The position is read at full scale, since a board scaled to 0 draws its avatar in to
            // a single point.
            ShowBoard();
            var position = imgAvatar.WorldPosition;
            HideBoard();
            return position;
        }
    }

    public void ShowBoard() => Scale = 1;

    public void HideBoard() => Scale = 0;

    public Tween ShowBoardAnim() => this.ScaleTo(1, 0.3f);

    /// <summary>
    /// A board that is already brief gives an empty sequence, so a caller can chain it without
    /// asking. The count goes before the board shrinks, and so does not stand on a board too short
    /// for it.
    /// </summary>
    public Tween TransBriefAnim() => !IsFull ? Tweens.Sequence() : Tweens.Sequence()
        .Append(txtScore.ScaleTo(0, ResizeSeconds))
        .Append(this.ResizeTo(SizeOf(BoardBriefLength), ResizeSeconds))
        .OnComplete(TransBrief);

    /// <summary>
    /// The reverse order of TransBriefAnim: the board makes room first, and then the count appears.
    /// </summary>
    public Tween TransFullAnim() => IsFull ? Tweens.Sequence() : Tweens.Sequence()
        .Append(this.ResizeTo(SizeOf(BoardFullLength), ResizeSeconds))
        .Append(txtScore.ScaleTo(1, ResizeSeconds))
        .OnComplete(TransFull);

    public void TransBrief() => (IsFull, Size, txtScore.Scale) = (false, SizeOf(BoardBriefLength), 0);

    public void TransFull() => (IsFull, Size, txtScore.Scale) = (true, SizeOf(BoardFullLength), 1);

    public Tween TurnGreyAnim() => Tweens.Together(
        imgBg.TintTo(Palette.Greyed, TableLook.GreySeconds),
        imgAvatar.TintTo(Palette.Greyed, TableLook.GreySeconds));

    public void TurnGrey() => imgBg.Color = imgAvatar.Color = Palette.Greyed;

    public void TurnWhite() => imgBg.Color = imgAvatar.Color = Color.White;

    /// <summary>Lights up the board's background for a moment; the avatar on it keeps its own colours.</summary>
    public Tween ShineAnim()
    {
        // A material of its own for each call keeps the shine to this board. It is put on when the
        // tween starts and taken off when it completes.
        var shine = new Material("Shaders/brightness");
        return shine.TweenTo(Brightness, 0.5f, 0.1f).AndBack()
            .OnStart(() => imgBg.Material = shine)
            .OnComplete(() => imgBg.Material = null);
    }

    /// <summary>
    /// The sign appears at the start and swells to 1.8 and back; the light and the sparkles wait
    /// for the end.
    /// </summary>
    public Tween ShowDealerSignAnim() => imgDealerSign.ScaleTo(1.8f, PulseSeconds).AndBack()
        .OnStart(() => ShowDealerSign(withLight: false))
        .OnComplete(() => ShowDealerSign(withLight: true));

    public void ShowDealerSign(bool withLight)
    {
        imgDealerSign.Scale = 1;
        if (withLight)
        {
            dealerLight.Scale = 1;
            dealerPs.Play();
        }
    }

    /// <summary>Hides the sign, and its light with it.</summary>
    public void HideDealerSign()
    {
        imgDealerSign.Scale = 0;
        StopLightAnime();
    }

    public void StopLightAnime()
    {
        dealerLight.Scale = 0;
        dealerPs.Clear();
        dealerPs.Stop();
    }

    public void ShowCallerSign(PokerSuit suit) =>
        (imgCallerSign.Sprite, callerPlate.Scale) = (TableLook.SuitSprite(suit), 1);

    public void HideCallerSign() => callerPlate.Scale = 0;

    public void PlayAnimGlowEdge()
    {
        // Ends a pulse that is still running, as two endless fades would otherwise pull at the
        // same alpha.
        StopAnimGlowEdge();
        imgGlowEdge.Alpha = 1;
        glowEdgeSeq = imgGlowEdge.FadeTo(0.5f, 1).Loops(Tween.Endless, LoopType.Yoyo);
    }

    public void StopAnimGlowEdge()
    {
        // Killed before the alpha is cleared, because a living pulse would go on to light the edge
        // again. There is none before the first turn.
        glowEdgeSeq?.Kill();
        imgGlowEdge.Alpha = 0;
    }

    /// <summary>
    /// The number changes when the sequence starts, not when it is built. It leaves the count at
    /// scale 1, which suits a full board; a brief one keeps its count at 0.
    /// </summary>
    public Tween RefreshScoreAnim(int score) => Tweens.Sequence()
        .OnStart(() => SetScore(score))
        .Append(txtScore.ScaleTo(2, PulseSeconds))
        .Append(txtScore.ScaleTo(1, PulseSeconds));

    public void SetScore(int score) => txtScore.Content = $"{score}";

    public void ChangeAvatar(int avatarID) => imgAvatar.Sprite = Const.LoadAvatarSprite(avatarID);
}

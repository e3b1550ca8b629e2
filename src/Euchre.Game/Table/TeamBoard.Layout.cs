/*
 * Holds a seat board's parts and places them for its seat. One set of offsets serves all four
 * seats: it is measured along the board from the avatar's end to the other, which runs downwards
 * at the sides and to the right for the player and the partner. The signs and the count start at
 * scale 0, and the other half of the class scales them up.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table;

public sealed partial class TeamBoard
{
    public const float BoardBriefLength = 120;
    public const float BoardFullLength = 202;
    public const float AvatarSize = 100;

    private readonly Image imgBg = new Image().Stretched();
    private readonly Image imgAvatar = new Image().Sized(AvatarSize);
    private readonly Image imgDealerSign = new Image("Images/Table/dealer_sign").Sized(68).Scaled(0);
    private readonly Image dealerLight = Art.Image("glow").Sized(190).Tinted(Palette.GoldLight).Scaled(0);
    private readonly Image callerPlate = new Image("Images/Table/caller_plate").Sized(108).Scaled(0);
    private readonly Image imgCallerSign = new Image().Sized(66);
    private readonly Text txtScore = new Text("0", 68).Sized(80, 90).Heavy().Scaled(0);

    // Twice over, so that whose turn it is stays plain at the pulse's faintest.
    private readonly Image imgGlowEdge = Art.Image("glow_frame").Stretched(-6).Faded(0)
        .With(Art.Image("glow_frame").Stretched());

    private readonly ParticleEmitter dealerPs = new(Art.Sprite("sparkle"))
    {
        Size = new Vector2(56),
        Burst = 6,
        Rate = 7,
        Lifetime = (0.7f, 1.2f),
        Speed = (25, 60),
        ParticleSize = (18, 38),
        SpinSpeed = (-90, 90),
        Colors = [Color.White, Palette.GoldLight],
    };

    private bool IsAtSide => SeatLayout.IsAtSide(playerID);

    protected override Node[] Build()
    {
        // The avatar is at the top or left end; the count, and beyond it the trump, are at the other.
        var (head, foot, along) = IsAtSide
            ? (Anchor.Top, Anchor.Bottom, -Vector2.UnitY)
            : (Anchor.Left, Anchor.Right, Vector2.UnitX);
        // The left seat has its dealer sign at the top right, the other seats at the top left.
        var dealerCorner = playerID == Seats.Left ? Anchor.TopRight : Anchor.TopLeft;
        // Points from the corner to the middle, which pulls the sign a little into the board.
        var inward = (Anchor.Center - dealerCorner) * 12;
        var team = Seats.IsAlly(playerID) ? "blue" : "red";
        imgBg.Sprite = Resources.LoadSprite($"Images/Table/board_{team}");
        return
        [
            imgBg,
            Put(imgAvatar, head, along * BoardBriefLength / 2),
            Put(txtScore, foot, along * -48),
            imgGlowEdge,
            Put(callerPlate, foot, along * 68).With(imgCallerSign),
            Put(new Node { dealerLight, imgDealerSign, dealerPs }, dealerCorner, inward),
        ];
    }

    private static Node Put(Node part, Vector2 anchor, Vector2 offset) => part.At(anchor, offset.X, offset.Y);

    /// <summary>
    /// The length runs upright at the sides and across otherwise: a full board is 120 by 202 for an
    /// opponent, and 202 by 120 for the player or the partner.
    /// </summary>
    private Vector2 SizeOf(float length) =>
        IsAtSide ? new(BoardBriefLength, length) : new(length, BoardBriefLength);
}

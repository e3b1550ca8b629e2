/*
 * Animates two team boards that crash together, a VS sign that flashes and dissolves, and four
 * avatars that leave the boards for their seats. CompeteOpeningAnimPart1 first calls
 * InitAnimCompeteOpening, which undoes whatever an earlier run left behind, so the panel can be
 * played again. Its end state leaves the avatars lying in the temporary layer until
 * CompeteOpeningAnimPart2 hides the panel. The pictures come from ApplyAvatars, which the
 * animation does not call itself.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>Opens a competition game: the two teams clash, and their players fly to their seats.</summary>
public sealed partial class CompeteOpeningAnimPanel : GamePanel
{
    private const float AvatarOriSize = 85;
    private const float AvatarEndSize = 70.8f;
    private const float OriBoardDist = 800;
    private const float EndBoardDist = 240;
    private const float CrashShakeOffset = 30;
    private const string Dissolve = "_Dissolve_P";

    public void ApplyAvatars(int playerAvatarID, int leftAvatarID, int acrossAvatarID, int rightAvatarID)
    {
        // Zip pairs by position, so the IDs must stand in the order of the seat numbers.
        foreach (var (avatar, id) in avatars.Zip([playerAvatarID, leftAvatarID, acrossAvatarID, rightAvatarID]))
        {
            avatar.Sprite = Const.LoadAvatarSprite(id);
        }
    }

    /// <summary>Shows the dark, empty stage on which the opening begins.</summary>
    public void InitAnimCompeteOpening()
    {
        Reveal();
        imgBg.Alpha = 1;
        foreach (var (avatar, frame) in avatars.Zip(avatarFrames))
        {
            // The last flight left the avatar in the temporary layer, resized and rescaled. Add
            // brings it home as the top child, and sibling index 0 then puts it beneath the
            // frame's border.
            frame.Add(avatar.At(0, 0).Scaled(1).Sized(AvatarOriSize));
            avatar.SiblingIndex = 0;
        }

        // Boards wait 800 out on their own side, while the shadows already stand at 240, where the
        // boards will strike.
        foreach (var (side, board, shadow) in teams)
        {
            board.At(side * OriBoardDist, 0).Faded(0);
            shadow.At(side * EndBoardDist, 0).Faded(0).Scaled(1);
        }

        imgVSBgGlow.Faded(0).Scaled(0);
        imgShadowVS.Faded(0).Scaled(1);
        imgVS.At(0, 0).Faded(0);
        (imgShine.Alpha, imgVS.Material, matImgVS[Dissolve]) = (0, null, 0);
    }

    /// <summary>The clash, and the avatars' flight to the given points on screen, in seat order.</summary>
    public Tween CompeteOpeningAnimPart1(Vector2[] teamBoardAvatarPosArr)
    {
        // Runs at once and not when the sequence starts, so the stage is dark before the first
        // tween. The sequence then takes about 3.15 seconds: 0.5 wait, 0.15 charge, 0.5 flash, 0.7
        // wait, 0.8 dissolve and 0.5 flight.
        InitAnimCompeteOpening();
        return Tweens.Sequence()
            .Wait(0.5f)
            .AppendTogether(teams.Select(ChargeAnim))
            .Join(imgShine.FadeTo(1, 0.15f).Eased(Ease.InExpo))
            .Call(Audio.PlayCompeteOpeningVS)
            .AppendTogether(teams.Select(RecoilAnim))
            .Join(FlashAnim())
            .Wait(0.7f)
            .Append(matImgVS.TweenTo(Dissolve, 1.05f, 0.8f).OnStart(() => imgVS.Material = matImgVS))
            .Join(imgVSBgGlow.FadeTo(0, 0.3f))
            .Join(imgShine.FadeTo(0, 0.5f))
            .Call(() => imgVS.Alpha = 0)
            .AppendTogether(Seats.All.Select(seat => FlyAnim(avatars[seat], teamBoardAvatarPosArr[seat])))
            .Join(Tweens.Together(teams.Select(RetreatAnim)))
            .Join(imgBg.FadeTo(0, 0.3f));
    }

    /// <summary>Takes the flown avatars away, once the seats show their own.</summary>
    public Tween CompeteOpeningAnimPart2() => Tweens.Sequence().OnComplete(HidePanel);

    private static Tween ChargeAnim(Team team) =>
        team.Board.MoveXTo(team.Side * EndBoardDist, 0.15f).OnStart(() => team.Board.Alpha = 1);

    /// <summary>
    /// The right-hand board springs from 240 to 270 and back in 0.1 seconds, and the left one
    /// mirrors it.
    /// </summary>
    private static Tween RecoilAnim(Team team) => Tweens.Together(
        AfterImageAnim(team.Shadow, alpha: 0.4f, scale: 1.25f, seconds: 0.2f),
        team.Board.MoveXTo(team.Side * (EndBoardDist + CrashShakeOffset), 0.05f).Eased(Ease.InSine).AndBack());

    private static Tween RetreatAnim(Team team) =>
        Tweens.Together(team.Board.MoveXTo(team.Side * OriBoardDist, 0.3f), team.Board.FadeTo(0, 0.3f));

    /// <summary>
    /// Alpha is set only when the tween starts, so the image stays invisible until the impact.
    /// </summary>
    private static Tween AfterImageAnim(Image image, float alpha, float scale, float seconds) =>
        Tweens.Together(image.ScaleTo(scale, seconds), image.FadeTo(0, seconds)).OnStart(() => image.Alpha = alpha);

    private Tween FlashAnim() => Tweens.Together(
        imgVSBgGlow.FadeTo(1, 0.3f),
        imgVSBgGlow.ScaleTo(1, 0.3f),
        imgVS.FadeTo(1, 0.3f),
        imgVS.Shake(0.3f, strength: 30, vibrato: 50, randomness: 90),
        AfterImageAnim(imgShadowVS, alpha: 0.9f, scale: 2, seconds: 0.5f));

    /// <summary>
    /// Reparenting comes first; otherwise the avatar would slide off and fade with its retreating
    /// board. Size and scale end at 70.8 times AvatarSize / 70.8, which is exactly the avatar size
    /// on a team board.
    /// </summary>
    private Tween FlyAnim(Image avatar, Vector2 seat) => Tweens
        .Together(
            avatar.MoveWorldTo(seat, 0.5f),
            avatar.ResizeTo(new(AvatarEndSize), 0.5f),
            avatar.ScaleTo(TeamBoard.AvatarSize / AvatarEndSize, 0.5f))
        .OnStart(() => avatar.Reparent(avatarTempLayer));
}

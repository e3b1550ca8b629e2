/*
 * Builds the opening's node tree and keeps the parts that the animation moves. The fields marked
 * null! and both avatar arrays are filled during Build, so nothing may animate before it has run.
 * Later children are drawn over earlier ones: the backdrop lies at the bottom, and the layer for
 * flying avatars on top.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table;

public sealed partial class CompeteOpeningAnimPanel
{
    private const float StageY = 160;

    /// <summary>
    /// Indexed by seat, like avatars, so both can be zipped together or looked up with a seat
    /// number.
    /// </summary>
    private readonly Node[] avatarFrames = new Node[Seats.Count];
    private readonly Image[] avatars = new Image[Seats.Count];
    private readonly Material matImgVS = new("Shaders/dissolve");
    private Box imgBg = null!;
    private Team[] teams = null!;
    private Image imgShine = null!;
    private Image imgVSBgGlow = null!;
    private Image imgVS = null!;
    private Image imgShadowVS = null!;
    private Node avatarTempLayer = null!;

    protected override Node[] Build()
    {
        // Comes first because the tree below spreads the boards and shadows out of this array.
        teams =
        [
            BuildTeam("red", "_label_them", Palette.RedDark, side: -1, Seats.Left, Seats.Right),
            BuildTeam("blue", "_label_us", Palette.BlueDark, side: 1, Seats.Across, Seats.Human),
        ];
        return
        [
            imgBg = Art.Backdrop(),
            new Node().At(0, StageY).With(
            [
                .. teams.Select(team => team.Board),
                .. teams.Select(team => team.Shadow),
                imgShine = new Image("Images/Table/versus_shine").Turned(72),
                imgVSBgGlow = Art.Image("glow").Sized(420).Tinted(Palette.GoldLight),
                imgVS = new Image("Images/Table/versus"),
                imgShadowVS = new Image("Images/Table/versus"),
            ]),
            avatarTempLayer = new Node(),
        ];
    }

    /// <summary>
    /// Side mirrors the offsets: at -1 the outer avatar sits at -122 and the inner at 22, at 1 they
    /// sit at 122 and -22. The shadow is the bare board picture, without avatars or label.
    /// </summary>
    private Team BuildTeam(string color, string nameKey, Color edge, int side, int outerSeat, int innerSeat) => new(
        side,
        new Image($"Images/Table/versus_{color}").With(
            BuildAvatar(outerSeat).At(side * 122, 34),
            BuildAvatar(innerSeat).At(side * -22, 34),
            new TextL10ner(nameKey, TypeSize.Title).Bright(edge).Sized(290, 70).At(side * 50, -84)),
        new Image($"Images/Table/versus_{color}"));

    private Node BuildAvatar(int seat) => avatarFrames[seat] = new Node().Scaled(1.36f).With(
        avatars[seat] = new Image(),
        Art.Image("avatar_frame").Scaled(0.8f));

    /// <summary>One team's board and its after-image, on the left at -1 and on the right at 1.</summary>
    private sealed record Team(int Side, Image Board, Image Shadow);
}

/*
 * Builds the dialog's content from top to bottom: the player's standing, the route of tiers and
 * the explanation. The fields are assigned while the node tree is being put together, so they may
 * be used only once BuildContent has run. The badge holder is left empty here and gets its badge
 * when the panel is shown.
 */
namespace Euchre.Game.Progression.Views;

public sealed partial class TierQAPanel
{
    /// <summary>
    /// The route's inset is three cells high plus 32, which is 740, so with three columns it has
    /// room for nine stops.
    /// </summary>
    private static readonly Vector2 RouteCell = new(272, 236);

    private Button btnClose = null!;
    private Node tierBadgeRT = null!;
    private TierPlate imgTierInfoTextBg = null!;
    private Text txtCurScore = null!;
    private Text nextTierRT = null!;
    private Grid tierLabelsContent = null!;

    protected override Node BuildContent() => new Dialog("_title_tiers", width: 960)
    {
        Standing(),
        Route(),
        new Paragraph("_tier_explanation", TypeSize.Small),
    }.WithCorner(btnClose = Buttons.Close());

    private Node Standing() => new Node().Sized(0, 290).With(
        tierBadgeRT = new Node().At(-268, 6),
        new Column(spacing: 10) { FitsContent = true }.Sized(560, 0).At(156, 0).With(
            imgTierInfoTextBg = new TierPlate(),
            new Row(spacing: 14).Sized(0, 84).With(
                Labels.Body("_tier_your_points").FittingWidth().Sized(1, 60),
                TierArt.Image("trophy").Sized(56, 64),
                txtCurScore = Labels.Value(TypeSize.Title).FittingWidth().Sized(1, 76)),
            nextTierRT = new Text("", TypeSize.Small).Tinted(Palette.SoftInk).Sized(0, 52)));

    // Everyone has been a rookie, so the route begins with the tier after it.
    private Image Route() => Art.Image("inset").Sized(0, 3 * RouteCell.Y + 32).With(
        tierLabelsContent = new Grid(3, RouteCell)
            .With([.. Enum.GetValues<TierName>().Skip(1).Select(tier => new TierRouteStop(tier))]));
}

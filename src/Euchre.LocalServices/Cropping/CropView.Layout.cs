/*
 * Lays out the cropping page: a wooden panel that holds both the drop zone and the crop area,
 * above a footer with the hint, the zoom row and the buttons. Build also fills the three fields
 * that the rest of the view uses to reach these parts, and it reads the order's shape, so the
 * order must be there before it runs.
 */
namespace Euchre.LocalServices.Cropping;

public sealed partial class CropView
{
    /// <summary>
    /// The panel stops this far above the bottom of the page. The footer's rows are placed from the
    /// bottom edge on their own, so moving one higher may mean raising this as well.
    /// </summary>
    private const float FooterHeight = 440;

    private readonly Button btnClose = Buttons.Close();
    private readonly Button btnCancel = Buttons.Secondary("_btn_cancel");
    private readonly Button btnConfirm = Buttons.Primary("_btn_confirm");
    private readonly Button btnChoose = Buttons.Gold("_btn_choose_file");
    private readonly Button btnChooseAnother = Buttons.Round("picture");
    private readonly Slider sliderZoom = new("Images/UI/bar_track", "Images/UI/bar_gold", "Images/UI/knob");
    private readonly TextL10ner txtHint = Labels.Body("_crop_hint_formats");
    private readonly TextL10ner txtStatus = new("_crop_choose", TypeSize.Heading);

    /// <summary>
    /// Null until Build has run, despite the type; the same holds for the two nodes below.
    /// </summary>
    private CropArea area = null!;
    private Node dropZone = null!;
    private Node zoomRow = null!;

    protected override Node[] Build()
    {
        var insets = SafeAreaManager.Instance.GetAreaOffset();
        var page = new Page("_title_crop", btnClose).With(
            Art.Image("panel_wood").Stretched(32, 32, 32, FooterHeight).With(
                new Box(Color.Hex(0x0F3320), 22).Stretched(20, 20, 20, 26).Clipped(22).With(
                    dropZone = new Node().With(
                        Art.Image("glow").Tinted(Palette.Green).Sized(760).At(0, 190),
                        Art.Icon("picture", 280).Tinted(Palette.GoldLight).At(0, 190),
                        txtStatus.Heavy().Wrapped().Sized(820, 200).At(0, -90),
                        btnChoose.Sized(480, 112).At(0, -280)),
                    area = new CropArea(order.Shape).Stretched())),
            txtHint.Wrapped().Band(Anchor.Bottom, 104, 316, margin: 48),
            zoomRow = new Node().At(Anchor.Bottom, 0, 250).With(
                Art.Icon("zoom", 64).Tinted(Palette.Wood).At(-400, 0),
                sliderZoom.Sized(590, 40).At(-20, 0),
                btnChooseAnother.At(390, 0)),
            new ButtonRow { btnCancel, btnConfirm }.Band(Anchor.Bottom, 112, 52));
        // Of the safe area's offsets, index 0 is used for the top and index 2 for the bottom.
        page.KeepClear(top: insets[0], bottom: insets[2]);
        return [page];
    }
}

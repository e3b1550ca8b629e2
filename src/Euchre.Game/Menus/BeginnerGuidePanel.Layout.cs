/*
 * Builds the guide's dialog: the scrolling pages, their dots and a row with two arrows and a
 * confirm button. Build also fills the fields that OnCreate and the paging code use, so it has to
 * run before them.
 */
namespace Euchre.Game.Menus;

public sealed partial class BeginnerGuidePanel
{
    private Dialog content = null!;
    private ScrollRectAttractor scrollAttractor = null!;
    private Button btnLeftArrow = null!;
    private Button btnRightArrow = null!;
    private LabelButton btnConfirm = null!;

    protected override Node[] Build()
    {
        // Page numbers start at 1, as they form text keys such as _guide_1_title.
        Node[] pages = [.. GuidePictures.Pages.Select((picture, i) => GuidePage(i + 1, picture()))];
        // The scroller and the dialog share this one dot group.
        var locateDotGroup = new LocateDotGroup(pages.Length).Sized(0, 28);
        return
        [
            Art.Backdrop(),
            content = new Dialog("_settings_guide", width: 980)
            {
                (scrollAttractor = new ScrollRectAttractor(pages, locateDotGroup).Sized(0, 1070)),
                locateDotGroup,
                new Node().Sized(0, 120).With(
                    btnLeftArrow = Buttons.Round("back").Pinned(Anchor.Left, 16),
                    btnConfirm = Buttons.Primary("_btn_next_cap").Sized(480, 120),
                    btnRightArrow = Buttons.Round("next").Pinned(Anchor.Right, -16)),
            },
        ];
    }

    /// <summary>
    /// The picture takes the top 640, the title runs from 672 to 748, and the text starts at 756.
    /// </summary>
    private static Node GuidePage(int number, Node[] pieces) => new Node().Sized(876, 0).With(
        new Node().Band(Anchor.Top, 640).Clipped(cornerRadius: 36)
            .With(new Image($"{Const.TABLE_BG_IMG_DIR}/table_green").Fitted(ImageFit.Cover).Stretched())
            .With(pieces),
        Labels.Body($"_guide_{number}_title", TypeSize.Title).Heavy().Band(Anchor.Top, 76, -672),
        Labels.Body($"_guide_{number}_text", 40).Wrapped().Set(text => text.LineHeight = 1.3f)
            .Stretched(12, 756, 12, 0));
}

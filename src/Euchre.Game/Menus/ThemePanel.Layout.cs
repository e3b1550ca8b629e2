/*
 * Builds the page's body: the tabs, the three item lists laid over one another in a shared wooden
 * panel, and the preview below. BuildBody fills the fields for the custom items and the tab group,
 * which the class's OnCreate and OnStart then use, so it has to run before them. The static
 * helpers make the cells: built-in items go through InCell, which locks all but the default of
 * each kind, while custom items are never locked but start hidden.
 */
using Euchre.Game.Table;
using static Euchre.Game.Menus.ThemeItemADLock;

namespace Euchre.Game.Menus;

public sealed partial class ThemePanel
{
    /// <summary>How far the preview's top lies below the top inset.</summary>
    private const float PreviewTop = 614;
    private const float SideMargin = 32;
    private const float ItemScale = 1.14f;

    /// <summary>
    /// The card template enlarged by ItemScale, so the card face boxes and pick buttons keep in
    /// step with the scaled card backs.
    /// </summary>
    private static readonly Vector2 ItemSize = Card.TemplateSize * ItemScale;

    private readonly Image imgCustCardback = new();
    private readonly Image imgCustTableBg = new();
    private readonly Button btnCustCardback = PickButton();
    private readonly Button btnCustTableBg = PickButton();
    private readonly Image themeOptContent = Art.Image("panel_wood");
    private readonly PreviewContent cardPreviewRT = new();

    /// <summary>
    /// Null until BuildBody assigns it, as are the two fields below.
    /// </summary>
    private ThemeItemToggle titCustCardback = null!;
    private ThemeItemToggle titCustTableBg = null!;
    private ThemeTypeToggleGroup themeTypeToggleGroup = null!;

    /// <summary>
    /// BuildBody takes this from PreviewTop, so the preview is inset by 614 - 137 = 477 at the top.
    /// Changing it alone shifts that inset.
    /// </summary>
    protected override float TitleHeight => 137;

    protected override Node[] BuildBody()
    {
        // The item's ID is the picture's file name, which LoadThumbnail later uses to find the
        // picture.
        titCustCardback = CustomItem(Const.CUST_CARDBACK_FILENAME, Framed(imgCustCardback, Color.White));
        titCustTableBg = CustomItem(Const.CUST_TABLE_BG_FILENAME, Framed(imgCustTableBg, Palette.GoldLight));
        Node[] lists =
        [
            List(PanelType.CARDFACE, SettingChoices.Cardfaces.Select(CardfaceItem)),
            List(PanelType.CARDBACK, SettingChoices.Cardbacks.Select(CardbackItem), titCustCardback, btnCustCardback),
            List(PanelType.TABLE_BG, SettingChoices.TableBgs.Select(TableItem), titCustTableBg, btnCustTableBg),
        ];
        // The arguments are matched by position: card faces, card backs, tables. Reordering the
        // lists above without these would make a tab show the wrong list.
        themeTypeToggleGroup = new(lists[0], lists[1], lists[2]);
        return
        [
            themeTypeToggleGroup.Band(Anchor.Top, 104, -26),
            themeOptContent.Band(Anchor.Top, 326, -124, SideMargin).With(lists),
            cardPreviewRT.Pivoted(Anchor.Top).Stretched(SideMargin, PreviewTop - TitleHeight, SideMargin, 28),
        ];
    }

    /// <summary>
    /// The type given to the group decides which setting a tap in this list changes. The custom
    /// item and its pick button follow the built-in ones.
    /// </summary>
    private static Node List(PanelType type, IEnumerable<Node> builtIn, params Node[] custom) =>
        new ThemeItemToggleGroup(type).Stretched(0, 0, 0, 6)
            .With(new Row(spacing: 32).Stretched().With([.. builtIn, .. custom]));

    private static Node CardfaceItem(string id)
    {
        // Three sample cards stand for the whole set. With i from 0 to 2, they sit at -132, 0 and
        // 132, around the middle of the box.
        var samples = new[] { "s1", "h13", "c10" }.Select(card => new Image($"{Const.CARD_IMG_DIR}/{id}/{card}"));
        var picture = new Box(Palette.GreenDark, 16).Sized(420, ItemSize.Y)
            .With([.. samples.Select((card, i) => card.Scaled(0.9f).At(132 * (i - 1), 0))]);
        return new ThemeItemToggle(id, picture).InCell(ADLockType.CARDFACE, id == SettingChoices.DefaultCardface);
    }

    private static Node CardbackItem(string id) =>
        new ThemeItemToggle(id, new Image($"{Const.CARD_IMG_DIR}/{id}").Scaled(ItemScale))
            .InCell(ADLockType.CARDBACK, id == SettingChoices.DefaultCardback);

    private static Node TableItem(string id) =>
        new ThemeItemToggle(id, Framed(new Image($"{Const.TABLE_BG_IMG_DIR}/{id}"), Palette.GoldLight))
            .InCell(ADLockType.TABLE_BG, id == SettingChoices.DefaultTableBg);

    /// <summary>
    /// Inactive until its picture loads or the item is chosen, so no empty frame is offered.
    /// </summary>
    private static ThemeItemToggle CustomItem(string id, Node picture) =>
        new(id, picture, isCustom: true) { Active = false };

    // The opening has the shape of the one in a card's own frame, so a card back is cut the same for both.
    private static Node Framed(Image picture, Color rim) => new Box(rim, 14) { Size = Card.TemplateSize }
        .Scaled(ItemScale)
        .With(picture.Fitted(ImageFit.Cover).Stretched(Card.CustomInset).Clipped(7));

    private static Button PickButton() => new Button(Art.Sprite("card_gold")) { Size = ItemSize }.With(
        Art.Icon("picture", 84).Tinted(Palette.Wood).At(0, 44),
        Labels.Body("_theme_own_picture", TypeSize.Small).Heavy().Tinted(Palette.WoodDark).Wrapped()
            .Set(label => label.LineHeight = 1.05f)
            .Band(Anchor.Bottom, 88, 20, margin: 10));
}

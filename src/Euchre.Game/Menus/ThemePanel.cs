/*
 * Runs the page around the layout: it opens on the tab named by ShowThemePanelEvt, restores the
 * saved choices, and takes in the player's own pictures. A picked picture goes through the crop
 * activity, is reloaded as the item's thumbnail, and is then applied through the item's group, as
 * a tap on it would be.
 */
namespace Euchre.Game.Menus;

/// <summary>The page on which the player chooses card faces, card backs and tables, above a live preview.</summary>
public sealed partial class ThemePanel() : PagePanel("_navi_theme")
{
    /// <summary>The page's tabs.</summary>
    public enum PanelType
    {
        CARDFACE = 1,
        CARDBACK = 2,
        TABLE_BG = 3,
    }

    protected override bool HoldsPause => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(btnCustCardback, () => PickPicture(titCustCardback, imgCustCardback, shape: imgCustCardback));
        // The table is cropped to the preview's table, not to its small thumbnail as the card back
        // is.
        OnTap(btnCustTableBg, () => PickPicture(titCustTableBg, imgCustTableBg, shape: cardPreviewRT.ImgTableBg));
        On<ShowThemePanelEvt>(e =>
        {
            themeTypeToggleGroup.PanelType.Value = e.PanelType;
            ShowPanelAnim();
        });
    }

    protected override void OnStart()
    {
        // Thumbnails come first: SelectSaved marks a custom item only when it is already active.
        LoadThumbnail(titCustCardback, imgCustCardback);
        LoadThumbnail(titCustTableBg, imgCustTableBg);
        foreach (var group in Descendants<ThemeItemToggleGroup>())
        {
            group.SelectSaved();
        }
    }

    private static void LoadThumbnail(ThemeItemToggle item, Image thumbnail)
    {
        thumbnail.Sprite = LoadImageToolkit.LoadCustom(item.ID, thumbnail);
        // The |= only ever shows the item; a failed load leaves one already in sight as it was.
        item.Active |= thumbnail.Sprite is not null;
    }

    private static void ApplyPicture(ThemeItemToggle item, Image thumbnail)
    {
        Log.Info($"[ThemePanel] loadImage: path = {Const.CustomImageFile(item.ID)}");
        LoadThumbnail(item, thumbnail);
        item.Enclosing<ThemeItemToggleGroup>()!.Apply(item);
    }

    private void PickPicture(ThemeItemToggle item, Image thumbnail, Node shape)
    {
        var listener = new CropListener();
        // Posted to the runtime rather than run inside the listener's callback.
        listener.OnImageSaved += (_, _) => Runtime.Post(() => ApplyPicture(item, thumbnail));
        Runtime.Require<ICropActivity>().SelectImage((int)shape.Width, (int)shape.Height, item.ID, listener);
    }
}

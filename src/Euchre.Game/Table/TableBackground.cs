using Euchre.Game.Menus;

namespace Euchre.Game.Table;

/// <summary>The felt with its watermarks, or the player's own picture.</summary>
public sealed class TableBackground : View
{
    private const string FallbackTable = "table_green";

    private readonly Image imgTableBg = new Image().Stretched();
    private readonly Image imgWaterMarkCenter = Watermark("center").At(0, SeatLayout.CenterY);
    private readonly Image imgWaterMarkBottom = Watermark("bottom").At(Anchor.Bottom, 0, 90);

    public TableBackground() => this.Stretched();

    protected override Node[] Build() => [imgTableBg, imgWaterMarkCenter, imgWaterMarkBottom];

    protected override void OnCreate() => On<ChangeTableBgEvt>(OnChangeTableBg);

    private static Image Watermark(string place) => new($"{Const.TABLE_BG_IMG_DIR}/watermark_{place}");

    private void OnChangeTableBg(ChangeTableBgEvt e)
    {
        var path = System.IO.Path.Combine(Const.CUST_IMAGE_PATH, Const.CUST_TABLE_BG_FILENAME);
        var custom = e.IsCustom ? LoadImageToolkit.LoadSprite(path, (int)Width, (int)Height) : null;
        var builtIn = e.IsCustom ? FallbackTable : e.TableBgID;
        imgWaterMarkCenter.Active = imgWaterMarkBottom.Active = custom is null;
        if ((custom ?? Resources.LoadSprite($"{Const.TABLE_BG_IMG_DIR}/{builtIn}")) is { } picture)
        {
            imgTableBg.Sprite = picture;
        }
        else
        {
            var name = e.IsCustom ? Const.CUST_TABLE_BG_FILENAME : builtIn;
            Log.Warning($"[TableBackground] OnChangeTableBg: {name} doesn't exist.");
        }
    }
}

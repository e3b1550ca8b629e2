/*
 * Shows the table's picture with two watermarks over it, and changes them when ChangeTableBgEvt
 * arrives.
 */
using Euchre.Game.Menus;

namespace Euchre.Game.Table;

/// <summary>The felt with its watermarks, or the player's own picture.</summary>
public sealed class TableBackground : View
{
    private readonly TableFelt imgTableBg = new TableFelt().Stretched();
    private readonly Image imgWaterMarkCenter = Watermark("center").At(0, SeatLayout.CenterY);
    private readonly Image imgWaterMarkBottom = Watermark("bottom").At(Anchor.Bottom, 0, 90);

    public TableBackground() => this.Stretched();

    protected override Node[] Build() => [imgTableBg, imgWaterMarkCenter, imgWaterMarkBottom];

    protected override void OnCreate() => On<ChangeTableBgEvt>(OnChangeTableBg);

    private static Image Watermark(string place) => new($"{Const.TABLE_BG_IMG_DIR}/watermark_{place}");

    private void OnChangeTableBg(ChangeTableBgEvt e)
    {
        // Has to come first, because Show decides IsCustom. An own picture that fails to load
        // leaves it false, so the watermarks stay on over the default felt.
        imgTableBg.Show(e);
        imgWaterMarkCenter.Active = imgWaterMarkBottom.Active = !imgTableBg.IsCustom;
    }
}

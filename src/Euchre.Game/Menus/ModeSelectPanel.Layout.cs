/*
 * Lays out two large mode buttons in a dialog, and moves one shared mark to the button of the mode
 * in play.
 */
namespace Euchre.Game.Menus;

public sealed partial class ModeSelectPanel
{
    private readonly Button btnClose = Buttons.Close();
    private readonly Button btnRelax = ModeButton("mode_relax", "_mode_relax");
    private readonly Button btnCompe = ModeButton("mode_compete", "_mode_competition");
    private readonly Image currentMark = Art.Image("select_frame").Stretched().With(
        Art.Image("check").At(Anchor.TopLeft, 20, -20));

    protected override Node BuildContent() =>
        new Dialog("_title_mode", width: 940) { btnRelax, btnCompe }.WithCorner(btnClose);

    /// <summary>
    /// The key serves twice: as it stands it names the title, and with _note added the smaller text
    /// below, so a new mode needs both entries.
    /// </summary>
    private static Button ModeButton(string picture, string key) => new Button(Art.Sprite("card")).Sized(0, 300).With(
        new Image($"Images/Menu/{picture}").Pinned(Anchor.Left, 24),
        Labels.Body(key, TypeSize.Title).Heavy().Aligned(TextAlign.Left).Stretched(348, 44, 84, 180),
        Labels.Body($"{key}_note", 36).Tinted(Palette.SoftInk).Wrapped().Aligned(TextAlign.Left)
            .Stretched(348, 120, 84, 40),
        Art.Icon("next").Tinted(Palette.Green).Pinned(Anchor.Right, -22));

    private void MarkCurrent(Button button) => button.Add(currentMark);
}

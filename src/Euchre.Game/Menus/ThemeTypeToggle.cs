/*
 * Lays the "tab_on" button over the "tab_off" picture and switches between them by tint alone. The
 * tab does not turn itself on when tapped: ThemeTypeToggleGroup listens to BtnToggle and decides
 * which tab is on.
 */
namespace Euchre.Game.Menus;

/// <summary>A tab of the theme chooser: green while it is on, and else bare wood.</summary>
public sealed class ThemeTypeToggle : AbstractToggle
{
    private static readonly Color OnTextColor = Color.White;
    private static readonly Color OnTxtoutlineColor = ColorUtils.GetHexColor(0x05761A);
    private static readonly Color OffTextColor = ColorUtils.GetHexColor(0xECBB6F);
    private static readonly Color OffTxtoutlineColor = ColorUtils.GetHexColor(0x532808);

    private readonly Image changedImage;
    private readonly Text text;

    /// <summary>
    /// The icon and text are the button's children, and their colours are set separately from its
    /// own.
    /// </summary>
    public ThemeTypeToggle(string icon, string key) => this.Sized(308, 104).With(
        Art.Image("tab_off").Stretched(0, 8, 0, 0),
        BtnToggle = new Button(Art.Sprite("tab_on")).Stretched().With(
            changedImage = Art.Icon(icon, 48).At(Anchor.Left, 48, -2),
            text = new TextL10ner(key, TypeSize.Body).Bright(OffTxtoutlineColor).Stretched(80, 16, 18, 12)));

    public Button BtnToggle { get; }

    protected override void OnValueChanged(bool isOn)
    {
        // White shows the green picture unaltered; clear hides it, so the bare wood beneath is
        // seen.
        BtnToggle.Color = isOn ? Color.White : Color.Clear;
        changedImage.Color = text.Color = isOn ? OnTextColor : OffTextColor;
        text.OutlineColor = isOn ? OnTxtoutlineColor : OffTxtoutlineColor;
    }
}

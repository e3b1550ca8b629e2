/*
 * Pairs a button with its label and recolours both as the option goes on or off.
 */
namespace Euchre.Game.Menus;

/// <summary>One option of a <see cref="SettingsToggleGroup"/>.</summary>
public sealed class SettingsMultiToggle : AbstractToggle
{
    private static readonly Color OffTextColor = ColorUtils.GetHexColor(0x046614);

    private readonly Text label;

    public SettingsMultiToggle(Text label)
    {
        this.label = label;
        Add(BtnToggle = new Button(Art.Sprite("segment")).Stretched().With(label.Heavy().Stretched(12, 0, 12, 2)));
    }

    public Button BtnToggle { get; }

    /// <summary>
    /// Off, the segment sprite is made clear and only the label remains visible; on, both turn
    /// white, so the label stands out against the sprite.
    /// </summary>
    protected override void OnValueChanged(bool isOn) =>
        (BtnToggle.Color, label.Color) = isOn ? (Color.White, Color.White) : (Color.Clear, OffTextColor);
}

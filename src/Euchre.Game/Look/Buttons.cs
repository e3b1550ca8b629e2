/*
 * Makes buttons in a few fixed styles. Those with a label take a text key and pair a colour name
 * with a matching text style; the pictured ones get their sprites from Pictured. Size, place and
 * click handler are left to the caller, except that Mask stretches itself.
 */
namespace Euchre.Game.Look;

/// <summary>The game's buttons.</summary>
public static class Buttons
{
    public static LabelButton Primary(string key) =>
        new("green", new TextL10ner(key, TypeSize.Button).Bright(Palette.GreenDark));

    public static LabelButton Secondary(string key) => new("cream", Labels.Body(key, TypeSize.Button).Heavy());

    /// <summary>For rewards and for the way on.</summary>
    public static LabelButton Gold(string key) =>
        new("gold", new TextL10ner(key, TypeSize.Button).Heavy().Tinted(Palette.WoodDark));

    /// <summary>For giving something up.</summary>
    public static LabelButton Danger(string key) =>
        new("red", new TextL10ner(key, TypeSize.Button).Bright(Palette.RedDark));

    public static Button Round(string icon) => Pictured("button_round").Named(icon).With(Art.Icon(icon).At(0, 2));

    public static Button Close() => Pictured("button_close").Named("close");

    /// <summary>An unseen area that fills its parent.</summary>
    public static Button Mask() => new Button().Named("mask").Stretched();

    /// <summary>
    /// The pressed picture is found by its suffix, so "button_close" also needs
    /// "button_close_pressed".
    /// </summary>
    private static Button Pictured(string name) =>
        new(Art.Sprite(name)) { PressedSprite = Art.Sprite($"{name}_pressed") };
}

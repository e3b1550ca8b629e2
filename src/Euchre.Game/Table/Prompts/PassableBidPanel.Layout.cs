/*
 * Builds the box of a passable bid from top to bottom: candidates, go-alone switch, buttons, and a
 * tip that starts transparent. Derived panels supply only the candidates and the buttons, as
 * BuildContent is sealed. The nodes kept in fields are moved, scaled and faded later by the other
 * half of the class.
 */
namespace Euchre.Game.Table.Prompts;

public abstract partial class PassableBidPanel
{
    private const float ContentHeight = 660;
    private const float GoAloneY = 226;

    protected LabelButton btnPass = null!;

    /// <summary>
    /// Shares one place with canaLonerRT; SetApplyCanaLoner scales one of the two to 0, so they
    /// don't overlap.
    /// </summary>
    private Node goAloneTogglegRT = null!;
    private Node canaLonerRT = null!;
    private Node tipRT = null!;

    /// <summary>What the player may call: the turned-up card, or the suits.</summary>
    protected abstract Node BuildCandidates();

    /// <summary>The buttons along the foot of the box, <see cref="btnPass"/> among them.</summary>
    protected abstract Node[] BuildButtons();

    protected sealed override Image BuildContent()
    {
        // Must come before BuildButtons is called below, since the derived panel puts this button
        // in its row.
        btnPass = Glowing(Buttons.Secondary("_btn_pass"));
        return BuildBox(titleKey, ContentHeight).With(
            new Node().Stretched(0, 50, 0, GoAloneY + 50).With(BuildCandidates()),
            goAloneTogglegRT = BuildGoAlone().At(Anchor.Bottom, 0, GoAloneY),
            canaLonerRT = Art.Image("card_gold").Sized(InnerWidth, 108).At(Anchor.Bottom, 0, GoAloneY).With(
                Art.Icon("loner", 60).Tinted(Palette.Wood).At(Anchor.Left, 54, 0),
                Labels.Body("_tip_canadian_loner", TypeSize.Small).Wrapped().Stretched(96, 8, 16, 8)),
            new Row(spacing: 24).Band(Anchor.Bottom, 112, 40).With(BuildButtons()),
            tipRT = Art.Image("pill_dark").Sized(900, 80).Faded(0).With(
                Art.Icon("bulb", 48).Tinted(Palette.Gold).At(Anchor.Left, 52, 0),
                new TextL10ner(tipKey, TypeSize.Body).Stretched(88, 6, 36, 6)));
    }
}

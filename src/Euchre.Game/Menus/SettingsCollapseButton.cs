namespace Euchre.Game.Menus;

/// <summary>A section's heading, which folds the section away and out again.</summary>
public sealed class SettingsCollapseButton : View, IClickable
{
    // Just short of a right angle, so that the arrow always turns through the same side.
    private const float OpenAngle = 89.99f;

    private readonly Node[] gameObjectsInCharge;
    private readonly Image imgArrow = Art.Icon("next", 44).Tinted(Palette.Wood).Turned(OpenAngle);
    private bool isHidden;

    public SettingsCollapseButton(string titleKey, params Node[] gameObjectsInCharge)
    {
        this.gameObjectsInCharge = gameObjectsInCharge;
        this.Named(titleKey).Sized(0, 76).Solid().With(
            Labels.Heading(titleKey).Tinted(Palette.Wood).Aligned(TextAlign.Left).Stretched(24, 0, 420, 0),
            imgArrow.At(Anchor.Right, -56, 0));
    }

    void IClickable.OnClick()
    {
        Audio.PlayUIBtn();
        Array.ForEach(gameObjectsInCharge, node => node.Active = isHidden);
        isHidden = !isHidden;
        imgArrow.RotateTo(isHidden ? -OpenAngle : OpenAngle, 0.2f);
    }
}

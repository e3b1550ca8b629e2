namespace Euchre.Game.Menus;

/// <summary>A switch that a click flips between two pictures.</summary>
public class SwitchImgToggle : AbstractToggle, IClickable
{
    private readonly Sprite? offImg = Art.Sprite("switch_off");
    private readonly Sprite? onImg = Art.Sprite("switch_on");
    private readonly Image image = Art.Image("switch_off");

    // It catches the pointer a little beyond its picture.
    public SwitchImgToggle() => this.Sized(image.Width + 40, image.Height + 40).Solid().With(image);

    public virtual void OnClick() => IsOn.Value = !IsOn.Value;

    protected override void OnValueChanged(bool isOn) => image.Sprite = isOn ? onImg : offImg;
}

/*
 * Turns the calls of IClickable into a Clicked event and the IsPressed flag, which ShownSprite
 * reads to choose the picture and Pose to choose placement and tint.
 */
using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;

namespace Euchre.Engine.Widgets;

/// <summary>Acts on a click. While held it shows its pressed picture, or sinks and darkens if it has none.</summary>
public class Button : Image, IClickable
{
    private const float PressDepth = 5;
    private static readonly Color PressShade = new(0.86f, 0.86f, 0.86f);

    public Button(string resource)
        : base(resource) => IsSolid = true;

    public Button(Sprite? sprite = null)
        : base(sprite) => IsSolid = true;

    public event Action? Clicked;

    public Sprite? PressedSprite { get; set; }

    public bool IsPressed { get; private set; }

    private protected override Sprite? ShownSprite => IsPressed ? PressedSprite ?? Sprite : Sprite;

    void IClickable.OnClick() => Clicked?.Invoke();

    void IClickable.OnPressedChanged(bool isPressed) => IsPressed = isPressed;

    private protected override Pose Pose(Matrix3x2 world, Color tint)
    {
        if (!IsPressed)
        {
            return base.Pose(world, tint);
        }

        // The shift comes before world, so a world scale of 2 makes it 10; y runs upward, so minus
        // sinks.
        var sunken = Matrix3x2.CreateTranslation(0, -PressDepth) * world;
        // With a pressed picture the first matrix stays in place and neither tint darkens; only
        // the second matrix sinks.
        return PressedSprite is null
            ? new(sunken, tint * PressShade, sunken, tint * PressShade)
            : new(world, tint, sunken, tint);
    }
}

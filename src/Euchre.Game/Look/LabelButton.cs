namespace Euchre.Game.Look;

/// <summary>A button with a word on it. <see cref="Buttons"/> makes the kinds.</summary>
public sealed class LabelButton : Button
{
    internal LabelButton(string color, TextL10ner label)
        : base(Art.Sprite($"button_{color}"))
    {
        (Name, Size, PressedSprite) = (label.Key, new(350, 112), Art.Sprite($"button_{color}_pressed"));

        // The lip takes the bottom of the picture, so the face's middle lies above the button's.
        Add(Label = label.Stretched(24, 4, 24, 14));
    }

    public TextL10ner Label { get; }
}

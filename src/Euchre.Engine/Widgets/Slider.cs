using Euchre.Engine.Scene;

namespace Euchre.Engine.Widgets;

/// <summary>A bar filled to a value. With a knob, a drag or a click sets it.</summary>
public class Slider : Image
{
    private const float Rim = 4;

    private readonly Image bar;
    private readonly Image? knob;

    public Slider(string track, string fill, string? knob = null)
        : base(track)
    {
        Attach(bar = new Image(fill) { Fill = 0 }.Stretched(Rim));
        if (knob is not null)
        {
            Attach(this.knob = new Image(knob).At(Anchor.Left, 0, 0));
            Attach(new Grip(this).Stretched(-this.knob.Width / 2).Solid());
        }
    }

    /// <summary>Raised when the pointer has changed the value.</summary>
    public event Action<float>? Dragged;

    public float MaxValue { get; set => Show(field = value, Value); } = 1;

    /// <summary>From zero to <see cref="MaxValue"/>; anything beyond shows as the nearest end.</summary>
    public float Value { get; set => Show(MaxValue, field = value); }

    private void Show(float max, float value)
    {
        bar.Fill = max > 0 ? Math.Clamp(value / max, 0, 1) : 0;
        knob?.At(new Vector2(bar.Fill, 0.5f), 0, 0);
    }

    private sealed class Grip(Slider slider) : Node, IClickable, IDraggable
    {
        public void OnClick() => MoveKnobTo(Runtime.Input.Pointer);

        public void OnDrag(Vector2 position, Vector2 delta) => MoveKnobTo(position);

        private void MoveKnobTo(Vector2 position)
        {
            var share = (slider.ToLocal(position).X - slider.Rect.X) / slider.Width;
            slider.Value = Math.Clamp(share, 0, 1) * slider.MaxValue;
            slider.Dragged?.Invoke(slider.Value);
        }
    }
}

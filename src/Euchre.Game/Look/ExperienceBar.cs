namespace Euchre.Game.Look;

/// <summary>The way through a level: a bar behind its golden token, with "have/need" written on it.</summary>
public sealed class ExperienceBar : Node
{
    public ExperienceBar(float width) => this.Sized(width, 72).With(
        Bar = Art.Bar("green").Stretched(36, 12, 0, 12),
        Caption = new Text("", TypeSize.Small).Bright(Palette.WoodDark).Stretched(80, 12, 44, 12),
        Token = Art.Image("exp").Pinned(Anchor.Left));

    /// <summary>Runs from 0 to 1.</summary>
    public Slider Bar { get; }

    public Text Caption { get; }

    public Image Token { get; }

    public void Show(long exp, long required) =>
        (Bar.Value, Caption.Content) = ((float)exp / required, $"{exp}/{required}");
}

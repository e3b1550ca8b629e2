namespace Euchre.Game.Look;

/// <summary>Stars that swell and vanish, each time at another point of its rectangle.</summary>
public sealed class TwinklingStars : Node
{
    public TwinklingStars(int count, string picture = "Images/UI/sparkle") =>
        this.With([.. Enumerable.Range(0, count).Select(_ => new Image(picture).Scaled(0))]);

    /// <summary>The endless twinkling. Each star waits once, up to the given time, before its first turn.</summary>
    public Sequence TwinkleAnim(float peakScale, float maxDelay) => Tweens.Together(Children.Select(star => Tweens
        .Sequence()
        .Delayed(Runtime.Decoration.Range(0, maxDelay))
        .OnStart(() => Scatter(star))
        .Append(star.ScaleTo(peakScale, 1))
        .Append(star.ScaleTo(0, 1))
        .OnLoop(() => Scatter(star))
        .Loops(Tween.Endless)));

    public void HideStars()
    {
        foreach (var star in Children)
        {
            star.Scale = 0;
        }
    }

    private void Scatter(Node star) =>
        star.LocalPosition = Rect.Min + Rect.Size * new Vector2(Runtime.Decoration.Value(), Runtime.Decoration.Value());
}

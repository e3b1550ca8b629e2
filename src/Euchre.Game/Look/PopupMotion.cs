namespace Euchre.Game.Look;

/// <summary>How a popup's box springs open and ducks away, by the share of the time that has passed.</summary>
public static class PopupMotion
{
    public const float Seconds = 0.32f;

    public static float OpeningScale(float time) => float.Lerp(0.64f, 1, Ease.OutBack.At(time));

    public static float ClosingScale(float time) => float.Lerp(1, 0.85f, Ease.InBack.At(time));
}

/*
 * Turns a tween's linear progress into eased progress: the In curves are formulas, and the Out
 * curves but for OutElastic are derived from them by Mirrored.
 */
namespace Euchre.Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Both ends are pinned, since InExpo's formula gives about 0.001 at 0.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => Mirrored(Ease.InExpo, t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => Mirrored(Ease.InCirc, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    /// <summary>
    /// OutQuad at 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);
}

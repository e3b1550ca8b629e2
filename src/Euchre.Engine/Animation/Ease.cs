namespace Euchre.Engine.Animation;

/// <summary>The shape of a tween's progress over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InExpo,
    OutExpo,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    OutElastic,
}

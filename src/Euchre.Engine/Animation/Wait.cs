namespace Euchre.Engine.Animation;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float GameSeconds, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float gameSeconds) => new(gameSeconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}

namespace Euchre.Engine.Animation;

/// <summary>Tween time in whole microseconds, so that steps laid end to end meet exactly.</summary>
internal static class Ticks
{
    public const long Forever = long.MaxValue / 4;

    private const double PerSecond = 1e6;

    public static long From(float seconds) => (long)Math.Clamp(Math.Round(seconds * PerSecond), 0, Forever);

    public static float ToSeconds(long ticks) => ticks >= Forever ? float.PositiveInfinity : (float)(ticks / PerSecond);

    public static long Sum(long a, long b) => Math.Min(a + b, Forever);
}

namespace Euchre.Engine.Hosting;

/// <summary>The random numbers that the game's rules draw on. One seed gives one run.</summary>
public class RandomSource(int? seed = null)
{
    private readonly Random random = seed is { } value ? new Random(value) : new Random();

    /// <summary>A uniform number from 0 to 1.</summary>
    public virtual float Value() => random.NextSingle();

    /// <summary>A uniform integer from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public virtual int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => min + Value() * (max - min);
}

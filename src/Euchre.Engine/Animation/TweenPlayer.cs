namespace Euchre.Engine.Animation;

/// <summary>The tweens of one run.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    /// <summary>The live tweens that are not nested, as they are now.</summary>
    public Tween[] Roots => [.. tweens.Where(IsRoot)];

    public void Reserve(int count) => tweens.EnsureCapacity(count);

    public T Add<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Whether a tween is playing, which may change the picture in any frame.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var tween in tweens)
            {
                if (IsRoot(tween) && !tween.IsPaused)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void Update(Runtime runtime)
    {
        var ticks = Ticks.From(runtime.DeltaTime);
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsRoot(tweens[i]) && !tweens[i].IsPaused)
            {
                runtime.Guard((Tween: tweens[i], Ticks: ticks), static step => step.Tween.Advance(step.Ticks));
            }
        }

        tweens.RemoveAll(static tween => !IsRoot(tween));
    }

    private static bool IsRoot(Tween tween) => tween is { Parent: null, IsActive: true };
}

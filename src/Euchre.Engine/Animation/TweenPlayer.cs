using Euchre.Engine.Scene;

namespace Euchre.Engine.Animation;

/// <summary>The tweens of one run.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];
    private readonly TweenDemand demand = new();

    /// <summary>The live tweens that are not nested, as they are now.</summary>
    public Tween[] Roots => [.. tweens.Where(IsRoot)];

    public void Reserve(int count) => tweens.EnsureCapacity(count);

    public T Add<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>
    /// The game seconds until a playing tween next takes a step; and whether one changes, in every frame, something
    /// that the last survey left a way to be seen, and whether such a change has only just begun.
    /// </summary>
    public double NextStepIn(ChangedAreas changes, out bool isChanging, out bool isStarting)
    {
        demand.Begin(changes);
        foreach (var tween in tweens)
        {
            if (IsRoot(tween) && !tween.IsPaused)
            {
                tween.Demand(demand);
            }
        }

        (isChanging, isStarting) = (demand.IsChanging, demand.IsStarting);
        return Ticks.ToSeconds(demand.Soonest);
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

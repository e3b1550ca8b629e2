using Euchre.Engine.Scene;

namespace Euchre.Engine.Animation;

/// <summary>Steps that wait across frames. It ends with its last step, when stopped, or with its node.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>The host's real time of its next step; waiting for a condition, it looks in every frame.</summary>
    internal double NextStepAt(Runtime runtime) => !IsRunning ? double.PositiveInfinity
        : wait.Condition is not null ? IUpdatable.EveryFrame
        : wait.GameSeconds <= 1e-5f ? 0
        : runtime.RealTimeAfter(wait.GameSeconds);

    internal void Update(float seconds)
    {
        wait = wait with { GameSeconds = wait.GameSeconds - seconds };
        if (IsRunning && wait.GameSeconds <= 1e-5f)
        {
            Step();
        }
    }

    internal void Step()
    {
        var hasMore = false;
        try
        {
            hasMore = wait.Condition?.Invoke() == false || steps.MoveNext();
            wait = hasMore ? steps.Current : default;
        }
        finally
        {
            IsRunning &= hasMore;
        }
    }
}

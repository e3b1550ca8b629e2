using Euchre.Engine.Scene;

namespace Euchre.Engine.Animation;

/// <summary>Something that plays over game time. It starts at the update after it was made, unless nested.</summary>
public abstract class Tween
{
    /// <summary>The number of loops that stands for no end.</summary>
    public const int Endless = int.MaxValue;

    private bool hasStarted;
    private bool hasStartValue;
    private bool isDead;
    private long elapsed;
    private long loop;

    private protected Tween(Ease ease) => Curve = ease;

    /// <summary>True until it has completed or was killed. A nested tween lives as long as its parent.</summary>
    public bool IsActive => Parent?.IsActive ?? !isDead;

    public bool IsPaused { get; private set; }

    /// <summary>The seconds from its start to its end, with the delay and all loops.</summary>
    public float Duration => Ticks.ToSeconds(Length);

    public string? Id { get; internal set; }

    public object? Target { get; internal set; }

    internal Sequence? Parent { get; set; }

    /// <summary>The node whose look is all that it changes between its stops; null when that is not known.</summary>
    internal Node? Subject { get; set; }

    internal Ease Curve { get; set; }

    internal long DelayTicks { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal LoopType Looping { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Looped { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal bool IsFinished { get; private set; }

    internal long Length => Ticks.Sum(
        DelayTicks, IsEndless ? Ticks.Forever : (long)Math.Min((double)LoopLength * LoopCount, Ticks.Forever));

    /// <summary>The next time, from its own start, at which a callback may be due.</summary>
    internal long NextStop => hasStarted
        ? Ticks.Sum(DelayTicks + loop * LoopLength, IsBackward(loop) ? LoopLength : NextStopInLoop)
        : DelayTicks;

    private protected abstract long LoopLength { get; }

    private protected virtual long NextStopInLoop => LoopLength;

    private bool IsEndless => LoopCount == Endless && LoopLength > 0;

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>
    /// Jumps to the end. Start and completion steps always run, nested ones too; the calls placed along a sequence
    /// run only <paramref name="withCallbacks"/>. A nested tween ignores this: it ends with its parent.
    /// </summary>
    public void Complete(bool withCallbacks = false)
    {
        if (Parent is null)
        {
            Finish(withCallbacks);
        }
    }

    /// <summary>Stops where it is, without its completion step. A nested tween ignores this.</summary>
    public void Kill()
    {
        if (Parent is null && !isDead)
        {
            isDead = true;
            NotifyKilled();
        }
    }

    internal void Advance(long ticks) => Seek(elapsed + ticks);

    /// <summary>Plays forward to the given time. Any callback on the way may end this tween.</summary>
    internal void Seek(long time)
    {
        elapsed = time;
        if (time < DelayTicks || !Begin())
        {
            return;
        }

        time -= DelayTicks;
        while (LoopLength == 0 || time >= (loop + 1) * LoopLength)
        {
            PlayLoopTo(LoopLength);
            Notify(Updated);
            Notify(Looped);
            if (!IsRunning)
            {
                return;
            }

            if (LoopLength == 0 || (!IsEndless && loop + 1 >= LoopCount))
            {
                End();
                return;
            }

            if (!IsBackward(++loop))
            {
                Rewind();
            }
        }

        PlayLoopTo(time - loop * LoopLength);
        Notify(Updated);
    }

    /// <summary>Reaches the end state without passing through the loops before it.</summary>
    internal void Finish(bool withCallbacks)
    {
        if (!Begin())
        {
            return;
        }

        var last = IsEndless ? loop + (IsBackward(loop) ? 1 : 0) : LoopCount - 1;
        FinishLoop(withCallbacks);
        if (IsRunning)
        {
            Pose(IsBackward(last) ? 0 : LoopLength, last, isAtEnd: !IsBackward(last));
            End();
        }
    }

    /// <summary>Shows the values of the given time, which may lie before its start, without any callback.</summary>
    internal void Show(long time)
    {
        if (hasStarted)
        {
            time = Math.Clamp(time - DelayTicks, -1, Length - DelayTicks);
            var index = LoopLength == 0 || time < 0 ? 0 : Math.Min(time / LoopLength, LoopCount - 1);
            time -= index * LoopLength;
            Pose(IsBackward(index) ? LoopLength - time : time, index);
        }
    }

    /// <summary>Makes it ready to play again with the start values that it read the first time.</summary>
    internal void Rearm()
    {
        (IsFinished, loop) = (false, 0);
        RearmLoop();
    }

    internal virtual void NotifyKilled() => Run(Killed);

    /// <summary>
    /// Tells the demand when, from its present time, it next has a step to take (a start, a callback, an end), and
    /// whether it changes anything in the meantime. In a delay or a wait it changes nothing.
    /// </summary>
    internal void Demand(TweenDemand demand)
    {
        if (!IsRunning)
        {
            return;
        }

        if (!hasStarted || elapsed < DelayTicks)
        {
            demand.At(Math.Max(0, DelayTicks - elapsed));
            return;
        }

        var time = elapsed - DelayTicks;
        if (Updated is not null)
        {
            demand.Changes(subject: null, time);
        }

        DemandInLoop(demand, time - loop * LoopLength, IsBackward(loop), time);

        // A loop's end matters where it runs a callback, or begins again callbacks placed within.
        var isLoopEndAStop = Looped is not null || (this is Sequence && HasCallbacks);
        demand.At(isLoopEndAStop ? Ticks.Sum(DelayTicks, (loop + 1) * LoopLength) - elapsed : Length - elapsed);
    }

    /// <summary>Tells the demand what it changes at the given time of its present loop, having played so long.</summary>
    private protected virtual void DemandInLoop(TweenDemand demand, long time, bool isBackward, long played) =>
        DemandShown(demand, played);

    /// <summary>Whether it, or anything placed on it, runs a callback of any kind.</summary>
    internal virtual bool HasCallbacks =>
        Started is not null || Updated is not null || Looped is not null || Completed is not null || Killed is not null;

    /// <summary>Tells the demand of everything that it may show at any time.</summary>
    internal virtual void DemandShown(TweenDemand demand, long played) => demand.Changes(Subject, played);

    private protected bool IsRunning => IsActive && !IsFinished;

    /// <summary>A callback that throws must not keep the timeline from the end that the game waits for.</summary>
    private protected static void Run(Action? callback)
    {
        if (callback is not null)
        {
            Runtime.Current.Guard(callback);
        }
    }

    private protected virtual void ReadStartValue()
    {
    }

    private protected virtual void RearmLoop()
    {
    }

    private protected virtual void FinishLoop(bool withCallbacks)
    {
    }

    private protected virtual void PlayForward(long time, long index) => Pose(time, index);

    private protected abstract void Pose(long time, long index, bool isAtEnd = false);

    private bool IsBackward(long index) => Looping == LoopType.Yoyo && index % 2 == 1;

    private bool Begin()
    {
        if (IsRunning && !hasStarted)
        {
            hasStarted = true;
            Run(Started);
        }

        // Apart from the start step, which may have completed this very tween.
        if (IsRunning && !hasStartValue)
        {
            hasStartValue = true;
            ReadStartValue();
        }

        return IsRunning;
    }

    private void PlayLoopTo(long time)
    {
        if (IsBackward(loop))
        {
            Pose(LoopLength - time, loop);
        }
        else
        {
            PlayForward(time, loop);
        }
    }

    private void Rewind()
    {
        Pose(0, loop);
        RearmLoop();
    }

    private void Notify(Action? callback)
    {
        if (IsRunning)
        {
            Run(callback);
        }
    }

    // It is over before its completion step runs, so that step may start the same animation anew.
    private void End()
    {
        IsFinished = true;
        isDead = Parent is null;
        Run(Completed);
        if (Parent is null)
        {
            NotifyKilled();
        }
    }
}

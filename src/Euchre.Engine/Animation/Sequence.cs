/*
 * Lays tweens, calls and pauses out on one timeline and plays them as a single tween. Placing
 * keeps the steps sorted by start and stretches the length; playing walks that list from the front
 * and seeks the tweens that are due to their own local time. The base class handles delay, loops
 * and direction, and calls in here to play a loop forward, pose it, finish it or rearm it. A
 * backward loop is only posed, so playing it runs no calls.
 */
namespace Euchre.Engine.Animation;

/// <summary>A timeline of tweens, waits and calls. A tween must be fully set up before it is placed on one.</summary>
public sealed class Sequence : Tween
{
    /// <summary>
    /// Sorted by start; steps with equal starts keep the order in which they were placed.
    /// </summary>
    private readonly List<Step> steps = [];
    private long length;
    /// <summary>
    /// The start that Join uses. Wait and Call move it too, while Insert and CallAt leave it alone.
    /// </summary>
    private long lastAppended;

    internal Sequence()
        : base(Ease.Linear)
    {
    }

    private protected override long LoopLength => length;

    /// <summary>
    /// Under a curve, NextStep counts in eased time, which the caller's clock cannot be compared
    /// with, so only the loop's end is given.
    /// </summary>
    private protected override long NextStopInLoop => Curve == Ease.Linear ? Math.Min(NextStep(), length) : length;

    /// <summary>Plays the tween after everything placed so far.</summary>
    public Sequence Append(Tween tween) => Place(lastAppended = length, tween, null);

    /// <summary>Plays the tweens together, after everything placed so far.</summary>
    public Sequence AppendTogether(params IEnumerable<Tween> tweens)
    {
        // Fixed before joining, because each Join may stretch the length: at 2 s, tweens of 1 s
        // and 3 s both start at 2 s, and the length becomes 5 s.
        lastAppended = length;
        foreach (var tween in tweens)
        {
            Join(tween);
        }

        return this;
    }

    /// <summary>Starts the tween together with the last thing appended.</summary>
    public Sequence Join(Tween tween) => Place(lastAppended, tween, null);

    public Sequence Insert(float atSeconds, Tween tween) => Place(Ticks.From(atSeconds), tween, null);

    public Sequence Wait(float seconds)
    {
        lastAppended = length;
        length = Ticks.Sum(length, Ticks.From(seconds));
        return this;
    }

    /// <summary>Waits until the sequence is completed or killed.</summary>
    public Sequence WaitForever() => Wait(float.MaxValue);

    /// <summary>Calls back after everything placed so far.</summary>
    public Sequence Call(Action callback) => Place(lastAppended = length, null, callback);

    public Sequence CallAt(float atSeconds, Action callback) => Place(Ticks.From(atSeconds), null, callback);

    /// <summary>
    /// A nested tween that ends does not run its own Killed step; it waits for this call, when the
    /// whole sequence is over.
    /// </summary>
    internal override void NotifyKilled()
    {
        foreach (var step in steps)
        {
            step.Tween?.NotifyKilled();
        }

        base.NotifyKilled();
    }

    // Stopping wherever a callback may be due keeps them in order, however long the frame.
    private protected override void PlayForward(long time, long index)
    {
        time = Eased(time);
        long reached = -1;
        while (reached < time && IsRunning)
        {
            // A frame from 0.9 s to 2.1 s with calls at 1 s and 2 s stops at 1, 2 and 2.1 s. The
            // lower bound of one more tick guarantees progress when a stop is not ahead.
            reached = Math.Clamp(NextStep(), reached + 1, time);
            for (var i = 0; i < steps.Count && steps[i].Start <= reached && IsRunning; i++)
            {
                steps[i].PlayTo(reached);
            }
        }
    }

    private protected override void FinishLoop(bool withCallbacks)
    {
        for (var i = 0; i < steps.Count && IsRunning; i++)
        {
            steps[i].Finish(withCallbacks);
        }
    }

    private protected override void Pose(long time, long index, bool isAtEnd = false)
    {
        // Finishing the steps has shown the end already, and their completions may have changed it since.
        if (isAtEnd && Looping != LoopType.Yoyo)
        {
            return;
        }

        // Where steps change the same value, the last one shown wins. Steps still ahead go first,
        // latest to earliest, so the nearest start value stays; then the begun ones go in order,
        // so the latest begun prevails.
        time = Eased(time);
        for (var i = steps.Count - 1; i >= 0 && steps[i].Start > time; i--)
        {
            steps[i].Tween?.Show(time - steps[i].Start);
        }

        for (var i = 0; i < steps.Count && steps[i].Start <= time; i++)
        {
            steps[i].Tween?.Show(time - steps[i].Start);
        }
    }

    private protected override void DemandInLoop(TweenDemand demand, long time, bool isBackward, long played)
    {
        // An eased timeline takes its steps at times of its own; one that plays back takes none, and shows them all.
        if (Curve != Ease.Linear)
        {
            demand.Changes(subject: null, played);
            return;
        }

        if (isBackward)
        {
            DemandShown(demand, played);
            return;
        }

        foreach (var step in steps)
        {
            if (step.Start > time)
            {
                demand.At(Ticks.Sum(step.Start, step.Tween?.DelayTicks ?? 0) - time);
                return;
            }

            if (!step.IsDone)
            {
                step.Tween?.Demand(demand);
            }
        }
    }

    /// <summary>
    /// Tween.Demand asks this to decide whether a loop's end must be met on time.
    /// </summary>
    internal override bool HasCallbacks
    {
        get
        {
            foreach (var step in steps)
            {
                if (step.HasCallback || step.Tween?.HasCallbacks == true)
                {
                    return true;
                }
            }

            return base.HasCallbacks;
        }
    }

    internal override void DemandShown(TweenDemand demand, long played)
    {
        foreach (var step in steps)
        {
            step.Tween?.DemandShown(demand, played);
        }
    }

    private protected override void RearmLoop()
    {
        foreach (var step in steps)
        {
            step.Rearm();
        }
    }

    /// <summary>
    /// Clamping keeps a curve that overshoots within the timeline, and the early return avoids
    /// dividing by a zero length. With a length of 2,000,000 and a curve value of 0.25, the result
    /// is 500,000.
    /// </summary>
    private long Eased(long time) => Curve == Ease.Linear || time < 0 || time >= length
        ? time
        : (long)(Math.Clamp(Curve.At((float)((double)time / length)), 0, 1) * (double)length);

    private long NextStep()
    {
        var next = Ticks.Forever;
        foreach (var step in steps)
        {
            next = step.IsDone ? next : Math.Min(next, Ticks.Sum(step.Start, step.Tween?.NextStop ?? 0));
        }

        return next;
    }

    private Sequence Place(long start, Tween? tween, Action? callback)
    {
        // Having a parent takes the tween out of the player's roots, so only the sequence advances
        // it.
        if (tween is { Parent: not null } or { IsActive: false })
        {
            throw new InvalidOperationException("Only a live tween that has no parent can join a sequence.");
        }

        tween?.Parent = this;
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, new Step(start, tween, callback));
        // The tween's length is read just once, here, so a delay or loops set later would not
        // stretch the sequence.
        length = Math.Max(length, Ticks.Sum(start, tween?.Length ?? 0));
        return this;
    }

    private sealed class Step(long start, Tween? tween, Action? callback)
    {
        private bool wasCalled;

        public long Start => start;

        public Tween? Tween => tween;

        public bool IsDone => tween?.IsFinished ?? wasCalled;

        public bool HasCallback => callback is not null;

        public void PlayTo(long time)
        {
            tween?.Seek(time - start);
            CallOnce(true);
        }

        public void Finish(bool withCallbacks)
        {
            tween?.Finish(withCallbacks);
            CallOnce(withCallbacks);
        }

        public void Rearm()
        {
            wasCalled = false;
            tween?.Rearm();
        }

        private void CallOnce(bool isWanted)
        {
            var isDue = !wasCalled && isWanted;
            // Set before the callback runs, so one that completes the sequence is not called
            // again, and set even when unwanted, so a skipped call counts as done.
            wasCalled = true;
            if (isDue)
            {
                Run(callback);
            }
        }
    }
}

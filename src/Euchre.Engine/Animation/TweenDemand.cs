using Euchre.Engine.Scene;

namespace Euchre.Engine.Animation;

/// <summary>
/// What the playing tweens need of the coming frames: when one next takes a step, and whether one changes what may be
/// seen before then.
/// </summary>
internal sealed class TweenDemand
{
    // Long enough for the first frames of a change to show, even when frames come slowly.
    private static readonly long StartingTicks = Ticks.From(0.1f);

    private ChangedAreas changes = null!;

    /// <summary>The game time until the soonest step, in ticks.</summary>
    public long Soonest { get; private set; }

    /// <summary>Whether a tween changes, in every frame, something that may be seen or that is not known.</summary>
    public bool IsChanging { get; private set; }

    /// <summary>Whether such a change began so lately that no frame may have shown it yet.</summary>
    public bool IsStarting { get; private set; }

    public void Begin(ChangedAreas survey)
    {
        (changes, Soonest, IsChanging, IsStarting) = (survey, Ticks.Forever, false, false);
    }

    public void At(long ticks) => Soonest = Math.Min(Soonest, ticks);

    /// <summary>Notes a change between steps, to the subject's look when it is known, that has played so long.</summary>
    public void Changes(Node? subject, long played)
    {
        if (subject?.MayBeSeen(changes) ?? true)
        {
            IsChanging = true;
            IsStarting |= played < StartingTicks;
        }
    }
}

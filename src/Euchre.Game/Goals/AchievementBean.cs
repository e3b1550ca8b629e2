namespace Euchre.Game.Goals;

/// <summary>The saved record of one achievement: an endless ladder of phases with growing targets.</summary>
public sealed class AchievementBean
{
    // Far beyond any play, and small enough that no target or sum of rewards overflows.
    private const int MaxPhase = 20_000;
    private const int MaxBase = 1_000;

    public AchievementType taskType;
    public int unlockLevel;
    public int phase;
    public int baseTarget;

    /// <summary>The target of the phase before. Progress runs on across the phases.</summary>
    public int lastTarget;
    public int baseRewardExp;
    public int lastProgress;
    public int curProgress;
    public int roundCount;
    public int gameCount;
    public bool hasReward;

    /// <summary>The end of this phase has been reported to analytics.</summary>
    public bool hasLog;

    public int GetTarget() => lastTarget + baseTarget * phase;

    public int GetRewardExp() => phase * baseRewardExp;

    public bool HasUnlocked() => TransferSystem.GetLevel() >= unlockLevel;

    public bool IsComplete() => curProgress >= GetTarget();

    public float GetRatio() => (float)curProgress / GetTarget();

    /// <summary>Opens the next phase, once the reward of this one has been granted.</summary>
    public void OnComplete()
    {
        lastTarget = GetTarget();
        phase++;
        roundCount = 0;
        gameCount = 0;
        hasLog = false;
    }

    public override string ToString() => $"{taskType}_{baseTarget} : {unlockLevel}, {baseRewardExp}";

    internal bool IsUpdatable() => HasUnlocked() && !IsComplete();

    internal void Advance(int steps)
    {
        lastProgress = curProgress;
        curProgress += steps;
    }

    internal bool IsUsable() => this is
    {
        phase: >= 1 and <= MaxPhase,
        baseTarget: >= 1 and <= MaxBase,
        baseRewardExp: >= 0 and <= MaxBase,
        lastTarget: >= 0 and <= int.MaxValue / 2,
        unlockLevel: >= 0 and <= 100,
        curProgress: >= 0,
        roundCount: >= 0,
        gameCount: >= 0,
    };
}

namespace Euchre.Game.Foundation;

/// <summary>Marks the sequences of the round.</summary>
public static class TableTweens
{
    /// <summary>The id of the opening, the shuffle, the deal and the restarts, which no reset may interrupt.</summary>
    public const string DealCardId = "DealCard";

    /// <summary>Makes the sequence stand still while a page holds the pause, also one that holds it already.</summary>
    public static Sequence Pausable(this Sequence sequence)
    {
        var mount = PauseAbleTweenMount.Instance;
        if (mount.IsPaused)
        {
            sequence.Pause();
        }

        return sequence.WithTarget(mount);
    }
}

namespace Euchre.Game.Match;

/// <summary>What a seat knows of one card.</summary>
public enum KnowledgeStatus
{
    /// <summary>Not seen yet.</summary>
    NOT_PRESENT = 1,

    /// <summary>No card lives in this cell under the current trump.</summary>
    ABSENT = 2,

    /// <summary>Seen played, discarded or turned down.</summary>
    PLAYED = 3,

    IN_SELF_HAND = 4,
}

namespace Euchre.Engine.Rendering;

/// <summary>Why a file gave no photograph.</summary>
public enum PhotoFailure
{
    None,

    /// <summary>It is not there, or may not be read.</summary>
    Unreadable,
    NotAPicture,

    /// <summary>It begins as a picture, but is cut short or garbled.</summary>
    Damaged,
    TooLarge,
}

namespace Euchre.Game.Progression.Review;

/// <summary>How an operation of the review service ended.</summary>
public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}

namespace Euchre.Game.Progression.Review;

/// <summary>The answer to a request for a review: the leave to launch it, or else an error.</summary>
public sealed record ReviewRequest(ReviewInfo? Info, ReviewError Error = ReviewError.None);

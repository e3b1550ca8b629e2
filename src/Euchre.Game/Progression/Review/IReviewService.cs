namespace Euchre.Game.Progression.Review;

/// <summary>The store's way of rating the game without leaving it. Its tasks may end on any thread.</summary>
public interface IReviewService
{
    Task<ReviewRequest> RequestReviewFlow();

    /// <summary>Lets the player write the review, and ends when that is over.</summary>
    Task<ReviewError> LaunchReviewFlow(ReviewInfo info);
}

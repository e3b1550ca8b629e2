/*
 * Answers both calls through the responder, so its delay holds back their tasks, and in silent
 * mode they never complete.
 */
using Euchre.Game.Progression.Review;

namespace Euchre.LocalServices.Review;

/// <summary>Grants every request for a review, and holds the review on the store's page.</summary>
public sealed class LocalReviewService(Responder responder) : IReviewService
{
    public Responder Responder => responder;

    public Task<ReviewRequest> RequestReviewFlow()
    {
        var granted = new ReviewRequest(new ReviewInfo(Const.GOOGLE_PLAY_STORE_URL));
        return responder.AnswerAsync(isWorking => isWorking ? granted : new(null, ReviewError.RequestFailed));
    }

    public Task<ReviewError> LaunchReviewFlow(ReviewInfo info)
    {
        // The link opens at once, and only in working mode; the delayed answer reports this result
        // even if the mode has changed since.
        var isOpened = responder.Mode == ServiceMode.Working && Device.Host.OpenLink(info.Token);
        return responder.AnswerAsync(_ => isOpened ? ReviewError.None : ReviewError.LaunchFailed);
    }
}

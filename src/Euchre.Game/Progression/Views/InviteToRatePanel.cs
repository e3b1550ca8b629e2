/*
 * Runs the rating page from its opening to the reported result. Open requests review info in the
 * background while the page fades in and the stars make their entrance. A tap goes through
 * ShowRating, and the last star closes the page and starts LaunchReview. The field reviewInfo
 * links the two routines: RequestReview fills it, and LaunchReview uses it up.
 */
using Euchre.Game.Analytics;
using Euchre.Game.Progression.Review;
using Euchre.Game.Table;

namespace Euchre.Game.Progression.Views;

/// <summary>Asks for a rating. Five stars lead to the store's review, and fewer to a mail with feedback.</summary>
public sealed partial class InviteToRatePanel : GeneralPanel, IGamePanel
{
    private const string AnimId = nameof(InviteToRatePanel);

    private ReviewInfo? reviewInfo;
    /// <summary>
    /// True while at least one star is lit. It decides both the label of the cancel button and
    /// whether a tap on it is reported as "Cancel" or "NotNow".
    /// </summary>
    private bool isRateThenCancel;

    private IReviewService Reviews => Runtime.Require<IReviewService>();

    public void HidePanel()
    {
        // The fade, the heart and the star entrance share this id, so one call stops them all. The
        // heart's loop is endless and would otherwise run on.
        Tweens.Kill(AnimId);
        (Scale, Interactable) = (0, false);
    }

    protected override void OnCreate()
    {
        foreach (var (index, button) in starBtns.Index())
        {
            OnTap(button, () => OnBtnStarOfIndexClick(index));
        }

        OnTap(btnFeedback, OnBtnFeedbackClick);
        OnTap(btnCancelOrNotNow, () =>
        {
            HidePanel();
            Report(isRateThenCancel ? "Cancel" : "NotNow");
        });
        On<ShowInviteRatePanelEvt>(_ => Open());
    }

    private static void Report(string result) => Get<IEventTrackingSystem>().LogInviteToRateResult(result);

    private static void OpenStorePage() => PlayerLinks.OpenPage(Const.GOOGLE_PLAY_STORE_URL);

    private void Open()
    {
        HidePanel();
        // Started on opening, so that the info has time to arrive before the last star is tapped.
        StartRoutine(RequestReview());
        ShowRating(stars: 0);
        (Scale, Alpha) = (1, 0);
        this.FadeTo(1, 0.2f).WithId(AnimId).OnComplete(() =>
        {
            Interactable = true;
            heart.CryAnim().WithId(AnimId);
            StarsEntranceAnim().WithId(AnimId);
        });
    }

    private Sequence StarsEntranceAnim()
    {
        // A rating tapped now would be wiped by ShowRating(0) at the end. The feedback button
        // needs no lock, since Open has already hidden it.
        starsCanvasGroup.Interactable = btnCancelOrNotNow.Interactable = false;
        var entrance = Tweens.Sequence().Wait(0.1f);
        // The stars pop up in turn, 0.15 s each. With the first wait that makes 0.85 s, and the
        // shared pulse and fade bring the whole to 1.8 s.
        foreach (var star in imgStars)
        {
            (star.Active, star.Alpha, star.Scale) = (true, 1, 0);
            entrance.Wait(0.05f).Append(star.ScaleTo(1.3f, 0.05f)).Append(star.ScaleTo(1, 0.05f));
        }

        return entrance
            .AppendTogether(imgStars.Select(star => star.ScaleTo(0.9f, 0.15f)))
            .AppendTogether(imgStars.Select(star => star.ScaleTo(1.1f, 0.3f)))
            .AppendTogether(imgStars.Select(star => star.ScaleTo(1, 0.3f)))
            .AppendTogether(imgStars.Select(star => star.FadeTo(0, 0.2f)))
            .OnComplete(() =>
            {
                // The fade left the overlays at alpha 0. This restores alpha 1 and hides them
                // through Active instead, so that a tap can light them.
                ShowRating(stars: 0);
                starsCanvasGroup.Interactable = btnCancelOrNotNow.Interactable = true;
            });
    }

    private void ShowRating(int stars)
    {
        foreach (var (index, star) in imgStars.Index())
        {
            (star.Active, star.Alpha) = (index < stars, 1);
        }

        btnFeedback.Active = divideImage.Active = isRateThenCancel = stars > 0;
        btnCancelOrNotNow.Label.Key = isRateThenCancel ? "_rating_cancel" : "_rating_not_now";
    }

    private void OnBtnStarOfIndexClick(int index)
    {
        Log.Info($"[InviteToRatePanel] OnBtnStarOfIndexClick: index = {index}");
        ShowRating(index + 1);
        // Index 4 is the fifth star. A lower one leaves the page open, so the player can change
        // the rating or send feedback.
        if (index == StarCount - 1)
        {
            HidePanel();
            StartRoutine(LaunchReview());
        }
    }

    private void OnBtnFeedbackClick()
    {
        HidePanel();

        // A mail that does not open is logged, and the player told, where it failed.
        if (FeedbackMail.Open())
        {
            Report("Feedback");
        }
    }

    private IEnumerable<Wait> RequestReview()
    {
        // Info from an earlier opening must not pass for this one's while the new request runs.
        reviewInfo = null;
        var request = Reviews.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        reviewInfo = request.Result.Info;
        if (reviewInfo is null)
        {
            Log.Warning($"requestFlowOperation Error: {request.Result.Error}");
        }
    }

    private IEnumerable<Wait> LaunchReview()
    {
        // Null when the request failed or has not finished yet. The store page then takes the
        // place of the review flow.
        if (reviewInfo is null)
        {
            OpenStorePage();
            yield break;
        }

        var launch = Reviews.LaunchReviewFlow(reviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);
        reviewInfo = null;
        if (launch.Result != ReviewError.None)
        {
            Log.Warning($"launchFlowOperation Error: {launch.Result}");
            OpenStorePage();
        }

        Get<IInviteToRateSystem>().IsAlreadyRate5Stars.Value = true;
        Report("5Stars");
    }
}

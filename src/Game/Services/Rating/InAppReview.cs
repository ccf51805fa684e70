/*
 * Asks the store for review info, launches the review dialog with it and opens the store page if
 * either step reports an error.
 */
using Platform;
using Platform.Device;

namespace Game.Services.Rating;

/// <summary>The store's review dialog for <see cref="PanelRating"/>, with the store page to fall back on.</summary>
public sealed class InAppReview : Service<InAppReview>
{
    private IStoreReview? reviewManager;
    private ReviewInfo? playReviewInfo;

    public static InAppReview? Instance => Live;

    public void StartRequestReview() => StartRoutine(IE_Review());

    private IEnumerable<Wait> IE_Review()
    {
        reviewManager = PlatformServices.Current.Review;
        var step = reviewManager.RequestInfo();
        yield return Wait.Until(() => step.IsDone);
        // Without an error but also without info, the dialog is skipped and the store page stays
        // closed.
        if (step is { Error: null, Info: { } info })
        {
            playReviewInfo = info;
            // Reuses step, so the error check at the end covers the launch as well as the request.
            step = reviewManager.Launch(playReviewInfo);
            yield return Wait.Until(() => step.IsDone);
            playReviewInfo = null;
        }
        if (step.Error is not null)
            StorePage.OpenInStoreApp();
    }
}

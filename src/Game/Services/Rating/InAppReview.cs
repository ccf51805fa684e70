using Platform;

namespace Game.Services.Rating;

/// <summary>The store's review dialog for <see cref="PanelRating"/>, with the store page to fall back on.</summary>
public sealed class InAppReview : Service<InAppReview>
{
    public static InAppReview? Instance => Live;

    public void StartRequestReview() => StartRoutine(IE_Review());

    private static IEnumerable<Wait> IE_Review()
    {
        var reviewManager = PlatformServices.Current.Review;
        var step = reviewManager.RequestInfo();
        yield return Wait.Until(() => step.IsDone);
        if (step is { Error: null, Info: { } playReviewInfo })
        {
            step = reviewManager.Launch(playReviewInfo);
            yield return Wait.Until(() => step.IsDone);
        }
        if (step.Error is not null)
            StorePage.OpenInStoreApp();
    }
}

/*
 * Shows a star-rating panel and turns the player's choice into a store review, a web page or a
 * plain close. ShowPopup resets the stars and slides the panel in; the fifth star submits at once,
 * while a lower one opens the feedback step and leaves the choice standing for Submit. Closing
 * goes through HidePopup, which slides the panel out before OnSlidOut turns the canvas off, asks
 * for an interstitial and raises OnHide. Review information is requested in Start, held in
 * _playReviewInfo and spent by LaunchReview, which runs alongside the closing slide. Two flags in
 * the platform's store keep CheckShowRate from opening the panel again.
 */
using Game.Services;
using Game.Services.Ads;
using Game.Services.Rating;
using Game.Services.RemoteConfig;
using MLib;
using Platform;
using Platform.Device;

namespace Tolm.Rate;

/// <summary>The five-star popup of the first result screen. It moves on real time.</summary>
public sealed class RateManager : Service<RateManager>
{
    private const string RatedKey = "RateManager_IsRated";
    private const string ClosedKey = "RateManager_IsCallShowRate";
    private const int FourthStar = 3;
    private const int FifthStar = 4;

    private static readonly WorldStatic<Action?> onHide = new();

    public required List<Node> starsOn;
    public required Node starRow;
    public required Node feedbackObj;
    public required Node titleObject;
    public required Node container;

    /// <summary>Where the star row goes to make room for the feedback step.</summary>
    public required Node topPoint;
    public required Canvas canvas;
    public required CanvasGroup canvasGroup;
    public required Button btnBackdrop;
    public required Node objSubmitGray;
    public required Node objSubmitGreen;
    public float effectTime = 0.2f;

    /// <summary>How far below its resting place the panel starts and ends.</summary>
    public float panelHeight = 852;

    private bool showFB;
    /// <summary>
    /// Index of the highest lit star, 0 to 4, or -1 while none is chosen.
    /// </summary>
    private int chosenStar;
    private Tween? sequence1;
    private Tween? sequence2;
    /// <summary>
    /// Null until a request succeeds, and again after a launch, because the information serves for
    /// one dialog.
    /// </summary>
    private ReviewInfo? _playReviewInfo;
    private Routine? advanceRequest;

    public static RateManager? I => Live;

    /// <summary>The popup has closed, and its interstitial has finished or was skipped.</summary>
    public static ref Action? OnHide => ref onHide.Value;

    public static bool IsRated
    {
        get => PlatformServices.Current.Store.Get(RatedKey, 0) != 0;
        set => PlatformServices.Current.Store.Set(RatedKey, value ? 1 : 0);
    }

    /// <summary>The popup has been closed once.</summary>
    public static bool IsCallShowRate
    {
        get => PlatformServices.Current.Store.Get(ClosedKey, 0) != 0;
        set => PlatformServices.Current.Store.Set(ClosedKey, value ? 1 : 0);
    }

    public bool IsShow { get; private set; }

    private static IStoreReview _reviewManager => PlatformServices.Current.Review;
    private Vector3 BelowScreen => new(0, -panelHeight, 0);

    public bool CheckShowRate()
    {
        if (IsRated || IsCallShowRate || IsShow)
            return false;
        ShowPopup();
        return true;
    }

    /// <summary>
    /// Doesn't consult IsRated, IsCallShowRate or IsShow; that is left to CheckShowRate, and
    /// TolmRate comes here directly.
    /// </summary>
    public void ShowPopup()
    {
        AdsManager.Required.IsCanShowInterAds = true;
        if (!RemoteConfigControl.Required.GetBool(EnumRemoteVariable.rating_filter_on_off))
            return;
        IsShow = true;
        showFB = false;
        Choose(star: -1);
        canvas.Enabled = true;
        // The backdrop gets its listener back only when the slide has ended, so a tap during the
        // entrance can't close the panel.
        btnBackdrop.RemoveListener(HidePopup);
        container.LocalPosition = BelowScreen;
        Slide(Vector3.Zero, toAlpha: 1, () => btnBackdrop.AddListener(HidePopup));
    }

    public void HidePopup()
    {
        IsCallShowRate = true;
        IsShow = false;
        btnBackdrop.RemoveListener(HidePopup);
        Slide(BelowScreen, toAlpha: 0, OnSlidOut);
    }

    /// <param name="value">The star's index, 0 to 4.</param>
    public void OnStarClick(int value)
    {
        Choose(value);
        // Index 4 goes straight to Submit. Index 3 stops at the feedback step first, though a
        // later Submit still leads it to the review, since 3 is not below FourthStar.
        if (value < FifthStar)
            ShowFeedback();
        else
            Submit();
    }

    /// <summary>Four or five stars lead on to the store's review; fewer only close the popup.</summary>
    public void Submit()
    {
        if (chosenStar < FourthStar)
        {
            HidePopup();
            return;
        }
        RateAndReview();
        // Set without waiting for the review, whose routine may still be running.
        IsRated = true;
    }

    public void RateAndReview()
    {
        StartRoutine(LaunchReview());
        HidePopup();
    }

    protected override void Start() => advanceRequest = StartRoutine(InitReview(force: false));

    private void Choose(int star)
    {
        chosenStar = star;
        objSubmitGray.SetActive(star < 0);
        objSubmitGreen.SetActive(star >= 0);
        // With star = 2, indexes 0, 1 and 2 light up and 3 and 4 go dark; with -1 no index passes,
        // so the whole row is dark.
        for (int i = 0; i < starsOn.Count; i++)
            starsOn[i].SetActive(i <= star);
    }

    private void Slide(Vector3 to, float toAlpha, Action onComplete)
    {
        sequence1?.Kill();
        // The fade starts from the opposite end: 0 when the panel comes in to 1, and 1 when it
        // goes out to 0.
        canvasGroup.Alpha = 1 - toAlpha;
        sequence1 = this.Sequence()
            .Append(this.TweenFade(canvasGroup, toAlpha, effectTime))
            .Join(this.TweenLocalMove(container, to, effectTime).SetEase(Ease.Linear))
            .Unscaled()
            .OnComplete(onComplete);
    }

    private void OnSlidOut()
    {
        canvas.Enabled = false;
        AdsManager.Required.ShowInterstitial("Rate_Close", () => OnHide?.Invoke(), ignoreCapping: false);
    }

    private void ShowFeedback()
    {
        // Later clicks in the feedback step change only the choice; without this guard each would
        // push the star row further from its place.
        if (showFB)
            return;
        showFB = true;
        feedbackObj.LocalScale = Vector3.Zero;
        titleObject.SetActive(false);

        // Screen rectangles are in scaled pixels while LocalPosition is in canvas units, hence the
        // division: 300 pixels at a scale factor of 1.5 are a move of 200.
        var way = (topPoint.ScreenRect.Center - starRow.ScreenRect.Center) / Canvas.ScaleFactor;
        sequence2?.Kill();
        sequence2 = this.Sequence()
            .Append(
                this.TweenLocalMove(starRow, starRow.LocalPosition + new Vector3(way, 0), effectTime)
                    .SetEase(Ease.Linear)
            )
            .Join(this.TweenScale(feedbackObj, Vector3.One, effectTime).SetEase(Ease.Linear))
            .Unscaled();
    }

    private IEnumerable<Wait> InitReview(bool force)
    {
        var request = _reviewManager.RequestInfo();
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is null)
            _playReviewInfo = request.Info;
        else if (force)
            StorePage.OpenOnWeb();
    }

    private IEnumerable<Wait> LaunchReview()
    {
        // The early request has failed or is still running. It is stopped and a new one made with
        // force, so that a failure now opens the web page instead of passing silently.
        if (_playReviewInfo is null)
        {
            advanceRequest?.Stop();
            foreach (var wait in InitReview(force: true))
                yield return wait;
        }
        // Still null after the forced request: there is nothing to launch, and InitReview has
        // already dealt with an error.
        if (_playReviewInfo is null)
            yield break;

        var launch = _reviewManager.Launch(_playReviewInfo);
        yield return Wait.Until(() => launch.IsDone);
        _playReviewInfo = null;
        if (launch.Error is not null)
            StorePage.OpenOnWeb();
    }
}

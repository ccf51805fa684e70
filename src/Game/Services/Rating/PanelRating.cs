/*
 * Lets the player choose stars and then leads to the store review or to a feedback step. A choice
 * lights the stars one by one and enables the rate button; five stars can rate without it. Five
 * stars start InAppReview and close the panel, fewer show the second step. Rating, refusing or
 * using the feedback button sets IsRated, while Later only hides the panel.
 */
using MLib;
using Platform;

namespace Game.Services.Rating;

/// <summary>A two-step rating panel for a scene to place. It moves on game time.</summary>
public sealed class PanelRating : Component
{
    private const string RatedKey = "PanelRating_IsRated";
    private const int FifthStar = 4;
    private const float SecondsPerStar = 0.1f;
    private const float SecondsToLinger = 0.5f;

    public bool _isForceRateWhenSelect5Star = true;
    public required Node _step1;
    public required Node _step2;

    /// <summary>The five stars; each has its image on its own node.</summary>
    public required Button[] _btnArray;
    public required Sprite _goldStar;
    public required Sprite _silverStar;
    public required Button _btnRate;
    public required Button _btnLater;
    public required Button _btnNever;
    public required Button _btnNoThanks;
    public required Button _btnGiveFeedback;

    /// <summary>The chosen star's index, 0 to 4.</summary>
    private int _rateCount;

    public bool IsRated
    {
        get => PlatformServices.Current.Store.Get(RatedKey, false);
        set => PlatformServices.Current.Store.Set(RatedKey, value);
    }

    /// <summary>
    /// Returns whether the panel may still be shown, not whether it was opened: with
    /// isShowImmediate false it returns true and shows nothing.
    /// </summary>
    public bool ShowIfSatisfiedCondition(bool isShowImmediate)
    {
        if (IsRated)
            return false;
        if (isShowImmediate)
            Show();
        return true;
    }

    public void Show()
    {
        Node.SetActive(true);
        ClearStars();
        // Off until a star is chosen, because _rateCount still holds 0 or an earlier choice.
        _btnRate.Interactable = false;
        ShowStep(_step1);
    }

    public void Hide() => Node.SetActive(false);

    public void OnChooseStar(int star)
    {
        _rateCount = star;
        StartRoutine(IE_Choose());
    }

    /// <summary>
    /// Takes an index from 0 to 4 and does not set IsRated; the button's path through Rate does.
    /// </summary>
    public void RateForUs(int rateCount)
    {
        _rateCount = rateCount;
        StartRoutine(IE_Rate(rateCount));
    }

    protected override void Awake()
    {
        foreach (var (star, button) in _btnArray.Index())
            button.AddListener(() => OnChooseStar(star));
        _btnRate.AddListener(Rate);
        _btnLater.AddListener(Hide);
        _btnNever.AddListener(HideForGood);
        _btnNoThanks.AddListener(HideForGood);
        _btnGiveFeedback.AddListener(HideForGood);
    }

    private void Rate()
    {
        RateForUs(_rateCount);
        // Set for any number of stars, so a low rating also ends later prompts.
        IsRated = true;
    }

    private void HideForGood()
    {
        IsRated = true;
        Hide();
    }

    private void ShowStep(Node step)
    {
        _step1.SetActive(step == _step1);
        _step2.SetActive(step == _step2);
    }

    private void ClearStars()
    {
        foreach (var star in _btnArray)
            star.Node.Require<Image>().Sprite = _silverStar;
    }

    private IEnumerable<Wait> IE_Choose()
    {
        ClearStars();
        // The bound is inclusive because _rateCount is an index: 2 lights stars 0, 1 and 2 and
        // takes about 0.3 s.
        for (int star = 0; star <= _rateCount; star++)
        {
            _btnArray[star].Node.Require<Image>().Sprite = _goldStar;
            yield return Wait.Seconds(SecondsPerStar);
        }
        _btnRate.Interactable = true;
        if (_isForceRateWhenSelect5Star && _rateCount == FifthStar)
            Rate();
    }

    private IEnumerable<Wait> IE_Rate(int count)
    {
        // Index 3, four stars, goes to the second step; only index 4 goes on to the review.
        if (count < FifthStar)
        {
            ShowStep(_step2);
            yield break;
        }
        InAppReview.Required.StartRequestReview();
        // For index 4 this is 4 * 0.1 + 0.5 = 0.9 s. The panel then closes whether or not the
        // review has finished.
        yield return Wait.Seconds(count * SecondsPerStar + SecondsToLinger);
        Hide();
    }
}

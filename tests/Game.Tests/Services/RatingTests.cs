/*
 * Drives the two rating dialogs by pressing their named controls: the popup behind RateManager and
 * the separate PanelRating. Tests open a dialog, run time for its animation, press, run again, and
 * then read its state and the recorded review or device events. The waits matter, since a dialog
 * does not respond properly until it has opened. The two treat four stars differently: the popup
 * leads to a review, the panel to feedback.
 */
using Content.Services;
using Game.Services.Ads;
using Game.Services.Rating;
using Tolm.Rate;

namespace Game.Tests.Services;

public class RatingTests
{
    private static RateManager Rating => RateManager.Required;

    /// <summary>
    /// The popup may be offered once, and a further launch does not offer it again.
    /// </summary>
    [Fact]
    public void PopupShowsOnceAndItsHideEventWaitsForTheInterstitial()
    {
        using var rig = new ServiceRig();
        int hides = 0;
        RateManager.OnHide += () => hides++;
        var backdrop = new Vector2(20, 700);

        Assert.True(Rating.CheckShowRate());
        Assert.False(Rating.CheckShowRate());
        // A tap made straight after opening must not close the popup; the same tap 0.3 seconds
        // later does.
        rig.Tap(backdrop);
        rig.Run(0.3f);
        Assert.True(Rating.IsShow);

        rig.Tap(backdrop);
        rig.Run(0.3f);
        Assert.Equal((false, 0), (Rating.IsShow, hides));
        // Hiding leads to an interstitial, and OnHide is raised after that ad has ended, so code
        // that resumes play on it does not run under the ad.
        rig.SitThroughAd();
        Assert.Equal(1, hides);

        rig.Launch();
        Assert.False(Rating.CheckShowRate());
    }

    [Fact]
    public void SwitchedOffItOnlyAllowsInterstitials()
    {
        // Switched off, CheckShowRate opens nothing but still sets the flag that permits
        // interstitials, which would otherwise stay blocked.
        using var rig = new ServiceRig("\"rating_filter_on_off\": false");
        Rating.CheckShowRate();
        Assert.Equal(
            (false, false, true),
            (Rating.IsShow, RateManager.IsCallShowRate, AdsManager.Required.IsCanShowInterAds)
        );
    }

    /// <summary>
    /// Four or five stars count as rated and lead to the review, or to opening a link where no
    /// review is available. Three stars just close the popup.
    /// </summary>
    [Theory]
    [InlineData(5, "true", "launch", "")]
    [InlineData(4, "true", "launch", "")]
    [InlineData(3, "true", "", "")]
    [InlineData(5, "false", "", "open_link")]
    public void HighRatingsLeadToTheReviewOrTheStorePage(int stars, string hasReview, string review, string device)
    {
        using var rig = new ServiceRig(device: $"\"reviewAvailable\": {hasReview}");
        Rating.CheckShowRate();
        rig.Run(0.3f);

        rig.Press($"RateStar{stars}");
        Assert.Equal(stars, Rating.starsOn.Count(star => star.ActiveSelf));
        // Five stars submit themselves; a lower choice needs the submit button.
        if (stars < 5)
            rig.Press("RateSubmit");
        rig.Run(0.5f);

        Assert.Equal((false, stars >= 4), (Rating.IsShow, RateManager.IsRated));
        Assert.Equal((review, device), (string.Concat(rig.Events("review")), string.Concat(rig.Events("device"))));
    }

    [Fact]
    public void AControlCanCreateAPopupOfItsOwn()
    {
        using var rig = new ServiceRig();
        var holder = rig.World.Scenes.Persistent.Add("Holder");
        // The control builds the popup from its template under the given canvas, and
        // RateManager.Required then refers to that popup.
        holder.Add(new TolmRate { template = RatingPopup.Build, canvasTrans = holder }).CallRatePopup();
        rig.Run(0.3f);
        Assert.True(Rating.Node.IsWithin(holder) && Rating.IsShow);

        rig.Press("RateStar5");
        rig.Run(0.5f);
        Assert.Equal((false, "launch"), (Rating.canvas.Enabled, string.Concat(rig.Events("review"))));
    }

    [Fact]
    public void AStarSwellsOnlyWhileItIsPressedAndUnderThePointerAlsoInFrozenTime()
    {
        using var rig = new ServiceRig();
        Rating.CheckShowRate();
        rig.Run(0.3f);
        // Input and the swelling must go on while game time is frozen.
        Time.Scale = 0;
        var star = Rating.Node["RateStar2"];
        var (over, beside) = (star.ScreenRect.Center, new Vector2(20, 700));
        var input = rig.World.Input;

        Assert.Equal(1, ScaleAfter(() => input.PostPointerMove(Touch.MouseId, over)));
        Assert.Equal(1.1f, ScaleAfter(() => input.PostPointerDown(Touch.MouseId, over)));
        // Leaving the star with the pointer still down shrinks it, and coming back swells it
        // without a new press. Hovering alone, as in the first step, does nothing.
        Assert.Equal(1, ScaleAfter(() => input.PostPointerMove(Touch.MouseId, beside)));
        Assert.Equal(1.1f, ScaleAfter(() => input.PostPointerMove(Touch.MouseId, over)));
        Assert.Equal(1, ScaleAfter(() => input.PostPointerUp(Touch.MouseId, over)));

        float ScaleAfter(Action gesture)
        {
            gesture();
            // 0.14 seconds let the scale reach its end value, and rounding removes small float
            // differences.
            rig.Run(0.14f);
            return MathF.Round(star.LocalScale.X, 3);
        }
    }

    [Fact]
    public void SecondPanelRatesByItselfForFiveStarsAndThenLeaves()
    {
        using var rig = new ServiceRig();
        var panel = ShowPanel(rig);
        rig.Press("RatingStar5");
        // The panel is still there after 1.25 seconds and gone by 1.45, so the gold stars can be
        // seen before it leaves.
        rig.Run(1.25f);
        Assert.Equal((5, true, true), (GoldStars(panel), panel.IsRated, panel.Node.ActiveSelf));
        Assert.Equal(["launch"], rig.Events("review"));
        rig.Run(0.2f);
        Assert.False(panel.Node.ActiveSelf);
    }

    /// <summary>
    /// Later is the one way out that lets the panel return. Never, feedback and declining feedback
    /// all mark it as rated. In the third row the second choice lowers the stars from 4 to 2.
    /// </summary>
    [Theory]
    [InlineData("RatingLater", 0, false)]
    [InlineData("RatingNever", 0, true)]
    [InlineData("RatingStar4 RatingStar2 RatingLater", 2, false)]
    [InlineData("RatingStar4 RatingRate RatingGiveFeedback", 4, true)]
    [InlineData("RatingStar1 RatingRate RatingNoThanks", 1, true)]
    public void SecondPanelComesBackOnlyAfterLater(string presses, int goldStars, bool isRated)
    {
        using var rig = new ServiceRig();
        var panel = ShowPanel(rig);
        // Rating cannot be pressed until a star has been chosen.
        Assert.False(rig.CanPress("RatingRate"));
        foreach (string control in presses.Split(' '))
        {
            rig.Press(control);
            rig.Run(0.5f);
        }

        Assert.Equal((goldStars, false), (GoldStars(panel), panel.Node.ActiveSelf));
        Assert.DoesNotContain("launch", rig.Events("review"));
        Assert.Equal(!isRated, panel.ShowIfSatisfiedCondition(isShowImmediate: true));
        rig.Run(0.4f);
        Assert.Equal(!isRated, rig.CanPress("RatingLater"));
    }

    private static PanelRating ShowPanel(ServiceRig rig)
    {
        var panel = rig.World.Scenes.Persistent.Root.Spawn(RatingPanel.Build);
        // The spawned panel must start out hidden; Show and the 0.4 seconds after it make its
        // controls reachable.
        Assert.False(rig.CanPress("RatingLater"));
        panel.Show();
        rig.Run(0.4f);
        return panel;
    }

    /// <summary>
    /// Counts by comparing each button's sprite with the panel's gold one, so it reads what is
    /// drawn and not a stored rating.
    /// </summary>
    private static int GoldStars(PanelRating panel) =>
        panel._btnArray.Count(button => button.Node.Require<Image>().Sprite == panel._goldStar);
}

using Game.Services.Ads;
using Game.Services.Rating;
using Tolm.Rate;

namespace Game.Tests.Services;

public class RatingTests
{
    private static RateManager Rating => RateManager.Required;

    [Fact]
    public void PopupShowsOnceAndItsHideEventWaitsForTheInterstitial()
    {
        using var rig = new ServiceRig();
        int hides = 0;
        RateManager.OnHide += () => hides++;
        var backdrop = new Vector2(20, 700);

        Assert.True(Rating.CheckShowRate());
        Assert.False(Rating.CheckShowRate());
        rig.Tap(backdrop);
        rig.Run(0.3f);
        Assert.True(Rating.IsShow);

        rig.Tap(backdrop);
        rig.Run(0.3f);
        Assert.Equal((false, 0), (Rating.IsShow, hides));
        rig.SitThroughAd();
        Assert.Equal(1, hides);

        rig.Launch();
        Assert.False(Rating.CheckShowRate());
    }

    [Fact]
    public void SwitchedOffItOnlyAllowsInterstitials()
    {
        using var rig = new ServiceRig("\"rating_filter_on_off\": false");
        Rating.CheckShowRate();
        Assert.Equal(
            (false, false, true),
            (Rating.IsShow, RateManager.IsCallShowRate, AdsManager.Required.IsCanShowInterAds)
        );
    }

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
        if (stars < 5)
            rig.Press("RateSubmit");
        rig.Run(0.5f);

        Assert.Equal((false, stars >= 4), (Rating.IsShow, RateManager.IsRated));
        Assert.Equal((review, device), (string.Concat(rig.Events("review")), string.Concat(rig.Events("device"))));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(2, false)]
    public void SecondPanelRatesByItselfOnlyForFiveStars(int star, bool rates)
    {
        using var rig = new ServiceRig();
        var panel = rig.World.Scenes.Persistent.Root.Spawn(BarePanel);
        Assert.True(panel.ShowIfSatisfiedCondition(isShowImmediate: true));

        panel.OnChooseStar(star);
        rig.Run(1.3f);
        Assert.Equal(star + 1, panel._btnArray.Count(button => button.Node.Require<Image>().Sprite == panel._goldStar));
        Assert.Equal((true, rates, rates), (panel.Node.ActiveSelf, panel.IsRated, rig.Events("review").Count == 1));
        rig.Run(0.2f);
        Assert.Equal(rates, !panel.Node.ActiveSelf);
    }

    private static PanelRating BarePanel(Node root)
    {
        return root.Add(
            new PanelRating
            {
                _step1 = root.Add("Stars"),
                _step2 = root.Add("Feedback"),
                _btnArray = [NewButton(), NewButton(), NewButton(), NewButton(), NewButton()],
                _goldStar = Content.Kit.UI.Icons.Star,
                _silverStar = Content.Kit.UI.Icons.EmptyStar,
                _btnRate = NewButton(),
                _btnLater = NewButton(),
                _btnNever = NewButton(),
                _btnNoThanks = NewButton(),
                _btnGiveFeedback = NewButton(),
            }
        );

        Button NewButton() => root.Add("Button").Add(new Image()).Node.Add(new Button());
    }
}

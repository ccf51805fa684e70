/*
 * Presents the full-screen ad held by the service screen. LateUpdate notices when that ad changes,
 * and Switch then swaps the poster and shows or hides the canvas. While an ad is held, the footer
 * and the close button are refreshed from its state on each frame. Buttons and clicks only tell
 * the ad what happened; the view itself disappears when the screen's ad becomes null.
 */
using Content.Kit.UI;
using Platform.Ads;
using Platform.Local;
using Platform.Local.Ads;

namespace Content.Services.HouseAds;

/// <summary>Draws the full-screen ad that is showing: a poster, a countdown and two ways out.</summary>
internal sealed class FullScreenAdView : Component
{
    private const float FooterHeight = 116;

    /// <summary>
    /// Indexed by the whole seconds left, with 0 for a reward that is earned. The order matters,
    /// and a longer countdown needs more entries.
    /// </summary>
    private static readonly string[] countdown = ["Reward earned!", "Reward in 1", "Reward in 2", "Reward in 3"];

    private readonly ServiceScreen screen;
    private readonly Canvas canvas;
    private readonly Node posterHolder;
    private readonly Node rewardRow;
    private readonly Image rewardFill;
    private readonly Label rewardText;
    private readonly Node earlyCloseWarning;
    private readonly Button close;
    private readonly Button goOn;
    private AdShowing? shown;
    private Node? poster;
    private int adsShown;

    private FullScreenAdView(Canvas canvas, ServiceScreen screen)
    {
        this.screen = screen;
        this.canvas = canvas;
        var root = canvas.Node;
        // The lambda reads the field at the moment of the click, so this one area serves each ad
        // in turn.
        posterHolder = root.Add("Posters", Box.Fill(0, FooterHeight, 0, 0), new ClickArea(() => shown?.Click())).Node;

        var footer = root.Add(
            "Footer",
            Box.Across(Anchor.Bottom, 0, FooterHeight),
            new Image { Color = Theme.Ink }
        ).Node;
        footer.AddImage(Box.Across(Anchor.Top, 0, 4), sprite: null, Theme.Highlight);
        footer.AddText(
            Box.At(Anchor.Left, 32, 14, 330, 34),
            Campaign.Mark,
            new TextStyle(27, Theme.Highlight),
            Anchor.Left
        );
        footer.AddText(
            Box.At(Anchor.Left, 32, -19, 330, 28),
            "No real ad is served.",
            new TextStyle(20, Theme.Paper),
            Anchor.Left
        );

        rewardRow = footer.Add("Reward", Box.Centered(420, 48, 0, -2));
        rewardFill = rewardRow.AddBar(Box.Fill(), Tone.Green);
        rewardText = rewardRow.AddText(Box.Fill(), "", TextStyle.Outlined(25));
        goOn = footer.AddButton(
            "AdContinue",
            Box.At(Anchor.Right, -28, -2, 270, 78),
            "Continue",
            Tone.Green,
            Icons.Play,
            Key.Enter
        );
        close = root.AddIconButton(
            "AdClose",
            Buttons.Corner(Anchor.TopRight),
            Icons.Close,
            Tone.Red,
            round: true,
            Key.Escape
        );
        earlyCloseWarning = root.AddImage(Box.At(Anchor.TopRight, -98, -30, 300, 48), Skin.Tile).Node;
        earlyCloseWarning.AddText(Box.Fill(12, 6, 12, 0), "Close without the reward", TextStyle.Inked(20));
        goOn.Clicked += () => shown?.Close();
        close.Clicked += () => shown?.Close();
    }

    public static void AddTo(Node parent, ServiceScreen screen)
    {
        var canvas = parent.AddCanvas("FullScreenAd", SortOrders.FullScreenAd, shown: false);
        canvas.Node.Add(new FullScreenAdView(canvas, screen));
    }

    protected override void LateUpdate()
    {
        if (shown != screen.Ad)
            Switch(screen.Ad);
        // With no ad there is no state to read below.
        if (shown is null)
            return;

        bool isRewarded = shown.Format == FullScreenFormat.Rewarded;
        bool isRewardPending = isRewarded && !shown.IsRewardEarned;
        close.Interactable = shown.CanClose;
        // While a reward is pending only the corner button can close the ad, and the warning
        // beside it says what is lost. An ad that is not rewarded enables both buttons together.
        goOn.Interactable = shown.CanClose && !isRewardPending;
        earlyCloseWarning.SetActive(isRewardPending);
        rewardRow.SetActive(isRewarded);
        rewardFill.FillAmount = shown.Elapsed / AdShowing.SecondsToReward;
        // Rounds up, so 1.2 seconds left reads "Reward in 2". The clamp below keeps at least 1
        // until the reward is really marked as earned, and never runs past the last text.
        int secondsLeft = (int)MathF.Ceiling(AdShowing.SecondsToReward - shown.Elapsed);
        rewardText.Text = countdown[isRewardPending ? Math.Clamp(secondsLeft, 1, countdown.Length - 1) : 0];
    }

    private void Switch(AdShowing? ad)
    {
        shown = ad;
        // Turns off the canvas and not its node, because this component sits on that node and has
        // to keep watching for the next ad.
        canvas.Enabled = ad is not null;
        // One ad may follow another directly, so the old poster goes first or the two would pile
        // up.
        poster?.Destroy();
        poster = ad is null ? null : posterHolder.AddFullPoster(Campaign.All[adsShown++ % Campaign.All.Count]);
    }
}

/*
 * Builds the win and lose cards of a play. Both start in AddCard, which makes the modal, gives it
 * a home button and ties its liveliness to the rating popup; AddWin and AddLose then add their
 * decoration and hand the buttons to PanelGameWin or PanelGameLose. What depends on the moment is
 * settled later: the win card chooses its reward and starts its animations in onShow, and the lose
 * card's OfferLine follows the state of the skip button.
 */
using Content.Kit.Sound;
using Game.Core.Flow;
using Game.Core.Panels;
using Tolm.Rate;

namespace Content.Kit.UI;

/// <summary>The cards that end a play. The MREC stands to their left.</summary>
internal static class ResultScreens
{
    private const float Height = 430;

    public static void AddWin(Node ui, string trackingName)
    {
        var modal = AddCard(ui, "Win", "YOU WIN!", Tone.Red, trackingName);
        modal.Backdrop.AddImage(Box.Centered(1400, 1200), Skin.Glow, Tone.Orange.Face);
        modal.Backdrop.AddImage(Box.Centered(1250, 1250, 0, 40), Skin.Rays, Tone.Orange.Light).Node.Spinning(6);
        var confetti = modal.Backdrop.Add("Confetti").Add(new ConfettiShower());
        // The stars hang on the card's parent, not on the card, so they are placed against the
        // whole window.
        var stars = AddCrownOfStars(modal.Card.Parent!);
        var trophy = modal.Card.AddEmblem(
            Box.At(Anchor.Top, 0, -62, 156, 156),
            Icons.Trophy,
            Tone.Gold.Face.WithAlpha(0.75f)
        );

        var reward = modal.Card.AddImage(Box.At(Anchor.Bottom, 0, 138, 340, 64), Skin.Well).Node;
        // Both reward rows fill the same strip, so exactly one may be active; the onShow handler
        // sees to that.
        var coins = AddReward(
            reward,
            Icons.Coin,
            $"+{GameManager.SingleWinCoins}",
            TextStyle.Outlined(40, Theme.Highlight)
        );
        var prize = AddReward(reward, Icons.Piggy, "The prize grows!", TextStyle.Inked(26));

        modal.Node.Add(
            new PanelGameWin
            {
                setting = modal.Setting,
                showMrec = true,
                btnContinue = modal.AddMainButton("Continue", "Continue", Tone.Green, Icons.Play),
            }
        );
        // This runs at each showing, not once at building, because the mode can differ and the
        // pops must start again from nothing. Pop sets the scale to 0 at once, so a node stays
        // unseen through its delay.
        modal.Setting.onShow += () =>
        {
            // Without a GameManager the left side is null, which differs from Challenge, so the
            // coins are shown.
            bool isSingle = GameManager.I?.CurrentMode != GameMode.Challenge;
            coins.SetActive(isSingle);
            prize.SetActive(!isSingle);
            confetti.Restart();
            modal.Pop(trophy.Node, duration: 0.45f, delay: 0.15f);
            // The stars start at 0.3, 0.43 and 0.56 seconds, left to right, and the reward follows
            // at 0.6. A fourth star would start at 0.69, after the reward.
            foreach (var (index, star) in stars.Index())
                modal.Pop(star, delay: 0.3f + index * 0.13f);
            modal.Pop(isSingle ? coins : prize, delay: 0.6f).OnStart(Sounds.Coin.Play);
        };
    }

    public static void AddLose(Node ui, string trackingName)
    {
        var modal = AddCard(ui, "Lose", "ELIMINATED", Tone.Violet, trackingName);
        modal.Card.AddEmblem(
            Box.At(Anchor.Top, 0, -62, 156, 156),
            Icons.BrokenHeart,
            Tone.Violet.Light.WithAlpha(0.5f)
        );
        modal.Card.AddText(Box.At(Anchor.Bottom, 0, 168, 440, 40), "Don't give up!", TextStyle.Heading);
        var offer = modal.Card.AddText(Box.At(Anchor.Bottom, 0, 136, 440, 32), "", TextStyle.Body);

        var noThanks = modal.AddDeclineButton("NoThanks", "No thanks");
        noThanks.Face.Add(new UIDoScaleOnEnable { duration = 0.25f });
        var panel = modal.Node.Add(
            new PanelGameLose
            {
                setting = modal.Setting,
                showMrec = true,
                btnNoThanks = noThanks,
                btnSkip = modal.AddMainButton("Skip", "Skip game", Tone.Gold, Icons.VideoAd),
                btnRevive = modal.AddMainButton("Revive", "Revive", Tone.Green, Icons.VideoAd),
            }
        );
        // OfferLine needs the skip button, so it is added only once the panel holds it.
        modal.Node.Add(new OfferLine { line = offer, skip = panel.btnSkip });
    }

    /// <summary>The card's own buttons all lead into another play, so the way home stays in its corner.</summary>
    private static Modal AddCard(Node ui, string name, string title, Tone tone, string trackingName)
    {
        var modal = Modal.AddTo(ui, name, title, tone, Height, order: SortOrders.Result);
        PlayScreen.AddHomeButton(modal.Node, $"{trackingName}_{name}");
        // Result cards sort at 30 and the rating popup's layer at 70, so the popup can cover a
        // card that is still showing.
        modal.Node.Add(new OutOfReachBehindRating { modal = modal });
        return modal;
    }

    /// <summary>
    /// A tap meant for the card would close the rating popup in front of it instead, so while that is up the card's
    /// buttons are greyed and still.
    /// </summary>
    private sealed class OutOfReachBehindRating : Component
    {
        public required Modal modal;

        /// <summary>
        /// A missing RateManager counts as no popup, which leaves the card live. Setting the value
        /// anew in LateUpdate also frees the buttons once the popup closes.
        /// </summary>
        protected override void LateUpdate() => modal.IsLive = RateManager.I is not { IsShow: true };
    }

    private static Node[] AddCrownOfStars(Node window)
    {
        // The middle star is larger and higher, and the outer two tilt by opposite angles. Pop
        // changes only the scale, so the tilt survives the animation.
        return [AddStar(-88, 96, 74, 16), AddStar(0, 124, 100, 0), AddStar(88, 96, 74, -16)];

        Node AddStar(float x, float y, float size, float tilt)
        {
            var star = window.AddIcon(Box.At(Anchor.Top, x, y, size, size), Icons.Star).Node;
            star.LocalRotation = Quaternion.Euler(new Vector3(0, 0, tilt));
            return star;
        }
    }

    private static Node AddReward(Node well, Sprite icon, string text, TextStyle style)
    {
        var row = well.AddRow(Box.Fill(0, 0, 0, 2), spacing: 8);
        row.AddIcon(Box.Centered(54, 54), icon);
        row.AddWord(text, style);
        return row;
    }

    /// <summary>Says what the ad buys: a revive starts the game over, and a skip moves on to the next one.</summary>
    private sealed class OfferLine : Component
    {
        public required Label line;
        public required Button skip;

        protected override void Present() =>
            line.Text = skip.Node.ActiveSelf
                ? "Watch a short ad to skip to the next game."
                : "Watch a short ad to try again from the start.";
    }
}

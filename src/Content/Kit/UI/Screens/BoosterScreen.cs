/*
 * Builds the two halves of the booster feature: a modal card handed to a PanelBooster, and a round
 * button handed to a ButtonBooster. PlayScreen calls AddTo once for its root, then AddButton for
 * each booster a game offers, passing its column and its HUD. Each button also carries a GrantCue,
 * which turns the disappearance of that button into a sound and a banner on the HUD.
 */
using Content.Kit.Sound;
using Game.Core.Boosters;
using Game.Core.Panels;

namespace Content.Kit.UI;

/// <summary>The offer of a booster, which stops the game, and the buttons that open it.</summary>
internal static class BoosterScreen
{
    public static PanelBooster AddTo(Node ui)
    {
        // The title, picture and description start empty because the panel receives the label and
        // image objects themselves, so this one card serves whichever booster is offered.
        var modal = Modal.AddTo(ui, "Booster", "", Tone.Teal, height: 430);
        var icon = modal.Card.AddEmblem(
            Box.At(Anchor.Top, 0, -62, 156, 156),
            picture: null,
            Tone.Gold.Face.WithAlpha(0.75f)
        );
        var well = modal.Card.AddImage(Box.At(Anchor.Bottom, 0, 138, 340, 64), Skin.Well).Node;
        return modal.Node.Add(
            new PanelBooster
            {
                setting = modal.Setting,
                stopTimeOnShow = true,
                tmpTitle = modal.Title,
                tmpDescription = well.AddText(Box.Fill(14, 4, 14, 6), "", TextStyle.Heading with { Wraps = true }),
                imgIcon = icon,
                btnByAds = modal.AddMainButton("WatchAd", "Get it free", Tone.Green, Icons.VideoAd),
                btnNoThanks = modal.AddDeclineButton("NoThanks", "No thanks"),
            }
        );
    }

    public static ButtonBooster AddButton(Node column, BoosterBase booster, Node hud)
    {
        var button = column.AddBlankButton(
            $"Booster {booster.NameTracking}",
            Box.Centered(92, 92),
            Tone.Violet,
            round: true
        );
        button.Face.AddImage(Box.Fill(-5, -2, -5, -5), Skin.Ring, Theme.Paper);
        var icon = button.Content.AddIcon(Box.Centered(62, 62, 0, 2), sprite: null);
        icon.Node.Swaying(6, 2.2f);
        button.Node.AddIcon(Box.At(Anchor.TopRight, 10, 6, 38, 38), Icons.VideoAd);
        var caption = button.Node.AddImage(Box.At(Anchor.Bottom, 0, -16, 136, 30), Skin.Plate).Node;
        var text = caption.AddText(Box.Fill(8, 0, 8, 0), "", new TextStyle(18, Theme.Paper));

        // Small and high, as the play is running again and the player has to be seen.
        var granted = Callout.AddBanner(hud, y: 236);
        granted.Node.LocalScale = new(0.55f);
        // It has to sit on the button's own node, as it works from that node being switched off.
        button.Node.Add(new GrantCue(booster, granted));
        return button.Node.Add(
            new ButtonBooster
            {
                imgIcon = icon,
                tmpDisplay = text,
                booster = booster,
            }
        );
    }

    /// <summary>Only the grant switches off a booster's own button; the end of a play hides the whole column.</summary>
    private sealed class GrantCue(BoosterBase booster, Callout granted) : Component
    {
        protected override void OnDisable()
        {
            // OnDisable also runs when a parent goes inactive. ClearForResult hides the column,
            // which leaves this node's own flag true, so the method returns without a sound or
            // banner.
            if (Node.ActiveSelf)
                return;
            Sounds.Booster.Play();
            granted.Show($"{booster.Description}!", Theme.Highlight);
        }
    }
}

/*
 * Lays out two screens on a HUD canvas and takes one picture of each. The pieces are placed by
 * hand with fixed texts and values, while the icons are found by reflection. Each Studio.Open
 * starts a new world, so the icon screen holds nothing of the pieces.
 */
using Content.Kit.UI;

namespace Playtest.Galleries;

/// <summary>Every piece of the interface kit, and all of its icons.</summary>
public sealed class UIKitGallery : IGallery
{
    public void Shoot(Studio studio)
    {
        studio.Open(scene => AddPieces(scene.Root.AddCanvas("Pieces", SortOrders.Hud).Node));
        // Half a second is 30 frames, so the callouts that AddPieces starts are caught that long
        // after Show, not on their first frame. The icon screen gets only the one step in Shot.
        studio.Run(0.5f);
        studio.Shot("ui-pieces");

        studio.Open(scene => AddIcons(scene.Root.AddCanvas("Icons", SortOrders.Hud).Node));
        studio.Shot("ui-icons");
    }

    private static void AddPieces(Node screen)
    {
        var buttons = screen.AddRow(Box.Across(Anchor.Top, -24, 90), spacing: 14);
        buttons.AddButton("Play", Box.Centered(240, 88), "Play", Tone.Green, Icons.Play);
        buttons.AddButton("Buy", Box.Centered(190, 72), "500", Tone.Gold, Icons.Coin);
        // The one button here that can't be pressed, so that the picture includes that state.
        buttons.AddButton("Locked", Box.Centered(210, 72), "Locked", Tone.Blue, Icons.Lock).Interactable = false;
        buttons.AddButton("Later", Box.Centered(160, 60), "Later", Tone.Cream);
        buttons.AddIconButton("Shop", Box.Centered(72, 72), Icons.Shirt, Tone.Pink);
        buttons.AddIconButton("Next", Box.Centered(72, 72), Icons.Right, Tone.Violet, round: true);

        var card = screen.AddCard(Box.At(Anchor.Left, 60, -10, 440, 340));
        card.AddRibbon(Box.At(Anchor.Top, 0, 32, 400, 76), "A CARD", Tone.Teal);
        card.AddText(Box.Across(Anchor.Top, -56, 40, 30), "Heading", TextStyle.Heading);
        card.AddText(
            Box.Across(Anchor.Top, -96, 64, 36),
            "Body text wraps when it is too long for one line.",
            TextStyle.Body
        );
        card.AddSwitch(Box.Centered(124, 48, -110, -36));
        card.AddBadge(Box.Centered(84, 34, 20, -36), "NEW", Tone.Red);
        // The icon is added to the tile's own node, so its box is measured within the tile and not
        // the card.
        card.AddImage(Box.Centered(90, 70, 130, -36), Skin.Tile).Node.AddIcon(Box.Fill(12), Icons.Piggy);
        card.AddBar(Box.Across(Anchor.Bottom, 44, 32, 44), Tone.Green, 0.6f);

        screen.AddCoinPill(Box.At(Anchor.Right, -60, 170, 180, 52)).Text = "1250";
        screen.AddPill(Box.At(Anchor.Right, -290, 170, 150, 52), Icons.People, "24");
        // Both callouts hang on empty nodes of no size, 280 right of the centre, and only y keeps
        // them apart.
        Callout.AddBanner(screen.Add("Right", Box.Centered(0, 0, 280)), y: 50).Show("Round 2");
        Callout.AddNumber(screen.Add("Right", Box.Centered(0, 0, 280)), y: -120).Show("3");
        HintStrip.AddTo(screen, "Run on green, freeze on red! [WASD] move [Space] jump");
    }

    private static void AddIcons(Node screen)
    {
        var grid = screen.Add(new GridLayout { Columns = 10, CellSize = new(124, 136) }).Node;
        // A new icon shows up here by itself. Each public property of Icons must be static, as
        // GetValue gets no object, and must hold a Sprite or null, or the cast throws.
        foreach (var property in typeof(Icons).GetProperties())
        {
            var cell = grid.Add(property.Name, default(Box));
            cell.AddIcon(Box.Fill(14, 32, 14, 8), (Sprite?)property.GetValue(null));
            cell.AddText(Box.Across(Anchor.Bottom, 4, 26), property.Name, TextStyle.Small);
        }
    }
}

/*
 * Builds the settings card and the gear button that goes with it. AddTo lays out one row per
 * setting through AddRow, which returns the row's button and its switch as a pair, and then hands
 * both sets to a single PanelSetting. The switches only display a state; presses arrive at the row
 * buttons.
 */
using Content.App;
using Content.Services;
using Game.Core.Panels;

namespace Content.Kit.UI;

/// <summary>The settings card, which stops the game, and the button that opens it.</summary>
public static class SettingsScreen
{
    private const float RowHeight = 78;

    /// <param name="ui">The node of the scene's <see cref="UIManager"/>.</param>
    public static PanelSetting AddTo(Node ui)
    {
        var assets = GameAssets.Current;
        var modal = Modal.AddTo(ui, "Settings", "SETTINGS", Tone.Blue, height: 372);
        // Three rows of 78 and two gaps of 12 take 258 units. Another row needs 90 more, so the
        // card's height must grow with it.
        var rows = modal.Card.AddColumn(Box.Fill(36, 36, 36, 60), spacing: 12);
        var music = AddRow(rows, "Music", Icons.Music, Tone.Pink, Channels.Shared.MusicVolume);
        var sound = AddRow(rows, "Sound", Icons.Sound, Tone.Orange, Channels.Shared.SoundVolume);
        // Vibration has no volume channel, so its switch is given none, unlike the two above.
        var vibration = AddRow(rows, "Vibration", Icons.Vibration, Tone.Teal, channel: null);
        ConsentForm.AddOptionsButton(modal.Footer, Box.Centered(300, 60));

        return modal.Node.Add(
            new PanelSetting
            {
                setting = modal.Setting,
                stopTimeOnShow = true,
                generalData = assets.GeneralData,
                btnClose = modal.AddCloseButton(),
                btnMusic = music.Button,
                btnSound = sound.Button,
                btnVibration = vibration.Button,
                toggleMusic = music.Switch,
                toggleSound = sound.Switch,
                toggleVibration = vibration.Switch,
            }
        );
    }

    /// <summary>The gear in the top right corner.</summary>
    /// <param name="trackingName">Of the screen, for the click's analytics event.</param>
    public static Button AddButton(Node parent, string trackingName, Key? key = null)
    {
        var button = parent.AddIconButton("Settings", Buttons.Corner(Anchor.TopRight), Icons.Gear, Tone.Blue, key: key);
        button.Node.Add(new ButtonSetting { nameTracking = $"{trackingName}_Setting" });
        return button;
    }

    private static (Button Button, UIToggleStatus Switch) AddRow(
        Node rows,
        string name,
        Sprite icon,
        Tone tone,
        SOFloatChannel? channel
    )
    {
        var row = rows.Add(name, Box.Centered(Modal.StandardWidth - 76, RowHeight));
        // The whole row is the button, so a press need not hit the switch.
        var button = row.MakeButton();
        row.Add(new HoverTint { control = button, graphic = row.AddImage(Box.Fill(), Skin.Well) });
        row.AddIcon(Box.At(Anchor.Left, 12, -2, 62, 62), tone.RoundButton.Normal)
            .Node.AddIcon(Box.Centered(38, 38, 0, 2), icon);
        // The margins keep the name clear of its neighbours: the icon ends at 12 + 62 = 74, and
        // the switch takes 18 + 124 = 142 from the right.
        row.AddText(Box.Fill(88, 0, 150, 0), name, TextStyle.Heading, Anchor.Left);
        return (button, row.AddSwitch(Box.At(Anchor.Right, -18, -1, 124, 48), channel));
    }
}

/*
 * Fills the studio's world twice and photographs it: first a screen canvas of text and image
 * samples, shot at three window sizes, then a grid of labels that stand in the 3D scene. Both
 * fillers run inside Studio.Open, which replaces the world and resets the camera, so the camera is
 * aimed only after the second Open.
 */
using Content.Kit.UI;

namespace Playtest.Galleries;

/// <summary>What is hard for the UI renderer: small, huge and scaled text, partial fills and a crowd of labels.</summary>
public sealed class TextGallery : IGallery
{
    public void Shoot(Studio studio)
    {
        studio.Open(scene => AddSamples(scene.Add(new Canvas()).Node));
        // The window keeps the last size, 1280 x 720, so the crowd is photographed at it too.
        foreach (var (width, height) in new[] { (960, 540), (1920, 1080), (1280, 720) })
        {
            studio.Resize(width, height);
            // Shot steps once more, so each picture shows the second frame after its resize.
            studio.Step();
            studio.Shot($"text-{height}");
        }

        studio.Open(AddCrowd);
        studio.Look(new(0, 4, -9), new(0, 1, 4));
        studio.Step();
        studio.Shot("text-world");
    }

    /// <summary>
    /// Outline and shadow grow with the font: size 36 gets an outline of 4 and a shadow 3 lower.
    /// </summary>
    private static Label Outlined(string text, float size) =>
        new()
        {
            Text = text,
            FontSize = size,
            OutlineWidth = size / 9,
            OutlineColor = Color.Hex(0x35224A),
            ShadowOffset = new(0, -size / 12),
        };

    private static void AddSamples(Node screen)
    {
        screen.Add("Title", Box.Across(Anchor.Top, -10, 170), Outlined("YOU WAVE, Tory 17", 120));
        screen.Add(
            "Rich",
            Box.Centered(600, 40, -300, 140),
            Outlined("Run on <color=#66FF88>green</color>, stop × 2 — café!", 24)
        );
        // Scaling inverts the two sizes: 48 at half scale should look like 24, and 24 at double
        // scale like 48.
        screen.Add("Half", Box.Centered(300, 60, 200, 140), Outlined("Half size", 48)).Node.LocalScale = new(0.5f);
        var twice = screen.Add("Twice", Box.Centered(100, 40, 460, 130), Outlined("Twice", 24)).Node;
        (twice.LocalScale, twice.LocalRotation) = (new(2), Quaternion.Euler(0, 0, 12));

        const string story = "To Vary the wait, every player takes a turn. Whoever moves on red is out of the game.";
        // At 60 the story is far too long for its paper, so that copy depends on ShrinksToFit.
        foreach (var (x, size) in new[] { (-420f, 18f), (0, 60) })
        {
            var paper = screen.Add("Paper", Box.Centered(380, 130, x, 10), new Image()).Node;
            var text = new Label
            {
                Text = story,
                FontSize = size,
                Color = Color.Hex(0x35224A),
                Alignment = Anchor.TopLeft,
                Wraps = true,
                ShrinksToFit = true,
            };
            paper.Add("Story", Box.Fill(12), text);
        }

        var fills = screen.Add("Fills", Box.Across(Anchor.Bottom, 60, 160), new RowLayout { Spacing = 20 }).Node;
        // A mode added to the enum gets its own pair of samples here.
        foreach (var mode in Enum.GetValues<FillMode>())
        foreach (float amount in new[] { 0.3f, 0.8f })
            fills.Add(
                "Fill",
                Box.Centered(150, 150),
                new Image
                {
                    Sprite = Icons.Coin,
                    FillMode = mode,
                    FillAmount = amount,
                }
            );
    }

    private static void AddCrowd(Scene scene)
    {
        for (int i = 0; i < 25; i++)
        {
            // Five columns 2.4 apart, centred on x = 0, and five rows 3 apart in depth. Tag 7 is
            // column 2 of row 1, at x = 0, z = 1.
            var tag = scene.Add("Tag", new(i % 5 * 2.4f - 4.8f, 2, i / 5 * 3 - 2));
            tag.Add(new WorldCanvas { FacesCamera = true });
            // The bars run from 0.04 full on the first tag to quite full on the last.
            tag.AddBar(Box.Centered(120, 20, y: -30), Tone.Green, (i + 1) / 25f);
            tag.Add("Number", Box.Fill(), Outlined($"{i * 17:D3}", 36));
        }
    }
}

using Content.Kit.Painting;
using Content.Kit.UI;
using MiniGame.SixLegs;

namespace Content.Race;

/// <summary>
/// A needle that sweeps a groove, and the zone to stop it in. The zone stands proud of the groove and bears a star, so
/// it is told by its shape.
/// </summary>
internal static class Gauges
{
    public const float Width = 520;
    private const float Height = 36;
    private const float EndRoom = 22;

    /// <summary>Just above the hint.</summary>
    public static Box Low => Box.At(Anchor.Bottom, 0, Theme.BannerRoom + 74, Width, Height);

    private static Sprite Needle { get; } =
        Paintings.Sprite(
            40,
            84,
            p =>
                p.Outlined(
                    Shape2D.Path("M7 7 L33 7 L22 27 L22 77 L18 77 L18 27 Z").Grown(2),
                    Color.White,
                    Theme.Ink,
                    3.5f
                )
        );

    private static Sprite Zone { get; } = Paintings.Sprite(64, 56, PaintZone, new(18, 0, 18, 0));

    extension(Node gauge)
    {
        public void AddGroove(string caption)
        {
            var groove = gauge.AddImage(Box.Fill(-EndRoom, 0, -EndRoom, 0), Skin.Track).Node;
            for (int tick = 1; tick < 12; tick++)
                groove.AddImage(
                    Box.Centered(3, tick % 3 == 0 ? 16 : 8, (tick / 12f - 0.5f) * Width),
                    null,
                    Theme.Paper.WithAlpha(0.4f)
                );
            groove.AddBadge(Box.At(Anchor.Left, -118, 0, 130, 40), caption, Tone.Violet);
        }

        /// <param name="share">Of the gauge's width.</param>
        public Node AddZone(float share)
        {
            var zone = gauge.AddImage(Box.Centered(Width * share, 56), Zone).Node;
            zone.AddIcon(Box.Centered(38, 38, 0, 1), Icons.Star);
            return zone;
        }

        public Image AddNeedle() => gauge.AddImage(Box.Centered(40, 84, 0, 14), Needle);

        /// <summary>Sweeps a child of the gauge along it. Its ends stand for minus and plus <paramref name="reach"/>.</summary>
        public InputSlider AddSweep(Node marker, float reach, float from, float to, float seconds)
        {
            gauge.Add(new CanvasGroup { Interactable = false, BlocksPointer = false });
            return gauge.Add(
                new InputSlider
                {
                    slider = gauge.Add(
                        new Slider
                        {
                            Min = -reach,
                            Max = reach,
                            Handle = marker.Widget,
                        }
                    ),
                    startValue = from,
                    endValue = to,
                    duration = seconds,
                }
            );
        }
    }

    private static void PaintZone(Painter p)
    {
        var block = Shape2D.Box(3, 3, p.Width - 6, p.Height - 6, 9);
        p.Outlined(block, Color.White, Theme.Ink, 3);
        p.Fill(block.Grown(-3), Brush.Vertical(6, p.Height - 6, Tone.Green.Light, Tone.Green.Face));
    }
}

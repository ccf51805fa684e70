/*
 * Paints the lantern from back to front: cord, tassel, bead, gold frame, then the paper body over
 * the frame. The tone colours the paper and its ribs; the other parts keep their own colours.
 */
using Content.Kit.Painting;
using static Content.Kit.Painting.Shape2D;

namespace Content.Kit.UI;

/// <summary>The paper lantern that is the game's emblem.</summary>
public static class PaperLantern
{
    /// <summary>Fills 64 by 128 units, with its cord at the middle of the top edge.</summary>
    public static void Paint(Painter p, Tone tone)
    {
        const float line = 2.5f;
        p.Stroke(Line(32, 0, 32, 100), Theme.Ink, 3);
        p.Outlined(
            Path("M28 100 L36 100 L39 123 Q32 126 25 123 Z"),
            Brush.Vertical(100, 124, Tone.Gold.Light, Tone.Gold.Face),
            Theme.Ink,
            2
        );
        p.Outlined(Circle(32, 96, 4), Tone.Teal.Face, Theme.Ink, 2);
        // The paper spans 29 to 79 and hides the middle of this frame, so 7 units show as a cap at
        // each end.
        p.Outlined(
            Box(20, 22, 24, 64, 3),
            Brush.Horizontal(20, 44, Tone.Gold.Face, Tone.Gold.Light, Tone.Gold.Face),
            Theme.Ink,
            line
        );

        var paper = Box(4, 29, 56, 50, 24);
        p.Outlined(
            paper,
            Brush.Radial(
                30,
                54,
                34,
                Color.Hex(0xFFF0A8),
                tone.Light,
                tone.Face,
                Color.Lerp(tone.Face, tone.Dark, 0.6f)
            ),
            Theme.Ink,
            line
        );
        // The ribs reach from 27 to 81, beyond the paper, so the clip trims their ends.
        using (p.Inside(paper))
        {
            p.Stroke(Oval(32, 54, 7, 27), tone.Dark.WithAlpha(0.4f), 1.4f);
            p.Stroke(Oval(32, 54, 19, 27), tone.Dark.WithAlpha(0.4f), 1.4f);
        }
        p.Stroke(Arc(28, 54, 18, 200, 35), Color.White.WithAlpha(0.6f), 3);
    }
}

/*
 * Draws drifting lanterns without keeping any state between calls: Draw works out place, size and
 * opacity from a lantern's index and the unscaled clock. All of them share one picture, which
 * Paint makes on first use.
 */
using Content.Kit.Painting;
using Content.Kit.UI;

namespace Content.Loading;

/// <summary>Small lights that drift up from the rooftops and fade into the sky.</summary>
internal sealed class SkyLanterns : Graphic
{
    private const int Count = 26;

    /// <summary>Where they appear, as a share of the height.</summary>
    private const float Rooftops = 0.42f;

    private static Sprite Lantern => field ??= Paintings.Sprite(64, 64, Paint);

    protected override void Draw(in CanvasSurface surface, in Placement placement)
    {
        var area = placement.Rect;
        for (int i = 0; i < Count; i++)
        {
            // Irrational steps spread them evenly with no pattern to be seen.
            float nearness = i * 0.7549f % 1;
            // Climb wraps from 1 back to 0, at the rooftops. Nearer lanterns rise faster: 0.04 a
            // second takes 25 seconds, 0.015 about 67.
            float climb = (i * 0.618f + Time.UnscaledNow * float.Lerp(0.015f, 0.04f, nearness)) % 1;
            // A column is 1/26 of the width, about 0.038, so a sway of 0.012 keeps each lantern
            // inside its own.
            var share = new Vector2(
                (i + 0.5f) / Count + MathF.Sin(climb * 7 + i) * 0.012f,
                float.Lerp(Rooftops, 1, climb)
            );
            var centre = area.Min + area.Size * share;
            var half = new Vector2(float.Lerp(12, 30, nearness));
            // Zero at both ends of the climb, which hides the jump back down; tripled and clamped,
            // it is full from about 11% to 89%.
            float alpha = Mathf.Clamp01(MathF.Sin(climb * MathF.PI) * 3) * placement.Alpha;
            surface.Quad(
                placement,
                Lantern.Texture,
                new(centre - half, centre + half),
                Rect.Unit,
                QuadBatch.Tint(Color.WithAlpha(alpha))
            );
        }
    }

    private static void Paint(Painter p)
    {
        p.Fill(Brush.Glow(32, 34, 30, Tone.Gold.Light.WithAlpha(0.8f)));
        p.Fill(
            Shape2D.Path("M25 44 L22 26 Q22 19 32 19 Q42 19 42 26 L39 44 Z"),
            Brush.Vertical(19, 44, Tone.Orange.Face, Tone.Gold.Light)
        );
        p.Fill(Shape2D.Oval(32, 44, 7, 2.2f), Theme.Paper);
    }
}

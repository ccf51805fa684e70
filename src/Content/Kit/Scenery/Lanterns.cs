/*
 * Builds lanterns that glow: a paper one, the same hung on a cord or strung along a line, and a
 * stone lamp. The hanging and strung forms only place a cord and a pen, then leave the rest to
 * Lantern. Lantern picks its detail from the pen and from its final size.
 */
using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

public static class Lanterns
{
    /// <summary>From this radius on, a lantern is round even from afar.</summary>
    private const float LargeRadius = 0.6f;

    /// <summary>
    /// In lantern radii, as the pen is already scaled: a radius of 0.3 gives a halo of 1.26.
    /// </summary>
    private const float HaloReach = 4.2f;

    extension(MeshBuilder m)
    {
        /// <summary>A glowing paper lantern with a halo, centred on the pen.</summary>
        public void Lantern(float radius, Color color)
        {
            var lantern = m.Scale(radius);
            var flame = Color.Lerp(color, Palette.Candlelight, 0.5f);
            var paper = lantern.Paint(point => Color.Lerp(flame, color, MathF.Abs(point.Y) * 2), glow: 0.8f);
            lantern.Halo(HaloReach, flame.WithAlpha(0.85f));
            // Size includes any scaling of the caller's pen, so a 0.3 lantern on a pen scaled by 2
            // counts as large. The halo is added before this return and so remains on the plain
            // form.
            if (!m.IsDetailed && lantern.Size < LargeRadius)
            {
                paper.Lathe([(0, -0.9f), (0.9f, -0.45f), (0.9f, 0.45f), (0, 0.9f)], 6);
                return;
            }
            int sides = lantern.Size < LargeRadius ? 8 : 12;
            paper.Lathe([(0.45f, -0.8f), (0.86f, -0.48f), (1, 0), (0.86f, 0.48f), (0.45f, 0.8f)], sides);
            var rim = lantern.Paint(Palette.Gold, 0.6f);
            rim.Lathe([(0.48f, 0.74f), (0.46f, 0.95f), (0, 1)], 6)
                .Lathe([(0, -1), (0.46f, -0.95f), (0.48f, -0.74f)], 6);
            lantern.Paint(Palette.Crimson).Lathe([(0.17f, -1.75f), (0.03f, -0.95f)], 4);
        }

        /// <summary>Its centre is <paramref name="drop"/> below the pen, on a cord.</summary>
        public void HangingLantern(float radius, Color color, float drop = 0)
        {
            // The cap tops out one radius above the centre, so at least half a radius of cord
            // stays in view.
            drop = MathF.Max(drop, radius * 1.5f);
            m.Paint(Palette.DarkWood).Lathe([(0.02f, -drop), (0.02f, 0)], 3);
            m.Sway(0.15f).Up(-drop).Lantern(radius, color);
        }

        public void LanternString(Vector3 from, Vector3 to, float sag = 0.8f, float spacing = 1.8f, float radius = 0.3f)
        {
            // Counts spans by straight distance, rounding down: 10 m at 1.8 gives 5. The floor of
            // 2 covers ends that are close together.
            var knots = Paths.Hanging(from, to, sag, Math.Max(2, (int)(Vector3.Distance(from, to) / spacing)));
            m.Paint(Palette.DarkWood).Tube(knots, 0.025f, sides: 3);
            // Skips both end knots, where the cord is tied. Lowering by one radius puts the cap's
            // top at the knot.
            for (int i = 1; i < knots.Length - 1; i++)
                m.At(knots[i]).Sway(0.1f).Up(-radius).Lantern(radius, Palette.Paper.Cycle(i));
        }

        /// <summary>A garden lamp of stone, 1.9 m tall.</summary>
        public void StoneLantern()
        {
            var stone = m.Grounded().Paint(Palette.Stone.Lighter(0.15f)).Faceted();
            stone.Lathe(
                [(0.48f, 0), (0.44f, 0.18f), (0.2f, 0.3f), (0.18f, 0.75f), (0.44f, 0.92f), (0.44f, 1), (0, 1)],
                6
            );
            stone.Lathe(
                [(0, 1.38f), (0.62f, 1.38f), (0.64f, 1.47f), (0.26f, 1.62f), (0.08f, 1.78f), (0.14f, 1.86f), (0, 2)],
                6
            );
            // Fills the gap between the two stone pieces, from 1 to 1.38, so the light shows on
            // all sides.
            m.Paint(Palette.Candlelight, glow: 1).Lathe([(0.26f, 1), (0.28f, 1.38f)], 6);
            m.Up(1.2f).Halo(1, Palette.Candlelight.WithAlpha(0.6f));
        }
    }
}

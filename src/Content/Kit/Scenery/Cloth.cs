/*
 * Draws bunting, banners, flags, kites, awnings and parasols, most of which sway. The sway is a
 * weight given to the pen before a shape is drawn: it is 0 where cloth is tied to something still
 * and grows toward the free end, so that no gap opens at the joint. Thin cloth is drawn two-sided
 * to be seen from behind. Where the builder isn't detailed, some shapes get fewer corners or are
 * left out.
 */
using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

/// <summary>Things that the wind moves.</summary>
public static class Cloth
{
    extension(MeshBuilder m)
    {
        /// <param name="size">The width of a pennant.</param>
        public void Bunting(Vector3 from, Vector3 to, float sag = 0.6f, float size = 0.5f)
        {
            var knots = Paths.Hanging(from, to, sag, Math.Max(2, (int)(Vector3.Distance(from, to) / (size * 1.15f))));
            if (m.IsDetailed)
                m.Paint(Palette.Cream).Tube(Paths.Hanging(from, to, sag), size * 0.04f, sides: 3);
            // Each pennant hangs midway between two knots. Look points the pen's z along the line,
            // and the quarter turn then brings x there, which is the axis the triangle's top edge
            // is drawn on.
            for (int i = 0; i < knots.Length - 1; i++)
                m.At((knots[i] + knots[i + 1]) / 2)
                    .Turn(Quaternion.Look(knots[i + 1] - knots[i]))
                    .Turn(y: 90)
                    .Sway(point => -point.Y / size * 0.5f)
                    .Paint(Palette.Festive.Cycle(i), glow: 0.25f)
                    .TwoSided()
                    .Polygon([(-size / 2, 0), (size / 2, 0), (0, -size * 1.2f)]);
        }

        /// <summary>A swallow-tailed hanging with the festival's blossom. Its rod is at the pen.</summary>
        public void Banner(float width, float height, Color color)
        {
            float half = width / 2;
            m.Paint(Palette.Gold, 0.6f).Rod(new(-half - 0.12f, 0, 0), new(half + 0.12f, 0, 0), 0.05f, sides: 4);
            var cloth = m.Sway(point => -point.Y / height * 0.7f);
            // The middle of the hem is cut upward by 0.8 of the half width: at 2 wide and 5 high,
            // the tails end at -5 and the notch is at -4.2.
            cloth
                .Gradient(color.Darker(0.1f), color, -height, 0, glow: 0.15f)
                .TwoSided()
                .Polygon([(-half, 0), (half, 0), (half, -height), (0, half * 0.8f - height), (-half, -height)]);
            // The print is made with the cloth's own pen, so it sways with it, once on each face
            // and a little in front.
            foreach (var face in cloth.FrontAndBack())
            {
                var print = face.At(0, 0, 0.03f).Paint(Palette.Cream, glow: 0.15f);
                print.Up(-height * 0.08f).Quad(width, height * 0.04f);
                print
                    .Up(-height * 0.38f)
                    .Polygon(m.IsDetailed ? Outlines.Flower(half * 0.72f, 6) : Outlines.Circle(half * 0.62f, 6));
                print.At(0, -height * 0.38f, 0.02f).Paint(Palette.Marigold).Polygon(Outlines.Circle(half * 0.24f, 6));
            }
        }

        public void BannerPole(float height, Color color)
        {
            m.Post(height, 0.06f + height * 0.008f);
            // For a height of 5, the banner is 1 wide and hangs from 4.7 down to 2.2.
            m.At(0, height * 0.94f, 0.22f).Banner(height * 0.2f, height * 0.5f, color);
        }

        /// <summary>A pole with a long pennant streaming toward +x.</summary>
        public void Flag(float height, Color color, float length = 1.8f)
        {
            m.Post(height, 0.06f, Palette.Cream);
            // The cloth is 0.45 of its length high at the pole and narrows to a point. Centred a
            // quarter of the length below the top, its upper corner stays just under the pole's
            // end. Four steps along are enough to catch both the crest and the trough of the
            // ripple.
            m.Up(height - length * 0.25f)
                .Sway(point => point.X / length)
                .Paint(color, glow: 0.2f)
                .TwoSided()
                .Surface(
                    4,
                    1,
                    (u, v) => length * new Vector3(u, (v - 0.5f) * 0.45f * (1 - u), 0.07f * float.SinPi(u * 2))
                );
        }

        /// <summary>A diamond kite with a tail of bows, centred on the pen; about 2 m before scaling.</summary>
        public void Kite(Color color, Color second)
        {
            var kite = m.Sway(0.8f).TwoSided();
            // The colours swap between the halves as well as between top and bottom, which gives a
            // chequered diamond. The turn folds the two wings back a little.
            foreach (var (i, half) in kite.BothSides().Index())
            {
                var wing = half.Turn(y: 14);
                wing.Paint(i == 0 ? color : second, glow: 0.5f).Polygon([(0, 0), (0.8f, 0), (0, 0.7f)]);
                wing.Paint(i == 0 ? second : color, glow: 0.5f).Polygon([(0, 0), (0.8f, 0), (0, -1.3f)]);
            }
            // Starts at the kite's lower tip, -1.3, and takes the same constant sway, so tail and
            // kite stay joined. The bows begin at index 1 to leave that tip free.
            var tail = Paths.Sample(6, t => new(0.4f * float.SinPi(t * 2) + t, -1.3f - 2.8f * t, 0));
            m.Sway(0.8f).Paint(Palette.Cream, glow: 0.5f).Tube(tail, 0.025f, sides: 3);
            for (int i = 1; i < tail.Length; i++)
                foreach (
                    var loop in kite.At(tail[i])
                        .Turn(z: i * 25)
                        .Paint(i % 2 == 0 ? color : second, glow: 0.5f)
                        .BothSides()
                )
                    loop.Polygon([(0, 0), (0.24f, 0.13f), (0.24f, -0.13f)]);
        }

        /// <summary>Striped, with a scalloped hem. Its back edge is at the pen and it falls toward +z.</summary>
        public void Awning(float width, float depth, float fall, Color color, float stripe = 0.5f)
        {
            // Setting the lowest bit makes the count odd, so both outer stripes have the main
            // colour. A width of 4 with stripes of 0.5 gives 8, then 9, each 0.44 wide.
            int count = (int)(width / stripe) | 1;
            float step = width / count;
            (float, float)[] scallop = m.IsDetailed
                ? [(-0.5f, 0), (0.5f, 0), (0.5f, -0.35f), (0.25f, -0.65f), (-0.25f, -0.65f), (-0.5f, -0.35f)]
                : [(-0.5f, 0), (0.5f, 0), (0.35f, -0.6f), (-0.35f, -0.6f)];
            foreach (var (i, strip) in m.TwoSided().Row(count, width - step).Index())
            {
                var cloth = strip.Paint(i % 2 == 0 ? color : Palette.Cream, glow: 0.15f);
                // The cloth falls slowly at first and faster toward the front: halfway out it has
                // dropped only 0.35 of the fall.
                cloth.Surface(
                    1,
                    m.IsDetailed ? 3 : 1,
                    (u, v) => new((u - 0.5f) * step, -fall * v * (0.4f + 0.6f * v), depth * v)
                );
                cloth.At(0, -fall, depth).Scale(step).Sway(point => -point.Y * 0.25f).Polygon(scallop);
            }
        }

        /// <summary>A paper sunshade on a pole.</summary>
        public void Parasol(float radius, float height, Color color)
        {
            // Must be even, or two gores of the same colour would meet where the circle closes.
            // Each gore is one side of the lathe, 36 degrees wide.
            const int Gores = 10;
            m.Post(height + 0.05f, 0.05f, Palette.Wood);
            foreach (var (i, gore) in m.Up(height).Scale(radius).TwoSided().Around(Gores).Index())
                gore.Paint(i % 2 == 0 ? color : Palette.Cream, glow: 0.15f)
                    .Lathe([(1, -0.42f), (0.6f, -0.16f), (0, 0)], Gores, 360f / Gores);
        }
    }
}

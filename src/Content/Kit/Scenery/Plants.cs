/*
 * Builds trees, a bush, small plants and a boulder, with shapes and colours varied by dice taken
 * from the pen. Trees share three helpers: Trunk for the bark, Foliage for a shaded, swaying pen,
 * and Puff for a ball of leaves. Draws come from one sequence per plant, so adding or moving one
 * changes whatever is drawn after it. From afar the plants use fewer sides, and the smallest are
 * skipped.
 */
using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

/// <summary>Each differs by where it stands; scale the pen for another size.</summary>
public static class Plants
{
    extension(MeshBuilder m)
    {
        /// <summary>A round-crowned tree about 6 m tall.</summary>
        public void Tree(Color? leaves = null)
        {
            var dice = m.Dice();
            // Draws only when no colour is given, so passing one also changes the turn and sizes
            // of the boughs.
            var color = leaves ?? Color.Lerp(Palette.Leaf, Palette.Pine, dice.Range(0, 0.5f));
            m.Trunk(3.2f);
            // Set up before the pen moves to the puffs, so one gradient runs through the whole
            // crown, from 2.4 to 5.8 above the foot, instead of restarting in each puff.
            var crown = m.Foliage(
                color * new Color(0.6f, 0.75f, 0.85f),
                Color.Lerp(color, Palette.Marigold, 0.22f).Lighter(0.08f),
                2.4f,
                5.8f
            );
            crown.Up(4.4f).Puff(1.8f);
            foreach (var bough in crown.Turn(y: dice.Range(0f, 360)).Around(3, 1.25f))
                bough.Up(dice.Range(3.2f, 3.8f)).Puff(dice.Range(1.05f, 1.35f));
        }

        /// <summary>A spreading tree in flower, about 5.5 m tall.</summary>
        public void BlossomTree()
        {
            var dice = m.Dice();
            m.Trunk(3);
            var crown = m.Foliage(Color.Hex(0xF07CA6), Color.Hex(0xFFD6E2), 2.6f, 5.6f, glow: 0.2f);
            crown.Up(4.5f).Puff(1.55f);
            foreach (var bough in crown.Turn(y: dice.Range(0f, 360)).Around(4))
            {
                // Serves as both the puff's centre and the branch's tip, so the two always meet.
                var end = new Vector3(0, dice.Range(3.3f, 4), dice.Range(1.5f, 1.9f));
                bough.At(end).Puff(dice.Range(1, 1.3f));
                if (m.IsDetailed)
                    bough.Paint(Palette.DarkWood).Tube([new(0, 1.8f, 0), end], 0.16f, 0.08f, 4);
            }
        }

        /// <summary>A tiered conifer about 7 m tall.</summary>
        public void PineTree()
        {
            var color = Color.Lerp(Palette.Pine, Palette.Teal, m.Dice().Range(0, 0.3f));
            m.Trunk(1.8f);
            for (int tier = 0; tier < 3; tier++)
            {
                // Tiers start at 1.3, 2.9 and 4.5 with scales 1, 0.78 and 0.56. The lowest reaches
                // 1.3 + 3.5 = 4.8 when detailed, so each tier begins inside the one below and
                // hides its tip. Foliage is called on the tier's own pen, so the shading restarts
                // from dark at each skirt.
                var skirt = m.Up(1.3f + tier * 1.6f)
                    .Scale(1 - tier * 0.22f)
                    .Foliage(color.Darker(0.18f), color.Lighter(0.25f), 0, 3);
                if (m.IsDetailed)
                    skirt.Lathe([(0, 0.1f), (1.85f, 0), (2, 0.28f), (0.9f, 1.7f), (0, 3.5f)], 10);
                else
                    skirt.Lathe([(0, 0.1f), (2, 0.1f), (0, 3.4f)], 7);
            }
        }

        /// <summary>About 1 m tall and 2 m wide, dotted with flowers if they are given a colour.</summary>
        public void Bush(Color? flowers = null)
        {
            var leaves = m.Gradient(Palette.Pine.Darker(0.12f), Palette.Leaf.Lighter(0.1f), 0, 1);
            int sides = m.IsDetailed ? 8 : 5;
            leaves.Up(0.35f).Dome(0.75f, 0, 120, sides: sides);
            foreach (var side in leaves.Row(2, 1.4f))
                side.Up(0.2f).Dome(0.52f, 0, 120, sides: sides);
            if (flowers is not { } petals || !m.IsDetailed)
                return;
            // 137.5 degrees is the golden angle, which keeps successive flowers from lining up;
            // the other angle goes from 12 to 68. At 0.74 from the centre they lie almost level
            // with the dome's 0.75, which has the same centre.
            for (int i = 0; i < 9; i++)
                m.Up(0.35f)
                    .OnSphere(0.74f, i * 137.5f, 12 + i * 7)
                    .Paint(petals, glow: 0.2f)
                    .Polygon(Outlines.Circle(0.11f, 5));
        }

        /// <summary>Three knee-high flowers; nothing from afar.</summary>
        public void Flowers(Color? color = null)
        {
            // Returns before any dice or pens are made, so a distant plant costs nothing more.
            if (!m.IsDetailed)
                return;
            var dice = m.Dice();
            var petals = color ?? dice.Pick(Palette.Paper);
            // The sway grows with height from zero, so the stems stay rooted.
            foreach (var way in m.Sway(point => point.Y * 0.6f).Around(3, 0.14f))
            {
                var stem = way.Turn(x: dice.Range(10f, 28));
                float height = dice.Range(0.3f, 0.52f);
                stem.Paint(Palette.Pine).Lathe([(0.03f, 0), (0.015f, height)], 3);
                // Tips the flat bloom, which faces +z, until it looks mostly upward along the
                // stem.
                var bloom = stem.Up(height).Turn(x: -75);
                bloom.Paint(petals, glow: 0.2f).Polygon(Outlines.Star(0.17f, 0.11f));
                bloom.At(0, 0, 0.015f).Paint(Palette.Gold).Polygon(Outlines.Circle(0.055f, 5));
            }
        }

        /// <summary>A few blades; nothing from afar.</summary>
        public void GrassTuft()
        {
            if (!m.IsDetailed)
                return;
            var dice = m.Dice();
            var blades = m.Sway(point => point.Y * 0.7f)
                .Gradient(Palette.Pine, Palette.Leaf.Lighter(0.25f), -0.1f, 0.4f, glow: 0.2f);
            foreach (var blade in blades.Around(5, 0.07f))
                blade.Turn(x: dice.Range(8f, 35)).Lathe([(0.065f, 0), (0, dice.Range(0.3f, 0.55f))], 3);
        }

        /// <summary>A boulder, half sunk.</summary>
        public void Rock(float radius = 0.7f, Color? color = null)
        {
            var dice = m.Dice();
            var stone = color ?? Palette.Stone;
            // The gradient is set before the tilt and scaling, so the light stays on the upper
            // side however the stone lies. The profile starts at -0.3, below the pen, so a tilted
            // rock shows no gap at the ground.
            m.Gradient(stone * new Color(0.72f, 0.7f, 0.8f), stone.Lighter(0.2f), 0, radius)
                .Faceted()
                .Turn(dice.Range(-12f, 12), dice.Range(0f, 360))
                .Scale(radius * dice.Range(1, 1.35f), radius * dice.Range(0.8f, 1.1f), radius)
                .Lathe([(0.8f, -0.3f), (1, 0.25f), (0.72f, 0.75f), (0.3f, 0.95f), (0, 0.97f)], 6);
        }

        // The profile has no closing point at radius 0, so the top is open. In Tree it ends at
        // 3.2, inside the middle puff, whose underside is at about 2.85.
        private void Trunk(float height)
        {
            var bark = m.Grounded(1.5f).Paint(Palette.DarkWood.Lighter(0.08f));
            bark.Lathe([(0.52f, 0), (0.3f, 0.5f), (0.22f, height)], m.IsDetailed ? 7 : 4);
        }

        // Both heights are measured from the pen this is called on, so call it before moving off
        // to single puffs.
        private MeshBuilder Foliage(Color shade, Color light, float fromY, float toY, float glow = 0.05f) =>
            m.Gradient(shade, light, fromY, toY, glow: glow).Sway(0.15f);

        private void Puff(float radius) => m.Ellipsoid(radius, radius * 0.86f, radius, m.IsDetailed ? 11 : 7);
    }
}

/*
 * Draws halls, towers, pavilions and gates by moving a pen and adding simple shapes where it
 * stands. The larger buildings are put together from the smaller parts here: a hall or tower sets
 * storeys on a plinth, and a storey fills its bays with windows and perhaps a door. Sizes are in
 * the pen's own units, so a scaled pen shrinks or enlarges everything drawn after it. Flat details
 * are stacked a few hundredths apart toward +z, because surfaces in the same plane would flicker.
 */
using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

/// <summary>Like every piece of the kit, these stand on the pen with their front toward +z.</summary>
public static class Buildings
{
    /// <summary>
    /// Whatever stands on a plinth must be raised by this much, since Plinth itself leaves the
    /// caller's pen on the ground.
    /// </summary>
    private const float PlinthHeight = 0.5f;

    extension(MeshBuilder m)
    {
        /// <summary>A lacquered column on a stone foot.</summary>
        public void Pillar(float height, float radius = 0.22f)
        {
            // Without detail, the default radius of 0.22 counts as grand only at a Size above
            // about 2.7.
            bool isGrand = m.IsDetailed || radius * m.Size > 0.6f;
            int sides = isGrand ? 10 : 5;
            m.Paint(Palette.Stone)
                .Lathe([(radius * 1.7f, 0), (radius * 1.5f, radius * 1.4f), (radius, radius * 1.7f)], sides);
            m.Paint(Palette.Vermilion, 0.4f).Lathe([(radius * 1.05f, 0), (radius * 0.95f, height)], sides);
            // The cap starts at 0.9 of the radius, just inside the shaft, which hides its lower
            // edge. It then widens and ends level with the top of the shaft.
            if (isGrand)
                m.Up(height)
                    .Paint(Palette.Gold, 0.6f)
                    .Lathe(
                        [(radius * 0.9f, -radius * 3.4f), (radius * 1.3f, -radius * 2.6f), (radius * 1.3f, 0)],
                        sides
                    );
        }

        /// <summary>A lit paper window with a lattice, centred on the pen.</summary>
        public void Window(float width, float height)
        {
            var frame = m.Paint(Palette.DarkWood);
            if (m.IsDetailed)
                frame.Panel(width + 0.3f, height + 0.3f, 0.06f);
            else
                frame.At(0, 0, 0.05f).Quad(width + 0.2f, height + 0.2f);
            m.At(0, 0, 0.08f)
                .Gradient(Palette.Marigold, Palette.Candlelight, -height / 2, height / 2, glow: 0.75f)
                .Quad(width, height);
            // Two bars a third of the width apart stand a sixth to either side of the middle,
            // which makes three equal panes. The quarter turn below does the same for the height.
            foreach (var bar in frame.At(0, 0, 0.1f).Row(2, width / 3))
                bar.Quad(0.06f, height);
            foreach (var bar in frame.At(0, 0, 0.1f).Turn(z: 90).Row(2, height / 3))
                bar.Quad(0.06f, width);
        }

        /// <summary>A round-topped double door in a frame.</summary>
        public void Door(float width, float height, Color color)
        {
            m.Paint(Palette.DarkWood).Extrude(Outlines.Arch(width + 0.3f, height + 0.15f), 0.16f, 0);
            m.At(0, 0, 0.1f).Gradient(color.Darker(0.2f), color, 0, height, 0.4f).Polygon(Outlines.Arch(width, height));
            m.At(0, height / 2, 0.12f).Paint(color.Darker(0.45f)).Quad(0.05f, height);
            foreach (var leaf in m.BothSides())
                leaf.At(width * 0.13f, height * 0.42f, 0.13f)
                    .Paint(Palette.Gold, 0.8f)
                    .Polygon(Outlines.Circle(width * 0.07f, 8));
        }

        /// <summary>One floor of a timber building: plaster between red posts, with a window in every bay.</summary>
        public void Storey(float width, float depth, float height, bool hasDoor = false)
        {
            // The blend runs on to 1.3 times the height, so the wall ends before it reaches the
            // second colour in full.
            m.Gradient(Palette.Cream, Palette.Straw.Darker(0.1f), height * 0.3f, height * 1.3f)
                .Block(width, height, depth, 0);
            m.Paint(Palette.Wood).Block(width + 0.1f, height * 0.2f, depth + 0.1f, 0);
            m.Up(height - 0.4f).Paint(Palette.Vermilion).Block(width + 0.3f, 0.4f, depth + 0.3f, 0);
            foreach (var (side, face) in m.Around(4).Index())
            {
                // Even sides are the front and back, as long as the width and half the depth away
                // from the middle. Odd sides swap the two.
                var (length, reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
                // Always odd, so that there is a middle bay for the door. A length of 12 gives 2 *
                // 2 + 1 = 5 bays of 2.4 with the door at index 2; a length under 5 gives a single
                // bay.
                int bays = (int)(length / 5) * 2 + 1;
                float bay = length / bays;
                foreach (var (i, centre) in face.At(0, 0, reach).Row(bays, length - bay).Index())
                {
                    // Only the post at the +x end of each bay is drawn. The first bay's other post
                    // is the last one of the neighbouring face, so no corner gets two.
                    centre.At(bay / 2, 0, 0).Paint(Palette.Vermilion, 0.3f).Block(0.34f, height, 0.34f, 0);
                    if (hasDoor && side == 0 && i == bays / 2)
                        centre.Door(MathF.Min(bay * 0.7f, 2.2f), height * 0.78f, Palette.Teal);
                    else
                        centre.Up(height * 0.53f).Window(MathF.Min(bay * 0.55f, 1.8f), height * 0.36f);
                }
            }
        }

        /// <summary>A house or a hall on a stone plinth. The width must be at least the depth.</summary>
        public void Hall(float width, float depth, float height, Color roof)
        {
            m.Plinth(width + 1, depth + 1);
            m.Up(PlinthHeight).Storey(width, depth, height, hasDoor: true);
            m.Up(PlinthHeight + height).Roof(width + 2.6f, depth + 2.6f, depth * 0.42f + 0.6f, roof, 0.8f);
            // The roof reaches 1.3 past the walls on each side, so lanterns 0.5 and 0.6 out from a
            // front corner hang under the eaves.
            foreach (var side in m.BothSides())
                side.At(width / 2 + 0.5f, PlinthHeight + height - 0.1f, depth / 2 + 0.6f)
                    .HangingLantern(0.4f, Palette.Vermilion);
        }

        /// <summary>Square storeys, each smaller than the last and under a roof of its own.</summary>
        public void Tower(float width, int storeys, Color roof)
        {
            const float StoreyHeight = 3.6f;
            m.Plinth(width + 1, width + 1);
            var floor = m.Up(PlinthHeight);
            for (int i = 0; i < storeys; i++)
            {
                floor.Storey(width, width, StoreyHeight, hasDoor: i == 0);
                // The top roof is steeper, as no storey rises out of it.
                floor
                    .Up(StoreyHeight)
                    .Roof(width * 1.6f, width * 1.6f, width * (i == storeys - 1 ? 0.6f : 0.42f), roof, 0.9f);
                // The pen shrinks, not the arguments, so each storey keeps the same number of
                // bays. The extra tenth of the width starts the next storey inside the roof below.
                // For a width of 5, the second floor starts 4.1 up and the third another 4.1 *
                // 0.84 = 3.44 above that.
                floor = floor.Up(StoreyHeight + width * 0.1f).Scale(0.84f);
            }
        }

        /// <summary>An open roof on four pillars, with a lantern under it.</summary>
        public void Pavilion(float width, float depth, float height, Color roof)
        {
            m.Plinth(width + 1, depth + 1);
            var floor = m.Up(PlinthHeight);
            foreach (var corner in floor.Corners(width, depth))
                corner.Pillar(height);
            floor.Up(height - 0.35f).Paint(Palette.Crimson).Block(width + 0.6f, 0.35f, depth + 0.6f);
            floor.Up(height).Roof(width + 2.2f, depth + 2.2f, depth * 0.45f + 0.6f, roof);
            // Level with the underside of the slab drawn above, so the lantern hangs from it and
            // not from inside it.
            floor.Up(height - 0.35f).HangingLantern(0.42f, Palette.Marigold);
        }

        /// <summary>The festival gate: two great pillars, <paramref name="width"/> apart, under three roofs.</summary>
        public void Gate(float width, float height, Color roof)
        {
            // The gate is modelled with pillars 6 high and then scaled, so the height is that of
            // the pillars and the middle roof rises above it. The span is divided by the same
            // scale to keep the width true: 12 wide and 9 high gives a unit of 1.5 and a span of
            // 8.
            float unit = height / 6;
            var gate = m.Scale(unit);
            float span = width / unit;
            foreach (var side in gate.BothSides())
            {
                var post = side.At(span / 2, 0, 0);
                post.Pillar(6, 0.36f);
                post.At(0.35f, 6, 0).Roof(3.2f, 2.4f, 1, roof, 0.45f);
                // A bracket under the lower beam, whose underside is also at 4.6. Negative x
                // points inward on both sides, because the sides are mirrored.
                post.At(-0.3f, 4.6f, 0)
                    .Paint(Palette.Gold, 0.6f)
                    .Extrude([(0, 0), (-1.2f, 0), (-0.9f, -0.3f), (-0.4f, -0.4f), (0, -1)], 0.2f);
                post.At(1.2f, 5.7f, 0).HangingLantern(0.42f, Palette.Vermilion, 0.9f);
                // These struts stand at the two ends of the cream board, which is 0.54 of the span
                // wide, and reach up to the roof at 7. Change the two factors together.
                side.At(span * 0.27f, 5.9f, 0).Paint(Palette.Vermilion, 0.4f).Block(0.4f, 1.1f, 0.4f);
            }
            gate.Up(4.6f).Paint(Palette.Vermilion, 0.4f).Block(span + 1.4f, 0.4f, 0.44f);
            gate.Up(5).Paint(Palette.Indigo).Block(span, 0.6f, 0.2f, 0);
            gate.Up(5.6f).Paint(Palette.Vermilion, 0.4f).Block(span + 2.6f, 0.4f, 0.56f);
            gate.Up(6).Paint(Palette.Cream).Block(span * 0.54f, 1, 0.2f, 0);
            // The lower limit keeps the roof at least as wide as it is deep. It matters only for a
            // span under about 1.1.
            gate.Up(7).Roof(MathF.Max(3.2f, span * 0.54f + 2.6f), 3.2f, 1.4f, roof, 0.45f);
            foreach (var face in gate.FrontAndBack())
            {
                face.At(0, 5.85f, 0.32f).Emblem(0.85f, Palette.Crimson);
                // A span of 8 gives 9 studs over 6.4, so 0.8 apart.
                foreach (var stud in face.At(0, 5.3f, 0.12f).Row((int)span + 1, span - 1.6f))
                    stud.Paint(Palette.Gold, 0.6f).Polygon(Outlines.Star(0.22f, 0.11f, 4));
            }
        }

        /// <summary>The festival's sign, a gold blossom on a round shield, centred on the pen.</summary>
        public void Emblem(float radius, Color field)
        {
            // Drawn at radius 1 and scaled, so the gaps between the layers shrink along with the
            // shield.
            var shield = m.Scale(radius);
            shield.Paint(Palette.Gold, 0.7f).Extrude(Outlines.Circle(1, 20), 0.16f, 0.05f);
            shield.At(0, 0, 0.1f).Paint(field, 0.3f).Polygon(Outlines.Circle(0.84f, 20));
            shield.At(0, 0, 0.13f).Paint(Palette.Marigold, 0.6f).Polygon(Outlines.Flower(0.66f, 6));
            shield.At(0, 0, 0.16f).Paint(Palette.Cream).Polygon(Outlines.Circle(0.2f, 10));
        }

        private void Plinth(float width, float depth)
        {
            var stone = m.Grounded(PlinthHeight).Paint(Palette.Stone);
            stone.Block(width, PlinthHeight, depth, 0.08f);
            // A step half as high as the plinth. It is centred on the front edge, so half of its
            // depth is buried and 0.5 sticks out.
            stone.At(0, 0, depth / 2).Block(MathF.Min(3, width * 0.6f), PlinthHeight / 2, 1, 0.06f);
        }
    }
}

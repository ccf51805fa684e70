/*
 * Builds a stall and loose festival goods out of simple solids, with each method drawing on the
 * pen it is given. Round goods are scaled to their height or radius first, so their profiles are
 * written in units of it. IsDetailed lowers the side counts or drops small parts from afar. Stall
 * is the one that combines others: it hangs lanterns and sets out fruit bowls.
 */
using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

/// <summary>Stalls and the goods that stand about a festival.</summary>
public static class Market
{
    extension(MeshBuilder m)
    {
        /// <summary>A counter under a striped awning, 2.4 m deep and 3.4 m tall. The counter's top is at 1.05 m.</summary>
        public void Stall(float width, Color color, bool hasWares = true)
        {
            var counter = m.At(0, 0, 0.6f).Grounded();
            counter.Paint(color).Block(width - 0.2f, 0.95f, 0.9f, 0);
            // Sinks 0.02 into the block below, which is 0.95 tall, and ends at 0.93 + 0.12 = 1.05,
            // where the bowls stand.
            counter.Up(0.93f).Paint(Palette.Wood.Lighter(0.2f)).Block(width, 0.12f, 1.15f);
            // The count rounds down, so a width of 3.5 gives 3 boards. The bowls below use the
            // same count and span, so each stands above a board.
            foreach (var board in counter.At(0, 0.5f, 0.45f).Row((int)width, width - 1.2f))
                board.Paint(Palette.Cream).Panel(0.75f, 0.56f, 0.04f);
            foreach (var corner in m.Corners(width - 0.1f, 2))
                corner.Paint(Palette.DarkWood).Block(0.13f, 2.85f, 0.13f, 0);
            foreach (var slope in m.Up(3.4f).FrontAndBack())
                slope.Awning(width + 0.5f, 1.4f, 0.8f, color);
            foreach (var side in m.BothSides())
                side.At(width / 2 + 0.15f, 2.6f, 1.25f).HangingLantern(0.24f, Palette.Marigold, 0.55f);
            // Without wares the keeper is left out too.
            if (!hasWares)
                return;
            m.At(0.3f, 0.3f, -0.4f).Scale(1.2f).Spectator();
            foreach (var (i, spot) in m.At(0, 1.05f, 0.7f).Row((int)width, width - 1.2f).Index())
                spot.FruitBowl(Palette.Paper.Cycle(i));
        }

        public void FruitBowl(Color fruit)
        {
            m.Paint(Palette.Straw).Lathe([(0.22f, 0), (0.38f, 0.16f), (0, 0.12f)], m.IsDetailed ? 8 : 5);
            // Three fruits in a ring and one on top; from afar the bowl is drawn empty.
            if (m.IsDetailed)
                foreach (var spot in m.Up(0.22f).Around(3, 0.16f).Append(m.Up(0.4f)))
                    spot.Paint(fruit, 0.5f).Sphere(0.15f, 6);
        }

        /// <summary>A braced cube.</summary>
        public void Crate(float size = 1, Color? color = null)
        {
            var wood = color ?? Palette.Wood;
            var crate = m.Grounded(size).Scale(size).Up(0.5f);
            // The core is darkened only when boards will cover it; otherwise it carries the plain
            // wood colour by itself.
            crate.Paint(wood.Darker(m.IsDetailed ? 0.14f : 0)).Box(0.95f, 0.95f, 0.95f, 0);
            if (!m.IsDetailed)
                return;
            // Four sides and the top, which is a face tipped back by 90 degrees. The underside
            // gets no boards.
            foreach (
                var face in crate
                    .Paint(wood.Lighter(0.15f))
                    .Around(4)
                    .Append(crate.Paint(wood.Lighter(0.15f)).Turn(x: -90))
            )
            {
                var boards = face.At(0, 0, 0.47f);
                boards.Turn(z: 45).Panel(1.1f, 0.15f, 0.02f);
                // The boards chase each other round the face. Each spans -0.335 to 0.485 along its
                // edge, so one end reaches the corner and the other butts against its neighbour,
                // without overlap. They are thicker than the diagonal and cover its ends.
                for (int edge = 0; edge < 4; edge++)
                    boards.Turn(z: edge * 90).At(0.075f, 0.41f, 0).Panel(0.82f, 0.15f, 0.03f);
            }
        }

        public void Barrel(float height = 1.1f)
        {
            int sides = m.IsDetailed ? 12 : 6;
            var barrel = m.Grounded(height * 0.6f).Scale(height);
            barrel
                .Paint(Palette.Wood)
                .Lathe([(0.33f, 0), (0.41f, 0.3f), (0.41f, 0.7f), (0.33f, 1), (0.29f, 0.95f), (0, 0.95f)], sides);
            // The hoops stand just proud of the wood: at 0.26 the barrel's radius is about 0.399
            // and the hoop's 0.415. Both need the same number of sides, or the facets would cut
            // through each other.
            barrel
                .Paint(Palette.Indigo, 0.5f)
                .Lathe([(0.385f, 0.16f), (0.415f, 0.26f)], sides)
                .Lathe([(0.415f, 0.74f), (0.385f, 0.84f)], sides);
        }

        /// <summary>A glazed pot with a pale shoulder band.</summary>
        public void Jar(float height = 0.9f, Color? color = null)
        {
            int sides = m.IsDetailed ? 10 : 6;
            var jar = m.Grounded(height / 2).Scale(height);
            var glaze = jar.Paint(color ?? Palette.Teal, 0.8f);
            // The three bands share their rims, at 0.55 and 0.7, and their side count, so they
            // meet without gaps. A change to one rim must be made in both bands.
            glaze.Lathe([(0.24f, 0), (0.4f, 0.28f), (0.44f, 0.55f)], sides);
            jar.Paint(Palette.Cream, 0.8f).Lathe([(0.44f, 0.55f), (0.39f, 0.7f)], sides);
            glaze.Lathe([(0.39f, 0.7f), (0.2f, 0.87f), (0.27f, 1), (0, 0.9f)], sides);
        }

        /// <summary>A barrel drum on a trestle, with its skins toward +z and -z.</summary>
        public void Drum(float radius = 0.8f, Color? color = null)
        {
            var paint = color ?? Palette.Vermilion;
            var unit = m.Grounded(radius).Scale(radius);
            int sides = m.IsDetailed ? 16 : 10;
            foreach (var half in unit.Up(1.6f).FrontAndBack())
            {
                // Lays the lathe's axis along z, so heights in the shell's profiles run outward
                // from the drum's middle. The legs use the unturned half, where y is still up and
                // the ground is at -1.6.
                var shell = half.Turn(x: 90);
                shell.Paint(paint, 0.6f).Lathe([(1, 0), (0.98f, 0.3f), (0.9f, 0.6f)], sides);
                shell.Paint(Palette.Cream).Lathe([(0.93f, 0.56f), (0.88f, 0.76f), (0.8f, 0.8f), (0, 0.8f)], sides);
                // The flower and its centre sit 0.02 and 0.04 in front of the skin at 0.8, so that
                // the flat layers don't flicker against each other.
                half.At(0, 0, 0.82f).Paint(paint).Polygon(Outlines.Flower(0.5f, 6));
                half.At(0, 0, 0.84f).Paint(Palette.Marigold).Polygon(Outlines.Circle(0.16f, 8));
                foreach (var leg in half.Paint(Palette.DarkWood).BothSides())
                    leg.Beam(new(0.95f, -1.6f, 0.4f), new(0.45f, -0.6f, 0.4f), 0.2f, 0.2f, 0);
                half.At(0, -1.25f, 0.4f).Paint(Palette.DarkWood).Box(1.6f, 0.16f, 0.14f, 0);
                if (m.IsDetailed)
                    foreach (var stud in shell.Up(0.65f).Paint(Palette.Gold, 0.8f).Around(12, 0.9f))
                        stud.Panel(0.11f, 0.11f, 0.04f);
            }
        }

        public void Bench(float length = 2.2f, Color? color = null)
        {
            m.Up(0.42f).Paint(color ?? Palette.Vermilion, 0.3f).Block(length, 0.12f, 0.6f);
            foreach (var leg in m.Grounded(0.4f).Row(2, length - 0.5f))
                leg.Paint(Palette.DarkWood).Block(0.14f, 0.42f, 0.5f, 0);
        }

        /// <summary>A bunch of balloons tied to the ground.</summary>
        public void Balloons(int count = 5, float height = 3)
        {
            var dice = m.Dice();
            // The sway is zero at the ground and grows to 0.6 at the full height, so the strings
            // stay tied while the balloons drift. With no radius given, the strings share one foot
            // and lean apart.
            foreach (var (i, way) in m.Sway(point => point.Y / height * 0.6f).Around(count).Index())
            {
                var top = new Vector3(0, height * dice.Range(0.75f, 1.1f), dice.Range(0.35f, 0.6f));
                way.Paint(Palette.Cream).Tube([Vector3.Zero, top], 0.012f, sides: 3);
                way.At(top)
                    .Paint(Palette.Festive.Cycle(i), 0.9f, 0.15f)
                    .Ellipsoid(0.34f, 0.41f, 0.34f, m.IsDetailed ? 10 : 6);
            }
        }
    }
}

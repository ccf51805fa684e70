/*
 * Draws tiered stands and the wooden dolls that fill them. Stand and Crowd are separate calls that
 * must get the same pen, length and tiers, because both work out the benches from the same tier
 * constants. Crowd walks the tiers, decides by chance which seats are taken and has Spectator draw
 * a doll at each. Without detail, a doll is just a cone and a ball, which keeps a large audience
 * cheap.
 */
using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

/// <summary>The audience: turned wooden peg dolls, cheap enough to have by the hundred.</summary>
public static class Crowds
{
    private const float TierRise = 0.75f;
    private const float TierDepth = 1.2f;
    private const float SeatWidth = 1.15f;

    private static readonly Color[] Clothes =
    [
        Palette.Vermilion,
        Palette.Marigold,
        Palette.Teal,
        Palette.Blossom,
        Palette.Sky,
        Palette.Plum,
        Palette.Tangerine,
    ];
    /// <summary>
    /// An entry that is listed twice is there to be picked more often, as with the skins below.
    /// </summary>
    private static readonly Color[] Hair =
    [
        Palette.Ink,
        Palette.Ink,
        Palette.DarkWood,
        Color.Hex(0xB5622E),
        Palette.Straw,
    ];
    private static readonly Color[] Skins = [Palette.Skin, Palette.Skin, Color.Hex(0xEDB488), Color.Hex(0xB97F58)];

    extension(MeshBuilder m)
    {
        /// <summary>About 1.3 m tall, and different wherever it stands. The wind makes it rock.</summary>
        public void Spectator()
        {
            // The draws come in a fixed order, and those that both versions of the doll need come
            // before the detail test. A new draw placed among them changes every later one, and so
            // the look of the whole crowd.
            var dice = m.Dice();
            var (clothes, hair, skin) = (dice.Pick(Clothes), dice.Pick(Hair), dice.Pick(Skins));
            var (wearsHat, waves) = (dice.Chance(0.25f), dice.Chance(0.35f));
            var figure = m.Turn(y: dice.Range(-22f, 22), z: dice.Range(-5f, 5))
                .Scale(dice.Range(0.9f, 1.1f))
                .Sway(point => point.Y * 0.3f);
            var body = figure.Gradient(clothes.Darker(0.25f), clothes, 0, 0.5f, glow: 0.25f);
            var head = figure.Up(0.98f);
            if (!m.IsDetailed)
            {
                body.Lathe([(0.46f, 0), (0, 1.3f)], 4);
                // The colour depends on the place: the upper part and not the front is hair, which
                // leaves a face toward +z without more triangles.
                head.Paint(point => point.Y > 0.1f && point.Z < 0.2f ? hair : skin, glow: 0.35f).Sphere(0.37f, 5);
                return;
            }
            body.Lathe([(0.33f, 0), (0.34f, 0.42f), (0.16f, 0.74f)], 6);
            // Tipping both domes back bares the face. The hair is slightly larger and overlaps the
            // skin by 3 degrees, so no gap shows between them.
            head.Turn(x: -38).Paint(hair, 0.3f).Dome(0.365f, 0, 89, sides: 8);
            head.Turn(x: -38).Paint(skin, glow: 0.4f).Dome(0.355f, 86, 175, sides: 8);
            foreach (var side in head.Paint(Palette.Ink).BothSides())
                side.OnSphere(0.335f, 21, 0).Polygon([(0, 0.06f), (0.04f, 0), (0, -0.06f), (-0.04f, 0)]);
            head.OnSphere(0.335f, 0, -22)
                .Paint(Palette.Crimson)
                .Polygon([(-0.07f, 0.03f), (0.07f, 0.03f), (0, -0.05f)]);
            if (wearsHat)
                head.Turn(x: -12).Paint(Palette.Straw).TwoSided().Lathe([(0.54f, 0.2f), (0, 0.52f)], 7);
            if (waves)
            {
                var arm = figure.At(0.25f, 0.5f, 0.1f).Turn(z: -22);
                arm.Paint(Palette.Cream).Lathe([(0.03f, 0), (0.02f, 1.15f)], 3);
                arm.Up(1)
                    .Paint(dice.Pick(Palette.Festive), glow: 0.25f)
                    .TwoSided()
                    .Polygon([(0, 0.17f), (0.5f, 0), (0, -0.17f)]);
            }
        }

        /// <summary>Tiers of benches that climb toward -z from a painted parapet at the pen.</summary>
        public void Stand(float length, int tiers, Color color, bool hasCanopy = true)
        {
            float depth = tiers * TierDepth;
            float top = tiers * TierRise;
            var timber = m.Grounded(1.5f);
            // Each tier is a block from the ground up, 0.75 higher than the one before. The first
            // seat is at 0.95 and the fourth at 3.2.
            for (int tier = 0; tier < tiers; tier++)
                timber
                    .At(0, 0, -(tier + 0.5f) * TierDepth)
                    .Paint(Palette.Wood.Lighter(0.25f))
                    .Block(length, (tier + 1) * TierRise + 0.2f, TierDepth);
            timber.Paint(color.Darker(0.05f), 0.2f).Block(length, 1.1f, 0.2f, 0);
            timber.Up(1.1f).Paint(Palette.Cream).Block(length + 0.2f, 0.14f, 0.36f);
            timber.At(0, 0, -depth).Paint(color.Darker(0.15f)).Block(length, top + 1.3f, 0.16f, 0);
            // About one panel for every 2 of length: 12 gives 6 panels, each 1.7 wide with gaps of
            // 0.3.
            int panels = (int)(length / 2);
            foreach (var panel in timber.At(0, 0.58f, 0.1f).Row(panels, length - length / panels))
            {
                panel.Paint(color.Lighter(0.15f), 0.2f).Panel(length / panels - 0.3f, 0.72f, 0.05f);
                panel.At(0, 0, 0.07f).Paint(Palette.Cream).Polygon(Outlines.Star(0.26f, 0.12f, 4));
            }
            if (hasCanopy)
                m.Canopy(length, depth, top + 2.7f, color);
        }

        /// <summary>Fills a stand of the same size. Draw it with a pen that casts no shadow.</summary>
        public void Crowd(float length, int tiers, float fullness = 0.75f)
        {
            var dice = m.Dice();
            for (int tier = 0; tier < tiers; tier++)
            {
                // The height repeats that of the bench tops in Stand, so change both together. Odd
                // and even tiers shift 0.2 in opposite directions, so that dolls don't sit
                // straight behind one another.
                var bench = m.At(tier % 2 * 0.4f - 0.2f, (tier + 1) * TierRise + 0.2f, -(tier + 0.55f) * TierDepth);
                // A length of 12 gives 10 seats over 10.6. The 1.4 held back leaves room at the
                // ends for the shift. These dice decide only who is there, as each doll rolls its
                // own.
                foreach (var seat in bench.Row((int)(length / SeatWidth), length - 1.4f))
                    if (dice.Chance(fullness))
                        seat.Spectator();
            }
        }

        private void Canopy(float length, float depth, float height, Color color)
        {
            const float Fall = 1;
            // Posts are never more than 12 apart: a length of 30 gives 4, with 10 between them.
            foreach (var post in m.Row((int)(length / 12) + 2, length))
            {
                post.Post(height + 0.3f, 0.14f, color);
                post.At(0, 0, -depth).Post(height + Fall + 0.3f, 0.14f, color);
            }
            // The awning starts at the back, higher by its fall, and comes down to the given
            // height at the front, where its hem hangs just past the posts.
            m.At(0, height + Fall, -depth).Awning(length, depth + 0.1f, Fall, color, 0.9f);
        }
    }
}

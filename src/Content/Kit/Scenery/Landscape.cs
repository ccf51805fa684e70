using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

/// <summary>The far scenery, for a set's backdrop pen.</summary>
public static class Landscape
{
    extension(MeshBuilder m)
    {
        /// <summary>A rounded hill whose skirt flares into the ground.</summary>
        public void Hill(float radius, float height, Color foot, Color top, int sides = 14) =>
            m.Gradient(foot, top, 0, height)
                .Scale(radius, height, radius)
                .Lathe([(1, -0.02f), (0.76f, 0.36f), (0.56f, 0.68f), (0.36f, 0.89f), (0.17f, 0.98f), (0, 1)], sides);

        /// <summary>
        /// Closes the horizon all round with wooded hills, higher ones behind them, and blue peaks. The ground stays
        /// clear within <paramref name="radius"/>, and should reach twice as far. About 8,000 triangles.
        /// </summary>
        public void Hills(float radius = 90)
        {
            var land = m.Scale(radius / 90);
            var dice = m.Dice();
            foreach (var spot in land.Around(16, 122))
            {
                var hill = spot.At(0, 0, dice.Range(0f, 14));
                var (reach, height) = (dice.Range(30f, 38), dice.Range(9f, 17));
                hill.Hill(reach, height, Color.Hex(0x62B358), Color.Hex(0xA5D968));
                foreach (var way in hill.Gradient(Palette.Pine, Palette.Leaf, 0, 2 * height).Around(6))
                {
                    float share = dice.Range(0.1f, 0.6f);
                    way.At(0, height * (1 - share * share), reach * share)
                        .Lathe([(1.8f, -1.5f), (1.6f, 1.2f), (0, 4.5f)], 5);
                }
            }
            foreach (var spot in land.Turn(y: 9).Around(14, 180))
                spot.At(0, 0, dice.Range(0f, 16))
                    .Hill(dice.Range(46f, 60), dice.Range(24f, 40), Color.Hex(0x3E9C84), Color.Hex(0x62BA82));
            foreach (var spot in land.Turn(y: 4).Around(18, 245))
                spot.At(0, 0, dice.Range(0f, 20))
                    .Hill(dice.Range(44f, 62), dice.Range(44f, 82), Color.Hex(0x6E9ED2), Color.Hex(0x4F7FC4), 12);
        }

        /// <summary>A flat-bottomed cloud about 10 m long, before scaling.</summary>
        public void Cloud(Color? color = null)
        {
            var dice = m.Dice();
            var light = color ?? Color.White;
            var vapour = m.Gradient(light * new Color(0.84f, 0.89f, 0.98f), light, -0.4f, 1.4f, glow: 0.85f);
            foreach (
                var (x, size) in (ReadOnlySpan<(float, float)>)
                    [(-3.6f, 1.3f), (-1.5f, 2.1f), (1.1f, 2.5f), (3.6f, 1.5f)]
            )
                vapour
                    .At(x, 0, dice.Range(-0.5f, 0.5f))
                    .Scale(size * dice.Range(0.85f, 1.15f))
                    .Lathe([(0, -0.24f), (0.8f, -0.2f), (1, 0.1f), (0.86f, 0.52f), (0.5f, 0.84f), (0, 0.96f)], 9);
        }

        /// <summary>A ring of clouds around the pen: 290 triangles each.</summary>
        public void Clouds(int count = 12, float radius = 170, float height = 55, Color? color = null)
        {
            var dice = m.Dice();
            foreach (var spot in m.Around(count, radius))
                spot.At(dice.Range(-0.1f, 0.1f) * radius, height * dice.Range(0.7f, 1.35f), 0)
                    .Scale(radius * dice.Range(0.014f, 0.024f))
                    .Cloud(color);
        }

        /// <summary>Level ground out to <paramref name="reach"/> around a centred hole, so that nothing is drawn twice.</summary>
        public void FloorAround(float width, float depth, float reach = 260)
        {
            foreach (var side in m.BothSides())
                side.At((reach + width / 2) / 2, 0, 0).Floor(reach - width / 2, 2 * reach);
            foreach (var end in m.FrontAndBack())
                end.At(0, 0, (reach + depth / 2) / 2).Floor(width, reach - depth / 2);
        }
    }
}

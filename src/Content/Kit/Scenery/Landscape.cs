using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

/// <summary>The far scenery, for a set's backdrop pen.</summary>
public static class Landscape
{
    extension(MeshBuilder m)
    {
        /// <summary>A rounded hill whose skirt flares into the ground.</summary>
        /// <param name="arc">Below 360, only the side toward +z is made.</param>
        public void Hill(float radius, float height, Color foot, Color top, float arc = 360) =>
            m.Gradient(foot, top, 0, height)
                .Scale(radius, height, radius)
                .Lathe([(1, -0.02f), (0.76f, 0.38f), (0.56f, 0.68f), (0.36f, 0.88f), (0.17f, 0.975f), (0, 1)], 14, arc);

        /// <summary>A ring of summits around the pen, to be seen from inside only.</summary>
        public void Range(float radius, float height, int summits, Color foot, Color top)
        {
            const int ColumnsPerSummit = 10;
            var dice = m.Dice();
            var peaks = Enumerable
                .Range(0, summits)
                .Select(i => (At: i + dice.Range(-0.3f, 0.3f), Height: dice.Range(0.45f, 1)))
                .ToArray();
            float Skyline(float u) =>
                height
                * peaks.Max(peak =>
                {
                    float away = Mathf.Repeat(u * summits - peak.At + summits / 2f, summits) - summits / 2f;
                    return peak.Height / (1 + away * away * 2.4f);
                });
            m.Gradient(foot, top, 0, height, glow: 0.1f)
                .Surface(
                    summits * ColumnsPerSummit,
                    2,
                    (u, v) =>
                        Quaternion.Euler(0, 360 * u, 0)
                        * new Vector3(0, Skyline(u) * float.SinPi(v / 2), radius - height * (1 - v))
                );
        }

        /// <summary>
        /// Closes the horizon all round with wooded hills, higher ones behind them, and blue peaks. The ground stays
        /// clear within <paramref name="radius"/>, and should reach twice as far. About 4,000 triangles.
        /// </summary>
        public void Hills(float radius = 90)
        {
            var land = m.Scale(radius / 90);
            var dice = m.Dice();
            foreach (var spot in land.Around(16, 122))
            {
                var hill = spot.At(0, 0, dice.Range(0f, 14)).Turn(y: 180);
                var (reach, height) = (dice.Range(30f, 38), dice.Range(9f, 17));
                hill.Hill(reach, height, Color.Hex(0x62B358), Color.Hex(0xA5D968), arc: 230);
                for (int tree = 0; tree < 5; tree++)
                {
                    var way = hill.Gradient(Palette.Pine, Palette.Leaf, 0, 2 * height).Turn(y: dice.Range(-100f, 100));
                    float share = dice.Range(0.1f, 0.6f);
                    way.At(0, height * (1 - share * share), reach * share)
                        .Lathe([(1.8f, -1.5f), (1.6f, 1.2f), (0, 4.5f)], 5);
                }
            }
            land.Range(190, 36, 13, Color.Hex(0x35977F), Color.Hex(0x58B584));
            land.Up(-1).Range(260, 70, 19, Color.Hex(0x5FA0DC), Color.Hex(0x3F6AD4));
        }

        /// <summary>A flat-bottomed cloud about 10 m long, before scaling.</summary>
        public void Cloud(Color? color = null)
        {
            var dice = m.Dice();
            var light = color ?? Color.White;
            var vapour = m.Gradient(light * new Color(0.84f, 0.89f, 0.98f), light, -0.4f, 1.4f, glow: 0.7f);
            foreach (
                var (x, size) in (ReadOnlySpan<(float, float)>)
                    [(-3.6f, 1.3f), (-1.5f, 2.1f), (1.1f, 2.5f), (3.6f, 1.5f)]
            )
                vapour
                    .At(x, 0, dice.Range(-0.5f, 0.5f))
                    .Scale(size * dice.Range(0.85f, 1.15f))
                    .Lathe([(0, -0.24f), (0.8f, -0.2f), (1, 0.1f), (0.86f, 0.52f), (0.5f, 0.84f), (0, 0.96f)], 9);
        }

        /// <summary>A ring of clouds around the pen: 290 triangles each. They shine, so give a dark colour at night.</summary>
        public void Clouds(int count = 12, float radius = 170, float height = 42, Color? color = null)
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

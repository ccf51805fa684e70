/*
 * Dresses a contestant as an animal or a toadstool by drawing extra shapes with the tailor's pens.
 * Each costume first covers the skull with t.Hood or t.Hair, then adds parts on the bone that
 * should carry them: Head for what sits firm, Crest for what wobbles, Chest and Tail for the body.
 * Nothing is returned, since the shapes go straight into the figure's mesh. Near and far figures
 * run the same code, and t.Sides and t.IsDetailed pick the finer or coarser shapes.
 */
using Content.Kit.Modelling;
using static Content.Kit.Characters.Tailor;

namespace Content.Kit.Characters;

/// <summary>What each skin wears over the plain figure.</summary>
internal static partial class Costumes
{
    public static void Frog(Tailor t)
    {
        const uint Green = 0x74C943;
        t.Hood(Green, 0xDDF29A);
        foreach (var side in t.Head.BothSides())
        {
            var eye = side.At(0.27f, 0.48f, 0.1f);
            eye.Paint(Green).Sphere(0.19f, t.Sides(10, 5));
            // The white is a flat disc 0.185 from the centre of a ball of 0.19, so a smooth ball
            // would bulge through it in a patch of radius 0.043. The pupil, further out at 0.192,
            // covers that patch.
            t.Spot(eye.OnSphere(0.185f, 8, 10).Paint(0xFFFFFF), 0.115f, 0.115f);
            t.Spot(eye.OnSphere(0.192f, 6, 10).Paint(Ink), 0.06f, 0.07f);
        }
        if (!t.IsDetailed)
            return;
        // The patches lie at 0.52, which is the hood's own radius.
        foreach (var (yaw, elevation) in (ReadOnlySpan<(float, float)>)[(160, 22), (205, 4), (172, -16), (128, -4)])
            t.Spot(t.Head.OnSphere(0.52f, yaw, elevation).Paint(0x4FA238), 0.075f, 0.065f);
    }

    public static void Bunny(Tailor t)
    {
        const uint Fur = 0xFFF1F4;
        const uint Pink = 0xFF9DBB;
        t.Hood(Fur, Pink);
        foreach (var side in t.Crest.BothSides())
        {
            // Turning before lifting makes the ear lean about its root. Its centre is 0.29 up and
            // it reaches 0.34 each way, so its foot sinks 0.05 below the root.
            var ear = side.At(0.19f, 0.38f, 0).Turn(-6, 0, -15).Up(0.29f);
            ear.Paint(Fur).Ellipsoid(0.13f, 0.34f, 0.08f, t.Sides(9, 5));
            ear.At(0, 0.01f, 0.045f).Paint(Pink).Ellipsoid(0.075f, 0.24f, 0.05f, t.Sides(7, 3));
        }
        t.Tail.At(0, -0.02f, -0.12f).Paint(0xFFFFFF).Sphere(0.13f, t.Sides(8, 4));
    }

    public static void Bee(Tailor t)
    {
        const uint Stripe = 0x3A2B33;
        t.Hood(Gold, Stripe);
        // The stripes clear the hood's radius of 0.52 by 0.012, or by 0.03 on the far figure,
        // whose coarse facets stray further from a sphere. The half turn centres the arc on the
        // back of the head.
        foreach (float from in (ReadOnlySpan<float>)[52, 90])
            t.Head.Turn(y: 180)
                .Paint(Stripe)
                .Dome(t.IsDetailed ? 0.532f : 0.55f, from, from + 18, arc: 250, sides: t.Sides(18, 9));
        foreach (var side in t.Crest.BothSides())
        {
            var tip = new Vector3(0.34f, 0.78f, 0.12f);
            side.Paint(Stripe)
                .Tube(
                    Paths.Bend(new(0.15f, 0.42f, 0.1f), new(0.16f, 0.72f, 0.06f), tip, t.Sides(3, 1)),
                    0.025f,
                    sides: t.Sides(4, 3)
                );
            side.At(tip).Paint(Gold, Lacquer).Sphere(0.085f, t.Sides(7, 4));
        }
        foreach (var side in t.Chest.BothSides())
            side.At(0.19f, 0.9f, -0.24f)
                .Turn(0, 24, -72)
                .Up(0.26f)
                .Paint(0xD5F1FF, Lacquer, 0.25f)
                .Ellipsoid(0.16f, 0.3f, 0.025f, t.Sides(8, 4));
        t.Tail.Turn(x: -110).Paint(Stripe).Cone(0.1f, 0.3f, 0, 0, t.Sides(6, 3));
    }

    public static void Toadstool(Tailor t)
    {
        const float Radius = 0.7f;
        t.Hair(0xB9743C, fringe: 68);
        // The flattening belongs to the pen, so the dome, its underside and the spots all follow
        // one squashed cap.
        var cap = t.Head.Turn(-15, 0, 5).Up(0.24f).Scale(1, 0.72f, 1);
        cap.Paint(0x9A5BDB, Lacquer).Dome(Radius, sides: t.Sides(16, 8));
        cap.Paint(Cream).Lathe([(0.3f, -0.04f), (Radius, 0)], t.Sides(16, 8));
        // Steps of the golden angle keep the spots from lining up, while i % 3 cycles the
        // elevation through 20, 42 and 64. The near count grows with the tailor's roundness.
        for (int i = 0; i < t.Sides(10, 6); i++)
            t.Spot(cap.OnSphere(Radius, i * 137.5f, 20 + i % 3 * 22).Paint(0xFFE9A0), 0.11f, 0.12f);
        t.Collar(Cream, 0.08f);
    }

    public static void Fox(Tailor t)
    {
        const uint Russet = 0xF2802E;
        t.Hair(Russet, fringe: 68, nape: 135);
        foreach (var side in t.Crest.BothSides())
        {
            var ear = side.At(0.25f, 0.34f, 0).Turn(z: -24).Scale(1, 1, 0.6f);
            ear.Gradient(Color.Hex(Russet), Color.Hex(0x5A2E22), 0.22f, 0.42f)
                .Lathe([(0.21f, 0), (0.14f, 0.24f), (0, 0.44f)], t.Sides(7, 4));
            ear.At(0, 0.06f, 0.2f).Turn(x: -20).Paint(Cream).Polygon([(-0.09f, 0), (0.09f, 0), (0, 0.25f)]);
        }
        var brush = t.Tail.Turn(-92, -48);
        brush.Paint(Russet).Lathe([(0.05f, 0), (0.17f, 0.22f), (0.19f, 0.44f)], t.Sides(8, 5));
        // Starts from the russet part's last point with the same number of sides, so the colours
        // meet without a gap.
        brush.Paint(Cream).Lathe([(0.19f, 0.44f), (0.13f, 0.6f), (0, 0.74f)], t.Sides(8, 5));
        t.Collar(Cream, 0.075f);
    }

    public static void Dragon(Tailor t)
    {
        const uint Scales = 0x22B5A6;
        const uint Fins = 0xFF8A3C;
        t.Hood(Scales, Gold, 0.3f);
        foreach (var side in t.Head.BothSides())
            side.Paint(Cream, Lacquer)
                .Tube(
                    Paths.Bend(new(0.26f, 0.36f, 0.05f), new(0.5f, 0.5f, 0), new(0.42f, 0.8f, -0.1f), t.Sides(3, 2)),
                    0.1f,
                    0.02f,
                    t.Sides(6, 3)
                );
        // The turns run 14, -16, -46, -76 and -106 degrees, from brow to back. Each foot starts
        // 0.04 inside the hood.
        for (int i = 0; i < 5; i++)
            t.Head.Turn(x: 14 - 30 * i)
                .Up(0.48f)
                .Scale(0.55f, 1, 1)
                .Paint(Fins)
                .Lathe([(0.14f, 0), (0, 0.23f)], t.Sides(5, 3));
        foreach (var side in t.Chest.BothSides())
            side.At(0.18f, 0.82f, -0.26f)
                .Turn(y: 24)
                .Paint(Fins)
                .TwoSided()
                .Polygon([
                    (0, -0.1f),
                    (0.2f, -0.06f),
                    (0.36f, -0.2f),
                    (0.42f, 0),
                    (0.62f, -0.02f),
                    (0.4f, 0.3f),
                    (0, 0.1f),
                ]);
        t.Tail.Paint(Scales, 0.3f)
            .Tube(
                Paths.Bend(new(0, 0, 0.05f), new(0, -0.28f, -0.3f), new(0, -0.05f, -0.6f), t.Sides(4, 2)),
                0.15f,
                0.035f,
                t.Sides(6, 4)
            );
    }
}

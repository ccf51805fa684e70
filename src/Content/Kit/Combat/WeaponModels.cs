/*
 * Builds three weapon meshes from painted primitives. Each starts with the shared Grip, which
 * straddles the origin, and grows upward along Y, so that one hand node can hold them all and
 * callers can offset them by length along that axis. Every call builds a new mesh.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.Kit.Combat;

/// <summary>Toys, and oversized so that they read from the follow camera.</summary>
internal static class WeaponModels
{
    public static Mesh Mallet() =>
        MeshBuilder.Build(m =>
        {
            Grip(m, Palette.Crimson);
            m.Paint(Palette.Straw, 0.3f).Lathe([(0.05f, 0.15f), (0.06f, 1.3f), (0, 1.34f)], 6);
            foreach (var half in m.Up(1).FrontAndBack())
            {
                // The quarter turn lays the lathe's axis across the handle, so the heights below
                // are distances out from it: 0 at the middle, 0.46 at the face.
                var barrel = half.Turn(x: 90);
                barrel.Paint(Palette.Tangerine, 0.6f).Lathe([(0.29f, 0), (0.28f, 0.14f), (0.25f, 0.28f)], 10);
                barrel.Paint(Palette.Crimson, 0.6f).Lathe([(0.25f, 0.25f), (0.28f, 0.28f), (0.27f, 0.35f)], 10);
                barrel.Paint(Palette.Cream, 0.3f).Lathe([(0.27f, 0.35f), (0.2f, 0.44f), (0, 0.46f)], 10);
            }
            // At 0.295 the star sits just outside the barrel's radius of 0.29, and so isn't buried
            // in it.
            foreach (var cheek in m.Up(1).BothSides())
                cheek.Turn(y: 90).At(0, 0, 0.295f).Paint(Palette.Cream).Polygon(Outlines.Star(0.13f, 0.06f));
        });

    public static Mesh Sword() =>
        MeshBuilder.Build(m =>
        {
            Grip(m, Palette.Indigo);
            var flat = m.Turn(y: 90);
            flat.Paint(Palette.Gold, 0.8f).Up(0.22f).Box(0.52f, 0.11f, 0.16f, 0.04f);
            flat.Gradient(Palette.Sky, Color.White, 0, 1.5f, gloss: 0.9f, glow: 0.15f)
                .Extrude([(-0.11f, 0.26f), (0.11f, 0.26f), (0.16f, 1.35f), (0, 1.68f), (-0.16f, 1.35f)], 0.1f, 0.04f);
            // At 0.11 deep against the blade's 0.1, the strip stands just proud of both faces.
            flat.Paint(Palette.Indigo.Lighter(0.2f), 0.6f).Up(0.72f).Box(0.05f, 0.9f, 0.11f, 0);
        });

    public static Mesh Glove() =>
        MeshBuilder.Build(m =>
        {
            const int Coils = 3;
            Grip(m, Palette.Pine);
            m.Paint(Palette.Tin.Lighter(0.3f), 0.9f).Tube(Paths.Sample(Coils * 6, Spring), 0.03f, sides: 4);
            m.Up(0.55f).Paint(Palette.Cream).Cylinder(0.18f, 0.14f, sides: 8);
            var leather = m.Paint(Palette.Leaf, 0.7f);
            leather.Up(0.92f).Ellipsoid(0.26f, 0.3f, 0.28f, 10);
            leather.At(0, 0.8f, -0.25f).Ellipsoid(0.11f, 0.16f, 0.11f, 6);

            static Vector3 Spring(float t)
            {
                // Three turns, sampled at six steps each. The coil starts inside the top of the
                // grip, at 0.17, and ends inside the cream cuff, at 0.57, so neither end shows.
                var (sin, cos) = MathF.SinCos(t * Coils * MathF.Tau);
                return new(0.1f * sin, float.Lerp(0.17f, 0.57f, t), 0.1f * cos);
            }
        });

    private static void Grip(MeshBuilder m, Color wrap)
    {
        m.Paint(wrap).Lathe([(0.065f, -0.18f), (0.065f, 0.18f), (0, 0.2f)], 6);
        m.Up(-0.22f).Paint(Palette.Gold, 0.8f).Sphere(0.09f, 6);
    }
}

/*
 * Builds the guard's mesh from simple painted solids. Describe hands each part a pen tied to the
 * bone that moves it, and the part's method draws relative to that pen. Choosing a bone does not
 * move the pen, so boots, tunic and sleeves use heights from the ground, while the face, hat, gun
 * and key are first moved to their own starting points. Neighbouring parts overlap a little so
 * that no gaps show at the joints.
 */
using Content.Kit.Modelling;
using static Content.Kit.Characters.GuardRig;

namespace Content.Kit.Characters;

/// <summary>A wind-up tin sentry with a pop gun, about 2.7 m to the top of its plume.</summary>
internal static class GuardBody
{
    private const float Tin = 0.8f;
    private const uint Coat = 0x27408F;
    private const uint Trim = 0xE23D3D;
    private const uint Brass = 0xF5BE3E;
    private const uint Steel = 0xCBD5E4;
    private const uint Black = 0x272436;
    private const uint White = 0xF7F3EA;

    /// <summary>
    /// Built on the first read and kept in the property's backing field, so later reads return the
    /// same model.
    /// </summary>
    public static Model Model => field ??= Model.Build(Describe);

    private static void Describe(MeshBuilder m)
    {
        Boots(m.Bone(Legs));
        Tunic(m.Bone(Trunk));
        Face(m.Bone(Head).Up(1.48f));
        Shako(m.Bone(Head).Up(1.98f));
        Sleeves(m.Bone(Arms));
        PopGun(m.Bone(Arms).At(Muzzle));
        // The skeleton's own position for this bone is the key's origin, so the key spins about
        // its rod.
        WindingKey(m.Bone(Winder).At(GuardRig.Skeleton[Winder]));
    }

    private static void Boots(MeshBuilder m)
    {
        foreach (var side in m.BothSides())
        {
            var leg = side.At(0.18f, 0, 0);
            leg.At(0, 0, 0.08f).Paint(Black, Tin).Block(0.29f, 0.17f, 0.48f, 0.06f);
            leg.Up(0.15f).Paint(Black, Tin).Cone(0.13f, 0.25f, 0.155f, 0);
            // Ends at 0.75, above the tunic's hem at about 0.65, so the top of the leg is hidden.
            leg.Up(0.4f).Paint(White, Tin).Cone(0.125f, 0.35f, 0.15f, 0);
        }
    }

    private static void Tunic(MeshBuilder m)
    {
        var body = m.Scale(1, 1, 0.85f);
        body.Paint(Coat, Tin)
            .Lathe([(0, 0.66f), (0.43f, 0.64f), (0.35f, 0.88f), (0.42f, 1.25f), (0.36f, 1.42f), (0, 1.48f)]);
        // Drawn with the flattened pen so that it hugs the tunic. Its front is at 0.385 * 0.85 =
        // 0.327, which is where the buckle below is placed.
        body.Up(0.82f).Paint(White, Tin).Cylinder(0.385f, 0.11f, 0);
        m.Up(1.42f).Paint(Trim, Tin).Cylinder(0.22f, 0.1f, 0);
        m.At(0, 0.875f, 0.33f).Paint(Brass, Tin).Box(0.16f, 0.14f, 0.05f, 0.02f);
        foreach (var side in m.Paint(Brass, Tin).BothSides())
        {
            side.At(0.45f, 1.39f, 0).Turn(z: -14).Scale(1, 0.6f, 1).Dome(0.19f);
            // Both steps follow the chest as it widens: the heights 1.02, 1.14 and 1.26 go with
            // depths 0.305, 0.322 and 0.339. The far figure gets no buttons.
            for (int i = 0; i < 3 && m.IsDetailed; i++)
                side.At(0.12f, 1.02f + 0.12f * i, 0.305f + 0.017f * i).Sphere(0.036f, 5);
        }
    }

    private static void Face(MeshBuilder neck)
    {
        neck.Paint(Steel, Tin).Cylinder(0.36f, 0.52f, 0.09f);
        // The dark slot stands 0.012 outside the face, and the eyes at 0.38 stand outside the
        // slot. Bringing either closer in would bury it.
        neck.Up(0.23f).Paint(Black, Tin).Lathe([(0.372f, 0), (0.372f, 0.19f)], arc: 130);
        neck.At(0, 0.19f, 0.34f).Turn(x: 90).Paint(Trim, Tin).Cone(0.05f, 0.12f, 0.02f, 0);
        foreach (var side in neck.BothSides())
        {
            var eye = side.Up(0.32f).OnSphere(0.38f, 23, 0).Paint(0xFFE066, glow: 1);
            eye.Polygon([(-0.075f, 0.005f), (-0.05f, -0.05f), (0.05f, -0.05f), (0.08f, 0), (0.075f, 0.06f)]);
            side.Up(0.26f).Turn(z: -90).Up(0.34f).Paint(Brass, Tin).Cone(0.1f, 0.08f, 0.07f, 0);
            if (neck.IsDetailed)
                side.At(0.11f, 0.125f, 0.345f).Turn(0, 18, 16).Paint(Black, Tin).Ellipsoid(0.125f, 0.04f, 0.04f, 7);
        }
    }

    private static void Shako(MeshBuilder brow)
    {
        // Starts at 1.98, just under the top of the head at 1.48 + 0.52 = 2.
        brow.Paint(Trim, Tin).Cone(0.36f, 0.46f, 0.42f);
        brow.Up(-0.03f).Paint(Brass, Tin).Cylinder(0.385f, 0.09f, 0);
        brow.At(0, -0.02f, 0.26f).Turn(x: 8).Paint(Black, Tin).Ellipsoid(0.33f, 0.035f, 0.28f);
        brow.At(0, 0.25f, 0.4f).Turn(x: 7).Paint(Brass, Tin).Extrude(Outlines.Flower(0.12f, 6), 0.03f, 0);
        brow.At(0, 0.58f, 0.26f).Paint(White).Ellipsoid(0.09f, 0.19f, 0.09f, brow.IsDetailed ? 8 : 4);
    }

    private static void Sleeves(MeshBuilder m)
    {
        // The arms are not mirrored, because one hand holds the gun further forward than the
        // other. The hands are fixed positions, so moving Muzzle does not bring them along.
        Sleeve(new(0.46f, 1.29f, 0), new(0.46f, 1.1f, 0.27f), new(0.16f, 1.17f, 0.5f));
        Sleeve(new(-0.46f, 1.29f, 0), new(-0.33f, 1.13f, 0.42f), new(0.07f, 1.18f, 0.76f));

        void Sleeve(Vector3 shoulder, Vector3 elbow, Vector3 hand)
        {
            m.Paint(Coat, Tin).Tube([shoulder, elbow, hand], 0.12f, 0.09f, m.IsDetailed ? 8 : 4);
            // The glove is wider than the sleeve's end at 0.09 and so covers it.
            m.At(hand).Paint(White, Tin).Sphere(0.12f, m.IsDetailed ? 8 : 4);
        }
    }

    private static void PopGun(MeshBuilder muzzle)
    {
        // Turned so that up points forward: the muzzle is at 0 and negative heights run back along
        // the barrel. The last profile point returns to -0.06 on the axis and closes the flare as
        // a shallow cup.
        var barrel = muzzle.Turn(x: 90);
        barrel
            .Paint(Brass, Tin)
            .Lathe(
                [(0.065f, -0.62f), (0.065f, -0.2f), (0.1f, -0.08f), (0.17f, 0), (0, -0.06f)],
                muzzle.IsDetailed ? 10 : 5
            );
        barrel.Up(-0.34f).Paint(Trim, Tin).Cylinder(0.085f, 0.08f, 0);
        muzzle.At(0, -0.05f, -0.66f).Turn(x: -5).Paint(0xA8602F, 0.4f).Box(0.14f, 0.18f, 0.56f);
        // The cork has its own bone, so it can move apart from the gun. At rest it sits in the
        // cup.
        barrel.Bone(Cork).Up(-0.04f).Paint(Trim, Tin).Sphere(0.095f);
    }

    private static void WindingKey(MeshBuilder socket)
    {
        var brass = socket.Paint(Brass, Tin);
        brass.Rod(Vector3.Zero, new(0, 0, -0.42f), 0.05f);
        foreach (var side in brass.BothSides())
            side.At(0.17f, 0, -0.45f)
                .Turn(x: 70)
                .Torus(0.15f, 0.05f, sides: socket.IsDetailed ? 10 : 5, tubeSides: socket.IsDetailed ? 5 : 3);
    }
}

/*
 * Models the giant doll from code: a fixed turntable on the root node, a Body that can be turned
 * on it, and a set of glowing eyes that starts switched off. The constructor hangs meshes on these
 * nodes; the Describe methods draw them with a MeshBuilder, once for all dolls. Carved eyes, lit
 * eyes and halos take their place from the same Head and Eye helpers, so they stay aligned.
 * Callers turn Body and switch Eyes; nothing here moves by itself.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.RedLight;

/// <summary>
/// The lantern keeper: a carved figure, nearly 13 m tall, on a turntable. Her two sides differ as much as they can, a white
/// face over a red robe and dark hair over a green cape, so that the start line can tell which way she looks.
/// </summary>
internal sealed class DollModel
{
    /// <summary>
    /// Height of the turntable's upper face and of the body's feet. DescribeTurntable builds its
    /// parts down from it, the gold rim from 0.9 to 1.1.
    /// </summary>
    private const float TurntableHeight = 1.1f;
    private const float HeadRadius = 2.35f;
    /// <summary>
    /// Centre of the head above the body's feet. The longest pin of the crown ends (0.35 + 1.62)
    /// head radii higher, so the whole stands 1.1 + 7.1 + 4.63, about 12.8 m.
    /// </summary>
    private const float HeadHeight = 7.1f;
    /// <summary>
    /// Distance from which the renderer takes the coarser of the two meshes in Figure.
    /// </summary>
    private const float PlainBeyond = 48;
    /// <summary>
    /// Places the carved eyes, the lit ones, the halos and the glints alike, in degrees from the
    /// middle of the face.
    /// </summary>
    private const float EyeYaw = 25;
    private const float EyeElevation = -5;

    private static readonly Color Porcelain = Color.Hex(0xFFF1E2);
    private static readonly Color Hair = Color.Hex(0x322A55);
    private static readonly Color Cape = Color.Hex(0x23B284);
    private static readonly Color Glare = Color.Hex(0xFF1E14);
    /// <summary>
    /// Outline from hem to neck, listed upwards. The cape is cut from the same points, so a change
    /// here reshapes both.
    /// </summary>
    private static readonly (float Radius, float Y)[] Robe =
    [
        (2.5f, 0),
        (2.55f, 0.5f),
        (2.3f, 1.6f),
        (1.85f, 3),
        (1.6f, 4.2f),
        (1.2f, 4.9f),
        (0.5f, 5.3f),
    ];

    /// <summary>
    /// The root carries only the turntable, which therefore stays still while Body turns. The mesh
    /// has to be put on Body before its renderer can be required, and Eyes is a child of Body so
    /// that the glare turns with the face.
    /// </summary>
    public DollModel(Node root)
    {
        root.With(Turntable);
        Body = root.Add("Body", at: new(0, TurntableHeight, 0)).With(Figure, new() { Rim = 0.25f });
        Body.Require<MeshRenderer>().FarDistance = PlainBeyond;
        Eyes = Body.Add("Eyes").With(LitEyes, castsShadow: false);
        Eyes.Add(new Halos { Spots = [.. new MeshBuilder().BothSides().Select(GlareSpot)] });
        Eyes.SetActive(false);
    }

    /// <summary>The part that turns. Her face is toward its +z.</summary>
    public Node Body { get; }

    /// <summary>Her eyes blaze while this is active.</summary>
    public Node Eyes { get; }

    /// <summary>
    /// Built at the first use and kept in a static field, as are the meshes below, so a second doll
    /// costs no new mesh.
    /// </summary>
    private static Mesh Turntable => field ??= MeshBuilder.Build(DescribeTurntable);
    /// <summary>
    /// The same description runs twice, at two levels of detail; parts of it ask IsDetailed to
    /// leave things out.
    /// </summary>
    private static Model Figure =>
        field ??= new(
            MeshBuilder.Build(DescribeFigure, 0.8f),
            MeshBuilder.Build(DescribeFigure, MeshBuilder.FarDetail)
        );
    private static Mesh LitEyes => field ??= MeshBuilder.Build(DescribeLitEyes);

    /// <summary>
    /// Makes the head a unit ball, 8% wider than high. Whatever is drawn in this frame is measured
    /// in head radii: a size of 0.17 comes to about 0.4 m.
    /// </summary>
    private static MeshBuilder Head(MeshBuilder body) =>
        body.Up(HeadHeight).Scale(HeadRadius * 1.08f, HeadRadius, HeadRadius);

    private static MeshBuilder Eye(MeshBuilder head) => head.OnSphere(0.965f, EyeYaw, EyeElevation);

    /// <summary>
    /// The builder starts at the body's origin, which is also that of Eyes, so the translation can
    /// serve as the halo's local position. It lies half a head radius out from the eye, clear of
    /// the face.
    /// </summary>
    private static (Vector3, float, Color) GlareSpot(MeshBuilder side) =>
        (Eye(Head(side)).At(0, 0, 0.5f).Pose.Translation, 2.3f, Glare);

    private static void DescribeTurntable(MeshBuilder m)
    {
        m.Grounded(0.5f).Paint(Palette.Stone.Lighter(0.25f)).Cylinder(4.1f, 0.35f, 0.1f, 24);
        m.Paint(Palette.Indigo, 0.5f).Cylinder(3.4f, TurntableHeight - 0.1f, 0, 24);
        m.Up(TurntableHeight - 0.2f).Paint(Palette.Gold, 0.7f).Cylinder(3.55f, 0.2f, 0.07f, 24);
        foreach (var stud in m.Up(0.63f).Around(12, 3.42f))
            stud.Paint(Palette.Marigold, 0.6f).Polygon(Outlines.Star(0.24f, 0.11f, 4));
    }

    private static void DescribeFigure(MeshBuilder m)
    {
        Clothes(m);
        foreach (var side in m.BothSides())
            Arm(side);
        var head = Head(m);
        // The dome is tipped from the crown to face +z, and its 110 degrees reach past the ears to
        // where the hair covers its edge.
        head.Paint(Porcelain, 0.3f, 0.35f).Turn(x: 90).Dome(1, 0, 110);
        Face(head);
        Hairdo(head);
    }

    private static void Clothes(MeshBuilder m)
    {
        int sides = m.IsDetailed ? 24 : 12;
        m.Gradient(Palette.Vermilion.Darker(0.1f), Palette.Vermilion.Lighter(0.08f), 0, 4, 0.5f, 0.12f)
            .Lathe(Robe, sides);
        m.Up(0.25f).Paint(Palette.Indigo, 0.5f).Torus(2.45f, 0.26f, sides: sides, tubeSides: 6);
        m.Up(4.85f).Paint(Palette.Gold, 0.6f).Torus(1.1f, 0.36f, sides: 14, tubeSides: 6);
        // Both edges of this sash sink into the robe, so that no gap shows: at a height of 3.7 it
        // measures 1.68 against the robe's 1.70 or so.
        m.Paint(Palette.Marigold, 0.5f).Lathe([(1.85f, 2.7f), (2.02f, 2.8f), (1.84f, 3.6f), (1.68f, 3.7f)], sides);
        m.At(0, 3.2f, 1.98f).Turn(x: -12).Emblem(0.62f, Palette.Indigo);
        foreach (float yaw in (float[])[-56, -19, 19, 56])
        {
            var print = m.Turn(y: yaw).At(0, 1.45f, 2.38f).Turn(x: -15);
            print.Paint(Palette.Cream, glow: 0.15f).Polygon(Outlines.Flower(0.52f, 6));
            print.At(0, 0, 0.03f).Paint(Palette.Marigold).Polygon(Outlines.Circle(0.17f, 8));
        }

        // From here on +z points backwards, so the cape and its knot are laid out as if seen from
        // behind.
        var back = m.Turn(y: 180);
        // The cape leaves out the lowest point of the robe and stands 0.27 off it, so the two
        // surfaces don't cut through each other. It goes only 195 degrees round, and its open
        // shell needs both sides drawn.
        back.Gradient(Cape.Darker(0.1f), Cape.Lighter(0.12f), 0, 5, 0.5f, 0.12f)
            .TwoSided()
            .Lathe([.. Robe[1..].Select(point => (point.Radius + 0.27f, point.Y))], sides, 195);
        // Trims the cape's hem, whose radius is 2.55 + 0.27 = 2.82.
        back.Up(0.55f).Paint(Palette.Gold, 0.7f).Torus(2.8f, 0.14f, 195, sides, 5);
        var knot = back.At(0, 3.2f, 2.3f).Turn(x: -14).Paint(Palette.Marigold, 0.5f, 0.12f);
        knot.Ellipsoid(0.45f, 0.5f, 0.4f);
        foreach (var side in knot.BothSides())
        {
            side.Extrude(
                [(0, 0.2f), (1.1f, 0.85f), (1.5f, 0.7f), (1.65f, 0.1f), (1.5f, -0.5f), (1.1f, -0.62f), (0, -0.2f)],
                0.45f,
                0.16f
            );
            side.Extrude([(0, 0), (0.4f, -0.1f), (1.15f, -1.9f), (0.7f, -1.7f), (0.4f, -2.1f)], 0.2f, 0.06f);
        }
    }

    private static void Arm(MeshBuilder m)
    {
        // Up the sleeve's own axis now means outwards, down and a little forwards.
        var sleeve = m.At(1.15f, 4.35f, 0).Turn(y: -18, z: -122);
        sleeve
            .Paint(Palette.Vermilion, 0.5f, 0.12f)
            .Lathe([(0, -0.55f), (0.42f, -0.35f), (0.62f, 0.1f), (0.76f, 1), (0.98f, 1.9f)]);
        sleeve.Paint(Palette.Indigo, 0.5f).Lathe([(0.98f, 1.9f), (1.06f, 2.1f), (0.96f, 2.3f), (0, 2.1f)]);
        sleeve.Up(2.5f).Paint(Porcelain, 0.3f, 0.2f).Sphere(0.52f);

        // An upright frame where the sleeve ends, so that the staff isn't tilted with the arm. The
        // sphere 2.5 along the sleeve lies at about (3.17, 3.03, 0.66); if the sleeve moves, this
        // has to follow.
        var hand = m.At(3.2f, 3.05f, 0.66f);
        var crook = Paths.Bend(new(-0.1f, -0.9f, 0), new(0.4f, 4.6f, 0), new(1.8f, 3.2f, 0), 10);
        hand.Paint(Palette.DarkWood, 0.5f).Tube(crook, 0.13f, 0.08f, 5);
        hand.At(crook[^1]).HangingLantern(0.78f, Palette.Vermilion, 1.05f);
    }

    private static void Face(MeshBuilder head)
    {
        foreach (var side in head.BothSides())
        {
            var eye = Eye(side);
            eye.Paint(Palette.Ink, 0.9f).Ellipsoid(0.17f, 0.215f, 0.07f);
            eye.At(0.12f, 0.13f, 0.02f).Turn(z: 35).Paint(Palette.Ink).Ellipsoid(0.12f, 0.035f, 0.03f);
            side.OnSphere(0.985f, 42, -26).Paint(0xFF8C96, glow: 0.3f).Ellipsoid(0.17f, 0.12f, 0.03f);
            side.OnSphere(0.995f, 24, 17).Turn(z: 14).Paint(Hair).Ellipsoid(0.12f, 0.035f, 0.025f);
            side.OnSphere(0.99f, 3.5f, -30).Turn(z: 28).Paint(Palette.Vermilion, 0.7f).Ellipsoid(0.095f, 0.05f, 0.035f);
        }
        // Both glints are shifted 3 degrees the same way, to 28 and -22, as light from one source
        // would fall. Mirrored sides would shift them apart.
        foreach (float yaw in (float[])[EyeYaw + 3, 3 - EyeYaw])
            head.OnSphere(1.025f, yaw, EyeElevation + 4.5f)
                .Paint(Color.White, glow: 1)
                .Ellipsoid(0.05f, 0.055f, 0.015f);
        head.OnSphere(0.99f, 0, -17).Paint(0xFFD2BC, glow: 0.25f).Ellipsoid(0.055f, 0.04f, 0.045f);
        head.OnSphere(1.005f, 0, 20).Paint(Palette.Vermilion, glow: 0.3f).Polygon(Outlines.Star(0.1f, 0.045f, 4));
    }

    private static void Hairdo(MeshBuilder head)
    {
        var hair = head.Paint(Hair, 0.6f);
        // Tipped 68 degrees back, a cap of 104 degrees still comes 36 degrees forward of the crown
        // and forms the hairline. Its radius of 1.07 keeps it outside the porcelain.
        hair.Turn(x: -68).Dome(1.07f, 0, 104);
        hair.Up(1.25f).Ellipsoid(0.46f, 0.4f, 0.44f);
        head.Up(1.02f).Paint(Palette.Vermilion, 0.5f).Torus(0.36f, 0.09f, sides: 12, tubeSides: 5);
        foreach (var side in hair.BothSides())
        {
            side.OnSphere(0.86f, 38, 42).Turn(z: -32).Ellipsoid(0.62f, 0.3f, 0.27f);
            side.OnSphere(0.93f, 78, -8).Ellipsoid(0.26f, 0.6f, 0.24f);
            side.OnSphere(1.16f, 58, 36).Paint(Palette.Blossom, 0.3f, 0.25f).Extrude(Outlines.Flower(0.24f), 0.06f, 0);
            side.OnSphere(1.2f, 58, 36).Paint(Palette.Marigold, 0.6f).Sphere(0.07f);
        }

        var nape = head.Turn(y: 180);
        nape.OnSphere(1.1f, 0, 8).Paint(Palette.Blossom, 0.3f, 0.25f).Extrude(Outlines.Flower(0.36f, 6), 0.1f, 0.02f);
        nape.OnSphere(1.15f, 0, 8).Paint(Palette.Marigold, 0.6f).Ellipsoid(0.11f, 0.11f, 0.06f);
        foreach (var side in nape.Paint(Palette.Cream, 0.7f, 0.3f).BothSides())
            for (int pearl = 0; pearl < 5 && head.IsDetailed; pearl++)
                side.OnSphere(1.08f, 22 + pearl * 11, 2 + pearl * pearl * 1.5f - pearl * 3).Sphere(0.06f);

        // A crown of gilded pins, fanned out like the sun.
        for (int pin = -3; pin <= 3; pin++)
        {
            // Seven pins from -75 to 75 degrees. The even ones, 0 and 2 to each side, are long
            // with red beads, the odd ones short with cream beads.
            var ray = head.At(0, 0.35f, -0.15f).Turn(z: pin * 25).Paint(Palette.Gold, 0.7f, 0.25f);
            float length = pin % 2 == 0 ? 1.62f : 1.42f;
            ray.Extrude([(0, 0.3f), (0.13f, length - 0.28f), (0, length), (-0.13f, length - 0.28f)], 0.07f, 0);
            ray.Up(length).Paint(pin % 2 == 0 ? Palette.Vermilion : Palette.Cream, 0.7f, 0.25f).Sphere(0.09f);
        }
    }

    private static void DescribeLitEyes(MeshBuilder m)
    {
        foreach (var side in Head(m).BothSides())
        {
            // Three shells, each smaller than the last and reaching further out, to 0.075, 0.12
            // and 0.13. The first is larger than the carved eye and hides it.
            Eye(side).At(0, 0, 0.015f).Paint(Palette.Ink).Ellipsoid(0.21f, 0.25f, 0.06f);
            Eye(side).At(0, 0, 0.03f).Paint(Glare, glow: 1).Ellipsoid(0.15f, 0.19f, 0.09f);
            Eye(side).At(0, 0, 0.1f).Paint(0xFFF0B0, glow: 1).Ellipsoid(0.07f, 0.1f, 0.03f);
        }
    }
}

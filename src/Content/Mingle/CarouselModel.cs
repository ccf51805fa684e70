/*
 * Models the carousel as two meshes, built on first use and then shared: a body of deck, hub and
 * canopy, and one horse that is placed several times. AddTo hangs both below a node and returns
 * the horse nodes. Each horse sits in a "Saddle" node that holds its place and heading, so a
 * caller such as Gallop can overwrite the horse's local position without moving it off the ring.
 * The parts meet through shared constants, so a changed radius or height has to be checked against
 * its neighbours.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.Mingle;

/// <summary>A wide deck to ride on, around a canopy with wooden horses that is small enough to see the far doors over.</summary>
public static class CarouselModel
{
    public const float Radius = 5.5f;
    public const float DeckHeight = 0.28f;

    /// <summary>Of the stand that the horses are on.</summary>
    public const float HubRadius = 1.95f;

    /// <summary>
    /// Must be even, since colours alternate by index and an odd count would put two alike side by
    /// side where the ring closes. It also divides the 48 sides of the deck and the 32 of the
    /// canopy, giving 3 and 2 whole sides to a stripe.
    /// </summary>
    private const int Stripes = 16;
    private const int Horses = 5;
    private const float StandHeight = 0.65f;
    private const float EaveHeight = 3.3f;
    private const float CanopyRadius = 2.2f;
    private const float HorseOrbit = 1.4f;

    private static readonly Color Rose = Color.Hex(0xF0587E);

    private static Mesh Body => field ??= MeshBuilder.Build(Describe);
    private static Mesh Horse => field ??= MeshBuilder.Build(m => DescribeHorse(m.Scale(0.76f).Detail(0.7f)));

    /// <summary>Adds the meshes below a node, and gives the horses, each at rest at its node's origin.</summary>
    internal static Node[] AddTo(Node node)
    {
        node.With(Body);
        return [.. Enumerable.Range(0, Horses).Select(i => AddHorse(360f * i / Horses))];

        // The extra 90 degrees turns the horse's +z along the circle instead of outward. After
        // scaling, the hooves hang about 0.55 below the origin, so at 1.6 they clear the 0.65
        // stand even when Gallop lowers them by 0.22.
        Node AddHorse(float angle) =>
            node.Add("Saddle", Court.PointAt(angle, HorseOrbit) + Vector3.Up * 1.6f, new(0, angle + 90, 0))
                .Add("Horse")
                .With(Horse);
    }

    private static void Describe(MeshBuilder m)
    {
        Deck(m);
        Hub(m);
        Canopy(m.Up(EaveHeight));
    }

    private static void Deck(MeshBuilder m)
    {
        // Works out at 4.95. From the outside in, the top is teal from 5.3 to 4.95, gold to 4.85,
        // then striped down to 1.85, which tucks the stripes 0.1 under the hub.
        const float Rim = Radius - 0.55f;
        const float Stripe = 360f / Stripes;
        m.Paint(Palette.Gold, 0.6f)
            .Lathe(
                [(Radius, 0), (Radius, DeckHeight - 0.06f), (Radius - 0.08f, DeckHeight), (Radius - 0.2f, DeckHeight)],
                48
            );
        var top = m.Up(DeckHeight);
        top.Paint(Palette.Teal, 0.3f).Ring(Rim, Radius - 0.2f, sides: 48);
        top.Paint(Palette.Gold, 0.6f).Ring(Rim - 0.1f, Rim, sides: 48);
        foreach (var (i, wedge) in top.Around(Stripes).Index())
        {
            // The turn is 3.75 degrees, half of one of the 48 sides. The star below repeats it, or
            // it would slip off the middle of its stripe.
            wedge
                .Paint(i % 2 == 0 ? Palette.Cream : Palette.Blossom.Lighter(0.4f), 0.2f)
                .Turn(y: 360f / 96)
                .Ring(HubRadius - 0.1f, Rim - 0.1f, Stripe, 48);
            // Raised 0.015 so that the star does not flicker against the stripe in the same plane,
            // then tipped to lie flat.
            wedge
                .Turn(y: 360f / 96)
                .At(0, 0.015f, Rim - 0.75f)
                .Turn(x: -90)
                .Paint(i % 2 == 0 ? Rose : Palette.Cream)
                .Polygon(Outlines.Star(0.36f, 0.17f));
        }
        foreach (var bulb in top.Around(32, Radius - 0.38f))
            bulb.Paint(Palette.Candlelight, glow: 1).Dome(0.12f, sides: 6);
    }

    private static void Hub(MeshBuilder m)
    {
        m.Paint(Palette.Teal, 0.4f).Cylinder(HubRadius, StandHeight, 0, 24);
        m.Up(StandHeight).Paint(Palette.Gold, 0.7f).Torus(HubRadius - 0.04f, 0.08f, sides: 24, tubeSides: 4);
        m.Up(StandHeight + 0.01f).Paint(Palette.Cream).Disc(HubRadius - 0.05f, 24);
        // The column ends 0.4 above the eaves, inside the canopy, so no gap shows between them.
        m.Gradient(Palette.Marigold, Palette.Candlelight, 1, EaveHeight, glow: 0.6f)
            .Cylinder(0.55f, EaveHeight + 0.4f, 0, 10);
        foreach (float height in (float[])[StandHeight, EaveHeight - 0.7f])
            m.Up(height).Paint(Rose, 0.4f).Cylinder(0.66f, 0.45f, sides: 10);
        // Uses the count and orbit that place the saddles, which keeps poles and horses together.
        // The tops reach 0.2 above the eaves, while the cloth at that radius is about 0.32 above,
        // so they stay hidden.
        foreach (var pole in m.Around(Horses, HorseOrbit))
            pole.Paint(Palette.Gold, 0.8f).Cylinder(0.055f, EaveHeight + 0.2f, 0, 5);
    }

    /// <summary>
    /// Expects a builder already raised to the eaves, so heights here count from there.
    /// </summary>
    private static void Canopy(MeshBuilder m)
    {
        const float Peak = 1.15f;
        const float Stripe = 360f / Stripes;
        foreach (var (i, gore) in m.Around(Stripes).Index())
        {
            var cloth = gore.Paint(i % 2 == 0 ? Palette.Cream : Rose, glow: 0.12f).TwoSided();
            cloth.Lathe([(CanopyRadius, 0), (1.36f, 0.34f), (0.6f, 0.74f), (0.1f, Peak)], 32, Stripe);
            // At this radius of 2.17 a sixteenth of the circle is 0.85, the first number given to
            // the arch. The half turn about z makes the arch hang down.
            var hem = gore.At(0, -0.1f, CanopyRadius - 0.03f);
            hem.Paint(i % 2 == 0 ? Palette.Teal : Palette.Marigold, glow: 0.15f)
                .TwoSided()
                .Turn(z: 180)
                .Polygon(Outlines.Arch(0.85f, 0.48f, 6));
            hem.At(0, -0.24f, 0.03f).Paint(Palette.Candlelight, glow: 1).Sphere(0.1f, 5);
        }
        m.Up(-0.04f).Paint(Palette.Gold, 0.7f).Torus(CanopyRadius, 0.1f, sides: 32, tubeSides: 5);
        // Covers the hole of radius 0.1 left at the peak: 0.15 lower the cloth is about 0.28 wide,
        // and the foot here is 0.32.
        m.Up(Peak - 0.15f).Paint(Palette.Gold, 0.7f).Lathe([(0.32f, 0), (0.12f, 0.2f), (0.24f, 0.4f), (0, 0.8f)], 8);
    }

    /// <summary>At a gallop toward +z, with the origin in the middle of its barrel.</summary>
    private static void DescribeHorse(MeshBuilder m)
    {
        var coat = m.Paint(Color.White, 0.4f, glow: 0.2f);
        var hair = m.Paint(Palette.Tangerine, 0.3f, glow: 0.15f);
        coat.Capsule(new(0, 0, -0.35f), new(0, 0.03f, 0.3f), 0.28f);
        coat.Capsule(new(0, 0.1f, 0.36f), new(0, 0.62f, 0.52f), 0.2f, 0.16f);
        coat.Capsule(new(0, 0.68f, 0.54f), new(0, 0.5f, 0.88f), 0.18f, 0.13f);
        hair.Tube(Paths.Bend(new(0, 0.86f, 0.56f), new(0, 0.75f, 0.25f), new(0, 0.3f, 0.18f), 3), 0.12f, 0.08f, 5);
        hair.Tube(Paths.Bend(new(0, 0.1f, -0.58f), new(0, 0.3f, -0.9f), new(0, -0.35f, -0.88f), 3), 0.12f, 0.05f, 5);
        m.At(0, 0.08f, -0.05f).Paint(Palette.Indigo, 0.4f).Ellipsoid(0.32f, 0.26f, 0.27f, 8);
        // Legs, ears and eyes are written once, at positive x, and repeated for the other side.
        foreach (var side in coat.BothSides())
        {
            side.Tube([new(0.14f, -0.1f, 0.34f), new(0.15f, -0.25f, 0.7f), new(0.15f, -0.56f, 0.62f)], 0.1f, 0.07f, 4);
            side.Tube(
                [new(0.14f, -0.1f, -0.36f), new(0.15f, -0.42f, -0.46f), new(0.15f, -0.66f, -0.72f)],
                0.12f,
                0.07f,
                4
            );
            side.At(0.1f, 0.8f, 0.5f).Cone(0.06f, 0.2f, bevel: 0, sides: 4);
            side.At(0.15f, 0.7f, 0.66f).Paint(Palette.Ink).Sphere(0.04f, 4);
        }
    }
}

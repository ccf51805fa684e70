/*
 * Dresses a contestant in human costumes, from a plain headband to a crown and cape. All but the
 * astronaut, who gets a hood, start with t.Hair and set a hat or ornament over it. A hat is
 * usually one tilted pen from which its parts are drawn, and a part that should wobble repeats
 * that tilt on Crest so that it still lines up. Collars, capes and packs go on the chest, whose
 * pen stands on the ground, so their heights are measured from there.
 */
using Content.Kit.Modelling;
using static Content.Kit.Characters.Tailor;

namespace Content.Kit.Characters;

internal static partial class Costumes
{
    public static void Rookie(Tailor t)
    {
        const uint Chestnut = 0x6B3B26;
        const uint Ribbon = 0xF23B3B;
        t.Hair(Chestnut, fringe: 66);
        // Each tuft is lifted by 0.8 of its half-length, so the lowest fifth of that half-length
        // stays buried: 0.038 for the 0.19 tuft.
        foreach (var (lean, length) in (ReadOnlySpan<(float, float)>)[(-28, 0.19f), (42, 0.13f)])
            t.Crest.At(0, 0.46f, 0.06f)
                .Turn(10, 0, lean)
                .Up(length * 0.8f)
                .Paint(Chestnut, 0.35f)
                .Ellipsoid(length * 0.42f, length, 0.055f, t.Sides(7, 3));
        // The paint travels with the pen, so the band and the two loose ends drawn from it below
        // share the ribbon's colour.
        var band = t.Head.Turn(x: -14).Paint(Ribbon);
        t.Band(band, 0.17f, 0.04f);
        foreach (var side in band.At(0, 0.17f, -0.5f).BothSides())
            side.Turn(24, 0, 34).Up(-0.15f).Ellipsoid(0.07f, 0.18f, 0.035f, t.Sides(6, 4));
        t.Collar(Cream, 0.045f);
    }

    public static void Bunches(Tailor t)
    {
        const uint Plum = 0x4A2A52;
        t.Hair(Plum, fringe: 68, nape: 135);
        foreach (var side in t.Crest.BothSides())
        {
            var root = side.Turn(-12, 0, -52).Up(0.47f);
            root.Up(0.19f).Paint(Plum, 0.35f).Sphere(0.2f, t.Sides(10, 6));
            root.Paint(Gold).Cylinder(0.14f, 0.07f, 0, t.Sides(8, 5));
        }
        // An open tube shows its inside from below, hence the two sides.
        t.Chest.Scale(1, 1, 0.9f).Paint(0xFF7FB2).TwoSided().Lathe([(0.42f, 0.38f), (0.29f, 0.6f)], t.Sides(12, 6));
    }

    public static void Slugger(Tailor t)
    {
        t.Hair(0x2C2230, fringe: 64);
        var cap = t.Head.Turn(-10, 48);
        // Hair reaches 0.46 + 0.04 = 0.5 from the middle of the head, and the cap must stay
        // outside it. The far cap is larger because its flat facets cut inside the true curve.
        cap.Up(0.07f).Paint(0x2F6FE0).Dome(t.IsDetailed ? 0.51f : 0.55f, 0, 80, sides: t.Sides(16, 8));
        cap.At(0, 0.18f, 0.46f).Turn(x: -6).Paint(Gold).Ellipsoid(0.34f, 0.04f, 0.36f, t.Sides(10, 5));
        // The near crown is at 0.07 + 0.51 = 0.58, the middle of this button. The far crown is at
        // 0.62, and the button's top at 0.635 still shows.
        cap.Up(0.58f).Paint(Gold).Sphere(0.055f, t.Sides(6, 3));
        t.Collar(Cream, 0.045f);
    }

    public static void Bobble(Tailor t)
    {
        const uint Wool = 0xE8484F;
        t.Hair(0xE0A33E, fringe: 68);
        var hat = t.Head.Turn(x: -16);
        hat.Paint(Wool).Lathe([(0.49f, 0.18f), (0.44f, 0.38f), (0.28f, 0.56f), (0, 0.64f)], t.Sides(14, 7));
        t.Band(hat.Paint(Cream), 0.2f, 0.06f);
        // The tilt matches the hat's. The ball's underside is at 0.73 - 0.16 = 0.57, below the
        // hat's top at 0.64, so the two overlap while the ball wobbles.
        t.Crest.Turn(x: -16).Up(0.73f).Paint(Cream).Sphere(0.16f, t.Sides(8, 5));
        t.Collar(Wool, 0.095f);
        t.Chest.At(0.27f, 0.87f, -0.22f).Turn(22, -25, 24).Paint(Wool).Box(0.14f, 0.36f, 0.05f);
    }

    public static void Farmer(Tailor t)
    {
        var straw = Color.Hex(0xF2CC74);
        t.Hair(0x3A2A22, fringe: 66);
        var hat = t.Head.Turn(x: -13);
        hat.Gradient(straw.Darker(0.12f), straw.Lighter(0.2f), 0.25f, 0.6f)
            .Lathe([(0, 0.36f), (0.76f, 0.24f), (0.78f, 0.28f), (0.36f, 0.5f), (0, 0.72f)], t.Sides(16, 8));
        // Follows the slope of the crown about 0.012 above the straw; a change to the hat's
        // profile needs the same change here.
        hat.Paint(0xD8483C).Lathe([(0.45f, 0.465f), (0.34f, 0.525f)], t.Sides(16, 8));
        foreach (var side in t.Crest.Turn(x: -13).Up(0.69f).BothSides())
            side.Turn(z: -50).Up(0.12f).Paint(0x6CC04A).Ellipsoid(0.035f, 0.14f, 0.08f, t.Sides(6, 3));
        t.Collar(0xD8483C);
    }

    public static void Chef(Tailor t)
    {
        const uint Whiskers = 0x5A3424;
        t.Hair(Whiskers, fringe: 56, nape: 120);
        t.Head.Turn(x: -10).Up(0.28f).Paint(0xFFFFFF).Cone(0.39f, 0.3f, 0.35f, 0, t.Sides(14, 7));
        // The crown wobbles with Crest while the tall band under it stays with Head. Puffs reach
        // down to 0.44 and the band up to 0.58, which hides the joint.
        var crown = t.Crest.Turn(x: -10).Up(0.68f).Paint(0xFFFFFF);
        if (t.IsDetailed)
        {
            foreach (var puff in crown.Around(5, 0.23f))
                puff.Sphere(0.24f, t.Sides(7, 4));
            foreach (var side in t.Head.BothSides())
                side.OnSphere(HeadRadius, 11, -16.5f)
                    .Turn(z: -12)
                    .Paint(Whiskers)
                    .Ellipsoid(0.08f, 0.03f, 0.025f, t.Sides(6, 3));
        }
        else
        {
            // One flattened ball stands in for the ring of puffs at the same width, 0.23 + 0.24 =
            // 0.47.
            crown.Ellipsoid(0.47f, 0.25f, 0.47f, 7);
        }
        t.Collar(0xE8484F);
    }

    public static void Captain(Tailor t)
    {
        const uint Navy = 0x2B2F5C;
        t.Hair(0xC8552C, fringe: 66, nape: 138);
        var hat = t.Head.Turn(x: -12).Up(0.24f);
        // The felt and its gold edge are drawn in units of the hat, where a radius of 1 becomes
        // 0.8 across and 0.52 deep. The stars use the unscaled pen, so they keep their shape.
        var felt = hat.Scale(0.8f, 0.5f, 0.52f);
        felt.Paint(Navy)
            .Lathe([(0, 0.02f), (1, 0), (0.74f, 0.34f), (0.56f, 0.72f), (0.3f, 0.95f), (0, 1)], t.Sides(16, 8));
        felt.Paint(Gold, Lacquer).Torus(0.98f, 0.075f, sides: t.Sides(16, 8), tubeSides: t.Sides(4, 3));
        // At height 0.26 the felt is about 0.34 deep, so a star at 0.36 stands just clear of it.
        foreach (var face in hat.FrontAndBack())
            face.At(0, 0.26f, 0.36f).Turn(x: -26).Paint(Cream).Polygon(Outlines.Star(0.11f, 0.05f));
        t.Crest.At(0.2f, 0.56f, -0.1f)
            .Turn(-20, 0, -28)
            .Up(0.2f)
            .Paint(0xFF5A5F)
            .Ellipsoid(0.09f, 0.28f, 0.05f, t.Sides(6, 4));
        t.Collar(Cream);
    }

    public static void Wizard(Tailor t)
    {
        const uint Felt = 0x6446C8;
        t.Hair(0xE9E6F5, fringe: 66, nape: 140);
        var hat = t.Head.Turn(x: -14).Paint(Felt);
        hat.Lathe([(0, 0.27f), (0.7f, 0.22f), (0.7f, 0.26f), (0.41f, 0.34f), (0.22f, 0.66f)], t.Sides(14, 7));
        hat.Paint(Gold, Lacquer).Lathe([(0.425f, 0.335f), (0.37f, 0.43f)], t.Sides(14, 7));
        // Changes the bone but keeps the hat's placement. The tip starts at height 0.56 with
        // radius 0.26, inside the cone's 0.28 there, so bending it opens no gap.
        var tip = hat.Bone(ContestantRig.Crest);
        tip.Tube(
            Paths.Bend(new(0, 0.56f, 0), new(0, 1, 0), new(0.36f, 0.88f, -0.1f), t.Sides(5, 2)),
            0.26f,
            0.03f,
            t.Sides(8, 5)
        );
        tip.At(0.43f, 0.82f, -0.1f).Paint(Gold, glow: 0.6f).Extrude(Outlines.Star(0.12f, 0.055f), 0.05f, 0);
        t.Cape(Felt, Gold);
    }

    public static void Astronaut(Tailor t)
    {
        const uint Shell = 0xF1F4FA;
        const uint Signal = 0xFF7A2E;
        t.Hood(Shell, Signal, Lacquer);
        foreach (var side in t.Head.BothSides())
            side.Turn(z: -90).Up(0.47f).Paint(0x4FA3FF, Lacquer).Cone(0.18f, 0.13f, 0.13f, 0, t.Sides(8, 4));
        t.Crest.Paint(0x9AA6BC).Rod(new(0.2f, 0.4f, -0.1f), new(0.3f, 0.76f, -0.1f), 0.02f, sides: 3);
        // Sits over the end of the rod, so the two positions must move together.
        t.Crest.At(0.3f, 0.78f, -0.1f).Paint(0xFF4A4A, glow: 0.8f).Sphere(0.07f, t.Sides(6, 4));
        foreach (var side in t.Chest.BothSides())
        {
            var rocket = side.At(0.3f, 0.5f, -0.3f);
            rocket.Paint(0xB9C4D8, Lacquer).Cylinder(0.11f, 0.34f, 0, t.Sides(8, 4));
            rocket.Up(0.34f).Paint(Signal, Lacquer).Cone(0.115f, 0.16f, 0, 0, t.Sides(8, 4));
            // The half turn points the flame down from the foot of the cylinder.
            rocket.Turn(x: 180).Paint(Gold, glow: 1).Cone(0.075f, 0.17f, 0, 0, t.Sides(6, 3));
        }
    }

    public static void Monarch(Tailor t)
    {
        const uint Velvet = 0xC8203E;
        t.Hair(0x35262E, fringe: 66, nape: 138);
        var crown = t.Crest.Turn(-8, 0, 7).Up(0.36f);
        var metal = crown.Paint(Gold, gloss: 0.9f, glow: 0.15f);
        metal.TwoSided().Lathe([(0.31f, 0), (0.36f, 0.2f)], t.Sides(12, 6));
        crown.Up(0.1f).Paint(Velvet).Dome(0.29f, sides: t.Sides(8, 5));
        // Six points 0.34 wide span 2.04 of a circle 2.07 round, so they nearly touch.
        foreach (var point in metal.Up(0.19f).Around(6, 0.33f))
        {
            point.Turn(x: 14).TwoSided().Polygon([(-0.17f, 0), (0.17f, 0), (0, 0.25f)]);
            if (!t.IsDetailed)
                continue;
            // Repeats the point's own turn before rising 0.25, its full height, which puts the
            // pearl on the tip.
            point.Turn(x: 14).Up(0.25f).Paint(Cream, Lacquer).Sphere(0.048f, 5);
            point.At(0, -0.07f, 0.015f).Paint(0x35C8E8, Lacquer, glow: 0.4f).Sphere(0.05f, 4);
        }
        t.Collar(0xFFFFFF, 0.1f);
        t.Cape(Velvet, Cream);
    }
}

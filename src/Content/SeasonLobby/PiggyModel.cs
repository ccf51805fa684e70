/*
 * Builds three meshes in code: a whole pig, a smashed one filled with coins, and a small pile of
 * coins. Each getter builds its result on the first read and then keeps it. The describing methods
 * draw with pens derived from one another, so a part inherits the moves, turns and scales of the
 * pen it is handed. Both pigs share the body pen, legs, snout and ear, and all three meshes share
 * the coin, so a change to a shared part shows in each mesh that uses it.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.SeasonLobby;

/// <summary>A glazed pig in a festival saddle cloth, 4.5 m tall and facing +z, and what is left of it.</summary>
internal static class PiggyModel
{
    public static readonly Color Glaze = Color.Hex(0xFFA9BE);

    private const float Radius = 2.05f;
    private const float Belly = 2.3f;
    private const float Stretch = 1.14f;
    private const float Gloss = 0.6f;
    private const float Glow = 0.22f;

    private static readonly Color Rose = Color.Hex(0xF77C9F);

    public static Model Whole => field ??= Model.Build(DescribeWhole);
    public static Model Broken => field ??= Model.Build(DescribeBroken);
    public static Mesh Pile => field ??= MeshBuilder.Build(DescribePile);

    /// <summary>
    /// Sets a pen at the centre of the belly. Its scale reaches whatever is drawn from it: a radius
    /// of 2.05 becomes about 1.89 upwards and 2.34 lengthwise.
    /// </summary>
    private static MeshBuilder Body(MeshBuilder m) => m.Up(Belly).Scale(1, 0.92f, Stretch).Paint(Glaze, Gloss, Glow);

    private static void DescribeWhole(MeshBuilder m)
    {
        var body = Body(m);
        body.Sphere(Radius);
        // The legs take the floor pen, not the body's, so they start at height 0 and are not
        // squashed.
        Legs(m);
        Snout(body.OnSphere(Radius - 0.2f, 0, -5));
        foreach (var side in body.BothSides())
        {
            var eye = side.OnSphere(Radius - 0.03f, 25, 17);
            eye.Paint(Palette.Ink, 0.9f).Ellipsoid(0.21f, 0.29f, 0.1f);
            eye.At(-0.05f, 0.11f, 0.08f).Paint(Color.White, glow: 1).Sphere(0.07f, 8);
            side.OnSphere(Radius - 0.06f, 40, -4).Paint(Rose, glow: Glow).Ellipsoid(0.36f, 0.26f, 0.1f);
            Ear(side.OnSphere(Radius - 0.15f, 46, 45).Turn(x: 60, z: -10));
        }
        // Pitch runs 25, 31, 25 degrees at t = 0, 0.5 and 1 while yaw runs from -15 to 15.
        // Multiplying by Radius keeps the curve on the sphere.
        var smile = Paths.Sample(
            8,
            t => Quaternion.Euler(25 + 6 * float.SinPi(t), 30 * t - 15, 0) * Vector3.Forward * Radius
        );
        body.Paint(Palette.Crimson).Tube(smile, 0.045f, sides: 5);
        var curl = Paths.Sample(14, t => new(0.25f * float.SinPi(3.4f * t), 0.25f * float.CosPi(3.4f * t), 0.7f * t));
        body.OnSphere(Radius - 0.1f, 180, 15).Paint(Rose, Gloss).Tube(curl, 0.1f, 0.05f, sides: 6);
        Saddle(body.Turn(x: -12));
        // The turn stands the flat coin on its edge. Its scaled radius of about 0.65 exceeds the
        // 0.3 lift, so its lower part sinks into the back.
        Coin(body.Up(Radius + 0.3f).Turn(x: 90).Scale(2.4f));
    }

    private static void Saddle(MeshBuilder m)
    {
        // Degrees down from the top at which the cloth ends and the 4 degree gold band begins. The
        // differing radii keep body, cloth and band from coinciding.
        const float Hem = 50;
        m.Paint(Palette.Teal, 0.3f, Glow).Dome(Radius + 0.04f, 0, Hem);
        m.Paint(Palette.Gold, 0.7f, Glow).Dome(Radius + 0.06f, Hem, Hem + 4);
        foreach (int side in (int[])[-1, 1])
        {
            var flower = m.OnSphere(Radius - 0.05f, side * 82, 6);
            flower.Paint(Palette.Cream, Gloss, Glow).Extrude(Outlines.Flower(0.52f, 6), 0.14f, 0);
            flower.Paint(Palette.Marigold, Gloss, Glow).Ellipsoid(0.2f, 0.2f, 0.13f);
        }
    }

    private static void Legs(MeshBuilder m)
    {
        foreach (var leg in m.Corners(1.8f, 2.1f))
        {
            leg.Paint(Glaze, Gloss, Glow).Lathe([(0.46f, 0), (0.56f, 0.8f), (0.56f, 1.2f), (0.3f, 1.7f)]);
            leg.Paint(Palette.Gold, 0.7f, Glow).Cylinder(0.52f, 0.26f);
        }
    }

    private static void Snout(MeshBuilder m)
    {
        // The turn points the cylinder out of the face. It is 0.62 long, so nostrils at 0.61 sit
        // on its front.
        m.Turn(x: 90).Scale(1, 1, 0.78f).Paint(Rose, Gloss, Glow).Cylinder(0.72f, 0.62f, 0.14f);
        foreach (var side in m.BothSides())
            side.At(0.26f, 0, 0.61f).Paint(Palette.Crimson).Ellipsoid(0.12f, 0.2f, 0.04f);
    }

    private static void Ear(MeshBuilder m)
    {
        (float, float)[] shape = [(0.5f, -0.2f), (0.58f, 0.3f), (0.34f, 0.85f), (0, 1.15f)];
        m.Scale(1, 1, 0.4f).Paint(Glaze, Gloss, Glow).Lathe(shape);
        m.At(0, 0.12f, 0.14f).Scale(0.66f, 0.72f, 0.25f).Paint(Rose, glow: Glow).Lathe(shape);
    }

    private static void DescribeBroken(MeshBuilder m)
    {
        const int Teeth = 14;
        // Measured down from the top, whereas OnSphere takes an elevation from the equator. Hence
        // 90 - Crack, here -10, puts the teeth on the bowl's rim.
        const float Crack = 100;
        var bowl = Body(m).TwoSided();
        bowl.Dome(Radius, Crack, 180);
        var dice = m.Dice();
        foreach (var tooth in bowl.Around(Teeth))
            tooth
                .OnSphere(Radius - 0.05f, 0, 90 - Crack)
                .Extrude([(-0.46f, -0.1f), (0.46f, -0.1f), (dice.Range(-0.3f, 0.3f), dice.Range(0.3f, 0.9f))], 0.1f, 0);
        Legs(m);
        Snout(m.At(-1.9f, 0.45f, 2.2f).Turn(-25, -30));
        Ear(m.At(2.3f, 0.2f, 1.6f).Turn(-70, 200));

        var hoard = m.Up(Belly - 0.5f).Scale(1, 0.8f, Stretch);
        hoard.Paint(Palette.Gold.Darker(0.15f), 0.6f, 0.3f).Dome(Radius - 0.15f);
        for (int i = 0; i < 70; i++)
        {
            // Drawing the sine evenly, not the angle, spreads the coins evenly over the dome
            // instead of crowding them at the top. The range 0.15 to 1 gives about 9 to 90
            // degrees.
            float elevation = float.RadiansToDegrees(MathF.Asin(dice.Range(0.15f, 1f)));
            Coin(
                hoard
                    .OnSphere(Radius - 0.1f, i * 137.5f, elevation)
                    .Turn(dice.Range(65f, 115f), dice.Range(-20f, 20f))
                    .Scale(1.25f)
            );
        }
    }

    private static void DescribePile(MeshBuilder m)
    {
        foreach (
            var (x, z, count) in (ReadOnlySpan<(float, float, int)>)
                [(-0.42f, 0.05f, 4), (0.08f, -0.15f, 7), (0.4f, 0.25f, 2)]
        )
        {
            // Coins are 0.08 thick and 0.09 apart, which leaves room for the star between them.
            // The base of 0.04 rests the first on the floor.
            for (int i = 0; i < count; i++)
                Coin(m.At(x + 0.03f * float.Sin(i * 2.3f), 0.04f + i * 0.09f, z + 0.03f * float.Cos(i * 3.1f)));
        }
    }

    /// <summary>Lies flat, centred on the pen.</summary>
    private static void Coin(MeshBuilder m)
    {
        int sides = m.Size > 2 ? 20 : 9;
        m.Up(-0.04f).Paint(Palette.Gold, 0.8f, 0.3f).Cylinder(0.27f, 0.08f, 0, sides);
        m.Up(0.045f).Paint(Palette.Candlelight, 0.8f, 0.5f).Turn(x: -90).Polygon(Outlines.Star(0.19f, 0.09f));
    }
}

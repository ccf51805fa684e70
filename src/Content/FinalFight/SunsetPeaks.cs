using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.FinalFight;

/// <summary>
/// What is seen from the summit that the court stands on. All of it lies below eye level, even the sun, since the play
/// camera looks down.
/// </summary>
internal static class SunsetPeaks
{
    private const float SkyRadius = 240;

    private static readonly Color Haze = Color.Hex(0xFFA478);
    private static readonly Color Gold = Color.Hex(0xFFD57A);

    public static void Describe(MeshBuilder m)
    {
        Sun(m.Turn(y: 14).At(0, -23, SkyRadius).Turn(y: 180));
        m.Up(-52).Range(210, 34, 19, Haze, Color.Hex(0xD9709A));
        m.Up(-42).Range(150, 34, 15, Haze, Color.Hex(0x9660B4));
        m.Up(-34).Range(100, 30, 11, Haze, Color.Hex(0x5C4FA8));
        m.Up(-46).Paint(Haze, glow: 0.9f).Disc(SkyRadius, 16);

        var dice = m.Dice();
        foreach (var spot in m.Turn(y: 8).Around(9, 66))
            spot.At(0, dice.Range(-15f, -11), dice.Range(-8f, 12)).Scale(1.9f, 1.2f, 1.5f).Cloud(Color.Hex(0xFFCDB4));
    }

    private static void Sun(MeshBuilder m)
    {
        m.Paint(Color.Hex(0xFFF6C8), glow: 1).Polygon(Outlines.Circle(15, 32));
        m.At(0, 0, 2).Halo(75, Gold);
        foreach (
            var (x, y, length) in ((float, float, float)[])[(-22, 5, 26), (20, -3, 32), (-120, 2, 30), (85, 7, 24)]
        )
            m.At(x, y, 12).Scale(length, 1.5f, 1).Paint(Palette.Blossom, glow: 1).Polygon(Outlines.Circle(1, 14));
    }
}

/*
 * Builds the backdrop round the bridge out of mist, rock columns, trees and buildings. Describe is
 * the way in: it places the mist, the two sides, the needles, the distant peaks and the lanterns
 * with pens set at the bridge's height. MistAt ties it together, since the mist floor, the feet of
 * the crags and the billows all take their colour from it by position in the scene, which lets
 * them blend. MistFloor and Crag also serve the game's icon.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using static Content.GlassBridge.BridgeLayout;

namespace Content.GlassBridge;

/// <summary>The land round the bridge: crags that stand in a sea of mist, out to a ring of peaks.</summary>
internal static class Gorge
{
    public static readonly Color Haze = Color.Hex(0xF29CB0);

    /// <summary>Darkest under the bridge, so that the glass stands out and a hole looks deep.</summary>
    private static readonly Color Depths = Color.Hex(0x2B2A78);
    private static readonly Color Mist = Color.Hex(0x8A6CC8);
    private static readonly Color Rock = Color.Hex(0x9C7C9E);
    private static readonly Color Moss = Color.Hex(0x3FA888);

    /// <summary>
    /// MistAt measures its distances from here. It lies at the level of the mist, so whatever is
    /// laid out from the height of the bridge resets Y to 0.
    /// </summary>
    private static readonly Vector3 Middle = new(0, MistLevel, FarEdge / 2);

    /// <summary>The walls of the gorge to the right of the far terrace; the other three stretches are like them.</summary>
    private static readonly (float X, float Z, float Radius, float Top)[] Wall =
    [
        (17, 9, 7, -3.5f),
        (29, 6, 8.5f, 1.5f),
        (23, 24, 9, 4),
        (44, 1, 8, -5),
        (58, 7, 11, 3),
        (80, -2, 12, -2),
    ];

    private static readonly (float X, float Z, float Radius, float Top)[] Needles =
    [
        (-15, 25, 2.6f, -8),
        (14, 15, 2.2f, -9.5f),
        (25, 23, 3, -6),
        (-27, 14, 3, -7),
    ];

    public static void Describe(SetBuilder set)
    {
        var m = set.Backdrop.Detail(0.5f);
        MistSea(m.At(Middle));
        // The far brink is at z = FarEdge and the near one at z = 0. The half turn makes +z lead
        // away from the gorge there too, as Side expects.
        Side(m.At(0, 0, FarEdge), isFar: true);
        Side(m.Turn(y: 180), isFar: false);
        // The trees shrink with their rocks: a radius of 2.6 gives a tree at 0.65 of its size.
        foreach (var (x, z, radius, top) in Needles)
            Crag(m.At(x, 0, z), radius, top).Scale(radius / 4).PineTree();
        Distance(m.At(Middle with { Y = 0 }));
        SkyLanterns(set.Backdrop.At(Middle with { Y = 0 }));
    }

    public static void MistFloor(MeshBuilder m)
    {
        // The pose takes each point from the pen's space to the scene's, so the colours stay put
        // wherever the pen stands.
        var mist = m.Paint(point => MistAt(Vector3.Transform(point, m.Pose)), glow: 1);
        // Each radius is paired with the next, which gives 18 bands. They are narrow near the
        // middle, where the streams need detail, and wide far out, where the colour hardly
        // changes.
        float[] rings = [0, 3, 6, 9, 12, 15, 18, 22, 26, 30, 35, 40, 46, 54, 64, 90, 130, 200, 400];
        foreach (var (inner, outer) in rings.Zip(rings.Skip(1)))
            mist.Ring(inner, outer, sides: 48);
    }

    /// <summary>A column of rock that rises out of the mist.</summary>
    /// <param name="m">At the height of the bridge.</param>
    /// <returns>A pen on its mossy top.</returns>
    public static MeshBuilder Crag(MeshBuilder m, float radius, float top)
    {
        const int Sides = 7;
        const float CourseHeight = 4.2f;
        var dice = m.Dice();
        var foot = MistAt(m.Pose.Translation);
        // The rock starts in the colour of the mist at its own spot and is pure Rock 13 above the
        // mist.
        var rock = m.Gradient(foot, Rock, MistLevel, MistLevel + 13, glow: 0.3f).Faceted();
        // Stacks courses from the top down. Each reaches 4.6 below its own y while the next begins
        // 4.1 below it, so they overlap by 0.5 and show no gap. The last one ends at least 0.4
        // under the mist, so the foot is hidden. A top less than 0.4 above the mist gets no
        // course, only the moss cap.
        for (float y = top - 0.4f; y > MistLevel; y -= CourseHeight)
        {
            // Widens by 0.008 of the radius for each unit below the top, so 10 down adds 8
            // percent.
            float girth = radius * (dice.Range(0.9f, 1.02f) + (top - y) * 0.008f);
            rock.Up(y)
                .Turn(y: dice.Range(0f, 360))
                .Lathe(
                    [
                        (girth * 0.86f, -CourseHeight - 0.4f),
                        (girth, -1.5f),
                        (girth * 0.96f, -0.5f),
                        (girth * 0.7f, 0.1f),
                    ],
                    Sides
                );
        }
        m.Up(top)
            .Gradient(Moss.Darker(0.3f), Moss, -1, 0)
            .Lathe([(radius * 0.9f, -1.1f), (radius * 1.02f, -0.6f), (radius * 0.92f, -0.1f), (0, 0)], 10);
        // Level with the rim of the cap, which is 0.1 lower than its centre, so that things
        // planted off centre don't float.
        return m.Up(top - 0.1f);
    }

    /// <summary>Pale streams of it wind along the gorge.</summary>
    private static Color MistAt(Vector3 point)
    {
        float distance = Helper.DistanceXZ(point, Middle);
        // Bands run across z about 15 apart, and the inner sine bends them as x changes. Where the
        // outer sine is below -0.3 there is no stream.
        float stream = Mathf.SmoothStep(-0.3f, 1, MathF.Sin(point.Z * 0.42f + 1.6f * MathF.Sin(point.X * 0.15f)));
        // Pure Depths within 6 of the middle and pure Mist from 70 on. The streams are strongest
        // within 36 and gone by 64, and the haze sets in at 50 and is complete at 220, which hides
        // the outer edge of the floor.
        var near = Color.Lerp(Depths, Mist, Mathf.SmoothStep(6, 70, distance));
        near = Color.Lerp(near, Mist.Lighter(0.2f), 0.36f * stream * Mathf.SmoothStep(64, 36, distance));
        return Color.Lerp(near, Haze.Darker(0.1f), Mathf.SmoothStep(50, 220, distance));
    }

    private static void MistSea(MeshBuilder m)
    {
        MistFloor(m);
        var dice = m.Dice();
        // Four rings, each further out and with larger billows. The first has 7 at about 13, which
        // the dice spread from 10.4 to 16.25. Each ring starts at an angle of its own, so they
        // don't line up.
        foreach (
            var (count, reach, size) in (ReadOnlySpan<(int, float, float)>)
                [(7, 13, 1.1f), (11, 26, 1.6f), (12, 48, 2.4f), (12, 90, 4)]
        )
        foreach (var spot in m.Turn(y: dice.Range(0f, 360)).Around(count))
            Billow(
                spot.At(0, 0, reach * dice.Range(0.8f, 1.25f))
                    .Turn(y: dice.Range(-50f, 50))
                    .Scale(size * dice.Range(0.8f, 1.2f))
            );
    }

    /// <summary>Its foot has the colour of the mist that it swells from, so there is no seam.</summary>
    private static void Billow(MeshBuilder m)
    {
        var dice = m.Dice();
        var foot = MistAt(m.Pose.Translation);
        var vapour = m.Gradient(foot, Color.Lerp(foot, Palette.Blossom.Lighter(0.4f), 0.42f), 0, 1.5f, glow: 1);
        // The outline is a quarter circle, so each puff is a half ball, flattened to 0.65 of its
        // height. Four in a row overlap into one cloud.
        foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[(-3.2f, 1.7f), (-1, 2.5f), (1.6f, 2.1f), (3.6f, 1.4f)])
            vapour
                .At(x, 0, dice.Range(-1f, 1))
                .Scale(size, size * 0.65f, size)
                .Lathe([(1, 0), (0.85f, 0.5f), (0.5f, 0.86f), (0, 1)], 11);
    }

    /// <param name="m">On a terrace's brink, with +z away from the gorge.</param>
    private static void Side(MeshBuilder m, bool isFar)
    {
        Crag(m.At(0, 0, 17), 13, -0.3f);
        foreach (var (flank, side) in m.BothSides().Index())
        {
            Crag(side.At(4.6f, 0, 7), 6, -0.8f);
            // On the second flank the heights change by +2, 0 and -2 in turn: the first crag goes
            // from -3.5 to -1.5 and the third from 4 to 2. The first flank keeps the table's
            // values.
            foreach (var (i, (x, z, radius, top)) in Wall.Index())
            {
                // The second flank is shifted a little, or it would be a plain mirror image.
                float height = top - flank * (i % 3 - 1) * 2;
                // Only the far side, which the player faces, has buildings: a tower on the second
                // crag of one flank and the third of the other, and a waterfall on the first crag
                // of both.
                var summit = Crag(side.At(x, 0, z + flank * 2), radius, height);
                if (isFar && i == 1 + flank)
                    summit.Turn(y: 195).Tower(4.6f, 2 + flank, Palette.Teal);
                else if (isFar && i == 0)
                    Waterside(summit, radius, height - MistLevel);
                else
                    Grove(summit, radius);
            }
        }
    }

    private static void Grove(MeshBuilder m, float radius)
    {
        // Three spots stand 120 degrees apart: a blossom tree, then pines at 1.0 and 1.2 of their
        // size. The rocks beside them grow from 0.6 to 1.2.
        foreach (var (i, spot) in m.Turn(y: m.Dice().Range(0f, 360)).Around(3, radius * 0.45f).Index())
        {
            if (i == 0)
                spot.BlossomTree();
            else
                spot.Scale(0.8f + 0.2f * i).PineTree();
            spot.Turn(y: 60).At(0, 0, radius * 0.3f).Rock(0.6f + 0.3f * i, Rock);
        }
    }

    /// <summary>A pavilion by a stream that pours over the brink.</summary>
    private static void Waterside(MeshBuilder m, float radius, float drop)
    {
        m.At(-1.2f, 0, 1).Turn(y: 180).Pavilion(3.4f, 3, 2.8f, Palette.Vermilion);
        m.At(3.4f, 0, 2.5f).Scale(0.9f).PineTree();
        foreach (var (i, strand) in m.Turn(y: 170).Row(5, 1.8f).Index())
        {
            var water = Palette.Sky.Lighter(i % 2 == 0 ? 0.35f : 0.7f);
            // The water runs level from 0.4 of the radius, bends over the brink and ends at -drop.
            // As drop is the crag's height above the mist, that is just where the mist begins.
            Vector3[] course =
            [
                new(0, 0, radius * 0.4f),
                .. Paths.Bend(new(0, 0, radius * 0.85f), new(0, 0, radius * 1.25f), new(0, -drop, radius * 1.3f)),
            ];
            // Over the lower two thirds the water fades into Mist, so that its end doesn't show.
            strand.Gradient(Mist, water, -drop, -drop / 3, glow: 0.8f).Sway(0.5f).Tube(course, 0.3f, 0.5f, sides: 4);
        }
    }

    private static void Distance(MeshBuilder m)
    {
        var dice = m.Dice();
        // They stand 105 to 150 from the middle, where the haze has already taken over part of the
        // mist's colour, and so their feet are pale too.
        foreach (var spot in m.Turn(y: 9).Around(15))
        {
            float radius = dice.Range(6f, 10);
            Crag(spot.At(0, 0, dice.Range(105f, 150)), radius, dice.Range(-4f, 9)).Scale(radius / 6).PineTree();
        }
        m.Up(MistLevel).Range(200, 36, 19, Haze, Color.Hex(0x4A3CA0));
        m.Up(MistLevel).Range(280, 54, 15, Haze, Color.Hex(0x5A4CB8));
    }

    /// <summary>Adrift on both sides, clear of the bridge and of the camera's path.</summary>
    private static void SkyLanterns(MeshBuilder m)
    {
        // One run of dice serves both sides, so the right and left lanterns differ instead of
        // mirroring each other.
        var dice = m.Dice();
        foreach (var side in m.Sway(1).BothSides())
        {
            // The distance to the side is never below 9, which is what keeps the space over the
            // bridge free.
            for (int i = 0; i < 13; i++)
                side.At(dice.Range(9f, 42), dice.Range(-11f, 8), dice.Range(-10f, 16))
                    .Lantern(dice.Range(0.3f, 0.5f), Palette.Paper.Cycle(i));
        }
    }
}

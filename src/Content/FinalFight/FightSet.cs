/*
 * Builds the court where the fight takes place and holds the measures that other code places
 * things by. Build sets the light, places the court's model and adds fire and drifting petals. The
 * model comes from Describe, which lays the paving, marks the drop spots and goes round the court
 * in 16 slices, choosing what stands in each by its angle from +z. OnRing turns a radius and an
 * angle into a position, and the fight scene uses it too, so both share one convention. Paving is
 * separate, and the icon reuses it.
 */
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.FinalFight;

/// <summary>A round stone court on a summit, with stands at its sides. It is open to the sunset at +z, and low at -z, for the camera.</summary>
public static class FightSet
{
    public const float Radius = 10.5f;

    private const int Segments = 16;
    private const float Terrace = Radius + 4;
    private const float DropRing = 5.8f;

    /// <summary>Degrees from +z between which there are stands.</summary>
    private static readonly RangeFloat Stands = new(60, 125);

    /// <summary>Keeps the stands in the evening shade, behind the fight.</summary>
    private static readonly Color Shade = new(0.76f, 0.68f, 0.82f);

    private static readonly Color Sandstone = Color.Hex(0xE6E4C4);
    private static readonly Color Slate = Color.Hex(0xC6C6B0);
    private static readonly Color Rim = Color.Hex(0x7C86A8);
    private static readonly Color Flame = Color.Hex(0xFF8A2A);

    /// <summary>More golden than the kit's sunset, in which a red warning would be lost on the stones.</summary>
    internal static Atmosphere Light =>
        Atmospheres.Sunset with
        {
            SunColor = Color.Hex(0xFFDA94),
            SunIntensity = 1.55f,
            SunDirection = new(-0.8f, -0.48f, -0.3f),
            AmbientIntensity = 1.1f,
            Horizon = Color.Hex(0xFFA070),
            FogStart = 60,
            FogEnd = 900,
        };

    /// <summary>
    /// Nine spots, 40 degrees apart, starting at +z. Both the pads on the floor and the weapon
    /// drops are placed from this list.
    /// </summary>
    public static IReadOnlyList<Vector3> DropSpots { get; } =
    [.. Enumerable.Range(0, FightTuning.Drops).Select(i => OnRing(DropRing, i * 360f / FightTuning.Drops))];

    /// <summary>
    /// Built on first use and then kept, so later scenes place the same model without describing it
    /// again.
    /// </summary>
    private static SetModel Court => field ??= new SetModel(Describe);

    /// <summary>
    /// Read by both Describe and Build, which keeps the fire effect over the modelled bowls.
    /// </summary>
    private static IEnumerable<Vector3> Braziers =>
        ((float[])[-45, 45, -112, 112]).Select(yaw => OnRing(Radius + 1.6f, yaw));

    /// <param name="yaw">Degrees from +z.</param>
    public static Vector3 OnRing(float radius, float yaw) => Vector3.Heading(yaw) * radius;

    public static void Build(Scene scene)
    {
        scene.Atmosphere = Light;
        Court.Place(scene, haloStrength: 0.55f);

        var fire = Fx.PowerAura with
        {
            Sprite = EffectSprites.Glow,
            Glows = true,
            Rate = 20,
            Area = new(0.25f, 0.05f, 0.25f),
            Size = (0.7f, 1.1f),
            Colors = [Flame, Palette.Marigold, Palette.Candlelight],
        };
        foreach (var brazier in Braziers)
            scene.Root.AddAmbientFx(brazier + Vector3.Up * 1.9f, fire);

        var petals = Fx.Confetti with
        {
            Burst = 0,
            Rate = 8,
            Area = new(Terrace, 1, Terrace),
            Speed = (0.3f, 1),
            Life = (4, 6),
            Size = (0.12f, 0.18f),
            Gravity = 2.6f,
            Colors = [Palette.Blossom, Palette.Blossom.Lighter(0.5f)],
        };
        scene.Root.AddAmbientFx(Vector3.Up * 5, petals);
    }

    /// <summary>Rings of paving stones around the festival's blossom.</summary>
    internal static void Paving(MeshBuilder m)
    {
        const float Heart = 2.7f;
        const int Courses = 6;
        const float Course = (Radius - Heart) / Courses;
        const float Joint = 0.035f;
        m.Paint(Sandstone.Darker(0.22f)).Disc(Radius + 0.3f, 48);

        var dice = m.Dice();
        for (int course = 0; course < Courses; course++)
        {
            float inner = Heart + course * Course;
            int stones = 14 + 6 * course;
            // A joint is equally wide at any radius, so its angle shrinks outward; it is converted
            // to degrees at the stone's inner edge. In the first course 360 / 14 = 25.7 less 1.5
            // leaves 24.2 degrees, in the last 360 / 44 = 8.2 less 0.4 leaves about 7.7.
            float arc = 360f / stones - 2 * Joint / inner * Mathf.Rad2Deg;
            foreach (var (i, stone) in m.Up(0.012f).Turn(y: course * 7).Around(stones).Index())
            {
                // The outermost course has 44 stones, an even number, so the two shades still
                // alternate where the ring closes.
                var rim = i % 2 == 0 ? Rim : Rim.Lighter(0.1f);
                var color =
                    course == Courses - 1 ? rim : (course % 3 == 1 ? Slate : Sandstone).Darker(dice.Value() * 0.07f);
                stone.Paint(color, 0.15f).Ring(inner + Joint, inner + Course - Joint, arc, stones * 3);
            }
        }

        // From here the flat layers rise by 0.006 at a time, so that none shares a plane with the
        // one below it and flickers.
        m.Up(0.012f).Paint(Palette.Gold, 0.5f).Disc(Heart - Joint, 40);
        m.Up(0.018f).Paint(Slate).Disc(Heart - 0.25f, 40);
        foreach (var petal in m.Up(0.024f).Paint(Palette.Cream).Around(8, 1.4f))
            petal.Scale(0.48f, 1, 0.85f).Disc(1, 20);
        m.Up(0.03f).Paint(Palette.Gold, 0.5f).Disc(0.65f, 20);
    }

    private static void Describe(SetBuilder set)
    {
        Paving(set.Backdrop);
        set.Props.SolidFloor(60, 60);
        foreach (var spot in DropSpots)
            Pad(set.Decals.At(spot).Up(0.03f));

        for (int i = 0; i < Segments; i++)
            Segment(set, i);
        foreach (var brazier in Braziers)
            Brazier(set.Props.At(brazier));
        Approach(set);
        SunsetPeaks.Describe(set.Backdrop);
    }

    /// <summary>Shows where a weapon will appear.</summary>
    private static void Pad(MeshBuilder m)
    {
        var paint = Palette.Indigo.WithAlpha(0.3f);
        m.Paint(paint).Ring(0.68f, 0.78f, sides: 20);
        m.Turn(x: -90).Paint(paint).Polygon(Outlines.Star(0.5f, 0.2f, 4));
    }

    /// <summary>One slice of the surroundings. Its pens have +z toward the centre.</summary>
    private static void Segment(SetBuilder set, int index)
    {
        // Brings the angle into the range -180 to 180, so that slices to the left and right differ
        // in sign but not in size: index 9 is at 202.5 degrees, which becomes -157.5.
        float yaw = Mathf.DeltaAngle(0, index * 360f / Segments);
        MeshBuilder At(MeshBuilder m, float radius) => m.At(OnRing(radius, yaw)).Turn(y: yaw + 180);
        // The side of a 16-sided polygon drawn around a circle of this radius, so that straight
        // pieces in neighbouring slices meet at their corners. For a radius of 11.1 it is about
        // 4.42.
        static float Chord(float radius) => 2 * radius * MathF.Tan(MathF.PI / Segments);

        var wall = At(set.Props, Radius + 0.35f);
        wall.Paint(Sandstone).Grounded(0.5f).Block(Chord(Radius + 0.6f), 0.35f, 0.6f, 0.06f);
        wall.Up(0.35f).Fence(Chord(Radius + 0.35f), 0.75f);
        wall.At(0, 0, -0.7f).Barrier(Chord(Radius + 2), 8, 2);

        float aside = MathF.Abs(yaw);
        // Slices are 22.5 degrees apart, so the sunset side is those at 0, 22.5 and 45, where the
        // ground ends at 13.1. Elsewhere it runs on to 18.9, which leaves room for the stands.
        float brink = aside < Stands.min ? Radius + 2.6f : Terrace + 4.4f;
        Ledge(set, yaw, brink);
        // By angle to either side: 135 to 180 get a fence and low ornaments, 67.5 to 112.5 get
        // stands, 45 gets a banner pole, and 0 and 22.5 stay open to the view.
        if (aside > Stands.max)
        {
            NearSide(At(set.Trim, Radius + 2.4f), index);
            At(set.Trim, brink - 0.6f).Fence(Chord(brink - 0.6f));
        }
        else if (aside > Stands.min)
        {
            var stand = At(set.Trim, Terrace).Tint(Shade);
            stand.Stand(Chord(Terrace) - 0.5f, 3, Palette.Indigo, hasCanopy: false);
            stand.Crowd(Chord(Terrace) - 0.5f, 3, 0.85f);
            At(set.Trim, Terrace).At(Chord(Terrace) / 2 * MathF.Sign(yaw), 0, 0.1f).BannerPole(5.6f, Palette.Crimson);
            At(set.Props, Radius + 2.2f).Drum(0.8f);
        }
        else if (aside > Stands.min / 2)
        {
            At(set.Props, Radius + 1.9f).At(2 * MathF.Sign(yaw), 0, 0).BannerPole(5, Palette.Marigold);
        }
    }

    /// <summary>A slice of the paved ground outside the fence, and the cliff under its brink.</summary>
    private static void Ledge(SetBuilder set, float yaw, float brink)
    {
        const float Arc = 360f / Segments;
        set.Ground(Grounds.Flagstones)
            .Up(-0.01f)
            .Turn(y: yaw)
            .Paint(Shade.Lighter(0.25f))
            .Ring(Radius, brink, Arc, 2 * Segments, tile: 1);
        // The cliff's top edge has the radius and height of the ground's outer edge, so no gap
        // opens between them.
        set.Backdrop.Turn(y: yaw)
            .Paint(Shade.Darker(0.3f))
            .Faceted()
            .Lathe([(brink + 4, -20), (brink, -0.01f)], 2 * Segments, Arc);
    }

    private static void NearSide(MeshBuilder m, int index)
    {
        // The near side has indices 6 to 10, so lanterns and bushes alternate, with a lantern at
        // both ends and in the middle.
        if (index % 2 == 0)
            m.Scale(0.7f).StoneLantern();
        else
            m.Detail(0.6f).Scale(0.8f).Bush(Palette.Blossom);
    }

    private static void Brazier(MeshBuilder m)
    {
        m.Paint(Palette.Stone).Faceted().Lathe([(0.55f, 0), (0.5f, 0.25f), (0.25f, 0.4f), (0.2f, 1.2f)], 6);
        m.Paint(Palette.Gold, 0.8f).Lathe([(0.2f, 1.15f), (0.55f, 1.4f), (0.68f, 1.8f), (0.58f, 1.8f)], 10);
        m.Up(1.78f).Paint(Palette.Crimson, glow: 1).Disc(0.6f, 10);
        // The sway grows with height, so the foot of the fire stays in the bowl while the tips
        // move.
        var fire = m.Up(1.75f).Gradient(Palette.Vermilion, Palette.Marigold, 0, 0.7f, glow: 1).Sway(point => point.Y);
        foreach (var tongue in fire.Around(5, 0.3f).Select(pen => pen.Scale(0.65f)).Append(fire))
            tongue.Lathe([(0.22f, 0), (0.32f, 0.25f), (0.16f, 0.65f), (0, 1.05f)], 6);
        m.Up(2.2f).Halo(1.8f, Flame.WithAlpha(0.8f));
    }

    /// <summary>Opposite the player, against the sky: the great drum under its gate.</summary>
    private static void Approach(SetBuilder set)
    {
        var dais = set.Props.At(0, 0, Radius + 2.4f).Turn(y: 180);
        dais.Paint(Sandstone).Grounded().Block(6.4f, 0.3f, 3, 0.06f);
        dais.Up(0.3f).Drum(0.95f, Palette.Crimson);
        dais.At(0, 0, -0.6f).Gate(4.6f, 4.4f, Palette.Teal);

        // Keeps an orbiting camera in front of the gate.
        dais.At(0, 0, -0.6f).Solid(7, 8, 2);
    }
}

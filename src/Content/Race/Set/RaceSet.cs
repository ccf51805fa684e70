/*
 * Models the oval and its surroundings, and places them in the scene with light and a floor to
 * stand on. Build places one cached model, which Describe composes from ground, markings, gate,
 * stalls, stands, infield and distant scenery. Nearly everything is positioned through RaceTrack,
 * in metres along the lap and outward from the player's lane, so a change to the track's size
 * moves the scenery with it. IsNearStation keeps loose decoration clear of the stalls.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.Race;

/// <summary>A sports-day oval on a bright morning: stalls and stands all round it, and a green in the middle.</summary>
internal static class RaceSet
{
    /// <summary>
    /// With three lanes of 5.2, the track runs from 2.6 outward to -13 inward of the player's line,
    /// 15.6 wide in all.
    /// </summary>
    private const float OuterEdge = RaceTrack.LaneWidth / 2;
    private const float InnerEdge = OuterEdge - RaceTrack.Lanes * RaceTrack.LaneWidth;
    private const float Width = OuterEdge - InnerEdge;

    /// <summary>How far outward of the player's lane the stands begin.</summary>
    private const float StandsEdge = 10.5f;
    private const int Stands = 15;
    private const float StandLength = 10.6f;
    private const int StandTiers = 3;

    private static readonly Color Chalk = Color.White.WithAlpha(0.92f);
    private static readonly Color[] Clay = [new(0.95f, 0.6f, 0.55f), new(0.89f, 0.52f, 0.5f)];
    private static readonly Color[] StandColors = [Palette.Sky, Palette.Marigold, Palette.Teal];

    public static Atmosphere Morning =>
        Atmospheres.Noon with
        {
            SunDirection = new(-0.3f, -0.88f, -0.34f),
            ShadowDistance = 30,
        };

    /// <summary>
    /// Described on first use and then kept, so a later Build places the same model again. Describe
    /// must therefore depend on nothing that differs between scenes.
    /// </summary>
    private static SetModel Oval => field ??= new SetModel(Describe, chunkSize: 18);

    public static void Build(Scene scene)
    {
        scene.Atmosphere = Morning;
        Oval.Place(scene, haloStrength: 0.25f);

        var floor = scene.Add("Floor", Vector3.Down);
        (floor.Tag, floor.Layer) = (Tags.Ground, Layers.Ground);
        // The node lies 1 metre down and the box is 2 high, so its top is level with the ground at
        // 0.
        floor.Add(new BoxCollider { Size = new(90, 2, 100) });
    }

    private static void Describe(SetBuilder set)
    {
        Ground(set);
        // Lifted slightly, so that the paint does not flicker against the ground in the same
        // plane.
        Markings(set.Decals.Up(0.012f));
        set.Props.OnTrack(0, OuterEdge - Width / 2).Gate(Width + 1.6f, 7.5f, Palette.Teal);
        foreach (var station in Station.All)
            RaceStalls.Describe(set, station);
        for (int i = 0; i < Stands; i++)
            Stand(set, i);
        Green(set);
        Distance(set.Backdrop);
    }

    private static void Ground(SetBuilder set)
    {
        for (int lane = 0; lane < RaceTrack.Lanes; lane++)
        {
            // The lane's outer edge: 2.6, -2.6 and -7.8 for lanes 0, 1 and 2. Each band reaches
            // one lane's width inward from it, so the bands meet without a gap.
            float edge = OuterEdge + RaceTrack.Offset(lane);
            set.Ground(Grounds.Sand).Paint(Clay.Cycle(lane)).TrackBand(edge - RaceTrack.LaneWidth, edge);
        }

        var grass = set.Ground(Grounds.Grass);
        // From the bends' centre, where the ring's radius is 0, out to the innermost lane.
        grass.TrackBand(-RaceTrack.Radius, InnerEdge);
        grass.TrackBand(OuterEdge, StandsEdge + 4);
        // Sunk by 0.04, so that the bands above it win wherever they overlap.
        grass.Up(-0.04f).FloorAround(2 * RaceTrack.Radius, RaceTrack.Straight + 2 * RaceTrack.Radius);
    }

    private static void Markings(MeshBuilder m)
    {
        var chalk = m.Paint(Chalk, glow: 0.2f);
        // One line more than there are lanes, since the innermost lane needs its inner edge drawn
        // too: 2.6, -2.6, -7.8 and -13.
        for (int line = 0; line <= RaceTrack.Lanes; line++)
        {
            float edge = OuterEdge + RaceTrack.Offset(line);
            chalk.TrackBand(edge - 0.09f, edge + 0.09f);
        }

        // Across all lanes, 0.8 metres ahead of where the teams wait.
        chalk.OnTrack(RaceTrack.Start + 0.8f, OuterEdge - Width / 2).Floor(Width, 0.3f);
        Chequers(m.OnTrack(0, OuterEdge - Width / 2));

        // Arrows along the player's lane, leaving out those that would fall near a station's mat.
        for (float distance = RaceTrack.Start + 3; distance < RaceTrack.Lap - 3; distance += 4.5f)
        {
            if (IsNearStation(distance, 4.5f))
                continue;
            m.OnTrack(distance)
                .Paint(Chalk.WithAlpha(0.5f), glow: 0.2f)
                .Turn(x: -90, y: 180)
                .Polygon([(0, 0.7f), (0.8f, 0), (0.8f, -0.5f), (0, 0.2f), (-0.8f, -0.5f), (-0.8f, 0)]);
        }

        foreach (var station in Station.All)
        {
            for (int lane = 1; lane < RaceTrack.Lanes; lane++)
                m.OnTrack(station.Distance, RaceTrack.Offset(lane))
                    .At(0, 0, 0.9f)
                    .Paint(station.Color.Lighter(0.3f).WithAlpha(0.85f))
                    .Floor(RaceTrack.LaneWidth - 0.6f, 0.35f);
        }
    }

    private static void Chequers(MeshBuilder m)
    {
        const int Squares = 24;
        // 0.65 metres. The row spans Width less one square because it is measured between the
        // middles of the end squares: 23 steps of 0.65 make 14.95.
        const float Square = Width / Squares;
        for (int row = 0; row < 3; row++)
            foreach (var (i, square) in m.At(0, 0, (row - 1) * Square).Row(Squares, Width - Square).Index())
                square.Paint((i + row) % 2 == 0 ? Chalk : Palette.Indigo, glow: 0.2f).Floor(Square, Square);
    }

    /// <summary>One of the ring of stands, with the mast and the strings of flags between it and the next.</summary>
    private static void Stand(SetBuilder set, int index)
    {
        const float Spacing = RaceTrack.Lap / Stands;
        const float MastHeight = 7;
        float distance = index * Spacing;
        var trim = set.Trim;
        // Turned so that its forward points inward, to the track; negative z is therefore behind
        // the stands.
        var seats = trim.OnTrack(distance, StandsEdge).Turn(y: -90);
        // Each half lap begins with its straight, so the remainder tells straight from bend.
        // Stands 9.4 metres apart along the lane leave room for only 8.6 on a straight, but they
        // fan out on a bend, where 10.6 fits.
        float length = distance % (RaceTrack.Lap / 2) < RaceTrack.Straight + 1 ? Spacing - 0.8f : StandLength;
        seats.Stand(length, StandTiers, StandColors.Cycle(index));
        seats.Crowd(length, StandTiers, fullness: 0.7f);
        foreach (var (i, spot) in seats.At(0, 0, 1.1f).Row(3, length - 3).Index())
            spot.Scale(0.7f).Bush(Palette.Paper.Cycle(index + i));

        var gap = trim.OnTrack(distance + Spacing / 2, StandsEdge).Turn(y: -90);
        gap.At(0, 0, 0.6f).BannerPole(MastHeight, index % 2 == 0 ? Palette.Vermilion : Palette.Indigo);
        if (index % 2 == 0)
            gap.At(0, 0, -6.5f).Scale(1.5f).BlossomTree();
        else
            gap.At(0, 0, -7).Scale(1.6f).Tree();

        // The points half a spacing before and after this stand, which are the masts of the
        // previous gap and of its own. The 0.6 matches the offset of the pole above, so that the
        // strings meet the masts.
        Vector3 Mast(float way) => RaceTrack.At(distance + way * Spacing / 2, StandsEdge - 0.6f).Position;
        var (from, to) = (Mast(-1), Mast(1));
        trim.Up(MastHeight).Bunting(from, to, 0.9f, 0.7f);
        trim.Up(4.9f).LanternString(from, to, 0.5f, 2.6f, 0.34f);

        if (!IsNearStation(distance, 7.5f))
            Verge(set.Props.OnTrack(distance, OuterEdge + 0.8f).Turn(y: -90), index);

        // A stall needs a little more room than the fence does, so no flowers are scattered within
        // 8.5 metres of one.
        bool hasStall = IsNearStation(distance, 8.5f);
        foreach (
            var (i, spot) in trim.OnTrack(distance, OuterEdge + 3.5f).Scatter(hasStall ? 0 : 7, 5, Spacing).Index()
        )
        {
            if (i % 2 == 0)
                spot.Flowers();
            else
                spot.GrassTuft();
        }
    }

    /// <summary>Low, so that it never comes between the camera and the team.</summary>
    private static void Verge(MeshBuilder m, int index)
    {
        m.Fence(4.4f, 0.8f, Palette.Cream);
        m.At(-3, 0, -0.2f).Scale(0.6f).Bush(Palette.Paper.Cycle(index));
        m.At(3, 0, -0.2f).Jar(0.9f, StandColors.Cycle(index));
    }

    /// <summary>
    /// Measured from the middle of the station's mat, not from where the team stops. It compares
    /// plain numbers, so the distance must lie within one lap, as its callers' do.
    /// </summary>
    private static bool IsNearStation(float distance, float reach) =>
        Station.All.Any(station => MathF.Abs(station.Distance + station.Stage.Z - distance) < reach);

    /// <summary>The infield: the judges' pavilion between two maypoles.</summary>
    private static void Green(SetBuilder set)
    {
        const float PoleHeight = 7.5f;
        set.Props.Turn(y: 90).Pavilion(5, 4, 3.2f, Palette.Indigo);
        set.Props.Up(0.5f).Turn(y: 90).Drum();
        foreach (var (side, end) in set.Trim.Around(2).Index())
        {
            // Near the centre of each bend, where the grass has a radius of 5. The ribbons reach
            // 3.7 from a pole that stands 0.6 off that centre, 4.3 at most, and so stay off the
            // lanes.
            var pole = end.At(0, 0, RaceTrack.Straight / 2 + 0.6f);
            pole.Flag(PoleHeight + 1.2f, side == 0 ? Palette.Vermilion : Palette.Marigold, 2.4f);
            foreach (var way in pole.Around(6))
            {
                way.Bunting(new(0, PoleHeight, 0), new(0, 1.2f, 3.7f), 0.5f);
                way.At(0, 0, 3.7f).Post(1.3f, 0.07f);
                // Half of the 60 degrees between two ribbons, so each bush fills a gap.
                way.Turn(y: 30).At(0, 0, 2.4f).Scale(0.75f).Bush(Palette.Blossom);
            }
        }
    }

    private static void Distance(MeshBuilder m)
    {
        m.Hills(85);
        m.Clouds(12, 190, 48);
        var far = m.Detail(MeshBuilder.FarDetail);
        foreach (var (i, spot) in far.Around(14, 52).Index())
        {
            // Of the 14 places, 2, 7 and 12 get a tower.
            if (i % 5 == 2)
                spot.Turn(y: 180).Tower(7, 3, Palette.Indigo);
            else
                spot.Scale(2.1f).PineTree();
        }

        // Heights go 15, 18, 21 and repeat, while the tilt alternates between -20 and 20 degrees.
        foreach (var (i, spot) in m.Turn(y: 15).Around(6, 50).Index())
            spot.Up(15 + i % 3 * 3)
                .Turn(15, 180, i % 2 * 40 - 20)
                .Scale(1.8f)
                .Kite(Palette.Paper.Cycle(i), Palette.Cream);
    }
}

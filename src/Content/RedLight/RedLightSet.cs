/*
 * Lays out the yard as a static model from constants measured along z. Build sets the scene's
 * atmosphere and places Yard, which is made from Describe on first use and then kept. Describe
 * hands one SetBuilder to its helpers in turn: ground and colliders, painted markings, the bays
 * along both sides, the entrance, the court and the distance. The helpers meet only through the
 * constants, so a change to a length or width has to suit the fixed offsets inside each of them.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.RedLight;

/// <summary>A long sandy yard at noon. It runs along +z, between stands, from the entrance gate to the doll's court.</summary>
public static class RedLightSet
{
    public const float Width = 26;
    public const float NearEnd = -12;
    public const float StartLine = 0;
    public const float FinishLine = 66;
    public const float FarEnd = 84;

    private const float Length = FarEnd - NearEnd;
    private const float Middle = (NearEnd + FarEnd) / 2;
    private const int Bays = 8;
    private const float BayLength = Length / Bays;
    private const int StandTiers = 3;
    /// <summary>
    /// The 1.6 is the depth of the chequered finish, two rows of 0.8 in Markings, so the sand ends
    /// at 67.6 together with the chequers.
    /// </summary>
    private const float CourtEdge = FinishLine + 1.6f;

    private static readonly Color Chalk = Color.White.WithAlpha(0.9f);

    public static Vector3 DollPosition => new(0, 0, 77);

    internal static SetModel Yard => field ??= new SetModel(Describe);

    /// <summary>The scenery, its light and its colliders. The doll is a <see cref="DollModel"/>, placed apart.</summary>
    public static void Build(Scene scene)
    {
        scene.Atmosphere = Atmospheres.Noon;
        Yard.Place(scene, haloStrength: 0.25f);
    }

    private static void Describe(SetBuilder set)
    {
        Ground(set);
        // Lifted a little, since marks in the same plane as the floor would flicker against it.
        Markings(set.Decals.Up(0.02f));
        foreach (int side in (int[])[-1, 1])
        {
            for (int bay = 0; bay < Bays; bay++)
                Bay(set, side, bay);
        }
        Entrance(set);
        Court(set);
        Distance(set.Backdrop.At(0, 0, Middle));
    }

    private static void Ground(SetBuilder set)
    {
        const float SandLength = CourtEdge - NearEnd;
        var edge = new Color(0.9f, 0.82f, 0.78f);
        // The tint follows the distance from the middle line: white up to 9, the edge colour at
        // 13, and an even mix of the two at 11.
        set.Ground(Grounds.Sand)
            .At(0, 0, NearEnd + SandLength / 2)
            .Paint(point =>
                Color.Lerp(Color.White, edge, Mathf.InverseLerp(Width / 2 - 4, Width / 2, MathF.Abs(point.X)))
            )
            .Floor(Width, SandLength, cell: 4.4f);
        set.Ground(Grounds.Flagstones).At(0, 0, (CourtEdge + FarEnd) / 2).Floor(Width, FarEnd - CourtEdge);
        set.Ground(Grounds.Grass).At(0, 0, Middle).FloorAround(Width, Length);

        // The solid floor reaches 20 past the yard on all sides, to z = -32, so it also carries
        // the forecourt and the gate at -21. The barriers stand just inside the yard's edges.
        set.Props.At(0, 0, Middle).SolidFloor(Width + 40, Length + 40).BarriersAround(Width - 0.8f, Length - 1);

        // Keeps an orbiting camera out of the stands.
        foreach (var side in set.Props.At(0, 0, Middle).BothSides())
            side.At(Width / 2 + 1.8f, 0, 0).Solid(4, 8, Length + 18);
        // Three squares at even turns make a rough circle round the doll: 0, 120 and 240 degrees
        // put their corners 30 degrees apart.
        foreach (var square in set.Props.At(DollPosition).Around(3))
            square.Barrier(5.8f, 10, 5.8f);
    }

    private static void Markings(MeshBuilder m)
    {
        const float Span = Width - 2;
        const int Squares = 30;
        const float Square = Span / Squares;
        var chalk = m.Paint(Chalk, glow: 0.2f);
        chalk.At(0, 0, StartLine).Floor(Span, 0.45f);
        foreach (var side in chalk.BothSides())
            side.At(Span / 2, 0, FinishLine / 2).Floor(0.18f, FinishLine);
        // Row takes the distance between the first and last centres, hence Span - Square = 23.2,
        // or 29 steps of 0.8. Adding the row to the index shifts the colours by one, so unlike
        // squares also meet across the rows.
        for (int row = 0; row < 2; row++)
            foreach (
                var (i, square) in m.At(0, 0, FinishLine + (row + 0.5f) * Square).Row(Squares, Span - Square).Index()
            )
                square.Paint((i + row) % 2 == 0 ? Chalk : Palette.Vermilion, glow: 0.2f).Floor(Square, Square);

        var faint = m.Paint(Chalk.WithAlpha(0.55f), glow: 0.2f);
        for (float z = StartLine + 10; z < FinishLine; z += 10)
            foreach (var dash in faint.At(0, 0, z).Row(15, Span - 1.6f))
                dash.Floor(0.9f, 0.16f);
        foreach (var arrow in faint.At(0, 0, StartLine + 2.5f).Row(5, Span - 6))
            arrow
                .Turn(x: -90, y: 180)
                .Polygon([(0, 0.9f), (0.9f, 0), (0.9f, -0.6f), (0, 0.3f), (-0.9f, -0.6f), (-0.9f, 0)]);
        Confetti(m.At(0, 0, FinishLine / 2 - 4));
        SandPainting(m.At(0, 0, 15), Palette.Teal);
        SandPainting(m.At(0, 0, 35), Palette.Vermilion);
        SandPainting(m.At(0, 0, 55), Palette.Plum);
    }

    /// <summary>Thrown from the stands, so it lies thickest along them.</summary>
    private static void Confetti(MeshBuilder m)
    {
        const float Spread = FinishLine + 6;
        // Each side strip gets 100 scraps and the whole width shares 110 more. The strips are 4
        // wide and centred at 10.8, so they end at 12.8, inside the sand's edge at 13.
        var thick = m.BothSides().SelectMany(side => side.At(Width / 2 - 2.2f, 0, 0).Scatter(100, 4, Spread));
        foreach (var (i, scrap) in thick.Concat(m.Scatter(110, Width - 8, Spread)).Index())
            scrap.Up(0.005f).Paint(Palette.Festive.Cycle(i).WithAlpha(0.85f)).Floor(0.12f, 0.2f);
    }

    /// <summary>A blossom poured in coloured sand, to give the run its milestones.</summary>
    private static void SandPainting(MeshBuilder m, Color color)
    {
        var white = m.Paint(Chalk.WithAlpha(0.65f), glow: 0.2f);
        var dyed = m.Paint(color.Lighter(0.1f).WithAlpha(0.6f));
        white.Ring(4.1f, 4.28f, sides: 40).Disc(0.6f);
        dyed.Ring(3.45f, 3.95f, sides: 40).Ring(0.72f, 0.95f);
        // A petal is a unit disc squeezed to 0.84 by 2.2. Centred 2.15 out, it reaches from 1.05
        // to 3.25, clear of the rings that end at 0.95 and begin at 3.45. An even count keeps the
        // colours alternating where the circle closes.
        foreach (var (i, petal) in m.Around(12, 2.15f).Index())
            petal
                .Paint(i % 2 == 0 ? color.Lighter(0.1f).WithAlpha(0.6f) : Chalk.WithAlpha(0.65f))
                .Scale(0.42f, 1, 1.1f)
                .Disc(1, 14);
    }

    /// <summary>One stretch of the yard's side. Its pens stand on the edge of the sand, with +z into the yard.</summary>
    private static void Bay(SetBuilder set, int side, int bay)
    {
        // Puts the pen at the bay's middle on the yard's edge, facing inwards: bay 0 is centred at
        // z = -6, bay 7 at 78. The turn makes local x run along +z on one side and along -z on the
        // other.
        MeshBuilder Edge(MeshBuilder m) =>
            m.At(side * Width / 2, 0, NearEnd + (bay + 0.5f) * BayLength).Turn(y: -90 * side);

        // The sun stands toward -x, so the shadows of the other side would fall outside the yard.
        var (props, trim) = (Edge(side < 0 ? set.Props : set.Trim), Edge(set.Trim));
        // Neighbouring bays differ, and so do opposite ones: bay 0 is vermilion on the -x side,
        // where the added term is 0, and teal on the other, where it is 1.
        var color = (bay + (side + 1) / 2) % 2 == 0 ? Palette.Vermilion : Palette.Teal;
        switch (bay)
        {
            case 0 or 3:
                MarketBay(props, trim, color);
                break;
            case Bays - 1:
                GardenBay(props, trim);
                break;
            default:
                props.Stand(BayLength - 1.4f, StandTiers, color);
                trim.Crowd(BayLength - 1.4f, StandTiers, 0.7f);

                break;
        }

        // Multiplying by side puts the mast at the bay's +z end on both sides, so neighbouring
        // bays don't set two masts in one spot.
        var mast = props.At(BayLength / 2 * side, 0, 0.1f);
        mast.BannerPole(7, bay % 2 == 0 ? Palette.Indigo : Palette.Tangerine);
        props.Bunting(new(-BayLength / 2, 7, 0.1f), new(BayLength / 2, 7, 0.1f), 0.9f, 0.7f);
        trim.LanternString(new(-BayLength / 2, 4.9f, 0.2f), new(BayLength / 2, 4.9f, 0.2f), 0.4f, 2.9f, 0.34f);
        if (trim.IsDetailed)
            trim.At(BayLength / 2 * side, 0, -0.2f).Scale(0.8f).Bush(Palette.Cream);
    }

    /// <summary>
    /// Local -z leads away from the yard, so the pieces recede from the wall on the edge through
    /// the stalls to the hall at -12. The tree and the hall, farthest from the runners, are made
    /// with less detail.
    /// </summary>
    private static void MarketBay(MeshBuilder props, MeshBuilder trim, Color color)
    {
        props.StoneWall(BayLength - 1, 0.7f);
        foreach (var tuft in trim.At(0, 0, 0.5f).Scatter(5, BayLength, 0.3f))
            tuft.GrassTuft();
        trim.At(-2.6f, 0, -2.6f).Stall(3.6f, color, hasWares: trim.IsDetailed);
        trim.At(2.6f, 0, -2.6f).Stall(3.6f, Palette.Marigold, hasWares: trim.IsDetailed);
        trim.At(0, 0, -1.4f).Balloons(3, 3.6f);
        trim.At(-5.3f, 0, -1.5f).Barrel();
        trim.At(5.3f, 0, -1.5f).Turn(y: 20).Crate();
        trim.At(-3, 0, -7.5f).Scale(1.3f).Detail(0.5f).BlossomTree();
        trim.At(4.5f, 0, -12).Scale(1.3f).Detail(0.5f).Hall(6, 4, 3.2f, Palette.Indigo);
    }

    private static void GardenBay(MeshBuilder props, MeshBuilder trim)
    {
        props.GardenWall(BayLength, 2.8f, Palette.Teal);
        foreach (var spot in trim.At(0, 0, -3.5f).Row(2, 6))
            spot.Scale(1.45f).BlossomTree();
    }

    /// <summary>A paved forecourt behind a low fence. It keeps the gate out of the way of a camera behind the last runner.</summary>
    private static void Entrance(SetBuilder set)
    {
        const float GateWidth = 7;
        const float Wing = (Width - GateWidth) / 2;
        const float Depth = 9;
        const float GateLine = NearEnd - Depth;
        // The grass surrounds the yard's own rectangle and so runs under this forecourt. The rise
        // of 0.02 keeps the paving above it.
        set.Ground(Grounds.Flagstones).At(0, 0.02f, NearEnd - Depth / 2).Floor(Width, Depth);
        set.Ground(Grounds.Flagstones).At(0, 0.02f, GateLine - 11).Floor(4.6f, 22);
        set.Props.At(0, 0, NearEnd).Fence(Width, 0.9f);
        set.Props.At(0, 0, GateLine).Gate(GateWidth, 6.5f, Palette.Teal);
        foreach (var side in set.Props.At(0, 0, GateLine).BothSides())
        {
            side.At((GateWidth + Wing) / 2, 0, 0).GardenWall(Wing, 2.6f, Palette.Teal);
            side.At(Width / 2, 0, Depth / 2).Turn(y: 90).GardenWall(Depth, 2.6f, Palette.Teal);
            side.At(5.6f, 0, 1.8f).StoneLantern();
            side.At(8.4f, 0, 1.5f).Bench();
            side.At(11.2f, 0, 1.7f).Jar(1.3f, Palette.Indigo);
        }
        foreach (var side in set.Trim.At(0, 0, GateLine).BothSides())
        {
            side.At(10, 0, -5).Scale(1.3f).BlossomTree();
            side.At(5, 0, -14).Scale(1.2f).PineTree();
            side.At(18, 0, 1).Scale(1.4f).Tree();
        }
        set.Trim.At(0, 0, GateLine - 26).Hall(12, 7, 4.5f, Palette.Indigo);
    }

    /// <summary>The end of the yard: a great fan and a gate frame the doll, and towers rise behind the wall.</summary>
    private static void Court(SetBuilder set)
    {
        // Turned to face the yard, so positive z leads into the court and negative z out behind
        // the wall. The drums at 1.9 stand at z = 82.1 in the yard's measure.
        var end = set.Props.At(0, 0, FarEnd).Turn(y: 180);
        end.GardenWall(Width, 2.8f, Palette.Teal);
        foreach (var side in end.BothSides())
        {
            side.At(10.6f, 0, 1.9f).Turn(y: -20).Drum(1.15f);
            side.At(10.6f, 0, 1.9f).Solid(2.4f, 3, 2.2f);
            side.At(6.5f, 0, 1.2f).Scale(1.3f).StoneLantern();
        }

        var beyond = set.Backdrop.At(0, 0, FarEnd).Turn(y: 180);
        // Starts at 2.6, just below the wall's top at 2.8, so the wall hides the fan's base. The
        // radius of 11.6 keeps it within the wall's half width of 13.
        Fan(beyond.At(0, 2.6f, -1.2f), 11.6f);
        beyond.At(0, 0, -6).Detail(0.5f).Gate(27, 18, Palette.Teal);
        foreach (var side in beyond.Detail(0.5f).BothSides())
        {
            side.At(32, 0, -16).Scale(1.7f).Tower(5.5f, 3, Palette.Indigo);
            side.At(22, 0, -3).Scale(1.7f).BlossomTree();
            side.At(40, 0, -4).Scale(2.4f).PineTree();
            side.At(12, 0, -22).Scale(2).PineTree();
        }
    }

    /// <summary>
    /// Builds a half circle from 14 leaves of about 12.9 degrees. The extra half fold centres each
    /// leaf in its share, so the turns run from about -83.6 to 83.6 degrees.
    /// </summary>
    private static void Fan(MeshBuilder m, float radius)
    {
        const int Folds = 14;
        const float Fold = 180f / Folds;
        for (int i = 0; i < Folds; i++)
        {
            // Scaling by the radius lets the rings give their edges as fractions of it, up to 1 at
            // the rim. Odd and even leaves differ in lightness, which makes the pleats show.
            var leaf = m.Turn(z: (i + 0.5f) * Fold - 90).Scale(radius).Turn(x: -90, y: 180);
            leaf.Paint(Palette.Sky.Lighter(i % 2 == 0 ? 0.15f : 0.42f), glow: 0.5f).Ring(0, 0.86f, Fold, Folds * 2);
            leaf.Paint(Palette.Cream, glow: 0.5f).Ring(0.86f, 0.9f, Fold, Folds * 2);
            leaf.Paint(Palette.Indigo.Lighter(i % 2 == 0 ? 0.05f : 0.2f), glow: 0.4f).Ring(0.9f, 1, Fold, Folds * 2);
        }
    }

    private static void Distance(MeshBuilder m)
    {
        m.Hills(105);
        m.Clouds(11, 200, 46);
        foreach (var side in m.Detail(MeshBuilder.FarDetail).BothSides())
        foreach (var (i, spot) in side.At(32, 0, -8).Scatter(9, 12, 100).Index())
        {
            if (i % 3 == 0)
                spot.Scale(1.9f).PineTree();
            else
                spot.Scale(1.7f).Tree();
        }
        // The pen starts at Middle, so 36 is to be added to these z values: the first kite hangs
        // at 56. Turns near 180 face three kites towards the start. The last, behind the entrance
        // at -26, faces the other way.
        m.At(-24, 17, 20).Turn(15, 160, 20).Scale(2).Kite(Palette.Vermilion, Palette.Marigold);
        m.At(26, 15, 4).Turn(15, 210, -18).Scale(1.8f).Kite(Palette.Teal, Palette.Cream);
        m.At(38, 25, 44).Turn(15, 200, -25).Scale(2.4f).Kite(Palette.Plum, Palette.Blossom);
        m.At(-22, 16, -62).Turn(15, 20, 20).Scale(1.8f).Kite(Palette.Tangerine, Palette.Cream);
    }
}

/*
 * Furnishes the candy scene: light, ground, table with its utensils, stall, neighbours and distant
 * backdrop. Build sets the atmosphere and then places one shared SetModel, which is made from
 * Describe on first use and kept for later scenes. Describe hands its helpers builders that are,
 * where needed, already moved into place, so Stall and Utensils work in coordinates of their own.
 * The public places are in scene coordinates instead. Decorative candies come from the groove
 * outlines in CandyShapes, drawn by Stamped.
 */
using Content.Kit.Modelling;
using Content.Kit.Painting;
using Content.Kit.Scenery;

namespace Content.Candy;

/// <summary>The candy maker's stall on a market square, late in the afternoon. It faces +z, with its table at the origin.</summary>
internal static class CandySet
{
    public const float TableWidth = 4.5f;
    public const float TableDepth = 2.16f;
    /// <summary>
    /// The level of the cloth, on which tins and utensils stand. CandyViews adds it to the height
    /// of its carving camera, so a change here moves that view too.
    /// </summary>
    public const float TableHeight = 0.62f;

    /// <summary>
    /// The z of the stall. Neighbours starts its lantern string and bunting from it as well, so
    /// they follow when the stall moves.
    /// </summary>
    private const float StallLine = -4.4f;
    private const float StallWidth = 6;

    private static readonly Color Amber = Color.Hex(0xF7A732);

    /// <summary>In two rows, so that no lid meets another tin as it slides off to its side.</summary>
    public static IReadOnlyList<Vector3> TinPlaces { get; } =
    [
        new(1.2f, TableHeight, -0.36f),
        new(0.48f, TableHeight, 0.36f),
        new(-0.48f, TableHeight, 0.36f),
        new(-1.2f, TableHeight, -0.36f),
    ];

    /// <summary>
    /// On the ground, beyond the stall's half width of 3 and between the stall line and the back of
    /// the table.
    /// </summary>
    public static IReadOnlyList<Vector3> QueuePlaces { get; } =
    [new(3.9f, 0, -3.1f), new(5.4f, 0, -2.9f), new(-6, 0, -3.2f)];

    public static Vector3 PincushionPlace => new(0, TableHeight, -0.5f);

    /// <summary>
    /// The texture repeats across the table, so whatever PaintCloth draws has to meet itself at
    /// opposite edges.
    /// </summary>
    public static Covering Cloth { get; } = new(Paintings.Texture(512, 512, PaintCloth, repeats: true), 0.36f);

    /// <summary>The sun stands in front of the stall, and high enough to reach into an open tin.</summary>
    public static Atmosphere Light =>
        Atmospheres.GoldenHour with
        {
            SunDirection = new(-0.5f, -0.74f, -0.45f),
            SunColor = Color.Hex(0xFFE9C4),
            SunIntensity = 1,
            ShadowDistance = 18,
        };

    private static SetModel Square => field ??= new SetModel(Describe);

    public static void Build(Scene scene)
    {
        // Light makes a new copy at each read, so the shadow distance that CandyViews tweens
        // during a round starts at 18 again in the next scene. CandyViews.Build reads that
        // distance, so this has to run before it.
        scene.Atmosphere = Light;
        Square.Place(scene, haloStrength: 0.45f);
    }

    private static void Describe(SetBuilder set)
    {
        // Covers x from -22 to 22 and z from -19 to 7. The grass on the next line begins where
        // this ends, so the two need the same centre and size.
        set.Ground(Grounds.Flagstones).At(0, 0, -6).Paint(0xFFEEDC).Floor(44, 26);
        set.Ground(Grounds.Grass).At(0, 0, -6).FloorAround(44, 26);
        set.Props.SolidFloor(44, 26);
        Mat(set.Trim.At(0, 0, -0.6f));
        Table(set);
        // Raised to the cloth, so a height of 0 in Utensils means the table top.
        Utensils(set.Props.Up(TableHeight));
        Stall(set.Props.At(0, 0, StallLine));
        Neighbours(set);
        Distance(set.Backdrop.Detail(0.5f));
    }

    private static void PaintCloth(Painter p)
    {
        const int Threads = 64;
        var (dye, print) = (Color.Hex(0x2A86C6), Color.Hex(0x5FB4E6));
        float size = p.Width;
        p.Fill(dye);
        // The four corner circles each leave a quarter on the sheet, and the quarters join into
        // whole circles when the texture repeats. With a radius of half the sheet, neighbouring
        // corner circles touch at the middle of an edge, where the centre circle touches them too.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (0, 1), (1, 1), (0.5f, 0.5f)])
        {
            // Lasts for one turn of the loop, so the offsets don't add up.
            using var centred = p.At(x * size, y * size);
            p.Stroke(Shape2D.Circle(0, 0, size / 2), print.WithAlpha(0.6f), 7);
            for (int petal = 0; petal < 5; petal++)
                p.Fill(Shape2D.Oval(0, -24, 13, 18).Turned(petal * 72), print.Lighter(0.35f));
            p.Fill(Shape2D.Circle(0, 0, 8), Palette.Cream);
        }
        // On 512 pixels, 64 threads lie 8 pixels apart and are 3 wide. Since 8 divides 512, the
        // spacing carries on across the seam. The weave comes last so that it also covers the
        // print.
        for (float at = 0; at < size; at += size / Threads)
        {
            p.Fill(Shape2D.Box(at, 0, 3, size), Color.White.WithAlpha(0.05f));
            p.Fill(Shape2D.Box(0, at, size, 3), Color.Black.WithAlpha(0.06f));
        }
    }

    /// <summary>
    /// Layers are kept apart in height so that they don't flicker: the wood ends at 0.616, the
    /// cream border lies at 0.618 and the cloth at 0.62.
    /// </summary>
    private static void Table(SetBuilder set)
    {
        const float top = 0.1f;
        const float hem = 0.12f;
        var table = set.Props.Solid(TableWidth, TableHeight, TableDepth).Grounded(0.4f);
        table
            .Up(TableHeight - top - 0.004f)
            .Paint(Palette.Wood.Lighter(0.12f), 0.3f)
            .Block(TableWidth, top, TableDepth);
        // Reaches from 0.36 to 0.53, which is into the top above it (from 0.516) and over the ends
        // of the legs (at 0.4), so no gap shows.
        table.Up(0.36f).Paint(Palette.Vermilion, 0.4f).Block(TableWidth - 0.3f, 0.17f, TableDepth - 0.3f);
        foreach (var leg in table.Corners(TableWidth - 0.45f, TableDepth - 0.45f))
            leg.Paint(Palette.Vermilion, 0.4f).Lathe([(0.12f, 0), (0.08f, 0.1f), (0.14f, 0.3f), (0.11f, 0.4f)]);
        // Half the depth less 0.15 is the front face of the apron, which is 0.3 less deep than the
        // table.
        foreach (var boss in table.At(0, 0.44f, TableDepth / 2 - 0.15f).Row(9, TableWidth - 0.9f))
            boss.Paint(Palette.Marigold, 0.8f).Extrude(Outlines.Flower(0.06f), 0.03f, 0.008f);

        // The cloth leaves 0.12 of wood bare on each side. The border beneath it is 0.07 larger in
        // all, so 0.035 of cream shows along each edge.
        var (width, depth) = (TableWidth - 2 * hem, TableDepth - 2 * hem);
        set.Ground(Cloth).Up(TableHeight).Floor(width, depth);
        set.Trim.Up(TableHeight - 0.002f).Paint(Palette.Cream).Floor(width + 0.07f, depth + 0.07f);
    }

    /// <summary>
    /// Each sheet is smaller than the one below and 4 mm higher, which leaves a crimson rim of 0.15
    /// and a marigold one of 0.1 around the straw.
    /// </summary>
    private static void Mat(MeshBuilder m)
    {
        m.Up(0.01f).Paint(Palette.Crimson).Floor(6.2f, 4.4f);
        m.Up(0.014f).Paint(Palette.Marigold).Floor(5.9f, 4.1f);
        m.Up(0.018f).Paint(Palette.Straw).Floor(5.7f, 3.9f);
        // The quarter turn makes the row run along z, so the reeds lie across the full 5.7 of the
        // straw.
        foreach (var reed in m.Up(0.022f).Turn(y: 90).Row(26, 3.75f))
            reed.Paint(Palette.Straw.Darker(0.1f)).Floor(0.05f, 5.7f);
    }

    /// <summary>Whatever stands in the path of a lid is lower than its rim.</summary>
    private static void Utensils(MeshBuilder m)
    {
        // The builder is already at table height, so the place is flattened; otherwise that height
        // would count twice.
        var cushion = m.At(PincushionPlace.Flat());
        cushion.Paint(Palette.Marigold, 0.8f).Cylinder(0.13f, 0.04f, 0.01f, 24);
        foreach (var lobe in cushion.Up(0.09f).Paint(Palette.Blossom).Around(8, 0.055f))
            lobe.Ellipsoid(0.055f, 0.065f, 0.075f, 12);

        var dish = m.At(1.25f, 0, 0.42f);
        dish.Paint(Palette.Cream, 0.9f)
            .Lathe([(0.16f, 0), (0.25f, 0.05f), (0.235f, 0.05f), (0.15f, 0.012f), (0, 0.012f)], 32);
        dish.Up(0.05f).Paint(Palette.Vermilion, 0.9f).Torus(0.243f, 0.008f, sides: 32, tubeSides: 5);
        // Six cubes in a ring, and a seventh in the middle with index 6. Indices 0, 3 and 6 are
        // amber and the other four white; steps of 23 degrees keep them from lining up.
        foreach (var (i, cube) in dish.Up(0.012f).Around(6, 0.105f).Append(dish.Up(0.012f)).Index())
            cube.Turn(y: i * 23)
                .Paint(i % 3 == 0 ? Amber.Lighter(0.3f) : Color.White, 0.3f)
                .Block(0.065f, 0.055f, 0.065f, 0.009f);

        var ladle = m.At(-1.22f, 0, 0.44f);
        ladle
            .Paint(0xD9824B, 1)
            .Lathe([(0.09f, 0), (0.16f, 0.03f), (0.18f, 0.066f), (0.168f, 0.066f), (0.15f, 0.045f)], 28);
        // The ladle's profile stops at radius 0.15 and leaves the bottom open. This disc closes
        // it: at its height the wall is about 0.153 from the axis, so a radius of 0.156 runs just
        // into the wall.
        ladle.Up(0.048f).Paint(point => Amber.Darker(point.Length() * 1.4f), 1, 0.3f).Disc(0.156f, 28);
        // Ends exactly where the wooden grip below begins, so the shared point has to change in
        // both.
        ladle.Paint(0xD9824B, 1).Rod(new(-0.17f, 0.055f, 0.03f), new(-0.4f, 0.035f, 0.1f), 0.013f, sides: 8);
        ladle
            .Paint(Palette.DarkWood, 0.5f)
            .Capsule(new(-0.4f, 0.035f, 0.1f), new(-0.72f, 0.03f, 0.2f), 0.028f, sides: 10);

        foreach (var side in m.BothSides())
        {
            // One side shows shapes 0 and 1, the other 2 and 3. This relies on BothSides yielding
            // the builder itself as one of the two. The turn about x lays each lolly on its back,
            // figure upward.
            foreach (var (i, spot) in side.At(0.5f, 0.01f, -0.4f).Turn(y: -14).Row(2, 0.2f).Index())
                spot.At(0, 0, i * 0.07f).Turn(x: -90).Scale(0.46f).Lolly(i + (side == m ? 0 : 2));
            foreach (var (i, sweet) in side.At(1.86f, 0.022f, -0.2f).Scatter(4, 0.3f, 0.9f).Index())
                sweet.WrappedSweet(Palette.Festive.Cycle(i));
        }
    }

    private static void Stall(MeshBuilder m)
    {
        const float eaves = 3.5f;
        m.Solid(StallWidth, 3, 1);
        m.At(0, 0, -0.5f)
            .Grounded(2)
            .Paint(Palette.Indigo.Lighter(0.08f), glow: 0.35f)
            .Block(StallWidth, eaves + 0.6f, 0.2f);
        foreach (var side in m.BothSides())
        {
            side.At(StallWidth / 2, 0, 0.7f).Pillar(eaves, 0.13f);
            // Half a metre taller than the front pillars, as the awning is fixed at the back, at
            // 4.05.
            side.At(StallWidth / 2, 0, -0.4f).Pillar(eaves + 0.5f, 0.13f);
            side.At(StallWidth / 2 - 0.5f, eaves - 0.2f, 1).HangingLantern(0.27f, Palette.Marigold, 0.5f);
            side.At(StallWidth / 2 + 0.75f, 0, 0.2f).Barrel(1);
            // Stands over the barrel of the line above, at the same x and z. The tilts are 22, 0
            // and -22 degrees, so the middle lolly is upright.
            foreach (var (i, stick) in side.At(StallWidth / 2 + 0.75f, 0.85f, 0.2f).Row(3, 0.3f).Index())
                stick.Turn(z: (1 - i) * 22).Scale(1.2f).Lolly(i);
            Shelves(side.At(1.85f, 0, -0.2f));
        }
        m.At(0, eaves + 0.55f, -0.5f).Awning(StallWidth + 0.7f, 1.7f, 0.65f, Palette.Vermilion);

        var counter = m.At(0, 0, 0.1f).Grounded();
        counter.Paint(Palette.Teal).Block(StallWidth - 0.4f, 0.85f, 0.8f);
        counter.Up(0.85f).Paint(Palette.Wood.Lighter(0.2f)).Block(StallWidth - 0.2f, 0.1f, 1);
        foreach (var board in counter.At(0, 0.45f, 0.4f).Row(6, StallWidth - 1.4f))
            board.Paint(Palette.Cream, glow: 0.4f).Panel(0.7f, 0.5f, 0.04f);
        // 0.95 is the top of the counter: a body of 0.85 and a board of 0.1. Jar sizes alternate
        // between 0.42 and 0.52.
        foreach (var (i, spot) in m.At(0, 0.95f, 0.3f).Row(6, StallWidth - 1.2f).Index())
            spot.Jar(0.42f + 0.1f * (i % 2), Palette.Festive.Cycle(i));

        var sign = m.At(0, 2.35f, -0.38f);
        sign.Turn(x: 90).Paint(Palette.Vermilion, 0.5f).Cylinder(0.8f, 0.06f, sides: 32);
        // Stamped draws its disc 0.55 above its origin. Moving down by 0.55 after the scaling
        // undoes this in the same scaled units, so the blossom sits at the middle of the sign.
        sign.At(0, 0, 0.06f).Scale(2.6f).At(0, -0.55f, 0).Stamped(CandyShapes.Blossom, 0.26f);
    }

    private static void Shelves(MeshBuilder m)
    {
        foreach (var (row, height) in ((float[])[1.6f, 2.3f]).Index())
        {
            m.Up(height).Paint(Palette.Wood).Box(1.8f, 0.07f, 0.4f, 0.02f);
            // The upper row asks for shapes 3, 4 and 5, and the remainder turns 5 back into 0.
            // Dropping 0.3 puts each candy's centre 0.25 above its shelf, given the 0.55 in
            // Stamped.
            foreach (var (i, spot) in m.Up(height - 0.3f).Row(3, 1.15f).Index())
                spot.Stamped(CandyShapes.All[(row * 3 + i) % CandyShapes.All.Count], 0.23f);
        }
    }

    private static void Neighbours(SetBuilder set)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // A scale of -1 mirrors x, so the places below are written once, for the +x side.
            var (props, trim) = (set.Props.Scale(side, 1, 1), set.Trim.Scale(side, 1, 1));
            props.At(7.6f, 0, -6.6f).Turn(y: -18).Stall(3.8f, side < 0 ? Palette.Teal : Palette.Plum);
            trim.At(11.8f, 0, -4.4f).Turn(y: -38).Stall(3.6f, Palette.Marigold);
            trim.At(4.7f, 0, -6.4f).Balloons(4, 3.1f);
            // The far end hangs 0.1 below the top of the post that stands at (12, 0, -2); move the
            // two together.
            trim.LanternString(new(3, 3.9f, StallLine), new(12, 4.2f, -2), 0.7f, 1.5f, 0.24f);
            trim.Bunting(new(3, 4.3f, StallLine - 0.4f), new(13, 5.2f, -12), 0.6f, 0.5f);
            trim.At(12, 0, -2).Post(4.3f);
            trim.At(6.2f, 0, -12).Scale(1.1f).BlossomTree();
            trim.At(14, 0, -10).Scale(1.2f).BlossomTree();
            trim.At(12, 0, -18.6f).GardenWall(20, 2.4f, Palette.Teal);
            props.At(4.6f, 0, 0.6f).Turn(y: 20).Crate(0.7f);
            // Rests on the crate of the line above, hence the height of 0.7.
            props.At(4.6f, 0.7f, 0.6f).Scale(0.8f).FruitBowl(Palette.Tangerine);
            props.At(5.4f, 0, 0.1f).Jar(0.9f, Palette.Indigo);
        }
    }

    /// <summary>
    /// Stands wholly off the flagstones, either beyond 22 in x or behind -19 in z.
    /// </summary>
    private static void Distance(MeshBuilder m)
    {
        foreach (var side in m.BothSides())
        {
            side.At(17, 0, -28).Hall(11, 6, 4, Palette.Indigo);
            side.At(27, 0, -22).Scale(1.4f).PineTree();
            side.At(23, 0, -12).Scale(1.3f).Tree();
        }
        m.Hills(110);
    }

    extension(MeshBuilder m)
    {
        /// <summary>An upright candy with its figure in relief, where the head of a lolly would be.</summary>
        private void Stamped(CandyShape shape, float radius)
        {
            var disc = m.Up(0.55f).Paint(Amber, 1, 0.25f);
            disc.Extrude(Outlines.Circle(radius, 24), 0.04f, 0.012f);
            // Outlines are drawn for a disc of radius 100, so the scale fits them to this one. The
            // half turn negates y, which points down in the drawing, and x, which runs to the left
            // when seen from +z; CandyModel.Place negates x for the same reason.
            var face = disc.At(0, 0, 0.022f).Scale(radius / Fracture.Radius).Turn(z: 180);
            face.Paint(0xA9500F, 0.6f, 0.2f).Polygon(Coarse(shape.Groove.Outer));
            // One drawing unit in front of the brown shape, which stays visible around it as the
            // groove. For a radius of 0.18 that unit is 1.8 mm.
            face.At(0, 0, 1).Paint(Amber.Lighter(0.3f), 1, 0.25f).Polygon(Coarse(shape.Groove.Inner));
        }

        // The shape is an index into CandyShapes.All. The stick ends at 0.45, inside the head,
        // which spans 0.37 to 0.73.
        private void Lolly(int shape)
        {
            m.Paint(Palette.Cream).Rod(Vector3.Zero, Vector3.Up * 0.45f, 0.014f, sides: 6);
            m.Stamped(CandyShapes.All[shape], 0.18f);
        }

        private void WrappedSweet(Color paper)
        {
            var sweet = m.Paint(paper, 0.9f).Ellipsoid(0.042f, 0.024f, 0.03f, 12);
            // Turned on its side, each cone points inward and its tip ends at 0.033, inside the
            // sweet's half length of 0.042. Scaling before the turn flattens the twist in height,
            // not in length.
            foreach (var end in sweet.Paint(paper.Lighter(0.4f), 0.9f).BothSides())
                end.At(0.078f, 0, 0).Scale(1, 0.5f, 1).Turn(z: 90).Cone(0.028f, 0.045f, bevel: 0, sides: 8);
        }
    }

    /// <summary>
    /// Keeps points 0, 3, 6 and so on, in order, as these small figures don't need the full
    /// outline. Ten points become four.
    /// </summary>
    private static (float X, float Y)[] Coarse(Vector2[] line) =>
        [.. line.Where((_, i) => i % 3 == 0).Select(point => (point.X, point.Y))];
}

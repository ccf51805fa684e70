/*
 * Builds and caches the meshes of a bridge pane and paints the textures that go on them. Pane,
 * Shards and Stumps each make their geometry on first use and hand the same objects to every later
 * caller, so a caller must not alter them. All three go through Sheet, which lays outlines flat
 * and scales them to the pane's size. Clear and Marked wrap one of two textures, painted once when
 * the class is initialised, in a new material for each call.
 */
using Content.Kit.Modelling;
using Content.Kit.Painting;
using Content.Kit.Scenery;

namespace Content.GlassBridge;

/// <summary>The look of a pane, whole and in pieces. Outlines are in the texture's own units, 0 to 1.</summary>
internal static class Glass
{
    private const int TextureSize = 256;

    /// <summary>
    /// Static fields are set in the order they are written, and ClearTexture's painter reads this
    /// one, so it has to stay above the textures.
    /// </summary>
    public static readonly Color Tint = Color.Hex(0x7FE6F2);

    private static readonly Texture ClearTexture = Paintings.Texture(TextureSize, TextureSize, p => Paint(p, Tint));
    private static readonly Texture MarkedTexture = Paintings.Texture(TextureSize, TextureSize, PaintMarked);

    public static Mesh Pane =>
        field ??= Sheet(
            Vector2.One / 2,
            [
                [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            ]
        );

    /// <summary>Together they tile the pane. Each mesh is centred on its own middle, to tumble about.</summary>
    public static (Mesh Mesh, Vector3 Home)[] Shards => field ??= [.. CrackPattern().Select(Shard)];

    /// <summary>The teeth that stay in the frame.</summary>
    public static Mesh Stumps => field ??= Sheet(Vector2.One / 2, Teeth());

    public static Material Clear() => Of(ClearTexture);

    public static Material Marked() => Of(MarkedTexture);

    /// <summary>
    /// Two-sided because a tumbling shard shows its back as well as its front.
    /// </summary>
    private static Material Of(Texture texture) =>
        new()
        {
            Texture = texture,
            Blend = BlendMode.Transparent,
            IsTwoSided = true,
        };

    private static void Paint(Painter p, Color tint)
    {
        var light = tint.Lighter(0.7f);
        // The streaks below run from -80 to 336, well past the 256 of the sheet, so that their
        // ends stay out of sight once they are turned.
        p.Fill(Brush.Linear(Vector2.Zero, new(TextureSize), tint.WithAlpha(0.56f), tint.WithAlpha(0.36f)));
        foreach (var (x, width) in (ReadOnlySpan<(float, float)>)[(40, 34), (88, 10), (176, 20), (206, 6)])
            p.Fill(Shape2D.Box(x, -80, width, 416).Turned(38, 128, 128), light.WithAlpha(0.36f), blur: 1);
        // Sheet minus box leaves a pale rim 14 wide on each side: 14 + 228 = 242, and 256 - 242 =
        // 14.
        p.Fill(p.Sheet - Shape2D.Box(14, 14, 228, 228, 12), light.WithAlpha(0.6f), blur: 6);
    }

    /// <summary>It has a star as well as another colour.</summary>
    private static void PaintMarked(Painter p)
    {
        var gold = Color.Hex(0xFFE83C);
        // The gold goes down first, since Paint only lays translucent colours and needs something
        // beneath it to look denser than clear glass.
        p.Fill(Brush.Radial(128, 128, 170, gold, gold.WithAlpha(0.7f)));
        Paint(p, gold);
        p.Stroke(Shape2D.Circle(128, 128, 88), Color.White, 7);
        p.Outlined(Shape2D.Star(128, 128, 68, 32).Grown(3), Color.White, Palette.Tangerine, 8);
    }

    private static Mesh Sheet(Vector2 origin, IEnumerable<Vector2[]> outlines) =>
        MeshBuilder.Build(m =>
        {
            var level = m.Paint(Color.White, gloss: 0.9f, glow: 0.8f)
                .Turn(x: -90)
                .Scale(BridgeLayout.PaneSize)
                .At(-origin.X, -origin.Y, 0);
            foreach (var outline in outlines)
                level.Polygon([.. outline.Select(point => (point.X, point.Y))]);
        });

    private static (Mesh Mesh, Vector3 Home) Shard(Vector2[] outline)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        // Laying the sheet flat sends the texture's y towards -z, hence the swapped sign. A middle
        // of (0.25, 0.25) gives a home of (-0.25, 0, 0.25) times the pane's size.
        return (Sheet(middle, [outline]), new Vector3(middle.X - 0.5f, 0, 0.5f - middle.Y) * BridgeLayout.PaneSize);
    }

    /// <summary>Cracks run from the middle to the corners and the sides, and one ring crosses them.</summary>
    private static IEnumerable<Vector2[]> CrackPattern()
    {
        Vector2[] rim =
        [
            new(0, 0),
            new(0.55f, 0),
            new(1, 0),
            new(1, 0.4f),
            new(1, 1),
            new(0.68f, 1),
            new(0.3f, 1),
            new(0, 1),
            new(0, 0.5f),
        ];
        var impact = new Vector2(0.48f, 0.56f);
        var dice = new RandomStream(4);
        // Drawn once for all pieces, because neighbours must share these points exactly to tile
        // without gaps.
        var ring = Array.ConvertAll(rim, end => Vector2.Lerp(impact, end, dice.Range(0.35f, 0.75f)));
        for (int i = 0; i < rim.Length; i++)
        {
            // The last rim point joins up with the first, so nine rim points give nine inner
            // triangles and nine outer quads, 18 shards.
            int next = (i + 1) % rim.Length;
            yield return [impact, ring[i], ring[next]];
            yield return [ring[i], rim[i], rim[next], ring[next]];
        }
    }

    private static IEnumerable<Vector2[]> Teeth()
    {
        const int TeethPerSide = 4;
        var dice = new RandomStream(9);
        for (int side = 0; side < 4; side++)
        {
            var turn = Matrix3x2.CreateRotation(side * MathF.PI / 2, Vector2.One / 2);
            for (int i = 0; i < TeethPerSide; i++)
            {
                // Tooth 1 stands on 0.25 to 0.5 of the side, with its tip between 0.3 and 0.45
                // along and 0.05 to 0.17 inwards. The turn then carries it from the edge y = 0 to
                // its own side.
                var tip = new Vector2((i + dice.Range(0.2f, 0.8f)) / TeethPerSide, dice.Range(0.05f, 0.17f));
                Vector2[] tooth = [new((float)i / TeethPerSide, 0), new((i + 1f) / TeethPerSide, 0), tip];
                yield return Array.ConvertAll(tooth, point => Vector2.Transform(point, turn));
            }
        }
    }
}

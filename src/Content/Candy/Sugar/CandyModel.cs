using Content.Kit.Modelling;

namespace Content.Candy;

/// <summary>A piece's mesh and the convex blocks that the needle hits, both about <paramref name="Position"/>.</summary>
internal sealed record PieceModel(Vector3 Position, Mesh Mesh, Vector3[][] Blocks);

/// <summary>A stretch of the guide path: its light, and the slab under the candy that the needle hits.</summary>
internal sealed record GuideModel(Mesh Mesh, Vector3[] Slab);

/// <summary>
/// A candy in metres, as it lies in a tin. The top of every piece is level at <see cref="Top"/> and is made of the same
/// triangles as its blocks, so that what shows under the pointer is what the needle finds.
/// </summary>
internal sealed class CandyModel(CandyShape shape)
{
    public const float Radius = 0.3f;
    public const float Bottom = 0.056f;
    public const float Top = 0.08f;

    private const float MetresPerUnit = Radius / Fracture.Radius;
    private const float SlabThickness = 0.004f;
    private const float LightRadius = 0.0062f;
    private const byte Gloss = 230;

    /// <summary>Sugar passes light, so even its shaded side shines a little.</summary>
    private const byte Glow = 90;

    private static readonly Color Crumb = Color.Hex(0xF6B650);
    private static readonly Color Crust = Color.Hex(0xB85A14);
    private static readonly Color Light = Color.Hex(0x7DFFE0);

    public Texture Face { get; } = CandyFace.Of(shape);
    public PieceModel[] Chips { get; } = [.. shape.Fracture.Chips.Select(Piece)];
    public PieceModel[] Shards { get; } = [.. shape.Fracture.Shards.Select(Piece)];
    public PieceModel[] Figure { get; } = [.. shape.Fracture.Figure.Select(Piece)];
    public GuideModel[] Guide { get; } = [.. shape.Fracture.Chips.Zip(shape.Fracture.ChipLines, GuideUnder)];

    /// <summary>From the drawing to the tin, which is seen from +z.</summary>
    public static Vector3 Place(Vector2 point, float height = Top) =>
        new(-point.X * MetresPerUnit, height, point.Y * MetresPerUnit);

    private static PieceModel Piece(Fragment fragment)
    {
        var origin = Place(fragment.Heart);
        var corners = fragment.Outline;
        var blocks = fragment.Triangles.Select(t => Prism([corners[t.A], corners[t.B], corners[t.C]], Top, origin));
        return new PieceModel(origin, Solid(fragment, origin), [.. blocks]);
    }

    private static GuideModel GuideUnder(Fragment chip, Vector2[] line) =>
        new(
            MeshBuilder.Build(m =>
                m.Paint(Light, glow: 1)
                    .Tube([.. line.Select(p => Place(p, Bottom + LightRadius))], LightRadius, sides: 6)
            ),
            Prism(chip.Outline, Bottom + SlabThickness, Vector3.Zero)
        );

    private static Vector3[] Prism(Vector2[] corners, float top, Vector3 origin) =>
        [.. corners.SelectMany(corner => new[] { Place(corner, top) - origin, Place(corner, Bottom) - origin })];

    private static Mesh Solid(Fragment fragment, Vector3 origin)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        void Add(Vector2 point, float height, Vector3 normal, Vector2 uv, Color color) =>
            vertices.Add(
                new Vertex
                {
                    Position = Place(point, height) - origin,
                    Normal = normal,
                    Uv = uv,
                    Color = color.Packed,
                    Gloss = Gloss,
                    Glow = Glow,
                }
            );

        foreach (var corner in fragment.Outline)
            Add(corner, Top, Vector3.Up, CandyFace.UvOf(corner), Color.White);
        foreach (var (a, b, c) in fragment.Triangles)
            indices.AddRange([a, b, c]);

        foreach (var (i, from) in fragment.Outline.Index())
        {
            var to = fragment.Outline[(i + 1) % fragment.Outline.Length];
            var outward = Vector3.Cross(Place(to) - Place(from), Vector3.Up).Normalized();
            int first = vertices.Count;
            foreach (var end in (ReadOnlySpan<Vector2>)[from, to])
            {
                Add(end, Top, outward, CandyFace.Blank, Crumb);
                Add(end, Bottom, outward, CandyFace.Blank, Crust);
            }
            indices.AddRange([first, first + 1, first + 2, first + 2, first + 1, first + 3]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}

namespace Content.Kit.Scenery;

/// <summary>Cuts a large mesh into pieces that can be culled.</summary>
internal static class Chunks
{
    /// <summary>Each triangle goes, whole, to the cell that its centre is in.</summary>
    public static Dictionary<int, Mesh> Split(Mesh mesh, Func<Vector3, int> cellOf)
    {
        var vertices = mesh.Vertices.Span;
        var indices = mesh.Indices.Span;
        var cells = new Dictionary<int, List<int>>();
        for (int i = 0; i < indices.Length; i += 3)
        {
            var sum =
                vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position;
            int cell = cellOf(sum / 3);
            if (!cells.TryGetValue(cell, out var corners))
                cells[cell] = corners = [];
            corners.AddRange(indices.Slice(i, 3));
        }
        return cells.ToDictionary(cell => cell.Key, cell => Extract(mesh, cell.Value));
    }

    private static Mesh Extract(Mesh mesh, List<int> corners)
    {
        var source = mesh.Vertices.Span;
        var kept = new List<Vertex>(corners.Count);
        var indices = new int[corners.Count];

        // One more than the new index, so that 0 means not yet kept.
        var slots = new int[source.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            ref int slot = ref slots[corners[i]];
            if (slot == 0)
            {
                kept.Add(source[corners[i]]);
                slot = kept.Count;
            }
            indices[i] = slot - 1;
        }
        return new Mesh([.. kept], indices);
    }
}

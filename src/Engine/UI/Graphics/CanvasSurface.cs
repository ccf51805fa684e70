/*
 * Walks a node tree and turns its graphics into quads in a batch. DrawTree draws a node's own
 * graphics before its children, so children land later in the batch, and hands each child a
 * placement derived from its parent's. Graphics get the surface itself and add their geometry
 * through it.
 */
namespace Engine.UI;

/// <summary>What graphics are drawn on: the screen, or a plane in the world.</summary>
/// <param name="ToOutput">From surface points to the batch's positions.</param>
public readonly record struct CanvasSurface(QuadBatch Batch, Matrix4x4 ToOutput, bool IsScreen)
{
    public QuadVertex Vertex(in Placement placement, Vector2 local, Vector2 uv, uint tint) =>
        new(Vector3.Transform(new Vector3(Vector2.Transform(local, placement.ToSurface), 0), ToOutput), uv, tint);

    /// <summary>
    /// Corners go round the edge from Min through (Min.X, Max.Y) to Max, with the UVs in step.
    /// </summary>
    public void Quad(in Placement placement, Texture? texture, Rect local, Rect uv, uint tint) =>
        Batch.Add(
            texture,
            Vertex(placement, local.Min, uv.Min, tint),
            Vertex(placement, new(local.Min.X, local.Max.Y), new(uv.Min.X, uv.Max.Y), tint),
            Vertex(placement, local.Max, uv.Max, tint),
            Vertex(placement, new(local.Max.X, local.Min.Y), new(uv.Max.X, uv.Min.Y), tint)
        );

    /// <summary>Whether a child is shown as a part of its parent's canvas.</summary>
    internal static bool Includes(Node child) => child.ActiveSelf && child.Get<Canvas>() is null;

    internal void DrawTree(Node node, in Placement placement)
    {
        // Zero alpha skips the whole subtree, not only this node.
        if (placement.Alpha <= 0)
            return;
        // With no clip the comparison is null != false, so the node is drawn. One outside its clip
        // is skipped, yet its children are still visited.
        if (placement.Clip?.Overlaps(placement.Bounds) != false)
            DrawGraphics(node, placement);

        placement.Arrange(node);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is var child && Includes(child))
                DrawTree(child, placement.Enter(child));
        }
    }

    private void DrawGraphics(Node node, in Placement placement)
    {
        Batch.Clip = IsScreen ? placement.Clip : null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                graphic.Draw(this, placement);
        }
    }
}

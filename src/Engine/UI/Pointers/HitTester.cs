/*
 * Finds the node that a pixel hits by walking a canvas tree depth first, the last child first and
 * children before their parent, working out placements on the way down.
 */
namespace Engine.UI;

internal static class HitTester
{
    /// <param name="all">When given, it receives every hit and none is returned.</param>
    public static Node? Frontmost(Canvas canvas, Vector2 pixel, List<Node>? all = null) =>
        canvas.IsRunning ? Search(canvas.Node, Placement.Screen.Enter(canvas.Node), pixel, all) : null;

    private static Node? Search(Node node, in Placement placement, Vector2 pixel, List<Node>? all)
    {
        if (node.Get<CanvasGroup>() is { BlocksPointer: false } || placement.Clip?.Contains(pixel) == false)
            return null;
        // Has to precede Enter, which reads the boxes that this sets.
        placement.Arrange(node);
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (CanvasSurface.Includes(child) && Search(child, placement.Enter(child), pixel, all) is { } hit)
                return hit;
        }

        if (!Blocks(node) || !placement.Contains(pixel))
            return null;
        all?.Add(node);
        // With a list given this stays null, so the callers' loops go on to the remaining nodes.
        return all is null ? node : null;
    }

    private static bool Blocks(Node node) =>
        node.Get<Graphic>() is { IsRunning: true, BlocksPointer: true } || Handlers.Has<IPointerHandler>(node);
}

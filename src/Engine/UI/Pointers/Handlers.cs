/*
 * Looks up handler interfaces among a node's components and delivers pointer events to them.
 * PointerRouter picks a target with Nearest, which relies on Has, and passes it to one of the
 * event methods, which all go through Send. Nearest and the event methods accept a null node, so a
 * lookup that found nothing can be passed on unchecked.
 */
namespace Engine.UI;

/// <summary>Finds and calls the pointer handlers of nodes. One that throws is logged, like any hook.</summary>
internal static class Handlers
{
    public static bool Has<T>(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T)
                return true;
        }
        return false;
    }

    /// <summary>At or above the hit, within its canvas.</summary>
    public static Node? Nearest<T>(Node? hit)
    {
        // The canvas node itself is still tested before the climb stops, so a handler above a
        // nested canvas is not found from inside it.
        while (hit is not null && !Has<T>(hit))
            hit = hit.Get<Canvas>() is null ? hit.Parent : null;
        return hit;
    }

    public static void Down(Node? node, PointerEvent pointer) =>
        Send(node, pointer, static (IPointerDownHandler handler, PointerEvent e) => handler.OnPointerDown(e));

    public static void Up(Node? node, PointerEvent pointer) =>
        Send(
            node,
            pointer,
            static (IPointerUpHandler handler, PointerEvent e) => handler.OnPointerUp(e),
            isEnding: true
        );

    public static void Click(Node? node, PointerEvent pointer) =>
        Send(node, pointer, static (IPointerClickHandler handler, PointerEvent e) => handler.OnPointerClick(e));

    public static void Drag(Node? node, PointerEvent pointer) =>
        Send(node, pointer, static (IDragHandler handler, PointerEvent e) => handler.OnDrag(e));

    public static void DragEnd(Node? node, PointerEvent pointer) =>
        Send(node, pointer, static (IDragHandler handler, PointerEvent e) => handler.OnDragEnd(e), isEnding: true);

    public static void Hover(Node? node, bool isOver) =>
        Send(node, isOver, static (IHoverHandler handler, bool e) => handler.OnHover(e), isEnding: !isOver);

    public static void Wheel(Node? node, float notches) =>
        Send(node, notches, static (IWheelHandler handler, float e) => handler.OnWheel(e));

    /// <param name="isEnding">It closes something begun earlier, so handlers that have stopped since get it too.</param>
    private static void Send<THandler, TEvent>(
        Node? node,
        TEvent e,
        Action<THandler, TEvent> call,
        bool isEnding = false
    )
    {
        // A null node gives a null count, for which the comparison is false. The count is read
        // again on each pass, as a handler may change the list.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            var component = node.Components[i];
            // A component switched off between press and release still gets its Up, but no Click.
            if (component is not THandler handler || (isEnding ? component.IsDestroyed : !component.IsRunning))
                continue;
            try
            {
                call(handler, e);
            }
            catch (Exception exception)
            {
                // Caught per component, so the node's remaining handlers still get the event.
                Log.Exception(exception);
            }
        }
    }
}

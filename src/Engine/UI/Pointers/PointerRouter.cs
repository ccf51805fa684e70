/*
 * Keeps one Press per touch id from its beginning to its end and turns it into down, up, click and
 * drag calls on Handlers. Route handles the touches first and then the mouse, whose hovering and
 * wheel need no press. The nodes are chosen when the touch begins and stay its targets wherever it
 * moves. ScreenUI supplies the hit tests, and its answer on whether a touch is over UI holds until
 * the next Route.
 */
namespace Engine.UI;

/// <summary>Turns each frame's touches, mouse position and wheel into events.</summary>
internal sealed class PointerRouter(ScreenUI ui)
{
    /// <summary>Canvas units that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 10;

    private readonly Dictionary<int, Press> presses = [];
    private readonly HashSet<int> touchesOverUI = [];
    private Node? hovered;
    private bool isMouseInUse = true;

    public bool IsOverUI(int touchId) => touchesOverUI.Contains(touchId);

    public void Route(InputState input)
    {
        touchesOverUI.Clear();
        for (int i = 0; i < input.Touches.Count; i++)
            Route(input.Touches[i]);
        RouteMouse(input);
    }

    /// <summary>
    /// A control that is not interactable yields null rather than the next handler above it, so it
    /// swallows the press.
    /// </summary>
    private static Node? Usable(Node? node) => node?.Get<Selectable>() is { IsInteractable: false } ? null : node;

    private void Route(Touch touch)
    {
        var hit = ui.HitTest(touch.Position);
        // Noted before this touch's handlers run, so a touch whose press closes the UI still
        // counts as over it.
        if (hit is not null)
            touchesOverUI.Add(touch.Id);

        if (touch.Phase == TouchPhase.Began)
            Begin(touch, hit);
        if (!presses.TryGetValue(touch.Id, out var press))
            return;

        var pointer = new PointerEvent(touch.Id, touch.Position, press.Start, touch.Delta);
        // Press is a value, so the changed copy has to be stored for later frames and kept for End
        // below.
        if (touch.Delta != Vector2.Zero)
            presses[touch.Id] = press = Move(press, pointer);
        // An ending other than Ended passes null, which matches no pressed node, so Up comes
        // without a click.
        if (touch.IsOver)
            End(press, pointer, touch.Phase == TouchPhase.Ended ? hit : null);
    }

    private void Begin(Touch touch, Node? hit)
    {
        var pressed = Usable(Handlers.Nearest<IPressHandler>(hit));
        if (ui.FocusedField is { } field && field.Node != pressed)
            field.EndEdit();
        presses[touch.Id] = new Press(touch.Position, pressed, Usable(Handlers.Nearest<IDragHandler>(hit)));
        Handlers.Down(pressed, new PointerEvent(touch.Id, touch.Position, touch.Position));
    }

    private static Press Move(Press press, PointerEvent pointer)
    {
        if (press.Draggable is null)
            return press;
        if (!press.IsDragging)
        {
            // A control that handles its own drag has no click to protect, and answers the smallest movement.
            if (press.Pressed != press.Draggable)
            {
                // At a scale factor of 2 the drag starts 20 pixels from the press.
                if (Vector2.Distance(pointer.Position, press.Start) < DragThreshold * Canvas.ScaleFactor)
                    return press;
                // Up is sent now and Pressed cleared, so that End does not send it again.
                Handlers.Up(press.Pressed, pointer);
                press = press with { Pressed = null };
            }
            press = press with { IsDragging = true };
        }
        Handlers.Drag(press.Draggable, pointer);
        return press;
    }

    private void End(Press press, PointerEvent pointer, Node? releasedOver)
    {
        presses.Remove(pointer.PointerId);
        Handlers.Up(press.Pressed, pointer);
        if (press.IsDragging)
            Handlers.DragEnd(press.Draggable, pointer);
        else if (Usable(Handlers.Nearest<IPressHandler>(releasedOver)) == press.Pressed)
            Handlers.Click(press.Pressed, pointer);
    }

    private void RouteMouse(InputState input)
    {
        // A lifted finger leaves the pointer position behind, but hovers over nothing.
        if (input.Primary is { } primary)
            isMouseInUse = primary.Id == Touch.MouseId;
        else if (input.PointerDelta != Vector2.Zero)
            isMouseInUse = true;

        // While touch is in use the hit is null, so the hovered node is left and the wheel reaches
        // nothing.
        var hit = isMouseInUse ? ui.HitTest(input.PointerPosition) : null;
        var target = Handlers.Nearest<IHoverHandler>(hit);
        if (target != hovered)
        {
            Handlers.Hover(hovered, false);
            hovered = target;
            Handlers.Hover(hovered, true);
        }
        if (input.Wheel != 0)
            Handlers.Wheel(Handlers.Nearest<IWheelHandler>(hit), input.Wheel);
    }

    private readonly record struct Press(Vector2 Start, Node? Pressed, Node? Draggable, bool IsDragging = false);
}

namespace Engine.UI;

/// <param name="PointerId">The <see cref="Touch.Id"/>, or a negative number for a shortcut key.</param>
/// <param name="Position">In pixels, as are the others.</param>
public readonly record struct PointerEvent(
    int PointerId,
    Vector2 Position,
    Vector2 PressPosition,
    Vector2 Delta = default
) { }

/// <summary>
/// A component with any handler makes its node's rectangle block the pointer. An event goes to the handlers of the
/// nearest node at or above the one that was hit.
/// </summary>
public interface IPointerHandler;

/// <summary>Down, up and click all go to the same node.</summary>
public interface IPressHandler : IPointerHandler;

public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler : IPressHandler
{
    /// <summary>Follows every press, wherever it ends, even if the handler has been switched off since.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler : IPressHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A drag that begins on a pressed node below the handler's ends that press without a click.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}

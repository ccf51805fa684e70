/*
 * Passes each pointer click it receives on to the subscribers of Clicked.
 */
namespace Engine.UI;

public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();
}

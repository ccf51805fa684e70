namespace Content.Kit.UI;

/// <summary>Warms a graphic while the pointer is on a control that has no button face: a row, a cell.</summary>
public sealed class HoverTint : Component
{
    public required Selectable control;
    public required Graphic graphic;

    protected override void Present() =>
        graphic.Color = control.State is ControlState.Hovered or ControlState.Pressed
            ? Color.Hex(0xFFF0C0)
            : Color.White;
}

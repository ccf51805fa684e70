namespace Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A control. It has no look of its own: whatever draws it follows <see cref="State"/>.</summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    private readonly List<int> pointersDown = [];
    private bool isHovered;

    public bool Interactable { get; set; } = true;

    /// <summary>Keys that press it whenever a pointer could.</summary>
    public Key[] Shortcuts { get; set; } = [];

    /// <summary><see cref="Interactable"/>, and in no group that forbids it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Get<Canvas>() is null ? node.Parent : null)
            {
                if (node.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    public ControlState State =>
        !IsInteractable ? ControlState.Disabled
        : pointersDown.Count > 0 ? ControlState.Pressed
        : isHovered ? ControlState.Hovered
        : ControlState.Normal;

    public virtual void OnPointerDown(PointerEvent pointer) => pointersDown.Add(pointer.PointerId);

    public virtual void OnPointerUp(PointerEvent pointer) => pointersDown.Remove(pointer.PointerId);

    public void OnHover(bool isOver) => isHovered = isOver;

    /// <summary>Of several pointers on the control, the one that came first steers it.</summary>
    protected bool IsSteering(PointerEvent pointer) => pointersDown.Count > 0 && pointersDown[0] == pointer.PointerId;

    protected override void OnEnable() => World.Current.UI.Controls.Add(this);

    protected override void OnDisable()
    {
        World.Current.UI.Controls.Remove(this);
        pointersDown.Clear();
    }
}

/*
 * Turns a pointer's place along the rectangle into a value from Min to Max and mirrors it in the
 * fill and handle. Presses and drags both go through OnDrag to the Value setter, which updates the
 * visuals before raising the event.
 */
namespace Engine.UI;

/// <summary>A value along its node's rectangle, from left to right.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float value;

    public event Action<float>? ValueChanged;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>Its fill amount follows the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>A child whose centre is kept at the value.</summary>
    public Widget? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set
        {
            float previous = Value;
            // Stored unclamped, since the getter clamps: with Max at 1, a 5 reads as 1, and raises
            // no event if 1 was read before.
            this.value = value;
            ShowValue();
            if (Value != previous)
                ValueChanged?.Invoke(Value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        // Must come first: it records the pointer, without which IsSteering would reject this
        // press.
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsSteering(pointer))
            return;
        var placement = Placement.Of(Node);
        var share = (placement.ToLocal(pointer.Position) - placement.Rect.Min) / placement.Rect.Size;
        Value = float.Lerp(Min, Max, share.X);
    }

    public void OnDragEnd(PointerEvent pointer) { }

    protected override void Awake() => ShowValue();

    private void ShowValue()
    {
        float share = Mathf.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        if (Handle is null)
            return;
        var anchor = new Vector2(share, 0.5f);
        // A handle 20 wide shifts by -10 at share 0 and by 10 at share 1, bringing its centre onto
        // the anchor.
        var centring = Handle.Offset with { X = (share - 0.5f) * Handle.Size.X };
        Handle.Box = Handle.Box with { AnchorMin = anchor, AnchorMax = anchor, Offset = centring };
    }
}

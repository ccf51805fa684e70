namespace Engine.UI;

/// <summary>A stick at the centre of its node's rectangle, pushed by a pointer or by WASD and the arrow keys.</summary>
public sealed class Joystick : Selectable, IDragHandler
{
    private const float KnobSharpness = 30;

    private Vector2? pointerPush;

    /// <summary>A centred node that is moved to show the value.</summary>
    public Node? Knob { get; init; }

    /// <summary>The knob's travel, in canvas units.</summary>
    public float Radius { get; init; } = 64;

    /// <summary>The share of the radius within which the value is zero.</summary>
    public float DeadZone { get; init; } = 0.1f;

    /// <summary>At most 1 long; x is right and y is up.</summary>
    public Vector2 Value => pointerPush is { } push ? (push.Length() < DeadZone ? Vector2.Zero : push) : KeyPush();

    public float Horizontal => Value.X;
    public float Vertical => Value.Y;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (IsSteering(pointer))
            pointerPush = null;
        base.OnPointerUp(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsSteering(pointer))
            return;
        var placement = Placement.Of(Node);
        pointerPush = AtMostUnit((placement.ToLocal(pointer.Position) - placement.Rect.Center) / Radius);
    }

    public void OnDragEnd(PointerEvent pointer) { }

    protected internal override void Present() =>
        Knob?.LocalPosition = Vector3.Lerp(
            Knob.LocalPosition,
            new Vector3((pointerPush ?? KeyPush()) * Radius, 0),
            Mathf.Damp(KnobSharpness, Time.UnscaledDeltaTime)
        );

    protected override void OnDisable()
    {
        base.OnDisable();
        pointerPush = null;
        Knob?.LocalPosition = Vector3.Zero;
    }

    private static Vector2 AtMostUnit(Vector2 push) => push / MathF.Max(1, push.Length());

    private static int Held(Key letter, Key arrow) =>
        InputState.Current.IsHeld(letter) || InputState.Current.IsHeld(arrow) ? 1 : 0;

    private Vector2 KeyPush()
    {
        var push = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        );
        return push != Vector2.Zero && World.Current.UI.TakesKeys(this) ? AtMostUnit(push) : Vector2.Zero;
    }
}

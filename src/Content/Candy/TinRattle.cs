namespace Content.Candy;

/// <summary>While tins are on offer their lids hop in turn, and the one under the pointer lifts.</summary>
internal sealed class TinRattle : Component
{
    private const float HopPeriod = 1.8f;
    private const float HopHeight = 0.035f;
    private const float HoverHeight = 0.06f;
    private const float Sharpness = 22;

    public required Collider target;

    /// <summary>This lid's place in the round of hops, 0 to 1.</summary>
    public required float turn;

    protected override void Update()
    {
        bool isPointedAt = target.Raycast(Camera.Main!.ScreenPointToRay(InputState.Current.PointerPosition), out _);
        float hop = MathF.Max(0, 4 * float.SinPi(2 * (Time.Now / HopPeriod - turn)) - 3);
        var wanted = Vector3.Up * (isPointedAt ? HoverHeight : hop * HopHeight);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, wanted, Mathf.Damp(Sharpness, Time.DeltaTime));
    }

    protected override void OnDisable() => Node.LocalPosition = Vector3.Zero;
}

namespace Content.GlassBridge;

/// <summary>Tells the HUD and the cameras how the player's crossing goes.</summary>
internal sealed class PlayerWatch : Component
{
    /// <summary>Below it there is no getting back onto the glass.</summary>
    private const float PastSaving = -0.6f;

    public required CapsuleMotor player;

    /// <summary>Carries the number of steps behind and under the player, whenever it changes.</summary>
    public Action<int>? onStep;
    public Action? onFall;

    private int step;

    protected override void Update()
    {
        var position = player.Node.Position;
        if (position.Y < PastSaving)
        {
            Enabled = false;
            onFall?.Invoke();
        }
        else if (player.GroundingStatus is { IsStableOnGround: true, GroundCollider.IsRunning: true })
        {
            int reached = BridgeLayout.StepsReached(position.Z);
            if (reached != step)
                onStep?.Invoke(step = reached);
        }
    }
}

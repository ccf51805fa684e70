namespace MiniGame.SixLegs;

/// <summary>The trigger that a good throw falls into. It must not touch the red tile, which is an item too.</summary>
public sealed class DdakjiCheckWin : Component, ITriggerListener
{
    private const float Lever = 2;

    public float forceMagnitudeWin = 10;
    public required Ddakji ddakjiTarget;
    public Action? onWinEvent;

    private bool done;

    public void OnTriggerEnter(Collider other)
    {
        if (done || other.Node.Tag != Tags.Item)
            return;

        var tile = ddakjiTarget.Node;
        ddakjiTarget.AddForceAtPosition(forceMagnitudeWin * tile.Up, tile.Position + Lever * tile.Right);
        onWinEvent?.Invoke();
        done = true;
    }
}

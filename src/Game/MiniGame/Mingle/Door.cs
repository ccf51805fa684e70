using MLib;

namespace MiniGame.Mingle;

/// <summary>The way is free or barred at once; the leaf only follows.</summary>
public sealed class Door : Component
{
    /// <summary>On a node of its own, which is switched off while the door is open.</summary>
    public required Collider colBlocked;

    /// <summary>The leaf.</summary>
    public required Node graphic;
    public float animDuration = 0.25f;

    /// <summary>Local Euler angles of the leaf.</summary>
    public Vector3 openRot;

    /// <inheritdoc cref="openRot"/>
    public Vector3 closeRot;

    private Tween? swing;

    public void SetTransformGraphic(Node leaf) => graphic = leaf;

    public void Open() => Swing(openRot, isBlocked: false);

    public void Close() => Swing(closeRot, isBlocked: true);

    private void Swing(Vector3 angles, bool isBlocked)
    {
        colBlocked.SetActive(isBlocked);
        swing?.Kill();
        swing = this.TweenLocalRotate(graphic, Quaternion.Euler(angles), animDuration);
    }
}

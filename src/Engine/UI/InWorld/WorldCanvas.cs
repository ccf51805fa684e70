namespace Engine.UI;

/// <summary>
/// A tree of UI on a plane in the world, centred on its node and shown while it is enabled. Unless it faces the camera
/// it is read looking along its node's forward direction. It takes no input.
/// </summary>
public sealed class WorldCanvas : Component
{
    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; set; } = new(200, 100);

    /// <summary>The node's scale applies on top.</summary>
    public float MetresPerUnit { get; set; } = 0.01f;

    public bool FacesCamera { get; set; }

    /// <summary>While this camera runs, no other one shows the canvas.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Metres from the camera beyond which it isn't drawn; it fades out on the way there.</summary>
    public float MaxDistance { get; set; } = 1000;

    internal Placement Placement =>
        new(new Rect(-Size / 2, Size / 2), Matrix3x2.Identity, Node.Get<CanvasGroup>()?.Alpha ?? 1);

    internal bool IsSeenBy(Camera camera) =>
        (camera.Sees & Node.Layer) != 0 && (Camera is not { IsRunning: true } || Camera == camera);

    internal Matrix4x4 ToWorld(Camera camera)
    {
        ref readonly var pose = ref Node.WorldMatrix;
        if (!FacesCamera)
            return Matrix4x4.CreateScale(MetresPerUnit) * pose;
        var scale = new Vector3(pose.X.Length(), pose.Y.Length(), 1) * MetresPerUnit;
        return Matrix4x4.Pose(pose.Translation, camera.Node.Rotation, scale);
    }

    protected override void OnEnable() => WorldCanvasRenderer.Shared.Canvases.Add(this);

    protected override void OnDisable() => WorldCanvasRenderer.Existing?.Canvases.Remove(this);
}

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

    /// <summary>Metres from the camera within which it isn't drawn; it fades out on the way there.</summary>
    public float MinDistance { get; set; }

    /// <summary>
    /// For one that faces the camera, the least and the most units of the screen's UI that one of its units covers, so
    /// that it is read at one size near and far, in any window. Left unbounded, it keeps its size in the world.
    /// </summary>
    public float MinScreenScale { get; set; }

    /// <inheritdoc cref="MinScreenScale"/>
    public float MaxScreenScale { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Where it overlaps on the screen a nearer canvas that also gives way, it fades out until it is clear again: a
    /// crowd's labels never run into one another.
    /// </summary>
    public bool GivesWay { get; set; }

    /// <summary>How much of it giving way leaves; kept by the renderer from frame to frame.</summary>
    internal float Shown { get; set; } = 1;

    /// <summary>Whether a nearer one covered it when it last took part.</summary>
    internal bool IsGivingWay { get; set; }

    /// <summary>The frame in which it last took part in giving way.</summary>
    internal long ShownFrame { get; set; } = -2;

    internal Placement Placement =>
        new(new Rect(-Size / 2, Size / 2), Matrix3x2.Identity, Node.Get<CanvasGroup>()?.Alpha ?? 1);

    internal bool IsSeenBy(Camera camera) =>
        (camera.Sees & Node.Layer) != 0 && (Camera is not { IsRunning: true } || Camera == camera);

    /// <param name="depth">Of its centre, in front of the camera.</param>
    internal Matrix4x4 ToWorld(Camera camera, float depth)
    {
        ref readonly var pose = ref Node.WorldMatrix;
        if (!FacesCamera)
            return Matrix4x4.CreateScale(MetresPerUnit) * pose;
        var scale = new Vector3(pose.X.Length(), pose.Y.Length(), 1) * MetresPerUnit;
        if (MinScreenScale > 0 || MaxScreenScale < float.PositiveInfinity)
        {
            float metresPerScreenUnit =
                2 * camera.HalfExtent.Y * depth / camera.ViewSize.Y * Canvas.ScaleFactorFor(camera.ViewSize);
            float onScreen = scale.Y / metresPerScreenUnit;
            if (onScreen > 0)
            {
                float bounded = Math.Clamp(onScreen, MinScreenScale, Math.Max(MinScreenScale, MaxScreenScale));
                scale *= new Vector3(bounded / onScreen, bounded / onScreen, 1);
            }
        }
        return Matrix4x4.Pose(pose.Translation, camera.Node.Rotation, scale);
    }

    protected override void OnEnable() => WorldCanvasRenderer.Shared.Canvases.Add(this);

    protected override void OnDisable() => WorldCanvasRenderer.Existing?.Canvases.Remove(this);
}

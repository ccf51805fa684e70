namespace Engine.Cameras;

/// <summary>Carries the camera on its node to the live virtual camera: a cut to the first, a blend to each later one.</summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? live;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    private float blendLeft;

    /// <summary>That of the main camera, which must have one.</summary>
    public static CameraBrain Main => Camera.Main!.Node.Require<CameraBrain>();

    /// <summary>Seconds of game time; 0 cuts.</summary>
    public float DefaultBlendTime { get; set; } = 1;

    public bool IsBlending => blendLeft > 0;

    protected internal override void Present()
    {
        if (VirtualCamera.Live is not { } next)
            return;
        var camera = Node.Require<Camera>();
        if (next != live)
        {
            from = (Node.Position, Node.Rotation, camera.FieldOfView);
            blendLeft = live is null ? 0 : DefaultBlendTime;
            live = next;
        }

        live.Track();
        blendLeft = MathF.Max(0, blendLeft - Time.DeltaTime);
        float t = IsBlending ? Ease.InOutSine.At(1 - blendLeft / DefaultBlendTime) : 1;
        Node.SetPose(Vector3.Lerp(from.Position, live.Node.Position, t), Level(from.Rotation, live.Node.Rotation, t));
        camera.FieldOfView = float.Lerp(from.FieldOfView, live.FieldOfView, t);
    }

    /// <summary>Blends angle by angle, since the shortest turn between two pitched views tips the horizon.</summary>
    private static Quaternion Level(Quaternion from, Quaternion to, float t)
    {
        if (t >= 1)
            return to;
        var (a, b) = (from.ToEuler(), to.ToEuler());
        var turn = new Vector3(Mathf.DeltaAngle(a.X, b.X), Mathf.DeltaAngle(a.Y, b.Y), Mathf.DeltaAngle(a.Z, b.Z));
        return Quaternion.Euler(a + turn * t);
    }
}

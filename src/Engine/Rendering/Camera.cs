namespace Engine.Rendering;

/// <summary>A perspective view along its node's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>Framing is authored for this shape; a narrower window widens the view so that no side is lost.</summary>
    private const float AuthoredAspect = 16f / 9;

    /// <summary>The camera that draws to the screen: the one enabled last among those without a target.</summary>
    public static Camera? Main => World.Current.Stage.Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 600;
    public Layers Sees { get; set; } = ~Layers.Preview;
    public RenderTexture? Target { get; set; }

    public Vector2 ViewSize => Target?.Size ?? World.Current.Display.Size;

    /// <summary>Half the view's width and height at a distance of 1.</summary>
    public Vector2 HalfExtent
    {
        get
        {
            float aspect = ViewSize.X / ViewSize.Y;
            float widening = Target is null ? MathF.Max(1, AuthoredAspect / aspect) : 1;
            float halfHeight = MathF.Tan(FieldOfView * Mathf.Deg2Rad / 2) * widening;
            return new Vector2(halfHeight * aspect, halfHeight);
        }
    }

    /// <summary>Pixels from the bottom left, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Node.Rotation) * (point - Node.Position);
        var centred = new Vector2(local.X, local.Y) / (HalfExtent * local.Z);
        return new Vector3((centred + Vector2.One) / 2 * ViewSize, local.Z);
    }

    /// <summary>Whether a point is within the picture, whatever may stand in front of it.</summary>
    public bool IsInView(Vector3 point) =>
        WorldToScreen(point) is { X: > 0, Y: > 0, Z: > 0 } pixel && pixel.X < ViewSize.X && pixel.Y < ViewSize.Y;

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var centred = (pixel / ViewSize * 2 - Vector2.One) * HalfExtent;
        return new Ray(Node.Position, (Node.Rotation * new Vector3(centred, 1)).Normalized());
    }

    protected override void OnEnable() => World.Current.Stage.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Stage.Cameras.Remove(this);
}

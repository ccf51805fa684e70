/*
 * Holds a camera's or photo's eye, rotation and lens, and derives from them the matrix that takes
 * world positions to clip space.
 */
namespace Desktop.Graphics;

/// <summary>A perspective view. This is where the left-handed world becomes OpenGL's clip space.</summary>
/// <param name="HalfExtent">Half the view's width and height at a distance of 1.</param>
internal readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, Vector2 HalfExtent, float Near, float Far)
{
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 ToClip
    {
        get
        {
            // For row vectors, with w set to the distance ahead. At Near, z / w comes to -1, and
            // at Far to 1, so the two must differ.
            var projection = new Matrix4x4
            {
                M11 = 1 / HalfExtent.X,
                M22 = 1 / HalfExtent.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            return Matrix4x4.CreateTranslation(-Eye)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
                * projection;
        }
    }

    public static Viewpoint Of(Camera camera) =>
        new(camera.Node.Position, camera.Node.Rotation, camera.HalfExtent, camera.Near, camera.Far);

    /// <summary>
    /// The field of view is vertical, in degrees: 50 gives a half height of 0.466. Depth limits
    /// follow the subject: at distance 2 they are 0.1 and 400.
    /// </summary>
    public static Viewpoint Of(PhotoSet set, float aspect)
    {
        float halfHeight = MathF.Tan(set.FieldOfView * Mathf.Deg2Rad / 2);
        float distance = Vector3.Distance(set.Eye, set.LookAt);
        var extent = new Vector2(halfHeight * aspect, halfHeight);
        return new(set.Eye, Quaternion.Look(set.LookAt - set.Eye), extent, distance / 20, distance * 200);
    }
}

using System.Runtime.CompilerServices;

namespace Desktop.Graphics;

/// <summary>The space that a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="isOpenBehind">Leaves out the near plane, as whatever is nearer to the sun still casts a shadow.</param>
    public Frustum(in Matrix4x4 toClip, bool isOpenBehind = false)
    {
        var rows = Matrix4x4.Transpose(toClip);
        planes[0] = rows.W + rows.X;
        planes[1] = rows.W - rows.X;
        planes[2] = rows.W + rows.Y;
        planes[3] = rows.W - rows.Y;
        planes[4] = rows.W - rows.Z;
        planes[5] = isOpenBehind ? Vector4.UnitW : rows.W + rows.Z;
    }

    /// <summary>May also be true for a box that lies just outside a corner.</summary>
    public bool Touches(in Volume box)
    {
        var centre = new Vector4(box.Centre, 1);
        var extent = new Vector4(box.Extent, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extent) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}

/// <summary>An axis-aligned box in the form that culling wants.</summary>
internal readonly record struct Volume(Vector3 Centre, Vector3 Extent)
{
    /// <summary>Room for the wind and for an outline, in metres.</summary>
    private const float Margin = 0.2f;

    public static Volume Around(in Bounds bounds, in Matrix4x4 pose)
    {
        var half = bounds.Size / 2;
        var extent = Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z;
        return new(Vector3.Transform(bounds.Center, pose), extent.AsVector3() + new Vector3(Margin));
    }

    /// <summary>How far a point lies outside the box: 0 inside it.</summary>
    public float Gap(Vector3 point) => Vector3.Max(Vector3.Abs(point - Centre) - Extent, Vector3.Zero).Length();
}

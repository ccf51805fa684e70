using System.Runtime.InteropServices;

namespace Desktop.Graphics.Gpu;

/// <summary>A transform without the column that never varies: each row yields one world coordinate.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PackedPose(Vector4 X, Vector4 Y, Vector4 Z)
{
    public const int Rows = 3;

    public static PackedPose Of(in Matrix4x4 pose)
    {
        var turned = Matrix4x4.Transpose(pose);
        return new(turned.X, turned.Y, turned.Z);
    }

    /// <summary>What a skinned instance carries in place of a pose.</summary>
    public static PackedPose BonesFrom(int firstBone) => new(new Vector4(firstBone * Rows), default, default);

    public Matrix4x4 ToMatrix() => Matrix4x4.Transpose(Matrix4x4.Create(X, Y, Z, Vector4.UnitW));
}

/// <summary>What may differ between the copies of a mesh that share a draw.</summary>
/// <param name="Edge">The rim's strength, or a shell's thickness.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(PackedPose Pose, Vector4 Tint, Vector3 Emission, float Edge)
{
    public const uint FirstLocation = 5;
    public const int Attributes = 5;
}

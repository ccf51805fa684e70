namespace Engine.Maths;

/// <summary>Angles are in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, b applies first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Mathf.Deg2Rad);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.UnitY);

        /// <summary>Points +z along <paramref name="forward"/>; no rotation when that has no direction.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized();
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized();
            if (x == Vector3.Zero)
                x = z.Perpendicular();
            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to) =>
            Quaternion.AngleAxis(Vector3.Angle(from, to), Vectors.TurnAxis(from, to));

        /// <summary>Each angle from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var (forward, right, up) = (q * Vector3.UnitZ, q * Vector3.UnitX, q * Vector3.UnitY);
            float level = forward.Flat().Length();
            float pitch = MathF.Atan2(-forward.Y, level);
            var (yaw, roll) =
                level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
            return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    // Rounding noise just below zero must not read as a full turn.
    private static float Wrap(float radians) =>
        MathF.Abs(radians) < 1e-5f ? 0 : Mathf.Repeat(radians * Mathf.Rad2Deg, 360);
}

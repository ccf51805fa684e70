namespace Engine.Maths;

/// <summary>The world is left-handed: x to the right, y up, z forward.</summary>
public static class Vectors
{
    /// <summary>A vector this short has no direction.</summary>
    public const float Epsilon = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The level direction of something that is turned by a yaw, in degrees.</summary>
        public static Vector3 Heading(float yaw) => Quaternion.Euler(0, yaw, 0) * Vector3.Forward;

        /// <summary>Of length 1, or zero when there is no direction.</summary>
        public Vector3 Normalized() => v.Length() is var length && length > Epsilon ? v / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat() => v with { Y = 0 };

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

        public Vector3 Project(Vector3 axis) => axis.Normalized() * Vector3.Dot(v, axis.Normalized());

        public Vector3 ProjectOnPlane(Vector3 normal) => v - v.Project(normal);

        /// <summary>Some unit vector at a right angle to this one; level, unless this one is vertical.</summary>
        public Vector3 Perpendicular()
        {
            var level = Vector3.Cross(Vector3.UnitY, v).Normalized();
            return level == Vector3.Zero ? Vector3.UnitX : level;
        }

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            from + (to - from).ClampLength(maxStep);

        /// <summary>In degrees, 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Mathf.Rad2Deg;

        /// <summary>Turns the direction and blends the length; a plain blend when either has no direction.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            t = Mathf.Clamp01(t);
            var (fromLength, toLength) = (from.Length(), to.Length());
            if (fromLength <= Epsilon || toLength <= Epsilon)
                return Vector3.Lerp(from, to, t);
            var turn = Quaternion.AngleAxis(Vector3.Angle(from, to) * t, TurnAxis(from, to));
            return turn * (from / fromLength) * float.Lerp(fromLength, toLength, t);
        }
    }

    /// <summary>The axis of the shortest turn between two directions; opposite ones turn about the vertical.</summary>
    internal static Vector3 TurnAxis(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        return axis != Vector3.Zero ? axis : Vector3.Cross(from, from.Perpendicular()).Normalized();
    }
}

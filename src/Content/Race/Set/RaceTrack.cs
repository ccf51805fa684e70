using Content.Kit.Modelling;
using Engine.Splines;

namespace Content.Race;

/// <summary>
/// An oval that is run anticlockwise. Places on it are given in metres along the player's lane, the outermost, from
/// the gate; there +z is ahead and +x is outward.
/// </summary>
internal static class RaceTrack
{
    public const int Lanes = 3;
    public const float LaneWidth = 5.2f;

    /// <summary>Of the middle of the player's lane.</summary>
    public const float Radius = 18;
    public const float Straight = 14;
    public const float Lap = 2 * (Straight + MathF.PI * Radius);

    /// <summary>Past the finish, so that a team sets off outside the zone that ends its race.</summary>
    public const float Start = 9;
    public const float Finish = Lap + 3;

    /// <summary>How far outward a lane's middle lies; lane 0 is the player's.</summary>
    public static float Offset(int lane) => -lane * LaneWidth;

    /// <summary>A lane's length as a share of the player's.</summary>
    public static float Share(int lane) => 1 + MathF.Tau * Offset(lane) / Lap;

    public static (Vector3 Position, float Yaw) At(float distance, float outward = 0)
    {
        float half = MathF.Floor(distance / (Lap / 2));
        float along = distance - half * Lap / 2;
        float yaw = -MathF.Max(0, along - Straight) / Radius * Mathf.Rad2Deg;
        var centre = Vector3.Forward * (MathF.Min(along, Straight) - Straight / 2);
        var position = centre + Quaternion.Euler(0, yaw, 0) * Vector3.Right * (Radius + outward);
        return (Quaternion.Euler(0, 180 * half, 0) * position, yaw + 180 * half);
    }

    /// <summary>From the start to a little beyond the finish.</summary>
    public static Spline Course(int lane) =>
        new(Paths.Sample(steps: 90, t => At(float.Lerp(Start, Finish + 2, t), Offset(lane)).Position));

    extension(Scene scene)
    {
        public Node AddOnTrack(string name, float distance, float outward = 0)
        {
            var (position, yaw) = At(distance, outward);
            return scene.Add(name, position, new(0, yaw, 0));
        }
    }

    extension(MeshBuilder m)
    {
        public MeshBuilder OnTrack(float distance, float outward = 0)
        {
            var (position, yaw) = At(distance, outward);
            return m.At(position).Turn(y: yaw);
        }

        /// <summary>A level band all the way round, between two distances outward of the player's lane.</summary>
        public void TrackBand(float inner, float outer)
        {
            foreach (var half in m.Around(2))
            {
                half.At(Radius + (inner + outer) / 2, 0, 0).Floor(outer - inner, Straight);
                half.At(0, 0, Straight / 2).Ring(Radius + inner, Radius + outer, arc: 180, sides: 72, tile: 1);
            }
        }
    }
}

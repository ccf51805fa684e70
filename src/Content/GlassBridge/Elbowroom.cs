using Content.Kit.Characters;

namespace Content.GlassBridge;

/// <summary>
/// Contestants pass through one another here: a jump spoilt by a neighbour would be an unfair death, and anyone in the
/// middle of a pane would hold up the bots for good. So that it doesn't show, bots' models step aside.
/// </summary>
internal sealed class Elbowroom : Component
{
    private const float Reach = 1.7f;
    private const float Sidestep = 0.95f;
    private const float Sharpness = 12;

    public required Walker player;
    public required Walker[] bots;

    protected override void Awake()
    {
        foreach (var walker in bots.Append(player))
            walker.Motor.CollidableLayers &= ~Layers.Actor;
    }

    protected override void LateUpdate()
    {
        float blend = Mathf.Damp(Sharpness, Time.DeltaTime);
        foreach (var bot in bots)
        {
            var shift = AwayFrom(player, bot);
            foreach (var other in bots)
            {
                if (!ReferenceEquals(other, bot))
                    shift += AwayFrom(other, bot) / 2;
            }
            var model = bot.Figure.Model;
            var wanted = Quaternion.Conjugate(bot.Node.Rotation) * shift.ClampLength(Sidestep);
            model.LocalPosition = Vector3.Lerp(model.LocalPosition, wanted, blend);
        }
    }

    /// <summary>Always across the bridge, where it can't carry a figure over the gap that it has just jumped.</summary>
    private static Vector3 AwayFrom(Walker other, Walker bot)
    {
        var offset = bot.Node.Position - other.Node.Position;
        float closeness = Mathf.SmoothStep(Reach, Reach / 2, (offset with { X = 0 }).Length());
        return Vector3.Right * float.CopySign(MathF.Max(0, Sidestep - MathF.Abs(offset.X)) * closeness, offset.X);
    }
}

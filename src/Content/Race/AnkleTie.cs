using Content.Kit.Characters;
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.Race;

/// <summary>
/// Joins two neighbours over whatever they are doing: their inner legs lean together under a knotted sash, and their
/// inner arms lie round each other's shoulders.
/// </summary>
internal sealed class AnkleTie(Figure left, Figure right) : Component
{
    private const float LegLean = 24;
    private const float SashLength = 0.6f;

    /// <summary>What the sash needs beyond the distance between the ankles, to go round them.</summary>
    private const float Wrap = 0.3f;

    /// <summary>From the knee.</summary>
    private static readonly Vector3 Ankle = Vector3.Down * 0.07f;

    public static Mesh Sash => field ??= MeshBuilder.Build(DescribeSash);

    public static void Between(Figure left, Figure right, Color color) =>
        left
            .Node.Add("Sash")
            .With(Sash, new() { BaseColor = color }, castsShadow: false)
            .Add(new AnkleTie(left, right));

    protected override void LateUpdate()
    {
        var from = Reach(left, Side.Right, armBehind: 32);
        var to = Reach(right, Side.Left, armBehind: 12);
        var shin = left.Bones[Side.Right.Shin];
        var across = to - from;
        Node.SetPose(
            (from + to) / 2,
            Quaternion.Look(shin.Forward.ProjectOnPlane(across), Vector3.Cross(shin.Forward, across))
        );
        Node.LocalScale = new((across.Length() + Wrap) / SashLength, 1, 1);
    }

    /// <summary>Poses one side of a figure, and returns where its ankle is.</summary>
    private static Vector3 Reach(Figure figure, Side side, float armBehind)
    {
        var bones = figure.Bones;
        var state = figure.Animator.GetState();
        if (state == ContestantController.Idle || state == ContestantController.Run)
        {
            bones[side.Thigh].LocalRotation =
                Quaternion.Euler(0, 0, LegLean * side.Sign) * bones[side.Thigh].LocalRotation;
            bones[side.Arm].LocalRotation = Quaternion.Euler(0, armBehind * side.Sign, 82 * side.Sign);
            bones[side.Forearm].LocalRotation = Quaternion.Identity;
        }

        return bones[side.Shin].ToWorld(Ankle);
    }

    /// <summary>White, for the team's colour to tint.</summary>
    private static void DescribeSash(MeshBuilder m)
    {
        var cloth = m.Paint(Color.White, glow: 0.6f);
        cloth.Box(SashLength, 0.14f, 0.27f, 0.06f);
        foreach (var face in cloth.FrontAndBack())
        {
            var knot = face.At(0, 0, 0.15f);
            knot.Paint(Palette.Stone, glow: 0.4f).Sphere(0.06f, 6);
            foreach (var loop in knot.BothSides())
                loop.Extrude([(0, 0), (0.17f, 0.12f), (0.17f, -0.1f)], 0.05f, 0);
        }
    }
}

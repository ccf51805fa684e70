using Content.Kit.Modelling;
using Engine.Animation;

namespace Content.Kit.Characters;

/// <summary>Figures frozen in a pose, for a <see cref="Photo"/> or as spectators in a set.</summary>
public static class FigurePhotos
{
    private const int PortraitSize = 320;
    private const int HeadshotSize = 160;

    private static readonly Atmosphere Studio = new()
    {
        SunDirection = new(0.35f, -0.45f, -0.8f),
        SkyLight = Color.Hex(0xC4D0F0),
        GroundLight = Color.Hex(0xD8B8A0),
    };

    /// <summary>A plain mesh of a contestant, such as <c>Posed(skin, pose => ContestantClips.Run(pose, 0.25f, 5))</c>.</summary>
    public static Mesh Posed(ContestantSkin skin, Action<Pose> strike)
    {
        var pose = new Pose(ContestantRig.Skeleton.Count);
        strike(pose);
        Face.Express(pose, Mood.Calm);
        var figure = MeshBuilder.Build(m => Rosettes(m.Stamp(skin.CloseUp)));
        return ContestantRig.Skeleton.Freeze(figure, pose);
    }

    /// <summary>Where the weapon hand is in that pose: the space that a held model is drawn in.</summary>
    public static Matrix4x4 Grip(Action<Pose> strike)
    {
        var pose = new Pose(ContestantRig.Skeleton.Count);
        strike(pose);
        return Matrix4x4.CreateFromQuaternion(Quaternion.Euler(ContestantRig.GripEuler))
            * ContestantRig.Skeleton.Solve(pose)[ContestantRig.Wrist];
    }

    /// <summary>An entry for <see cref="PhotoSet.Models"/>. At a yaw of 0 the figure faces +z.</summary>
    public static (Mesh Mesh, Material Material, Matrix4x4 Pose) Place(
        Mesh figure,
        Vector3 at = default,
        float yaw = 0
    ) => (figure, Figures.NewMaterial(), Matrix4x4.Pose(at, Quaternion.Euler(0, yaw, 0), Vector3.One));

    public static void Standing(Pose pose) => ContestantClips.Idle(pose, 0);

    public static void Running(Pose pose) => ContestantClips.Run(pose, 0.22f, ContestantClips.FullRunSpeed);

    public static void Leaping(Pose pose) => ContestantClips.Jump(pose, 0.2f);

    public static void Cheering(Pose pose) => Dances.Dance(pose, 0, 0.13f);

    public static void Waving(Pose pose)
    {
        pose.Turn(ContestantRig.Chest, 0, 0, 4);
        pose.Turn(ContestantRig.Head, -3, 8, 5);
        pose.Arm(Side.Right, 20, 112, 25);
        pose.Arm(Side.Left, 0, 26, 20);
        pose.Leg(Side.Left, 0, 6, 0);
        pose.Leg(Side.Right, 0, 6, 0);
    }

    internal static Photo Portrait(ContestantSkin skin) =>
        new(PortraitSize, PortraitSize, () => Sitting(Posed(skin, Waving), height: 1.2f, distance: 5.3f));

    internal static Photo Headshot(ContestantSkin skin) =>
        new(HeadshotSize, HeadshotSize, () => Sitting(Posed(skin, Standing), height: 1.56f, distance: 3.2f));

    /// <summary>A frozen figure has no number, and a blank bib would look unfinished.</summary>
    private static void Rosettes(MeshBuilder figure)
    {
        foreach (var face in figure.Bone(ContestantRig.Chest).Paint(0xF23B3B).FrontAndBack())
            face.At(ContestantRig.Bib).At(0, -0.008f, 0.005f).Polygon(Outlines.Star(0.11f, 0.05f));
    }

    private static PhotoSet Sitting(Mesh figure, float height, float distance) =>
        new()
        {
            Models = [Place(figure, yaw: -16)],
            Eye = new(0, height + 0.25f, distance),
            LookAt = new(0, height, 0),
            Atmosphere = Studio,
        };
}

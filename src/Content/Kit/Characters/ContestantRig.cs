namespace Content.Kit.Characters;

/// <summary>The contestant's bones and proportions, in metres from between its feet. It faces +z.</summary>
public static class ContestantRig
{
    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;
    public const int LeftArm = 3;
    public const int LeftForearm = 4;
    public const int RightArm = 5;
    public const int RightForearm = 6;
    public const int LeftThigh = 7;
    public const int LeftShin = 8;
    public const int RightThigh = 9;
    public const int RightShin = 10;

    /// <summary>Carries what wobbles on the head: ears, plumes, bunches.</summary>
    public const int Crest = 11;

    /// <summary>Carries what swings behind: tails and capes.</summary>
    public const int Tail = 12;

    public const int Wrist = 13;

    /// <summary>The bones before this one belong to the animator, and the rest to the face.</summary>
    public const int OpenEyes = 14;
    public const int HappyEyes = 15;
    public const int CrossedEyes = 16;
    public const int Smile = 17;
    public const int OpenMouth = 18;

    public const float LegLength = 0.5f;

    public static readonly Vector3 HeadCentre = new(0, 1.42f, 0);
    public static readonly Vector3 HeadRadii = new(0.49f, 0.44f, 0.45f);
    public static readonly Vector3 Shoulder = new(0.31f, 0.92f, 0);
    public static readonly Vector3 Elbow = new(0.31f, 0.73f, 0);
    public static readonly Vector3 Fist = new(0.31f, 0.52f, 0);
    public static readonly Vector3 Hip = new(0.145f, LegLength, 0);
    public static readonly Vector3 Knee = new(0.145f, 0.28f, 0);

    /// <summary>The middle of the bib's face, in front; the one on the back mirrors it.</summary>
    public static readonly Vector3 Bib = new(0, 0.765f, 0.285f);

    /// <summary>Turns a held thing's +y from the wrist's up to its forward.</summary>
    public static readonly Vector3 GripEuler = new(90, 0, 0);

    // Inside the head, so that a feature that is shrunk away leaves no speck on the face.
    private static readonly Vector3 EyeLine = new(0, 1.39f, 0.2f);
    private static readonly Vector3 MouthLine = new(0, 1.22f, 0.2f);

    public static Skeleton Skeleton { get; } =
        new(
            new("Hips", Skeleton.NoParent, new(0, 0.55f, 0)),
            new("Chest", Hips, new(0, 0.6f, 0)),
            new("Head", Chest, new(0, 1.03f, 0)),
            new("LeftArm", Chest, Left(Shoulder)),
            new("LeftForearm", LeftArm, Left(Elbow)),
            new("RightArm", Chest, Shoulder),
            new("RightForearm", RightArm, Elbow),
            new("LeftThigh", Hips, Left(Hip)),
            new("LeftShin", LeftThigh, Left(Knee)),
            new("RightThigh", Hips, Hip),
            new("RightShin", RightThigh, Knee),
            new("Crest", Head, new(0, 1.7f, 0)),
            new("Tail", Hips, new(0, 0.52f, -0.2f)),
            new("Wrist", RightForearm, Fist),
            new("OpenEyes", Head, EyeLine),
            new("HappyEyes", Head, EyeLine),
            new("CrossedEyes", Head, EyeLine),
            new("Smile", Head, MouthLine),
            new("OpenMouth", Head, MouthLine)
        );

    /// <summary>The left side, then the right.</summary>
    public static IReadOnlyList<Side> Sides { get; } = [Side.Left, Side.Right];

    private static Vector3 Left(Vector3 right) => Side.Left.Of(right);
}

/// <summary>One half of a contestant.</summary>
/// <param name="Sign">Of x on this side.</param>
public readonly record struct Side(float Sign, int Arm, int Forearm, int Thigh, int Shin)
{
    public static Side Left =>
        new(-1, ContestantRig.LeftArm, ContestantRig.LeftForearm, ContestantRig.LeftThigh, ContestantRig.LeftShin);

    public static Side Right =>
        new(1, ContestantRig.RightArm, ContestantRig.RightForearm, ContestantRig.RightThigh, ContestantRig.RightShin);

    /// <summary>This side's counterpart of a point on the right.</summary>
    public Vector3 Of(Vector3 right) => right with { X = right.X * Sign };
}

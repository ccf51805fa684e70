namespace Content.Kit.Characters;

/// <summary>The tin sentry's bones, in metres from between its boots. It faces +z and at rest it aims.</summary>
public static class GuardRig
{
    public const int Legs = 0;
    public const int Trunk = 1;
    public const int Head = 2;

    /// <summary>Both arms and the gun, pressed from one piece of tin.</summary>
    public const int Arms = 3;
    public const int Winder = 4;
    public const int Cork = 5;

    public static readonly Vector3 Muzzle = new(0.12f, 1.3f, 1.22f);

    public static Skeleton Skeleton { get; } =
        new(
            new("Legs", Skeleton.NoParent, Vector3.Zero),
            new("Trunk", Legs, new(0, 0.75f, 0)),
            new("Head", Trunk, new(0, 1.48f, 0)),
            new("Arms", Trunk, new(0, 1.3f, 0)),
            new("Winder", Trunk, new(0, 1.1f, -0.3f)),
            new("Cork", Arms, Muzzle)
        );
}

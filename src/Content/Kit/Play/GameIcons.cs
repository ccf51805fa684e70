namespace Content.Kit.Play;

/// <summary>A game's picture in the lists is a photo of its own models.</summary>
public static class GameIcons
{
    /// <summary>Shown square, or cropped a little; keep what matters near the middle.</summary>
    private const int Size = 512;

    public static Sprite Of(Func<PhotoSet> arrange) => new(new Photo(Size, Size, arrange));

    /// <summary>Every active mesh below a node that is in no scene, under a sky.</summary>
    public static PhotoSet Set(Node root, Vector3 eye, Vector3 lookAt, float fieldOfView, Atmosphere atmosphere) =>
        new()
        {
            Models =
            [
                .. root.GetAllInChildren<MeshRenderer>()
                    .Select(part => (part.Mesh, part.Material, part.Node.WorldMatrix)),
            ],
            Eye = eye,
            LookAt = lookAt,
            FieldOfView = fieldOfView,
            Atmosphere = atmosphere,
            ShowsSky = true,
        };
}

namespace Engine.Rendering;

/// <summary>A still picture of some models, taken by the renderer when it is first drawn: a portrait or an icon.</summary>
public sealed class Photo(int width, int height, Func<PhotoSet> arrange) : Texture(width, height)
{
    public PhotoSet Arrange() => arrange();
}

/// <summary>What a <see cref="Photo"/> shows. Skinned meshes stand in their rest pose.</summary>
public sealed record PhotoSet
{
    public required IReadOnlyList<(Mesh Mesh, Material Material, Matrix4x4 Pose)> Models { get; init; }
    public required Vector3 Eye { get; init; }
    public required Vector3 LookAt { get; init; }
    public float FieldOfView { get; init; } = 30;
    public Atmosphere Atmosphere { get; init; } = new();

    /// <summary>Without the sky the background is clear.</summary>
    public bool ShowsSky { get; init; }
}

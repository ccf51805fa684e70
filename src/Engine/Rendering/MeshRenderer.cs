namespace Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = new();

    /// <summary>The second material: a shell of its base colour around the mesh, while its thickness is above 0.</summary>
    public Material? Outline { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A plainer mesh for the shadow, and for the picture beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 18;

    protected override void OnEnable() => World.Current.Stage.Meshes.Add(this);

    protected override void OnDisable() => World.Current.Stage.Meshes.Remove(this);
}

/// <summary>Draws a jointed figure in one piece: each vertex rides the bone that it names.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>The first is the root, which the figure is culled by.</summary>
    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>For each bone, from the mesh's space to the bone's in the rest pose.</summary>
    public required IReadOnlyList<Matrix4x4> InverseBindPoses { get; init; }
}

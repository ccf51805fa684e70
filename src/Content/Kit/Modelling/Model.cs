namespace Content.Kit.Modelling;

/// <summary>One description built twice: in full, and plainly for the distance and for shadows.</summary>
public sealed record Model(Mesh Near, Mesh Far)
{
    public static Model Build(Action<MeshBuilder> describe) =>
        new(MeshBuilder.Build(describe), MeshBuilder.Build(describe, MeshBuilder.FarDetail));
}

public static class NodeModels
{
    /// <summary>Draws the mesh at the node, and returns the node.</summary>
    public static Node With(this Node node, Mesh mesh, Material? material = null, bool castsShadow = true)
    {
        node.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material ?? new(),
                CastsShadow = castsShadow,
            }
        );
        return node;
    }

    /// <summary>Draws the model at the node, and returns the node.</summary>
    public static Node With(this Node node, Model model, Material? material = null, bool castsShadow = true)
    {
        node.Add(
            new MeshRenderer
            {
                Mesh = model.Near,
                FarMesh = model.Far,
                Material = material ?? new(),
                CastsShadow = castsShadow,
            }
        );
        return node;
    }
}

namespace MiniGame.GlassBridge;

/// <summary>The shards of a pane, on a node that is off until the pane breaks.</summary>
public sealed class EffectBreak : Component
{
    public required MeshRenderer[] _meshRenderers;

    public void Show(Material material)
    {
        Node.SetActive(true);
        foreach (var shard in _meshRenderers)
            (shard.Material, shard.Outline) = (material, material);
    }
}

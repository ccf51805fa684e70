namespace Engine.Physics;

public static class LayerRules
{
    /// <summary>The layers whose solid colliders stop something on <paramref name="layer"/>. Triggers notice all.</summary>
    public static Layers Blocking(Layers layer) =>
        layer switch
        {
            Layers.Ragdoll => ~(Layers.Ragdoll | Layers.Actor),
            Layers.Actor => ~Layers.Ragdoll,
            _ => Layers.All,
        };
}

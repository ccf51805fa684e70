namespace Engine.Core;

/// <summary>A node is on one layer; casts and cameras take any combination as their mask.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1 << 0,
    Ground = 1 << 1,
    Actor = 1 << 2,
    Ragdoll = 1 << 3,
    Prop = 1 << 4,

    /// <summary>Unseen fences: they hold actors in, and cameras pass through.</summary>
    Barrier = 1 << 5,

    /// <summary>Seen only by a camera that draws into a texture.</summary>
    Preview = 1 << 6,
    All = ~0,
}

namespace Engine.Rendering;

/// <summary>Everything enabled that a renderer draws. Components list themselves here.</summary>
public sealed class Stage
{
    public List<Camera> Cameras { get; } = [];
    public List<MeshRenderer> Meshes { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<QuadRenderer> Quads { get; } = [];

    /// <summary>Drawn over the picture, in this order.</summary>
    public List<IOverlay> Overlays { get; } = [];
}

/// <summary>Something flat on the screen.</summary>
public interface IOverlay
{
    /// <summary>Positions are pixels from the bottom left.</summary>
    void Draw(QuadBatch batch);
}

/// <summary>
/// Unlit geometry in the world that is made anew for each picture: particles, lines, trails, labels. It is drawn after
/// the solid meshes, hidden by them, and hides nothing itself.
/// </summary>
public abstract class QuadRenderer : Component
{
    public abstract void Draw(QuadBatch batch, Camera camera);

    protected override void OnEnable() => World.Current.Stage.Quads.Add(this);

    protected override void OnDisable() => World.Current.Stage.Quads.Remove(this);
}

namespace Engine.Rendering;

/// <summary>A point light. It casts no shadow, and only the few nearest to the camera are drawn.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 8;

    protected override void OnEnable() => World.Current.Stage.Lights.Add(this);

    protected override void OnDisable() => World.Current.Stage.Lights.Remove(this);
}

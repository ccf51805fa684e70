namespace Engine.Core;

/// <summary>The surface that the game is drawn on, and how often the game wants it drawn.</summary>
public sealed class Display
{
    /// <summary>In pixels; set by the host.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>Pixels per density-independent unit; set by the host.</summary>
    public float Density { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;
    public bool VerticalSync { get; set; }
}

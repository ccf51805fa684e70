namespace Engine.UI;

/// <summary>
/// The root of a tree of UI on the screen, shown while it is enabled. A canvas below another is a root of its own and
/// inherits nothing from it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>This many units always fit the window; one of another shape has more along one side.</summary>
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Pixels per canvas unit.</summary>
    public static float ScaleFactor => ScaleFactorFor(World.Current.Display.Size);

    /// <summary>Pixels per canvas unit in a picture of this size.</summary>
    internal static float ScaleFactorFor(Vector2 size)
    {
        var scale = Vector2.Max(size, Vector2.One) / ReferenceSize;
        return MathF.Min(scale.X, scale.Y);
    }

    /// <summary>Higher is in front; among equals, the one created later.</summary>
    public int SortOrder { get; init; }

    protected override void Awake() => World.Current.UI.Add(this);

    protected override void OnDestroy() => World.Current.UI.Remove(this);
}

/// <summary>Settings for its node and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False disables the controls, which still block the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Nothing of its node or below is drawn or hit outside its rectangle. For screen canvases only.</summary>
public sealed class ClipArea : Component;

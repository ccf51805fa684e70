namespace Engine.UI;

/// <summary>The screen canvases of one world: draws them, routes input to them and answers what lies where.</summary>
public sealed class ScreenUI : IOverlay
{
    /// <summary>Where a control is tried, as fractions of its rectangle: something small may cover its middle.</summary>
    private static readonly Vector2[] probes =
    [
        new(0.5f, 0.5f),
        new(0.25f, 0.25f),
        new(0.75f, 0.75f),
        new(0.25f, 0.75f),
        new(0.75f, 0.25f),
    ];

    private readonly List<Canvas> backToFront = [];
    private readonly PointerRouter pointers;
    private readonly ShortcutRouter shortcuts;

    internal ScreenUI()
    {
        pointers = new PointerRouter(this);
        shortcuts = new ShortcutRouter(this);
    }

    public static ScreenUI Current => World.Current.UI;

    /// <summary>The field that takes the keyboard; meanwhile keys press nothing.</summary>
    public InputField? FocusedField { get; internal set; }

    internal GlyphAtlas Glyphs { get; } = new();

    /// <summary>Every running control, reachable or not.</summary>
    internal List<Selectable> Controls { get; } = [];

    /// <summary>The frontmost node that blocks the pointer at a pixel.</summary>
    public Node? HitTest(Vector2 pixel)
    {
        for (int i = backToFront.Count - 1; i >= 0; i--)
        {
            if (HitTester.Frontmost(backToFront[i], pixel) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Everything of one canvas that blocks the pointer at a pixel, front first.</summary>
    public List<Node> HitTestAll(Canvas canvas, Vector2 pixel)
    {
        var hits = new List<Node>();
        HitTester.Frontmost(canvas, pixel, hits);
        return hits;
    }

    /// <summary>Also true in the frame in which a touch has dismissed what it was over.</summary>
    public bool IsTouchOverUI(int touchId) => pointers.IsOverUI(touchId);

    /// <summary>A pixel at which a press would reach the control now, if there is one.</summary>
    public Vector2? FindPressPoint(Selectable control)
    {
        if (!control.IsRunning || !control.IsInteractable)
            return null;
        var bounds = Placement.Of(control.Node).VisibleBounds;
        var window = new Rect(Vector2.Zero, World.Current.Display.Size);
        foreach (var probe in probes)
        {
            var pixel = bounds.Min + bounds.Size * probe;
            if (window.Contains(pixel) && Handlers.Nearest<IPressHandler>(HitTest(pixel)) == control.Node)
                return pixel;
        }
        return null;
    }

    /// <summary>Keys work a control only while a pointer could, so whatever covers it blocks both.</summary>
    public bool TakesKeys(Selectable control) => FocusedField is null && FindPressPoint(control) is not null;

    public List<ReachableControl> ReachableControls()
    {
        var reachable = new List<ReachableControl>();
        foreach (var control in Controls)
        {
            if (FindPressPoint(control) is { } point)
                reachable.Add(new ReachableControl(control, control.Node.ScreenRect, point));
        }
        return reachable;
    }

    /// <summary>The labels that are drawn within the window, back to front; others may cover them.</summary>
    public List<Label> VisibleLabels()
    {
        var window = new Rect(Vector2.Zero, World.Current.Display.Size);
        return backToFront
            .Where(canvas => canvas.IsRunning)
            .SelectMany(canvas =>
                canvas.Node.GetAllInChildren<Label>().Where(label => label.Node.GetInParent<Canvas>() == canvas)
            )
            .Where(label =>
                label is { IsRunning: true, Color.A: > 0, Text.Length: > 0 }
                && Placement.Of(label.Node) is { Alpha: > 0, VisibleBounds: { Size: { X: > 0, Y: > 0 } } bounds }
                && bounds.Overlaps(window)
            )
            .ToList();
    }

    public void Draw(QuadBatch batch)
    {
        var screen = Placement.Screen;
        var surface = new CanvasSurface(batch, Matrix4x4.Identity, IsScreen: true);
        foreach (var canvas in backToFront)
        {
            if (canvas.IsRunning)
                surface.DrawTree(canvas.Node, screen.Enter(canvas.Node));
        }
        batch.Clip = null;
    }

    internal void Add(Canvas canvas) =>
        backToFront.Insert(backToFront.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => backToFront.Remove(canvas);

    internal void BeginFrame(InputState input)
    {
        Glyphs.BeginFrame(Canvas.ScaleFactor);
        pointers.Route(input);
        shortcuts.Route(input);
    }
}

/// <param name="Point">A pixel at which a press reaches it.</param>
public readonly record struct ReachableControl(Selectable Control, Rect Rect, Vector2 Point)
{
    public string Name => Control.Node.Name;
}

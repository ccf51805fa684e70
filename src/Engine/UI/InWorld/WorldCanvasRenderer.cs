namespace Engine.UI;

/// <summary>
/// Draws all world canvases, far to near. Those that don't overlap on the screen may be drawn in any order, so their
/// quads are gathered by texture: a crowd's labels and bars take a few draw calls rather than a few each.
/// </summary>
internal sealed class WorldCanvasRenderer : QuadRenderer
{
    /// <summary>The share of a canvas's greatest distance at which it begins to fade.</summary>
    private const float FadeStart = 0.8f;

    private static readonly WorldStatic<WorldCanvasRenderer?> instance = new();

    private readonly QuadBatch scratch = new();
    private readonly List<(WorldCanvas Canvas, float Depth)> inFront = [];
    private readonly List<(Rect Area, int LastPass)> drawn = [];

    /// <summary>Each holds quads of one texture; only the first <see cref="passCount"/> are in use.</summary>
    private readonly List<QuadBatch> passes = [];
    private int passCount;

    public static WorldCanvasRenderer? Existing => instance.Value;

    public static WorldCanvasRenderer Shared => instance.Value ??= AddToWorld();

    public List<WorldCanvas> Canvases { get; } = [];

    public override void Draw(QuadBatch batch, Camera camera)
    {
        SortByDepth(camera);
        drawn.Clear();
        passCount = 0;
        foreach (var (canvas, depth) in inFront)
        {
            float fade = 1 - Mathf.InverseLerp(canvas.MaxDistance * FadeStart, canvas.MaxDistance, depth);
            var placement = canvas.Placement;
            scratch.Clear();
            new CanvasSurface(scratch, canvas.ToWorld(camera), IsScreen: false).DrawTree(
                canvas.Node,
                placement with
                {
                    Alpha = placement.Alpha * fade,
                }
            );
            var area = ScreenArea(camera);
            if (area.Overlaps(new Rect(Vector2.Zero, camera.ViewSize)))
                ShareOut(area);
        }

        for (int i = 0; i < passCount; i++)
            Copy(passes[i], passes[i].Runs[0], batch);
    }

    private static WorldCanvasRenderer AddToWorld()
    {
        var renderer = World.Current.Scenes.Persistent.Add(new WorldCanvasRenderer());

        // Every camera calls it; each canvas's own layer decides which of them see that canvas.
        renderer.Node.Layer = Layers.All;
        return renderer;
    }

    private static void Copy(QuadBatch from, QuadRun run, QuadBatch to)
    {
        var vertices = from.Vertices.Slice(run.FirstQuad * 4, run.QuadCount * 4);
        for (int i = 0; i < vertices.Length; i += 4)
            to.Add(run.Texture, vertices[i], vertices[i + 1], vertices[i + 2], vertices[i + 3]);
    }

    private void SortByDepth(Camera camera)
    {
        inFront.Clear();
        foreach (var canvas in Canvases)
        {
            float depth = camera.WorldToScreen(canvas.Node.Position).Z;
            if (depth > camera.Near && depth < canvas.MaxDistance && canvas.IsSeenBy(camera))
                inFront.Add((canvas, depth));
        }
        inFront.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    /// <summary>Around the quads in <see cref="scratch"/>.</summary>
    private Rect ScreenArea(Camera camera)
    {
        var area = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in scratch.Vertices)
        {
            var point = camera.WorldToScreen(vertex.Position);
            if (point.Z <= 0)
                return new Rect(Vector2.Zero, camera.ViewSize);
            area = new Rect(Vector2.Min(area.Min, point.AsVector2()), Vector2.Max(area.Max, point.AsVector2()));
        }
        return area;
    }

    /// <summary>Puts each run of <see cref="scratch"/> into the earliest pass that keeps it over what it covers.</summary>
    private void ShareOut(Rect area)
    {
        int pass = 0;
        foreach (var farther in drawn)
        {
            if (farther.Area.Overlaps(area))
                pass = Math.Max(pass, farther.LastPass);
        }
        foreach (var run in scratch.Runs)
        {
            while (pass < passCount && passes[pass].Runs[0].Texture != run.Texture)
                pass++;
            if (pass == passCount)
                OpenPass();
            Copy(scratch, run, passes[pass]);
        }
        drawn.Add((area, pass));
    }

    private void OpenPass()
    {
        if (passCount == passes.Count)
            passes.Add(new QuadBatch());
        passes[passCount++].Clear();
    }
}

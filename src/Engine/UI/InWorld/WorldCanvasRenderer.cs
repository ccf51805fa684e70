using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// Draws all world canvases, far to near. Those that don't overlap on the screen may be drawn in any order, so their
/// quads are gathered by texture: a crowd's labels and bars take a few draw calls rather than a few each.
/// </summary>
internal sealed class WorldCanvasRenderer : QuadRenderer
{
    /// <summary>The share of a canvas's greatest distance at which it begins to fade.</summary>
    private const float FadeStart = 0.8f;

    /// <summary>The multiple of a canvas's least distance at which it is wholly shown again.</summary>
    private const float NearFadeEnd = 1.5f;

    /// <summary>Seconds for a canvas to give way wholly, or to come back.</summary>
    private const float GivingWayTime = 0.25f;

    /// <summary>Screen UI units kept clear around a canvas that gives way; twice as many before one comes back.</summary>
    private const float Gap = 6;

    /// <summary>
    /// A canvas that isn't giving way counts as this share nearer than it is, so that two at about the same depth don't
    /// keep taking each other's place.
    /// </summary>
    private const float Hold = 0.1f;

    /// <summary>A nearer canvas that is faded no further than this hides what gives way to it wholly.</summary>
    private const float Covering = 0.4f;

    private static readonly WorldStatic<WorldCanvasRenderer?> instance = new();

    /// <summary>The quads of every canvas in front, far to near.</summary>
    private readonly QuadBatch gathered = new();

    private readonly List<Entry> inFront = [];
    private readonly List<(float Key, int Index)> givingWay = [];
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
        Gather(camera);
        GiveWay(camera);

        drawn.Clear();
        passCount = 0;
        var screen = new Rect(Vector2.Zero, camera.ViewSize);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(inFront))
        {
            if (entry.QuadCount > 0 && entry.Canvas.Shown > 0 && entry.Area.Overlaps(screen))
                ShareOut(entry);
        }

        for (int i = 0; i < passCount; i++)
            Copy(passes[i], passes[i].Runs[0], batch, alpha: 1);
    }

    private static WorldCanvasRenderer AddToWorld()
    {
        var renderer = World.Current.Scenes.Persistent.Add(new WorldCanvasRenderer());

        // Every camera calls it; each canvas's own layer decides which of them see that canvas.
        renderer.Node.Layer = Layers.All;
        return renderer;
    }

    private static void Copy(QuadBatch from, QuadRun run, QuadBatch to, float alpha)
    {
        var vertices = from.Vertices.Slice(run.FirstQuad * 4, run.QuadCount * 4);
        for (int i = 0; i < vertices.Length; i += 4)
        {
            if (alpha >= 1)
                to.Add(run.Texture, vertices[i], vertices[i + 1], vertices[i + 2], vertices[i + 3]);
            else
            {
                to.Add(
                    run.Texture,
                    Faded(vertices[i], alpha),
                    Faded(vertices[i + 1], alpha),
                    Faded(vertices[i + 2], alpha),
                    Faded(vertices[i + 3], alpha)
                );
            }
        }
    }

    /// <summary>Colours are premultiplied, so every channel scales alike.</summary>
    private static QuadVertex Faded(in QuadVertex vertex, float alpha)
    {
        uint color = vertex.Color;
        uint faded = 0;
        for (int shift = 0; shift < 32; shift += 8)
            faded |= (uint)MathF.Round(((color >> shift) & 0xFF) * alpha) << shift;
        return vertex with { Color = faded };
    }

    private void SortByDepth(Camera camera)
    {
        inFront.Clear();
        foreach (var canvas in Canvases)
        {
            float depth = camera.WorldToScreen(canvas.Node.Position).Z;
            if (depth > camera.Near && depth < canvas.MaxDistance && canvas.IsSeenBy(camera))
                inFront.Add(new Entry { Canvas = canvas, Depth = depth });
        }
        inFront.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    /// <summary>Draws every canvas into <see cref="gathered"/> and finds where it lies on the screen.</summary>
    private void Gather(Camera camera)
    {
        gathered.Clear();
        foreach (ref var entry in CollectionsMarshal.AsSpan(inFront))
        {
            var canvas = entry.Canvas;
            float near = canvas.MinDistance;
            entry.Fade =
                (1 - Mathf.InverseLerp(canvas.MaxDistance * FadeStart, canvas.MaxDistance, entry.Depth))
                * (near > 0 ? Mathf.InverseLerp(near, near * NearFadeEnd, entry.Depth) : 1);
            var placement = canvas.Placement;
            entry.FirstQuad = gathered.Vertices.Length / 4;
            new CanvasSurface(gathered, canvas.ToWorld(camera, entry.Depth), IsScreen: false).DrawTree(
                canvas.Node,
                placement with
                {
                    Alpha = placement.Alpha * entry.Fade,
                }
            );
            entry.QuadCount = gathered.Vertices.Length / 4 - entry.FirstQuad;
            (entry.Area, entry.IsAcrossTheCamera) = ScreenArea(camera, entry);
        }
    }

    /// <summary>
    /// Near to far, each canvas that gives way fades towards what the nearer ones that it overlaps leave uncovered.
    /// </summary>
    private void GiveWay(Camera camera)
    {
        givingWay.Clear();
        var entries = CollectionsMarshal.AsSpan(inFront);
        for (int i = 0; i < entries.Length; i++)
        {
            var canvas = entries[i].Canvas;
            if (!canvas.GivesWay)
                canvas.Shown = 1;
            else if (entries[i].QuadCount > 0 && !entries[i].IsAcrossTheCamera)
                givingWay.Add((entries[i].Depth * (canvas.IsGivingWay ? 1 : 1 - Hold), i));
        }
        givingWay.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        float gap = Gap * Canvas.ScaleFactorFor(camera.ViewSize);
        long frame = Time.FrameCount;
        float step = Math.Min(Time.UnscaledDeltaTime, 0.1f) / GivingWayTime;
        for (int i = 0; i < givingWay.Count; i++)
        {
            ref var entry = ref entries[givingWay[i].Index];
            var canvas = entry.Canvas;
            float margin = canvas.IsGivingWay ? 2 * gap : gap;
            var area = new Rect(entry.Area.Min - new Vector2(margin), entry.Area.Max + new Vector2(margin));
            float target = 1;
            for (int j = 0; j < i; j++)
            {
                ref readonly var nearer = ref entries[givingWay[j].Index];
                if (nearer.Area.Overlaps(area))
                    target = Math.Min(target, 1 - Mathf.Clamp01(nearer.Fade * nearer.Canvas.Shown / Covering));
            }

            // One that has just come into view takes its place at once.
            if (canvas.ShownFrame < frame - 1)
                canvas.Shown = target;
            else if (canvas.ShownFrame < frame)
                canvas.Shown = Mathf.MoveTowards(canvas.Shown, target, step);
            canvas.ShownFrame = frame;
            canvas.IsGivingWay = target < 1;
        }
    }

    /// <summary>Around the entry's quads in <see cref="gathered"/>; the whole screen if some lie behind the camera.</summary>
    private (Rect Area, bool IsAcrossTheCamera) ScreenArea(Camera camera, in Entry entry)
    {
        var area = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in gathered.Vertices.Slice(entry.FirstQuad * 4, entry.QuadCount * 4))
        {
            var point = camera.WorldToScreen(vertex.Position);
            if (point.Z <= 0)
                return (new Rect(Vector2.Zero, camera.ViewSize), true);
            area = new Rect(Vector2.Min(area.Min, point.AsVector2()), Vector2.Max(area.Max, point.AsVector2()));
        }
        return (area, false);
    }

    /// <summary>Puts each run of the entry's quads into the earliest pass that keeps it over what it covers.</summary>
    private void ShareOut(in Entry entry)
    {
        int pass = 0;
        foreach (var farther in drawn)
        {
            if (farther.Area.Overlaps(entry.Area))
                pass = Math.Max(pass, farther.LastPass);
        }
        int end = entry.FirstQuad + entry.QuadCount;
        foreach (var run in gathered.Runs)
        {
            int first = Math.Max(run.FirstQuad, entry.FirstQuad);
            int last = Math.Min(run.FirstQuad + run.QuadCount, end);
            if (first >= last)
                continue;
            while (pass < passCount && passes[pass].Runs[0].Texture != run.Texture)
                pass++;
            if (pass == passCount)
                OpenPass();
            Copy(gathered, run with { FirstQuad = first, QuadCount = last - first }, passes[pass], entry.Canvas.Shown);
        }
        drawn.Add((entry.Area, pass));
    }

    private void OpenPass()
    {
        if (passCount == passes.Count)
            passes.Add(new QuadBatch());
        passes[passCount++].Clear();
    }

    private struct Entry
    {
        public WorldCanvas Canvas;
        public float Depth;

        /// <summary>By distance.</summary>
        public float Fade;

        public int FirstQuad;
        public int QuadCount;

        /// <summary>In screen pixels.</summary>
        public Rect Area;

        /// <summary>Whether some of it lies behind the camera, so that it has no one place on the screen.</summary>
        public bool IsAcrossTheCamera;
    }
}

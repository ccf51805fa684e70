namespace Engine.UI;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top; the sprite's border is ignored.</summary>
    Radial,
}

/// <summary>A sprite, or without one a plain rectangle. It blocks the pointer unless told not to.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = Mathf.Clamp01(value);
    } = 1;

    private Rect Uv => Sprite?.Uv ?? Rect.Unit;

    protected internal override void Draw(in CanvasSurface surface, in Placement placement)
    {
        uint tint = QuadBatch.Tint(Color.WithAlpha(Color.A * placement.Alpha));
        var rect = Fitted(placement.Rect);
        if (FillMode == FillMode.Radial && FillAmount < 1)
            DrawSector(surface, placement, rect, tint);
        else
            DrawSlices(surface, placement, rect, tint);
    }

    private Rect Fitted(Rect rect)
    {
        if (!PreserveAspect || Sprite is null)
            return rect;
        var shape = Vector2.Abs(Sprite.Texture.Size * Uv.Size);
        var room = rect.Size / shape;
        var half = shape * MathF.Min(room.X, room.Y) / 2;
        return new Rect(rect.Center - half, rect.Center + half);
    }

    private void DrawSlices(in CanvasSurface surface, in Placement placement, Rect rect, uint tint)
    {
        var border = Sprite?.Border ?? Vector4.Zero;
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        var texel = Vector2.One / (Sprite?.Texture.Size ?? Vector2.One);

        // In a rectangle too small for them the borders shrink alike, so that round corners stay round.
        var room = rect.Size / Vector2.Max(low + high, new Vector2(Vectors.Epsilon));
        float unitsPerTexel = MathF.Min(1 / (Sprite?.Resolution ?? 1), MathF.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> cuts =
        [
            rect.Min,
            rect.Min + low * unitsPerTexel,
            rect.Max - high * unitsPerTexel,
            rect.Max,
        ];
        ReadOnlySpan<Vector2> uvCuts = [Uv.Min, Uv.Min + low * texel, Uv.Max - high * texel, Uv.Max];
        var filled =
            rect.Min + rect.Size * (FillMode == FillMode.Vertical ? new(1, FillAmount) : new Vector2(FillAmount, 1));

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var whole = Cell(cuts, column, row);
                var shown = whole with { Max = Vector2.Min(whole.Max, filled) };
                if (shown.Size is not { X: > 0, Y: > 0 })
                    continue;
                var uv = Cell(uvCuts, column, row);
                uv = uv with { Max = uv.Min + uv.Size * shown.Size / whole.Size };
                surface.Quad(placement, Sprite?.Texture, shown, uv, tint);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>One quad per quarter: the centre, the quarter's start, its corner and its end.</summary>
    private void DrawSector(in CanvasSurface surface, in Placement placement, Rect rect, uint tint)
    {
        const float quarter = 0.25f;
        Span<QuadVertex> corners = stackalloc QuadVertex[4];
        corners[0] = surface.Vertex(placement, rect.Center, Uv.Center, tint);
        for (float start = 0; start < FillAmount; start += quarter)
        {
            for (int i = 0; i < 3; i++)
            {
                var point = EdgePoint(MathF.Min(start + i * quarter / 2, FillAmount));
                corners[i + 1] = surface.Vertex(
                    placement,
                    rect.Min + rect.Size * point,
                    Uv.Min + Uv.Size * point,
                    tint
                );
            }
            surface.Batch.Add(Sprite?.Texture, corners[0], corners[1], corners[2], corners[3]);
        }
    }

    /// <summary>Where a clock hand at that many turns leaves the unit square.</summary>
    private static Vector2 EdgePoint(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}

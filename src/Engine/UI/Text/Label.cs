namespace Engine.UI;

/// <summary>Text in its node's rectangle. Lengths are in canvas units. Nothing is measured until it is drawn.</summary>
public sealed class Label : Graphic
{
    /// <summary>The em in pixels of text in the world, whose size on the screen changes all the time.</summary>
    private const int WorldGlyphSize = 64;

    /// <summary>A pop-in's overshoot stretches the glyphs this far rather than have larger ones painted.</summary>
    private const float ToleratedStretch = 1.2f;

    /// <summary>Up to this em in pixels, whole-pixel steps would make the gaps between letters visibly uneven.</summary>
    private const float SmallGlyphSize = 32;

    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }
    public bool ShrinksToFit { get; set; }

    /// <summary>Whether colour tags are obeyed.</summary>
    public bool IsRich { get; set; } = true;

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Zero casts no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.35f);

    /// <summary>The size of the text as it is laid out now.</summary>
    public Vector2 MeasureText()
    {
        LayOut(Node.LayoutSize);
        return layout.Size;
    }

    protected internal override void Draw(in CanvasSurface surface, in Placement placement)
    {
        if (Text.Length == 0)
            return;
        LayOut(placement.Rect.Size);
        float pixels = surface.IsScreen ? ScreenGlyphSize(placement) : WorldGlyphSize;
        float spread = ToQuarters(OutlineWidth / FontSize * pixels);
        var plain = new GlyphKey(Typeface.Bold, default, pixels, Spread: 0);
        var grown = plain with { Spread = spread };

        if (ShadowOffset != Vector2.Zero)
            DrawLayer(surface, placement, grown, ShadowColor, ShadowOffset);
        if (spread > 0)
            DrawLayer(surface, placement, grown, OutlineColor);
        DrawLayer(surface, placement, plain, flatColor: null);
    }

    private void LayOut(Vector2 room)
    {
        // A rectangle that only moves must not count as changed because its size rounds differently.
        room = Vector2.Round(room);

        // An endless outline would spoil the atlas for every other label.
        float outlineShare = FontSize > 0 ? OutlineWidth / FontSize : 0;
        layout.Update(new TextRequest(Text, IsRich, Typeface.Bold, FontSize, outlineShare, room, Wraps, ShrinksToFit));
    }

    /// <summary>Painted for the label at rest, or a power of two above, so that a scale tween needs few new glyphs.</summary>
    private float ScreenGlyphSize(in Placement placement)
    {
        float scale = Canvas.ScaleFactor;
        float stretch = placement.ToSurface.Y.Length() / scale;
        if (stretch > ToleratedStretch)
            scale *= MathF.Pow(2, MathF.Ceiling(MathF.Log2(stretch / ToleratedStretch)));
        return Math.Clamp(ToQuarters(layout.FontSize * scale), 1, GlyphAtlas.LargestSize);
    }

    private void DrawLayer(
        in CanvasSurface surface,
        in Placement placement,
        GlyphKey style,
        Color? flatColor,
        Vector2 offset = default
    )
    {
        var atlas = World.Current.UI.Glyphs;
        float em = layout.FontSize;
        bool snaps = surface.IsScreen && IsAtRest(placement.ToSurface);
        for (int row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var pen = LineStart(placement.Rect, row) + offset;
            for (int i = line.Start; i < line.End; pen.X += layout.Advance(i++) * em)
            {
                var letter = layout.Letters[i];
                if (char.IsWhiteSpace(letter.Character))
                    continue;
                var (origin, shift) = snaps ? OnPixelGrid(pen, placement, style.Size) : (pen, 0);
                var glyph = atlas[style with { Character = letter.Character, Shift = shift }];
                var color = flatColor ?? letter.Color ?? Color.WithAlpha(1);
                uint tint = QuadBatch.Tint(color.WithAlpha(color.A * Color.A * placement.Alpha));
                var rect = new Rect(origin + glyph.Extent.Min * em, origin + glyph.Extent.Max * em);
                surface.Quad(placement, glyph.Page, rect, glyph.Uv, tint);
            }
        }
    }

    /// <summary>Capitals are centred in their line, so that one centred line looks centred.</summary>
    private Vector2 LineStart(Rect rect, int row)
    {
        float em = layout.FontSize;
        var corner = rect.Min + (rect.Size - layout.Size with { X = layout.Lines[row].Width * em }) * Alignment;
        float baseline = (layout.Lines.Count - row - 0.5f) * TextLayout.LineHeight - Typeface.CapHeight / 2;
        return corner + new Vector2(0, baseline * em);
    }

    /// <summary>Only then do glyphs go on whole pixels: turning or scaling text would shiver.</summary>
    private static bool IsAtRest(in Matrix3x2 toScreen) =>
        toScreen.M12 == 0
        && Vector2.Distance(new(toScreen.M11, toScreen.M22), new(Canvas.ScaleFactor)) < Vectors.Epsilon;

    /// <summary>Rounds within the label first, so that the letters of a sliding label keep their gaps.</summary>
    private static (Vector2 Origin, float Shift) OnPixelGrid(Vector2 pen, in Placement placement, float glyphSize)
    {
        var (scale, pivot) = (placement.ToSurface.M11, placement.ToSurface.Translation);
        float x = glyphSize <= SmallGlyphSize ? ToQuarters(pen.X * scale) : MathF.Round(pen.X * scale);
        var pixel = new Vector2(MathF.Floor(x), MathF.Round(pen.Y * scale));
        return ((pixel + Vector2.Round(pivot) - pivot) / scale, x - pixel.X);
    }

    private static float ToQuarters(float pixels) => MathF.Round(pixels * 4) / 4;
}

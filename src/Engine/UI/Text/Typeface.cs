/*
 * Loads a font from the assembly's resources and answers, per character or pair, how wide, how
 * large and how closely set the glyphs are. Measure and Kerning look in their caches first and
 * fall back on ReadMetrics and ReadKerning, which measure with a short-lived font. Results are in
 * ems, so callers multiply them by their own size.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.UI;

/// <summary>The embedded typeface, loaded on first use and shared by all worlds.</summary>
public sealed class Typeface
{
    /// <summary>The height of capitals and digits, in ems.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256;

    private readonly Lazy<SKTypeface> outlines;
    private readonly ConcurrentDictionary<char, GlyphMetrics> metrics = new();
    private readonly Lazy<KerningTable> kerningTable;
    private readonly ConcurrentDictionary<(char Left, char Right), float> kerning = new();

    private Typeface(string file)
    {
        // Nothing is read here: the first use of outlines loads the file, and the first kerning
        // lookup loads it too if need be.
        outlines = new(() => Load(file));
        kerningTable = new(() => new KerningTable(outlines.Value.GetTableData(KerningTable.Tag)));
    }

    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    /// <summary> The caller disposes of it.</summary>
    internal SKFont CreateFont(float size) =>
        new(outlines.Value, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    /// <summary>
    /// Threads that miss at once may both measure, but one result is kept. Passing this as an
    /// argument spares a closure on each call.
    /// </summary>
    internal GlyphMetrics Measure(char character) =>
        metrics.GetOrAdd(character, static (character, face) => face.ReadMetrics(character), this);

    /// <summary>What is added to the gap between two characters, in ems.</summary>
    internal float Kerning(char left, char right) =>
        kerning.GetOrAdd((left, right), static (pair, face) => face.ReadKerning(pair.Left, pair.Right), this);

    private static SKTypeface Load(string file)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(file)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    private float ReadKerning(char left, char right)
    {
        using var font = CreateFont(MeasuringSize);
        // The cast prevents integer division, which would turn nearly all kerning into 0: -80
        // units at 2048 per em are about -0.039.
        return kerningTable.Value.Between(font.GetGlyph(left), font.GetGlyph(right)) / (float)outlines.Value.UnitsPerEm;
    }

    private GlyphMetrics ReadMetrics(char character)
    {
        using var font = CreateFont(MeasuringSize);
        float advance = font.GetGlyphWidths([font.GetGlyph(character)], out var bounds)[0];
        var ink = bounds[0];
        // Skia's Y grows downwards, so the negated bottom becomes the minimum: ink from -186 to 0
        // becomes 0 to 0.727.
        return new GlyphMetrics(
            advance / MeasuringSize,
            new Rect(
                new Vector2(ink.Left, -ink.Bottom) / MeasuringSize,
                new Vector2(ink.Right, -ink.Top) / MeasuringSize
            )
        );
    }
}

/// <summary>In ems, from the pen's place on the baseline.</summary>
internal readonly record struct GlyphMetrics(float Advance, Rect Ink);

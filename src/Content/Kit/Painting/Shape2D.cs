using SkiaSharp;

namespace Content.Kit.Painting;

/// <summary>
/// An outline to paint, with y pointing down. <c>|</c> joins two shapes, <c>&amp;</c> keeps their overlap and
/// <c>-</c> cuts the second out of the first.
/// </summary>
public sealed class Shape2D(SKPath path)
{
    internal SKPath Skia { get; } = path;

    public float Left => Skia.TightBounds.Left;
    public float Top => Skia.TightBounds.Top;
    public float Right => Skia.TightBounds.Right;
    public float Bottom => Skia.TightBounds.Bottom;

    /// <summary>From SVG path data, such as <c>"M0 0 L10 0 Q10 10 0 10 Z"</c>.</summary>
    public static Shape2D Path(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not path data: {data}", nameof(data)));

    public static Shape2D Box(float left, float top, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    public static Shape2D Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape2D Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>An open arc; degrees run clockwise from the right.</summary>
    public static Shape2D Arc(float x, float y, float radius, float from, float sweep) =>
        Build(path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), from, sweep));

    public static Shape2D Line(float x1, float y1, float x2, float y2) =>
        Polygon([new(x1, y1), new(x2, y2)], closed: false);

    public static Shape2D Polygon(IEnumerable<Vector2> points, bool closed = true) =>
        Build(path => path.AddPoly(points.Select(point => (SKPoint)point).ToArray(), closed));

    /// <summary>With one point straight up.</summary>
    public static Shape2D Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(
            Enumerable
                .Range(0, points * 2)
                .Select(corner =>
                {
                    var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
                    return new Vector2(x, y) + new Vector2(sin, -cos) * (corner % 2 == 0 ? outer : inner);
                })
        );

    public static Shape2D operator |(Shape2D a, Shape2D b) => a.Combined(b, SKPathOp.Union);

    public static Shape2D operator &(Shape2D a, Shape2D b) => a.Combined(b, SKPathOp.Intersect);

    public static Shape2D operator -(Shape2D a, Shape2D b) => a.Combined(b, SKPathOp.Difference);

    /// <summary>Evenly spaced points along the first outline, about <paramref name="step"/> apart.</summary>
    public Vector2[] Trace(float step)
    {
        using var measure = new SKPathMeasure(Skia, forceClosed: true, resScale: 20);
        var points = new Vector2[(int)MathF.Round(measure.Length / step)];
        for (int i = 0; i < points.Length; i++)
            points[i] = measure.GetPosition(measure.Length * i / points.Length);
        return points;
    }

    public Shape2D Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Clockwise about a point.</summary>
    public Shape2D Turned(float degrees, float x = 0, float y = 0) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape2D Scaled(float factor, float x = 0, float y = 0) =>
        Transformed(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>Left and right swapped about a vertical line.</summary>
    public Shape2D Mirrored(float x) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>The area that a round pen covers along this outline.</summary>
    public Shape2D Stroked(float width)
    {
        const float precision = 8;
        using var pen = new SKPaint();
        MakePen(pen, width);
        return new(pen.GetFillPath(Skia, precision));
    }

    /// <summary>Wider all round, with rounded corners; a negative amount shrinks it.</summary>
    public Shape2D Grown(float amount) => amount >= 0 ? this | Stroked(amount * 2) : this - Stroked(-amount * 2);

    internal static void MakePen(SKPaint paint, float width) =>
        (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (
            SKPaintStyle.Stroke,
            width,
            SKStrokeCap.Round,
            SKStrokeJoin.Round
        );

    private static Shape2D Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }

    private Shape2D Combined(Shape2D other, SKPathOp operation) =>
        new(Skia.Op(other.Skia, operation) ?? throw new InvalidOperationException("The shapes can't be combined."));

    private Shape2D Transformed(SKMatrix matrix)
    {
        var moved = new SKPath(Skia);
        moved.Transform(matrix);
        return new(moved);
    }
}

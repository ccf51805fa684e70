using SkiaSharp;

namespace Content.Kit.Painting;

/// <summary>Paints shapes onto one picture. The origin is its top left corner and y points down.</summary>
public sealed class Painter(SKCanvas canvas, float width, float height)
{
    public float Width { get; } = width;
    public float Height { get; } = height;

    /// <summary>The whole picture.</summary>
    public Shape2D Sheet => Shape2D.Box(0, 0, Width, Height);

    public void Fill(Brush brush) => Fill(Sheet, brush);

    /// <param name="blur">Softens the edge, for shadows, glows and stains.</param>
    public void Fill(Shape2D shape, Brush brush, float blur = 0)
    {
        using var paint = brush.ToPaint();
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = softness;
        canvas.DrawPath(shape.Skia, paint);
    }

    /// <summary>Draws along the outline with a round pen.</summary>
    public void Stroke(Shape2D shape, Brush brush, float width)
    {
        using var paint = brush.ToPaint();
        Shape2D.MakePen(paint, width);
        canvas.DrawPath(shape.Skia, paint);
    }

    /// <summary>A filled shape with a line around its outside.</summary>
    public void Outlined(Shape2D shape, Brush fill, Brush line, float thickness)
    {
        Stroke(shape, line, thickness * 2);
        Fill(shape, fill);
    }

    /// <summary>Keeps the painting inside a shape until the scope is disposed.</summary>
    public IDisposable Inside(Shape2D shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Skia, antialias: true);
        return scope;
    }

    /// <summary>Moves the origin, then turns clockwise and scales about it, until the scope is disposed.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Repeats a drawing on all sides, so that what crosses an edge of a repeating texture comes back opposite.</summary>
    public void Wrapped(Action draw)
    {
        for (var row = -1; row <= 1; row++)
        for (var column = -1; column <= 1; column++)
        {
            using (At(column * Width, row * Height))
                draw();
        }
    }
}

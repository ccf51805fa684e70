namespace Engine.Effects;

/// <summary>A ribbon through points in the world, turned to face the camera.</summary>
public class LineRenderer : QuadRenderer
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Its middle row is laid across the ribbon, which gives it soft edges.</summary>
    public Sprite? Sprite { get; set; }

    public override void Draw(QuadBatch batch, Camera camera)
    {
        if (Points.Count < 2)
            return;
        var previous = CrossSection(0, camera);
        for (int i = 1; i < Points.Count; i++)
        {
            var next = CrossSection(i, camera);
            batch.Add(Sprite?.Texture, previous.Left, next.Left, next.Right, previous.Right);
            previous = next;
        }
    }

    /// <summary>Scales the width and the opacity at a point.</summary>
    private protected virtual float StrengthAt(int index) => 1;

    private (QuadVertex Left, QuadVertex Right) CrossSection(int index, Camera camera)
    {
        var point = Points[index];
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        float strength = StrengthAt(index);
        var side = Vector3.Cross(along, point - camera.Node.Position).Normalized() * (Width * strength / 2);
        uint tint = QuadBatch.Tint(Color.WithAlpha(Color.A * strength));
        var uv = Sprite?.Uv ?? Rect.Unit;
        return (
            new(point - side, new(uv.Min.X, uv.Center.Y), tint),
            new(point + side, new(uv.Max.X, uv.Center.Y), tint)
        );
    }
}

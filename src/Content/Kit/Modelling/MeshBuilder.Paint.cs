namespace Content.Kit.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>What baked shade multiplies a colour by at its deepest: cool, so that it never looks like dirt.</summary>
    private static readonly Color DeepShade = new(0.74f, 0.68f, 0.76f);

    private Color color = Color.White;
    private Color tint = Color.White;
    private Func<Vector3, Color>? colorAt;
    private Func<Vector3, float>? swayAt;
    private float gloss;
    private float glow;
    private byte? bone;
    private float groundLevel;
    private float groundShadeHeight;
    private bool isFaceted;
    private bool isTwoSided;

    /// <summary>A fresh coat: gloss and glow, 0 to 1, go back to 0 unless given.</summary>
    public MeshBuilder Paint(Color color, float gloss = 0, float glow = 0)
    {
        var pen = Copy();
        (pen.color, pen.colorAt, pen.gloss, pen.glow) = (color, null, gloss, glow);
        return pen;
    }

    public MeshBuilder Paint(uint rgb, float gloss = 0, float glow = 0) => Paint(Color.Hex(rgb), gloss, glow);

    /// <summary>Colours each vertex by where it is, measured from where the pen stands now.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt, float gloss = 0, float glow = 0)
    {
        var pen = Paint(Color.White, gloss, glow);
        pen.colorAt = FromHere(colorAt);
        return pen;
    }

    /// <summary>Blends between two colours over a range of heights, measured from where the pen stands now.</summary>
    public MeshBuilder Gradient(Color bottom, Color top, float fromY, float toY, float gloss = 0, float glow = 0) =>
        Paint(point => Color.Lerp(bottom, top, Mathf.InverseLerp(fromY, toY, point.Y)), gloss, glow);

    /// <summary>Multiplies every later colour, stamped ones too.</summary>
    public MeshBuilder Tint(Color factor) => With(pen => pen.tint *= factor);

    /// <summary>Bakes shade into whatever is within <paramref name="height"/> of the level where the pen stands now.</summary>
    public MeshBuilder Grounded(float height = 1) =>
        With(pen => (pen.groundLevel, pen.groundShadeHeight) = (pose.M42, height));

    /// <summary>How far the wind moves what follows, 0 to 1.</summary>
    public MeshBuilder Sway(float amount) => With(pen => pen.swayAt = _ => amount);

    /// <summary>Sway by position, measured from where the pen stands now.</summary>
    public MeshBuilder Sway(Func<Vector3, float> amountAt) => With(pen => pen.swayAt = FromHere(amountAt));

    public MeshBuilder Bone(int index) => With(pen => pen.bone = checked((byte)index));

    /// <summary>Flat faces with sharp edges, for folded paper and cut stone.</summary>
    public MeshBuilder Faceted() => With(pen => pen.isFaceted = true);

    /// <summary>Gives every face a back, for cloth and open shells.</summary>
    public MeshBuilder TwoSided() => With(pen => pen.isTwoSided = true);

    private static byte ToByte(float amount) => (byte)(Mathf.Clamp01(amount) * 255 + 0.5f);

    private static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    private Func<Vector3, T> FromHere<T>(Func<Vector3, T> valueAt)
    {
        var toLocal = Inverse(pose);
        return point => valueAt(Vector3.Transform(point, toLocal));
    }

    private Color Shaded(Color paint, Vector3 position)
    {
        if (groundShadeHeight <= 0)
            return paint * tint;
        return paint
            * tint
            * Color.Lerp(DeepShade, Color.White, Mathf.Clamp01((position.Y - groundLevel) / groundShadeHeight));
    }
}

using Content.Kit.Modelling;

namespace Content.Kit.Characters;

/// <summary>The pens that a costume is drawn with, each on its bone, and the garments that costumes share.</summary>
/// <param name="roundness">Multiplies the sides of every round shape of a detailed figure.</param>
internal sealed class Tailor(MeshBuilder figure, float roundness)
{
    /// <summary>In the space of <see cref="Head"/> the head is a ball of this radius.</summary>
    public const float HeadRadius = 0.46f;

    public const float Lacquer = 0.55f;
    public const uint Cream = 0xFFF6E4;
    public const uint Ink = 0x33232F;
    public const uint Gold = 0xFFC93C;

    /// <summary>At the middle of the head.</summary>
    public MeshBuilder Head { get; } =
        figure
            .Bone(ContestantRig.Head)
            .At(ContestantRig.HeadCentre)
            .Transform(Matrix4x4.CreateScale(ContestantRig.HeadRadii / HeadRadius));

    /// <summary>Like <see cref="Head"/>, for what wobbles.</summary>
    public MeshBuilder Crest => Head.Bone(ContestantRig.Crest);

    /// <summary>On the ground between the feet.</summary>
    public MeshBuilder Chest => figure.Bone(ContestantRig.Chest);

    /// <summary>At the seat of the trousers.</summary>
    public MeshBuilder Tail => figure.Bone(ContestantRig.Tail).At(ContestantRig.Skeleton[ContestantRig.Tail]);

    public bool IsDetailed => figure.IsDetailed;

    public int Sides(int near, int far) => IsDetailed ? (int)(near * roundness) : far;

    /// <summary>Hair down to a line given in degrees from the crown: over the brow, and at the nape.</summary>
    public void Hair(uint rgb, float fringe = 62, float nape = 128)
    {
        const float Thickness = 0.04f;
        float taper = IsDetailed ? 0.85f : 0;
        int rows = Sides(6, 3);
        int locks = IsDetailed ? 12 : 5;
        var color = Color.Hex(rgb);
        Head.Gradient(color.Darker(0.18f), color.Lighter(0.1f), -0.3f, 0.5f, gloss: 0.35f)
            .Surface(locks * (roundness > 1 ? 4 : 2), rows, PointAt);

        Vector3 PointAt(float u, float v)
        {
            float yaw = 360 * u - 180;
            float tips = 4.5f * MathF.Cos(u * locks * MathF.Tau);
            float hairline = float.Lerp(fringe, nape, Mathf.SmoothStep(35, 125, MathF.Abs(yaw)));
            float radius = HeadRadius + Thickness * (1 - taper * MathF.Pow(v, 5));
            return Quaternion.Euler(v * (hairline + tips * v * v), yaw, 0) * Vector3.Up * radius;
        }
    }

    /// <summary>Covers the whole head but the face.</summary>
    public void Hood(uint rgb, uint rim, float gloss = 0)
    {
        const float Radius = HeadRadius + 0.06f;
        const float Opening = 53;
        var (sin, cos) = float.SinCos(Opening * Mathf.Deg2Rad);
        var backwards = Head.Turn(x: -82);
        backwards.Paint(rgb, gloss).Dome(Radius, 0, 180 - Opening, sides: Sides(18, 9));
        backwards
            .Up(-Radius * cos)
            .Paint(rim, gloss)
            .Torus(Radius * sin - 0.02f, 0.055f, sides: Sides(18, 9), tubeSides: Sides(5, 3));
    }

    /// <summary>A ring that hugs the hair at a height above the middle of the head.</summary>
    public void Band(MeshBuilder pen, float height, float thickness)
    {
        float hairRadius = HeadRadius + (IsDetailed ? 0.04f : 0.07f);
        pen.Up(height)
            .Scale(1, 1.5f, 1)
            .Torus(
                MathF.Sqrt(hairRadius * hairRadius - height * height),
                thickness,
                sides: Sides(18, 8),
                tubeSides: Sides(5, 3)
            );
    }

    public void Collar(uint rgb, float thickness = 0.06f) =>
        Chest.Up(1).Paint(rgb).Torus(0.2f, thickness, sides: Sides(10, 5), tubeSides: Sides(5, 3));

    public void Cape(uint rgb, uint lining)
    {
        Vector3 PointAt(float u, float v, float inset)
        {
            float pleat = 0.035f * v * MathF.Cos(u * 4 * MathF.Tau);
            float radius = 0.25f + 0.26f * MathF.Sqrt(v) + pleat - inset;
            return Quaternion.Euler(0, 180 + 116 * (u - 0.5f), 0) * new Vector3(0, 1.02f - 0.72f * v, radius);
        }

        Chest.Paint(rgb).Surface(Sides(8, 3), Sides(4, 2), (u, v) => PointAt(u, v, 0));
        Chest.Paint(lining).Surface(Sides(8, 3), Sides(4, 2), (u, v) => PointAt(1 - u, v, 0.01f));
    }

    /// <summary>A flat oval facing the pen's +z.</summary>
    public void Spot(MeshBuilder pen, float halfWidth, float halfHeight) =>
        pen.Scale(halfWidth, halfHeight, halfWidth).Polygon(Outlines.Circle(1, Sides(12, 6)));
}

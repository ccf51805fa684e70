/*
 * Shows which stone is lit by moving a ring and an arrow to it. AddTo builds both under one node,
 * and LateUpdate asks GonggiShuffle for the lit stone every frame, hiding the node when there is
 * none.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using MiniGame.SixLegs;

namespace Content.Race;

/// <summary>A ring round the lit gonggi stone and an arrow over it, so that it is not told by colour alone.</summary>
internal sealed class LitStoneMarker(GonggiShuffle shuffle, Node marks, Node arrow) : Component
{
    private static Mesh Ring =>
        field ??= MeshBuilder.Build(m => m.Paint(Palette.Marigold.Lighter(0.3f)).Ring(0.24f, 0.3f, sides: 28));
    private static Mesh Arrow => field ??= MeshBuilder.Build(DescribeArrow);

    public static void AddTo(Node stage, GonggiShuffle shuffle)
    {
        var marks = stage.Add("LitStone");
        marks
            .Add("Ring", Vector3.Down * (Toys.PebbleRadius - 0.02f))
            .With(Ring, new() { IsUnlit = true }, castsShadow: false);
        var arrow = marks
            .Add("Arrow", euler: new(-35, 180, 0))
            .With(Arrow, new() { IsUnlit = true }, castsShadow: false);
        // Sits on the stage and not on the marks, so that it keeps running while they are
        // inactive.
        stage.Add(new LitStoneMarker(shuffle, marks, arrow));
    }

    protected override void LateUpdate()
    {
        marks.SetActive(shuffle.Lit is not null);
        if (shuffle.Lit is not { } stone)
            return;

        // Only the position is taken over, so the ring stays level however the stone has rolled.
        marks.Position = stone.Node.Position;
        // Bobs between 0.26 and 0.34 above the stone's centre, about twice a second.
        arrow.LocalPosition = Vector3.Up * (0.3f + 0.04f * MathF.Sin(Time.Now * 12));
    }

    private static void DescribeArrow(MeshBuilder m)
    {
        (float, float)[] outline =
        [
            (0, 0),
            (0.16f, 0.17f),
            (0.07f, 0.17f),
            (0.07f, 0.3f),
            (-0.07f, 0.3f),
            (-0.07f, 0.17f),
            (-0.16f, 0.17f),
        ];
        // A larger dark copy, slightly behind, makes the outline.
        m.At(0, -0.035f, -0.01f).Scale(1.3f, 1.2f, 1).Paint(Palette.Ink).Polygon(outline);
        m.Gradient(Palette.Marigold, Color.White, 0, 0.4f).Polygon(outline);
    }
}

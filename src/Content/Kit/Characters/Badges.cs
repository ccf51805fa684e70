using Content.Kit.Modelling;
using Engine.Animation;
using Game.Core.Characters;

namespace Content.Kit.Characters;

/// <summary>The numbers and marks on and around a contestant.</summary>
internal static class Badges
{
    public static readonly Color Danger = Color.Hex(0xFF2436);

    // Metres from the camera beyond which the numbers are too small to read.
    private const float LabelDistance = 19;
    private const float BibDistance = 20;

    // Within this many metres of the camera a figure is seen by its bib, and a number over its head would hide the view.
    private const float LabelNearness = 4;

    private static readonly Color Ink = Color.Hex(Tailor.Ink);
    private static readonly Color Gold = Color.Hex(0xFFD23E);

    private static Mesh Reticle => field ??= MeshBuilder.Build(DescribeReticle);
    private static Mesh Pointer => field ??= MeshBuilder.Build(DescribePointer);
    private static Mesh Halo => field ??= MeshBuilder.Build(DescribeHalo);

    public static (WorldCanvas Canvas, Label Number) AddNumberLabel(Node figure)
    {
        var top = figure.Add("Top");
        var canvas = top.Add(
            new WorldCanvas
            {
                FacesCamera = true,
                MaxDistance = LabelDistance,
                MinDistance = LabelNearness,
                MinScreenScale = 0.85f,
                MaxScreenScale = 1,
                GivesWay = true,
            }
        );
        var number = top.Add(
            "Number",
            Box.Centered(80, 30),
            new Label
            {
                FontSize = 20,
                OutlineWidth = 2.5f,
                OutlineColor = Ink,
                IsRich = false,
            }
        );
        number.Node.SetActive(false);
        return (canvas, number);
    }

    /// <summary>Prints the label's number on the chest and on the back.</summary>
    public static void AddBib(Node chest, Label number)
    {
        var centre = ContestantRig.Bib - ContestantRig.Skeleton[ContestantRig.Chest];
        chest.Add(new BibPrinter { number = number, prints = [Print(side: 1), Print(side: -1)] });

        Label Print(float side)
        {
            var face = chest.Add("Bib", centre with { Z = (centre.Z + 0.006f) * side }, new(0, 90 + 90 * side, 0));
            face.Add(new WorldCanvas { MaxDistance = BibDistance });
            return face.Add(
                "Number",
                Box.Centered(40, 30),
                new Label
                {
                    FontSize = 16.5f,
                    Color = Ink,
                    IsRich = false,
                }
            );
        }
    }

    public static Node AddAimingMark(Node figure)
    {
        const float LockOnTime = 0.25f;
        var mark = FacingCamera(figure.Add("AimingMark", Vector3.Up * 1.15f));
        mark.SetActive(false);
        var reticle = mark.Add("Reticle")
            .With(Reticle, new() { IsUnlit = true, IsTwoSided = true }, castsShadow: false);
        mark.Add(
            new ClipPlayer
            {
                Duration = LockOnTime,
                Sample = LockOn,
                PlaysOnEnable = true,
            }
        );
        return mark;

        void LockOn(float time)
        {
            float loose = 1 - Ease.OutBack.At(time / LockOnTime);
            reticle.LocalScale = new Vector3(1 + 0.9f * loose);
            reticle.LocalRotation = Quaternion.Euler(0, 0, 60 * loose);
        }
    }

    /// <summary>A golden pointer over the head and a ring at the feet.</summary>
    public static void MarkAsPlayer(Figure figure)
    {
        var glowing = new Material { IsUnlit = true, IsTwoSided = true };
        figure.Node.Add(
            new PlayerMarker
            {
                animator = figure.Animator,
                top = figure.Top,
                pointer = FacingCamera(figure.Node.Add("Pointer")).With(Pointer, glowing, castsShadow: false),
                halo = figure.Node.Add("Halo", Vector3.Up * 0.04f).With(Halo, glowing, castsShadow: false),
            }
        );
    }

    // Its -z side is shown, as with a canvas.
    private static Node FacingCamera(Node node)
    {
        var constraint = node.Add(new LookAtConstraint { RotationOffset = Quaternion.Euler(0, 180, 0) });
        node.Add(new ItemLookAtCam { lookAtConstraint = constraint });
        return node;
    }

    private static void DescribeReticle(MeshBuilder m)
    {
        foreach (var quarter in m.Turn(x: 90).Paint(Danger).Around(4))
        {
            quarter.Turn(y: 45).Ring(0.92f, 1.02f, arc: 62, sides: 36);
            quarter.At(0, 0, 1).Turn(x: 90).Polygon([(-0.13f, 0.16f), (0.13f, 0.16f), (0, -0.22f)]);
        }
    }

    private static void DescribeHalo(MeshBuilder m)
    {
        m.Paint(Gold.Lighter(0.45f)).Ring(0.58f, 0.66f, sides: 32);
        m.Paint(0xF08A1C).Ring(0.66f, 0.7f, sides: 32);
    }

    private static void DescribePointer(MeshBuilder m)
    {
        (float, float)[] Arrow(float size) =>
            [(0, -size), (size, size * 0.55f), (0, size * 0.25f), (-size, size * 0.55f)];
        m.Paint(Ink).Up(-0.008f).Polygon(Arrow(0.25f));
        m.At(0, 0, -0.02f).Gradient(Color.Hex(0xFFA51F), Gold.Lighter(0.3f), -0.15f, 0.1f).Polygon(Arrow(0.175f));
    }

    private sealed class BibPrinter : Component
    {
        public required Label number;
        public required Label[] prints;

        protected override void Present()
        {
            foreach (var print in prints)
                print.Text = number.Text;
        }
    }

    private sealed class PlayerMarker : Component
    {
        private const float AboveLabel = 0.38f;

        public required Animator animator;
        public required Node top;
        public required Node pointer;
        public required Node halo;

        protected override void LateUpdate()
        {
            var state = animator.GetState();
            bool isPlaying =
                animator.Enabled && state != ContestantController.Dance && state != ContestantController.Dead;
            pointer.SetActive(isPlaying);
            halo.SetActive(isPlaying && animator.GetBool(AnimatorParamCharacter.IsGrounded));
            float height = (top.ActiveSelf ? AboveLabel : 0.1f) + 0.05f * Posing.Wave(Time.Now);
            pointer.LocalPosition = top.LocalPosition + Vector3.Up * height;
        }
    }
}

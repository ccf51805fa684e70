/*
 * Sets up the stone toss: a rock is thrown at a standing slab in the direction of an arrow that
 * swings over a dial. Build makes ball and target first, because the dial is pinned to the ball's
 * place and the dust hangs on the target's fall checker, and then gives everything to
 * ChallengeStoneThrowing. The flight is real physics, so whether a throw hits follows from the
 * start, the elevation and the sizes in Toys. The dial only pictures that: its green part has to
 * be kept in step with them by hand.
 */
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Painting;
using Content.Kit.Sound;
using Content.Kit.UI;
using Engine.Effects;
using MiniGame.SixLegs;

namespace Content.Race;

internal static class StoneStation
{
    /// <summary>Degrees to either side: the arrow's whole swing, and the part of it in which the stone hits.</summary>
    private const float Swing = 20;
    /// <summary>
    /// Follows from the layout. The launch turn makes an arrow of (x, y, x) go x * 1.414 sideways
    /// and y * cos(19) forward, so 5 degrees gives 0.123 / 0.942 = 0.131. Over the 4.2 from the
    /// start to the slab's face that is 0.55 sideways, and half the slab plus the rock's radius is
    /// 0.331 + 0.22 = 0.551. Work it out again if any of these change.
    /// </summary>
    private const float GoodAngle = 5;
    private const float SwingTime = 1.25f;

    /// <summary>In canvas units. The throw's force is proportional to it.</summary>
    private const float ArrowLength = 190;

    /// <summary>Degrees above the ground.</summary>
    private const float Elevation = 19;

    /// <summary>
    /// In the stage's space and in line with the target, on the camera's side of it.
    /// </summary>
    private static readonly Vector3 Start = new(0, 0.75f, -4.1f);
    private static readonly Vector3 TargetPlace = new(0, 0, 0.2f);

    public static Station Station { get; } =
        new()
        {
            Name = "Stone toss",
            Distance = 116,
            Tone = Tone.Orange,
            Icon = StationIcons.Target,
            Stage = new(3.05f, 0, 2.35f),
            StageYaw = 130,
            View = new(Back: 8.6f, Height: 3.05f, Pitch: 20.5f, FieldOfView: 35),
            Ware = (m, _) => m.Scale(0.42f).Target(),
            HasSignOnAwning = true,
            Build = Build,
        };

    private static Sprite Dial { get; } = Paintings.Sprite(2 * ArrowLength, ArrowLength + 8, PaintDial);
    private static Sprite Arrow { get; } =
        Paintings.Sprite(
            48,
            112,
            p =>
                p.Outlined(
                    Shape2D.Path("M24 7 L41 37 L29 33 L28 105 L20 105 L19 33 L7 37 Z").Grown(2),
                    Brush.Vertical(0, 112, Color.White, Theme.Highlight),
                    Theme.Ink,
                    3.5f
                )
        );

    private static ChallengeStoneThrowing Build(StationSite site)
    {
        var ball = AddBall(site);
        var (target, checker) = AddTarget(site);
        var dust = checker.Node.AddFx(Vector3.Zero, Fx.DustBurst with { Burst = 14, Cone = 180 }, Fx.Sparks);

        // The arrow's (x, y, x) is first turned so that its sideways part is square to the rest, and then tipped forward.
        var launch = site.Stage.Rotation * Quaternion.Euler(90 - Elevation, 0, 0) * Quaternion.Euler(0, 45, 0);
        // The launch angles include the stage's rotation and so are in world space, which means
        // that the stage must have its final rotation by now.
        var station = new ChallengeStoneThrowing(site.Frame)
        {
            guiParent = site.Gui,
            inputThrowBall = AddArrow(site, ball.Node.Position),
            ball = ball,
            ballPos = ball.Node,
            target = target,
            checkFall = checker,
            desiredBallLaunchAngle = launch.ToEuler(),
            forceRatio = 2.4f,
            onPassed = dust.Play,
            onMissed = () => site.Hud.CallMiss("Missed!"),
        };
        // Added to the dust and not put in its place: passing sets off both.
        station.onPassed += Sounds.StoneDrop.Play;
        return station;
    }

    private static Ball AddBall(StationSite site)
    {
        var node = site.AddItem("Stone", Start).With(Toys.ThrowingRock);
        // Out of sight, and kinematic below, so that it does not drop before it is thrown.
        node.SetActive(false);
        node.Add(new SphereCollider { Radius = Toys.RockRadius });
        var body = node.Add(
            new RigidBody
            {
                IsKinematic = true,
                Friction = 0.9f,
                Bounce = 0.15f,
                AngularDamping = 18,
            }
        );
        node.Add(new FakeFriction { _rigidbody = body, _friction = 4 });
        return node.Add(
            new Ball
            {
                _rigidbody = body,
                _trail = node.Add(
                    new TrailRenderer
                    {
                        Enabled = false,
                        Width = 0.45f,
                        Life = 0.3f,
                        Sprite = EffectSprites.Glow,
                    }
                ),
                audioThrow = Sounds.Throw,
                audioDrop = Sounds.StoneDrop,
                audioCollideRock = Sounds.StoneHit,
            }
        );
    }

    private static (Node Target, FallChecker Checker) AddTarget(StationSite site)
    {
        var size = Toys.TargetSize;
        var target = site.AddItem("Target", TargetPlace).With(Toys.StandingStone);
        // The slab stands on its origin, so the box is lifted by half its height, 0.775.
        target.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });

        // Light, and unable to turn on the spot, so that a hit on its edge topples it too.
        target.Add(
            new RigidBody
            {
                Mass = 1.6f,
                Friction = 1,
                FrozenRotation = Axes.Y,
            }
        );

        // Centred at 1.35 with a radius of 0.6, the trigger stays 0.75 above the ground while the
        // slab stands, and reaches the ground once it has toppled. As a child it moves with the
        // slab.
        var head = target.Add("FallChecker", Vector3.Up * (size.Y - 0.2f));
        head.SetActive(false);
        head.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        return (target, head.Add(new FallChecker()));
    }

    private static InputThrowBall AddArrow(StationSite site, Vector3 stone)
    {
        var controls = site.AddControls("Arrow", "[Space] or click to throw when the arrow points at the star");
        // A box without size: just a point that Pinned keeps on the stone's starting place, from
        // which dial, star and arrow are measured.
        var dial = controls.Add("Dial", Box.Centered(0, 0));
        dial.Add(new Pinned(stone));
        dial.AddImage(Box.At(Anchor.Bottom, 0, 0, 2 * ArrowLength, ArrowLength + 8), Dial);
        dial.AddIcon(Box.Centered(40, 40, 0, ArrowLength + 6), Icons.Star);
        // Turning this node swings picture and head together about the stone. The picture begins
        // 190 - 134 = 56 above it, where the hole in the dial ends.
        var pivot = dial.Add("Pivot");
        pivot.AddImage(Box.At(Anchor.Bottom, 0, ArrowLength - 134, 48, 112), Arrow);

        var arrow = controls.Add(
            new InputThrowBall
            {
                arrowPivot = pivot,
                arrowHead = pivot.Add("Head", Vector3.Up * ArrowLength),
                minAngle = -Swing,
                maxAngle = Swing,
                rotateTime = SwingTime,
                correctAngle = GoodAngle,
            }
        );
        TapArea.AddTo(controls, arrow.OnThrow);
        return arrow;
    }

    private static void PaintDial(Painter p)
    {
        // Puts the origin at the middle of the bottom edge. As y runs downwards, the fan lies at
        // negative y.
        using var atPivot = p.At(p.Width / 2, p.Height);
        // 3 degrees wider than the swing, so that the arrow stays over the fan at its ends. The
        // green sector reaches 22 further out, which sets it apart by shape as well.
        var fan = Sector(Swing + 3, ArrowLength - 22);
        p.Outlined(fan, Theme.Smoke.WithAlpha(0.6f), Theme.Ink.WithAlpha(0.5f), 2);
        p.Stroke(fan, Theme.Paper, 2.5f);
        p.Outlined(
            Sector(GoodAngle, ArrowLength),
            Brush.Vertical(-ArrowLength, 0, Tone.Green.Light, Tone.Green.Face),
            Color.White,
            2
        );

        static Shape2D Sector(float halfAngle, float radius)
        {
            // Half the width of a triangle as high as the radius, 16.6 for 5 degrees at 190. Its
            // far corners lie beyond the radius, so cutting it with the circle gives a true arc.
            // This holds only for angles below 90.
            float spread = MathF.Tan(halfAngle * Mathf.Deg2Rad) * radius;
            var wedge = Shape2D.Polygon([Vector2.Zero, new(-spread, -radius), new(spread, -radius)]);
            return (wedge & Shape2D.Circle(0, 0, radius)) - Shape2D.Circle(0, 0, 56);
        }
    }
}

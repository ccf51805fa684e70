/*
 * Builds the station where the player throws a spinning top onto a mat when a sweeping needle
 * meets a moving zone. The Station property describes the stop and carries Build, which adds the
 * top and the gauge and joins them in a ChallengeSpinning. A tap or Space calls its Throw, and its
 * onPassed and onMissed lead on to the effects, sounds and miss message. Whirl reads the state of
 * the same Spinning to turn the model.
 */
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using Content.Kit.Sound;
using Content.Kit.UI;
using MiniGame.SixLegs;

namespace Content.Race;

internal static class TopStation
{
    /// <summary>
    /// Serves as the challenge's tolerance and, divided by Reach, as the size of the drawn zone:
    /// 0.3 / 1.8 = 1/6. Picture and rule so change together.
    /// </summary>
    private const float GoodGap = 0.3f;

    /// <summary>The value at the right end of the gauge.</summary>
    private const float Reach = 1.8f;

    /// <summary>Seconds for one way.</summary>
    private const float NeedleSweep = 1.35f;
    /// <summary>
    /// The zone swings between 1.3 and -1.3 only, so that with GoodGap added it ends at 1.6, still
    /// inside the gauge's 1.8.
    /// </summary>
    private const float ZoneSweep = 2.9f;

    /// <summary>With the launch force, it carries the top from the far side to the middle of the mat.</summary>
    private const float Mass = 0.1f;

    private static readonly Vector3 Start = new(0.3f, 0.15f, 0.85f);

    public static Station Station { get; } =
        new()
        {
            Name = "Spinning top",
            Distance = 89,
            Tone = Tone.Teal,
            Icon = StationIcons.Top,
            Stage = new(0.5f, 0, 3.1f),
            StageYaw = 158,
            View = new(Back: 4.6f, Height: 2.7f, Pitch: 21.5f),
            Ware = (m, i) => m.Turn(z: i % 2 * 24 - 12).Scale(0.7f).Top(Palette.Festive.Cycle(i * 2)),
            Build = Build,
        };

    private static ChallengeSpinning Build(StationSite site)
    {
        var top = AddTop(site);
        var controls = site.AddControls("Play", "[Space] or click to throw when the needle meets the star");
        var (zone, needle) = (controls.Add("Zone", Gauges.Low), controls.Add("Needle", Gauges.Low));
        zone.AddGroove("SPIN");

        var glitter = top.Node.AddFx(Vector3.Up * 0.05f, Fx.Glitter with { Rate = 22 }, Fx.Ripple, Fx.DustBurst);
        // The launch yaw is worked out from the top's place to the stage's, so the throw still
        // heads for the mat if Start is moved.
        var station = new ChallengeSpinning(site.Frame)
        {
            spinning = top,
            guiParent = site.Gui,
            guiPlay = controls,
            inputSelect = needle.AddSweep(needle.AddNeedle().Node, Reach, from: -Reach, to: Reach, NeedleSweep),
            inputCorrect = zone.AddSweep(zone.AddZone(GoodGap / Reach), Reach, from: 1.3f, to: -1.3f, ZoneSweep),
            rangeCorrectValue = GoodGap,
            desiredBallLaunchAngle = new(26, Quaternion.Look(site.Stage.Position - top.Node.Position).ToEuler().Y, 0),
            tiltRatio = 0.35f,
            forceValue = 17,
            forceAllowance = 1.2f,
            onPassed = glitter.Play,
            onMissed = () => site.Hud.CallMiss("It fell over!"),
        };
        // Added after the initializer, so the sounds join the handlers set there instead of being
        // overwritten by them.
        station.onPassed += Sounds.TopSpin.Play;
        station.onMissed += Sounds.StoneDrop.Play;
        TapArea.AddTo(controls, station.Throw);
        return station;
    }

    private static Spinning AddTop(StationSite site)
    {
        var node = site.AddItem("Top", Start);
        // The hull runs from the tip, at the node's origin, out to the shoulder ring and on to the
        // upper ring.
        node.Add(new HullCollider { Points = [Vector3.Zero, .. Rim(Toys.TopShoulder), .. Rim(Toys.TopHeight)] });
        var top = node.Add(
            new Spinning
            {
                rb = node.Add(
                    new RigidBody
                    {
                        IsKinematic = true,
                        Mass = Mass,
                        Friction = 0.8f,
                        AngularDamping = 0.8f,
                    }
                ),
                audioThrow = Sounds.Throw,
                moveRadius = 0.4f,
                intervalTimeToMove = new(0.35f, 0.8f),
            }
        );
        node.Add("Model").With(Toys.SpinningTop).Add(new Whirl(top));
        return top;
    }

    private static IEnumerable<Vector3> Rim(float height) =>
        Outlines.Circle(Toys.TopRadius, sides: 12).Select(point => new Vector3(point.X, height, point.Y));

    /// <summary>The body of a good top never turns, so its model does, with the wobble of a real one.</summary>
    private sealed class Whirl(Spinning top) : Component
    {
        private const float DegreesPerSecond = 1150;
        private const float Wobble = 6;

        protected override void Animate()
        {
            // A third of the turn carries the lean round and the rest spins the model about its
            // leaning axis: of 1150 degrees in a second, about 383 and 767.
            float turn = Time.Now * DegreesPerSecond;
            Node.LocalRotation = top.IsSpinning
                ? Quaternion.Euler(Wobble, turn / 3, 0) * Quaternion.Euler(0, turn * 2 / 3, 0)
                : Quaternion.Identity;
        }
    }
}

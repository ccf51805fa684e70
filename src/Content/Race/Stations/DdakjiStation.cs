/*
 * Sets up the tile-flipping game on its stall: a red tile on the ground, a blue one to throw at
 * it, and gauges to time the throw. Build makes the tiles first, because the gauges are pinned
 * over the red one, and then hands tiles, input and win checker to ChallengeDdakji, which runs the
 * play. The input compares sliders with GoodAim and GoodForce, and the zones on screen are drawn
 * from the same constants, so what looks like a hit and what counts as one stay together.
 */
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using Content.Kit.Sound;
using Content.Kit.UI;
using MiniGame.SixLegs;

namespace Content.Race;

internal static class DdakjiStation
{
    /// <summary>The good aim, to either side of the red tile, on a gauge that reaches 1.</summary>
    private const float GoodAim = 0.22f;
    /// <summary>
    /// Half the zone's width, on a gauge that runs from -0.5 to 0.5.
    /// </summary>
    private const float GoodForce = 0.087f;

    /// <summary>Seconds for one way across the gauge.</summary>
    private const float AimSweep = 1.25f;
    private const float ForceSweep = 1.6f;
    /// <summary>
    /// The power zone moves too, and more slowly than the needle that has to meet it.
    /// </summary>
    private const float TargetSweep = 2.6f;

    // Against the forces of a good throw, these make the red tile leap and come down on its face.
    private const float BlueMass = 0.008f;
    private const float RedMass = 0.045f;
    /// <summary>
    /// The limit on angular speed that AddTile gives to both tiles.
    /// </summary>
    private const float RedSpin = 4;

    private static readonly Vector3 BlueStart = new(-0.62f, 2.1f, 0);

    public static Station Station { get; } =
        new()
        {
            Name = "Ddakji",
            Distance = 35,
            Tone = Tone.Blue,
            Icon = StationIcons.Tile,
            Stage = new(0.5f, 0, 3.1f),
            StageYaw = 158,
            View = new(Back: 5, Height: 2.8f, Pitch: 22),
            Ware = (m, i) => m.Up(0.3f).Scale(0.6f).Turn(x: 72).Tile(i % 2 == 0 ? Palette.Vermilion : Palette.Sky),
            Build = Build,
        };

    private static ChallengeDdakji Build(StationSite site)
    {
        // Raised by half its thickness, 0.055, so that its underside is on the ground.
        var red = AddTile(site, "RedTile", Vector3.Up * Toys.TileThickness / 2, Toys.RedTile, RedMass);
        var blue = AddTile(site, "BlueTile", BlueStart, Toys.BlueTile, BlueMass);
        blue.Hide();

        // A bad throw is pushed against the station's forward direction, and has to stray the way the needle did.
        site.Node.Rotation = Quaternion.Look(-site.Stage.Right);
        var input = AddInput(site, red.Node.Position);
        var slap = site.Stage.AddFx(Vector3.Up * 0.1f, Fx.Ripple with { Size = 4 }, Fx.DustBurst, Fx.Sparks);
        // The aim is looked up when the miss is reported: if it was good, the power must have been
        // at fault.
        return new(site.Frame)
        {
            forceRatio = new(0, 0.6f, 1.6f),
            redPaper = red,
            bluePaper = blue,
            winChecker = AddChecker(site, red),
            guiParent = site.Gui,
            inputThrow = input,
            onPassed = slap.Play,
            onMissed = () => site.Hud.CallMiss(input.IsAimGood ? "Wrong power!" : "Off target!"),
        };
    }

    private static Ddakji AddTile(StationSite site, string name, Vector3 at, Mesh mesh, float mass)
    {
        var tile = site.AddItem(name, at, yaw: 12).With(mesh);
        tile.Add(new BoxCollider { Size = new(Toys.TileWidth, Toys.TileThickness, Toys.TileWidth) });
        // Kinematic bodies ignore gravity and blows, so the red tile lies still and the blue one
        // hangs at its start until they are released.
        return tile.Add(
            new Ddakji
            {
                audioThrow = Sounds.Throw,
                audioSlap = Sounds.DdakjiSlap,
                rb = tile.Add(
                    new RigidBody
                    {
                        IsKinematic = true,
                        Mass = mass,
                        Friction = 0.8f,
                        MaxAngularSpeed = RedSpin,
                    }
                ),
            }
        );
    }

    private static DdakjiCheckWin AddChecker(StationSite site, Ddakji red)
    {
        // The trigger spans 0.14 to 0.18 above the ground. The red tile's top is at 0.11, so lying
        // flat it stays clear of it.
        var checker = site.Stage.Add("WinChecker", Vector3.Up * (Toys.TileThickness + 0.05f));
        checker.SetActive(false);
        checker.Add(new BoxCollider { Size = new(Toys.TileWidth, 0.04f, Toys.TileWidth), IsTrigger = true });
        return checker.Add(new DdakjiCheckWin { ddakjiTarget = red });
    }

    private static InputThrowDdakji AddInput(StationSite site, Vector3 redTile)
    {
        var controls = site.AddControls(
            "Input",
            "[Space] or click when the needle is on the star: first aim, then power"
        );

        var aim = AddOverTile("Aim");
        aim.AddGroove("AIM");
        // This gauge is 2 wide, from -1 to 1, so a zone of 0.22 to either side takes 0.44 / 2 =
        // 0.22 of it: the constant serves as the share unchanged.
        aim.AddZone(GoodAim);
        var aimNeedle = aim.AddNeedle();
        var aimSweep = aim.AddSweep(aimNeedle.Node, reach: 1, from: -1, to: 1, AimSweep);

        // Two nodes in the same place, because AddSweep puts its slider on the gauge node itself,
        // and here zone and needle move independently.
        var (target, force) = (AddOverTile("ForceTarget"), AddOverTile("Force"));
        target.AddGroove("POWER");
        var forceSweep = force.AddSweep(force.AddNeedle().Node, reach: 0.5f, from: -0.5f, to: 0.5f, ForceSweep);
        // This gauge is 1 wide, so the share is the full width, 2 * 0.087 = 0.174. At the right
        // end the zone reaches 0.38 + 0.087 = 0.467, still inside the groove's 0.5.
        var targetSweep = target.AddSweep(
            target.AddZone(2 * GoodForce),
            reach: 0.5f,
            from: -0.05f,
            to: 0.38f,
            TargetSweep
        );

        var input = controls.Add(
            new InputThrowDdakji
            {
                pointSlider = aimSweep,
                forceValueSlider = forceSweep,
                forceTargetSlider = targetSweep,
                imgPoint = aimNeedle,
                greenColor = Tone.Green.Light,
                redColor = Tone.Red.Light,
                greenRange = new(-GoodAim, GoodAim),
                rangeCorrectForce = GoodForce,
            }
        );
        input.pointSlider.slider.ValueChanged += input.OnSliderChanged;
        // Both taps, for aim and for power, make the same call; the input itself keeps track of
        // which is due.
        TapArea.AddTo(
            controls,
            () =>
            {
                Sounds.Click.Play();
                input.Select();
            }
        );
        return input;

        // The pivot, which goes on the tile, lies well above the gauge, so that the tile is not hidden.
        Node AddOverTile(string name) =>
            controls.Add(name, Gauges.Low with { Pivot = new(0.5f, 3.5f) }, new Pinned(redTile)).Node;
    }
}

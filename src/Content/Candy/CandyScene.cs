/*
 * Assembles the candy game and wires its parts through channels made for this one build.
 * PlayerInput writes the pointer into NeedleHeld and NeedleAim, the needle reads them and looks
 * for pieces on the candy layer, and a broken piece raises PieceBroke for the controller, the HUD
 * and the slip effect. TinChosen moves play from choosing to carving. Wins and losses travel on
 * the shared channels to the input, needle, guard, rivals and trophy. Input must be added before
 * the needle, and the controller before the HUD that reads from it.
 */
using Content.App;
using Content.Kit.Characters;
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Sound;
using Game.Core.Timers;
using MiniGame.Dalgona;

namespace Content.Candy;

internal static class CandyScene
{
    /// <summary>The figure is weighted for a harder push than the guard's, so that it falls within the picture.</summary>
    private const float DeathForce = 850;

    /// <summary>Seconds from the win until the winner comes into view.</summary>
    private const float ConfettiDelay = 1.6f;

    /// <summary>A ray that starts on a piece counts as inside it and misses, so the needle's starts above its point.</summary>
    private const float RayHeadroom = 0.05f;

    private static readonly Vector3 PlayerPlace = new(0, 0, -1.75f);
    private static readonly Vector3 GuardPlace = new(-3.5f, 0, -2.1f);
    private static readonly Vector3 TrophyPlace = new(1.45f, 1.6f, -1.3f);

    /// <summary>From the chosen tin to where the needle waits for the first press.</summary>
    private static readonly Vector3 NeedleRest = new(-0.33f, 0, 0.22f);

    public static GameEntry Entry => new(GameId.Candy, "Sugar Candy", CandyIcon.Sprite, Build);

    private static void Build(Scene scene)
    {
        // A new set for each build, so the count of removed pieces and the needle's state do not
        // carry over from an earlier play.
        var channels = new CandyChannels();
        var screen = scene.AddPlay(CandyHud.StartHint);
        screen.AddStartButton();
        screen.AddBooster(Boosters.MoreTime(CandyTuning.BoosterSeconds));
        scene.On(scene.Ready, Sounds.CandyMusic.Play);

        CandySet.Build(scene);
        var player = scene.Root.AddFigure(PlayerPlace, options: FigureOptions.Player with { DeathForce = DeathForce });
        scene.CelebrateWin(player.Node, ConfettiDelay);
        AddGuard(scene, player);
        AddRivals(scene);
        for (int i = 0; i < CandySet.TinPlaces.Count; i++)
            AddTin(scene, channels, i);

        // In this order, so that the needle is under the pointer in the frame in which that moves.
        AddInput(scene, channels);
        AddNeedle(scene, channels);
        // The controller is an argument, so it is built and in the scene before the HUD's
        // listeners are added.
        CandyHud.Build(scene, screen, channels, AddController(scene, channels, player));
    }

    private static DalgonaCandyController AddController(Scene scene, CandyChannels channels, Figure player)
    {
        // The initialiser is evaluated first: the clock, the views and one hidden candy per shape
        // are in the scene before the controller is added.
        var controller = scene.Add(
            new DalgonaCandyController
            {
                overTimeChannel = channels.OutOfTime,
                checkValidPartChannel = channels.PieceBroke,
                countPartBroke = channels.PiecesRemoved,
                gameTimer = AddClock(scene, channels),
                mainCharacter = player.Visual,
                camWin = CandyViews.Build(scene, channels),
                defaultTime = CandyTuning.Seconds,
                timeReward = GameAssets.Current.BonusTime,
                allDalgonas = [.. CandyShapes.All.Select(shape => CandyPieces.Add(scene, shape, channels))],
            }
        );
        // The selected candy is looked up at the moment of the win, not now, when there is none. A
        // win without a selection shows no trophy.
        scene.On(
            Channels.Shared.GameWin,
            () => controller.dalgonaSelected?.Node.Require<CandyPieces>().ShowOff(TrophyPlace)
        );
        return controller;
    }

    private static TimerCountdown AddClock(Scene scene, CandyChannels channels)
    {
        scene.On(channels.OutOfTime, Sounds.TimeUp.Play);
        return scene.AddCountdown(channels.Clock, channels.OutOfTime);
    }

    private static void AddTin(Scene scene, CandyChannels channels, int index)
    {
        // Tin models are matched to places by index, so there must be at least as many models as
        // places.
        var model = Tableware.Tins[index];
        var tin = scene.Add("Tin", CandySet.TinPlaces[index]).With(model.Base);
        tin.Layer = CandyTuning.PointerLayer;
        // The centre is raised by half the height, so the collider stands on the tin's origin
        // instead of being halved by it.
        var target = tin.Add(
            new CylinderCollider
            {
                Radius = Tableware.TinRadius,
                Height = Tableware.TinHeight,
                Center = Vector3.Up * Tableware.TinHeight / 2,
            }
        );
        // DalgonaCase gets this outer node and the rattle sits on the model beneath it, so opening
        // and rattling do not write to the same node.
        var lid = tin.Add("Lid");
        tin.Add(new DalgonaCase { focusCaseChannel = channels.TinChosen, upper = lid });
        // Each tin gets its share of the cycle: with four tins the turns are 0, 0.25, 0.5 and
        // 0.75. The float cast matters, as integer division would make them all 0. The rattle
        // stays off until the game starts.
        var rattle = lid.Add("Model")
            .With(model.Lid)
            .Add(
                new TinRattle
                {
                    target = target,
                    turn = index / (float)CandySet.TinPlaces.Count,
                    Enabled = false,
                }
            );

        scene.On(Channels.Shared.GameStart, () => rattle.Enabled = true);

        // A tin stands taller than its candy, and would catch the pointer's ray short of what it points at.
        scene.On(channels.TinChosen, _ => rattle.Enabled = target.Enabled = false);
    }

    private static void AddInput(Scene scene, CandyChannels channels)
    {
        const float thickness = 0.05f;
        // An invisible sheet for the pointer's ray to land on. Lowering its centre by half the
        // thickness, 0.025, puts its upper face exactly level with the candy's top, where the
        // needle's point belongs.
        var sheet = scene.Add("PointerSheet", Vector3.Up * (CandySet.TableHeight + CandyModel.Top - thickness / 2));
        sheet.Layer = CandyTuning.PointerLayer;
        sheet.Add(new BoxCollider { Size = new(CandySet.TableWidth, thickness, CandySet.TableDepth) });

        var input = scene.Add(
            new PlayerInput
            {
                gameWinChannel = Channels.Shared.GameWin,
                gameLoseChannel = Channels.Shared.GameLose,
                caseMask = CandyTuning.PointerLayer,
                inputNeedlePosition = channels.NeedleAim,
                inputNeedleHold = channels.NeedleHeld,
            }
        );
        // Tins can be picked only from the start of the game, not while the start screen is up.
        scene.On(Channels.Shared.GameStart, input.SwitchToChooseCaseState);
        scene.On(channels.TinChosen, _ => Sounds.TinOpen.Play());
    }

    private static void AddNeedle(Scene scene, CandyChannels channels)
    {
        // The body holds the place on the table, and the model beneath it is what the needle
        // lifts. The ray's start hangs from the model and so rises with it.
        var body = scene.Add("Needle", CandySet.PincushionPlace + Vector3.Up * CandyModel.Top);
        var model = body.Add("Model").With(Tableware.Needle);
        var needle = body.Add(
            new Needle
            {
                gameWinChannel = Channels.Shared.GameWin,
                gameLoseChannel = Channels.Shared.GameLose,
                inputHolding = channels.NeedleHeld,
                inputPosition = channels.NeedleAim,
                candyMask = CandyTuning.CandyLayer,
                beginRay = model.Add("Tip", Vector3.Up * RayHeadroom),
                fxBreak = model.AddFx(Vector3.Zero, CandyFx.Crumbs),
                audioBreak = Sounds.CandyScratch,
                yUp = CandyTuning.NeedleLift,
                modelNeedle = model,
            }
        );
        // Only X and Z follow the tin; Y is kept from the body, so the needle glides level. A tin
        // at X 1, Z 0 brings it to X 0.67, Z 0.22.
        scene.On(
            channels.TinChosen,
            tin => needle.TweenMove(body, (tin + NeedleRest) with { Y = body.Position.Y }, 0.9f)
        );

        // Hangs from the body, not the lifted model, so the rings stay near the candy's surface.
        // They are emitted continuously and need the explicit stop below.
        var slip = body.AddFx(Vector3.Up * 0.045f, CandyFx.Slip);
        scene.On(
            channels.PieceBroke,
            isOuter =>
            {
                if (isOuter)
                    return;
                slip.Play();
                slip.DelayedCall(CandyTuning.InquestSeconds, slip.Stop);
            }
        );
    }

    private static void AddGuard(Scene scene, Figure player)
    {
        var guard = scene.Root.AddGuard(GuardPlace, yaw: 35, aimHeight: 0);
        // The delay is the same sum as the HUD's verdict time, so the guard begins to aim as the
        // verdict goes. Change both together.
        var shooter = guard.Node.Add(
            new EnemyShooter
            {
                delayShoot = CandyTuning.InquestSeconds + CandyTuning.PullBackSeconds,
                aimDuration = CandyTuning.AimSeconds,
                characterTarget = player.Visual,
                lazer = guard.Lazer,
                animator = guard.Animator,
                bullet = guard.Bullet,
                audioShoot = Sounds.Shot,
            }
        );
        scene.On(
            Channels.Shared.GameLose,
            () =>
            {
                // The turn lasts exactly as long as the delay, so the guard faces the player when
                // the aiming starts. From his place the player lies at (3.5, 0, 0.35), almost
                // straight along X.
                shooter.TweenRotate(guard.Node, Quaternion.Look(PlayerPlace - GuardPlace), shooter.delayShoot);
                shooter.DelayedCall(shooter.delayShoot, Sounds.Aim.Play);
                // The task is not awaited: the turn and the delayed aim sound run alongside it.
                _ = shooter.Shoot();
            }
        );
    }

    /// <summary>They wait for their turn, and cheer a win.</summary>
    private static void AddRivals(Scene scene)
    {
        foreach (var place in CandySet.QueuePlaces)
        {
            // All the rivals face one point two units forward of the origin. Only the yaw is
            // taken, so a difference in height cannot tilt them.
            float yaw = Quaternion.Look(Vector3.Forward * 2 - place).ToEuler().Y;
            // The range starts at 1, which keeps the first skin out of the queue.
            var rival = scene.Root.AddFigure(
                place,
                yaw,
                new() { ShowsLabel = false, Skin = Rng.Effects.Range(1, Skins.All.Count) }
            );
            scene.On(Channels.Shared.GameWin, rival.Visual.Dance);
        }
    }
}

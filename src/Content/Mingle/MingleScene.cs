/*
 * Puts the Mingle game together: Build, which Entry names as the builder, makes one set of
 * channels and one lives counter and hands them to helpers that add the parts of the scene. The
 * parts meet through the channels: StartRotate sets the carousel going, StartSeek stops it and
 * shows the room signs, EndSeek has the guards aim, and WinRound or GameLose has them fire. The
 * player must be added before the cameras and the HUD, because both take the component that
 * AddPlayer returns.
 */
using Content.App;
using Content.Kit.Characters;
using Content.Kit.Play;
using Content.Kit.Sound;
using Content.Kit.UI;
using Engine.Cameras;
using Engine.Navigation;
using Game.Core.Boosters;
using Game.Core.Props;
using MiniGame.Mingle;

namespace Content.Mingle;

internal static class MingleScene
{
    private const string Hint = "[WASD] run into a room that needs just one more!";

    /// <summary>The player takes the first place of the outer ring.</summary>
    private static readonly (int Places, float Radius)[] Rings = [(12, 4.6f), (9, 3)];

    /// <summary>Degrees from the middle of a tower.</summary>
    private static readonly float[] GuardPosts = [2.8f, -2.8f];

    public static GameEntry Entry => new(GameId.Mingle, "Mingle", MingleIcon.Sprite, Build);

    private static void Build(Scene scene)
    {
        var channels = new MingleChannels();
        // One instance goes to the booster, the player and the controller. They must share it: a
        // life put into a separate instance would not reach the other two.
        var lives = new SOIntVariable();
        var screen = scene.AddPlay(Hint);
        screen.AddStartButton();
        screen.AddBooster(ExtraLife(lives));

        MingleSet.Build(scene);
        AddCarousel(scene, channels);
        // The initialiser runs first, so the rooms are in the scene before their manager is, and
        // allRooms[n] is the room at bay n.
        scene.Add(
            new RoomManager
            {
                startRoundChannel = channels.StartRound,
                allRooms = [.. Enumerable.Range(0, Court.Rooms).Select(bay => MingleRooms.Add(scene, channels, bay))],
            }
        );
        var player = AddPlayer(scene, screen, channels, lives);
        AddBots(scene, channels);
        AddGuards(scene, channels);
        AddController(scene, channels, lives);
        AddCameras(scene, channels, player);
        AddSounds(scene, channels);
        MingleHud.Build(scene, screen, channels, player);
    }

    private static BoosterMoreLife ExtraLife(SOIntVariable lives) =>
        new()
        {
            nameTracking = "MoreLife",
            nameItem = "Second Chance",
            description = "+1 life",
            icon = Icons.ExtraLife,
            sharedLifeReward = lives,
        };

    /// <summary>
    /// The initialiser runs before the controller is added, so the countdown and the victory stage,
    /// which is still switched off, already exist when it enters the scene.
    /// </summary>
    private static void AddController(Scene scene, MingleChannels channels, SOIntVariable lives) =>
        scene.Add(
            new MingleController
            {
                startRoundChannel = channels.StartRound,
                startRotateChannel = channels.StartRotate,
                startSeekChannel = channels.StartSeek,
                endSeekChannel = channels.EndSeek,
                winRoundChannel = channels.WinRound,
                delayKillActor = MingleTuning.KillDelay,
                timerSeek = scene.AddCountdown(channels.Clock, channels.EndSeek, channels.StartSeek),
                victoryView = VictoryStage.Add(scene),
                audioShoot = Sounds.Shot,
                audioDie = Sounds.Death,
                sharedRewardLife = lives,
            }
        );

    /// <summary>
    /// The navigation surface is made here too, because it takes the deck's collider as an extra.
    /// The hub is a separate node, so it stays still while the deck turns.
    /// </summary>
    private static void AddCarousel(Scene scene, MingleChannels channels)
    {
        var node = scene.Add("Carousel");

        // Not ground, or a pool of paint would hang in the air while the deck turned under it.
        node.Layer = Layers.Barrier;
        node.Add(new Gallop { horses = CarouselModel.AddTo(node) });
        // Twice the deck height, because half of a collider centred on the node lies below the
        // ground; the top then lands at DeckHeight, where Places puts everyone's feet.
        var deck = node.Add(
            new CylinderCollider { Radius = CarouselModel.Radius, Height = 2 * CarouselModel.DeckHeight }
        );
        var spinner = node.Add(
            new SpinerPhysic
            {
                playOnAwake = false,
                stableSpeed = MingleTuning.CarouselSpeed,
                mover = node.Add(new Mover()),
            }
        );
        // The deck rests until StartRotate, stands still again from StartSeek, and turns after a
        // win, when the victory stage has it in the background.
        scene.On(channels.StartRotate, spinner.Play);
        scene.On(channels.StartSeek, _ => spinner.Stop());
        scene.On(Channels.Shared.GameWin, spinner.Play);

        var hub = scene.Add("Hub");
        hub.Layer = Layers.Barrier;
        hub.Add(new CylinderCollider { Radius = CarouselModel.HubRadius, Height = 2 * Court.BarrierHeight });

        // Half a metre beyond the back walls, so the square bounds take in the rooms as well as
        // the court. The doors are on MingleRooms.DoorLayer, which is left out of Layers below, so
        // a shut door does not cut a room off the mesh.
        const float Reach = Court.Radius + Court.RoomDepth + 0.5f;
        scene.Add(
            new NavMeshSurface
            {
                Bounds = new(new(-Reach, -1, -Reach), new(Reach, 3, Reach)),
                Layers = Layers.Ground | Layers.Barrier,
                Extras = [deck],
            }
        );
    }

    /// <summary>Everyone stands on the deck and faces outward, starting with the place nearest the camera.</summary>
    private static IEnumerable<(Vector3 At, float Yaw)> Places() =>
        from ring in Rings
        from place in Enumerable.Range(0, ring.Places)
        let angle = 180 + 360f * (place + (ring == Rings[0] ? 0 : 0.5f)) / ring.Places
        select (Court.PointAt(angle, ring.Radius) + Vector3.Up * CarouselModel.DeckHeight, angle);

    private static MCMingle AddPlayer(Scene scene, PlayScreen screen, MingleChannels channels, SOIntVariable lives)
    {
        // Rings holds 12 + 9 = 21 places. This is the one at angle 180 on the 4.6 ring, and
        // AddBots skips it and fills the other 20.
        var (at, yaw) = Places().First();
        var player = scene.Root.AddPlayer(at);
        player.Motor.CrowdFirmness = MingleTuning.CrowdFirmness;

        // The follow camera is never live. It keeps the heading that it starts with, which is that of the fixed views.
        var controls = scene.AddControls(player, screen.AddTouchControls(), new FollowView());
        // The first place has yaw 180, so the player faces the welcome camera at z = -16, opposite
        // to the heading that the controls keep.
        player.Node.Rotation = Quaternion.Euler(0, yaw, 0);
        controls.SetActiveListenInput(false);
        scene.On(Channels.Shared.GameStart, () => controls.SetActiveMovement(true));

        // The victory stage has a figure of its own; the fade before it hides this one's going.
        scene.On(
            Channels.Shared.GameWin,
            () => controls.DelayedCall(VictoryView.FadeSeconds, () => player.Node.SetActive(false))
        );
        return player.Node.Add(
            new MCMingle
            {
                sharedRewardLife = lives,
                startRoundChannel = channels.StartRound,
                startSeekChannel = channels.StartSeek,
                movement = player.Movement,
                visual = player.Visual,
            }
        );
    }

    /// <summary>
    /// Skips the place that AddPlayer takes, or a bot would start inside the player. The list is
    /// filled before the manager is added, so each bot has its BotMingle by then.
    /// </summary>
    private static void AddBots(Scene scene, MingleChannels channels)
    {
        scene.Add(
            new BotManager
            {
                startRoundChannel = channels.StartRound,
                startSeekChannel = channels.StartSeek,
                innerRadius = MingleTuning.WanderRing.min,
                outerRadiusMoveable = MingleTuning.WanderRing.max,
                botsInit = [.. Places().Skip(1).Select(place => Add(scene.Root.AddBot(place.At, place.Yaw)))],
            }
        );

        BotMingle Add(Walker bot)
        {
            bot.Motor.CrowdFirmness = MingleTuning.CrowdFirmness;
            return bot.Node.Add(
                new BotMingle
                {
                    startRoundChannel = channels.StartRound,
                    startSeekChannel = channels.StartSeek,
                    contextParam = new()
                    {
                        movement = bot.Movement,
                        visual = bot.Visual,
                        delayStop = MingleTuning.BotRest,
                        delayComeInRoom = MingleTuning.BotDither,
                    },
                }
            );
        }
    }

    /// <summary>
    /// Mirroring each post by side gives four guards, two on each tower: post 2.8 yields
    /// -(TowerAngle + 2.8) and TowerAngle + 2.8. Adding 180 turns them to the middle, and
    /// TowerHeight is the top of the platform that MingleSet builds.
    /// </summary>
    private static void AddGuards(Scene scene, MingleChannels channels)
    {
        var squad = scene.Add(
            new FiringSquad
            {
                guards =
                [
                    .. from post in GuardPosts
                    from side in (int[])[-1, 1]
                    let angle = side * (Court.TowerAngle + post)
                    let at = Court.PointAt(angle, Court.TowerDistance) + Vector3.Up * Court.TowerHeight
                    select scene.Root.AddGuard(at, angle + 180),
                ],
            }
        );
        scene.On(channels.EndSeek, squad.TakeAim);
        scene.On(channels.WinRound, squad.Fire);
        scene.On(Channels.Shared.GameLose, squad.Fire);
    }

    private static void AddCameras(Scene scene, MingleChannels channels, MCMingle player)
    {
        scene.AddView("Welcome", from: new(0, 4.4f, -16), at: new(0, 0.9f, 0), active: true);

        var play = CourtView.AddTo(scene, player.Node);
        var stages = scene.Add(new CameraSetup { camPlay = play });
        scene.On(Channels.Shared.GameStart, () => play.Node.SetActive(true));
        scene.On(channels.StartRound, _ => stages.ToRotateStage());
        scene.On(channels.StartSeek, _ => stages.ToPlayStage());

        // The position and target given here are only starting values: the next two lines tie the
        // view to the player, 12 up and -7.5 along z, looking just ahead of the head.
        var fall = scene.AddView("Fall", from: default, at: Vector3.Forward, fieldOfView: 40);
        (fall.Follow, fall.FollowOffset) = (player.Node, new(0, 12, -7.5f));
        (fall.LookAt, fall.LookOffset) = (player.visual.HeadTrans, Vector3.Forward * 0.5f);
        scene.On(Channels.Shared.GameLose, () => fall.Node.SetActive(true));

        // The victory stage comes up behind a fade that is too short to hide a blend.
        scene.On(Channels.Shared.GameWin, () => CameraBrain.Main.DefaultBlendTime = 0);
    }

    private static void AddSounds(Scene scene, MingleChannels channels)
    {
        // StartSeek carries a value, which a lambda has to drop; Ready, EndSeek and GameWin can
        // take a Play method directly.
        scene.On(scene.Ready, Sounds.MingleMusic.Play);
        scene.On(channels.StartSeek, _ => Sounds.MingleCall.Play());
        scene.On(channels.StartSeek, _ => Sounds.DoorOpen.Play());
        scene.On(channels.EndSeek, Sounds.DoorClose.Play);
        scene.On(Channels.Shared.GameWin, Sounds.Confetti.Play);
    }
}

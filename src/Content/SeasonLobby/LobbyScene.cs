/*
 * Assembles the season lobby and connects its pieces. One LobbyChannels object is shared by the
 * HUD, player, gate, bots, countdown and controller, so a signal such as GateOpen reaches its
 * listeners without the pieces knowing one another. Choices that depend on the selected season
 * wait for scene.Ready instead of being made while building. The opening tour then runs, and its
 * Ended event tells the controller that the camera is done.
 */
using Content.App;
using Content.Kit.Characters;
using Content.Kit.Effects;
using Content.Kit.Play;
using Content.Kit.Sound;
using Game.Core.Seasons;
using Lobby;

namespace Content.SeasonLobby;

internal static class LobbyScene
{
    private static readonly Vector3 PlayerStart = new(0, 0, -2.5f);
    private static readonly Vector3 CrowdCentre = new(0, 0, 4);

    public static void Build(Scene scene)
    {
        var channels = new LobbyChannels();
        var brain = scene.AddMainCamera();
        var hud = new LobbyHud(scene, channels);
        LobbySet.Build(scene);
        var wall = MemberWall.Build(scene);
        var piggy = PiggyBank.Build(scene);
        AddPlayer(scene, hud, channels);
        // The tour's constructor looks up "FollowCamera" under the scene's root, so that node has
        // to exist by now.
        var tour = new LobbyTour(scene, brain, hud, piggy);

        // Last, so that whatever else waits for the scene to be ready is set up before the controller starts.
        var controller = new LobbyController
        {
            activeMembersOrdered = LobbyTuning.Members,
            generalData = GameAssets.Current.GeneralData,
            memberGrid = wall,
            gate = LobbyGate.Build(scene, channels),
            botManager = AddBots(scene, channels),
            timerCountdown = scene.AddCountdown(channels.CountdownChanged, channels.GateOpen, channels.CountdownStart),
            sceneLoadedChannel = scene.Ready,
            finishSeasonChannel = channels.FinishSeason,
            audioFinish = Sounds.SeasonWin,
            audioBGMLobby = Sounds.LobbyMusic,
            audioOpenGate = Sounds.Gate,
        };
        // Add hands the controller back, so its handler can be hooked up here. Both of the tour's
        // possible last steps, player and winner, raise Ended.
        tour.Ended += scene.Add(controller).OnDoneCameraTransition;
    }

    private static void AddPlayer(Scene scene, LobbyHud hud, LobbyChannels channels)
    {
        var player = scene.Root.AddPlayer(PlayerStart);
        LetThroughGate(player, ActorType.MainCharacter);
        var input = scene.AddControls(player, hud.Controls, LobbyTuning.View);
        // The season's state is read at Ready. After a finished season the player loses control,
        // stands at the winner's spot and takes the piggy bank's yaw, which turns the face to the
        // tour's last view.
        scene.On(
            scene.Ready,
            () =>
            {
                if (!ChallengeModeManager.Required.DataSelected.justFinished)
                    return;
                input.SetActiveListenInput(false);
                player.Motor.SetPosition(LobbyTour.WinnersSpot);
                player.Motor.SetRotation(Quaternion.Euler(0, LobbySet.PiggyPlace.Yaw, 0));
            }
        );

        // Added after LetThroughGate has gathered the children, so the confetti hangs beside
        // "Body" and not inside it.
        var confetti = player.Node.AddFx(Vector3.Up, Fx.Confetti);
        scene.On(channels.FinishSeason, confetti.Play);
        scene.On(channels.FinishSeason, Sounds.Confetti.Play);
        scene.On(channels.FinishSeason, player.Visual.Dance);
    }

    /// <summary>The areas leave every bot a straight way to the gate.</summary>
    private static BotManager AddBots(Scene scene, LobbyChannels channels) =>
        scene
            .Add("Bots", CrowdCentre)
            .Add(
                new BotManager
                {
                    botTemplate = node => Bot(node, channels),
                    spawnArea = new(radius: 6),
                    moveArea = new(0, horizontal: new(-8, 7), vertical: new(-7, 2)),
                }
            );

    private static BotLobby Bot(Node node, LobbyChannels channels)
    {
        // The manager gives it its number.
        var bot = Cast.Bot(node, new() { Number = 0 });
        LetThroughGate(bot, ActorType.Bot);
        // Both closures share this value. A bot may stroll at 0.4 and, when GateOpen is raised,
        // draw a new pace such as 1.05, independent of the first.
        var pace = bot.Movement.multiplyMoveSpeed;
        pace.Value = LobbyTuning.BotStroll.GetRandomValue();
        node.Add(
            new VoidListener
            {
                channel = channels.GateOpen,
                callback = () => pace.Value = LobbyTuning.BotRush.GetRandomValue(),
            }
        );
        return node.Add(
            new BotLobby
            {
                contextParam = new() { movement = bot.Movement, delayStop = LobbyTuning.BotRest },
                visual = bot.Visual,
                startTimerChannel = channels.CountdownStart,
                endTimerChannel = channels.GateOpen,
            }
        );
    }

    /// <summary>Gathers the figure with its labels and marks under one node, so that they vanish together.</summary>
    private static void LetThroughGate(Walker walker, ActorType type)
    {
        // The list is copied before "Body" is added: otherwise the loop would change the children
        // while walking through them, and would try to put the body inside itself. The camera's
        // follow point stays on the walker, so hiding the body leaves the camera its target.
        Node[] parts = [.. walker.Node.Children.Where(part => part != walker.Movement.CameraFollowPoint)];
        var body = walker.Node.Add("Body");
        foreach (var part in parts)
            part.SetParent(body);
        walker.Node.Add(
            new ActorCollideGate
            {
                type = type,
                bodyMesh = body,
                movement = walker.Movement,
            }
        );
    }
}

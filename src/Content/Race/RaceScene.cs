/*
 * Assembles the whole race and wires its parts together. Build makes the channels and the display
 * first, since the rest is handed them, then the set, the player's team, the stations, the rivals,
 * the finish and the controller. Once the scene is ready the controller is told to start after a
 * pause, and the shared GameStart event sets both player and rivals running. From there the
 * stations, the countdown and the continue button drive the race through the channels.
 */
using Content.App;
using Content.Kit.Characters;
using Content.Kit.Effects;
using Content.Kit.Play;
using Content.Kit.Scenery;
using Content.Kit.Sound;
using Game.Core.Flow;
using MiniGame.SixLegs;

namespace Content.Race;

internal static class RaceScene
{
    private const string Hint = "Pass all four stalls, each before its clock runs out. Drag to look around";

    /// <summary>The skins of the player's team; the player stands in the middle.</summary>
    private static readonly int?[] Teammates = [2, 7, null, 4, 6];

    /// <summary>Each rival team is all of one skin.</summary>
    private static readonly (int Skin, Color Sash)[] Rivals = [(3, Palette.Blossom), (8, Palette.Cream)];

    public static GameEntry Entry => new(GameId.SixLegs, "Six Legs", RaceIcon.Sprite, Build);

    private static void Build(Scene scene)
    {
        var channels = new RaceChannels();
        var screen = scene.AddPlay(Hint);
        screen.AddBooster(Boosters.MoreTime(RaceTuning.BonusSeconds));
        var hud = new RaceHud(scene, screen, channels);

        RaceSet.Build(scene);
        var team = AddPlayer(scene, channels, hud);
        foreach (var station in Station.All)
            AddStation(scene, station, channels, hud, team);
        // Lane 0 is the player's, so the rivals take lanes 1 and 2.
        for (int lane = 1; lane < RaceTrack.Lanes; lane++)
            AddRival(scene, lane);
        AddFinish(scene);
        AddController(scene, channels, hud);
    }

    private static void AddController(Scene scene, RaceChannels channels, RaceHud hud)
    {
        // The countdown and the controller are given the same OutOfTime channel, so the end of the
        // one reaches the other without a direct call.
        var controller = scene.Add(
            new SixLegsController
            {
                rewardTime = GameAssets.Current.BonusTime,
                endTimerChannel = channels.OutOfTime,
                audioMusic = Sounds.RaceMusic,
                timer = scene.AddCountdown(channels.Clock, channels.OutOfTime),
            }
        );
        scene.On(
            scene.Ready,
            () =>
            {
                // The call stays up for exactly the 2.2 seconds of the delay, so that "Go!" takes
                // its place. The controller's StartGame is looked up only here, when the scene is
                // ready, and not while it is still being built.
                hud.Call("On your marks...", RaceTuning.LineUpTime);
                controller.DelayedCall(RaceTuning.LineUpTime, GamePlayController.Required.StartGame);
            }
        );
        scene.On(Channels.Shared.GameStart, () => hud.Call("Go!", seconds: 0.6f));
        scene.On(Channels.Shared.GameStart, Sounds.Whistle.Play);
        scene.On(channels.OutOfTime, Sounds.TimeUp.Play);
    }

    private static Team AddPlayer(Scene scene, RaceChannels channels, RaceHud hud)
    {
        // A null in Teammates marks the player's own place: index 2 of five, the middle. The other
        // places get their listed skin.
        var team = new Team(
            scene,
            lane: 0,
            Palette.Sky,
            place => Teammates[place] is { } skin ? new() { Skin = skin, IsCloseUp = true } : FigureOptions.Player
        );
        Badges.MarkAsPlayer(team.Captain);
        // Player and Team share one follower and one speed. What inputCam receives is the drag
        // area that RaceCamera.Add returns, not the camera.
        var player = team.Node.Add(
            new MiniGame.SixLegs.Player
            {
                gameStartChannel = Channels.Shared.GameStart,
                continueChallengeChannel = channels.Continue,
                completeChallengeChannel = channels.StationComplete,
                forwardSpeed = team.Speed,
                audioRun = scene.AddSource(Sounds.TeamRun, loop: true),
                splineFollower = team.Follower,
                inputCam = RaceCamera.Add(scene, team.Node, hud.DragLayer),
                visuals = team.Animations,
            }
        );
        scene.On(Channels.Shared.GameStart, player.MoveForward);
        scene.On(channels.Continue, team.Relax);
        scene.CelebrateWin(team.Node);
        scene.AddWinView(team.Node, from: new(0.6f, 1.2f, 5), at: new(0, 1.6f, 0));
        return team;
    }

    private static void AddStation(Scene scene, Station station, RaceChannels channels, RaceHud hud, Team team)
    {
        var site = new StationSite(scene, station, channels, hud);
        var challenge = site.Node.Add(station.Build(site));
        // Compared by position in Station.All, so reordering that list also changes which
        // challenge counts as the last.
        challenge.isLastChallenge = station == Station.All[^1];

        var stall = RaceStalls.AddSign(site.Stop, station);
        var confetti = stall.AddFx(new(0, 1, 2), Fx.Confetti with { Burst = 60 });
        challenge.onMissed += team.Flinch;
        challenge.onMissed += Sounds.Deny.Play;
        challenge.onPassed += () =>
        {
            hud.ShowPassed(station);
            team.Cheer();
            confetti.Play();
            Sounds.Success.Play();
        };

        var sentry = StallSentry.AddTo(site.Stop, team);
        // StationActive and OutOfTime are shared by all stations, so each handler must first ask
        // whether the team is at its own stop. The distance is taken when the event comes, and
        // ignores height. Stops have to lie more than 5.2 metres apart, or two of them could
        // answer at once.
        bool IsHere() => Helper.DistanceXZ(team.Node.Position, site.Stop.Position) < RaceTrack.LaneWidth;
        scene.On(
            channels.StationActive,
            () =>
            {
                if (IsHere())
                    hud.ShowArrival(station);
            }
        );
        scene.On(
            channels.OutOfTime,
            () =>
            {
                if (IsHere())
                    sentry.Shoot();
            }
        );
    }

    private static void AddRival(Scene scene, int lane)
    {
        // Lane 1 takes entry 0 and lane 2 entry 1, so Rivals needs one entry for each lane beyond
        // the player's; a further lane without one would throw.
        var (skin, sash) = Rivals[lane - 1];
        var team = new Team(scene, lane, sash, _ => new() { Skin = skin });

        // A rival runs from its first frame, which is therefore held back until the whistle.
        var rival = team.Node.Add(
            new BotPlayFake
            {
                Enabled = false,
                stopDuration = RaceTuning.RivalPause,
                forwardSpeed = team.Speed,
                splineFollower = team.Follower,
                visuals = team.Animations,
            }
        );
        scene.On(Channels.Shared.GameStart, () => rival.Enabled = true);
        // The rival is stopped at the end of its course before its team cheers, as handlers run in
        // the order they were added.
        team.Follower.Arrived += rival.StopMove;
        team.Follower.Arrived += team.Cheer;

        foreach (var station in Station.All)
        {
            // Each rival lane has its own row of milestones, one level with each station. The
            // sphere's centre lies two Reaches ahead and its radius is one, so it spans from one
            // to three Reaches past the mark: a body that extends one Reach forward touches it
            // just as its middle gets to the mark.
            var milestone = scene.AddOnTrack("Milestone", station.Distance, RaceTrack.Offset(lane));
            milestone.Add(
                new SphereCollider
                {
                    Radius = Team.Reach,
                    Center = Vector3.Forward * 2 * Team.Reach,
                    IsTrigger = true,
                }
            );
            milestone.Add(new BotPlayMilestone());
        }
    }

    private static void AddFinish(Scene scene)
    {
        // One lane wide and centred on the player's, it covers 2.6 metres to either side and
        // leaves the rivals' lanes out. It stands 3 metres past the gate, and teams set off at 9,
        // already beyond it.
        var zone = scene.AddOnTrack("Finish", RaceTrack.Finish);
        zone.Add(new BoxCollider { Size = new(RaceTrack.LaneWidth, 2, 1) });
        zone.Add(new FinishZone());
    }
}

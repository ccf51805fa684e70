/*
 * Assembles the red light game from its parts. Build makes one set of channels and passes it to
 * the HUD, lines, player, bots and controller, which talk through it during play. The controller
 * is added last and brings the doll, clock and guards with it. Winning and losing travel through
 * the shared channels instead, where the HUD and the player listen for them.
 */
using Content.App;
using Content.Kit.Characters;
using Content.Kit.Play;
using Content.Kit.Sound;
using Content.Kit.UI;
using MiniGame.Redlight;

namespace Content.RedLight;

public static class RedLightScene
{
    private const string Hint = "[WASD] run while she sings. Stand still when she looks!";
    private const int BotsInRow = 12;

    private static readonly Vector3 PlayerStart = new(0, 0, -5.5f);
    /// <summary>
    /// Positions across the course, in two groups of three that leave the middle open between -5.5
    /// and 5.5.
    /// </summary>
    private static readonly float[] GuardPosts = [-10.5f, -8, -5.5f, 5.5f, 8, 10.5f];

    public static GameEntry Entry => new(GameId.RedLight, "Red Light", RedLightIcon.Sprite, Build);

    /// <summary>
    /// Fixes the number of bots, so that the method has the shape GameEntry takes; the overload
    /// below lets a caller choose another number.
    /// </summary>
    private static void Build(Scene scene) => Build(scene, RedLightTuning.Bots);

    public static void Build(Scene scene, int bots)
    {
        var channels = new RedLightChannels();
        var screen = scene.AddPlay(Hint);
        screen.AddBooster(Boosters.Speed());
        RedLightHud.Build(scene, screen, channels);

        RedLightSet.Build(scene);
        AddLines(scene, channels);
        var player = AddPlayer(scene, screen, channels);
        // The endings need the nodes of the player and of all bots, so both must have been made by
        // now.
        RedLightViews.AddEndings(scene, player, AddBots(scene, channels, bots));
        // Comes last, so that HUD, player and bots are in place before the controller and clock
        // that drive them.
        AddController(scene, channels);
    }

    /// <summary>
    /// The initializer runs first, so doll, clock and guards are in the scene before the controller
    /// that refers to them.
    /// </summary>
    private static void AddController(Scene scene, RedLightChannels channels) =>
        scene.Add(
            new RedlightController
            {
                changeLightChannel = channels.Light,
                endWatingChannel = channels.EndWaiting,
                outOfTimeChannel = channels.OutOfTime,
                warningChannel = channels.Warning,
                backToGreenChannel = channels.Green,
                remainingOfColorChannel = channels.PhaseLeft,
                boss = AddDoll(scene, channels),
                gameTimer = AddClock(scene, channels),
                audioSrcSing = scene.AddSource(Sounds.DollSong),
                audioSrcFind = scene.AddSource(Sounds.DollTurn),
                randomRedDuration = RedLightTuning.Red,
                randomGreenDuration = RedLightTuning.Green,
                allEnemyShooters = [.. GuardPosts.Select(x => AddGuard(scene, x))],
            }
        );

    private static Boss AddDoll(Scene scene, RedLightChannels channels)
    {
        var doll = new DollModel(scene.Add("Doll", RedLightSet.DollPosition));
        // Her face is toward the body's +z, so half a turn makes her look back along the course,
        // at the runners coming up it. Only the body is turned and given to Boss; the turntable
        // keeps still.
        doll.Body.Rotation = Quaternion.Euler(0, 180, 0);
        // Light carries true for red, which is just what SetActive needs to light the eyes on red
        // and put them out on green.
        scene.On(channels.Light, doll.Eyes.SetActive);
        return scene.Add(new Boss { body = doll.Body });
    }

    private static GameTimer AddClock(Scene scene, RedLightChannels channels)
    {
        var clock = scene.Add(
            new GameTimer
            {
                audioTick = Sounds.Tick,
                audio321 = Sounds.Countdown,
                timerChangedChannel = channels.Clock,
                outOfTimeChannel = channels.OutOfTime,
                startWatingChannel = channels.StartWaiting,
                endWatingChannel = channels.EndWaiting,
            }
        );
        scene.On(channels.OutOfTime, Sounds.TimeUp.Play);
        return clock;
    }

    private static EnemyShooter AddGuard(Scene scene, float x)
    {
        // Ten metres past the finish line and turned by 180 degrees, to face the runners.
        var guard = scene.Root.AddGuard(new(x, 0, RedLightSet.FinishLine + 10), yaw: 180);
        guard.Node.LocalScale = new Vector3(1.5f);
        // Watches the same laser line that the shooter below is given, so the sound follows the
        // laser without a call from the shooter.
        guard.Node.Add(new AimCue(guard.Lazer.line));
        return guard.Node.Add(
            new EnemyShooter
            {
                randomDelayShoot = RedLightTuning.GuardDelay,
                lazer = guard.Lazer,
                bullet = guard.Bullet,
                animator = guard.Animator,
                audioShoot = Sounds.Shot,
            }
        );
    }

    private static void AddLines(Scene scene, RedLightChannels channels)
    {
        // StartLine gets the collider itself as well as the channel that tells it the wait is
        // over.
        var block = AddLine(scene, "StartLine", RedLightSet.StartLine);
        block.Node.Add(new StartLine { block = block, endWaitingChannel = channels.EndWaiting });

        // Set back, so that a runner is safe when it stands on the chalk and not a step before.
        AddLine(scene, "EndLine", RedLightSet.FinishLine + 0.7f).Node.Add(new Endline());
    }

    private static Collider AddLine(Scene scene, string name, float z)
    {
        // The box is 10 high and centred at 5, so it stands on the ground. It is 0.4 thick: the
        // end line, set at 0.7, begins 0.5 past the finish.
        var node = scene.Add(name, at: new(0, 5, z));
        node.Layer = Layers.Barrier;
        return node.Add(new BoxCollider { Size = new(RedLightSet.Width, 10, 0.4f) });
    }

    private static Walker AddPlayer(Scene scene, PlayScreen screen, RedLightChannels channels)
    {
        var player = scene.Root.AddPlayer(PlayerStart);
        var input = scene.AddControls(player, screen.AddTouchControls(), RedLightTuning.View);
        // Hangs below the follow camera's node, so its tilt is added to whatever that camera does.
        DollFraming.AddTo(input.CharacterCamera.Node, player.Node);
        player.Node.Add(
            new MainCharacterActor
            {
                outOfTimeChannel = channels.OutOfTime,
                characterMovement = player.Movement,
                characterVisual = player.Visual,
                playerInputMovement = input,
            }
        );
        scene.CelebrateWin(player.Node);

        // A player who runs out of time behind the start line is shot by nobody, and has to fall unaided.
        scene.On(Channels.Shared.GameLose, player.Visual.Die);
        return player;
    }

    private static List<Node> AddBots(Scene scene, RedLightChannels channels, int count)
    {
        // Keeps bots 1.5 m from either side of the course, both in their starting rows and in the
        // two areas.
        const float halfWidth = RedLightSet.Width / 2 - 1.5f;
        var across = new RangeFloat(-halfWidth, halfWidth);
        scene.Add(
            new BotManager
            {
                waitingArea = new(0, across, new(RedLightSet.StartLine - 4.5f, RedLightSet.StartLine - 1)),
                // Well past the line, so that the dancers never bar it.
                finishArea = new(0, across, new(RedLightSet.FinishLine + 3, RedLightSet.FinishLine + 6.2f)),
            }
        );

        var bots = new List<Node>();
        for (int i = 0; i < count; i++)
        {
            // Fills rows of twelve from the front: bot 13 gets row 1, place 1, and stands 1.5 +
            // 1.3 = 2.8 m behind the start line.
            var (row, place) = Math.DivRem(i, BotsInRow);
            // Place 0 falls on the left edge and place 11 on the right. The divisor is a float, as
            // whole numbers would put all but the last at the left.
            float x = float.Lerp(across.min, across.max, place / (BotsInRow - 1f));
            var bot = scene.Root.AddBot(new(x, 0, RedLightSet.StartLine - 1.5f - row * 1.3f));
            // Each bot draws a pace of its own, and only when the wait begins; the handler keeps
            // the bot of its own round of the loop.
            scene.On(
                channels.StartWaiting,
                () => bot.Movement.multiplyMoveSpeed.Value = RedLightTuning.BotPace.GetRandomValue()
            );
            bot.Node.Add(
                new BotRedlight
                {
                    contextParam = new() { movement = bot.Movement, visual = bot.Visual },
                    delayStop = RedLightTuning.BotOverrun,
                    outOfTimeChannel = channels.OutOfTime,
                    warningChannel = channels.Warning,
                    backToGreenChannel = channels.Green,
                }
            );
            bots.Add(bot.Node);
        }
        return bots;
    }
}

/*
 * Puts together the whole glass bridge game and wires its parts through channels and callbacks.
 * Build makes the screen and HUD first, then the land, panes and trigger zones, then the player,
 * the bots and the clock. The player's MCGlassBridge, returned by AddPlayerRules, is the shared
 * state: the fall callback asks it which message to show, and the clock asks it whether the player
 * can still lose. Game start, loss and the end of the countdown arrive as channel events.
 */
using Content.App;
using Content.Kit.Characters;
using Content.Kit.Play;
using Content.Kit.Sound;
using Content.Kit.UI;
using Game.Core.Characters;
using MiniGame.GlassBridge;
using static Content.GlassBridge.BridgeLayout;

namespace Content.GlassBridge;

internal static class GlassBridgeScene
{
    private const string Rule = "Only one pane of each pair holds. Watch the others cross!";
    private const string Hint = "[WASD] move [Space] jump. Follow the panes that hold!";

    /// <summary>Metres a second that the player's body falls at below the glass, and when the play is lost.</summary>
    private const float FallSpeed = 2.5f;

    /// <inheritdoc cref="FallSpeed"/>
    private const float PlungeSpeed = 10;

    private const float ShotForce = 35;

    /// <summary>
    /// In front of the bots, whose waiting area ends at z = -3.6.
    /// </summary>
    private static readonly Vector3 PlayerStart = new(0, 0, -2.2f);

    /// <summary>
    /// Build is only handed over here, so no scene is made until the entry's user calls it.
    /// </summary>
    public static GameEntry Entry => new(GameId.GlassBridge, "Glass Bridge", GlassBridgeIcon.Sprite, Build);

    private static void Build(Scene scene)
    {
        var screen = scene.AddPlay(Rule);
        screen.AddStartButton();
        screen.AddBooster(MagicStep());
        var hud = new GlassBridgeHud(scene, screen);
        scene.On(scene.Ready, Sounds.BridgeMusic.Play);
        scene.On(
            Channels.Shared.GameStart,
            () =>
            {
                screen.Hint.Text = Hint;
                hud.Call("Watch, then follow!");
                Sounds.Go.Play();
            }
        );

        GorgeSet.Build(scene);
        Panes.AddBridge(scene);
        AddZones(scene);

        var player = scene.Root.AddPlayer(PlayerStart);
        var contestant = AddPlayerRules(scene, screen, player);
        FollowCrossing(scene, hud, player, contestant);
        // Needs the player and all the bots to exist, so it comes after both.
        scene.Add(new Elbowroom { player = player, bots = AddBots(scene) });
        AddClock(scene, screen, hud, contestant);
    }

    private static BoosterMagicStep MagicStep() =>
        new()
        {
            nameTracking = "MagicStep",
            nameItem = "Magic Step",
            description = "Show the way",
            icon = Icons.MagicStep,
        };

    private static void AddZones(Scene scene)
    {
        // Under the mist, where nobody sees a falling figure go limp.
        const float DeadLevel = MistLevel - 3;
        // Centred between its top and the gorge floor, so the top face lies exactly at DeadLevel.
        // Lengthwise it runs from -25 to FarEdge + 25, which also catches falls off either
        // terrace. GorgeFloor must lie below DeadLevel, or the height turns negative.
        var depths = scene.Add("DeadZone", new(0, (DeadLevel + GorgeFloor) / 2, FarEdge / 2));
        depths.Add(new BoxCollider { Size = new(70, DeadLevel - GorgeFloor, FarEdge + 50) });
        depths.Add(new DeadZone { audioScream = Sounds.Scream });

        // Set back from the edge, so that whoever touches it has ground to come down on.
        const float Setback = 1;
        // The near face is at FarEdge + 1, and the box reaches from the height of the glass to 6
        // above it.
        var goal = scene.Add("FinalZone", new(0, 3, FarEdge + Setback + TerraceDepth / 2));
        goal.Add(new BoxCollider { Size = new(TerraceWidth, 6, TerraceDepth) });
        goal.Add(new FinalZone());
    }

    private static MCGlassBridge AddPlayerRules(Scene scene, PlayScreen screen, Walker player)
    {
        var input = scene.AddControls(player, screen.AddTouchControls(), GlassBridgeTuning.View);
        // Controls are deaf until the game starts, so the player can't set out while the start
        // button is showing.
        input.SetActiveListenInput(false);
        scene.On(Channels.Shared.GameStart, () => input.SetActiveListenInput(true));

        scene.CelebrateWin(player.Node);
        GlassChime.AddTo(player);
        return player.Node.Add(
            new MCGlassBridge
            {
                input = input,
                movement = player.Movement,
                visual = player.Visual,
            }
        );
    }

    private static void FollowCrossing(Scene scene, GlassBridgeHud hud, Walker player, MCGlassBridge contestant)
    {
        var views = new GlassBridgeViews(scene, player.Node);
        // Gathered once and kept by both handlers below. Tumble takes the first entry as the
        // body's centre, so the list must not be empty and its order matters.
        var limbs = player.Figure.Model.GetAllInChildren<RigidBody>();
        scene.Add(
            new PlayerWatch
            {
                player = player.Motor,
                onStep = hud.ShowStep,
                onFall = () =>
                {
                    // A player who is already down when the fall is noticed was let down by a
                    // pane; one who isn't has jumped short. The second kind gets no push here,
                    // only the one at the loss.
                    hud.Call(contestant.IsDown ? "Wrong pane!" : "Missed the jump!");
                    views.LookDownAfterPlayer();
                    if (contestant.IsDown)
                        Tumble(limbs, FallSpeed);
                },
            }
        );

        // The push of a death starts from rest, which would halt a falling body in full view.
        scene.On(
            Channels.Shared.GameLose,
            () =>
            {
                // A player who loses above the mist, such as one shot on the bridge when time runs
                // out, is left to the motion he already has.
                if (player.Node.Position.Y < MistLevel)
                    Tumble(limbs, PlungeSpeed);
            }
        );
    }

    /// <summary>Sends a ragdoll down, rolling onto its back.</summary>
    private static void Tumble(List<RigidBody> limbs, float speed)
    {
        // The body turns about a point 0.4 above the first limb.
        var (spin, chest) = (new Vector3(-2.4f, 0, 0.6f), limbs[0].Node.Position + Vector3.Up * 0.4f);
        foreach (var limb in limbs)
        {
            // Each limb gets the speed that a rigid body would have at its place, so the ragdoll
            // rolls as one piece instead of being pulled apart. At FallSpeed, a limb 1 below the
            // pivot gets (0.6, -2.5, 2.4): its feet swing forward and the back goes under. Earlier
            // velocity is replaced, not added to.
            limb.Velocity = Vector3.Down * speed + Vector3.Cross(spin, limb.Node.Position - chest);
            limb.AngularVelocity = spin;
        }
    }

    private static Walker[] AddBots(Scene scene)
    {
        // Keeps bots 2 away from the sides of the terrace, both at the start and on the far side.
        const float HalfWidth = TerraceWidth / 2 - 2;
        var across = new RangeFloat(-HalfWidth, HalfWidth);
        var walkers = new Walker[GlassBridgeTuning.Bots];
        for (int i = 0; i < walkers.Length; i++)
        {
            // Spreads the bots evenly from edge to edge: with 14 of them, bot 0 is at -HalfWidth
            // and bot 13 at HalfWidth. It needs at least two, since the divisor is one less than
            // their number. Odd ones stand 2 further back, which makes two staggered rows at z =
            // -5 and -7.
            float x = float.Lerp(across.min, across.max, i / (walkers.Length - 1f));
            walkers[i] = scene.Root.AddBot(new(x, 0, -5 - i % 2 * 2), options: new() { ShowsLabel = false });
        }
        // AddBotRules runs for each walker while this is being filled in, so the manager is added
        // with its list of bots complete.
        scene.Add(
            new BotManager
            {
                sceneLoadedChannel = scene.Ready,
                gameStartChannel = Channels.Shared.GameStart,
                freeMoveArea = new(0, across, new(-8.5f, -3.6f)),
                finalArea = new(0, across, new(FarEdge + 3.5f, FarEdge + 7)),
                allBots = Array.ConvertAll(walkers, AddBotRules),
            }
        );
        return walkers;
    }

    private static BotGlassBridge AddBotRules(Walker walker)
    {
        // Made first because Comeback and Welcome both hold it and watch its state.
        var bot = walker.Node.Add(
            new BotGlassBridge
            {
                gameStartChannel = Channels.Shared.GameStart,
                contextParam = new()
                {
                    movement = walker.Movement,
                    visual = walker.Visual,
                    delayStop = GlassBridgeTuning.BotPause,
                    delayGoToReady = GlassBridgeTuning.BotHesitation,
                    restDuration = GlassBridgeTuning.BotRest,
                },
            }
        );
        GlassChime.AddTo(walker);
        Comeback.AddTo(bot);
        bot.Node.Add(new Welcome { bot = bot, walker = walker });
        return bot;
    }

    /// <summary>When it runs out, a sentry shoots a player who is still on the way.</summary>
    private static void AddClock(Scene scene, PlayScreen screen, GlassBridgeHud hud, MCGlassBridge player)
    {
        const float TickingSeconds = 10;
        // Made anew for this scene, unlike the shared channels, so they carry this countdown
        // alone.
        var (changed, ended) = (new SOFloatChannel(), new SOVoidChannel());
        var timer = scene.AddCountdown(changed, ended);
        screen.AddTimer(changed);
        // True from 10 seconds down, and false again if the time is ever above that.
        scene.On(changed, seconds => timer.activeSFX = seconds <= TickingSeconds);
        scene.Add(new GlassBridgeController { timer = timer });

        // One guard stands at each post, facing back towards the start. The first one fires, so
        // there must be at least one post.
        Guard[] guards = [.. GorgeSet.GuardPosts.Select(post => scene.Root.AddGuard(post, yaw: 180))];
        scene.On(
            ended,
            () =>
            {
                // A crossing that is already decided stays as it is: no shot for a player who has
                // fallen or arrived.
                if (player.IsDown || player.IsFinished)
                    return;
                hud.Call("Time's up!");
                Sounds.TimeUp.Play();
                // Die comes before Shoot, so that the force of the shot is added after whatever
                // the death does to the body.
                player.Die();
                Shoot(guards[0], player.visual);
            }
        );
    }

    private static void Shoot(Guard guard, CharacterVisual target)
    {
        guard.Animator.SetTrigger(AnimatorParamShooter.Shoot);
        guard.Bullet.ForceTo(target.HeadTrans, duration: 0.12f);
        // The push is level and points from the guard to the target, so the body is knocked away
        // from him.
        target.ragdoll.AddForce(Helper.DirectionXZ(guard.Node.Position, target.Node.Position) * ShotForce);
        target.PlayBloodExplosion();
        Sounds.Shot.Play();
    }
}

/*
 * Assembles the fight's scene and wires its parts together by events. Build adds the screen,
 * court, player, rivals, bots and drops, then a countdown whose end spawns the weapons, starts the
 * bots and sounds the start. The player's input is held back until the shared GameStart channel
 * fires, while a rival enters combat when it gets its first weapon. AddPlayer and AddBot also
 * subscribe their fighter's reactions to death and to the outcome.
 */
using Content.App;
using Content.Kit.Characters;
using Content.Kit.Combat;
using Content.Kit.Play;
using Content.Kit.Sound;
using Content.Kit.UI;
using Game.Core.Timers;
using MiniGame.Korvel;

namespace Content.FinalFight;

internal static class FightScene
{
    private const string Hint = "[WASD] grab a weapon and face a rival: it swings by itself!";
    private const int WayPoints = 8;

    /// <summary>Outside the ring of drops, so that a player who stands still is not knocked onto a weapon.</summary>
    private static readonly Vector3 PlayerStart = new(0, 0, -7.4f);

    public static GameEntry Entry => new(GameId.FinalFight, "Final Fight", FightIcon.Sprite, Build);

    private static void Build(Scene scene)
    {
        var screen = scene.AddCombatPlay(Hint);
        screen.AddStartButton();
        FightSet.Build(scene);
        var player = AddPlayer(scene, screen);
        var rivals = AddRivals(scene);
        var bots = AddBotManager(scene, rivals);
        var drops = AddDrops(scene);
        // Both channels are created here because the controller, the HUD and the listeners below
        // share this one instance; it must exist before they are wired.
        var countdown = scene.Add(
            new TimerCountdown
            {
                timerChangedChannel = new(),
                endChannel = new(),
                audioTick = Sounds.Countdown,
            }
        );
        scene.Add(
            new KorvelController
            {
                countdownEnterGame = countdown,
                mainActor = player,
                botManager = bots,
                sharedPowerUp = GameAssets.Current.PowerMultiplier,
            }
        );
        FightHud.Build(scene, screen, countdown, player.Node, rivals);

        scene.On(scene.Ready, Sounds.FightMusic.Play);
        scene.On(scene.Ready, bots.InitBots);
        scene.On(countdown.endChannel!, drops.SpawnDrops);
        scene.On(countdown.endChannel!, bots.StartGame);
        scene.On(countdown.endChannel!, Sounds.Go.Play);
    }

    private static ActorKorvel AddPlayer(Scene scene, PlayScreen screen)
    {
        var (player, input) = scene.AddFightingPlayer(screen, PlayerStart, FightTuning.View);
        player.Health.onDied += player.Node.Add(new MCKorvel { visual = player.Walker.Visual }).Die;
        scene.On(Channels.Shared.GameWin, player.Walker.Visual.Dance);
        player.Attacker.onHit += _ => screen.Hint.Text = "";
        ClosingShot.AddTo(scene, screen, player, "Champion!");

        // Until the start, the player is shown the court; the countdown is for taking up a position.
        scene.AddOpeningView(from: new(2.8f, 5.6f, -16), at: new(2.4f, 0.7f, -2));
        input.SetActiveListenInput(false);
        scene.On(Channels.Shared.GameStart, () => input.SetActiveListenInput(true));
        return player.Node.Add(new ActorKorvel { movement = player.Walker.Movement, health = player.Health });
    }

    /// <summary>In an arc that faces the player, each in a skin of its own.</summary>
    private static Fighter[] AddRivals(Scene scene)
    {
        // Shuffled indices give the rivals different skins. There must be at least as many skins
        // as bots, or skins[i] runs past the end.
        List<int> skins = [.. Enumerable.Range(0, Skins.All.Count)];
        skins.Shuffle();
        return
        [
            .. Enumerable
                .Range(0, FightTuning.Bots)
                .Select(i =>
                {
                    // Spreads the bots evenly: six stand at -75, -45, -15, 15, 45 and 75 degrees.
                    // The 1f keeps the division from truncating, and there must be at least two
                    // bots, since one would give 0 / 0.
                    float yaw = float.Lerp(-75, 75, i / (FightTuning.Bots - 1f));
                    var at = FightSet.OnRing(5, yaw);
                    var stats = FightTuning.Bot with { Speed = FightTuning.Bot.Speed + i * FightTuning.SpeedStep };
                    return scene.AddFightingBot(at, yaw + 180, stats, new() { Skin = skins[i] });
                }),
        ];
    }

    /// <summary>
    /// The way points lie 8.9 from the centre and 45 degrees apart, which is inside the court's
    /// edge at 10.5 but outside the ring of drops at 5.8.
    /// </summary>
    private static BotManager AddBotManager(Scene scene, Fighter[] rivals) =>
        scene.Add(
            new BotManager
            {
                freeMoveArea = new(0, new(-6, 6), new(-2, 7)),
                wayPoints =
                [
                    .. Enumerable
                        .Range(0, WayPoints)
                        .Select(i =>
                            scene.Add("WayPoint", FightSet.OnRing(FightSet.Radius - 1.6f, i * 360f / WayPoints))
                        ),
                ],
                allBots = [.. rivals.Select(rival => AddBot(scene, rival))],
            }
        );

    private static BotKorvel AddBot(Scene scene, Fighter rival)
    {
        var bot = rival.Node.Add(
            new BotKorvel
            {
                contextParam = new()
                {
                    movement = rival.Walker.Movement,
                    equipment = rival.Equipment,
                    visual = rival.Walker.Visual,
                    attacker = rival.Attacker,
                },
            }
        );
        rival.Health.onDied += bot.Die;
        rival.Equipment.onEquipNewWeapon += JoinFight;
        scene.On(Channels.Shared.GameLose, Gloat);
        return bot;

        // A drop vanishes before the bot arrives at it, which would send the bot off for another.
        void JoinFight()
        {
            // Unsubscribes first, so that a later change of weapon doesn't call EnterCombat again.
            rival.Equipment.onEquipNewWeapon -= JoinFight;
            bot.EnterCombat();
        }

        void Gloat()
        {
            // The channel reaches dead rivals too, and they must not get up to dance.
            if (bot.IsDied)
                return;
            // Switched off before the walker is stopped, so that the bot doesn't steer it away
            // again during the dance.
            bot.Enabled = false;
            rival.Walker.Movement.Stop();
            rival.Walker.Visual.Dance();
        }
    }

    /// <summary>
    /// Takes the same DropSpots that FightSet marks with pads, so moving a spot moves its pad and
    /// its weapon together.
    /// </summary>
    private static WeaponDropManager AddDrops(Scene scene) =>
        scene.Add(
            new WeaponDropManager
            {
                allDrops = [.. FightSet.DropSpots.Select((spot, i) => scene.AddDrop(spot, Weapons.Cycle(i)))],
            }
        );
}

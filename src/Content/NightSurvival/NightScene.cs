/*
 * Puts the game together from its parts when the entry's Build is called. The player comes first,
 * since the controller holds its MCNightSurvival; the controller comes next, since HUD, light and
 * bots listen to its startNightChannel or share its counters. From then on the parts talk through
 * channels: nightfall darkens the sky, arms the bots and sends them hunting. Hunters are known by
 * index alone: the first NightTuning.Hunters entries of bots, open spots and waypoints belong
 * together, so their order must be kept.
 */
using Content.App;
using Content.Kit.Combat;
using Content.Kit.Play;
using Content.Kit.Scenery;
using Content.Kit.Sound;
using Content.Kit.UI;
using Game.Core.Areas;
using MiniGame.NightSurvival;

namespace Content.NightSurvival;

internal static class NightScene
{
    private const string Hint = "[WASD] run [Space] jump. Last till dawn! Weapons swing by themselves.";

    public static GameEntry Entry => new(GameId.NightSurvival, "Night Survival", NightIcon.Sprite, Build);

    private static void Build(Scene scene)
    {
        var screen = scene.AddCombatPlay(Hint);
        var (player, _) = scene.AddFightingPlayer(screen, NightYard.PlayerStart, NightTuning.View);
        var night = AddController(scene, player);
        NightHud.Build(scene, screen, night);
        ClosingShot.AddTo(scene, screen, player, "You made it to dawn!");
        NightSet.Build(scene);
        AddLight(scene, night, player);
        AddWaypoints(scene);
        AddBots(scene, screen, night);
        AddDrops(scene);
        scene.On(scene.Ready, Sounds.NightMusic.Play);
    }

    /// <summary>
    /// Adds the player's MCNightSurvival to the fighter's own node, which is how AddBots later
    /// finds the player through night.MC.Node. The channel and the countdowns are made anew for
    /// each scene, so listeners from an earlier round are not carried over.
    /// </summary>
    private static NightSurvivalController AddController(Scene scene, Fighter player)
    {
        var mc = player.Node.Add(
            new MCNightSurvival
            {
                visual = player.Walker.Visual,
                attacker = player.Attacker,
                winChannel = Channels.Shared.GameWin,
            }
        );
        // The fighter's health knows nothing of this game, so its death has to be passed on here.
        player.Health.onDied += mc.Die;
        return scene.Add(
            new NightSurvivalController
            {
                mc = mc,
                numberBotSpecial = NightTuning.Hunters,
                countBotSpecial = new(),
                audioTick = Sounds.Tick,
                audio321 = Sounds.Countdown,
                sharedPowerUp = GameAssets.Current.PowerMultiplier,
                startNightChannel = new(),
                sharedWaitingCountdown = new(),
                sharedNightCountdown = new(),
            }
        );
    }

    /// <summary>
    /// Evening is set when the NightSky wakes. Nightfall and a win then each start a blend, so a
    /// player who loses never sees the dawn.
    /// </summary>
    private static void AddLight(Scene scene, NightSurvivalController night, Fighter player)
    {
        var sky = scene.Add(new NightSky());
        scene.On(night.startNightChannel, sky.Darken);
        scene.On(night.startNightChannel, Sounds.NightFall.Play);
        scene.On(Channels.Shared.GameWin, sky.Dawn);

        // However dark the corner, the player and whoever is within reach can be seen.
        player
            .Node.Add("Lamp", Vector3.Up * 3.6f)
            .Add(
                new Light
                {
                    Color = Palette.Candlelight,
                    Intensity = 0.8f,
                    Range = 7.5f,
                }
            );
    }

    private static void AddWaypoints(Scene scene)
    {
        // Sunk a little, so that a bot that stands on one never counts as lower and hops.
        var sunk = Vector3.Down * 0.1f;
        // The open spots must come first, in the order that AddBots uses for its starting places.
        // With the five summits behind them there are 20 points.
        BotMovePoint[] points =
        [
            .. NightYard
                .OpenSpots.Concat(NightYard.Piles.Select(pile => pile.Summit))
                .Select(spot => scene.Add("Waypoint", spot + sunk).Add(new BotMovePoint())),
        ];

        // The hunters are first to ask for a point, and get the ones that they stand on.
        var shared = points[NightTuning.Hunters..];
        // The range has made a copy, so the shuffle leaves the hunters' two points at the front of
        // the original array untouched.
        shared.Shuffle();
        scene.Add(new BotMovePointManager { points = [.. points[..NightTuning.Hunters], .. shared] });
    }

    /// <summary>All ask for a hunting place at nightfall, in this order, so the first ones get them.</summary>
    private static void AddBots(Scene scene, PlayScreen screen, NightSurvivalController night)
    {
        // Bot i starts on open spot i, so hunters and wanderers together may not outnumber the
        // spots. Now 12 bots use the first 12 of 15.
        for (int i = 0; i < NightTuning.Hunters + NightTuning.Wanderers; i++)
        {
            bool isHunter = i < NightTuning.Hunters;
            var stats = isHunter ? NightTuning.Hunter : NightTuning.Wanderer;
            var fighter = scene.AddFightingBot(NightYard.OpenSpots[i], yaw: 180, stats);
            // The hunters' rest of 5 seconds keeps them at the far end until the night, while
            // wanderers move on after 0.8 to 2.5.
            AddBot(scene, night, fighter, Weapons.Cycle(i), isHunter ? NightTuning.HuntersRest : NightTuning.Rest);

            // Brawls all over the yard would drown the sounds that matter to the player.
            fighter.Attacker.enableSfxHit = isHunter;
            // What follows is for hunters only: the step that turns them round, the marks, and the
            // arrow on the HUD.
            if (!isHunter)
                continue;
            fighter.Node.Add(new Sidestep { movement = fighter.Walker.Movement, prey = night.MC.Node });
            HunterMark.AddTo(scene, fighter, night.MC.Node, night.startNightChannel);
            ThreatArrow.AddTo(screen.Hud, fighter, night.MC.Node);
        }
    }

    /// <summary>
    /// Gives a fighter its behaviour: the bot itself, the jump over crates, and what nightfall
    /// changes. The bot shares countBotSpecial with the controller, so both must get the same
    /// object.
    /// </summary>
    private static void AddBot(
        Scene scene,
        NightSurvivalController night,
        Fighter fighter,
        Weapon weapon,
        RangeFloat rest
    )
    {
        var bot = fighter.Node.Add(
            new BotNightSurvival
            {
                contextParam = new()
                {
                    restDuration = rest,
                    movement = fighter.Walker.Movement,
                    visual = fighter.Walker.Visual,
                    attacker = fighter.Attacker,
                },
                countBotSpecial = night.countBotSpecial,
                gameEndChannel = Channels.Shared.GameEnd,
            }
        );
        fighter.Node.Add(new CrateVaulter { movement = fighter.Walker.Movement });
        fighter.Health.onDied += bot.Die;

        // Until nightfall the drops are the player's alone. One that has fallen by then takes up nothing.
        fighter.Equipment.Equipable = false;
        // Equipable has to be switched on before Equip. The health check is made at nightfall, not
        // now, since a bot may fall in between.
        scene.On(
            night.startNightChannel,
            () =>
            {
                if (fighter.Health.IsDied)
                    return;
                fighter.Equipment.Equipable = true;
                fighter.Equipment.Equip(weapon.Data, out _);
            }
        );
        scene.On(night.startNightChannel, bot.TryEnterChaseState);
    }

    /// <summary>
    /// Sets up a drop at each of the seven spots, with weapons dealt out in turn, and shows five at
    /// random when the game starts. A new spot needs no change here.
    /// </summary>
    private static void AddDrops(Scene scene)
    {
        var drops = scene.Add(
            new WeaponDropManager
            {
                allDrops = [.. NightYard.DropSpots.Select((spot, i) => scene.AddDrop(spot, Weapons.Cycle(i)))],
            }
        );
        scene.On(Channels.Shared.GameStart, () => drops.ShowRandom(NightTuning.Drops));
    }
}

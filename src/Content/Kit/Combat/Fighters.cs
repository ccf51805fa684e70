/*
 * Assembles combatants from a walker, health, equipment and an attacker, and wires their events
 * together. The player and the bots both go through Arm, which adds the components in order of
 * need, since the attacker takes the health and the equipment. The public methods then add what
 * differs: HUD, controls and cameras for the player, strength and movement for a bot. The
 * CombatManager from AddCombatPlay and the components of each fighter are given the same
 * CombatCenter asset, through which HasRivalAt finds the others. Death and the end of the game
 * both lead to StandDown.
 */
using Content.App;
using Content.Kit.Characters;
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Sound;
using Content.Kit.UI;
using Game.Core.Combat;
using Game.Core.Controls;

namespace Content.Kit.Combat;

/// <param name="Strength">Its share of a weapon's damage.</param>
/// <param name="Speed">Metres a second; the player's is 5.</param>
public sealed record BotStats(float Health, float Strength, float Speed);

/// <summary>A contestant that can hit and be hit.</summary>
public sealed record Fighter(
    Walker Walker,
    CharacterHealth Health,
    CharacterEquipment Equipment,
    CharacterAttacker Attacker
)
{
    public Node Node => Walker.Node;

    /// <summary>Whether a living fighter other than this one stands within the circle.</summary>
    public bool HasRivalAt(Vector3 centre, float radius)
    {
        // Without a list there are no rivals, so callers may ask at any time.
        if (Attacker.combatCenter.AllDamageReceiver is not { } fighters)
            return false;
        foreach (var fighter in fighters)
        {
            var body = fighter.GetBody();
            // Bodies are compared by node, so that a fighter doesn't find itself. Height is
            // ignored: a rival on a crate above the circle counts too. One at exactly the radius
            // doesn't.
            if (body != Node && Helper.DistanceXZ(body.Position, centre) < radius)
                return true;
        }
        return false;
    }

    /// <summary>For good: it neither swings nor picks anything up.</summary>
    public void StandDown()
    {
        // The HUD's throb, the swing marks, the trail and the threat arrow read this flag as the
        // sign that a fighter is still in play, so clearing it puts them out as well. A fighter
        // that dies gets here again at the end of the game, which changes nothing.
        Attacker.Enabled = false;
        Equipment.Equipable = false;
    }
}

/// <summary>Puts fighters together. The scene binds what their deaths mean.</summary>
public static class Fighters
{
    private const float PlayerHealth = 100;

    /// <summary>One crate up or down is within reach, and two are not.</summary>
    private static readonly RangeFloat ReachInHeight = new(-1.5f, 1.5f);

    private static GameAssets Assets => GameAssets.Current;

    extension(Scene scene)
    {
        /// <summary>What both fights begin with: the play, the registry of fighters and the two boosters.</summary>
        public PlayScreen AddCombatPlay(string hint)
        {
            var screen = scene.AddPlay(hint);
            scene.Add(new CombatManager { combatCenter = Assets.CombatCenter });
            screen.AddBooster(Boosters.Power());
            screen.AddBooster(Boosters.Speed());
            return screen;
        }

        /// <summary>With its controls, which go at the end of the play, and its health and weapon on the HUD.</summary>
        public (Fighter Player, PlayerInputMovement Input) AddFightingPlayer(
            PlayScreen screen,
            Vector3 at,
            FollowView view
        )
        {
            var player = Arm(scene, scene.Root.AddPlayer(at), PlayerHealth, Assets.PowerMultiplier, isPlayer: true);
            player.Equipment.onEquipNewWeapon += Sounds.PickUp.Play;
            FighterHud.AddTo(screen.Hud, player);
            scene.CelebrateWin(player.Node);
            scene.Add(new CameraJolt { player = player });

            // The controls come before MeleeView, which steers the camera that they bring.
            var input = scene.AddControls(player.Walker, screen.AddTouchControls(), view);
            scene.Add(new MeleeView { player = player, camera = input.CharacterCamera });
            // The end of the game only stops the listening, whereas death, below, disables the
            // input and halts the motor too, so that the body doesn't run on.
            scene.On(Channels.Shared.GameEnd, () => input.SetActiveListenInput(false));
            player.Health.onDied += () =>
            {
                input.Enabled = false;
                player.Walker.Movement.StopMotor();
            };
            return (player, input);
        }

        /// <summary>Its power multiplier is its own, out of the booster's reach.</summary>
        public Fighter AddFightingBot(Vector3 at, float yaw, BotStats stats, FigureOptions? options = null)
        {
            var bot = Arm(scene, scene.Root.AddBot(at, yaw, options), stats.Health, new(1), isPlayer: false);
            bot.Attacker.multiDamage = stats.Strength;
            // Each bot gets a config of its own, since setting a speed on the shared asset would
            // change it for whoever else reads it. The speed holds on the ground and in the air
            // alike; jump and gravity are taken from the shared asset.
            bot.Walker.Movement.movementConfig = new()
            {
                maxStableMoveSpeed = stats.Speed,
                maxAirMoveSpeed = stats.Speed,
                jumpUpSpeed = Assets.MovementConfig.jumpUpSpeed,
                gravity = Assets.MovementConfig.gravity,
            };
            return bot;
        }
    }

    private static Fighter Arm(Scene scene, Walker walker, float hitPoints, SOFloatVariable power, bool isPlayer)
    {
        var node = walker.Node;
        // AddOver returns the fill, with its holder still hidden. The health component below is
        // given both.
        var bar = HealthBars.AddOver(walker.Figure, isPlayer);
        var health = node.Add(
            new CharacterHealth
            {
                haptic = isPlayer,
                receiveKnockback = true,
                movement = walker.Movement,
                combatCenter = Assets.CombatCenter,
                startHp = hitPoints,
                isGradientFill = true,
                colorHealth = isPlayer ? HealthBars.Colors : HealthBars.RivalColors,
                guiHealth = bar.Holder,
                imgFill = bar,
            }
        );
        // Each fighter carries its own model of every weapon, in the order of Weapons.All, so a
        // pick-up builds nothing new.
        var equipment = node.Add(
            new CharacterEquipment
            {
                animator = walker.Animator,
                allWeaponOrdered = [.. Weapons.All.Select(weapon => Hold(walker.Figure, weapon))],
            }
        );
        var attacker = node.Add(
            new CharacterAttacker
            {
                rangeHeight = ReachInHeight,
                sharedPowerUp = power,
                enableSfxHit = true,
                fxHit = node.AddFx(Vector3.Zero, Fx.Sparks, Fx.Flash with { Size = isPlayer ? 1.9f : 1.2f }),
                combatCenter = Assets.CombatCenter,
                health = health,
                animator = walker.Animator,
                equipment = equipment,
            }
        );

        var fighter = new Fighter(walker, health, equipment, attacker);
        // Subscribed here, these handlers run before those added later by SwingLook, the HUD and
        // AddFightingPlayer. On death, for instance, the fighter has stood down before the
        // player's input is switched off.
        equipment.onEquipNewWeapon += attacker.StartCombat;
        health.onDied += fighter.StandDown;
        health.onDied += walker.Visual.PlayBloodExplosion;
        scene.On(Channels.Shared.GameEnd, fighter.StandDown);
        // Takes the health bar away with it, since HealthBars puts the bar under this node.
        scene.On(Channels.Shared.GameEnd, () => walker.Figure.Top.SetActive(false));
        SwingLook.AddTo(fighter, isPlayer);
        HurtLook.AddTo(fighter, isPlayer);
        return fighter;
    }

    private static WeaponReference Hold(Figure figure, Weapon weapon)
    {
        // Lies under the right hand, so that whatever hides or pops the hand, as ClosingShot and
        // SwingLook do, acts on the weapon as well.
        var model = figure.RightHand.Add(weapon.Name).With(weapon.Mesh, new() { Rim = 0.5f });
        model.SetActive(false);
        return new(weapon.Data, model);
    }
}

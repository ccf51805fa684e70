/*
 * Builds a small fight by hand on a playground and checks the attack loop, reach, health,
 * knockback and weapon drops. The attacker and the victims added by AddVictim share one combat
 * center, which is where the attacker finds its targets. Time moves only when the ground is
 * stepped, so Run turns seconds into fixed steps and the expected moments can be stated exactly.
 * Fight equips a weapon before it starts the loop, because the loop takes its timings from the
 * weapon held at that moment.
 */
using Content.Kit.Characters;
using Content.Kit.Effects;
using Engine.Animation;
using Game.Core.Combat;
using Game.Core.Movement;
using Game.Tests.Movement;

namespace Game.Tests.Combat;

public sealed class CombatTests : IDisposable
{
    private readonly Playground ground = new();
    private readonly SOCombatCenter center = new();
    private readonly SOFloatVariable power = new(1);
    private readonly SOWeapon club = new();
    private readonly SOWeapon knife = new()
    {
        delayTriggerHit = 0.1f,
        cooldown = 0.2f,
        attackType = 2,
    };
    private readonly CharacterEquipment equipment;
    private readonly CharacterAttacker attacker;

    /// <summary>The attacker stands at the origin and faces +z.</summary>
    public CombatTests()
    {
        var node = ground.Character.Node;
        var still = new AnimatorLayer(ContestantController.Unhurt);
        ground.Character.animator = node.Add(new Animator(new AnimatorController(still, still)));
        equipment = node.Add(
            new CharacterEquipment { animator = ground.Character.animator, allWeaponOrdered = Models(node) }
        );
        attacker = node.Add(
            new CharacterAttacker
            {
                rangeHeight = new(-1, 1),
                sharedPowerUp = power,
                fxHit = node.AddFx(Vector3.Zero, Fx.Sparks),
                combatCenter = center,
                health = AddHealth(ground.Character),
                animator = ground.Character.animator,
                equipment = equipment,
            }
        );
        // One step lets the new components come to life, after which the attacker's own health is
        // in the center too.
        ground.Step();
    }

    public void Dispose() => ground.Dispose();

    [Fact]
    public void TheLoopKeepsTheTimingsOfTheWeaponThatItStartedWith()
    {
        var victim = AddVictim(new(0, 0, 1.5f));
        List<float> swings = [],
            hits = [];
        // Times are measured from just before the loop starts and rounded to a tenth, which hides
        // the size of a fixed step.
        float start = Time.Now;
        attacker.onDetectTarget += () => swings.Add(MathF.Round(Time.Now - start, 1));
        attacker.onHit += _ => hits.Add(MathF.Round(Time.Now - start, 1));

        Fight(club);
        // The knife arrives after the loop has started, so the club's rhythm goes on: a swing at
        // 0.2, its hit at 0.7, the next swing at 1.9. The power is not frozen in the same way. A
        // blow that takes 10 at power 1 takes 20 here, and two of them leave 60.
        equipment.Equip(knife, out _);
        power.Value = 2;
        Run(3);
        Assert.Equal([0.2f, 1.9f], swings);
        Assert.Equal([0.7f, 2.4f], hits);
        Assert.Equal(60, victim.CurHp);

        // A new start at 3.0 picks up the knife: 0.2 to the swing and 0.1 to the hit give 3.3.
        // Then 0.2 of cooldown, 0.2 and 0.1 again give 3.8.
        attacker.StartCombat();
        Run(0.9f);
        Assert.Equal([0.7f, 2.4f, 3.3f, 3.8f], hits);

        attacker.Enabled = false;
        Run(3);
        Assert.Equal(4, hits.Count);
    }

    /// <summary>
    /// The rows probe the limits. A target at distance 2 is out, and so is one exactly to the side.
    /// The lower height of -1 counts as inside and the upper height of 1 does not. In the last row
    /// height adds to distance: 0.9 up and 1.9 ahead make about 2.1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.9f, true)]
    [InlineData(1.9f, 0, 0.1f, true)]
    [InlineData(0, -1, 1, true)]
    [InlineData(0, 1, 1, false)]
    [InlineData(1, 0, 0, false)]
    [InlineData(0, 0, -1, false)]
    [InlineData(0, 0, 2, false)]
    [InlineData(0, 0.9f, 1.9f, false)]
    public void ReachIsAHalfBallCutToAWindowOfHeights(float x, float y, float z, bool isReached)
    {
        attacker.Node.Position = Vector3.Zero;
        var target = ground.Test.Root.Add("Target", new(x, y, z));
        // With bare hands nothing is in reach, wherever the target stands.
        Assert.False(attacker.IsValidAttack(target, 2));

        equipment.Equip(club, out _);
        Assert.Equal(isReached, attacker.IsValidAttack(target, 2));
    }

    [Fact]
    public void OnlyThoseSeenAtTheWindUpAndStillInReachAreHit()
    {
        // Around the wind-up at 0.2 the first victim is 3 away and already noticed, the second is
        // within reach, and the last is 6 away and unnoticed.
        var (arrives, leaves) = (AddVictim(new(0, 0, 3)), AddVictim(new(1.2f, 0, 1)));
        var (staysOff, intrudes) = (AddVictim(new(-2, 0, 2.5f)), AddVictim(new(-6, 0, 1)));
        Fight(club);
        Run(0.4f);
        // The moves fall at 0.4, between the wind-up and the hit at 0.7. Now the first and the
        // last stand within reach, but only the first was seen in time, so it alone drops to 90.
        arrives.movement.Motor.SetPosition(new(0, 0, 1.7f));
        leaves.movement.Motor.SetPosition(new(3, 0, 1));
        intrudes.movement.Motor.SetPosition(new(-1.2f, 0, 1));
        Run(0.5f);

        Assert.Equal([90, 100, 100, 100], new[] { arrives, leaves, staysOff, intrudes }.Select(victim => victim.CurHp));
        // The attacker is registered in the same center as its victims and must not strike itself.
        Assert.Equal(100, attacker.health.CurHp);
    }

    [Fact]
    public void HealthShowsFromTheFirstHitAndRunsOutOnce()
    {
        var victim = AddVictim(new(0, 0, 1.5f));
        int deaths = 0;
        victim.onDied += () => deaths++;
        Assert.False(victim.guiHealth.ActiveSelf);

        victim.ReceiveDamage(30);
        Assert.True(victim.guiHealth.ActiveSelf);
        Assert.Equal(0.7f, victim.imgFill.FillAmount);

        // From 70 the blows lead to 40, 10 and 0, where health stops instead of going negative.
        // The fourth falls on a dead victim and must not raise onDied again.
        for (int i = 0; i < 4; i++)
            victim.ReceiveDamage(30);
        Assert.Equal((0, 1, false), (victim.CurHp, deaths, victim.guiHealth.ActiveSelf));
        Assert.DoesNotContain(victim, center.AllDamageReceiver!);
    }

    /// <summary>
    /// With the wall far off, the slide runs from 1.5 to 2.5. With a wall at 2.2 the body stops at
    /// 1.7, half a metre from its face.
    /// </summary>
    [Theory]
    [InlineData(9, 2.5f)]
    [InlineData(2.2f, 1.7f)]
    public void KnockbackSlidesOneMetreButNotThroughAWall(float wall, float landing)
    {
        ground.Block(new(-5, 0, wall), new(5, 3, wall + 0.05f));
        var victim = AddVictim(new(0, 0, 1.5f));
        victim.receiveKnockback = true;
        victim.ReceiveKnockback(attacker.Node, 1);
        Run(0.4f);
        Near.Equal(new(0, 0, landing), victim.Body.Position, 0.04f);
    }

    [Fact]
    public void ADropIsEmptiedByBareHandsSwappedWithFullOnesAndKeptFromThoseWhoMayNotEquip()
    {
        var first = DropAtFeet(club);
        Assert.Equal((club, false), (equipment.Weapon, first.Available));

        // The hands are full now, so the weapons change places: the drop takes over the club,
        // shows the club's model and stays available.
        var second = DropAtFeet(knife);
        Assert.Equal((knife, club, true), (equipment.Weapon, second.data, second.Available));
        Assert.Equal([false, true], equipment.allWeaponOrdered.Select(held => held.model.ActiveSelf));
        Assert.Equal([true, false], second.references.Select(lying => lying.model.ActiveSelf));

        equipment.Equipable = false;
        var third = DropAtFeet(club);
        Assert.Equal((knife, club), (equipment.Weapon, third.data));
    }

    [Fact]
    public void TheRegistryIsEmptiedWithItsManager()
    {
        var manager = ground.Test.Add(new CombatManager { combatCenter = center });
        Assert.NotEmpty(center.AllDamageReceiver!);
        manager.Destroy();
        Assert.Empty(center.AllDamageReceiver!);
    }

    /// <summary>
    /// Rounding keeps a division that comes out just under a whole number from losing a step.
    /// </summary>
    private void Run(float seconds) => ground.Step((int)MathF.Round(seconds / Time.FixedDeltaTime));

    private void Fight(SOWeapon weapon)
    {
        equipment.Equip(weapon, out _);
        attacker.StartCombat();
    }

    private WeaponReference[] Models(Node holder) => [new(club, holder.Add("Club")), new(knife, holder.Add("Knife"))];

    /// <summary>
    /// The drop appears where the attacker stands, and three steps give the overlap time to be
    /// noticed.
    /// </summary>
    private WeaponDrop DropAtFeet(SOWeapon weapon)
    {
        var node = ground.Test.Root.Add("Drop", Vector3.Up);
        node.Add(new SphereCollider { Radius = 0.5f });
        var drop = node.Add(new WeaponDrop { data = weapon, references = Models(node) });
        ground.Step(3);
        return drop;
    }

    private CharacterHealth AddVictim(Vector3 at)
    {
        var victim = AddHealth(ground.AddCharacter(at));
        ground.Step();
        return victim;
    }

    private CharacterHealth AddHealth(CharacterMovement character)
    {
        var bar = character.Node.Add("Bar");
        return character.Node.Add(
            new CharacterHealth
            {
                movement = character,
                combatCenter = center,
                guiHealth = bar,
                imgFill = bar.Add(new Image()),
            }
        );
    }
}

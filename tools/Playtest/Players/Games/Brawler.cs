using Game.Core.Characters;
using Game.Core.Combat;
using Playtest.Hosting;

namespace Playtest.Players.Games;

/// <summary>Another fighter as last seen, and carried on by the reaction time as a person would expect it to move.</summary>
public readonly record struct Foe(Vector3 Position, bool IsMarked);

/// <summary>What the players of the two fights know: where they are, and what they saw of the others and the drops.</summary>
public sealed class Brawler
{
    private const int Headings = 8;

    private readonly CharacterHealth self;
    private readonly Sight<Foe?>[] foes;
    private readonly Sight<Vector3?>[] drops;
    private readonly Sight<SOWeapon?> weapon;

    public Brawler(Session session, Node player)
    {
        self = player.Require<CharacterHealth>();
        var others = session.FindAll<CharacterAttacker>().Where(fighter => fighter.Node != player);
        foes = [.. others.Select(foe => session.Watch(() => Look(foe)))];
        drops =
        [
            .. player
                .Scene!.Root.GetAllInChildren<WeaponDrop>(includeInactive: true)
                .Select(drop => session.Watch<Vector3?>(() => drop.Available ? drop.Node.Position : null)),
        ];
        var equipment = player.Require<CharacterEquipment>();
        weapon = session.Watch(() => equipment.Weapon);
        Foes = new(foes.Length);
    }

    public Vector3 Position => self.Node.Position;

    public SOWeapon? Weapon => weapon.Value;

    /// <summary>The living ones, as of the last <see cref="LookAround"/>.</summary>
    public List<Foe> Foes { get; }

    public Vector3? NearestDrop { get; private set; }
    public Vector3? NearestFoe { get; private set; }

    /// <summary>Of the eight ways that the keys can run, the one that scores highest.</summary>
    public static Vector3 BestHeading(Func<Vector3, float> score)
    {
        var (best, bestScore) = (Vector3.Zero, float.NegativeInfinity);
        for (int i = 0; i < Headings; i++)
        {
            var heading = Quaternion.Euler(0, i * 360f / Headings, 0) * Vector3.Forward;
            if (score(heading) is var value && value > bestScore)
                (best, bestScore) = (heading, value);
        }
        return best;
    }

    public void LookAround()
    {
        Foes.Clear();
        (NearestFoe, NearestDrop) = (null, null);
        foreach (var sight in foes)
        {
            if (sight.Value is not { } foe)
                continue;
            Foes.Add(foe);
            NearestFoe = Nearer(NearestFoe, foe.Position);
        }
        foreach (var sight in drops)
        {
            if (sight.Value is { } drop)
                NearestDrop = Nearer(NearestDrop, drop);
        }
    }

    private static Foe? Look(CharacterAttacker foe)
    {
        if (foe.health.IsDied)
            return null;
        var expected = foe.Node.Position + foe.health.movement.Motor.Velocity.Flat() * Session.ReactionSeconds;
        var outline = foe.Node.Require<CharacterVisual>().allMeshOutline[0].Outline!;
        return new Foe(expected, outline.OutlineThickness > 0);
    }

    private Vector3 Nearer(Vector3? known, Vector3 other) =>
        known is { } point && Vector3.Distance(point, Position) < Vector3.Distance(other, Position) ? point : other;
}

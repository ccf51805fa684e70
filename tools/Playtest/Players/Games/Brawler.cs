using Content.Kit.Combat;
using Game.Core.Characters;
using Game.Core.Combat;
using Playtest.Hosting;

namespace Playtest.Players.Games;

/// <summary>Another fighter as last seen, and carried on by the reaction time as a person would expect it to move.</summary>
public readonly record struct Foe(Vector3 Position, bool IsMarked);

/// <summary>
/// What the players of the two fights know: where they are, who is in the picture, which way the HUD's arrows point, and
/// the drops as they were when last in the picture.
/// </summary>
public sealed class Brawler
{
    private const int Headings = 8;
    private const int FurthestGuess = 20;

    private readonly CharacterHealth self;
    private readonly Sight<Foe?>[] foes;
    private readonly Sight<Vector3?>[] drops;
    private readonly Sight<SOWeapon?> weapon;

    public Brawler(Session session, Node player)
    {
        self = player.Require<CharacterHealth>();
        var others = session.FindAll<CharacterAttacker>().Where(fighter => fighter.Node != player);
        var arrows = session.FindAll<ThreatArrow>();
        foes = [.. others.Select(foe => Watch(session, foe, arrows.Find(arrow => arrow.foe.Attacker == foe)?.arrow))];
        var allDrops = player.Scene!.Root.GetAllInChildren<WeaponDrop>(includeInactive: true);
        drops = [.. allDrops.Select(drop => Watch(session, drop))];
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
            var heading = Vector3.Heading(i * 360f / Headings);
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

    private static bool IsInView(Vector3 feet) => Camera.Main!.IsInView(feet + Vector3.Up);

    private static Sight<Vector3?> Watch(Session session, WeaponDrop drop)
    {
        Vector3? remembered = null;
        return session.Watch(() =>
        {
            if (IsInView(drop.Node.Position))
                remembered = drop.Available ? drop.Node.Position : null;
            return remembered;
        });
    }

    private Sight<Foe?> Watch(Session session, CharacterAttacker foe, Image? arrow) =>
        session.Watch(() =>
            IsInView(foe.Node.Position) ? Look(foe)
            : arrow is { IsRunning: true } ? Guess(arrow)
            : null
        );

    private static Foe? Look(CharacterAttacker foe)
    {
        if (foe.health.IsDied)
            return null;
        var expected = foe.Node.Position + foe.health.movement.Motor.Velocity.Flat() * Session.ReactionSeconds;
        var outline = foe.Node.Require<CharacterVisual>().allMeshOutline[0].Outline!;
        return new Foe(expected, outline.OutlineThickness > 0);
    }

    /// <summary>An arrow tells no distance, so its foe is taken to be just outside the picture.</summary>
    private Foe Guess(Image arrow)
    {
        var onScreen = arrow.Node.LocalRotation * Vector3.Up;
        var way = Quaternion.Look(Camera.Main!.Node.Forward.Flat()) * new Vector3(onScreen.X, 0, onScreen.Y);
        int metres = 1;
        while (metres < FurthestGuess && IsInView(Position + way * metres))
            metres++;
        return new Foe(Position + way * metres, IsMarked: true);
    }

    private Vector3 Nearer(Vector3? known, Vector3 other) =>
        known is { } point && Vector3.Distance(point, Position) < Vector3.Distance(other, Position) ? point : other;
}

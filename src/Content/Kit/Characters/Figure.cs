using Engine.Animation;
using Game.Core.Characters;
using Game.Core.Skins;

namespace Content.Kit.Characters;

/// <summary>A contestant's wired parts. Its node is between its feet.</summary>
public sealed record Figure
{
    public required Node Node { get; init; }

    /// <summary>Holds the skins and the bones; crouching squashes it.</summary>
    public required Node Model { get; init; }

    /// <summary>In the order of <see cref="ContestantRig"/>.</summary>
    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>A held thing goes here, with its grip at the origin and its length along +y.</summary>
    public required Node RightHand { get; init; }

    /// <inheritdoc cref="RightHand"/>
    public required Node LeftHand { get; init; }

    /// <summary>The canvas just above the skin's hat, 100 units to the metre, for a health bar. It is hidden at death.</summary>
    public required Node Top { get; init; }

    public required Animator Animator { get; init; }
    public required CharacterVisual Visual { get; init; }
    public required CharacterSkin Wardrobe { get; init; }
    public required Footwork Footwork { get; init; }

    public CharacterAnimation Animation => Visual.charAnimation;

    /// <summary>Ends a dance.</summary>
    public void Relax() => Animator.SetTrigger(ContestantController.Relax);
}

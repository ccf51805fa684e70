using Engine.Animation;
using Game.Core.Characters;
using Game.Core.Movement;
using Game.Core.Skins;

namespace Content.Kit.Characters;

public sealed record FigureOptions
{
    public const int PlayersNumber = 456;

    /// <summary>The player as seen where there is no walking about.</summary>
    public static FigureOptions Player { get; } =
        new()
        {
            WearsSelectedSkin = true,
            Number = PlayersNumber,
            IsCloseUp = true,
            ShowsLabel = false,
        };

    /// <summary>An id in <see cref="Skins.All"/>; a random one without it.</summary>
    public int? Skin { get; init; }

    public bool WearsSelectedSkin { get; init; }

    /// <summary>A random one without it.</summary>
    public int? Number { get; init; }

    /// <summary>Whether the number floats above the head, besides being on the bib.</summary>
    public bool ShowsLabel { get; init; } = true;

    /// <summary>Rounder, at about three times the triangles.</summary>
    public bool IsCloseUp { get; init; }

    /// <summary>The strength of the scene's deadly pushes. The ragdoll is weighted so that they throw it a few metres.</summary>
    public float DeathForce { get; init; } = 50;
}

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
    public CharacterRagdoll Ragdoll => Visual.ragdoll;

    /// <summary>Ends a dance.</summary>
    public void Relax() => Animator.SetTrigger(ContestantController.Relax);
}

/// <summary>A contestant that walks.</summary>
public sealed record Walker(Figure Figure, CapsuleMotor Motor, CharacterMovement Movement)
{
    public Node Node => Figure.Node;
    public CharacterVisual Visual => Figure.Visual;
    public Animator Animator => Figure.Animator;
}

/// <summary>A sentry's wired parts. Turning its node aims it.</summary>
public sealed record Guard(Node Node, Animator Animator, LazerAiming Lazer, BulletTracer Bullet, Node Muzzle);

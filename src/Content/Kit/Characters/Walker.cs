/*
 * Keeps a figure together with the motor and movement that drive it, and passes on the figure's
 * own parts.
 */
using Engine.Animation;
using Game.Core.Characters;
using Game.Core.Movement;

namespace Content.Kit.Characters;

/// <summary>A contestant that walks.</summary>
public sealed record Walker(Figure Figure, CapsuleMotor Motor, CharacterMovement Movement)
{
    public Node Node => Figure.Node;
    public CharacterVisual Visual => Figure.Visual;
    public Animator Animator => Figure.Animator;
}

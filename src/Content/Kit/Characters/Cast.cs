using Content.App;
using Content.Kit.Effects;
using Content.Kit.Sound;
using Game.Core.Characters;
using Game.Core.Movement;

namespace Content.Kit.Characters;

/// <summary>
/// Everyone who appears in a scene, wired and ready. The <c>Add</c> methods make a node of their own; the others build
/// onto a fresh one, for templates.
/// </summary>
public static class Cast
{
    private const float CameraFollowHeight = 1.6f;

    extension(Node parent)
    {
        /// <inheritdoc cref="Figure"/>
        public Figure AddFigure(Vector3 at = default, float yaw = 0, FigureOptions? options = null) =>
            parent.Spawn(node => Figure(node, options), at, new(0, yaw, 0));

        /// <inheritdoc cref="Bot"/>
        public Walker AddBot(Vector3 at = default, float yaw = 0, FigureOptions? options = null) =>
            parent.Spawn(node => Bot(node, options), at, new(0, yaw, 0));

        /// <inheritdoc cref="Player"/>
        public Walker AddPlayer(Vector3 at = default) => parent.Spawn(Player, at);

        /// <param name="aimHeight">How far above its target's node the laser ends: 0 when it is given the head point.</param>
        public Guard AddGuard(Vector3 at = default, float yaw = 0, float aimHeight = 1.2f) =>
            parent.Spawn(node => Guards.Build(node, aimHeight), at, new(0, yaw, 0));
    }

    /// <summary>A contestant without a motor.</summary>
    public static Figure Figure(Node node, FigureOptions? options = null) => Figures.Build(node, options ?? new());

    /// <summary>It has a speed multiplier of its own, out of the boosters' reach.</summary>
    public static Walker Bot(Node node, FigureOptions? options = null)
    {
        node.Name = "Bot";
        return Walking(Figure(node, options), new SOFloatVariable(1));
    }

    /// <summary>In the selected skin, marked out, heard, and showing its boosters. The scene adds input and camera.</summary>
    public static Walker Player(Node node)
    {
        node.Name = "Player";
        var assets = GameAssets.Current;
        var figure = Figure(node, FigureOptions.Player);
        Badges.MarkAsPlayer(figure);
        (figure.Footwork.stepSound, figure.Footwork.landSound) = (Sounds.Footstep, Sounds.Land);

        var waist = Vector3.Up * 0.8f;
        node.Add(
            new VFXSpeedUp { sharedMultiplySpeed = assets.SpeedMultiplier, fxTrail = node.AddFx(waist, Fx.SpeedTrail) }
        );
        node.Add(
            new VFXPowerUp { sharedPowerUp = assets.PowerMultiplier, fxStrength = node.AddFx(waist, Fx.PowerAura) }
        );

        var player = Walking(figure, assets.SpeedMultiplier);
        player.Movement.soundOnJump = true;
        return player;
    }

    private static Walker Walking(Figure figure, SOFloatVariable speedMultiplier)
    {
        var node = figure.Node;
        node.Tag = Tags.Actor;
        var motor = node.Add(new CapsuleMotor());
        var movement = node.Add(
            new CharacterMovement
            {
                multiplyMoveSpeed = speedMultiplier,
                movementConfig = GameAssets.Current.MovementConfig,
                audioJump = Sounds.Jump,
                animator = figure.Animator,
                Motor = motor,
                OrientationMethod = OrientationMethod.TowardsMovement,
                OrientationSharpness = 16,
                StableMovementSharpness = 20,
                AirAccelerationSpeed = 35,
                JumpScalableForwardSpeed = 0,
                JumpPreGroundingGraceTime = 0.12f,
                JumpPostGroundingGraceTime = 0.12f,
                MeshRoot = figure.Model,
                CameraFollowPoint = node.Add("CameraFollowPoint", Vector3.Up * CameraFollowHeight),
            }
        );
        figure.Footwork.movement = movement;
        return new Walker(figure, motor, movement);
    }
}

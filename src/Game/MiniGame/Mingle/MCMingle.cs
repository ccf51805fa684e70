using Game.Core.Characters;
using Game.Core.Flow;
using Game.Core.Movement;

namespace MiniGame.Mingle;

/// <summary>The player's part. A death costs an extra life, or the play when there is none.</summary>
public sealed class MCMingle : Component, IActorMingle
{
    private static readonly Vector3 DeathForce = new(0, 0, 50);

    public required SOIntVariable sharedRewardLife;
    public required SOIntChannel startRoundChannel;
    public required SOFloatChannel startSeekChannel;
    public required CharacterMovement movement;
    public required CharacterVisual visual;

    private Vector3 originPosition;
    private bool isFirstRound = true;

    /// <summary>From a death until the next round.</summary>
    public bool IsDown { get; private set; }

    public void Respawn()
    {
        IsDown = false;
        if (!isFirstRound)
            movement.Motor.SetPosition(originPosition);
        movement.SetActiveMotor(true);
        visual.BackToNormalState();
        MingleController.Context!.RegisterActorOutside(this);
        isFirstRound = false;
    }

    public void StopMove() { }

    public void Die()
    {
        IsDown = true;

        // The motor too, or the controls would walk the unseen capsule away from the body.
        movement.StopMotor();
        visual.ReceiveForce(DeathForce);
        visual.PlayBloodExplosion();
        if (--sharedRewardLife.Value < 0)
            GamePlayController.Required.Lose();
    }

    public void OnComeInRoom(Room room, bool isInside) { }

    protected override void Awake() => originPosition = Node.Position;

    protected override void OnEnable()
    {
        startRoundChannel.Register(OnStartRound);
        startSeekChannel.Register(OnStartSeek);
    }

    protected override void OnDisable()
    {
        startRoundChannel.Unregister(OnStartRound);
        startSeekChannel.Unregister(OnStartSeek);
    }

    private void OnStartRound(int groupSize) => Respawn();

    private void OnStartSeek(float duration) { }
}

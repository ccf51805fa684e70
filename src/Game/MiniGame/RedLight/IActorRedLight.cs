using Game.Core.Characters;

namespace MiniGame.Redlight;

/// <summary>A runner: the player's character or a bot.</summary>
public interface IActorRedLight
{
    /// <summary>Whether the doll would see it move.</summary>
    bool IsMoving();

    void Die();

    /// <summary>It has reached the end line.</summary>
    void Finish();

    /// <summary>It has crossed the start line.</summary>
    void CommitStart();

    CharacterVisual GetVisual();
}

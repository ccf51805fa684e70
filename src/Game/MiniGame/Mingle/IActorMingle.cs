namespace MiniGame.Mingle;

/// <summary>Whoever takes part: the player or a bot.</summary>
public interface IActorMingle
{
    void StopMove();

    void Die();

    void OnComeInRoom(Room room, bool isInside);
}

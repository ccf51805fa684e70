namespace MiniGame.GlassBridge;

/// <summary>Whoever can stand on the bridge.</summary>
public interface IActorGlassBridge
{
    /// <summary>A pane has broken under it.</summary>
    void FallDown();

    void Die();

    void Finish();
}

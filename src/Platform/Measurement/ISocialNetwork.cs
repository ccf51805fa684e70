namespace Platform.Measurement;

public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <param name="onDone">Runs when the start has ended, whether or not it succeeded.</param>
    /// <param name="onGameShown">False while a screen of the network hides the game, true when it is back.</param>
    void Initialize(Action onDone, Action<bool> onGameShown);

    void ActivateApp();
}

using Platform;
using Platform.Measurement;

namespace Game.Services.Startup;

/// <summary>Starts the social network, and freezes the game while one of its screens hides it.</summary>
public sealed class FacebookManager : Component
{
    private static ISocialNetwork Network => PlatformServices.Current.SocialNetwork;

    protected override void Awake()
    {
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Network.Initialize(OnInitialized, isGameShown => Time.Scale = isGameShown ? 1 : 0);
    }

    private static void OnInitialized()
    {
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }
}

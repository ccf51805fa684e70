using System.Net.NetworkInformation;

namespace Platform.Local;

/// <summary>The operating system's word on whether a network is up, for a host that runs in a window.</summary>
public sealed class SystemNetwork
{
    /// <summary>Asking takes milliseconds, and the game may ask every frame.</summary>
    private const long AnswerLifeMilliseconds = 1000;

    private long expiry;
    private bool isAvailable;

    public bool IsAvailable()
    {
        if (Environment.TickCount64 >= expiry)
        {
            expiry = Environment.TickCount64 + AnswerLifeMilliseconds;
            isAvailable = Ask();
        }
        return isAvailable;
    }

    private static bool Ask()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that won't tell must not lock the player out.
            return true;
        }
    }
}

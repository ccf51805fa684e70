/*
 * Gives the game its application id, network state and link opening.
 */
namespace Platform.Device;

public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalAreaNetwork,
}

public interface IDevice
{
    string ApplicationId { get; }
    Reachability Reachability { get; }

    void OpenLink(string link);
}

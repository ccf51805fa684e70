namespace Platform.Device;

/// <summary>The operating system's screen that hosts the game; plugins draw on it.</summary>
public interface IActivity
{
    /// <summary>Opens the system screen that handles the action.</summary>
    void StartActivity(string intentAction);

    void ShowShortToast(string message);
}

/// <summary>Code outside the game that is called by method name.</summary>
public interface IPlugin
{
    void Call(string method, params ReadOnlySpan<object?> arguments);
}

public interface IDeviceBridge
{
    IActivity CurrentActivity { get; }

    /// <param name="className">Which plugin to make.</param>
    /// <param name="onMessage">Receives what the plugin sends back, on the game's thread.</param>
    IPlugin CreatePlugin(string className, Action<string> onMessage);
}

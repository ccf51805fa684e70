/*
 * Runs the platform services in a bare world, driven by files in a temporary data folder. The
 * constructor writes the remote and device files and, unless told not to, launches. Each launch
 * restarts the world on the same folder, so what an earlier run saved carries over, while the log
 * and the recorded events start afresh. Tests then press controls and let time pass, and read the
 * outcome from the log, the screen and events.jsonl.
 */
using System.Text.Json.Nodes;
using Content.Services;
using Game.Services.Startup;
using Platform;
using Platform.Local;
using Platform.Local.Ads;

namespace Game.Tests.Services;

/// <summary>The real services object on the local platform, without any scene.</summary>
internal sealed class ServiceRig : IDisposable
{
    public const string PaidUser =
        """ "conversionData": { "af_status": "Non-organic", "media_source": "applovin_int" } """;

    private readonly TestWorld host = new();

    /// <summary>The files are given by their members, without the braces.</summary>
    public ServiceRig(string remote = "", string device = "", bool launches = true)
    {
        // An empty argument gives "{}", a valid file without settings. Both files must be in place
        // before the launch below.
        Write("remote.json", $"{{{remote}}}");
        Write("device.json", $"{{{device}}}");
        if (launches)
            Launch();
    }

    public World World => host.World;
    public MemoryLog Log => host.Log;
    public ManualWallClock WallClock => host.WallClock;
    public AdShowing? Ad => LocalPlatform.Current.Screen.Ad;

    public DeviceProfile Profile
    {
        get => LocalPlatform.Current.Profile;
        set => LocalPlatform.Current.Profile = value;
    }

    public IEnumerable<AdSlot> VisibleSlots => LocalPlatform.Current.Screen.Slots.Where(slot => slot.IsVisible);

    public string PathOf(string file) => host.PathOf(file);

    public void Write(string file, string text) => host.Write(file, text);

    /// <summary>Ends any earlier run, starts one on the same data folder and gives the ads time to load.</summary>
    public void Launch(Func<PlatformServices, PlatformServices>? replace = null, float seconds = 1.5f)
    {
        // The log object outlives the restart, so it is cleared by hand. A replacement has to be
        // set before the bootstrapper runs, or the start would use the real services.
        host.Restart();
        Log.Entries.Clear();
        ForgetEvents();
        if (replace is not null)
            PlatformServices.Current = replace(PlatformServices.Current);
        Bootstrapper3rd.Execute(ServicesTemplate.Build);
        Run(seconds);
    }

    public void Run(float seconds) => host.Run(seconds);

    public bool CanPress(string control) => World.UI.ReachableControls().Exists(found => found.Name == control);

    /// <summary>
    /// Throws unless exactly one reachable control has the name, whereas CanPress merely answers.
    /// </summary>
    public void Press(string control) => Tap(host.Control(control).Point);

    public void Tap(Vector2 pixel)
    {
        // Down and up are posted with no frame between them, then four frames let the controls
        // react.
        World.Input.PostPointerDown(Touch.MouseId, pixel);
        World.Input.PostPointerUp(Touch.MouseId, pixel);
        host.Step(4);
    }

    /// <summary>
    /// Needs an ad on screen. Steps 186 frames for a rewarded ad and 66 for others before pressing
    /// on.
    /// </summary>
    public void SitThroughAd()
    {
        Run(Ad!.Format == Platform.Ads.FullScreenFormat.Rewarded ? 3.1f : 1.1f);
        Press("AdContinue");
    }

    /// <summary>
    /// Reads the file anew on each call, and a missing file counts as no events.
    /// </summary>
    public List<JsonNode> Entries(string service) =>
        File.Exists(PathOf("events.jsonl"))
            ?
            [
                .. File.ReadLines(PathOf("events.jsonl"))
                    .Select(line => JsonNode.Parse(line)!)
                    .Where(entry => (string?)entry["service"] == service),
            ]
            : [];

    public List<string> Events(string service = "analytics") =>
        [.. Entries(service).Select(entry => (string)entry["name"]!)];

    public void ForgetEvents() => File.Delete(PathOf("events.jsonl"));

    public int CountLogged(string message) => Log.Entries.Count(entry => entry.Message == message);

    public void Dispose() => host.Dispose();
}

/*
 * Owns the desktop run from start to exit: it opens the window, starts the world, draws a first
 * frame, opens the sound and then loops. Each turn waits for the pacer, handles window input,
 * steps the world and draws. The loop ends on a close request or a quit signal.
 */
using Content.App;
using Content.Home;
using Content.Kit.Sound;
using Content.Kit.UI;
using Content.Loading;
using Desktop.Audio;
using Desktop.Windowing;
using Platform.Local;
using SDL;

namespace Desktop;

/// <summary>Runs the game in a window, on the real clock, until it is told to quit.</summary>
internal static class DesktopHost
{
    private const int TopFrameRate = 60;

    /// <summary>Nothing is drawn then; the loop only has to notice being restored or told to quit.</summary>
    private const int MinimizedFrameRate = 10;

    public static void Run(string dataFolder)
    {
        Memory.Configure();
        using var signals = new QuitSignals();
        foreach (var picture in LoadingScreen.SlowPictures())
            picture.PaintAhead();
        using var window = new GameWindow();
        using var world = GameApp.Start(Options(dataFolder));
        Log.Info($"Drawing with {window.DeviceName}. Data is kept in {dataFolder}.");
        window.Pump(world);
        window.Draw(world);
        if (Icons.Gate.Texture is PaintedTexture icon)
            window.SetIcon(icon);
        // Declared after the world, so it is disposed first and the sound callback stops before
        // the world goes. It is null without a sound device, and then no clips are warmed up.
        using var audio = AudioOutput.Open(world.Audio);
        var warmUp = new WarmUp(SceneList.All, audio is null ? [] : Sounds.AllClips());

        var slowPictures = HomeScene.SlowPictures();
        var pacer = new FramePacer(TimeProvider.System, span => SDL3.SDL_DelayNS((ulong)span.TotalNanoseconds));
        while (!window.IsCloseRequested && !signals.HasArrived)
        {
            float seconds = pacer.WaitForFrame(window.IsMinimized ? MinimizedFrameRate : FrameRate(world.Display));
            warmUp.LogFailures();
            window.Pump(world);
            // Taken before the step, which may replace the active scene; afterwards its destroyed
            // root shows that a change took place.
            var scene = world.Scenes.Active;
            world.Step(seconds);
            // The world still steps while minimized, but drawing and the clean-up below are
            // skipped.
            if (window.IsMinimized)
                continue;
            window.Draw(world);
            window.KeepReady(slowPictures);

            // Between two scenes, where the fade hides the pause.
            if (scene.Root.IsDestroyed)
            {
                window.FreeUnusedMeshes();
                Memory.GiveBack();
            }
        }

        world.Quit();
        Log.Info("Quit in order.");
    }

    /// <summary>
    /// Accepts a target from 1 to 59 and uses 60 for anything else: 30 stays 30, while -1, 0 and
    /// 120 all give 60.
    /// </summary>
    private static int FrameRate(Display display) =>
        display.TargetFrameRate is > 0 and < TopFrameRate ? display.TargetFrameRate : TopFrameRate;

    /// <summary>
    /// The network check is passed as a method, so the world can ask again at any time instead of
    /// keeping one answer.
    /// </summary>
    private static WorldOptions Options(string dataFolder) =>
        new()
        {
            Seed = Random.Shared.Next(),
            DataFolder = dataFolder,
            WallClock = TimeProvider.System,
            LogSinks = [new ConsoleLog(), new FileLog(dataFolder, TimeProvider.System)],
            IsNetworkAvailable = new SystemNetwork().IsAvailable,
        };
}

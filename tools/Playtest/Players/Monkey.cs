/*
 * Draws weighted random deeds until the game clock reaches the time asked for, noting the scenes
 * it passes and throwing if no control turns up for too long. Play then undoes what the deeds may
 * have left behind, namely the service profile, focus and held keys, and GoHome taps its way to a
 * usable home menu. Randomness comes from the session's Whim, and deeds reach the game through the
 * session and its input.
 */
using Content.App;
using Game.Core.Home;
using Platform.Local;
using Playtest.Hosting;

namespace Playtest.Players;

/// <summary>Does anything that a user, the desktop or a service can do, at random, and then looks for the way home.</summary>
public sealed class Monkey
{
    /// <summary>Longer than any stretch that the game plays without offering a control.</summary>
    private const float LongestWithoutControl = 20;

    private const float WayHomeSeconds = 120;

    /// <summary>Leaving a scene is made rare, or no play would last until its result.</summary>
    private const float ChanceToLeave = 0.04f;

    private const int SecondFinger = 1;

    /// <summary>The controls that lead toward the home menu, in the order in which they are tried.</summary>
    private static readonly string[] WayHome =
    [
        "AdContinue",
        "ConsentAllow",
        "RateClose",
        "Close",
        "Back",
        "Home",
        "NoThanks",
        "Continue",
    ];

    /// <summary>
    /// Includes very wide shapes and one that is taller than it is wide.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes =
    [
        (640, 360),
        (960, 540),
        (1024, 768),
        (1280, 720),
        (2520, 1080),
        (3840, 2160),
        (700, 1000),
    ];

    private readonly Session session;
    private readonly RandomStream random;
    private readonly Action[] deeds;
    /// <summary>
    /// In session seconds, which it is compared with in Play; Minimise also moves it on.
    /// </summary>
    private float lastControlSeen;

    public Monkey(Session session)
    {
        this.session = session;
        random = session.Whim;
        (Action Deed, int Weight)[] table =
        [
            (TapControl, 22),
            (() => session.Tap(AnyPoint()), 14),
            (() => session.Drag(AnyPoint(), AnyPoint(), random.Range(0f, 0.8f)), 12),
            (() => session.Hold(random.Pick(Enum.GetValues<Key>()), random.Chance(0.5f)), 26),
            (UseSecondFinger, 5),
            (() => Input.PostWheel(random.Range(-2f, 2f)), 2),
            (() => session.Run(random.Range(0f, 4f)), 10),
            (() => session.World.SetFocus(!session.World.HasFocus), 2),
            (Minimise, 1),
            (Resize, 2),
            (() => ServiceFaults.Shuffle(random), 2),
        ];
        // Each deed is repeated by its weight, so an even pick from the array is a weighted one:
        // the weights add up to 98, and TapControl comes up 22 times in 98.
        deeds = [.. table.SelectMany(entry => Enumerable.Repeat(entry.Deed, entry.Weight))];
    }

    /// <summary>
    /// Filled after each deed in Play; scenes passed only on the way home are not added.
    /// </summary>
    public HashSet<string> ScenesSeen { get; } = [];

    private InputState Input => session.World.Input;

    public void Play(float gameSeconds)
    {
        // Panels and ads stop game time, but not for ever.
        session.Deadline = gameSeconds * 10 + WayHomeSeconds;
        // Kept before the first deed, because the faults shuffled in during play must not outlast
        // it.
        var workingServices = LocalPlatform.Current.Profile;
        while (session.World.Clock.Now < gameSeconds)
        {
            random.Pick(deeds)();
            session.Step(random.Range(0, 20));
            ScenesSeen.Add(session.SceneName);
            if (session.World.UI.ReachableControls().Count > 0)
                lastControlSeen = session.Seconds;
            else if (session.Seconds - lastControlSeen > LongestWithoutControl)
                throw new StuckException($"No control to press in {session.SceneName}.");
        }

        // All three come before GoHome, which needs a game that answers to plain taps. A key deed
        // may press without ever releasing, so keys can still be down here.
        LocalPlatform.Current.Profile = workingServices;
        session.World.SetFocus(true);
        Input.ReleaseAll();
        GoHome();
    }

    private void GoHome()
    {
        // A fresh allowance, counted from now, however much of the earlier deadline was used.
        session.Deadline = session.Seconds + WayHomeSeconds;
        // The scene is checked first, so PanelHome is looked up only in the home scene. Being
        // there is not enough: a panel may still cover the button.
        while (session.SceneName != SceneList.Home || !session.CanReach(session.Find<PanelHome>().btnMiniGames))
        {
            var reachable = session.World.UI.ReachableControls();
            // Goes by the order of WayHome, not of the screen, and taps one control at most: with
            // Close and Home both reachable, Close goes first. The second that follows lets the
            // tap take effect before looking again.
            foreach (var control in WayHome.SelectMany(name => reachable.Where(found => found.Name == name)).Take(1))
                session.Tap(control.Point);
            session.Run(1);
        }
        // The menu can be reachable while game time still stands, so it waits for a frame that
        // moves time.
        session.Until(() => Time.DeltaTime > 0, LongestWithoutControl, "time to run");
    }

    private void TapControl()
    {
        // Home stays among the choices in about 4 taps of 100. If it is the only control
        // otherwise, the deed does nothing.
        bool mayLeave = random.Chance(ChanceToLeave);
        var controls = session.World.UI.ReachableControls().FindAll(control => mayLeave || control.Name != "Home");
        if (controls.Count > 0)
            session.Tap(random.Pick(controls).Point);
    }

    private void UseSecondFinger()
    {
        // The finger's state is read from the input, so a touch can stay down across other deeds,
        // and a move or lift comes only after a press.
        if (Input.FindTouch(SecondFinger) is null)
            Input.PostPointerDown(SecondFinger, AnyPoint());
        else if (random.Chance(0.5f))
            Input.PostPointerMove(SecondFinger, AnyPoint());
        else
            Input.PostPointerUp(SecondFinger, AnyPoint());
    }

    private void Minimise()
    {
        session.World.SetPaused(this, true);
        session.Run(random.Range(0f, 6f));
        session.World.SetPaused(this, false);
        // Time spent minimised must not count towards the limit without a control.
        lastControlSeen = session.Seconds;
    }

    private void Resize()
    {
        var (width, height) = random.Pick(Sizes);
        session.Resize(width, height);
    }

    /// <summary>
    /// Reads the display size on every call, so points still cover the screen after Resize.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(random.Value(), random.Value()) * session.World.Display.Size;
}

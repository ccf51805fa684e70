/*
 * Builds the race's display in one constructor and ties it to the race's channels, so that the
 * clock, the continue button and several of the texts follow events by themselves. The opening
 * calls, misses, arrivals and passes are pushed in from outside through the public methods. A
 * badge for each station holds that station's state in two child nodes, Current and Passed, which
 * are switched on and off as the team arrives and moves on.
 */
using Content.App;
using Content.Kit.Sound;
using Content.Kit.UI;
using MiniGame.SixLegs;

namespace Content.Race;

/// <summary>The clock, the row of stalls to pass, the announcements and the button that leads on.</summary>
internal sealed class RaceHud
{
    private const float BadgeSize = 54;

    private readonly Callout banner;

    /// <summary>Low, where a stall's controls are not showing at such times, so that it hides no faces.</summary>
    private readonly Callout remark;
    /// <summary>
    /// Filled once from Station.All. ShowArrival and ShowPassed index it directly, so a station
    /// outside that list would throw.
    /// </summary>
    private readonly Dictionary<Station, Node> badges = [];

    public RaceHud(Scene scene, PlayScreen screen, RaceChannels channels)
    {
        // The layers must be added first: later siblings lie over them, so the buttons get the
        // pointer before a drag does.
        DragLayer = screen.Hud.Add("Drag");
        StationLayer = screen.Hud.Add("Stations");
        banner = Callout.AddBanner(screen.Hud, y: 185);
        remark = Callout.AddBanner(screen.Hud, y: -262);
        remark.Node.LocalScale = new(0.8f);
        AddClock(scene, screen, channels);
        AddContinue(scene, screen, channels);

        // Four badges of 54 with three gaps of 10 take 246 of the plate's 276.
        var row = screen
            .Hud.AddImage(Box.At(Anchor.TopLeft, 104, -21, 276, 66), Skin.Plate)
            .Node.AddRow(Box.Fill(), spacing: 10);
        foreach (var station in Station.All)
            badges[station] = AddBadge(row, station);

        scene.On(channels.StationActive, () => screen.Hint.Text = "");
        scene.On(channels.LastStationComplete, () => Call("Now for the finish!", seconds: 1.6f));
        scene.On(Channels.Shared.GameWin, () => Call("Finish!"));
        scene.On(channels.OutOfTime, () => banner.Show("Time's up!", Tone.Red.Light));
    }

    /// <summary>Behind everything else that takes the pointer.</summary>
    public Node DragLayer { get; }
    public Node StationLayer { get; }

    public void Call(string text, float seconds = 1) => banner.Show(text, Color.White, seconds);

    public void CallMiss(string text) => remark.Show(text, Tone.Red.Light, seconds: 0.9f);

    public void ShowArrival(Station station)
    {
        remark.Show(station.Name, Color.White);
        badges[station]["Current"].SetActive(true);
        banner.Pop(badges[station], from: 1.5f);
    }

    public void ShowPassed(Station station)
    {
        remark.Show("Passed!", Tone.Green.Light);
        badges[station]["Current"].SetActive(false);
        badges[station]["Passed"].SetActive(true);
        banner.Pop(badges[station], from: 1.5f);
    }

    /// <summary>
    /// The order of adding is the order of drawing: the green disc of Passed comes last and covers
    /// the station's icon. Both state nodes start hidden, and are found again by name, so the names
    /// must match those in ShowArrival and ShowPassed.
    /// </summary>
    private static Node AddBadge(Node row, Station station)
    {
        var badge = row.Add(station.Name, Box.Centered(BadgeSize, BadgeSize));
        badge.AddImage(Box.Fill(), Skin.Disc, Theme.Paper);
        badge.AddIcon(Box.Fill(6), station.Icon);

        var current = badge.Add("Current");
        current.AddImage(Box.Fill(-5), Skin.Ring, Theme.Highlight).Node.Pulsing(0.06f, 0.8f);
        current.SetActive(false);

        var passed = badge.Add("Passed");
        passed.AddImage(Box.Fill(), Skin.Disc, Tone.Green.Face.WithAlpha(0.85f));
        passed.AddIcon(Box.Fill(7), Icons.Check);
        passed.SetActive(false);
        return badge;
    }

    /// <summary>It shows only at a stall: between stalls the countdown still reports each bonus, but doesn't run.</summary>
    private static void AddClock(Scene scene, PlayScreen screen, RaceChannels channels)
    {
        // The timer is moved under a group that starts at alpha 0, so fading the group hides the
        // clock while the timer itself stays in place and keeps listening to its channel.
        var shown = screen.Hud.Add("Clock").Add(new CanvasGroup { Alpha = 0 });
        screen.AddTimer(channels.Clock).Node.SetParent(shown.Node);
        scene.On(channels.StationActive, () => shown.TweenFade(shown, 1, 0.2f));
        scene.On(channels.StationComplete, () => shown.TweenFade(shown, 0, 0.2f));
    }

    private static void AddContinue(Scene scene, PlayScreen screen, RaceChannels channels)
    {
        var box = Box.At(Anchor.BottomRight, -44, Theme.BannerRoom, 320, 92);
        var button = screen.Hud.AddButton("RunOn", box, "Continue", Tone.Green, Icons.Play).Beckoning();
        button.Shortcuts = [Key.Space, Key.Enter];
        // Hidden until a station is complete; the handler below then calls Active on the input
        // that holds this button.
        button.Node.SetActive(false);

        var input = scene.Add(
            new InputContinueChallenge { continueChallengeChannel = channels.Continue, button = button }
        );
        scene.On(
            channels.StationComplete,
            () =>
            {
                input.Active();
                screen.Hint.Text = "[Space] run on";
                Sounds.Pop.Play();
            }
        );
        // Tied to the channel and not to the button, so the hint goes whenever the race is told to
        // continue.
        scene.On(channels.Continue, () => screen.Hint.Text = "");
    }
}

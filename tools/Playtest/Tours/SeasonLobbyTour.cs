/*
 * Shows the lobby at three points of the first season: before its first game, halfway and when it
 * is finished but unpaid. The first comes from the data folder as it is, and Reopen writes the
 * other two into it and relaunches. As a benchmark it enters the lobby and lets it run without
 * input.
 */
using Content.App;
using Game.Core.Members;
using Lobby;
using Playtest.Hosting;
using Playtest.Players;

namespace Playtest.Tours;

/// <summary>The lobby before a season's first game, in the middle of the season and at its end.</summary>
public sealed class SeasonLobbyTour : ITour, IBenchmark
{
    private const float PatienceSeconds = 15;

    public string Target => "lobby";

    /// <summary>The camera sequence, the countdown and the rush for the gate, with all twenty bots.</summary>
    public (float From, float To) Busiest => (0, 13);

    public void Enter(Session session) => session.OpenLobby();

    public void KeepBusy(Session session) => session.Run(Busiest.To);

    public void Show(Session session)
    {
        ShowWait(session, "first");
        // The steering is not reset, so the walk goes on while the time before the picture runs.
        session.Steer(Vector3.Forward);
        ShotAfter(session, 2.6f, "entering");
        // Whole-number division: a season of seven games would reopen before the game at index 3.
        Reopen(session, Seasons.Length / 2);
        ShowWait(session, "later");
        var middle = session.World.Display.Size / 2;
        // At 1280 x 720 the pointer goes from (896, 504) to (256, 504), half the screen's width to
        // the left.
        session.Drag(middle * 1.4f, middle * 1.4f - new Vector2(middle.X, 0), seconds: 0.5f);
        ShotAfter(session, 0.5f, "entrance");
        Reopen(session, Seasons.Length);
        ShowPayment(session);
    }

    private static void Reopen(Session session, int gameIndex)
    {
        foreach (var (name, text) in Seasons.SavedAt(gameIndex))
            File.WriteAllText(Path.Combine(session.DataFolder, name), text);
        // The old game is still running when the file is written. An orderly quit could save its
        // own state over it.
        session.Relaunch(quitInOrder: false);
    }

    private static void ShowWait(Session session, string name)
    {
        // The three waits add up, to pictures at about 0.5, 3.5 and 6 seconds after the lobby is
        // up. From the countdown on, the timing hangs on what the lobby shows and not on the
        // clock.
        session.OpenLobby();
        ShotAfter(session, 0.5f, $"{name}-wall");
        ShotAfter(session, 3, $"{name}-piggy");
        ShotAfter(session, 2.5f, $"{name}-welcome");
        var (panel, gate) = (session.Find<PanelLobby>(), session.Find<GateLobby>());
        session.Until(() => panel.IsShowing, PatienceSeconds, "the countdown");
        ShotAfter(session, 0.6f, $"{name}-countdown");
        session.Until(() => !gate.goBlock.ActiveSelf, PatienceSeconds, "the gate to open");
        ShotAfter(session, 0.9f, $"{name}-open");
    }

    /// <summary>
    /// Needs the save that SavedAt makes for an index of Length, which sets justFinished. The lobby
    /// then pays out and leads home by itself, without a walk to the gate.
    /// </summary>
    private static void ShowPayment(Session session)
    {
        session.OpenLobby();
        ShotAfter(session, 0.5f, "champion-wall");
        var piggy = session.Find<Piggy>();
        session.Until(() => piggy.breakMesh.ActiveSelf, PatienceSeconds, "the burst");
        ShotAfter(session, 0.5f, "champion-burst");
        ShotAfter(session, 3.5f, "champion");
        session.AwaitScene(SceneList.Home);
    }

    private static void ShotAfter(Session session, float seconds, string name)
    {
        session.Run(seconds);
        session.Shot(name);
    }
}

/*
 * Plays through the minigames, the lobby and the home scene in a real window, then checks that
 * repeated rounds leave nothing more held. Run makes one round as warm-up and measures, repeats
 * rounds until enough switches are done, and measures again. Both measurements are taken in the
 * home scene, where each round ends, so they compare like with like.
 */
using Content.App;
using Desktop.Windowing;
using Game.Core.Events;
using Game.Core.Flow;
using Game.Core.Scenes;
using Playtest.Commands;
using Playtest.Hosting;
using Playtest.Players;

namespace Playtest.Trials;

/// <summary>Goes round all the scenes in the window, and compares what is held after the first round and the last.</summary>
public static class SwitchTrial
{
    /// <summary>Lists that have grown to their working size may hold this much more.</summary>
    private const double ManagedSlackMegabytes = 1;

    private const int Megabyte = 1 << 20;

    public static TrialResult Run(int switches)
    {
        using var window = new GameWindow();
        using var session = new Session(window: window);
        var (first, last) = (default(Holdings), default(Holdings));
        int done = 0;
        var verdict = Verdict.Of(
            session,
            () =>
            {
                session.AwaitScene(SceneList.Home);
                GoRound(session);
                // The baseline comes after a full round, so what the first visits load and keep is
                // not counted as growth.
                first = last = Measure(session);
                // Only whole rounds are made, so the count can overshoot: with 4 minigames a round
                // is 6 switches, and asking for 10 gives 12.
                while (done < switches)
                    done += GoRound(session);
                last = Measure(session);
            }
        );

        // Zeroing the memory figure lets record equality compare the three counts exactly, so a
        // drop fails as well as a rise. Memory may fall freely.
        bool isLevel =
            last with { ManagedMb = 0 } == first with { ManagedMb = 0 }
            && last.ManagedMb <= first.ManagedMb + ManagedSlackMegabytes;
        Console.Write(verdict);
        return new(
            new
            {
                Switches = done,
                First = first,
                Last = last,
            },
            isLevel && verdict.IsClean
        );
    }

    private static int GoRound(Session session)
    {
        var games = GameAssets.Current.SingleModeConfig.Minigames;
        foreach (var game in games)
            Visit(game.Name, () => GameManager.Required.PlayMinigame(GameMode.Single, game));
        Visit(SceneList.Lobby, LoadSceneManager.Required.Load_Lobby);
        Visit(SceneList.Home, LoadSceneManager.Required.Load_Home);
        return games.Count + 2;

        void Visit(string scene, Action go)
        {
            go();
            session.AwaitScene(scene);
            for (int second = 0; second < 3; second++)
            {
                session.Run(1);
                session.Window!.Draw(session.World);
            }
        }
    }

    private static Holdings Measure(Session session)
    {
        session.Window!.FreeUnused();
        // Dropped before memory is read, so that a growing log does not pass for a leak.
        session.Log.Entries.RemoveAll(entry => entry.Level < LogLevel.Error);
        var assets = GameAssets.Current;
        // Public channel properties are found by reflection, so a new one is counted without a
        // change here.
        var channels = typeof(Channels)
            .GetProperties()
            .Where(property => property.PropertyType.IsAssignableTo(typeof(IChannel)))
            .Select(property => (IChannel)property.GetValue(assets.Channels)!)
            .Concat(SceneList.All.Select(scene => assets.Scene(scene.Name).ReadyChannel));
        return new(
            Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)Megabyte, 1),
            session.Window.LiveObjects,
            PhysicsWorld.Current.BodyCount,
            channels.Sum(channel => channel.RegistrationCount)
        );
    }

    private readonly record struct Holdings(double ManagedMb, int GlObjects, int Bodies, int Registrations);
}

using Content.App;
using Content.Kit.Characters;
using Content.Kit.Play;
using Game.Core.Props;

namespace Content.Home;

/// <summary>Who is at the gate: the player on the stage, the sentries, and contestants waiting for the games.</summary>
internal static class HomeCast
{
    /// <summary>The yaw at which a figure faces the camera.</summary>
    public const float Front = 180;

    /// <summary>The stage is further off than a portrait would be, so the figure is a little larger than life.</summary>
    private const float PlayerScale = 1.18f;

    public static void AddPlayer(Scene scene)
    {
        var figure = scene.Root.AddFigure(Vector3.Up * HomeSet.StageHeight, Front, FigureOptions.Player);
        figure.Node.LocalScale = new(PlayerScale);
        scene.On(scene.Ready, figure.Node.Add(new Cheer { figure = figure }).Play);

        // Wider than the figure, so that a drag need not begin exactly on it.
        figure.Node.Add(
            new CapsuleCollider
            {
                Radius = 0.9f,
                Height = 3,
                Center = Vector3.Up,
            }
        );
        figure.Node.Add(new SwipeAndRotateHorizontal { body = figure.Node, sensitivity = 0.7f });
    }

    public static void AddFestivalGoers(Scene scene)
    {
        foreach (int side in (int[])[-1, 1])
            scene.Root.AddGuard(new(side * (HomeSet.GateWidth / 2 - 1.2f), 0, HomeSet.GateLine - 1.6f), Front);

        Add(skin: 1, new(-4.15f, 0, 8.2f), yaw: 140);
        Add(skin: 4, new(-3.15f, 0, 8.6f), yaw: 215);
        Add(skin: 10, new(3.9f, 0, 9.6f), yaw: 205);

        void Add(int skin, Vector3 at, float yaw) =>
            scene.Root.AddFigure(at, yaw, new() { Skin = skin, ShowsLabel = false });
    }
}

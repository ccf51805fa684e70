/*
 * Prepares the winner's podium while the scene is built and keeps it switched off. Add hangs the
 * camera, the figure and the confetti under one stage node and gives them to a VictoryView, which
 * the controller receives from MingleScene.
 */
using Content.Kit.Characters;
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using Engine.Cameras;
using Engine.Effects;
using MiniGame.Mingle;

namespace Content.Mingle;

/// <summary>A podium just outside the fence, with the carousel and the doors behind it.</summary>
internal static class VictoryStage
{
    private const float PodiumHeight = 1.1f;

    private static readonly Vector3 Place = new(0, 0, -15);

    private static Mesh Podium => field ??= MeshBuilder.Build(DescribePodium);

    private static ParticleStyle Rain =>
        field ??= Fx.Confetti with
        {
            Burst = 40,
            Rate = 45,
            Area = new(5, 0.6f, 1.5f),
            Speed = 0,
            Size = (0.1f, 0.16f),
        };

    public static VictoryView Add(Scene scene)
    {
        var stage = scene.Add("VictoryStage", Place).With(Podium);
        // The camera looks toward +z from in front of the podium, so the figure needs yaw 180 to
        // face it.
        var camera = stage.Add("Camera", new(0, 2.5f, -6.4f), new(3, 0, 0));
        camera.Add(new VirtualCamera { Priority = 1, FieldOfView = 42 });
        var rain = stage.AddAmbientFx(Vector3.Up * 5.4f, Rain).Node;
        rain.SetActive(false);
        var view = new VictoryView
        {
            goView = stage,
            character = stage.AddFigure(Vector3.Up * PodiumHeight, yaw: 180, FigureOptions.Player).Animation,
            fxConfetti = stage.AddFx(new(0, PodiumHeight, 1), Fx.Confetti with { Speed = (5, 11) }),
            fxConfettiRainbow = rain,
        };
        // Switching off the stage also switches off its camera, which therefore cannot take over
        // during play. The view is added to the scene and not to the stage, so it stays active
        // itself.
        stage.SetActive(false);
        return scene.Add(view);
    }

    private static void DescribePodium(MeshBuilder m)
    {
        m.Paint(Palette.Teal, 0.4f).Cylinder(1.9f, 0.45f);
        // Ends 0.02 short of the cream disc, so that the two tops do not flicker; the figure
        // stands at the disc's height.
        m.Paint(Palette.Vermilion, 0.4f).Cylinder(1.3f, PodiumHeight - 0.02f);
        m.Up(PodiumHeight).Paint(Palette.Cream).Disc(1.25f);
        m.Up(PodiumHeight - 0.04f).Paint(Palette.Gold, 0.7f).Torus(1.28f, 0.07f);
        m.Up(0.42f).Paint(Palette.Gold, 0.7f).Torus(1.87f, 0.06f);
        foreach (var star in m.Up(0.75f).Around(10, 1.31f))
            star.Paint(Palette.Marigold, 0.6f, glow: 0.3f).Extrude(Outlines.Star(0.22f, 0.1f), 0.06f);
        foreach (var side in m.BothSides())
            side.At(2.9f, 0, 0.6f).Balloons(5, 3);
    }
}

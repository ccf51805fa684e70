/*
 * Adds the scene's five cameras and ties them to the course of a round through channels. The stall
 * view is active from the start, GameStart turns on the tins, and the chosen tin is passed to the
 * carving camera through its channel. A loss leads to the shot view after a pause, while the win
 * camera is returned for the caller to use. Meanwhile the shadow distance shrinks for carving and
 * widens again at the end.
 */
using Content.App;
using Content.Kit.Play;
using Engine.Cameras;
using MiniGame.Dalgona;

namespace Content.Candy;

/// <summary>The stall, the tins, the candy, and then the winner or the guard. All of them look toward -z.</summary>
internal static class CandyViews
{
    /// <summary>
    /// Measured from the top of the candy, not from the table or the ground.
    /// </summary>
    private const float CarvingHeight = 1.55f;
    private const float CarvingPitch = 80;
    private const float CarvingFieldOfView = 32;

    /// <summary>Metres by which the candy is moved up the picture, clear of the hint.</summary>
    private const float CarvingShift = 0.026f;

    /// <summary>So short that even the needle's shadow is sharp.</summary>
    private const float CarvingShadowDistance = 3;

    /// <returns>The win camera.</returns>
    public static Node Build(Scene scene, CandyChannels channels)
    {
        scene.AddView("Stall", from: new(0, 3, 6), at: new(0, 0.95f, -1), fieldOfView: 46, active: true);
        var tins = scene.AddView("Tins", from: new(0, 3.2f, 3.2f), at: new(0, 0.9f, -0.55f), fieldOfView: 44);
        var carving = AddCarvingView(scene, channels);
        var shot = scene.AddView("Shot", from: new(-0.5f, 2.7f, 5), at: new(-0.5f, 1.2f, -1.6f), fieldOfView: 42);
        var win = scene.AddView("Win", from: new(0.7f, 1.9f, 3.3f), at: new(0.4f, 1.4f, -1.6f), fieldOfView: 40);

        // Read once, before a tween can change it, so that the end of the game restores the
        // scene's own distance.
        float wideShadows = scene.Atmosphere.ShadowDistance;
        scene.On(Channels.Shared.GameStart, () => tins.Node.SetActive(true));
        scene.On(channels.TinChosen, _ => FitShadows(CarvingShadowDistance, Ease.InQuad, delay: 0));
        scene.On(Channels.Shared.GameEnd, () => FitShadows(wideShadows, Ease.OutCubic, delay: 1));
        scene.On(Channels.Shared.GameLose, () => carving.DelayedCall(CandyTuning.InquestSeconds, PullBack));
        return win.Node;

        // The tween starts from the distance at the moment of the event, not from the one after
        // the delay, and takes one second.
        void FitShadows(float distance, Ease ease, float delay) =>
            carving
                .TweenValue(scene.Atmosphere.ShadowDistance, distance, 1, now => scene.Atmosphere.ShadowDistance = now)
                .SetEase(ease)
                .SetDelay(delay);

        // The blend time has to be set before the view is switched on, as the switch starts the
        // blend. It stays set for later default blends.
        void PullBack()
        {
            CameraBrain.Main.DefaultBlendTime = CandyTuning.PullBackSeconds;
            shot.Node.SetActive(true);
        }
    }

    private static CameraPlay AddCarvingView(Scene scene, CandyChannels channels)
    {
        // The camera hangs at 0.62 + 0.08 + 1.55 = 2.25.
        var node = scene.Add(
            "Carving",
            at: Vector3.Up * (CandySet.TableHeight + CandyModel.Top + CarvingHeight),
            euler: new(CarvingPitch, 180, 0)
        );
        return node.Add(
            new CameraPlay
            {
                offset = new(0, CarvingHeight / MathF.Tan(CarvingPitch * Mathf.Deg2Rad) + CarvingShift),
                focusCaseChannel = channels.TinChosen,
                cam = node.Add(new VirtualCamera { FieldOfView = CarvingFieldOfView }),
            }
        );
    }
}

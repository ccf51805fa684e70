/*
 * Photographs the loading screen, the play screen with its cards, and the rating panel, each in
 * every window size. The play scene stays open from the second Open to the end, and the cards are
 * taken from its UIManager. ShootCard shows one card at a time, and ShootEveryWindow lets the
 * screen settle and then goes through the sizes.
 */
using Content.App;
using Content.Kit.UI;
using Content.Loading;
using Content.RedLight;
using Content.Services;
using Game.Core.Boosters;
using Game.Core.Events;
using Game.Core.Panels;

namespace Playtest.Galleries;

/// <summary>The screens that all games share, in the smallest, the narrowest and the widest window.</summary>
public sealed class ScreensGallery : IGallery
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (960, 540), (1024, 768), (1680, 720)];

    public void Shoot(Studio studio)
    {
        studio.Open(scene =>
        {
            var (fill, percent) = LoadingScreen.AddTo(scene.Root);
            (fill.FillAmount, percent.Text) = (0.75f, "75%");
        });
        ShootEveryWindow(studio, "loading");

        var clock = new SOFloatChannel();
        ButtonBooster booster = null!;
        studio.Open(scene => booster = AddPlay(scene, clock));
        studio.Look(from: new(0, 4, -10), at: new(0, 2.6f, -3));
        studio.Step();
        // The timer is fed by hand through the channel it was given, with no game running behind
        // it.
        clock.Raise(45);
        ShootEveryWindow(studio, "play");

        // The card needs a booster to describe, and ShootCard does not supply one.
        UIManager.Required.GetPanel<PanelBooster>()!.Setup(booster);
        ShootCard<PanelBooster>(studio, "booster");
        ShootCard<PanelSetting>(studio, "settings");
        // The play screen stays hidden from here on, so it is missing behind the win, lose and
        // rating pictures.
        UIManager.Required.GetPanel<PanelGamePlay>()!.canvas.Enabled = false;
        ShootCard<PanelGameWin>(studio, "win");
        ShootCard<PanelGameLose>(studio, "lose");

        var rating = studio.Scene.Root.Spawn(RatingPanel.Build);
        rating.Show();
        rating.OnChooseStar(2);
        ShootEveryWindow(studio, "rating-stars");
        // The feedback view follows from submitting the two stars, so the picture of the stars has
        // to be taken first.
        rating.RateForUs(2);
        ShootEveryWindow(studio, "rating-feedback");
    }

    private static ButtonBooster AddPlay(Scene scene, SOFloatChannel clock)
    {
        var assets = GameAssets.Current;
        RedLightSet.Build(scene);
        var ui = new PlayScreen(scene, "Gallery", "Run on green, freeze on red! [WASD] move [Space] jump");
        ui.AddTimer(clock);
        ui.AddStartButton();
        ui.AddTouchControls(assets.MovementConfig, assets.PlayerInputs);
        ui.AddBooster(
            new BoosterMoreTime
            {
                nameTracking = "Time",
                nameItem = "MORE TIME",
                description = "+15 seconds",
                icon = Icons.MoreTime,
                duration = 15,
                rewardTime = assets.BonusTime,
            }
        );
        // The speed booster is returned because its button fills the booster card; the other one
        // is only on show.
        return ui.AddBooster(
            new BoosterSpeed
            {
                nameTracking = "Speed",
                nameItem = "SPEED UP",
                description = "+15% speed",
                icon = Icons.Speed,
                sharedMultiply = assets.SpeedMultiplier,
            }
        );
    }

    /// <summary>Only the look: a real show would call on the services.</summary>
    private static void ShootCard<T>(Studio studio, string name)
        where T : PanelBase
    {
        var panel = UIManager.Required.GetPanel<T>()!;
        panel.canvas.Enabled = true;
        panel.setting.onShow?.Invoke();
        ShootEveryWindow(studio, name);
        // Without this the card would still be drawn in the pictures of the next one.
        panel.canvas.Enabled = false;
    }

    private static void ShootEveryWindow(Studio studio, string name)
    {
        // Time passes once, before the first size, so the sizes show nearly the same moment. The
        // window is left at the last size for the next screen.
        studio.Run(3);
        foreach (var (width, height) in Windows)
        {
            studio.Resize(width, height);
            studio.Shot($"{name}-{width}x{height}");
        }
    }
}

/*
 * Gathers small buttons that each tie a click to one action: loading the home scene, opening the
 * settings, starting the game or playing a sound. The base class adds and removes the click
 * listener, so each button supplies only its reaction.
 */
using Game.Core.Audio;
using Game.Core.Flow;
using Game.Core.Scenes;
using Game.Services.Analytics;
using MLib;

namespace Game.Core.Panels;

public sealed class ButtonHome : ButtonAction
{
    public string nameTracking = "_Home";

    protected override void OnClick()
    {
        LoadSceneManager.Required.Load_Home();
        AnalyticsManager.Instance?.LogButtonClick(nameTracking);
    }
}

public sealed class ButtonSetting : ButtonAction
{
    public string nameTracking = "_Setting";

    protected override void OnClick()
    {
        UIManager.Required.ShowPanel<PanelSetting>();
        AnalyticsManager.Instance?.LogButtonClick(nameTracking);
    }
}

public sealed class ButtonStart : ButtonAction
{
    protected override void OnClick()
    {
        GamePlayController.Required.StartGame();
        // Taken away once the game has started, so that a second click can't start it again.
        this.Deactive();
        AnalyticsManager.Instance?.LogButtonClick("GamePlay_Start");
    }
}

public sealed class AudioButton : ButtonAction
{
    /// <summary>Seconds of game time; 0 or less plays at once.</summary>
    public float delay = -1;
    public required SOAudio audioClick;

    protected override void OnClick()
    {
        // The default of -1 plays at once; 0.2 would play the sound a fifth of a second after the
        // click.
        if (delay <= 0)
            audioClick.Play();
        else
            this.DelayedCall(delay, audioClick.Play);
    }
}

/*
 * Steers the player's group by channels, on which it listens only while enabled. The order to go
 * on restarts the run with its sound and switches the camera's drag area on, while a completed
 * challenge switches on the drag area alone and moves nobody. Start leaves the group standing, and
 * Finish halts it before it reports the win.
 */
using Game.Core.Flow;

namespace MiniGame.SixLegs;

/// <summary>The player's group. The scene starts its first run.</summary>
public sealed class Player : RunningGroup
{
    public required SOVoidChannel gameStartChannel;
    public required SOVoidChannel continueChallengeChannel;
    public required SOVoidChannel completeChallengeChannel;
    public required AudioSource audioRun;

    /// <summary>The area in which a drag turns the camera.</summary>
    public required Node inputCam;

    public override void MoveForward()
    {
        audioRun.Play();
        base.MoveForward();
    }

    public override void StopMove()
    {
        audioRun.Stop();
        base.StopMove();
    }

    public void GoToNextChallenge()
    {
        MoveForward();
        inputCam.SetActive(true);
    }

    public void OnCompleteChallenge() => inputCam.SetActive(true);

    public void OnGameStart() { }

    public void SetActiveInputCam(bool active) => inputCam.SetActive(active);

    public void Finish()
    {
        // Goes through the override, so the running sound ends together with the movement, before
        // the visuals turn to their win.
        StopMove();
        foreach (var visual in visuals)
            visual.Win();
        GamePlayController.Required.Win();
    }

    protected override void OnEnable()
    {
        gameStartChannel.Register(OnGameStart);
        continueChallengeChannel.Register(GoToNextChallenge);
        completeChallengeChannel.Register(OnCompleteChallenge);
    }

    protected override void Start() => StopMove();

    protected override void OnDisable()
    {
        gameStartChannel.Unregister(OnGameStart);
        continueChallengeChannel.Unregister(GoToNextChallenge);
        completeChallengeChannel.Unregister(OnCompleteChallenge);
    }
}

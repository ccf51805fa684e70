/*
 * Runs a station where two moving sliders decide whether a throw succeeds. OnActive resets the
 * top, and once the camera has blended OfferThrow shows it and starts the markers. Throw stops
 * them, settles isWin and hands it to Spinning with the force; the first ground contact calls back
 * SpinningTouchTheGround. A win then leads to Complete, a miss to Replay and another throw.
 */
namespace MiniGame.SixLegs;

/// <summary>The top has to be thrown while two sweeping markers are close together.</summary>
public sealed class ChallengeSpinning(ChallengeFrame frame) : ChallengeBase(frame)
{
    private const float CompleteDelay = 2;
    private const float ReplayDelay = 1.5f;

    /// <summary>The upward part of the launch direction, before it is turned.</summary>
    private const float Lift = 3;

    public required Spinning spinning;
    public required Node guiParent;
    public required Node guiPlay;
    public required InputSlider inputSelect;
    public required InputSlider inputCorrect;
    public float rangeCorrectValue = 0.3f;

    /// <summary>Euler angles that turn the launch direction.</summary>
    public Vector3 desiredBallLaunchAngle = new(45, 0, 0);

    /// <summary>The largest sideways part of the launch direction.</summary>
    public float tiltRatio = 5;
    public float forceValue = 10;
    public float forceAllowance = 10;

    private Vector3 dir;
    private Vector3 rotatedVector;
    private bool isWin;

    public void Throw()
    {
        Log.Info("Tap here");
        // Stopped before IsNear reads them, so the result belongs to the moment of the tap.
        StopSliders();
        HideGUI();

        dir = new(Rng.Game.Range(-tiltRatio, tiltRatio), Lift, 0);
        rotatedVector = Quaternion.Euler(desiredBallLaunchAngle) * dir;
        // With a range of 0.3 and inputCorrect at 0.5, inputSelect wins from 0.2 to 0.8.
        isWin = inputSelect.IsNear(inputCorrect, rangeCorrectValue);
        // Normalizing leaves the strength to the second factor alone, which lies between 0 and 20
        // by default, for a win and a miss alike.
        var force =
            rotatedVector.Normalized() * Rng.Game.Range(forceValue + forceAllowance, forceValue - forceAllowance);
        Log.Info($"{force} : {isWin}");
        spinning.Throw(force, isWin);
    }

    public void SpinningTouchTheGround()
    {
        Announce(isWin);
        if (isWin)
            AfterRealtime(CompleteDelay, () => _ = Complete());
        else
            AfterRealtime(ReplayDelay, Replay);
    }

    /// <summary>
    /// Throw hides only guiParent, so the top and guiPlay are still active here and need no
    /// switching on.
    /// </summary>
    public void Replay()
    {
        spinning.Respawn();
        ShowGUI();
        StartSliders();
    }

    protected override void OnActive()
    {
        spinning.Hide();
        StopSliders();
        // Assigned rather than added, so a second activation can't make one landing count twice.
        spinning.onTouchGroundEvent = SpinningTouchTheGround;
        spinning.Respawn();
        isWin = false;
        AfterRealtime(cameraBrain.DefaultBlendTime, OfferThrow);
    }

    protected override void OnComplete() => spinning.Hide();

    protected override void ShowGUI() => guiParent.SetActive(true);

    protected override void HideGUI() => guiParent.SetActive(false);

    private void OfferThrow()
    {
        spinning.Show();
        guiPlay.SetActive(true);
        StartSliders();
    }

    private void StartSliders()
    {
        inputSelect.AutoMovePoint();
        inputCorrect.AutoMovePoint();
    }

    private void StopSliders()
    {
        inputSelect.StopMove();
        inputCorrect.StopMove();
    }
}

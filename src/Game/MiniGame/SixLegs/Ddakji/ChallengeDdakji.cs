/*
 * Runs the tile-throwing station. OnActive lays out the tiles and, after the camera blend,
 * OfferThrow opens the input, whose result arrives in ThrowDdakji. A good throw arms winChecker,
 * whose trigger calls Win to announce the pass and complete the station; a bad one announces the
 * miss and schedules Replay, which offers another throw. The delayed offers go through
 * AfterRealtime, so they are dropped once the time is up.
 */
using MLib;

namespace MiniGame.SixLegs;

/// <summary>The blue tile has to slap the red one over.</summary>
public sealed class ChallengeDdakji(ChallengeFrame frame) : ChallengeBase(frame)
{
    private const float ReplayDelay = 2;
    private const float CompleteDelay = 1.5f;

    public float forceMagnitudeWin = 3;

    /// <summary>A bad throw's force: y against the station's up, z for each unit of aim against its forward.</summary>
    public required Vector3 forceRatio;
    public required Ddakji redPaper;
    public required Ddakji bluePaper;
    public required DdakjiCheckWin winChecker;
    public required Node guiParent;
    public required InputThrowDdakji inputThrow;

    public void ShowInput()
    {
        inputThrow.Init();
        inputThrow.SetActive(true);
        // Registered at every offer and after activation, because InputThrowDdakji drops its
        // callback when it is disabled.
        inputThrow.RegisterOnThrow(ThrowDdakji);
    }

    public void HideInput() => inputThrow.SetActive(false);

    public void ThrowDdakji(float point, bool isSuccess)
    {
        HideInput();
        bluePaper.Show();
        // Armed only for a good throw, so that a bad one that lands in the trigger can't win.
        winChecker.SetActive(isSuccess);
        if (isSuccess)
        {
            bluePaper.AddForce(forceMagnitudeWin * Vector3.Down);
            return;
        }

        // With a forceRatio of (0, 4, 2) and an aim of 0.5, the force is 4 against the station's
        // up and 1 against its forward.
        bluePaper.AddForce(-forceRatio.Y * Node.Up - forceRatio.Z * point * Node.Forward);
        Announce(hasPassed: false);
        AfterRealtime(ReplayDelay, Replay);
    }

    public void Replay()
    {
        bluePaper.Hide();
        winChecker.SetActive(false);
        redPaper.Respawn();
        bluePaper.Respawn();
        OfferThrow();
    }

    public async FrameTask Win()
    {
        HideGUI();
        Announce(hasPassed: true);
        await Delay(CompleteDelay);
        await Complete();
    }

    protected override void Start()
    {
        // The base switches the station's camera off until the group arrives, so its Start has to
        // run too.
        base.Start();
        HideInput();
    }

    protected override void OnActive()
    {
        winChecker.SetActive(false);
        redPaper.Show();
        bluePaper.Hide();
        HideInput();
        winChecker.onWinEvent = () => _ = Win();
        // OfferThrow places the slider by projecting the red tile onto the screen, so it waits
        // until the camera has finished its blend.
        AfterRealtime(cameraBrain.DefaultBlendTime, OfferThrow);
    }

    protected override void OnComplete()
    {
        winChecker.SetActive(false);
        redPaper.Hide();
        bluePaper.Hide();
    }

    protected override void ShowGUI() => guiParent.SetActive(true);

    protected override void HideGUI() => guiParent.SetActive(false);

    private void OfferThrow()
    {
        ShowInput();
        inputThrow.SetPointSlider(cameraMain.WorldToScreen(redPaper.Node.Position));
    }
}

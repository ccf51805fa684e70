using MLib;

namespace MiniGame.SixLegs;

/// <summary>A stone thrown along a swinging arrow has to knock the target over.</summary>
public sealed class ChallengeStoneThrowing(ChallengeFrame frame) : ChallengeBase(frame)
{
    private const float RespawnDelay = 1.5f;
    private const float CompleteDelay = 2;

    /// <summary>Seconds after the stone has stopped in which a rocking target may still go over.</summary>
    private const float MissDelay = 0.5f;
    private const float LongestArrow = 1000;

    public required Node guiParent;
    public required InputThrowBall inputThrowBall;
    public required Ball ball;
    public required Node target;
    public required FallChecker checkFall;

    /// <summary>Euler angles that turn the arrow's (x, y, x) into the launch direction.</summary>
    public Vector3 desiredBallLaunchAngle = new(0, 45, 0);

    /// <summary>The force for each unit of the arrow's length.</summary>
    public required float forceRatio;

    /// <summary>Where the launch direction's guide line starts.</summary>
    public Node? ballPos;

    private Vector3 direction;
    private Vector3 rotatedVector;
    private bool isFell;
    private Tween? delayRespawn;

    /// <summary>For an authoring tool to draw: the last launch direction, and the station's backward axis.</summary>
    public (Vector3 From, Vector3 To)[] GetGuideLines()
    {
        var start = (ballPos ?? Node).Position;
        return [(start, start + 5 * rotatedVector.Normalized()), (Node.Position, Node.Position - 10 * Node.Forward)];
    }

    /// <summary>An arrow that points downward throws nothing.</summary>
    public void ThrowBall(Vector3 dir)
    {
        direction = new(dir.X, dir.Y, dir.X);
        if (dir.Y < 0)
            return;

        inputThrowBall.Close();
        var launch = direction with { Y = MathF.Min(dir.Y, LongestArrow) };
        rotatedVector = forceRatio * (Quaternion.Euler(desiredBallLaunchAngle) * launch);
        ball.ThrowBall(rotatedVector);
    }

    public void StopBall()
    {
        delayRespawn?.Kill();
        delayRespawn = AfterUnlessFallen(RespawnDelay, OfferThrow);
        AfterUnlessFallen(MissDelay, () => Announce(hasPassed: false));
    }

    public void TargetFall()
    {
        if (isFell)
            return;

        Log.Info("Fall");
        isFell = ball.IsFinish = true;
        Announce(hasPassed: true);
        AfterRealtime(CompleteDelay, () => _ = Complete());
    }

    protected override void OnActive()
    {
        inputThrowBall.onThrowEvent += ThrowBall;
        ball.onStopEvent += StopBall;
        checkFall.onFallEvent += TargetFall;
        checkFall.SetActive(true);
        AfterRealtime(cameraBrain.DefaultBlendTime, OfferThrow);
    }

    protected override void OnComplete()
    {
        inputThrowBall.onThrowEvent -= ThrowBall;
        ball.onStopEvent -= StopBall;
        checkFall.onFallEvent -= TargetFall;
        checkFall.SetActive(false);
        inputThrowBall.Close();
        ball.SetActive(false);
        target.SetActive(false);
        HideGUI();
    }

    protected override void ShowGUI() => guiParent.SetActive(true);

    protected override void HideGUI() => guiParent.SetActive(false);

    private void OfferThrow()
    {
        ShowGUI();
        inputThrowBall.Setup();
        ball.SetActive(true);
        ball.Respawn();
    }

    private Tween AfterUnlessFallen(float seconds, Action callback) =>
        AfterRealtime(
            seconds,
            () =>
            {
                if (!isFell)
                    callback();
            }
        );
}

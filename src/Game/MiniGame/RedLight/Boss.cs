namespace MiniGame.Redlight;

/// <summary>The doll.</summary>
public sealed class Boss : Component
{
    /// <summary>The part that turns; its face is its forward direction.</summary>
    public required Node body;
    public float durationRotate = 0.25f;

    private Tween? tPose;

    public bool IsPoseComplete { get; private set; }

    public void Ready()
    {
        PoseDefault();
        IsPoseComplete = true;
    }

    /// <summary>Turns to look at the field.</summary>
    public void PoseFindFailActors() => TurnTo(180);

    /// <summary>Turns her back to the field.</summary>
    public void PoseDefault() => TurnTo(0);

    private void TurnTo(float yaw)
    {
        IsPoseComplete = false;
        tPose?.Kill();
        tPose = this.TweenRotate(body, Quaternion.Euler(0, yaw, 0), durationRotate)
            .OnComplete(() => IsPoseComplete = true);
    }
}

namespace Engine.Tweening;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time, made by <see cref="Tweens"/>. It runs on game time, eases out, begins with the next frame and
/// dies with its owner. A killed tween never completes.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Component owner;
    private readonly Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private LoopMode loopMode;
    private Action? onStart;
    private Action? onComplete;
    private double elapsed;
    private bool hasStarted;
    private bool isOver;

    internal Tween(Component owner, float duration, Action<float>? apply)
    {
        this.owner = owner;
        this.apply = apply;
        Duration = duration;
        World.Current.Tweens.Add(this);
    }

    public bool IsActive => !isOver && !owner.IsDestroyed;

    internal long BornFrame { get; } = Time.FrameCount;
    internal bool IsUnscaled { get; private set; }

    /// <summary>A sequence advances it, so the runner must not.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => delay + Duration * loops;

    private protected float Duration { get; set; }

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween SetLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count, mode);
        return this;
    }

    /// <summary>Runs on real time, so also while the game is frozen.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Runs when the delay has passed, before the first value is applied.</summary>
    public Tween OnStart(Action callback)
    {
        onStart += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    public void Kill() => isOver = true;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        const double tolerance = 1e-4;
        elapsed = time;
        double running = time - delay;
        if (!IsActive || running < 0)
            return;
        if (!hasStarted)
        {
            hasStarted = true;
            onStart?.Invoke();
        }

        bool isDone = loops != Forever && running + tolerance >= Duration * loops;
        double cycles = isDone ? loops : running / Duration;
        int cycle = isDone ? loops - 1 : (int)cycles;
        float t = (float)(cycles - cycle);
        Apply(loopMode == LoopMode.Yoyo && cycle % 2 == 1 ? 1 - t : t);

        if (isDone && IsActive)
        {
            isOver = true;
            onComplete?.Invoke();
        }
    }

    private protected virtual void Apply(float t) => apply?.Invoke(ease.At(t));
}

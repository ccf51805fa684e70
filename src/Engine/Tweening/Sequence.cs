namespace Engine.Tweening;

/// <summary>Tweens, pauses and calls in a row. It plays once; its tweens follow its clock and die with it.</summary>
public sealed class Sequence : Tween
{
    private readonly Component owner;
    private readonly List<(float Start, Tween Tween)> entries = [];

    internal Sequence(Component owner)
        : base(owner, duration: 0, apply: null) => this.owner = owner;

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(entries.Count > 0 ? entries[^1].Start : 0, tween);

    public Sequence AppendInterval(float seconds) => Append(new Tween(owner, seconds, apply: null));

    public Sequence AppendCallback(Action callback) => Append(owner.DelayedCall(0, callback));

    private protected override void Apply(float t)
    {
        for (int i = 0; i < entries.Count && IsActive; i++)
            entries[i].Tween.Seek(t * Duration - entries[i].Start);
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        entries.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }
}

namespace Engine.Effects;

/// <summary>A line along the way that its node has just come, thinning with age. Disabling it clears it.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private const float ShortestStep = 0.02f;

    private readonly List<float> birthTimes = [];

    /// <summary>Seconds of game time for which a point stays.</summary>
    public float Life { get; set; } = 0.2f;

    protected override void OnDisable()
    {
        base.OnDisable();
        Points.Clear();
        birthTimes.Clear();
    }

    protected internal override void LateUpdate()
    {
        while (birthTimes.Count > 0 && Time.Now - birthTimes[0] > Life)
        {
            Points.RemoveAt(0);
            birthTimes.RemoveAt(0);
        }
        if (Points.Count == 0 || Vector3.Distance(Points[^1], Node.Position) > ShortestStep)
        {
            Points.Add(Node.Position);
            birthTimes.Add(Time.Now);
        }
    }

    private protected override float StrengthAt(int index) => Mathf.Clamp01(1 - (Time.Now - birthTimes[index]) / Life);
}

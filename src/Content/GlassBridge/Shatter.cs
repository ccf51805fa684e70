using Engine.Effects;

namespace Content.GlassBridge;

/// <summary>Drops a pane's shards each time that its node is switched on, and switches it off when they are gone.</summary>
internal sealed class Shatter : Component
{
    private const float Seconds = 2;
    private const float Gravity = 11;

    /// <summary>A second fall through the same frame has only splinters left to take with it.</summary>
    private const float SplinterSize = 0.3f;

    public required (Node Node, Vector3 Home)[] shards;
    public required Node stumps;
    public required ParticleSystem burst;

    private (Vector3 Velocity, Vector3 Axis, float DegreesPerSecond)[] flights = [];
    private float age;

    protected override void Awake() => flights = new (Vector3, Vector3, float)[shards.Length];

    protected override void OnEnable()
    {
        var dice = Rng.Effects;
        for (int i = 0; i < shards.Length; i++)
        {
            // The middle is driven down, and the rim is levered up.
            var (node, home) = shards[i];
            var velocity = home * dice.Range(0.3f, 1) + Vector3.Up * (home.Length() * 5 - dice.Range(3f, 6));
            flights[i] = (velocity, dice.OnUnitSphere(), dice.Range(120f, 420));
            node.LocalScale = new Vector3(stumps.ActiveSelf ? SplinterSize : 1);
        }
        age = 0;
        stumps.SetActive(true);
        burst.Play();
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        var drop = Vector3.Down * (Gravity * age * age / 2);
        for (int i = 0; i < shards.Length; i++)
        {
            var (node, home) = shards[i];
            node.LocalPosition = home + flights[i].Velocity * age + drop;
            node.LocalRotation = Quaternion.AngleAxis(flights[i].DegreesPerSecond * age, flights[i].Axis);
        }
        if (age > Seconds)
            Node.SetActive(false);
    }
}

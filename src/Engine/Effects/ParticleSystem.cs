/*
 * Spawns, ages and draws particles that are kept by value in one list. Play emits the burst and
 * notes where the node stands; after that LateUpdate moves and retires particles each frame and,
 * while emitting, adds new ones for the time passed and the distance travelled. Draw changes
 * nothing and turns each particle into one quad, shaped by the style's curves.
 */
using System.Runtime.InteropServices;

namespace Engine.Effects;

/// <summary>
/// Emits particles at its node, on game time. Once born they live in world space. Playing or stopping a system does
/// the same to those on the nodes directly below it, so an effect of several layers is handled as one.
/// </summary>
public sealed class ParticleSystem : QuadRenderer
{
    /// <summary>A node that moves further in one frame has been placed, and leaves no trail.</summary>
    private const float TeleportDistance = 2;

    private const float StretchPerSpeed = 0.04f;

    private readonly List<Particle> particles = [];
    private Vector3 lastPosition;
    /// <summary>
    /// The fraction of a particle carried over between frames, so that low rates still emit: at a
    /// Rate of 10 and frames of 0.016 s each frame adds 0.16, and from zero the first particle
    /// comes in the seventh.
    /// </summary>
    private float owed;

    public required ParticleStyle Style { get; set; }
    public bool PlayOnEnable { get; init; }
    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    public void Play()
    {
        IsEmitting = Style.Rate > 0 || Style.RatePerMetre > 0;
        // Otherwise the first LateUpdate would count the way from an older position as travel and
        // emit particles for it.
        lastPosition = Node.Position;
        Emit(Style.Burst);
        ForEachLayer(static layer => layer.Play());
    }

    /// <summary>The particles already born live on.</summary>
    public void Stop()
    {
        IsEmitting = false;
        ForEachLayer(static layer => layer.Stop());
    }

    public void Emit(int count)
    {
        var random = Rng.Effects;
        for (int i = 0; i < count; i++)
        {
            var offset = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)) * Style.Area;
            // Drawing the cosine evenly, not the angle, spreads directions evenly over the cone's
            // cap instead of crowding them at its axis. A Cone of 60 draws from 0.5 to 1, and the
            // middle value 0.75 tilts by about 41 degrees, not 30.
            float tilt = MathF.Acos(random.Range(MathF.Cos(Style.Cone * Mathf.Deg2Rad), 1)) * Mathf.Rad2Deg;
            var direction = Quaternion.Euler(tilt, random.Range(0f, 360f), 0) * Vector3.Up;
            float spin = Style.Spin.Draw(random);
            particles.Add(
                new Particle
                {
                    Position = Node.Position + Node.Rotation * offset,
                    Velocity = Node.Rotation * direction * Style.Speed.Draw(random),
                    Axis = random.OnUnitSphere(),
                    Color = random.Pick(Style.Colors),
                    Life = Style.Life.Draw(random),
                    Size = Style.Size.Draw(random),
                    Spin = spin,
                    Angle = spin == 0 ? 0 : random.Range(0f, 360f),
                }
            );
        }
    }

    public override void Draw(QuadBatch batch, Camera camera)
    {
        var view = camera.Node.Rotation;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float t = particle.Age / particle.Life;
            float size = particle.Size * Style.Growth.Evaluate(t);
            var (across, up) = Edges(particle, view, size);
            var color = particle.Color.WithAlpha(particle.Color.A * Style.Opacity.Evaluate(t));
            // The batch takes a corner and two edges, so half of both edges is taken off to keep
            // the quad centred on the particle.
            var corner = particle.Position - (across + up) / 2;
            batch.Add(Style.Sprite.Texture, corner, across, up, Style.Sprite.Uv, QuadBatch.Tint(color, Style.Glows));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    /// <summary>
    /// Clears at once, unlike Stop, and doesn't pass the call on to the layers below.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected internal override void LateUpdate()
    {
        // Runs even when emission has stopped, so that the rest live out their time, and before
        // the emission below, so that those newborns start at age zero.
        if (particles.Count > 0)
            Simulate(Time.DeltaTime);
        if (!IsEmitting)
            return;

        float moved = Vector3.Distance(Node.Position, lastPosition);
        lastPosition = Node.Position;
        owed += Style.Rate * Time.DeltaTime + (moved < TeleportDistance ? Style.RatePerMetre * moved : 0);
        Emit((int)owed);
        owed -= (int)owed;
    }

    private void Simulate(float seconds)
    {
        // Exponential decay makes two half steps slow a particle by the same factor as one whole
        // step.
        float slowing = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Vector3.Down * Style.Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        // Waits until the loop is done, as a list must not change its length while a span over it
        // is in use.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private (Vector3 Across, Vector3 Up) Edges(in Particle particle, Quaternion view, float size)
    {
        if (Style.Facing == ParticleFacing.Velocity)
        {
            var across = Vector3.Cross(particle.Velocity, view * Vector3.Forward).Normalized();
            // Speed adds to the length only: size 0.2 at speed 10 gives 0.2 + 10 * 0.04 = 0.6 long
            // and 0.2 wide.
            return (across * size, particle.Velocity.Normalized() * size + particle.Velocity * StretchPerSpeed);
        }

        var rotation = Style.Facing switch
        {
            ParticleFacing.Up => Quaternion.Euler(90, particle.Angle, 0),
            ParticleFacing.Tumbling => Quaternion.AngleAxis(particle.Angle, particle.Axis),
            _ => view * Quaternion.Euler(0, 0, particle.Angle),
        };
        return (rotation * Vector3.Right * size, rotation * Vector3.Up * size);
    }

    /// <summary>
    /// Visits direct children only, but Play and Stop call it again on each layer, so they reach
    /// deeper until a child has no particle system.
    /// </summary>
    private void ForEachLayer(Action<ParticleSystem> action)
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Get<ParticleSystem>() is { } layer)
                action(layer);
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}

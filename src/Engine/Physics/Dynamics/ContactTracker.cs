using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Reports a pair of colliders when they first push on each other. The solver pairs them earlier than that, and also
/// pairs those that only pass close by.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>The solver drops and remakes a pair while a landing settles; only a longer gap is a parting.</summary>
    private const int StepsToPart = 6;

    /// <summary>In metres per second; anything slower just comes to rest.</summary>
    private const float SlowestBounce = 1;

    private readonly List<(Collider Collider, Contact Contact)> begun = [];
    private readonly Dictionary<ArbiterKey, int> lastTouched = [];
    private int step;

    public void Observe(SolverBody body)
    {
        foreach (var arbiter in body.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            if (!lastTouched.ContainsKey(data.Key))
            {
                if (FindPushing(data) is not { } point)
                    continue;
                Begin(arbiter, point);
            }
            lastTouched[data.Key] = step;
        }
    }

    public void EndStep()
    {
        foreach (var (collider, contact) in begun)
            Rebound(collider, contact);
        foreach (var (key, touched) in lastTouched)
        {
            if (step - touched >= StepsToPart)
                lastTouched.Remove(key);
        }
        step++;
    }

    public void Report()
    {
        foreach (var (collider, contact) in begun)
        {
            var mirrored = contact with { Other = collider, Normal = -contact.Normal };
            Listeners.Notify<IContactListener, Contact>(collider, contact, static (to, what) => to.OnContact(what));
            Listeners.Notify<IContactListener, Contact>(
                contact.Other,
                mirrored,
                static (to, what) => to.OnContact(what)
            );
        }
        begun.Clear();
    }

    /// <summary>The solver's own bounce never happens: its guard against tunnelling brakes a body just before it hits.</summary>
    private static void Rebound(Collider collider, Contact contact)
    {
        var (own, other) = (Simulated(collider), Simulated(contact.Other));
        float bounce = MathF.Max(own?.Bounce ?? 0, other?.Bounce ?? 0);
        float parting = Vector3.Dot(VelocityOf(collider) - VelocityOf(contact.Other), contact.Normal);
        float missing = contact.Speed * bounce - parting;
        if (bounce == 0 || contact.Speed < SlowestBounce || missing <= 0)
            return;
        var impulse = contact.Normal * missing / ((1 / own?.Mass ?? 0) + (1 / other?.Mass ?? 0));
        own?.AddImpulse(impulse);
        other?.AddImpulse(-impulse);
    }

    private static RigidBody? Simulated(Collider collider) =>
        collider.Body is RigidBody { Twin: not null } body ? body : null;

    private static ContactData.Contact? FindPushing(in ContactData data)
    {
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < points.Length; i++)
        {
            if ((data.UsageMask & ContactData.MaskContact0 << i) != 0 && points[i].Impulse > 0)
                return points[i];
        }
        return null;
    }

    private static Collider ColliderOf(SolverBody body, ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return ((SolverShape)shape).Collider;
        }
        throw new InvalidOperationException("A contact names a shape that its body doesn't have.");
    }

    private static Vector3 VelocityOf(Collider collider) => Simulated(collider)?.Velocity ?? Vector3.Zero;

    private void Begin(Arbiter arbiter, ContactData.Contact contact)
    {
        var key = arbiter.Handle.Data.Key;
        var (first, second) = (ColliderOf(arbiter.Body1, key), ColliderOf(arbiter.Body2, key));
        Vector3 point = arbiter.Body1.Position + contact.RelativePosition1;
        Vector3 normal = contact.Normal;
        // The rigid bodies still hold the velocities with which they entered the step.
        float speed = MathF.Abs(Vector3.Dot(VelocityOf(first) - VelocityOf(second), normal));
        begun.Add((first, new Contact(second, point, -normal, speed)));
    }
}

using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Reports a pair of colliders when they first push on each other. The solver pairs them earlier than that, and also
/// pairs those that only pass close by.
/// </summary>
internal sealed class ContactTracker
{
    private readonly List<(Collider Collider, Contact Contact)> begun = [];
    private HashSet<ArbiterKey> touching = [];
    private HashSet<ArbiterKey> earlier = [];

    public void BeginStep()
    {
        (earlier, touching) = (touching, earlier);
        touching.Clear();
    }

    public void Observe(SolverBody body)
    {
        foreach (var arbiter in body.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            if (earlier.Contains(data.Key))
                touching.Add(data.Key);
            else if (FindPushing(data) is { } point && touching.Add(data.Key))
                Begin(arbiter, point);
        }
    }

    public void Report()
    {
        foreach (var (collider, contact) in begun)
            Listeners.Notify<IContactListener, Contact>(collider, contact, static (to, what) => to.OnContact(what));
        begun.Clear();
    }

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

    // A rigid body still holds the velocity with which it entered the step.
    private static Vector3 VelocityOf(Collider collider) => (collider.Body as RigidBody)?.Velocity ?? Vector3.Zero;

    private void Begin(Arbiter arbiter, ContactData.Contact contact)
    {
        var key = arbiter.Handle.Data.Key;
        var (first, second) = (ColliderOf(arbiter.Body1, key), ColliderOf(arbiter.Body2, key));
        Vector3 point = arbiter.Body1.Position + contact.RelativePosition1;
        Vector3 normal = contact.Normal;
        float speed = MathF.Abs(Vector3.Dot(VelocityOf(first) - VelocityOf(second), normal));
        begun.Add((first, new Contact(second, point, -normal, speed)));
        begun.Add((second, new Contact(first, point, normal, speed)));
    }
}

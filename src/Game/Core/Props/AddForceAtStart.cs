namespace Game.Core.Props;

/// <summary>Gives a rigid body one push in a random direction.</summary>
public sealed class AddForceAtStart : Component
{
    public float _valueForce;

    /// <summary>By default the one on this node.</summary>
    public RigidBody? _rigidbody;

    protected override void Start() =>
        (_rigidbody ?? Node.Require<RigidBody>()).AddForce(Rng.Game.InsideUnitSphere() * _valueForce);
}

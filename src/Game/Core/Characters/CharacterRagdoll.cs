using Engine.Animation;

namespace Game.Core.Characters;

/// <summary>Hands the model on its node from its animator to physics, and back.</summary>
public sealed class CharacterRagdoll : Component
{
    public required Node rootIK;
    public bool enableOnAwkae;

    private List<RigidBody> rigidbodys = [];
    private List<Collider> colliders = [];
    private Vector3[] originPoses = [];
    private Animator? animator;

    public Node RootIK => rootIK;

    public void ActiveRagdoll(bool b)
    {
        // The animator lets go first, so that the bodies take over from the pose that it leaves.
        animator?.Enabled = !b;
        foreach (var collider in colliders)
            collider.Enabled = b;
        foreach (var body in rigidbodys)
        {
            body.IsKinematic = !b;
            if (b)
                body.Velocity = Vector3.Zero;
        }
        if (!b)
            ResetPos();
    }

    /// <summary>On every body alike, for one physics step.</summary>
    public void AddForce(Vector3 force)
    {
        foreach (var body in rigidbodys)
            body.AddForce(force);
    }

    /// <summary>Positions only: the rotations are the animator's to mend.</summary>
    public void ResetPos()
    {
        for (int i = 0; i < rigidbodys.Count; i++)
            rigidbodys[i].Node.LocalPosition = originPoses[i];
    }

    protected override void Awake()
    {
        animator = Node.Get<Animator>();
        rigidbodys = Node.GetAllInChildren<RigidBody>(includeInactive: true);
        colliders = Node.GetAllInChildren<Collider>(includeInactive: true);
        originPoses = [.. rigidbodys.Select(body => body.Node.LocalPosition)];
        ActiveRagdoll(enableOnAwkae);
    }
}

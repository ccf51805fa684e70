/*
 * Caches a node's world pose and works it out only when it is read. Setters store local values and
 * mark the node and its descendants stale; a read resolves the node, and stale parents with it.
 * World-space setters convert to local values against the parent's present pose, so moving the
 * parent later carries the node along.
 */
namespace Engine.Core;

public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }
        // The conjugate undoes the parent's turn only while that rotation has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Right => Rotation * Vector3.Right;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Resolve();
            return ref worldMatrix;
        }
    }

    /// <summary>Rises whenever the world pose has changed, so that followers can tell without comparing poses.</summary>
    public int PoseVersion
    {
        get
        {
            Resolve();
            return field;
        }
        private set;
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A node flattened by a scale of 0 has no inverse and yields zero, so a world position set on
    /// its child becomes local zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void MarkMoved()
    {
        // A stale node has only stale descendants, so the walk can stop at one.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Resolve()
    {
        if (!isStale)
            return;
        // Cleared before the increment below, whose getter calls Resolve again and would otherwise
        // recurse without end.
        isStale = false;
        PoseVersion++;
        worldMatrix = Matrix4x4.Pose(LocalPosition, LocalRotation, LocalScale);
        worldRotation = LocalRotation;
        if (Parent is null)
            return;
        worldMatrix *= Parent.WorldMatrix;
        // Reading WorldMatrix has just resolved the parent, so its field is up to date here. The
        // parent stands on the left, unlike in the matrix product, because a quaternion product
        // applies its right factor first.
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}

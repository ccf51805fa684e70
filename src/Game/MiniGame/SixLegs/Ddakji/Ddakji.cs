/*
 * Moves one tile by physics and plays its sounds. Hide makes the body kinematic and both force
 * methods release it, so a tile shown after Hide stays put until it is pushed. Respawn returns it
 * to the pose stored in Awake.
 */
using Game.Core.Audio;

namespace MiniGame.SixLegs;

/// <summary>A folded paper tile.</summary>
public sealed class Ddakji : Component, IContactListener
{
    public SOAudio? audioThrow;
    public SOAudio? audioSlap;
    public required RigidBody rb;

    private Vector3 originPosition;
    private Quaternion originRotation;

    /// <summary>Slap sounds left.</summary>
    private int sfxCount;

    public void Show() => Node.SetActive(true);

    public void Hide()
    {
        rb.IsKinematic = true;
        Node.SetActive(false);
    }

    public void Respawn()
    {
        Node.SetPose(originPosition, originRotation);
        // Allows one slap per throw; further contacts with items stay silent until the next
        // Respawn or activation.
        sfxCount = 1;
    }

    public void AddForce(Vector3 force)
    {
        // A kinematic body doesn't react to forces, so it is released first.
        rb.IsKinematic = false;
        rb.AddForce(force);
        audioThrow?.Play();
    }

    public void AddForceAtPosition(Vector3 force, Vector3 position)
    {
        rb.IsKinematic = false;
        rb.AddForceAtPosition(force, position);
    }

    public void OnContact(Contact contact)
    {
        if (contact.Other.Node.Tag != Tags.Item || sfxCount <= 0)
            return;

        audioSlap?.Play();
        sfxCount--;
    }

    protected override void Awake() => (originPosition, originRotation) = (Node.Position, Node.Rotation);

    protected override void OnEnable() => sfxCount = 1;
}

/*
 * Gathers a character's visible parts behind one component, so that callers needn't know the
 * ragdoll, blood, canvas or animator. Most methods pass a call on to one part; ReceiveForce
 * combines several, and BackToNormalState takes back its ragdoll and its blood. Start sets the
 * initial look.
 */
using Engine.Animation;
using Engine.Effects;
using Game.Core.Audio;
using Game.Core.Members;

namespace Game.Core.Characters;

/// <summary>What the mini-games show of a character: its number, the aiming mark, its death and its dance.</summary>
public sealed class CharacterVisual : Component
{
    private const string outlineThicknessParam = Material.OutlineThicknessProperty;

    public bool randomNumber;
    public bool soundOnDeath = true;
    public required WorldCanvas canvasTop;
    public required Node goAiming;
    public required Node head;
    public required Animator animator;
    public required Label tmpNumber;
    public required CharacterRagdoll ragdoll;
    public required CharacterAnimation charAnimation;
    public SOAudio? audioDie;
    public required BloodPS bleedingPS;
    public required ParticleSystem bloodExplosionPS;
    public float outlineThickness = 0.0002f;

    /// <summary>Each must have an outline material.</summary>
    public required IReadOnlyList<SkinnedMeshRenderer> allMeshOutline;

    /// <summary>What the guards aim at.</summary>
    public Node HeadTrans => head;

    public void SetNumber(int number)
    {
        tmpNumber.Node.SetActive(true);
        // Pads to at least three digits: 7 shows as 007, while 1234 keeps all four.
        tmpNumber.Text = number.ToString("D3");
    }

    public void SetActiveRedAiming(bool active)
    {
        goAiming.SetActive(active);
        SetActiveOutline(active);
    }

    /// <summary>
    /// Hides the outline by setting its thickness to 0, so the material stays in place and can be
    /// shown again.
    /// </summary>
    public void SetActiveOutline(bool active)
    {
        foreach (var renderer in allMeshOutline)
            renderer.Outline!.SetFloat(outlineThicknessParam, active ? outlineThickness : 0);
    }

    /// <summary>The death: the character becomes a ragdoll and is pushed.</summary>
    public void ReceiveForce(Vector3 force)
    {
        // The bodies must leave their kinematic state before the push, since kinematic bodies
        // ignore forces; switching also zeroes their velocity, which would wipe out an earlier
        // push.
        ragdoll.ActiveRagdoll(true);
        ragdoll.AddForce(force);
        // Only starts the wait: the pool appears once the body's speed falls below its threshold.
        bleedingPS.Active();
        canvasTop.Node.SetActive(false);
        if (soundOnDeath)
            audioDie?.Play();
    }

    /// <summary>
    /// The top canvas that ReceiveForce hid stays hidden, so a caller that wants it back must show
    /// it.
    /// </summary>
    public void BackToNormalState()
    {
        ragdoll.ActiveRagdoll(false);
        bleedingPS.Deactive();
    }

    public void PlayBloodExplosion() => bloodExplosionPS.Play();

    public void Dance() => charAnimation.Win();

    public void MoveForward(float ratioSpeed) => animator.SetFloat(AnimatorParamCharacter.MoveSpeed, ratioSpeed);

    public void Jump() => animator.SetTrigger(AnimatorParamCharacter.Jump);

    public void SetOnGround(bool onGround) => animator.SetBool(AnimatorParamCharacter.IsGrounded, onGround);

    public void Die() => animator.SetTrigger(AnimatorParamCharacter.Die);

    protected override void Awake() => canvasTop.Camera = Camera.Main;

    /// <summary>
    /// Clears the aiming mark and the outline together, then draws a number only if randomNumber is
    /// set; otherwise the label waits for SetNumber.
    /// </summary>
    protected override void Start()
    {
        SetActiveRedAiming(false);
        if (randomNumber)
            SetNumber(MemberLobby.GetRandomNumber());
    }
}

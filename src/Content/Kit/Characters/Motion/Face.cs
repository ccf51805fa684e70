using Engine.Animation;
using static Content.Kit.Characters.ContestantRig;

namespace Content.Kit.Characters;

public enum Mood
{
    Calm,
    Joyful,
    Alarmed,
    Wincing,
    KnockedOut,
}

/// <summary>
/// Blinks, and wears the expression that suits what the figure is doing. Every expression is part of the mesh, each
/// feature on a bone of its own; those not wanted are shrunk to nothing.
/// </summary>
public sealed class Face : Component
{
    private const float BlinkDuration = 0.16f;
    private const float Hidden = 0.01f;

    public required Animator animator;
    public required IReadOnlyList<Node> bones;

    /// <summary>Shown while the figure is being aimed at.</summary>
    public required Node aimingMark;

    private readonly Pose pose = new(ContestantRig.Skeleton.Count);
    private float untilBlink;

    public Mood Mood
    {
        get
        {
            var state = animator.GetState();
            if (!animator.Enabled || state == ContestantController.Dead)
                return Mood.KnockedOut;
            if (animator.GetState(ContestantController.FlinchLayer) == ContestantController.Flinch)
                return Mood.Wincing;
            if (state == ContestantController.Dance)
                return Mood.Joyful;
            bool isAloft = state == ContestantController.Rise || state == ContestantController.Fall;
            return isAloft || aimingMark.ActiveSelf ? Mood.Alarmed : Mood.Calm;
        }
    }

    /// <param name="blink">0 is wide awake, 1 is shut.</param>
    public static void Express(Pose pose, Mood mood, float blink = 0)
    {
        var (eyes, mouth) = mood switch
        {
            Mood.Joyful => (HappyEyes, OpenMouth),
            Mood.Alarmed => (OpenEyes, OpenMouth),
            Mood.Wincing or Mood.KnockedOut => (CrossedEyes, OpenMouth),
            _ => (OpenEyes, Smile),
        };
        for (int bone = OpenEyes; bone <= OpenMouth; bone++)
            pose[bone].Scale = bone == eyes || bone == mouth ? Vector3.One : new Vector3(Hidden);
        pose[OpenEyes].Scale *= new Vector3(1, 1 - 0.88f * blink, 1);
        if (mood != Mood.Joyful)
            pose[OpenMouth].Scale *= new Vector3(0.6f, 1, 1);
    }

    protected override void OnEnable()
    {
        untilBlink = Rng.Effects.Range(0.5f, 4f);
        Show();
    }

    protected override void LateUpdate()
    {
        untilBlink -= Time.DeltaTime;
        if (untilBlink < -BlinkDuration)
            untilBlink = Rng.Effects.Range(1.5f, 4.5f);
        Show();
    }

    private void Show()
    {
        Express(pose, Mood, Posing.Pulse(-untilBlink, BlinkDuration / 2, BlinkDuration));
        for (int bone = OpenEyes; bone <= OpenMouth; bone++)
            bones[bone].LocalScale = pose[bone].Scale;
    }
}

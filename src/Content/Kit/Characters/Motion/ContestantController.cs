/*
 * Wires the contestant's clips into one shared animator controller with three layers. The body
 * layer moves between standing, running, jumping, dancing and dying; the weapon layer poses the
 * upper body over it; the hurt layer adds a flinch to the result. States hold no data about a
 * figure: their delegates read that figure's parameters each time, so one controller can serve
 * many figures. Game code steers it by setting those parameters and triggers, and the rest follows
 * from elapsed time.
 */
using Engine.Animation;
using static Game.Core.Characters.AnimatorParamCharacter;

namespace Content.Kit.Characters;

/// <summary>Which clip a contestant plays when: the body's layer, the weapon's over it, and a flinch added to both.</summary>
public static class ContestantController
{
    /// <summary>
    /// Must match the place of HurtLayer() in the Controller's list, counting from 0.
    /// </summary>
    public const int FlinchLayer = 2;

    /// <summary>Metres a second below which a figure stands.</summary>
    private const float StandingSpeed = 0.35f;

    /// <summary>Float: the metres a second that a "moveSpeed" of 1 stands for.</summary>
    public static readonly int TopSpeed = Animator.Hash("topSpeed");

    /// <summary>Float: seconds by which this figure's idling and dancing are ahead, so that a crowd is not in step.</summary>
    public static readonly int HeadStart = Animator.Hash("headStart");

    /// <summary>Float: strides by which the run is ahead; 0.5 leads with the other foot.</summary>
    public static readonly int StrideShift = Animator.Hash("strideShift");

    /// <summary>Trigger: ends a dance, or gets up.</summary>
    public static readonly int Relax = Animator.Hash("relax");

    public static readonly AnimatorState Idle = new(
        "Idle",
        static (pose, time, told) => ContestantClips.Idle(pose, time + told.GetFloat(HeadStart))
    );

    /// <summary>
    /// Speed makes this state's time count strides instead of seconds, which is what the clip
    /// expects. Both read the same GroundSpeed, so swing and cadence agree.
    /// </summary>
    public static readonly AnimatorState Run = new(
        "Run",
        static (pose, strides, told) =>
            ContestantClips.Run(pose, strides + told.GetFloat(StrideShift), GroundSpeed(told))
    )
    {
        Speed = static told => ContestantClips.Cadence(GroundSpeed(told)),
    };

    public static readonly AnimatorState Rise = new("Rise", static (pose, time, _) => ContestantClips.Jump(pose, time));
    public static readonly AnimatorState Fall = new("Fall", static (pose, time, _) => ContestantClips.Fall(pose, time));
    public static readonly AnimatorState Land = new("Land", static (pose, time, _) => ContestantClips.Land(pose, time));
    public static readonly AnimatorState Dead = new("Dead", static (pose, time, _) => ContestantClips.Die(pose, time));

    /// <summary>
    /// The cast drops any fraction, so a value of 2.9 picks dance 2.
    /// </summary>
    public static readonly AnimatorState Dance = new(
        "Dance",
        static (pose, time, told) => Dances.Dance(pose, (int)told.GetFloat(WinType), time)
    );

    public static readonly AnimatorState Hold = new(
        "Hold",
        static (pose, time, told) => WeaponSwings.Hold(pose, Family(told), time)
    );

    /// <summary>
    /// Dividing by the family's hit time turns seconds into progress that reaches 1 at the hit.
    /// With a hit time of 0.25 s the state would run at 4 a second.
    /// </summary>
    public static readonly AnimatorState Swing = new(
        "Swing",
        static (pose, progress, told) => WeaponSwings.Attack(pose, Family(told), progress)
    )
    {
        Speed = static told => 1 / WeaponSwings.HitTime(Family(told)),
    };

    /// <summary>
    /// Poses nothing, so the additive layer changes nothing while the figure is unhurt.
    /// </summary>
    public static readonly AnimatorState Unhurt = new("Unhurt", static (_, _, _) => { });

    public static readonly AnimatorState Flinch = new(
        "Flinch",
        static (pose, time, _) => ContestantClips.Flinch(pose, time)
    );

    /// <summary>
    /// Has to stay below the states, because static initializers run in the order of the text and
    /// the layers built here would otherwise receive null states.
    /// </summary>
    public static AnimatorController Controller { get; } = new(BodyLayer(), WeaponLayer(), HurtLayer());

    /// <summary>
    /// A product, so the figure counts as standing while either parameter is 0.
    /// </summary>
    public static float GroundSpeed(AnimatorParameters told) => told.GetFloat(MoveSpeed) * told.GetFloat(TopSpeed);

    /// <summary>
    /// The first three transitions name no From and so are not tied to one state. Running and
    /// standing share one threshold, and only the fades soften a change between them.
    /// </summary>
    private static AnimatorLayer BodyLayer() =>
        new(
            Idle,
            [
                new(Dead) { Trigger = Die },
                new(Dance) { Trigger = Win, Fade = 0.25f },
                new(Idle) { Trigger = Relax, Fade = 0.3f },
                .. JumpsAndFalls(),
                new(Run)
                {
                    From = Idle,
                    When = IsMoving,
                    Fade = 0.1f,
                },
                new(Idle)
                {
                    From = Run,
                    When = static told => !IsMoving(told),
                    Fade = 0.14f,
                },
            ]
        );

    /// <summary>
    /// Rise has no way back into itself, so a jump cannot restart while rising, but one can begin
    /// during a fall. Rise turns into Fall after 0.28 s even without news from the motor. A fall
    /// shorter than 0.1 s can match only the plain change to Idle and so skips the landing crouch.
    /// From Land, a moving figure may run after 0.07 s, while a still one waits out LandDuration.
    /// </summary>
    private static Transition[] JumpsAndFalls() =>
        [
            .. new[] { Idle, Run, Land, Fall }.Select(from => new Transition(Rise)
            {
                From = from,
                Trigger = Jump,
                Fade = 0.06f,
            }),
            .. new[] { Idle, Run, Land }.Select(from => new Transition(Fall)
            {
                From = from,
                When = IsAirborne,
                Fade = 0.25f,
            }),
            // The motor still reports ground in the step of the take-off.
            new(Land)
            {
                From = Rise,
                When = IsDown,
                After = 0.1f,
                Fade = 0.05f,
            },
            new(Fall)
            {
                From = Rise,
                After = 0.28f,
                Fade = 0.2f,
            },
            new(Land)
            {
                From = Fall,
                When = IsDown,
                After = 0.1f,
                Fade = 0.05f,
            },
            new(Idle) { From = Fall, When = IsDown },
            new(Run)
            {
                From = Land,
                When = IsMoving,
                After = 0.07f,
            },
            new(Idle) { From = Land, After = ContestantClips.LandDuration },
        ];

    private static AnimatorLayer WeaponLayer()
    {
        // One weight for each bone below OpenEyes. Bones not set here stay at 0, so the hips and
        // legs keep the body layer's pose during an attack.
        float[] mask = new float[ContestantRig.OpenEyes];
        mask[ContestantRig.Chest] = mask[ContestantRig.Head] = mask[ContestantRig.Wrist] = 1;
        mask[ContestantRig.RightArm] = mask[ContestantRig.RightForearm] = 1;
        // The free arm keeps some of the run's swing.
        mask[ContestantRig.LeftArm] = mask[ContestantRig.LeftForearm] = 0.5f;
        // The layer starts with no weight, so it stays invisible until something raises it, even
        // though its states already run.
        return new(
            Hold,
            new Transition(Swing) { Trigger = MeleeAttack, Fade = 0.05f },
            new Transition(Hold) { From = Swing, After = WeaponSwings.Length }
        )
        {
            Weight = 0,
            Mask = mask,
        };
    }

    /// <summary>
    /// Leaves the flinch after the same duration that shapes its pulse, so changing FlinchDuration
    /// keeps the two in step.
    /// </summary>
    private static AnimatorLayer HurtLayer() =>
        new(
            Unhurt,
            new Transition(Flinch) { Trigger = KnockBack, Fade = 0.04f },
            new Transition(Unhurt) { From = Flinch, After = ContestantClips.FlinchDuration }
        )
        {
            IsAdditive = true,
        };

    /// <summary>
    /// Parameters hold floats, so the family's number is cut to an int before it becomes the enum.
    /// </summary>
    private static WeaponFamily Family(AnimatorParameters told) => (WeaponFamily)(int)told.GetFloat(Weapon);

    /// <summary>
    /// With a topSpeed of 5, a moveSpeed of 0.05 gives 0.25 m/s and stands, while 0.1 gives 0.5 and
    /// runs.
    /// </summary>
    private static bool IsMoving(AnimatorParameters told) => GroundSpeed(told) > StandingSpeed;

    private static bool IsDown(AnimatorParameters told) => told.GetBool(IsGrounded);

    private static bool IsAirborne(AnimatorParameters told) => !IsDown(told);
}

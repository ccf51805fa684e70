/*
 * Makes the sounds of bodies and weapons from generated waves, without recordings. Each property
 * gives Effect a length, a loudness and a recipe that layers tones, noise and struck sounds on a
 * mix, at a level and a starting time. Where several takes are asked for, the recipe passes some
 * pitches through Near, so that repeats are not identical. A layer's start plus its length should
 * stay within the effect's length.
 */
using Game.Core.Audio;
using static Content.Kit.Sound.Instruments;
using static Content.Kit.Sound.Loudness;
using static Content.Kit.Sound.Percussion;
using static Content.Kit.Sound.Wave;

namespace Content.Kit.Sound;

// Contestants, guards and weapons.
public static partial class Sounds
{
    /// <summary>
    /// Tone and noise both sweep upward, the reverse of the falling noise in Land.
    /// </summary>
    public static SOAudio Jump =>
        Effect(
            0.35f,
            Soft,
            mix => mix.Add(Glide(0.2f, mix.Near(230), 720)).Add(Noise(0.14f, 700, 2200, 1.5f, 0.03f), 0.25f),
            takes: 3
        );

    public static SOAudio Land =>
        Effect(0.3f, Faint, mix => mix.Add(Thud(mix.Near(120))).Add(Noise(0.12f, 1800, 900), 0.2f), takes: 3);

    /// <summary>
    /// Set 6 below Faint, since steps repeat constantly under everything else.
    /// </summary>
    public static SOAudio Footstep => Effect(0.18f, Faint - 6, mix => mix.Add(Step(mix.Near(170))), takes: 4);

    /// <summary>A sentry's cork gun.</summary>
    public static SOAudio Shot =>
        Effect(
            0.7f,
            Loud,
            mix =>
                mix.Add(Noise(0.22f, mix.Near(3200), 500, 0.7f))
                    .Add(Glide(0.13f, mix.Near(620), 80, 0.001f))
                    .Add(Drum(95, 0.07f), 0.5f)
                    .Add(Tin(mix.Near(1500), 0.025f), 0.15f, at: 0.2f),
            takes: 3,
            ratioRevive: 0.1f
        );

    /// <summary>A wind-up sentry raises its gun.</summary>
    public static SOAudio Aim =>
        Effect(0.45f, Faint, mix => mix.Rattle(Pebble, 5, 1500, 2300, 0.18f, 0.7f).Add(Tin(1250, 0.025f), at: 0.22f));

    /// <summary>
    /// The thud at 0.22 lands before the voice ends at 0.32, and the clatter follows from 0.26 to
    /// about 0.51.
    /// </summary>
    public static SOAudio Death =>
        Effect(
            0.8f,
            Clear,
            mix =>
                mix.Add(Voice(0.32f, mix.Near(440), 210, mix.Near(720)), 0.7f)
                    .Add(Thud(100), 0.7f, at: 0.22f)
                    .Scatter(Block, 4, 420, 760, 0.25f, 0.4f, at: 0.26f),
            takes: 4
        );

    /// <summary>
    /// The same kind of falling cry as Death, but less than half as long and with nothing after it.
    /// </summary>
    public static SOAudio Hurt =>
        Effect(0.3f, Soft, mix => mix.Add(Voice(0.14f, mix.Near(390), 290, mix.Near(620))), takes: 3);

    /// <summary>A long fall.</summary>
    public static SOAudio Scream =>
        Effect(
            1.5f,
            Clear,
            mix =>
            {
                mix.Echo = 0.5f;
                // The cry lasts 1.1 of the 1.5 seconds, which leaves the rest for the echo.
                mix.Add(Voice(1.1f, mix.Near(720), 330, 1000).Faded(0.03f, 1))
                    .Add(Noise(1.1f, 1600, 400, 2, 0.2f), 0.2f);
            },
            takes: 3
        );

    /// <summary>
    /// The notes start at 0.08, 0.15 and 0.22, so the last one arrives as the rising glide ends at
    /// 0.25.
    /// </summary>
    public static SOAudio Respawn =>
        Effect(
            0.8f,
            Soft,
            mix => mix.Add(Glide(0.25f, 260, 1040, 0.08f), 0.6f).Play(MusicBox, "D5 A5 D6", 0.07f, 0.5f, at: 0.08f)
        );

    /// <summary>
    /// Plays the notes of Respawn on another instrument and closer together.
    /// </summary>
    public static SOAudio PickUp =>
        Effect(0.55f, Clear, mix => mix.Add(Tin(900, 0.02f), 0.5f).Play(Pluck, "D5 A5 D6", 0.055f));

    /// <summary>
    /// The three swings differ by their sweep: a fist rises a little, a blunt weapon falls slowly,
    /// and a blade rises high and fast.
    /// </summary>
    public static SOAudio SwingFist =>
        Effect(0.25f, Faint, mix => mix.Add(Noise(0.16f, mix.Near(500), 1300, 1.6f, 0.06f)), takes: 3);

    public static SOAudio SwingBlunt =>
        Effect(0.42f, Soft, mix => mix.Add(Noise(0.34f, mix.Near(760), 240, 2.5f, 0.13f)), takes: 3);

    public static SOAudio SwingBlade =>
        Effect(0.3f, Faint, mix => mix.Add(Noise(0.22f, mix.Near(1700), 4800, 4, 0.08f)), takes: 3);

    public static SOAudio HitFist =>
        Effect(
            0.35f,
            Clear,
            mix => mix.Add(Thud(mix.Near(150))).Add(Noise(0.05f, mix.Near(1700), 800), 0.8f),
            takes: 3
        );

    public static SOAudio HitBlunt =>
        Effect(
            0.45f,
            Clear,
            mix => mix.Add(Block(mix.Near(430))).Add(Thud(mix.Near(105)), 0.7f).Add(Glide(0.18f, 360, 230), 0.4f),
            takes: 3
        );

    /// <summary>
    /// Only the edge and the ring vary between takes; the thud beneath stays at 160.
    /// </summary>
    public static SOAudio HitBlade =>
        Effect(
            0.55f,
            Clear,
            mix =>
                mix.Add(Noise(0.13f, mix.Near(5200), 1800, 2), 0.7f)
                    .Add(Tin(mix.Near(1650), 0.08f), 0.6f)
                    .Add(Thud(160), 0.5f),
            takes: 3
        );

    /// <summary>
    /// All pitches follow from one: 100 gives noise from 800 to 400 over a tone from 130 to 70.
    /// Footstep uses it singly and TeamRun in clusters.
    /// </summary>
    private static float[] Step(float hz) => Noise(0.1f, hz * 8, hz * 4).Plus(Glide(0.06f, hz * 1.3f, hz * 0.7f), 1.2f);
}

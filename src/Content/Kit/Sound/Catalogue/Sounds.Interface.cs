/*
 * Builds short one-shot sounds, each a static property that passes a recipe to Effect. The
 * property's name, filled in by the compiler, is the cache key, so Effect must be called straight
 * from the property: callers of a shared helper would all get one clip. The recipe lays waves on a
 * Mixdown, which then scales the whole clip towards the stated loudness, so gains only balance the
 * layers against each other. AllClips reads the public static properties and casts their values,
 * so a public property of an unrelated type would make it throw.
 */
using Game.Core.Audio;
using static Content.Kit.Sound.Instruments;
using static Content.Kit.Sound.Loudness;
using static Content.Kit.Sound.Percussion;
using static Content.Kit.Sound.Wave;

namespace Content.Kit.Sound;

// Buttons, rewards, clocks and results.
public static partial class Sounds
{
    public static SOAudio Click => Effect(0.22f, Soft, mix => mix.Add(Block(880)).Add(Glide(0.05f, 420, 640), 0.5f));

    /// <summary>A panel or a marker appears.</summary>
    public static SOAudio Pop =>
        Effect(0.3f, Soft, mix => mix.Add(Glide(0.11f, 300, 980)).Play(Marimba, ". G5", 0.05f, 0.35f));

    /// <summary>
    /// Both chords are tritones, six semitones wide (A3 to Eb4, then F#3 to C4), and the second
    /// lies three semitones lower.
    /// </summary>
    public static SOAudio Deny =>
        Effect(0.55f, Soft, mix => mix.Play(Marimba, "Eb4+A3 C4+F#3", 0.12f).Add(Block(330), 0.5f));

    public static SOAudio Coin =>
        Effect(
            0.9f,
            Clear,
            mix => mix.Play(MusicBox, "G5 C6 G6", 0.055f).Scatter(CoinClink, 6, 2800, 4200, 0.3f, 0.5f)
        );

    /// <summary>
    /// The bell is timed by hand to cap the run: at 0.07 s a step from 0.08 s, the top C6 starts at
    /// 0.36 s and the chord one step later, at 0.43 s. A new step length needs a new start for the
    /// bell.
    /// </summary>
    public static SOAudio Unlock =>
        Effect(
            1.7f,
            Clear,
            mix =>
                mix.Add(Tin(1300, 0.02f), 0.8f)
                    .Play(Pluck, "C5 E5 G5 A5 C6 - - -", 0.07f, 0.7f, at: 0.08f)
                    .Play(Bell, "C6+E6+G6 -", 0.1f, 0.35f, at: 0.43f)
        );

    /// <summary>Each second of a clock: tick and tock in turn.</summary>
    public static SOAudio Tick => Effect(0.25f, Faint - 4, mix => mix.Add(Block(mix.Take == 0 ? 1175 : 880)), takes: 2);

    public static SOAudio Booster =>
        Effect(
            1.2f,
            Clear,
            mix =>
                mix.Add(Noise(0.5f, 600, 5000, 3, attack: 0.3f), 0.5f)
                    .Play(Marimba, "G4 A4 C5 D5 E5 G5 A5", 0.045f, 0.6f)
                    .Play(Bell, "D6+G6", 0.1f, 0.45f, at: 0.32f)
        );

    /// <summary>Each second of the count before a start.</summary>
    public static SOAudio Countdown =>
        Effect(
            0.8f,
            Clear,
            mix => mix.Add(Drum(110), 0.7f).Play(Marimba, "G4+G5", 0.2f, 0.6f).Play(Bell, "G5", 0.05f, 0.3f)
        );

    public static SOAudio Go =>
        Effect(1.3f, Clear, mix => mix.Add(Drum(82, 0.2f)).Play(Bell, "C5+G5+C6", 0.1f, 0.5f).Add(Cymbal(), 0.15f));

    public static SOAudio TimeUp => Effect(2.4f, Clear, mix => mix.Add(Gong(147)).Add(Drum(73), 0.4f));

    /// <summary>
    /// Step 8 of 0.12 s falls at 0.96 s, where flute, pluck and bass reach their last chord and the
    /// drum and cymbal strike. The Rattle leads in at 0.72, 0.78, 0.84 and 0.90 s with 170, 160,
    /// 150 and 140 Hz; it stops short of its end pitch.
    /// </summary>
    public static SOAudio Win =>
        Effect(
            2.8f,
            Loud,
            mix =>
                mix.Play(Flute, "E5 G5 A5 - G5 A5 D6 - C6 - - - - -", 0.12f, 0.6f)
                    .Play(Pluck, "C4+G4 . F4+C5 . . . G4+B4 . C4+G4+E5 - - - - -", 0.12f, 0.4f, pan: -0.3f)
                    .Play(Bass, "C3 - F2 - - - G2 - C3 - - - - -", 0.12f, 0.5f)
                    .Play(MusicBox, "C6 E6 G6 C7", 0.08f, 0.25f, at: 1.05f, pan: 0.4f)
                    .Rattle(hz => Drum(hz, 0.05f), 4, 170, 130, 0.24f, 0.35f, at: 0.72f)
                    .Add(Drum(82, 0.2f), 0.6f, at: 0.96f)
                    .Add(Cymbal(), 0.15f, at: 0.96f)
        );

    /// <summary>
    /// The gong at 0.9 s meets step 6 of both phrases, the closing A4 over A3+C4.
    /// </summary>
    public static SOAudio Lose =>
        Effect(
            2.6f,
            Clear,
            mix =>
                mix.Play(Flute, "E5 - C5 D5 - B4 A4 - - - -", 0.15f, 0.55f)
                    .Play(Pluck, "A3+E4 - - G#3+E4 - - A3+C4 - - - -", 0.15f, 0.4f, pan: -0.3f)
                    .Add(Gong(110), 0.5f, at: 0.9f)
        );

    /// <summary>The last game of a season has been won.</summary>
    public static SOAudio SeasonWin =>
        Effect(
            4.6f,
            Loud,
            mix =>
                mix.Play(Organ, "G4 C5 E5 G5 - E5 A5 - F5 A5 C6 - B5 - D6 - C6+E5+G5 - - - - - - -", 0.14f, 0.5f)
                    .Play(
                        Pluck,
                        "C4+G4 - - E4+C5 - - F4+C5 - - F4+A4 - - G4+D5 - G4+B4 - C4+G4+C5 - - - -",
                        0.14f,
                        0.35f,
                        pan: -0.3f
                    )
                    .Play(Bass, "C3 - - - - - F2 - - - - - G2 - - - C3 - - - - - - -", 0.14f, 0.55f)
                    .Play(Bell, "C6 E6 G6 E6 G6 C7", 0.11f, 0.2f, at: 2.3f, pan: 0.4f)
                    .Rattle(_ => Snare(), 8, 1, 1, 0.56f, 0.18f, at: 1.68f)
                    .Add(Gong(131), 0.5f, at: 2.24f)
                    .Add(Cymbal(), 0.2f, at: 2.24f)
        );

    public static SOAudio Confetti =>
        Effect(
            0.9f,
            Clear,
            mix =>
                mix.Add(Glide(0.07f, 700, 180, 0.001f))
                    .Add(Noise(0.08f, 2500, 1200), 0.7f)
                    .Scatter(hz => Noise(0.03f, hz, hz, 2), 24, 3000, 7000, 0.6f, 0.2f, at: 0.05f)
        );

    /// <summary>
    /// Scatter calls its piece with a pitch alone, and a method with an optional parameter does not
    /// convert to that delegate, so this wrapper fixes the decay.
    /// </summary>
    private static float[] CoinClink(float hz) => Tin(hz, 0.045f);
}

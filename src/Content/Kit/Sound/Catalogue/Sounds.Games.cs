/*
 * Makes the sounds that belong to single games, in two forms. The clips for a scene's own audio
 * sources are mixed by static initialisers, so they are built once and each read returns the same
 * object. The other sounds go through Effect, whose recipe layers waves, struck sounds and short
 * phrases, with takes that differ where a sound repeats often. Phrases are timed by the seconds
 * given for each step, so a change of tempo also means checking the length of the sound and the
 * start of later layers.
 */
using Game.Core.Audio;
using static Content.Kit.Sound.Instruments;
using static Content.Kit.Sound.Loudness;
using static Content.Kit.Sound.Percussion;
using static Content.Kit.Sound.Wave;

namespace Content.Kit.Sound;

// What is heard in one place only. The plain clips are for audio sources of the scene's own.
public static partial class Sounds
{
    /// <summary>Four even phrases and a clear close, so that players learn to hear the end coming at any speed.</summary>
    public static AudioClip DollSong { get; } =
        Mixdown.Clip(
            nameof(DollSong),
            4,
            Clear,
            mix =>
            {
                // Sixteen entries at 0.25 seconds fill the 4 seconds of the clip exactly. The
                // plucked part below has sixteen as well, so a change to one must be made in the
                // other and in the length.
                const string Tune = "A4 C5 E5 C5 | D5 F5 E5 - | A5 E5 C5 D5 | B4 G#4 A4 -";
                mix.Echo = 0.3f;
                mix.Play(Sung, Tune, 0.25f, 0.7f)
                    .Play(MusicBox, Tune, 0.25f, 0.3f, pan: 0.3f)
                    .Play(Pluck, "A3 - E4 - | D4 - A3 - | A3 - F3 - | E3 - A3 -", 0.25f, 0.35f, pan: -0.3f)
                    .Rattle(Block, 8, 700, 1100, 4, 0.14f);
            }
        );

    /// <summary>The doll's neck ratchets round, and its eyes light up.</summary>
    public static AudioClip DollTurn { get; } =
        Mixdown.Clip(
            nameof(DollTurn),
            1.5f,
            Loud,
            mix =>
                mix.Add(Drum(78, 0.16f), 0.9f)
                    .Rattle(Block, 9, 480, 900, 0.32f, 0.5f)
                    .Add(Block(300), 0.8f, at: 0.34f)
                    .Play(Bell, "A5+Eb6", 0.1f, 0.35f, at: 0.34f)
        );

    /// <summary>A loop of a team running in step, with bells on their ankles.</summary>
    public static AudioClip TeamRun { get; } =
        Mixdown.Clip(
            nameof(TeamRun),
            2.4f,
            Bed,
            mix =>
            {
                // Eight strides of 0.3 seconds make up the 2.4 seconds of the clip, so the loop
                // comes round in step. Change the count, the spacing and the length together.
                for (int stride = 0; stride < 8; stride++)
                {
                    float at = stride * 0.3f;
                    // Four footfalls spread over 0.05 seconds sound like several runners and not
                    // one. Every second stride is softer, as with a left and a right foot.
                    mix.Scatter(Step, 4, 130, 200, 0.05f, stride % 2 == 0 ? 1 : 0.75f, at)
                        .Scatter(CoinClink, 2, 3600, 4600, 0.06f, 0.08f, at);
                }
            },
            loops: true
        );

    /// <summary>
    /// The noise builds for 0.14 seconds, and the lid's ring and pop come in together at 0.12, just
    /// before it ends.
    /// </summary>
    public static SOAudio TinOpen =>
        Effect(
            0.7f,
            Soft,
            mix =>
                mix.Add(Noise(0.14f, 1800, 3400, 5, 0.08f), 0.3f)
                    .Add(Tin(620), at: 0.12f)
                    .Add(Glide(0.06f, 260, 520), 0.6f, at: 0.12f)
        );

    /// <summary>Asked for on every frame in which the needle touches the candy.</summary>
    public static SOAudio CandyScratch =>
        Effect(
            0.2f,
            Faint - 6,
            mix =>
                mix.Add(Noise(0.15f, mix.Near(2600), 3200, 2, 0.03f), 0.4f).Scatter(Pebble, 7, 1900, 3800, 0.12f, 0.7f),
            takes: 5,
            ratioRevive: 0.5f
        );

    /// <summary>A piece comes away cleanly.</summary>
    public static SOAudio CandyCrack =>
        Effect(
            0.35f,
            Soft - 3,
            mix => mix.Add(Pebble(mix.Near(1700))).Scatter(hz => Glass(hz, 0.012f), 6, 2200, 4400, 0.15f, 0.5f),
            takes: 4
        );

    /// <summary>The shape itself breaks.</summary>
    public static SOAudio CandySnap =>
        Effect(
            0.7f,
            Loud,
            mix =>
                mix.Add(Noise(0.07f, 3000, 1200))
                    .Add(Block(560))
                    .Add(Thud(190), 0.5f)
                    .Scatter(Pebble, 14, 1200, 3600, 0.4f, 0.7f, at: 0.03f)
        );

    /// <summary>
    /// The ring of the glass changes from take to take, while the thud of the foot keeps its pitch.
    /// </summary>
    public static SOAudio GlassStep =>
        Effect(0.6f, Soft, mix => mix.Add(Glass(mix.Near(1250), 0.09f), 0.7f).Add(Thud(190), 0.5f), takes: 4);

    /// <summary>
    /// The 46 shards fall within the first second, and the last half second is left for them to
    /// ring out.
    /// </summary>
    public static SOAudio GlassShatter =>
        Effect(
            1.5f,
            Loud,
            mix =>
                mix.Add(Noise(0.4f, 5200, 3000, 0.8f), 0.8f)
                    .Add(Thud(170), 0.6f)
                    .Scatter(hz => Glass(hz), 46, 1500, 6000, 1, 0.5f),
            takes: 2
        );

    /// <summary>
    /// The latch comes first, and the rattle then climbs from 0.06 to about 0.36. Near moves only
    /// the pitch it climbs to, so the takes differ in how far it rises.
    /// </summary>
    public static SOAudio DoorOpen =>
        Effect(
            0.6f,
            Soft,
            mix => mix.Add(Tin(1100, 0.015f), 0.7f).Rattle(Block, 16, 380, mix.Near(620), 0.3f, 0.3f, at: 0.06f),
            takes: 2
        );

    /// <summary>
    /// The order of DoorOpen turned round: the slam first, then the latch at 0.09.
    /// </summary>
    public static SOAudio DoorClose =>
        Effect(
            0.55f,
            Clear,
            mix => mix.Add(Thud(mix.Near(105))).Add(Block(250), 0.8f).Add(Tin(1350, 0.018f), 0.5f, at: 0.09f),
            takes: 2
        );

    /// <summary>The carousel stops and the number is called.</summary>
    public static SOAudio MingleCall =>
        Effect(
            1.6f,
            Loud,
            mix =>
                mix.Play(Bell, "C6 A5 C6 F6+F5", 0.13f, 0.6f)
                    .Play(Organ, ". . . F4+A4+C5 - - -", 0.13f, 0.25f)
                    .Add(Drum(87), 0.6f, at: 0.39f)
        );

    /// <summary>
    /// The gong's 73.4 Hz is a low D, the note on which the falling bell phrase starts and ends.
    /// The noise fades out within 2 of the 3 seconds, which leaves the gong to ring.
    /// </summary>
    public static SOAudio NightFall =>
        Effect(
            3,
            Clear,
            mix => mix.Add(Gong(73.4f)).Play(Bell, "D5 A4 F4 D4", 0.22f, 0.25f).Add(Noise(2, 900, 250, 3, 0.5f), 0.2f)
        );

    /// <summary>
    /// The chirps last 0.06 seconds each but start about 0.03 apart, so they overlap into one
    /// trill. Each rises by 4 per cent, for example from 2000 to 2080.
    /// </summary>
    public static SOAudio Whistle =>
        Effect(
            0.8f,
            Clear,
            mix =>
                mix.Rattle(hz => Glide(0.06f, hz, hz * 1.04f, 0.01f), 14, 2000, 2100, 0.45f, 1)
                    .Add(Noise(0.55f, 2100, 2100, 5, 0.1f), 0.5f)
        );

    /// <summary>Anything leaves a hand: a tile, a top, a ball.</summary>
    public static SOAudio Throw =>
        Effect(
            0.4f,
            Soft,
            mix => mix.Add(Noise(0.3f, mix.Near(520), 2100, 2.5f, 0.1f)).Add(Glide(0.2f, 330, 620, 0.06f), 0.12f),
            takes: 2
        );

    /// <summary>
    /// The second, quieter noise starts at 0.1, just as the first one ends, like a small bounce
    /// after the slap.
    /// </summary>
    public static SOAudio DdakjiSlap =>
        Effect(
            0.45f,
            Loud,
            mix =>
                mix.Add(Noise(0.1f, mix.Near(2100), 1100, 0.6f))
                    .Add(Thud(mix.Near(175)), 0.8f)
                    .Add(Noise(0.04f, 1500, 1200), 0.25f, at: 0.1f),
            takes: 2
        );

    /// <summary>
    /// The stones begin to clatter at 0.16, before the whoosh of the throw is over at 0.2, and go
    /// on to about 0.56.
    /// </summary>
    public static SOAudio GonggiToss =>
        Effect(
            0.8f,
            Soft,
            mix => mix.Add(Noise(0.2f, 800, 2200, 2, 0.08f), 0.3f).Scatter(Pebble, 10, 1400, 2600, 0.4f, 1, at: 0.16f),
            takes: 2
        );

    /// <summary>Five stones climb a five-note scale.</summary>
    public static SOAudio GonggiPick =>
        Effect(
            0.55f,
            Clear,
            mix => mix.Add(Pebble(2100), 0.6f).Play(Marimba, Score.Words("C5 D5 E5 G5 A5")[mix.Take], 0.2f),
            takes: 5
        );

    /// <summary>
    /// The falling glide sets a miss apart from the rising notes of GonggiPick.
    /// </summary>
    public static SOAudio GonggiMiss =>
        Effect(0.45f, Soft, mix => mix.Add(Pebble(900), 0.7f).Add(Glide(0.26f, 310, 170)));

    /// <summary>
    /// The hum sinks from 392 to 349 while the ticks drop from 1700 to 1200, so the top seems to
    /// slow down. The ticks stop at 1.3 seconds, before the hum does at 1.6.
    /// </summary>
    public static SOAudio TopSpin =>
        Effect(
            1.8f,
            Soft,
            mix =>
                mix.Add(Block(760)).Add(Glide(1.6f, 392, 349, 0.1f), 0.35f).Rattle(Pebble, 30, 1700, 1200, 1.3f, 0.12f)
        );

    public static SOAudio StoneDrop =>
        Effect(0.4f, Soft, mix => mix.Add(Thud(mix.Near(115))).Scatter(Pebble, 6, 900, 2200, 0.18f, 0.25f), takes: 2);

    /// <summary>
    /// Pebble, block and thud strike together to make one hard knock, and the chips follow at 0.06
    /// so that they don't blur it.
    /// </summary>
    public static SOAudio StoneHit =>
        Effect(
            0.5f,
            Loud,
            mix =>
                mix.Add(Pebble(mix.Near(1150)))
                    .Add(Block(mix.Near(640)), 0.9f)
                    .Add(Thud(140), 0.5f)
                    .Scatter(Pebble, 4, 1200, 2400, 0.2f, 0.3f, at: 0.06f),
            takes: 2
        );

    /// <summary>A stall of the race is cleared, or a contestant is safe.</summary>
    public static SOAudio Success =>
        Effect(1.1f, Clear, mix => mix.Play(Marimba, "E5 G5 C6+C5", 0.085f, 0.7f).Play(Bell, ". . G6", 0.085f, 0.3f));

    /// <summary>The prize pours into the piggy bank.</summary>
    public static SOAudio PiggyCoins =>
        Effect(
            2,
            Soft,
            mix =>
                mix.Scatter(CoinClink, 40, 2200, 4400, 1.5f, 0.8f)
                    .Rattle(hz => Glass(hz, 0.03f), 12, 520, 880, 1.4f, 0.35f)
        );

    /// <summary>
    /// The bang and the shards come first. The coins start at 0.12 and pour until about 1.92,
    /// inside the 2.4 seconds.
    /// </summary>
    public static SOAudio PiggyBurst =>
        Effect(
            2.4f,
            Loud,
            mix =>
                mix.Add(Drum(70, 0.16f))
                    .Add(Noise(0.3f, 2600, 900), 0.8f)
                    .Scatter(hz => Glass(hz, 0.018f), 14, 700, 2000, 0.35f, 0.7f)
                    .Scatter(CoinClink, 60, 2200, 4800, 1.8f, 0.4f, at: 0.12f)
        );

    /// <summary>
    /// The rattle of the gate runs from 0.15 to about 1.45. The bells enter at 1.3, so they overlap
    /// its end and announce that the gate is open; their last note starts at 1.62.
    /// </summary>
    public static SOAudio Gate =>
        Effect(
            3,
            Clear,
            mix =>
                mix.Add(Gong(131), 0.8f)
                    .Rattle(Block, 22, 240, 400, 1.3f, 0.22f, at: 0.15f)
                    .Play(Bell, "G5 C6 E6", 0.16f, 0.25f, at: 1.3f)
        );
}

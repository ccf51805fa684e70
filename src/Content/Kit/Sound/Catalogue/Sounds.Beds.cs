/*
 * Composes the background music in code. Each property hands Music a metre, a loudness and one of
 * the Arrange methods, which then fills the Song with melodies, accompaniment and beats. The texts
 * must agree with the metre: a bar of a tune has as many entries as the metre has steps, and the
 * chords, one a bar, must cover all its bars. Change the number of bars and the tunes, chords and
 * starting bars have to follow.
 */
using Game.Core.Audio;
using static Content.Kit.Sound.Instruments;
using static Content.Kit.Sound.Loudness;
using static Content.Kit.Sound.Percussion;
using static Content.Kit.Sound.Wave;

namespace Content.Kit.Sound;

// Quiet music that leaves room for the sounds of a game.
public static partial class Sounds
{
    /// <summary>A music box for a steady hand.</summary>
    public static SOAudio CandyMusic => Music(new Metre(88, Bars: 16, StepsPerBar: 6), Bed, ArrangeCandy);

    /// <summary>Wind, a far flute and a heartbeat.</summary>
    public static SOAudio BridgeMusic => Music(new Metre(76, Bars: 12), Bed, ArrangeBridge);

    /// <summary>Creeping among the crates.</summary>
    public static SOAudio NightMusic => Music(new Metre(120, Bars: 16), Bed + 1, ArrangeNight);

    /// <summary>Drums round the court.</summary>
    public static SOAudio FightMusic => Music(new Metre(132, Bars: 16), Bed + 3, ArrangeFight);

    /// <summary>
    /// The metre has 6 steps a bar, so each bar of the tune and each accompaniment pattern has six
    /// entries.
    /// </summary>
    private static void ArrangeCandy(Song song)
    {
        const string Tune = """
            F#5 - A5 - D6 - | B5 - - - F#5 - | G5 - B5 A5 G5 -  | E5 - - - . .
            F#5 - A5 - E6 - | D6 - - - B5 -  | G5 - E5 - B5 -   | A5 - - - . .
            B5 - - - G5 -   | A5 - - - F#5 - | G5 F#5 E5 - B4 - | C#5 - E5 - . .
            D5 - F#5 - B5 - | B5 - A5 - G5 - | E5 - - - C#5 -   | D5 - - - . .
            """;
        // Sixteen chords for the sixteen bars.
        const string Chords = "D Bm G A D Bm Em A G D Em A Bm G A D";

        song.Melody(new(MusicBox, 0.4f, 0.2f), Tune, 0);
        song.Accompany(new(Pluck, 0.17f, -0.35f), "1 5 8 - 10 -", "E3", Chords);
        song.Accompany(new(Bass, 0.25f), "1 - - - - .", "E2", Chords);
        song.Beat(Shaker(), 0.025f, ".xo", .., pan: 0.5f);
    }

    /// <summary>
    /// With no steps given in the metre, a bar here has eight entries.
    /// </summary>
    private static void ArrangeBridge(Song song)
    {
        const string Tune = """
            B4 - - - E5 - F#5 - | G5 - - - - - . . | E5 - - - C5 - A4 - | B4 - - - - - . .
            G5 - - F#5 E5 - B5 - | G5 - - - E5 - . . | C5 - E5 - A5 - G5 - | F#5 - - - - - . .
            """;
        const string Chords = "Em C Am Bm Em C Am Bm Em C Am B";

        // The tune is 8 bars long and enters at bar 4, so it ends with the twelfth bar and leaves
        // the opening to the accompaniment.
        song.Melody(new(Flute, 0.22f, 0.15f), Tune, 4);
        song.Accompany(new(Bell, 0.11f, -0.45f), "8 . . 5 . . 10 .", "A3", Chords);
        song.Accompany(new(Pad, 0.11f), "1+5+10 - - - - - - -", "A2", Chords);
        song.Accompany(new(Bass, 0.25f), "1 - - - - - - .", "E2", Chords);
        song.Beat(Drum(66), 0.28f, "xo......xo......", ..);
        // The swell comes once in three bars, four times in the piece.
        song.Beat(Noise(7, 380, 900, 3, attack: 3), 0.12f, "x|.|.", .., pan: 0.4f);
    }

    private static void ArrangeNight(Song song)
    {
        const string Tune = """
            D5 . . F5 E5 . A4 . | . . . . . . . . | D5 . . F5 Bb5 . F5 . | E5 . C#5 . . . . .
            A5 . . F5 D5 . E5 F5 | . . . . . . . . | G5 . D5 . Bb4 . D5 . | C#5 - - - A4 - . .
            """;
        // Eight chords, played twice to fill 16 bars. The space at the end keeps the last chord
        // apart from the first when the text is joined to itself.
        const string Half = "Dm Dm Bb A Dm Dm Gm A ";

        song.Melody(new(Marimba, 0.36f, 0.25f), Tune, 0);
        // The second half repeats the tune on another instrument, from bar 8.
        song.Melody(new(Pluck, 0.34f, 0.25f), Tune, 8);
        song.Accompany(new(Bass, 0.42f), "1 . . 1 . . 5 .", "F2", Half + Half);
        song.Accompany(new(Pad, 0.07f, -0.3f), "1+3+5 - - - - - - -", "F3", Half + Half);
        song.Beat(Drum(73), 0.3f, "x..o....|x..o..o.", ..);
        // Silent until bar 8, so that the second half sounds fuller.
        song.Beat(Block(520), 0.1f, "....x...|....x..o", 8.., pan: -0.4f);
        song.Beat(Glide(0.035f, 4300, 4200, 0.01f), 0.02f, ".|........xxx.xxx.................|.", .., pan: 0.7f);
    }

    private static void ArrangeFight(Song song)
    {
        const string Tune = """
            A4 - - C5 D5 - E5 - | E5 - D5 C5 A4 - . . | C5 - - D5 F5 - A5 - | G5 - - - D5 - . .
            A5 - - G5 E5 - G5 - | E5 - D5 C5 E5 - . . | F5 - D5 - A4 - D5 - | E5 - - - - - . .
            """;
        const string Half = "Am Am F G Am Am Dm Em ";

        // The first pass is an octave below the written notes, which leaves the flute to lift the
        // tune in the second.
        song.Melody(new(Pluck, 0.36f, 0.2f, Octaves: -1), Tune, 0);
        song.Melody(new(Flute, 0.28f, 0.15f), Tune, 8);
        song.Accompany(new(Pluck, 0.14f, -0.4f), "1 1 5 1 1 5 8 5", "D3", Half + Half);
        song.Accompany(new(Bass, 0.36f), "1 - . 1 - . 1 .", "E2", Half + Half);
        song.Beat(Drum(73, 0.16f), 0.5f, "x..x..o.|x..x..xo", ..);
        // The fourth bar is written twice as finely as the other three, which makes it a fill
        // before the pattern starts again.
        song.Beat(Drum(147, 0.06f), 0.26f, "..o.x..o|..o.x.o.|..o.x..o|..o.x...x.ooxoxo", .., pan: 0.3f);
        song.Beat(Block(1250), 0.08f, "xoxoxoxo", 8.., pan: -0.5f);
        // Eight bars to a pattern, so the gong opens each half of the piece.
        song.Beat(Gong(110), 0.25f, "x|.|.|.|.|.|.|.", ..);
    }
}

/*
 * Holds the looping foreground tunes and their arrangements. Music caches each tune under its
 * property's name; when the clip is rendered, Loop sets the echo, wraps the mix in a Song and
 * calls the arranger, which lays melody, chords and beat as separate layers. Those layers fit
 * together only because their strings agree: the chord lists name one chord a bar and are as long
 * as the Metre's Bars. The level is set from the average of the whole loop, so gains here are
 * relative, and notes that ring past the end come back in at the start.
 */
using Game.Core.Audio;
using static Content.Kit.Sound.Instruments;
using static Content.Kit.Sound.Loudness;
using static Content.Kit.Sound.Percussion;

namespace Content.Kit.Sound;

// The tunes that stand in the foreground.
public static partial class Sounds
{
    /// <summary>A stroll through the festival.</summary>
    public static SOAudio HomeMusic => Music(new Metre(112, Bars: 32, Swing: 0.18f), Theme, ArrangeHome);

    /// <summary>Waiting on tiptoe.</summary>
    public static SOAudio LobbyMusic => Music(new Metre(104, Bars: 24, Swing: 0.28f), Theme - 1, ArrangeLobby);

    /// <summary>A sports-day gallop.</summary>
    public static SOAudio RaceMusic => Music(new Metre(150, Bars: 32), Theme, ArrangeRace);

    /// <summary>The carousel's waltz.</summary>
    public static SOAudio MingleMusic => Music(new Metre(168, Bars: 32, StepsPerBar: 6), Theme, ArrangeMingle);

    /// <summary>
    /// The 32 bars are four blocks of eight: verse, verse, bridge, verse. The numbers after each
    /// tune are the bars where it begins, so the pluck carries the first and last verse and the
    /// flute the two blocks between.
    /// </summary>
    private static void ArrangeHome(Song song)
    {
        const string Verse = """
            E5 - G5 E5 D5 C5 D5 -  | E5 - - C5 A4 - - . | A4 C5 D5 - F5 - E5 D5 | D5 - - - G4 - . .
            E5 - G5 E5 D5 C5 D5 E5 | A5 - - G5 E5 - - . | D5 E5 G5 E5 D5 - B4 - | C5 - - - - - . .
            """;
        const string Bridge = """
            A5 - - G5 A5 - C6 -  | B5 - G5 - D5 - - .   | G5 - - E5 G5 - B5 -  | A5 - E5 - C5 - - .
            F5 - A5 F5 C5 - D5 - | E5 - G5 E5 C5 - G4 - | D5 - F5 - A5 - F5 E5 | D5 - - - . G4 A4 C5
            """;
        // Chord tones of VerseChords, bar for bar, mostly held below the tune; a changed verse
        // chord needs a changed descant.
        const string Descant = """
            G4 - - - - - - . | A4 - - - C5 - - . | C5 - - - A4 - - . | B4 - - - - - . .
            C5 - - - G4 - - . | C5 - - - - - - . | B4 - - - G4 - - . | E4 - - - - - . .
            """;
        // Silent until the tune rests: the notes fill the last three steps of the second and
        // fourth bars, where the verse holds or pauses, and spell the chords there, Am and G.
        const string Answers = ". . . . . . . . | . . . . . E6 C6 A5 | . . . . . . . . | . . . . . G5 B5 D6";
        // The trailing space matters, because the lists are joined as plain text; without it the
        // last C would run into the next name.
        const string VerseChords = "C Am F G C Am G C ";
        // Four blocks of eight names give 32, one for each bar of HomeMusic's Metre.
        const string Chords = VerseChords + VerseChords + "F G Em Am F C Dm G " + VerseChords;

        song.Melody(new(Pluck, 0.62f, 0.1f), Verse, 0, 24);
        song.Melody(new(Flute, 0.36f, 0.1f), Verse, 8);
        song.Melody(new(Flute, 0.33f, 0.1f), Bridge, 16);
        song.Melody(new(Flute, 0.17f, -0.25f), Descant, 24);
        song.Melody(new(MusicBox, 0.13f, 0.5f), Answers, 8, 24);
        song.Accompany(new(Marimba, 0.15f, -0.4f), ". . 3+5 . . 8 3+5 .", "G3", Chords);
        // Repeats the bridge's chords from Chords, so the two lists must be changed together.
        song.Accompany(new(Pluck, 0.15f, 0.45f), "1 5 8 5 10 5 8 5", "D3", "F G Em Am F C Dm G", fromBar: 16);
        song.Accompany(new(Bass, 0.42f), "1 - - . 5 - 8 5", "E2", Chords);
        // Each drum wave is built once here and reused for its hits, while melody notes are made
        // one by one. The ranges count bars: the block joins at bar 4 and the shaker at bar 8.
        song.Beat(Drum(92), 0.3f, "x...o...|x...o..o", ..);
        song.Beat(Block(950), 0.13f, "..x...x.|..x..ox.", 4.., pan: 0.35f);
        song.Beat(Shaker(), 0.06f, "xoxoxoxo", 8.., pan: -0.5f);
    }

    /// <summary>
    /// Verse, bridge, verse in 24 bars. LobbyMusic's level of Theme - 1 is below Theme, so Loop
    /// gives this tune the stronger echo, 0.5 instead of 0.28.
    /// </summary>
    private static void ArrangeLobby(Song song)
    {
        const string Verse = """
            A4 . C5 . E5 D5 C5 . | A4 . . E4 A4 . . . | D5 . F5 . A5 G5 F5 . | E5 . . C5 A4 . . .
            F5 . E5 . C5 . A4 C5 | D5 . . F5 D5 . A4 . | B4 . E5 . G#4 . B4 . | A4 - - . . . . .
            """;
        const string Bridge = """
            C5 - - A4 C5 - F5 - | E5 - - D5 C5 - G4 - | A4 - D5 E5 F5 - E5 D5 | E5 - - - C5 - . .
            A5 - - G5 F5 - C5 - | D5 - G5 - B4 - D5 - | E5 - - - B4 - G#4 -   | B4 - - - - - . .
            """;
        const string VerseChords = "Am Am Dm Am F Dm E Am ";
        const string BridgeChords = "F C Dm Am F G E E ";
        const string Chords = VerseChords + BridgeChords + VerseChords;

        song.Melody(new(Marimba, 0.55f, 0.1f), Verse, 0);
        song.Melody(new(Flute, 0.3f, 0.1f), Bridge, 8);
        song.Melody(new(Pluck, 0.5f, 0.1f), Verse, 16);
        // Doubles the pluck's last verse an octave higher, so both lines must start at the same
        // bar.
        song.Melody(new(MusicBox, 0.1f, 0.45f, Octaves: 1), Verse, 16);
        song.Accompany(new(Pluck, 0.14f, -0.4f), ". . 3+5+8 . . . 3+5+8 .", "E3", Chords);
        // Eight chords from bar 8 keep the pad to the bridge; its slow fades blend each chord into
        // the next.
        song.Accompany(new(Pad, 0.06f, 0.3f), "1+3+5 - - - - - - -", "E3", BridgeChords, fromBar: 8);
        song.Accompany(new(Bass, 0.45f), "1 - . . 5 - . 3", "E2", Chords);
        song.Beat(Drum(82), 0.25f, "x.......|x....o..", ..);
        song.Beat(Block(700), 0.12f, "..x...x.|..x...xo", .., pan: 0.4f);
        song.Beat(Shaker(), 0.05f, "x.xox.xo", 8.., pan: -0.5f);
    }

    private static void ArrangeRace(Song song)
    {
        const string Verse = """
            D5 . D5 E5 G5 . D5 . | B4 D5 B4 A4 G4 - . . | E5 . E5 G5 C6 . G5 E5 | A5 - F#5 - D5 - . .
            D5 . D5 E5 G5 . A5 . | B5 A5 G5 E5 G5 - . . | A5 G5 F#5 E5 D5 . F#5 . | G5 - . D5 G5 . . .
            """;
        const string Bridge = """
            E5 - - G5 B5 - G5 - | E5 - - G5 C6 - G5 - | D5 - G5 - B5 A5 G5 B5 | A5 - - - . D5 E5 F#5
            G5 - - E5 B4 - E5 - | G5 - - E5 C5 - E5 - | A4 C5 E5 A5 G5 - E5 - | F#5 . F#5 . A5 - . .
            """;
        const string VerseChords = "G G C D G Em D G ";
        const string Chords = VerseChords + VerseChords + "Em C G D Em C Am D " + VerseChords;

        song.Melody(new(Pluck, 0.55f, 0.15f), Verse, 0, 24);
        song.Melody(new(Flute, 0.36f), Verse, 8, 24);
        song.Melody(new(Marimba, 0.3f, 0.35f, Octaves: -1), Verse, 0, 8);
        song.Melody(new(Organ, 0.36f), Bridge, 16);
        song.Accompany(new(Pluck, 0.12f, -0.45f), ". 3+5 . 5+8 . 3+5 . 5+8", "G3", Chords);
        song.Accompany(new(Bass, 0.48f), "1 . 5 . 1 . 5 8", "E2", Chords);
        song.Beat(Drum(98, 0.08f), 0.36f, "x...x...|x...x..o", ..);
        // The fourth bar has sixteen characters where the others have eight, so its steps are half
        // as long: a fill before the pattern repeats.
        song.Beat(Snare(), 0.17f, "..x...x.|..x...x.|..x...x.|....x...x.oox.xo", .., pan: 0.15f);
        // The end of a range is left out, so this sounds in bars 16 to 23, the bridge.
        song.Beat(Block(1100), 0.09f, "x.oox.oox.oox.oo", 16..24, pan: 0.5f);
        song.Beat(Shaker(), 0.06f, "oxoxoxox", 8.., pan: -0.5f);
        // Eight bars with one hit, which marks the start of each eight-bar block.
        song.Beat(Cymbal(), 0.09f, "x|.|.|.|.|.|.|.", .., pan: -0.2f);
    }

    /// <summary>
    /// The same sixteen bars twice: organ first, then music box with a flute an octave below. Organ
    /// chords answer the bass on the second and third beats of each bar, two steps to a beat.
    /// </summary>
    private static void ArrangeMingle(Song song)
    {
        const string Tune = """
            C5 - F5 G5 A5 -  | G5 - F5 - C5 - | D5 - F5 G5 Bb5 - | A5 - - - F5 -
            G5 - E5 F5 G5 -  | C6 - G5 - E5 - | F5 G5 A5 - D5 -  | G5 - - - . .
            C5 - F5 G5 A5 -  | C6 - A5 - F5 - | D6 - Bb5 - F5 -  | Db6 - Bb5 - F5 -
            C6 - A5 G5 F5 -  | D5 - G5 - Bb5 - | A5 - G5 - E5 -  | F5 - - - . .
            """;
        // Follows Tune bar for bar: the Bbm in bar twelve is there for the tune's Db6, its minor
        // third.
        const string Half = "F F Bb F C C Dm C F F Bb Bbm F Gm C F ";

        song.Melody(new(Organ, 0.4f, 0.1f), Tune, 0);
        song.Melody(new(MusicBox, 0.42f, 0.3f), Tune, 16);
        song.Melody(new(Flute, 0.26f, -0.1f, Octaves: -1), Tune, 16);
        song.Accompany(new(Organ, 0.12f, -0.4f), ". . 3+5+8 . 3+5+8 .", "E3", Half + Half);
        song.Accompany(new(Bass, 0.55f), "1 - - . . .", "E2", Half + Half);
        // Three characters fill a bar of six steps, so each stands for one beat of the waltz.
        song.Beat(Drum(87), 0.26f, "x..", ..);
        song.Beat(Snare(), 0.07f, ".xx|.xx|.xx|..xoxo", .., pan: 0.3f);
        song.Beat(Glass(2794, 0.2f), 0.05f, "x|.|.|.", .., pan: 0.6f);
    }
}

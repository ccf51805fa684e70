namespace Content.Kit.Sound;

/// <summary>A song's time: two steps to the beat. <paramref name="Swing"/> delays off-beats by a share of a step.</summary>
internal readonly record struct Metre(float BeatsPerMinute, int Bars, int StepsPerBar = 8, float Swing = 0)
{
    public float StepSeconds => 30 / BeatsPerMinute;
    public float Seconds => Bars * StepsPerBar * StepSeconds;
}

/// <summary>One player of the band, and where they sit.</summary>
internal readonly record struct Player(Instrument Instrument, float Gain, float Pan = 0, int Octaves = 0);

/// <summary>Arranges a loop bar by bar. Players are slightly uneven in time and touch, as people are.</summary>
internal sealed class Song(Mixdown mix, Metre metre)
{
    private const float Looseness = 0.005f;
    private const float OffBeatTouch = 0.85f;
    private const float GhostTouch = 0.45f;

    private readonly Dictionary<(Instrument, int Key, int Steps), float[]> notes = [];

    /// <summary>Plays a phrase of <see cref="Score"/> from each of the given bars.</summary>
    public void Melody(Player player, string phrase, params ReadOnlySpan<int> fromBars)
    {
        RequireWholeBars(phrase);
        foreach (int bar in fromBars)
        {
            foreach (var note in Score.Read(phrase))
                Sound(player, Score.Key(note.Name), bar, note);
        }
    }

    /// <summary>Plays a one-bar figure of chord degrees over each chord in turn, with roots from a lowest note up.</summary>
    public void Accompany(Player player, string figure, string lowestRoot, string chords, int fromBar = 0)
    {
        RequireWholeBars(figure);
        int bar = fromBar;
        foreach (string chord in Score.Words(chords))
        {
            foreach (var note in Score.Read(figure))
                Sound(player, Score.ChordKey(chord, note.Name, Score.Key(lowestRoot)), bar, note);
            bar++;
        }
    }

    /// <summary>
    /// Repeats a pattern over a range of bars: <c>x</c> is a hit, <c>o</c> a light one and <c>.</c> a rest. Bars are
    /// parted by <c>|</c>, and each is divided evenly among its signs.
    /// </summary>
    public void Beat(float[] hit, float gain, string pattern, Range bars, float pan = 0)
    {
        string[] cycle = Score.Words(pattern);
        var (first, count) = bars.GetOffsetAndLength(metre.Bars);
        for (int bar = 0; bar < count; bar++)
        {
            string signs = cycle[bar % cycle.Length];
            for (int i = 0; i < signs.Length; i++)
            {
                if (signs[i] != '.')
                    Place(
                        hit,
                        signs[i] == 'x' ? gain : gain * GhostTouch,
                        first + bar,
                        (float)i * metre.StepsPerBar / signs.Length,
                        pan
                    );
            }
        }
    }

    private void Sound(Player player, int key, int bar, Score.Note note)
    {
        key += 12 * player.Octaves;
        if (!notes.TryGetValue((player.Instrument, key, note.Steps), out float[]? wave))
        {
            wave = player.Instrument(Score.Hertz(key), note.Steps * metre.StepSeconds);
            notes[(player.Instrument, key, note.Steps)] = wave;
        }
        Place(wave, player.Gain * (note.Step % 2 == 0 ? 1 : OffBeatTouch), bar, note.Step, player.Pan);
    }

    private void Place(float[] wave, float gain, int bar, float step, float pan)
    {
        float swing = metre.Swing * (1 - MathF.Abs(step % 2 - 1));
        float at = (bar * metre.StepsPerBar + step + swing) * metre.StepSeconds + mix.Random.Range(0, Looseness);
        mix.Add(wave, gain * mix.Random.Range(0.88f, 1), at, pan);
    }

    private void RequireWholeBars(string phrase)
    {
        foreach (
            string bar in phrase.Split(
                ['|', '\n'],
                StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
            )
        )
        {
            if (Score.Words(bar).Length != metre.StepsPerBar)
                throw new FormatException($"The bar \"{bar}\" does not have {metre.StepsPerBar} steps.");
        }
    }
}

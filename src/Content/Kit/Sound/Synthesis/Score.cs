namespace Content.Kit.Sound;

/// <summary>
/// The notation of tunes. Each word is one step: a note (<c>C5</c>, <c>F#4</c>, <c>Bb3</c>), notes together
/// (<c>C4+E4</c>), <c>-</c> to hold the last, or <c>.</c> to rest. Bar lines (<c>|</c>) take no time.
/// </summary>
internal static class Score
{
    private const string Semitones = "C D EF G A B";
    private const int Octave = 12;
    private const int ConcertKey = 69;
    private const float ConcertHz = 440;

    public static string[] Words(string text) =>
        text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Read(string phrase)
    {
        string[] words = Words(phrase);
        for (int step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".")
                continue;
            int steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (string name in words[step].Split('+'))
                yield return new Note(name, step, steps);
        }
    }

    /// <summary>The note's number in semitones; C4 is 60.</summary>
    public static int Key(string note) => PitchClass(note[..^1]) + Octave * (note[^1] - '0' + 1);

    public static float Hertz(int key) => ConcertHz * MathF.Pow(2, (key - ConcertKey) / (float)Octave);

    /// <summary>
    /// A degree (1, 3, 5, 8, 10 or 12) of a chord (<c>F</c>, <c>Am</c>), whose root is the first at or above
    /// <paramref name="lowestKey"/>.
    /// </summary>
    public static int ChordKey(string chord, string degree, int lowestKey)
    {
        int root = lowestKey + ((PitchClass(chord.TrimEnd('m')) - lowestKey) % Octave + Octave) % Octave;
        int third = chord.EndsWith('m') ? 3 : 4;
        return root
            + degree switch
            {
                "1" => 0,
                "3" => third,
                "5" => 7,
                "8" => Octave,
                "10" => Octave + third,
                "12" => Octave + 7,
                _ => throw new FormatException($"A chord has no degree {degree}."),
            };
    }

    private static int PitchClass(string name) =>
        (Semitones.IndexOf(name[0]), name[1..]) switch
        {
            (>= 0 and var natural, "") => natural,
            (>= 0 and var natural, "#") => natural + 1,
            (>= 0 and var natural, "b") => natural - 1,
            _ => throw new FormatException($"{name} is not a note."),
        };

    public readonly record struct Note(string Name, int Step, int Steps);
}

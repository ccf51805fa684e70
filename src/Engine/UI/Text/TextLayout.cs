namespace Engine.UI;

/// <summary>Everything that decides how a label's text is broken into lines.</summary>
internal readonly record struct TextRequest(
    string Text,
    bool IsRich,
    Typeface Face,
    float Size,
    float OutlineInEms,
    Vector2 Room,
    bool Wraps,
    bool Shrinks
);

/// <param name="Width">In ems.</param>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A label's text in lines, kept until the request changes.</summary>
internal sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.25f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.3f;

    /// <summary>Outlines fill the gaps, so letters and spaces are set wider by these shares of the outline's width.</summary>
    private const float LetterWidening = 0.15f;
    private const float SpaceWidening = 0.8f;

    private readonly List<float> advances = [];
    private TextRequest request;

    public List<Letter> Letters { get; } = [];
    public List<TextLine> Lines { get; } = [];

    /// <summary>The em in canvas units, after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; private set; }

    public void Update(in TextRequest next)
    {
        if (next == request)
            return;
        request = next;
        ReadLetters();
        MeasureLetters();
        Break(request.Size);
        while (request.Shrinks && Overflows && FontSize > request.Size * SmallestShare)
            Break(FontSize * ShrinkStep);
    }

    /// <summary>How far the pen moves on after a letter, in ems.</summary>
    public float Advance(int index) => advances[index];

    /// <summary>The room above the first line's capitals and below the last line may stick out.</summary>
    private bool Overflows => Size.X > request.Room.X || Size.Y - (LineHeight - 1) * FontSize > request.Room.Y;

    private void ReadLetters()
    {
        if (request.IsRich)
        {
            RichText.Parse(request.Text, Letters);
            return;
        }
        Letters.Clear();
        foreach (char character in request.Text)
            Letters.Add(new Letter(character, null));
    }

    private void MeasureLetters()
    {
        advances.Clear();
        for (int i = 0; i < Letters.Count; i++)
        {
            char character = Letters[i].Character;
            float kerning = i + 1 < Letters.Count ? request.Face.Kerning(character, Letters[i + 1].Character) : 0;
            float widening = request.OutlineInEms * (character == ' ' ? SpaceWidening : LetterWidening);
            advances.Add(request.Face.Measure(character).Advance + kerning + widening);
        }
    }

    private void Break(float fontSize)
    {
        Lines.Clear();
        float limit = request.Wraps ? request.Room.X / fontSize : float.PositiveInfinity;
        float widest = 0;
        for (int start = 0; start <= Letters.Count; start = Lines[^1].End + 1)
        {
            Lines.Add(TakeLine(start, limit));
            widest = MathF.Max(widest, Lines[^1].Width);
        }
        FontSize = fontSize;
        Size = new Vector2(widest, Lines.Count * LineHeight) * fontSize;
    }

    /// <summary>Ends at a line break or at the last space that fits; a word is never split.</summary>
    private TextLine TakeLine(int start, float limit)
    {
        TextLine? upToSpace = null;
        var line = new TextLine(start, start, 0);
        while (line.End < Letters.Count && Letters[line.End].Character is var character and not '\n')
        {
            if (character == ' ')
                upToSpace = line;
            line = new TextLine(start, line.End + 1, line.Width + Advance(line.End));
            if (line.Width > limit && upToSpace is { } fitting)
                return fitting;
        }
        return line;
    }
}

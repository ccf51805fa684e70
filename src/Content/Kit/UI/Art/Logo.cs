/*
 * Paints the two-line logo once and keeps the sprite. Paint lays out both words, joins their
 * shapes with two stars and an oval into one backing, then paints backing, stars and letters in
 * that order. LayOut turns each character's pen path into a placed Letter, and PaintLetter gives
 * it depth and shine. The O has no path: a circle holds its place in the backing, and PaintLetter
 * draws the lantern there.
 */
using Content.Kit.Painting;
using static Content.Kit.Painting.Shape2D;

namespace Content.Kit.UI;

/// <summary>The game's name in toy lettering, with a lantern for its O.</summary>
public static class Logo
{
    private const float PenWidth = 21;
    private const float Depth = 8;
    private const float LetterHeight = 64;

    // The pen's way through each letter, and how wide that way is.
    private static readonly Dictionary<char, (string Way, float Width)> Letters = new()
    {
        ['A'] = ("M0 64 L20 2 L28 2 L48 64 M9 48 L39 48", 48),
        ['D'] = ("M0 0 L0 64 L12 64 C52 64 52 0 12 0 Z", 42),
        ['G'] = ("M42 5 C20 -8 0 8 0 32 C0 68 36 70 48 57 L48 37 L31 37", 48),
        ['I'] = ("M0 0 L0 64", 0),
        ['L'] = ("M0 0 L0 64 L30 64", 28),
        ['N'] = ("M0 64 L0 0 L42 64 L42 0", 42),
        ['O'] = ("", 58),
        ['P'] = ("M0 64 L0 0 L17 0 C46 0 46 38 17 38 L0 38", 37),
        ['R'] = ("M0 64 L0 0 L17 0 C45 0 45 36 17 36 L0 36 M20 38 L38 64", 39),
        ['S'] = ("M37 4 C4 -10 -12 22 18 31 C54 41 36 76 0 59", 38),
        ['T'] = ("M0 0 L44 0 M22 0 L22 64", 44),
        ['U'] = ("M0 0 L0 41 C0 72 42 72 42 41 L42 0", 42),
        ['Y'] = ("M0 0 L22 35 L44 0 M22 35 L22 64", 44),
    };

    public static Vector2 Size => new(820, 330);

    public static Sprite Sprite => field ??= Paintings.Sprite(Size.X, Size.Y, Paint, resolution: 2.5f);

    private static void Paint(Painter p)
    {
        // One tone for each of the ten letters of the top word. Zip stops at the shorter list, so
        // a longer word would lose its last letters.
        Tone[] festive =
        [
            Tone.Red,
            Tone.Orange,
            Tone.Gold,
            Tone.Green,
            Tone.Teal,
            Tone.Blue,
            Tone.Red,
            Tone.Violet,
            Tone.Pink,
            Tone.Orange,
        ];
        var top = LayOut("PLAYGROUND", new(p.Width / 2, 88), scale: 1, arch: 34);
        var bottom = LayOut("TRIALS", new(p.Width / 2, 214), scale: 1.3f, arch: 12);
        var stars = Star(116, 236, 28, 14).Turned(-16, 116, 236).Grown(4);
        stars |= stars.Mirrored(p.Width / 2);

        var backing = top.Concat(bottom)
            .Aggregate(stars | Oval(p.Width / 2, 168, 330, 100), (all, letter) => all | letter.Shape);
        PaintBacking(p, backing);
        Icons.Sticker(p, stars, Tone.Gold);
        foreach (var (letter, tone) in top.Zip(festive))
            PaintLetter(p, letter, tone);
        foreach (var letter in bottom)
            PaintLetter(p, letter, Tone.Gold);
    }

    /// <param name="arch">How far the word's ends drop below its middle.</param>
    private static List<Letter> LayOut(string word, Vector2 centre, float scale, float arch)
    {
        const float gap = PenWidth + 8;
        float width = word.Sum(sign => Letters[sign].Width + gap) - gap;
        float left = -width / 2;
        var letters = new List<Letter>();
        foreach (char sign in word)
        {
            var (way, span) = Letters[sign];
            // The letter's place in the word, from -1 at the left end to 1 at the right. For the T
            // of TRIALS, width is 342 and left is -171, so across is -149 / 171, about -0.87. It
            // lands 149 * 1.3, about 194, left of the centre and 0.87 * 0.87 * 12 - 2.5, about
            // 6.6, below it.
            float across = (left + span / 2) / (width / 2);
            float bounce = letters.Count % 2 == 0 ? -1 : 1;
            var at = centre + new Vector2(across * width / 2 * scale, across * across * arch + bounce * 2.5f);
            var upright =
                way == ""
                    ? Circle(0, 0, 38)
                    : Path(way).Moved(-span / 2, -LetterHeight / 2).Stroked(PenWidth).Grown(0.5f);
            // Scales and turns while the shape is still centred on the origin; after the move, it
            // would swing away from its place.
            letters.Add(
                new(sign, at, upright.Scaled(scale).Turned(across * arch * 0.28f + bounce * 2).Moved(at.X, at.Y))
            );
            left += span + gap;
        }
        return letters;
    }

    private static void PaintBacking(Painter p, Shape2D letters)
    {
        var backing = letters.Moved(0, Depth / 2);
        p.Fill(backing.Grown(20).Moved(0, 9), Theme.Ink.WithAlpha(0.5f), blur: 7);
        p.Outlined(backing, Theme.Paper, Brush.Vertical(30, 300, Color.White, Theme.DarkPaper), 21);
        p.Outlined(backing, Theme.Ink, Theme.Ink, 15);
    }

    private static void PaintLetter(Painter p, Letter letter, Tone tone)
    {
        var (sign, at, shape) = letter;
        if (sign == 'O')
        {
            const float scale = 1.42f;
            // Keeps what lies from 50 above to 49 below the letter's centre, so the cord's upper
            // part and the tassel are cut off.
            using (p.Inside(Box(at.X - 50, at.Y - 50, 100, 99)))
            using (p.At(at.X - 32 * scale, at.Y - 52 * scale, scale))
                PaperLantern.Paint(p, tone);
            return;
        }

        // Dark copies at 8, 6, 4 and 2 units down merge into the letter's side, and the face then
        // covers their top.
        for (float drop = Depth; drop > 0; drop -= 2)
            p.Fill(shape.Moved(0, drop), tone.Dark);
        p.Fill(shape, tone.Light.Lighter(0.65f));
        using (p.Inside(shape))
        {
            p.Fill(shape.Moved(0.8f, 3), Brush.Vertical(shape.Top, shape.Bottom, tone.Light, tone.Face));
            p.Fill(Oval(at.X - 10, shape.Top, 70, (shape.Bottom - shape.Top) * 0.42f), Color.White.WithAlpha(0.16f));
        }
    }

    private sealed record Letter(char Sign, Vector2 At, Shape2D Shape);
}

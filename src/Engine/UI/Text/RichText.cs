/*
 * Turns text into letters that each carry the colour in force at their place. Parse empties the
 * given list and starts ParseSpan, which calls itself for each opening tag it accepts. All levels
 * consume the same span, so the outer one goes on where the inner one stopped.
 */
using System.Globalization;

namespace Engine.UI;

/// <param name="Color">Set by a tag; none is the label's own.</param>
internal readonly record struct Letter(char Character, Color? Color);

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> (also with alpha, or a name) and its closing tag. The rest is text.</summary>
internal static class RichText
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        ParseSpan(ref text, color: null, letters);
    }

    private static void ParseSpan(ref ReadOnlySpan<char> rest, Color? color, List<Letter> letters)
    {
        while (!rest.IsEmpty)
        {
            // Outside a coloured span a closing tag is plain text, while a tag left open colours
            // everything to the end.
            if (color is not null && rest.StartsWith(Close))
            {
                rest = rest[Close.Length..];
                return;
            }
            // Open contains no '>', so end can't fall inside it. An unknown colour fails here, and
            // its tag is then added letter by letter.
            if (
                rest.StartsWith(Open)
                && rest.IndexOf('>') is > 0 and var end
                && ParseColor(rest[Open.Length..end]) is { } inner
            )
            {
                rest = rest[(end + 1)..];
                ParseSpan(ref rest, inner, letters);
                continue;
            }
            letters.Add(new Letter(rest[0], color));
            rest = rest[1..];
        }
    }

    /// <summary>
    /// For example, #FF000080 is red with alpha 128 / 255, about 0.5.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) =>
        value.Trim('"') switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "yellow" => Color.Hex(0xFFEB04),
            ['#', .. { Length: 6 or 8 } digits]
                when uint.TryParse(digits, NumberStyles.HexNumber, null, out uint hex) => digits.Length == 6
                ? Color.Hex(hex)
                : Color.Hex(hex >> 8).WithAlpha((hex & 255) / 255f),
            _ => null,
        };
}

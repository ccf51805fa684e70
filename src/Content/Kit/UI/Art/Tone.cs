/*
 * Holds a fixed palette of three shades per tone and paints the interface's sprites from them. A
 * sprite property paints on first read and keeps the result in its instance, so everything in one
 * tone shares the same sprites. Faces builds the button states through PaintButton, varying only
 * colours and sink, while ribbon and capsule have their own painters. Painting coordinates grow
 * downwards and later fills cover earlier ones, so the order of calls in a painter matters.
 */
using Content.Kit.Painting;
using static Content.Kit.Painting.Shape2D;

namespace Content.Kit.UI;

/// <summary>One lacquer colour, and every piece of the interface that comes in it.</summary>
public sealed class Tone
{
    /// <summary>How far a button's face stands above its base, in canvas units.</summary>
    public const float Lip = 7;

    /// <summary>The size at which <see cref="RoundButton"/> is painted.</summary>
    public const float RoundSize = 112;

    /// <summary>How far a pressed face sinks.</summary>
    public const float PressDepth = 4;

    private const float Line = 3;

    /// <summary>
    /// Private, so the instances below are the only ones and AddButton can recognise Cream by a
    /// plain reference comparison.
    /// </summary>
    private Tone(uint light, uint face, uint dark) =>
        (Light, Face, Dark) = (Color.Hex(light), Color.Hex(face), Color.Hex(dark));

    public static Tone Green { get; } = new(0x9BE84F, 0x3DBA45, 0x1F7F3C);
    public static Tone Gold { get; } = new(0xFFE063, 0xFFA81E, 0xC9660F);
    public static Tone Orange { get; } = new(0xFFAE52, 0xF87726, 0xB8451B);
    public static Tone Red { get; } = new(0xFF7F66, 0xE83E3E, 0xA21F3A);
    public static Tone Pink { get; } = new(0xFFA6C9, 0xF55F9E, 0xB52F72);
    public static Tone Violet { get; } = new(0xBB8CFF, 0x8553E3, 0x5530A8);
    public static Tone Blue { get; } = new(0x6AD4FF, 0x2B93EE, 0x1D59B5);
    public static Tone Teal { get; } = new(0x6BEBD3, 0x1DB5A8, 0x12777F);
    public static Tone Cream { get; } = new(0xFFFFFF, 0xFFEBC4, 0xD3A673);
    public static Tone Slate { get; } = new(0xC3BBD1, 0x958BAA, 0x655B7D);

    public Color Light { get; }
    public Color Face { get; }
    public Color Dark { get; }

    /// <summary>Stretches to any size from 56 by 56.</summary>
    public ButtonFaces Button => field ??= Faces(68, radius: 20, new(24, 30, 24, 22));

    /// <summary>A disc; scale it evenly.</summary>
    public ButtonFaces RoundButton => field ??= Faces(RoundSize, radius: RoundSize / 2, default);

    /// <summary>A title band with folded tails. It stretches sideways.</summary>
    public Sprite Ribbon => field ??= Paintings.Sprite(200, 92, PaintRibbon, new(84, 0, 84, 0));

    /// <summary>A glossy capsule for bar fills, tags and badges. It stretches.</summary>
    public Sprite Capsule => field ??= Paintings.Sprite(64, 32, PaintCapsule, new(16, 0, 16, 0));

    /// <summary>A paper lantern with a tassel, hanging from the middle of its top edge.</summary>
    public Sprite Lantern => field ??= Paintings.Sprite(64, 128, p => PaperLantern.Paint(p, this));

    /// <summary>
    /// The states share one size and border, so swapping them never changes how the button
    /// stretches. Only the last one sinks.
    /// </summary>
    private ButtonFaces Faces(float size, float radius, Vector4 border)
    {
        return new(
            Draw(Light, Face, 0),
            Draw(Light.Lighter(0.3f), Face.Lighter(0.2f), 0),
            Draw(Face, Color.Lerp(Face, Dark, 0.3f), PressDepth)
        );

        Sprite Draw(Color top, Color bottom, float sink) =>
            Paintings.Sprite(size, size, p => PaintButton(p, radius, top, bottom, sink), border);
    }

    private void PaintButton(Painter p, float radius, Color top, Color bottom, float sink)
    {
        const float shadow = 3;
        float width = p.Width - 2 * Line;
        float faceTop = Line + sink;
        // What the two outlines, the shadow and the lip leave of the height: 68 - 6 - 3 - 7 = 52
        // for the square button.
        float faceHeight = p.Height - 2 * Line - shadow - Lip;
        // Sinking shortens the body by as much as it lowers its top, so the base stays put: its
        // bottom is at 3 + 59 = 62 at rest and 7 + 55 = 62 when pressed.
        var body = Box(Line, faceTop, width, faceHeight + Lip - sink, radius - Line);
        var face = Box(Line, faceTop, width, faceHeight, radius - Line);

        p.Fill(body.Grown(Line).Moved(0, shadow), Theme.Ink.WithAlpha(0.3f));
        p.Outlined(body, Dark, Theme.Ink, Line);
        p.Fill(face, Brush.Vertical(faceTop, faceTop + faceHeight, top, bottom));
        using (p.Inside(face))
        {
            p.Stroke(face, Brush.Vertical(faceTop, faceTop + faceHeight, Gloss(0.7f), Gloss(0.1f), Gloss(0.22f)), 4);
            // The intersection trims the sheen to the face's own outline, which matters where the
            // round button curves in.
            var sheen = Box(Line + 5, faceTop + 4, width - 10, faceHeight * 0.44f, radius - 8) & face.Grown(-4);
            p.Fill(sheen, Brush.Vertical(faceTop, faceTop + faceHeight / 2, Gloss(0.3f), Gloss(0.08f)));
        }
        // Grows with the radius to keep the glint inside the rounded corner: 14.8 for radius 20,
        // 25.24 for 56. Its height counts from faceTop, so it sinks with the face.
        float inset = radius * 0.29f + 9;
        p.Fill(
            Oval(inset, faceTop + inset - 3, radius * 0.1f + 3, radius * 0.04f + 2)
                .Turned(-38, inset, faceTop + inset - 3),
            Gloss(0.85f)
        );
    }

    private void PaintRibbon(Painter p)
    {
        var tail = Path("M62 22 L6 22 L20 52 L6 82 L62 82 Z");
        var fold = Path("M38 68 L62 68 L62 82 Z");
        // Spans x 36 to 164 of the painted 200. The tails and rounded corners lie within the 84
        // units kept at each end, so only the plain middle stretches.
        var band = Box(36, 4, p.Width - 72, 66, 9);
        // Both tails come before the band, which then hides their inner ends.
        foreach (var (side, crease) in new[] { (tail, fold), (tail.Mirrored(p.Width / 2), fold.Mirrored(p.Width / 2)) })
        {
            p.Fill(side.Grown(Line).Moved(0, 4), Theme.Ink.WithAlpha(0.25f));
            p.Outlined(side, Brush.Vertical(22, 82, Face, Dark), Theme.Ink, Line);
            p.Outlined(crease, Dark.Darker(0.35f), Theme.Ink, 1);
        }
        p.Fill(band.Moved(0, 8), Theme.Ink.WithAlpha(0.22f));
        p.Outlined(band, Brush.Vertical(4, 70, Light, Face, Face), Theme.Ink, Line);
        using (p.Inside(band))
        {
            p.Fill(Box(0, 64, p.Width, 6), Dark.WithAlpha(0.6f));
            p.Fill(Box(0, 4, p.Width, 2.5f), Gloss(0.5f));
            p.Fill(Box(0, 10, p.Width, 2) | Box(0, 58, p.Width, 2), Gold.Light.Lighter(0.3f).WithAlpha(0.85f));
        }
    }

    private void PaintCapsule(Painter p)
    {
        var capsule = Box(0, 0, p.Width, p.Height, p.Height / 2);
        p.Fill(capsule, Color.Lerp(Face, Dark, 0.55f));
        // The bright copy sits 3.5 units higher inside the clip, leaving the darker fill visible
        // as a rim along the bottom.
        using (p.Inside(capsule))
            p.Fill(capsule.Moved(0, -3.5f), Brush.Vertical(0, p.Height, Light, Face));
        p.Fill(Box(9, 4, p.Width - 18, 7, 3.5f), Gloss(0.45f));
    }

    private static Color Gloss(float strength) => Color.White.WithAlpha(strength);
}

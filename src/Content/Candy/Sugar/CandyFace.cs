/*
 * Paints the texture for the top of a candy and gives the mapping from drawing to texture that
 * CandyModel uses for its vertices. Of lays down sugar, figure, bubbles, groove and glaze in that
 * order, each over the last, in drawing units about the centre. UvOf and the scale in Of both rest
 * on Reach, so they have to change together. Light comes from the upper left throughout, which
 * decides the direction of the small offsets.
 */
using Content.Kit.Painting;

namespace Content.Candy;

/// <summary>The top of a candy, painted once across all of its pieces and lit from the upper left.</summary>
internal static class CandyFace
{
    private const int Pixels = 1024;
    private const float Radius = Fracture.Radius;

    /// <summary>Half the picture's width, in the drawing's units.</summary>
    private const float Reach = Radius + 4;

    private static readonly Color Honey = Color.Hex(0xFFCB5C);
    private static readonly Color Amber = Color.Hex(0xF39C22);
    private static readonly Color Caramel = Color.Hex(0xC9640F);
    private static readonly Color Burnt = Color.Hex(0x86380E);
    private static readonly Color Shine = Color.Hex(0xFFF6D8);

    /// <summary>A white spot outside the disc, for faces that have a colour of their own.</summary>
    public static Vector2 Blank => new(0.04f);

    /// <summary>
    /// The drawing's y points down and v points up, hence the minus. The centre maps to (0.5, 0.5)
    /// and the rim point (100, 0) to about (0.98, 0.5).
    /// </summary>
    public static Vector2 UvOf(Vector2 point) => new Vector2(point.X, -point.Y) / (2 * Reach) + new Vector2(0.5f);

    public static Texture Of(CandyShape shape) =>
        Paintings.Texture(
            Pixels,
            Pixels,
            p =>
            {
                // White leaves a vertex colour unchanged, which is what Blank needs. Blank lies
                // about 135 units from the centre, outside the painted 104.
                p.Fill(Color.White);
                // 1024 pixels over 208 units make about 4.9 pixels per unit.
                using var centred = p.At(Pixels / 2f, Pixels / 2f, Pixels / (2 * Reach));
                PaintSugar(p);
                PaintFigure(p, shape);
                PaintBubbles(p);
                PaintGroove(p, shape);
                PaintGlaze(p);
            }
        );

    private static void PaintSugar(Painter p)
    {
        // Painted 4 units past the rim, so that filtering at the edge of the candy doesn't pick up
        // white.
        var disc = Shape2D.Circle(0, 0, Reach);
        p.Fill(disc, Brush.Radial(-14, -18, Radius * 1.25f, Honey, Amber, Amber, Caramel));
        // A swirl can reach 88 + 30 = 118 units from the centre, so it is clipped to the disc.
        using var onDisc = p.Inside(disc);
        // A fixed seed gives the same swirls at each painting.
        var dice = new RandomStream(3);
        for (int i = 0; i < 26; i++)
        {
            var at = dice.InsideUnitCircle() * (Radius - 12);
            var swirl = (i % 2 == 0 ? Caramel : Honey).WithAlpha(0.35f);
            float size = dice.Range(14f, 30f);
            p.Fill(Shape2D.Circle(at.X, at.Y, size), Brush.Glow(at.X, at.Y, size, swirl));
        }
        // Burnt with no alpha, so that the fade changes only in strength and not in hue. The nine
        // clear stops below keep the darkening near the rim.
        var clear = Burnt.WithAlpha(0);
        p.Fill(
            disc,
            Brush.Radial(
                -1.5f,
                -2,
                Reach,
                [.. Enumerable.Repeat(clear, 9), Burnt.WithAlpha(0.1f), Burnt.WithAlpha(0.6f)]
            )
        );
    }

    private static void PaintBubbles(Painter p)
    {
        var dice = new RandomStream(5);
        for (int i = 0; i < 420; i++)
        {
            var at = dice.InsideUnitCircle() * (Radius - 3);
            // The fourth power keeps most bubbles tiny: a roll of 0.5 gives about 0.31, and only a
            // roll near 1 comes close to 1.15.
            float size = 0.25f + 0.9f * MathF.Pow(dice.Value(), 4);
            // Drawn before the dark spot and a little to the lower right, so a bright crescent is
            // left on the side that faces the light.
            p.Fill(Shape2D.Circle(at.X + size * 0.3f, at.Y + size * 0.4f, size), Shine.WithAlpha(0.4f));
            p.Fill(Shape2D.Circle(at.X, at.Y, size), Caramel.WithAlpha(0.5f));
        }
    }

    private static void PaintFigure(Painter p, CandyShape shape)
    {
        var figure = Shape2D.Polygon(shape.Groove.Inner);
        p.Fill(
            figure,
            Brush.Linear(new(-50, -60), new(50, 70), Honey.Lighter(0.1f), Color.Lerp(Honey, Amber, 0.3f), Amber)
        );
        using (p.Inside(figure))
        {
            // Fills what lies outside a shifted copy of the figure, clipped to the figure itself.
            // A copy moved up and left leaves a shaded strip at the lower right; the next line
            // leaves a bright one at the upper left.
            p.Fill(p.Sheet.Moved(-Reach, -Reach) - figure.Moved(-1.6f, -2), Caramel.WithAlpha(0.75f), blur: 1.3f);
            p.Fill(p.Sheet.Moved(-Reach, -Reach) - figure.Moved(1.2f, 1.5f), Shine.WithAlpha(0.9f), blur: 0.7f);
        }
        using (p.Inside(figure))
        using (p.At(-22, -24, degrees: -42))
        {
            p.Fill(Shape2D.Box(-Reach, -9, 2 * Reach, 13), Color.White.WithAlpha(0.3f), blur: 0.6f);
            p.Fill(Shape2D.Box(-Reach, 8, 2 * Reach, 3.5f), Color.White.WithAlpha(0.26f), blur: 0.6f);
        }
        var marks = Shape2D.Path(shape.Marks);
        // The light copy goes under the dark line and peeps out at the lower right, so the marks
        // look pressed in.
        p.Stroke(marks.Moved(0.5f, 0.7f), Shine.WithAlpha(0.8f), 2.2f);
        p.Stroke(marks, Caramel, 2.2f);
    }

    private static void PaintGroove(Painter p, CandyShape shape)
    {
        var outer = Shape2D.Polygon(shape.Groove.Outer);
        var band = outer - Shape2D.Polygon(shape.Groove.Inner);
        // A thin gleam just outside the groove, on its lower right edge.
        p.Fill(outer.Moved(0.8f, 1) - outer, Shine.WithAlpha(0.8f), blur: 0.3f);
        p.Fill(band, Burnt);
        // The paler floor is the band moved down and right, so the dark fill remains along the
        // walls nearest the light.
        using (p.Inside(band))
            p.Fill(band.Moved(1.5f, 1.9f), Color.Lerp(Burnt, Caramel, 0.55f), blur: 1);
        // One dot at the heart of each chip, so the dots follow the real pieces in Fracture.
        foreach (var chip in shape.Fracture.Chips)
            p.Fill(Shape2D.Circle(chip.Heart.X, chip.Heart.Y, 1.25f), Shine);
    }

    private static void PaintGlaze(Painter p)
    {
        // The second circle cuts away the lower right and leaves a crescent at the upper left,
        // from about 40 to 95 units out along the diagonal.
        var sheen = Shape2D.Circle(0, 0, Radius - 5) - Shape2D.Circle(52, 66, Radius + 24);
        p.Fill(sheen, Brush.Linear(new(-62, -72), new(-14, -18), Shine.WithAlpha(0.3f), Shine.WithAlpha(0)));
        p.Fill(Shape2D.Arc(0, 0, Radius - 7, 208, 38).Stroked(3.2f), Color.White.WithAlpha(0.85f), blur: 0.5f);
        p.Fill(Shape2D.Arc(0, 0, Radius - 7, 251, 4).Stroked(3.2f), Color.White.WithAlpha(0.85f), blur: 0.5f);
        p.Fill(Shape2D.Arc(0, 0, Radius - 6, 20, 55).Stroked(3), Honey.WithAlpha(0.7f), blur: 1.4f);
    }
}

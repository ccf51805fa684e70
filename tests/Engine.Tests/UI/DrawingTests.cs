/*
 * Checks what the UI sends to be drawn by reading the quads of a QuadBatch: their area, corners,
 * colours, texture coordinates and number of draw runs. A test puts images or labels on the
 * inherited screen, or tags in the world through AddTag, and collects the result with Draw or
 * straight from the stage. Quads then splits the vertices into groups of four, on which Area and
 * the assertions work. Text measuring, the list of visible labels and the memory use of a steady
 * frame are checked here too.
 */
namespace Engine.Tests.UI;

public class DrawingTests : UITest
{
    /// <summary>
    /// A border of 16 pixels at a resolution of 2 is drawn 8 units wide, and covers 16/64 = 0.25 of
    /// the texture.
    /// </summary>
    private static readonly Sprite frame = new(new RenderTexture(64, 64)) { Border = new(16), Resolution = 2 };

    [Theory]
    [InlineData(FillMode.Horizontal, 1)]
    [InlineData(FillMode.Horizontal, 0.02f)]
    [InlineData(FillMode.Vertical, 0.5f)]
    [InlineData(FillMode.Radial, 0.625f)]
    [InlineData(FillMode.Radial, 0)]
    public void AFilledImageCoversItsShareOfTheRectangle(FillMode mode, float amount)
    {
        screen.Add(
            "Bar",
            Box.Centered(200, 100),
            new Image
            {
                Sprite = frame,
                FillMode = mode,
                FillAmount = amount,
            }
        );
        // At 0.02 the bar is 4 units wide, less than one 8-unit corner, so the cut falls inside
        // the border slices. An amount of 0 may give no quads at all, and their sum is still 0.
        Assert.Equal(200 * 100 * amount, Quads(Draw()).Sum(Area), tolerance: 1);
    }

    [Theory]
    [InlineData(100, 8)]
    [InlineData(10, 5)]
    public void CornersKeepTheirSizeOrShrinkSquare(float height, float corner)
    {
        screen.Add("Frame", Box.Centered(200, height), new Image { Sprite = frame });
        var first = Quads(Draw())[0];
        // Vertices 0 and 2 are opposite corners of a quad. At a height of 10 two corners of 8 do
        // not fit, so each shrinks to 5, in width as well as height.
        Near.Equal(new(corner), (first[2].Position - first[0].Position).AsVector2());
        // A shrunken corner still shows the whole border of the texture.
        Near.Equal(new(0.25f), first[2].Uv);
    }

    [Theory]
    [InlineData("a<color=red>b<color=#00FF00>c</color>d</color>e", "WRGRW")]
    [InlineData("<color=#ff0000ff>a b", "RR")]
    [InlineData("<color=x>", "WWWWWWWWW")]
    [InlineData("</color>", "WWWWWWWW")]
    public void ColourTagsNestAndBrokenOnesAreText(string text, string colors)
    {
        screen.Add(new Label { Text = text });
        var names = new Dictionary<uint, char>
        {
            [Color.White.Packed] = 'W',
            [Color.Red.Packed] = 'R',
            [Color.Green.Packed] = 'G',
        };
        // There is one quad per drawn glyph, so the space in "a b" adds no letter, while a broken
        // tag gives one for each of its characters. A colour outside the dictionary throws and
        // fails the test.
        Assert.Equal(colors, string.Concat(Quads(Draw()).Select(quad => names[quad[0].Color])));
    }

    [Fact]
    public void TextWrapsShrinksAndIsKerned()
    {
        var label = screen.Add(
            "Text",
            Box.Centered(200, 60),
            new Label
            {
                Text = "one two three four five six",
                FontSize = 40,
                Wraps = true,
            }
        );
        // At full size the text wraps within 200 units but stands 150 high in a box of 60.
        Assert.True(label.MeasureText() is { X: <= 200, Y: 150 }, $"{label.MeasureText()}");
        label.ShrinksToFit = true;
        // The lower bound on the width catches text shrunk much further than the box demands.
        Assert.True(label.MeasureText() is { X: > 130 and <= 200, Y: < 70 }, $"{label.MeasureText()}");

        // Kerning pulls the pair together, so "AV" is narrower than the two letters measured
        // apart.
        Assert.InRange(Width("A") + Width("V") - Width("AV"), 1, 6);

        float Width(string text) =>
            screen.Add("Text", Box.Fill(), new Label { Text = text, FontSize = 40 }).MeasureText().X;
    }

    [Theory]
    [InlineData(720)]
    [InlineData(2160)]
    public void GlyphsArePaintedPixelForPixelAtAnyWindowSize(int height)
    {
        screen.Add(new Label { Text = "H", FontSize = 100 });
        Draw();
        // The label was already drawn at 1280 x 720, so at 2160 lines the glyph has to be painted
        // anew, three times as large, rather than stretched.
        world.World.Display.Size = new(height * 16 / 9, height);
        world.Step();

        var batch = Draw();
        var quad = Quads(batch).Single();
        var page = (PaintedTexture)batch.Runs[0].Texture!;
        // The quad's size in pixels equals the size of its patch of the texture, so one texel
        // lands on one pixel.
        Near.Equal((quad[2].Position - quad[0].Position).AsVector2(), (quad[2].Uv - quad[0].Uv) * page.Size);
        // Each chunk is one row at four bytes a pixel; a row counts as inked when it holds a byte
        // of 255.
        int inkedRows = page.Paint().Chunk(page.Width * 4).Count(row => row.Contains(byte.MaxValue));
        Assert.Equal(Typeface.CapHeight * 100 * Canvas.ScaleFactor, inkedRows, tolerance: 1.5);
    }

    [Fact]
    public void AScreenOfHugeTextIsNotPaintedAgainEveryFrame()
    {
        // The 58 codes from 'A' run to 'z', including the six signs between the two cases.
        string alphabet = string.Concat(Enumerable.Range('A', 58).Select(code => (char)code));
        screen.Add(
            new Label
            {
                Text = alphabet,
                FontSize = 380,
                OutlineWidth = 30,
            }
        );
        var versions = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            world.Step();
            versions.Add(((PaintedTexture)Draw().Runs[0].Texture!).Version);
        }
        // One shared version means the texture was left alone after the first frame, however much
        // of it the glyphs fill.
        Assert.Single(versions.Distinct());
    }

    [Fact]
    public void OnlyShownLabelsAreListed()
    {
        screen.Add("Shown", Box.Fill(), new Label { Text = "shown" });
        screen.Add("Away", Box.Centered(100, 100, x: 2000), new Label { Text = "away" });
        screen.Add("Faded", Box.Fill(), new Label { Text = "faded" }).Node.Add(new CanvasGroup { Alpha = 0 });
        screen.Add("Closed").Add(new Canvas { Enabled = false }).Node.Add(new Label { Text = "closed" });
        Assert.Equal(["shown"], ScreenUI.Current.VisibleLabels().Select(label => label.Text));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 10)]
    public void WorldCanvasesShareDrawsUnlessTheyOverlap(float spacing, int draws)
    {
        var camera = world.Add(new Camera());
        for (int i = 0; i < 5; i++)
            AddTag(new Vector3((i - 2) * spacing, 0, 10 + i * 0.1f));
        // This tag is behind the camera and must add nothing: the 10 quads expected below are a
        // plate and a digit for each of the other five.
        AddTag(new Vector3(0, 0, -10));

        var batch = new QuadBatch();
        world.World.Stage.Quads.Single().Draw(batch, camera);
        // Tags 2 apart are 1 wide, so all plates can go in one run and all digits in another.
        // Stacked tags must each finish plate and digit before the next, which takes 10 runs.
        Assert.Equal((draws, 10), (batch.Runs.Length, Quads(batch).Count));
        // Farther tags are drawn first, so that nearer ones cover them.
        Assert.True(batch.Vertices[0].Position.Z > batch.Vertices[^1].Position.Z);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var camera = world.Add(new Camera());
        AddTag(new Vector3(0, 0, 10), givesWay: true);
        AddTag(new Vector3(0.2f, 0, 12), givesWay: true);
        var row = screen.Add("Row", Box.Fill(), new RowLayout()).Node;
        var stick = row.Add("Stick", Box.Centered(200, 200), new Joystick { Knob = screen.Add("Knob") });
        stick.Node.Add("Face", Box.Fill(), new Image { Sprite = frame });
        row.Add("Text", Box.Centered(200, 50), new Label { Text = "<color=red>Hi</color> there", OutlineWidth = 2 });
        world.Press(Vector2.One);
        world.SetKey(Key.W, true);

        var batch = new QuadBatch();
        // Warm-up frames, whose result is ignored, let caches and buffers fill before the measured
        // ones.
        BytesFor(frames: 5);
        Assert.Equal(0, BytesFor(frames: 50));
        // Shows that the held key was steering the joystick, so input handling was part of the
        // measured work.
        Assert.Equal(Vector2.UnitY, stick.Value);

        long BytesFor(int frames)
        {
            var meter = AllocationMeter.Start();
            for (int i = 0; i < frames; i++)
            {
                world.Step();
                batch.Clear();
                world.World.Stage.Quads[0].Draw(batch, camera);
                world.World.UI.Draw(batch);
            }
            return meter.Bytes;
        }
    }

    private static List<QuadVertex[]> Quads(QuadBatch batch) => [.. batch.Vertices.ToArray().Chunk(4)];

    /// <summary>
    /// Half the cross product of the diagonals also holds for a triangle, given as a quad with two
    /// equal neighbouring corners.
    /// </summary>
    private static float Area(QuadVertex[] quad) =>
        Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length() / 2;

    private void AddTag(Vector3 at, bool givesWay = false)
    {
        var tag = world
            .Root.Add("Tag", at)
            .Add(
                new WorldCanvas
                {
                    FacesCamera = true,
                    GivesWay = givesWay,
                    MaxScreenScale = givesWay ? 0.5f : float.PositiveInfinity,
                }
            )
            .Node;
        tag.Add("Plate", Box.Centered(100, 50), new Image());
        tag.Add("Number", Box.Fill(), new Label { Text = "7" });
    }
}

/*
 * Checks where nodes end up on the screen, using the rectangles that AssertCovers compares in
 * pixels from the bottom left. Covered are boxes in windows of several shapes, a posed parent with
 * a child, and row and grid layouts with a member switched off.
 */
namespace Engine.Tests.UI;

public class LayoutTests : UITest
{
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2520, 1080, 1.5f)]
    [InlineData(3840, 2160, 3)]
    public void BoxesKeepToTheirAnchorsInAnyWindow(float width, float height, float scale)
    {
        // The scale is the smaller of width / 1280 and height / 720: 1024 x 768 gives 0.8 by its
        // width, 2520 x 1080 gives 1.5 by its height.
        world.World.Display.Size = new(width, height);
        var corner = screen.Add("Corner", Box.At(Anchor.TopRight, -10, -20, 100, 50));
        AssertCovers(corner, width - 110 * scale, height - 70 * scale, width - 10 * scale, height - 20 * scale);
        AssertCovers(
            screen.Add("Inset", Box.Fill(1, 2, 3, 4)),
            scale,
            2 * scale,
            width - 3 * scale,
            height - 4 * scale
        );
        AssertCovers(
            screen.Add("Strip", Box.Across(Anchor.Bottom, 5, 30, 8)),
            8 * scale,
            5 * scale,
            width - 8 * scale,
            35 * scale
        );
    }

    [Fact]
    public void APoseAppliesAboutThePivotAndCarriesTheChildren()
    {
        var card = screen.Add("Card", Box.Centered(200, 100) with { Pivot = Anchor.BottomLeft });
        var badge = card.Add("Badge", Box.At(Anchor.TopRight, 0, 0, 20, 10));
        (card.LocalScale, card.LocalRotation, card.LocalPosition) = (new(2), Quaternion.Euler(0, 0, 90), new(10, 0, 0));
        // The pivot moves from (540, 310) to (550, 310), and a card point (x, y) lands at (550 -
        // 2y, 310 + 2x). The badge spans x 180 to 200 and y 90 to 100, hence 350 to 370 across and
        // 670 to 710 up.
        AssertCovers(badge, 350, 670, 370, 710);

        badge.MoveToScreenPoint(new(100, 200));
        Near.Equal(new(100, 200), badge.ScreenRect.Center);
    }

    [Fact]
    public void GroupsCloseTheGapOfAnInactiveMember()
    {
        var column = screen
            .Add(
                "Column",
                Box.Fill(),
                new RowLayout
                {
                    IsVertical = true,
                    Spacing = 10,
                    Alignment = Anchor.TopLeft,
                }
            )
            .Node;
        var grid = screen
            .Add(
                "Grid",
                Box.Fill(),
                new GridLayout
                {
                    Columns = 2,
                    CellSize = new(100, 50),
                    Spacing = new(10),
                }
            )
            .Node;
        foreach (var group in new[] { column, grid })
        {
            for (int i = 0; i < 4; i++)
                group.Add($"{i}", Box.Centered(60, 20 + i)).SetActive(i != 1);
        }
        // Member 0 takes 720 down to 700, then comes the gap of 10, then member 2 with its height
        // of 22.
        AssertCovers(column["2"], 0, 668, 60, 690);
        // Three cells make two rows, 210 x 110, centred on the screen; member 2 moves up into the
        // second column of the first row.
        AssertCovers(grid["2"], 645, 365, 745, 415);
        AssertCovers(grid["3"], 535, 305, 635, 355);
    }
}

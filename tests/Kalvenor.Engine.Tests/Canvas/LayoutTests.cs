/*
 * Checks where widgets end up, in units from the screen's centre, against rectangles worked out by
 * hand. Some tests run a frame so that the layout settles, while others read the result straight
 * after a change, which must then be right without one.
 */
namespace Kalvenor.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void AnchoredWidgetsFollowTheScreenAsItIsResized()
    {
        // The sheet's top right corner lies at (540 - 30, 960 - 20) = (510, 940), and 5 further in
        // the box ends at (505, 935).
        var sheet = Root.AddChild(new Widget());
        sheet.Stretch(new Insets(10, 20, 30, 40));
        var corner = Box(sheet, 100, 50);
        (corner.AnchorMin, corner.AnchorMax, corner.Pivot, corner.AnchoredPosition) = (Vector2.One, Vector2.One, Vector2.One, new(-5, -5));
        Assert.Equal(new Rect(405, 885, 100, 50), corner.WorldRect);

        Screen.Resize(1920, 1920);
        Assert.Equal(new Rect(825, 885, 100, 50), corner.WorldRect);

        // Position counts from the screen's centre, not the sheet's: the anchor is now at (930,
        // 940), hence the negated pair.
        corner.Position = Vector3.Zero;
        Assert.Equal(new Vector2(-930, -940), corner.AnchoredPosition);
    }

    [Fact]
    public void AColumnFitsItsShownChildrenAndPassesItsWidthDown()
    {
        var column = Root.AddChild(new Widget { Width = 400, HeightRule = Sizing.Fit, Layout = new ColumnLayout { Gap = 10, Padding = 20 } });
        var first = Box(column, 100, 60);
        var row = column.AddChild(new Widget { WidthRule = Sizing.Fill, HeightRule = Sizing.Fit, Layout = new RowLayout { Gap = 10 } });
        Box(row, 50, 30);
        var rest = Box(row, 0, 30);
        rest.Flex = 1;
        Box(column, 999, 999).IgnoresLayout = true;

        // Height is 20 + 60 + 10 + 30 + 20 = 140, and the flexible box gets 360 - 50 - 10 = 300 of
        // the row's width.
        Run(0.02f);
        Assert.Equal(140, column.Height);
        Assert.Equal(new Rect(-120, -50, 300, 30), rest.WorldRect);

        // A hidden child gives up its gap too: 20 + 30 + 20 = 70.
        first.SetActive(false);
        rest.RebuildLayout();
        Assert.Equal(70, column.Height);
    }

    [Fact]
    public void AGridBuiltWhileHiddenIsLaidOutWhenShownAndCentresItsLastRow()
    {
        var grid = Root.AddChild(new Widget { WidthRule = Sizing.Fit, HeightRule = Sizing.Fit, Layout = new GridLayout(2) { Gap = 10 } });
        grid.SetActive(false);
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid, 100, 40)).ToList();
        Run(0.1f);
        grid.SetActive(true);
        Run(0.02f);

        Assert.Equal([new(-55, 25, 0), new(55, 25, 0), new Vector3(0, -25, 0)], cells.Select(cell => cell.Position));
    }

    [Fact]
    public void PathsSeeThroughUnnamedWidgets()
    {
        var button = Box(Box(Box(Box(Root, 0, 0, "#"), 0, 0, ""), 0, 0, ""), 0, 0, "go");

        Assert.Same(button, Scene.Find("Canvas/#/go"));
        Assert.Equal("Canvas/#/go", button.Path);
    }
}

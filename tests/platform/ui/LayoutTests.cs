/*
 * Checks the sizes and places that rows, columns, grids and size fitters give, and how often a
 * layout runs. Each test builds a small tree under Overlay, lets Frames or Layouts.RebuildNow
 * carry out the layout, and then reads the rects. CountingGrid counts its own runs, to show that
 * several changes share one and that no change causes none.
 */
namespace Vantor.Tests;

public sealed class LayoutTests : UiStage
{
    [Theory]
    [InlineData(470, 100, 60, 180)]
    [InlineData(200, 70, 0, 0)]
    public void A_row_shares_spare_room_and_shrinks_when_short(float width, float first, float second, float third)
    {
        // The padding of 55 applies on both sides. At width 470, 470 - 110 - 20 leaves 340: "a"
        // takes its 100 and the other 240 is split 1 to 3 into 60 and 180. At 200 only 70 is left,
        // so "a" shrinks towards its minimum of 40 and the others get nothing.
        var row = Box(Overlay, "row", width: width).Add(new RowLayout { Spacing = 10, Padding = new(55, 0) }).Object;
        Box(row, "a").Add(new LayoutElement { MinWidth = 40 });
        Box(row, "b").Add(new LayoutElement { PreferredWidth = 0, FlexibleWidth = 1 });
        Box(row, "c").Add(new LayoutElement { PreferredWidth = 0, FlexibleWidth = 3 });

        Frames();

        Assert.Equal([first, second, third], row.Children.Select(child => child.Rect!.Size.X));
        Assert.Equal(width - 55, row.Children[2].Rect!.World.Max.X, 0.01f);
    }

    [Fact]
    public void A_fitted_column_follows_its_children_and_their_wrapped_text()
    {
        var column = Box(Overlay, "column", width: 100).Add(new ColumnLayout { Spacing = 10, Stretches = true }).Object;
        column.Add(new SizeFitter { FitsHeight = true });
        // At size 30 three characters take about 90 of the 100 units and fit on one line; a fourth
        // makes the text wrap.
        var text = new SceneObject("text", column).Add(new PlainText { Text = "一二三", FontSize = 30 });
        var box = Box(column, "box", height: 40);
        Box(column, "ignored").Add(new LayoutElement { Ignored = true });
        var line = text.PreferredHeight;

        // One line, a gap of 10 and the box of 40; the ignored child adds neither height nor a
        // gap. Hiding the box later removes its gap too.
        AssertHeight(line + 50, () => { });
        AssertHeight(2 * line + 50, () => text.Text = "一二三四");
        AssertHeight(2 * line + 70, () => box.Rect!.Size = new(100, 60));
        AssertHeight(line + 70, () => column.Rect!.Size = new(200, 0));
        AssertHeight(line, () => box.SetActive(false));
        AssertHeight(0, text.Object.Destroy);

        void AssertHeight(float expected, Action after)
        {
            after();
            Frames();
            Assert.Equal(expected, column.Rect!.Size.Y, 0.01f);
        }
    }

    [Fact]
    public void A_fitted_text_follows_whether_it_reads_its_tags()
    {
        var text = Box(Overlay, "text").Add(new PlainText { Text = "<b>一</b>", FontSize = 30 });
        text.Object.Add(new SizeFitter { FitsWidth = true });
        Frames();
        var tagged = text.Object.Rect!.Size.X;

        text.ReadsTags = false;
        Frames();

        // The fitter rounds up to a whole unit, so the comparison can be exact.
        Assert.Equal(MathF.Ceiling(text.PreferredWidth), text.Object.Rect!.Size.X);
        // With tags read only 一 shows; without, all eight characters of the string do.
        Assert.True(text.Object.Rect!.Size.X > 2 * tagged);
    }

    [Theory]
    [InlineData(GridConstraint.Flexible, GridCorner.UpperLeft, Axis.Horizontal, 110, 190)]
    [InlineData(GridConstraint.FixedColumnCount, GridCorner.UpperLeft, Axis.Horizontal, 0, 80)]
    [InlineData(GridConstraint.FixedColumnCount, GridCorner.LowerRight, Axis.Horizontal, 110, 300)]
    [InlineData(GridConstraint.FixedRowCount, GridCorner.UpperLeft, Axis.Vertical, 220, 300)]
    public void A_grid_puts_its_fifth_child_in_the_right_cell(GridConstraint constraint, GridCorner corner, Axis axis, float x, float y)
    {
        // Cells of 100 with gaps of 10 start 110 apart, and three fit exactly into 320. The fifth
        // child is then second in the second row: x is 110, and y, counted from the bottom, is 400
        // - 110 - 100 = 190. The expected places in the fixed rows of data fit a count of 2.
        var grid = Box(Overlay, "grid", width: 320, height: 400);
        grid.Add(new GridLayout { Spacing = new(10), Constraint = constraint, StartCorner = corner, StartAxis = axis });
        // The width of 7 must not survive, because the grid sets the size of its cells itself.
        for (var i = 0; i < 5; i++)
            Box(grid, "cell", width: 7);

        Layouts.RebuildNow(grid);

        Assert.Equal(new(x, y, 100, 100), grid.Children[4].Rect!.World);
    }

    [Fact]
    public void A_layout_runs_once_for_a_frame_of_changes_and_not_at_all_without_one()
    {
        var grid = Box(Overlay, "grid").Add<CountingGrid>();
        Frames(5);
        Assert.Equal(1, grid.Runs);

        Box(grid.Object, "cell", width: 7);
        // The new child and the new spacing fall before the same frame and share one run. Setting
        // the same spacing again further down must not cause another.
        grid.Spacing = new(4);
        Frames(5);
        grid.Spacing = new(4);
        Frames();
        Assert.Equal(2, grid.Runs);
    }

    private sealed class CountingGrid : GridLayout
    {
        public int Runs { get; private set; }

        protected internal override void Arrange(Axis axis)
        {
            base.Arrange(axis);
            // A run arranges both axes in turn, so counting only the vertical one counts each run
            // once.
            Runs += axis == Axis.Vertical ? 1 : 0;
        }
    }
}

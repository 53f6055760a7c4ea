/*
 * Tests helpers around grid layouts: one fits the grid's height to its rows, one shares the width
 * among columns and stretches the cells, and one reserves room for empty cells. A last test covers
 * a tool that lists and removes raycasters. Filled builds a grid of a given width with 100-unit
 * cells, and the tests run a frame to let the layout settle before they measure it.
 */
namespace Vantor.Tests;

public sealed class GridAidTests : UiStage
{
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 300, 7, 3)]
    [InlineData(GridConstraint.FixedRowCount, 300, 4, 2)]
    [InlineData(GridConstraint.Flexible, 330, 4, 2)]
    [InlineData(GridConstraint.Flexible, 50, 4, 4)]
    public void A_grid_is_as_tall_as_its_rows(GridConstraint constraint, float width, int children, int rows)
    {
        var grid = Filled(new GridLayout { Constraint = constraint, ConstraintCount = 3, Spacing = new(10), Padding = 4 }, children, width);
        grid.Add(new 网格布局高度自适应 { 额外高度 = 5 });
        Frames();
        // Rows of 100 with gaps of 10 between them, padding of 4 at top and bottom and 5 extra:
        // 100r + 10(r - 1) + 8 + 5 = 110r + 3. Three rows give 333.
        Assert.Equal(110 * rows + 3, grid.Rect!.Size.Y);

        // An emptied grid keeps its last height instead of collapsing.
        grid.DestroyChildren();
        Frames(2);
        Assert.Equal(110 * rows + 3, grid.Rect.Size.Y);
    }

    [Fact]
    public void Columns_share_the_width_and_the_stretch_compounds_until_it_is_reset()
    {
        var layout = new GridLayout();
        var grid = Filled(layout, 2, 400);
        var scaler = grid.Add(new 网格布局组缩放控制器 { 固定列数 = 2, 子对象Y轴缩放 = 1.5f });
        Frames();
        Assert.Equal((new Vector2(200, 150), 1.5f), (layout.CellSize, grid.Children[1].LocalScale.Y));

        // Twelve columns are capped at 10, so 400 / 10 = 40. The height grows from the already
        // stretched 150 to 150 * 1.5 = 225, while the children's own scale stays at 1.5.
        scaler.设置固定列数(12);
        Assert.Equal((new Vector2(40, 225), 1.5f), (layout.CellSize, grid.Children[1].LocalScale.Y));

        scaler.重置();
        // The reset restores cell size and scale but leaves the column count at 10.
        Assert.Equal((new Vector2(100), 1f, 10), (layout.CellSize, grid.Children[1].LocalScale.Y, layout.ConstraintCount));
    }

    [Theory]
    [InlineData(GridConstraint.FixedColumnCount)]
    [InlineData(GridConstraint.Flexible)]
    public void Empty_cells_keep_their_room_when_asked(GridConstraint constraint)
    {
        var layout = new ZeptGridLayoutGroup { Constraint = constraint, ConstraintCount = 4, ChildAlignment = Alignment.Top };
        var first = Filled(layout, 2, 400).Children[0];
        Frames();
        // Two cells of 100 centred in 400 leave 100 on either side. Once the empty cells count,
        // the row is four cells wide and starts at 0.
        Assert.Equal(100, UiSpace.ScreenRect(first).X);

        layout.autoFillEmpty = true;
        Frames();
        Assert.Equal(0, UiSpace.ScreenRect(first).X);
    }

    [Fact]
    public void Raycasters_are_counted_and_removed()
    {
        var aid = Overlay.Add<Raycaster>().Object.Add<射线投射检测器>();
        aid.执行检测();
        Assert.Single(aid.检测到的射线投射器);

        aid.删除所有射线投射器();
        Assert.Empty(aid.检测到的射线投射器);
        Assert.Null(Overlay.Get<Raycaster>());
    }

    private SceneObject Filled(GridLayout layout, int children, float width)
    {
        var grid = Box(Overlay, "grid", width: width).Add(layout).Object;
        for (var i = 0; i < children; i++)
            Box(grid, "cell");
        return grid;
    }
}

/*
 * Builds two cards around grids of department tiles: one whose tiles are added and removed by
 * buttons, and one with six fixed tiles whose columns and cell height change. Both take their
 * tiles from Tile, and the state lives in the grids themselves and in the closures of the buttons.
 */
namespace Vantor.Content;

/// <summary>The exhibits of the grid aids.</summary>
internal static class GridExhibits
{
    private const int Columns = 6;
    private const int MostTiles = 18;

    public static void Shelves(SceneObject row)
    {
        var exhibit = new Exhibit(row, "网格高度", "底板随行数伸缩");
        // Six cells of 56, five gaps of 6 and a padding of 8 on both sides need 382, so 392 holds
        // a full row.
        var shelf = exhibit.Stage.Box("底板", Theme.Raised).At(Anchor.Top, 0, 8, 392, 0).Object;
        var grid = shelf.Add(new ZeptGridLayoutGroup
        {
            CellSize = new(56, 38),
            Spacing = new(6),
            Padding = 8,
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = Columns,
            ChildAlignment = Anchor.Top,
        });
        shelf.Add<网格布局高度自适应>();
        Stock(4);

        exhibit.Button("加两格").Does(() => Stock(shelf.Children.Count + 2));
        exhibit.Button("减两格").Does(() => Stock(shelf.Children.Count - 2));
        exhibit.Button("留空位").Does(() => grid.autoFillEmpty = !grid.autoFillEmpty);

        void Stock(int count)
        {
            // The buttons ask for two more or two fewer without checking. At 18 tiles a request
            // for 20 becomes 18 and nothing happens; at 2 a request for 0 stays at 2.
            count = Math.Clamp(count, 2, MostTiles);
            while (shelf.Children.Count < count)
                Tile(shelf);
            // The loop counts the children again after each removal, so the tile has to be gone at
            // once or the loop would not end.
            while (shelf.Children.Count > count)
                shelf.Children[^1].DestroyNow();
        }
    }

    public static void Stretching(SceneObject row)
    {
        var exhibit = new Exhibit(row, "网格缩放", "列宽平分整行");
        var grid = exhibit.Stage.Group("网格").Fill(8).AsGrid(new(40));
        grid.GetOrAdd<GridLayout>().ChildAlignment = Anchor.Center;
        for (var i = 0; i < Columns; i++)
            Tile(grid);

        var scaler = grid.Add(new 网格布局组缩放控制器 { 固定列数 = 3 });
        exhibit.Button("两列").Does(() => Arrange(2, 1));
        exhibit.Button("三列").Does(() => Arrange(3, 1));
        exhibit.Button("拉高").Does(() => Arrange(Columns, 1.75f));

        // A stretch compounds, so the cells go back to their first size before each.
        void Arrange(int columns, float stretch)
        {
            scaler.重置();
            Layouts.RebuildAll();
            scaler.固定列数 = columns;
            scaler.设置子对象Y轴缩放(stretch);
        }
    }

    private static void Tile(SceneObject grid)
    {
        // Counted before the tile is added, so the first gets department 0 and the numbers wrap
        // round after the last.
        var department = grid.Children.Count % Theme.Departments.Count;
        var tile = grid.Group("格子").Box("底色", Theme.Departments[department]).Fill(2).Object;
        tile.Picture("徽记", Art.Get($"departments/{department}")).At(Anchor.Center, 0, 0, 28, 28).Color = Theme.Ground;
    }
}

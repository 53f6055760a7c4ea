namespace Vantor.Content;

/// <summary>The bag's window: the grid with its items on the left, the slot bar and the controls on the right.</summary>
internal static class BagPanel
{
    private const int Columns = 9;
    private const int Rows = 6;
    private const float CellSide = 88;
    private const float Stroke = 3;
    private const float SideWidth = 336;

    private static readonly Vector2 Cells = new(Columns, Rows);

    private static readonly (string Icon, string Text)[] Hints =
    [
        ("pin", "长按拖动物品，F 旋转"),
        ("right", "点槽位，再点物品：放入"),
        ("left", "点两下槽位：放回背包"),
        ("target", "按数字键：拿在手上"),
    ];

    /// <summary>It starts open: the items only find their places, and the bar its slots, while they are shown.</summary>
    public static (SceneObject Root, zept背包ui物品栏 Bar) Build(SceneObject screen)
    {
        var dialog = new Dialog(screen, "随身背包", 1200, 664).Closable();
        var bag = dialog.Body.Group("背包").At(Anchor.TopLeft, 0, 0, Columns * CellSide, Rows * CellSide);
        var grid = AddCells(bag);
        AddLattice(bag);
        BagItems.AddTo(bag);
        bag.Add<RainbowReviver>();

        var side = dialog.Body.Column("侧栏", 12).Dock(Anchor.Right, SideWidth);
        side.Heading("快捷槽位", "box");
        var bar = Hotbar.AddSlots(side.Grid("背包物品栏", new(Hotbar.SlotSide), columns: 3, spacing: 12), new zept背包ui物品栏
        {
            背包父对象 = bag,
            关联的格子管理器 = grid,
        });

        side.Spacer();
        foreach (var (icon, text) in Hints)
        {
            var hint = side.Row("提示", 12);
            hint.Icon(icon, Theme.Accent, 24);
            hint.Label(text, TextStyle.Caption).Wide();
        }

        return (dialog.Root, bar);
    }

    // A drag counts from the pivot, so that lies on the first cell's corner. The padding lets every size reach the edge cells.
    private static 格子管理器 AddCells(SceneObject bag)
    {
        var (cells, padded) = (bag.Group("格子"), Cells + new Vector2(2));
        cells.EnsureRect().Set(Vector2.UnitY, Vector2.UnitY, new(1 / padded.X, 1 - 1 / padded.Y), default, padded * CellSide);
        cells.Add(new GridLayout { Padding = CellSide });
        Template cell = new("格子", root => root.Add<Image>().Object.EnsureRect().Size = new(CellSide));
        return cells.Add(new 格子管理器 { 格子预制体 = cell, 每行格子数 = Columns, 行数 = Rows, 格子颜色 = Theme.Ground, 启用描边 = false });
    }

    /// <summary>Lies over the cells and under the items: it draws the cells' borders and softens the pure tints.</summary>
    private static void AddLattice(SceneObject bag)
    {
        var lattice = bag.Box("格线", Theme.Ground.WithAlpha(0.45f), Sprite.White).Fill().Object;
        for (var x = 1; x < Columns; x++)
            lattice.Box("竖线", Theme.Raised, Sprite.White).At(Anchor.TopLeft, x * CellSide - Stroke / 2, 0, Stroke, Rows * CellSide);
        for (var y = 1; y < Rows; y++)
            lattice.Box("横线", Theme.Raised, Sprite.White).At(Anchor.TopLeft, 0, y * CellSide - Stroke / 2, Columns * CellSide, Stroke);
        lattice.Box("边框", Theme.Line, Skin.Frame).Fill(-4);
    }
}

/*
 * Sets up the screen, bag and grid for the bag tests, along with helpers that place items, find
 * points to click and read the result. The constructor runs frames, so the cells exist before a
 * derived class adds anything. Where an item lies is told by its parent cell, and what a cell
 * shows by its tint children.
 */
namespace Vantor.Tests;

/// <summary>A bag of 4 by 3 cells on the screen, padded by one cell and with its pivot on the first cell's corner.</summary>
public abstract class BagStage : Stage
{
    protected const int Columns = 4;
    private const int Rows = 3;
    private const float CellSide = 50;

    protected BagStage()
    {
        Overlay = Add(new Canvas()).Object;
        Overlay.Add<Raycaster>();
        Bag = Box("背包", Overlay);
        var cells = Box("格子", Bag);
        Vector2 padded = new(Columns + 2, Rows + 2);
        (cells.Rect!.Size, cells.Rect.Pivot) = (padded * CellSide, new(1 / padded.X, 1 - 1 / padded.Y));
        cells.Add(new GridLayout { Padding = CellSide });
        Template cell = new("格子", root => root.Add<Image>().Object.EnsureRect().Size = new(CellSide));
        Grid = cells.Add(new 格子管理器 { 格子预制体 = cell, 每行格子数 = Columns, 行数 = Rows });
        Frames();
    }

    protected SceneObject Overlay { get; }
    protected SceneObject Bag { get; }
    protected 格子管理器 Grid { get; }

    protected static SceneObject Box(string name, SceneObject parent)
    {
        SceneObject box = new(name, parent);
        box.EnsureRect().AnchoredPosition = default;
        return box;
    }

    /// <summary>
    /// A placed item is a child of its cell, so this needs an item that has settled.
    /// </summary>
    protected static int CellOf(单元格覆盖脚本 item) => item.Object.Parent!.SiblingIndex;

    /// <summary>Adds an item and lets it find its place.</summary>
    protected 单元格覆盖脚本 Item(string size)
    {
        var body = Box($"物品{size}", Bag);
        body.Add(new Image { Sprite = Sprite.White });
        // Sorts the item above the cells it covers.
        body.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        var item = body.Add(new 单元格覆盖脚本 { 物品大小 = size, 填充颜色 = Color.Blue, 基础未旋转向左偏移 = -0.5f });
        // An item needs a few frames to find its cell; CellOf is of no use before that.
        Frames(4);
        return item;
    }

    protected Vector2 PointOnCell(int index) => PointOn(Grid.Object.Children[index]);

    /// <summary>
    /// Looks at all tints in a cell, since a preview can lie over the tint of a settled item.
    /// </summary>
    protected int[] CellsTinted(Color tint) =>
    [
        .. Grid.Object.Children
            .Where(cell => cell.Children.Any(child => child.Name.StartsWith("单元格背景") && child.Get<Image>()!.Color == tint))
            .Select(cell => cell.SiblingIndex),
    ];

    protected void PickUp(单元格覆盖脚本 item)
    {
        PointerDown(PointOn(item.Object));
        // Just beyond the hold that starts a drag; 0.4 seconds is still too short.
        Seconds(0.55f);
    }
}

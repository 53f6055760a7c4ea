/*
 * Builds the map that the search walks on: one node for each cell of a rectangle round the scene's
 * colliders, free or blocked by a circle test at the cell's centre. 初始化节点字典 has to run before
 * nodes are fetched, because it empties the dictionary that 获取节点, 是否在边界内 and IsFree read. The same
 * circle test also checks the body's next position while it follows a path.
 */
namespace Vantor.Game;

// The grid, which every search makes afresh.
public sealed partial class JPS4移动脚本
{
    public const float 格子大小 = 0.5f;

    private const float BodyRadius = 0.4f * 格子大小;
    private const float GridMargin = 2.5f;

    private readonly Dictionary<Cell, Node> 节点字典 = [];
    private readonly List<Collider2D> _overlaps = [];

    /// <summary>
    /// Rounds to the nearest cell, so a cell is centred on its multiple of 0.5: x = 1.3 gives 2.6,
    /// hence cell 3, centred at 1.5.
    /// </summary>
    public static Cell 世界坐标转格子坐标(Vector2 point) => new(Maths.RoundToInt(point.X / 格子大小), Maths.RoundToInt(point.Y / 格子大小));

    public static Vector2 格子坐标转世界坐标(Cell cell) => cell.ToVector() * 格子大小;

    private static Rect 计算场景边界()
    {
        Rect? around = null;
        foreach (var collider in Scene.Each<Collider2D>())
            around = around?.Including(collider.Bounds.Flat) ?? collider.Bounds.Flat;
        return around.GetValueOrDefault().Grown(GridMargin);
    }

    private void 初始化节点字典()
    {
        var bounds = 计算场景边界();
        var (first, last) = (bounds.Min / 格子大小, bounds.Max / 格子大小);
        节点字典.Clear();
        for (var x = Maths.FloorToInt(first.X); x <= Maths.CeilToInt(last.X); x++)
        {
            for (var y = Maths.FloorToInt(first.Y); y <= Maths.CeilToInt(last.Y); y++)
            {
                var cell = new Cell(x, y);
                节点字典[cell] = new(cell, !检测碰撞(格子坐标转世界坐标(cell)));
            }
        }
    }

    private bool 检测碰撞(Vector2 point)
    {
        _overlaps.Clear();
        foreach (var collider in Physics2D.OverlapCircleAll(point, BodyRadius, 障碍物层, _overlaps))
        {
            // The body's own collider is skipped, or it would block the cell it stands on.
            if (collider.Object != Object)
                return true;
        }

        return false;
    }

    /// <summary>Adds a cell outside the grid. That is for the start and the goal only, or a jump would grow the grid for ever.</summary>
    private Node 获取节点(Cell cell) => 节点字典.GetValueOrDefault(cell) ?? (节点字典[cell] = new(cell, 可行走: true));

    private bool 是否在边界内(Cell cell) => 节点字典.ContainsKey(cell);

    /// <summary>
    /// Off the grid counts as free, so the rim is no obstacle to 有强制邻居; Step also asks 是否在边界内.
    /// </summary>
    private bool IsFree(Cell cell) => 节点字典.GetValueOrDefault(cell)?.可行走 ?? true;

    private sealed class Node(Cell 坐标, bool 可行走)
    {
        public Cell 坐标 { get; } = 坐标;
        public bool 可行走 { get; } = 可行走;
        public Node? 父节点 { get; set; }
        public int G代价 { get; set; }
        public int H代价 { get; set; }
        public int F代价 => G代价 + H代价;
    }
}

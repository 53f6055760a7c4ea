/*
 * Runs A* over a fresh grid, first with jumps and, if that finds nothing, with single steps.
 * Search takes the way of advancing as a delegate, tries it in all eight directions from each node
 * it closes, and follows the parent links back from the goal. Both runs share the nodes, so each
 * begins by resetting parents and costs.
 */
namespace Vantor.Game;

// The search. A diagonal step needs only the cell it lands on, so paths cut corners.
public sealed partial class JPS4移动脚本
{
    private const int StraightJumpCost = 10;
    private const int DiagonalJumpCost = 14;

    private static readonly Cell[] Directions =
        [new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    private delegate Cell? Advance(Cell from, Cell direction, Cell goal);

    /// <summary>The jump points from start to goal, both included, or null if there is no way.</summary>
    public List<Cell>? JPS4寻路(Cell 起点格子, Cell 目标格子)
    {
        初始化节点字典();
        var (start, goal) = (获取节点(起点格子), 获取节点(目标格子));
        if (!start.可行走 || !goal.可行走)
        {
            Log.Info("起点或终点不可行走!");
            return null;
        }

        // Jumps can miss the turn round a lone obstacle right beside the start, so single steps have the last word.
        return Search(start, goal, 跳跃) ?? Search(start, goal, (cell, direction, _) => Step(cell, direction));
    }

    private List<Cell>? Search(Node start, Node goal, Advance advance)
    {
        foreach (var node in 节点字典.Values)
            (node.父节点, node.G代价) = (null, node == start ? 0 : int.MaxValue);

        List<Node> open = [start];
        HashSet<Node> closed = [];
        while (获取最小F代价节点(open) is { } current)
        {
            if (current == goal)
                return 重建路径(goal);

            open.Remove(current);
            closed.Add(current);
            foreach (var next in 获取JPS邻居(current, goal.坐标, advance))
            {
                var cost = current.G代价 + 计算对角线代价(current.坐标, next.坐标);
                if (closed.Contains(next) || cost >= next.G代价)
                    continue;

                // A null parent marks a node not yet queued, so this test has to come before the
                // assignment below. The start has none either, but it is closed before its
                // neighbours are looked at.
                if (next.父节点 is null)
                    open.Add(next);
                (next.父节点, next.G代价, next.H代价) = (current, cost, 计算曼哈顿代价(next.坐标, goal.坐标));
            }
        }

        return null;
    }

    /// <summary>
    /// Gives null for an empty list, which ends the search, and the earliest queued node on a tie.
    /// </summary>
    private static Node? 获取最小F代价节点(List<Node> open) => open.MinBy(node => node.F代价);

    private static int 计算曼哈顿代价(Cell a, Cell b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    /// <summary>A jump costs the same however long it is, which favours paths with few turns.</summary>
    private static int 计算对角线代价(Cell a, Cell b) => IsDiagonal(b - a) ? DiagonalJumpCost : StraightJumpCost;

    private static bool IsDiagonal(Cell direction) => direction is { X: not 0, Y: not 0 };

    private static List<Cell> 重建路径(Node goal)
    {
        List<Cell> path = [];
        for (var node = goal; node is not null; node = node.父节点)
            path.Add(node.坐标);
        path.Reverse();
        return path;
    }

    /// <summary>
    /// The lookup cannot miss, since Step yields only cells that are in the dictionary.
    /// </summary>
    private IEnumerable<Node> 获取JPS邻居(Node node, Cell goal, Advance advance) =>
        Directions.Select(direction => advance(node.坐标, direction, goal)).OfType<Cell>().Select(cell => 节点字典[cell]);

    private Cell? Step(Cell from, Cell direction) => from + direction is var next && 是否在边界内(next) && IsFree(next) ? next : null;

    private Cell? 跳跃(Cell from, Cell direction, Cell goal)
    {
        for (var next = Step(from, direction); next is { } cell; next = Step(cell, direction))
        {
            if (cell == goal || 有强制邻居(cell, direction))
                return cell;
            // The straight probes do not probe again, so the recursion is one level deep. The
            // diagonal stops here, not at the probe's find, because this is where the path has to
            // turn.
            if (IsDiagonal(direction) && (跳跃(cell, direction with { Y = 0 }, goal) ?? 跳跃(cell, direction with { X = 0 }, goal)) is not null)
                return cell;
        }

        return null;
    }

    /// <summary>
    /// True if exactly one of two side cells is blocked. Going (1, 0), across is (0, 1), so the
    /// cells above and below are compared; going (1, 1), those one step along each axis.
    /// </summary>
    private bool 有强制邻居(Cell cell, Cell direction)
    {
        var across = new Cell(direction.Y, direction.X);
        return IsDiagonal(direction)
            ? IsFree(cell + direction with { Y = 0 }) != IsFree(cell + direction with { X = 0 })
            : IsFree(cell + across) != IsFree(cell - across);
    }
}

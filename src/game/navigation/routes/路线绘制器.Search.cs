using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Game;

// A* over the grid, where a door is an edge to each of its destinations. What the search knows of a cell sits in one array by
// cell, kept between searches, so that a search allocates nothing and each cell it looks at is read from one place in memory.
public sealed partial class 路线绘制器
{
    /// <summary>The cost of going through a door, in cells, however far it leads.</summary>
    private const float DoorCost = 0.5f;

    private const int NoNode = -1;

    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<int> _ways = [];
    private Node[] _nodes = [];
    private int _search;

    /// <summary>The grid's cells by <see cref="IndexOf"/>, read where the baker writes them, so that a bake under way shows at once.</summary>
    private ReadOnlySpan<bool> Walkable => 可行走网格.Cells is { } cells
        ? MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<byte, bool>(ref MemoryMarshal.GetArrayDataReference(cells)), cells.Length)
        : [];

    /// <returns>The index of the route's last cell, or <see cref="NoNode"/> when there is no route.</returns>
    private int AStar寻路(Cell start, Cell end)
    {
        _search++;
        _open.Clear();
        var walkable = Walkable;
        Offer(IndexOf(start), start.X, start.Y, NoNode, 0, end);
        var last = IndexOf(end);
        while (_open.Count > 0)
        {
            var node = _open.Dequeue();
            if (_nodes[node].Closed)
                continue;
            if (node == last)
                return node;

            _nodes[node].Closed = true;
            Expand(node, end, walkable);
        }

        return NoNode;
    }

    private void Expand(int node, Cell end, ReadOnlySpan<bool> walkable)
    {
        var (width, height) = (可行走网格.Width, 可行走网格.Height);
        var (x, y) = Math.DivRem(node, height);
        var doors = _doorCells.AsSpan();
        var ways = WaysThrough(doors[node]);
        var cost = _nodes[node].GCost;
        var (straight, diagonal, throughDoor) =
            (cost + 可行走网格.CellSize * 相邻移动代价, cost + 可行走网格.CellSize * 对角移动代价, cost + 可行走网格.CellSize * DoorCost);
        foreach (var step in WalkGrid.Around)
        {
            var (nextX, nextY) = (x + step.X, y + step.Y);
            if ((uint)nextX >= (uint)width || (uint)nextY >= (uint)height)
                continue;

            var next = node + step.X * height + step.Y;
            if (!((uint)next < (uint)walkable.Length && walkable[next]) && doors[next] is null)
                continue;

            var onFoot = step.X == 0 || step.Y == 0 ? straight : diagonal;
            Offer(next, nextX, nextY, node, ways.Length > 0 && ways.Contains(next) ? throughDoor : onFoot, end);
        }

        foreach (var way in ways)
        {
            if (way != NoNode && IsPassable(CellAt(way)))
                Offer(way, way / height, way % height, node, throughDoor, end);
        }
    }

    /// <summary>The cells that a door leads to, in the order of its destinations; <see cref="NoNode"/> for one off the grid.</summary>
    private ReadOnlySpan<int> WaysThrough(zept2df门系统? door)
    {
        if (door is null)
            return [];

        _ways.Clear();
        foreach (var destination in door.目的地列表)
            _ways.Add(CellOf(destination) is { } cell ? IndexOf(cell) : NoNode);
        return CollectionsMarshal.AsSpan(_ways);
    }

    /// <summary>
    /// Queues a cell if this way to it, at this cost from the start, is the cheapest so far. Its dearer entries stay queued and are
    /// skipped.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Offer(int index, int x, int y, int from, float cost, Cell end)
    {
        ref var node = ref _nodes[index];
        if (node.Search != _search)
            node = new() { Search = _search, GCost = float.MaxValue, Parent = NoNode };

        if (node.Closed || cost >= node.GCost)
            return;

        (node.GCost, node.Parent) = (cost, from);
        var hCost = new Vector2(end.X - x, end.Y - y).Length() * 可行走网格.CellSize * 启发式权重;
        _open.Enqueue(index, cost + hCost);
    }

    private Cell CellAt(int index) => new(index / 可行走网格.Height, index % 可行走网格.Height);

    /// <summary>What the search knows of a cell.</summary>
    private struct Node
    {
        /// <summary>The search that the other values belong to.</summary>
        public int Search;

        /// <summary>The cost from the start.</summary>
        public float GCost;

        /// <summary>The cell this one is reached from, or <see cref="NoNode"/>.</summary>
        public int Parent;
        public bool Closed;
    }
}

namespace Vantor.Game;

// A* over the grid, where a door is an edge to each of its destinations. The nodes' values sit in arrays by cell, kept between
// searches, so that a search allocates nothing and the neighbours it looks up lie close together in memory.
public sealed partial class 路线绘制器
{
    /// <summary>The cost of going through a door, in cells, however far it leads.</summary>
    private const float DoorCost = 0.5f;

    private const int NoNode = -1;

    private readonly PriorityQueue<int, float> _open = new();
    private Nodes _nodes = new(0);
    private int _search;

    /// <returns>The index of the route's last cell, or <see cref="NoNode"/> when there is no route.</returns>
    private int AStar寻路(Cell start, Cell end)
    {
        _search++;
        _open.Clear();
        Offer(start, NoNode, 0, end);
        var last = IndexOf(end);
        while (_open.Count > 0)
        {
            var node = _open.Dequeue();
            if (_nodes.Closed[node])
                continue;
            if (node == last)
                return node;

            _nodes.Closed[node] = true;
            Expand(node, end);
        }

        return NoNode;
    }

    private void Expand(int node, Cell end)
    {
        var cell = CellAt(node);
        var door = _doorCells[node];
        foreach (var step in WalkGrid.Around)
        {
            var next = cell + step;
            if (!IsPassable(next))
                continue;

            var onFoot = step.X == 0 || step.Y == 0 ? 相邻移动代价 : 对角移动代价;
            Offer(next, node, door is not null && DestinationIn(next, door) is not null ? DoorCost : onFoot, end);
        }

        if (door is null)
            return;

        foreach (var destination in door.目的地列表)
        {
            if (CellOf(destination) is { } next && IsPassable(next))
                Offer(next, node, DoorCost, end);
        }
    }

    /// <summary>Queues a cell if this way to it is the cheapest so far. Its dearer entries stay queued and are skipped.</summary>
    private void Offer(Cell cell, int from, float stepCost, Cell end)
    {
        var node = IndexOf(cell);
        if (_nodes.Search[node] != _search)
            (_nodes.Search[node], _nodes.GCost[node], _nodes.Closed[node]) = (_search, float.MaxValue, false);

        var cost = (from == NoNode ? 0 : _nodes.GCost[from]) + 可行走网格.CellSize * stepCost;
        if (_nodes.Closed[node] || cost >= _nodes.GCost[node])
            return;

        _nodes.GCost[node] = cost;
        var hCost = (end - cell).ToVector().Length() * 可行走网格.CellSize * 启发式权重;
        _nodes.Parent[node] = from;
        _open.Enqueue(node, cost + hCost);
    }

    private Cell CellAt(int index) => new(index / 可行走网格.Height, index % 可行走网格.Height);

    /// <summary>What the search knows of each cell, by <see cref="IndexOf"/>.</summary>
    private sealed class Nodes(int count)
    {
        /// <summary>The cost from the start.</summary>
        public readonly float[] GCost = new float[count];

        /// <summary>The cell this one is reached from, or <see cref="NoNode"/>.</summary>
        public readonly int[] Parent = new int[count];
        public readonly bool[] Closed = new bool[count];

        /// <summary>The search that the other values belong to.</summary>
        public readonly int[] Search = new int[count];
    }
}

namespace Vantor.Game;

// A* over the grid, where a door is an edge to each of its destinations. Nodes are kept between searches, so a search allocates nothing,
// and they sit in an array by cell, since a search looks up every neighbour of every cell that it closes.
public sealed partial class 路线绘制器
{
    /// <summary>The cost of going through a door, in cells, however far it leads.</summary>
    private const float DoorCost = 0.5f;

    private readonly PriorityQueue<AStarNode, float> _open = new();
    private AStarNode?[] _nodes = [];
    private int _search;

    /// <returns>The route's last node, or null when there is no route.</returns>
    private AStarNode? AStar寻路(Cell start, Cell end)
    {
        _search++;
        _open.Clear();
        Offer(start, null, 0, end);
        while (_open.Count > 0)
        {
            var node = _open.Dequeue();
            if (node.IsClosed)
                continue;
            if (node.网格坐标 == end)
                return node;

            node.IsClosed = true;
            Expand(node, end);
        }

        return null;
    }

    private void Expand(AStarNode node, Cell end)
    {
        var door = DoorAt(node.网格坐标);
        foreach (var step in WalkGrid.Around)
        {
            var next = node.网格坐标 + step;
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
    private void Offer(Cell cell, AStarNode? from, float stepCost, Cell end)
    {
        var node = NodeAt(cell);
        var cost = (from?.GCost ?? 0) + 可行走网格.CellSize * stepCost;
        if (node.IsClosed || cost >= node.GCost)
            return;

        node.GCost = cost;
        node.HCost = (end - cell).ToVector().Length() * 可行走网格.CellSize * 启发式权重;
        node.父节点 = from;
        _open.Enqueue(node, node.FCost);
    }

    private AStarNode NodeAt(Cell cell)
    {
        ref var kept = ref _nodes[IndexOf(cell)];
        var node = kept ??= new(cell);
        if (node.Search != _search)
            (node.Search, node.GCost, node.IsClosed) = (_search, float.MaxValue, false);
        return node;
    }

    private sealed class AStarNode(Cell cell)
    {
        public readonly Cell 网格坐标 = cell;

        /// <summary>The cost from the start.</summary>
        public float GCost;

        /// <summary>The estimated cost to the end.</summary>
        public float HCost;
        public AStarNode? 父节点;
        public bool IsClosed;

        /// <summary>The search that the other values belong to.</summary>
        public int Search;

        public float FCost => GCost + HCost;
    }
}

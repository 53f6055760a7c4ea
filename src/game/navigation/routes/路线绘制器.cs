using System.Runtime.InteropServices;

namespace Vantor.Game;

/// <summary>The scene's one route finder. It holds the result of the last search only, so whoever asks copies it at once.</summary>
public sealed partial class 路线绘制器 : Component
{
    public 行走区域烘焙器? 烘焙器;
    public bool 自动查找烘焙器 = true;

    /// <summary>Nothing is searched while this is off.</summary>
    public bool 显示寻路路径 = true;

    /// <summary>The start of the route that a refresh searches.</summary>
    public SceneObject? 目标点;

    /// <summary>The end of the route that a refresh searches.</summary>
    public SceneObject? 目标终点;

    /// <summary>The cost of a straight step, in cells.</summary>
    public float 相邻移动代价 = 1;

    /// <summary>The cost of a diagonal step, in cells.</summary>
    public float 对角移动代价 = 1.4f;
    public float 启发式权重 = 1;

    // Hints for debugging tools; the game itself reads none of them.
    public bool 显示行走区域路线 = true;
    public Color 行走区域路线颜色 = new(0, 0.8f, 1, 0.8f);
    public float 行走区域线框厚度 = 0.1f;
    public bool 填充行走区域 = true;
    public Color 行走区域填充颜色 = new(0, 0.5f, 1, 0.2f);
    public bool 显示门路线 = true;
    public Color 门路线颜色 = new(0.5f, 1, 0.5f, 0.9f);
    public float 门路线线宽 = 0.05f;
    public float 门节点大小 = 0.3f;
    public bool 显示门节点 = true;
    public Color 寻路路径颜色 = Color.Red;
    public float 寻路路径线宽 = 0.08f;
    public Color 经过区域颜色 = new(1, 0.5f, 0, 0.4f);
    public Color 经过门颜色 = Color.Red;
    public bool 显示路径方向箭头 = true;
    public Color 起点颜色 = Color.Green;
    public Color 终点颜色 = Color.Red;
    public bool 实时更新 = true;
    public Color 网格边界颜色 = Color.Yellow;
    public bool 显示网格边界 = true;

    private readonly Dictionary<Cell, zept2df门系统> 门节点字典 = [];
    private readonly List<Vector2> 寻路路径点列表 = [];
    private readonly List<Cell> 经过的网格位置 = [];
    private readonly HashSet<zept2df门系统> 经过的门 = [];
    private readonly List<DoorJump> _jumps = [];
    private readonly List<int> _doorIndices = [];
    private readonly Dictionary<zept2df门系统, (int Read, Cell? Cell)> _cellsOfDoors = new(ReferenceEqualityComparer.Instance);

    /// <summary>The baker's doors that <see cref="门节点字典"/> was laid out from, each with the cell it stood on.</summary>
    private readonly List<(zept2df门系统 Door, Cell? Cell)> _doorsLaidOut = [];
    private 行走区域烘焙器? _laidOutBy;

    /// <summary>Counts the reads of the baker; a door's cell is worked out once a read.</summary>
    private int _read;
    private WalkGrid 可行走网格;

    /// <summary>The door on each cell of the grid, by <see cref="IndexOf"/>, for the search's lookups.</summary>
    private zept2df门系统?[] _doorCells = [];
    private (int Width, int Height) _arraysShape;

    /// <summary>The last route as cell centres, start first. Empty when there was none.</summary>
    public IReadOnlyList<Vector2> Points => 寻路路径点列表;

    /// <summary>The doors on the last route, including those that it merely passes.</summary>
    public IReadOnlySet<zept2df门系统> DoorsPassed => 经过的门;

    /// <summary>Where the last route goes through a door, in order.</summary>
    public IReadOnlyList<DoorJump> Jumps => _jumps;

    /// <summary>The walkable cells merged into rectangles. Worked out when read, since no search needs them.</summary>
    public List<Rect> 行走区域矩形列表 => 可行走网格.WalkableRectangles();

    protected override void OnEnable()
    {
        if (!自动查找烘焙器 || 烘焙器.IsAlive())
            return;

        烘焙器 = Scene.Find<行走区域烘焙器>();
        if (烘焙器 is null)
            Log.Warning("路线绘制器：未找到行走区域烘焙器组件");
    }

    protected override void Start() => 刷新所有数据();

    /// <summary>Searches between two points, leaving <see cref="目标点"/> and <see cref="目标终点"/> alone.</summary>
    /// <returns>Whether <see cref="Points"/> holds a route.</returns>
    public bool FindRoute(Vector3 start, Vector3 end)
    {
        if (ReadBaker() && 显示寻路路径)
            计算AStar路径(start, end);
        return 寻路路径点列表.Count > 0;
    }

    /// <summary>Takes over the baker's grid and doors, and searches from <see cref="目标点"/> to <see cref="目标终点"/>.</summary>
    public void 刷新所有数据()
    {
        if (目标点.IsAlive() && 目标终点.IsAlive())
            FindRoute(目标点.Position, 目标终点.Position);
        else
            ReadBaker();
    }

    /// <inheritdoc cref="刷新所有数据"/>
    public void 强制刷新() => 刷新所有数据();

    public void 设置烘焙器(行走区域烘焙器? 新的烘焙器)
    {
        烘焙器 = 新的烘焙器;
        刷新所有数据();
    }

    public void ClearRoute()
    {
        寻路路径点列表.Clear();
        经过的网格位置.Clear();
        经过的门.Clear();
        _jumps.Clear();
    }

    private bool ReadBaker()
    {
        if (!烘焙器.IsAlive())
            return false;

        可行走网格 = 烘焙器.Grid;
        _read++;
        if (!DoorsStayPut())
            LayOutDoors();
        return true;
    }

    /// <summary>Whether the baker lists the same doors on the same cells of a grid of the same shape as when they were laid out.</summary>
    private bool DoorsStayPut()
    {
        var doors = 烘焙器!.Doors;
        if (_laidOutBy != 烘焙器 || _arraysShape != (可行走网格.Width, 可行走网格.Height) || doors.Count != _doorsLaidOut.Count)
            return false;

        for (var i = 0; i < doors.Count; i++)
        {
            if (doors[i] != _doorsLaidOut[i].Door || CellOf(doors[i]) != _doorsLaidOut[i].Cell)
                return false;
        }

        return true;
    }

    private void LayOutDoors()
    {
        // Doors that have gone are let go here.
        _cellsOfDoors.Clear();
        门节点字典.Clear();
        _doorsLaidOut.Clear();
        _laidOutBy = 烘焙器;
        for (var i = 0; i < 烘焙器!.Doors.Count; i++)
        {
            var door = 烘焙器.Doors[i];
            var cell = CellOf(door);
            _doorsLaidOut.Add((door, cell));
            if (cell is { } at)
                门节点字典[at] = door;
        }

        FitCellArrays();
    }

    private void FitCellArrays()
    {
        // A node keeps its cell, so the arrays are new whenever the grid's shape is.
        if (_arraysShape != (可行走网格.Width, 可行走网格.Height))
        {
            _arraysShape = (可行走网格.Width, 可行走网格.Height);
            (_doorCells, _nodes, _search) = (new zept2df门系统?[可行走网格.Count], new Node[可行走网格.Count], 0);
            _doorIndices.Clear();
        }

        foreach (var index in _doorIndices)
            _doorCells[index] = null;
        _doorIndices.Clear();
        foreach (var (cell, door) in 门节点字典)
        {
            _doorIndices.Add(IndexOf(cell));
            _doorCells[IndexOf(cell)] = door;
        }
    }

    private void 计算AStar路径(Vector3 start, Vector3 end)
    {
        ClearRoute();
        if (可行走网格.CellAt(start.XY) is not { } startCell || 可行走网格.CellAt(end.XY) is not { } endCell)
        {
            Log.Warning("起点或终点不在可行走网格范围内");
            return;
        }

        if (Footing(startCell, "起点", start) is not { } from || Footing(endCell, "终点", end) is not { } to)
            return;

        if (AStar寻路(from, to) is var last && last == NoNode)
        {
            Log.Warning("无法找到从起点到终点的路径");
            return;
        }

        KeepRoute(last);
        Log.Info($"A*寻路完成，路径包含 {寻路路径点列表.Count} 个点");
    }

    /// <summary>The cell from which, or to which, the search really goes.</summary>
    private Cell? Footing(Cell cell, string role, Vector3 position)
    {
        if (IsPassable(cell))
            return cell;

        Log.Warning($"{role}位置 (({position.X:F2}, {position.Y:F2}, {position.Z:F2})) 不在可行走区域内");
        return 寻找最近可行走网格(cell);
    }

    private Cell? 寻找最近可行走网格(Cell cell)
    {
        foreach (var step in WalkGrid.Around)
        {
            if (IsPassable(cell + step))
                return cell + step;
        }

        return null;
    }

    private void KeepRoute(int last)
    {
        for (var node = last; node != NoNode; node = _nodes[node].Parent)
            经过的网格位置.Add(CellAt(node));
        经过的网格位置.Reverse();

        for (var i = 0; i < 经过的网格位置.Count; i++)
        {
            寻路路径点列表.Add(可行走网格.CenterOf(经过的网格位置[i]));
            if (!门节点字典.TryGetValue(经过的网格位置[i], out var door))
                continue;

            经过的门.Add(door);
            if (i + 1 < 经过的网格位置.Count && DestinationIn(经过的网格位置[i + 1], door) is { } destination)
                _jumps.Add(new(i, door, destination));
        }
    }

    private zept2df门系统? DestinationIn(Cell cell, zept2df门系统 door)
    {
        foreach (var destination in door.目的地列表)
        {
            if (CellOf(destination) == cell)
                return destination;
        }

        return null;
    }

    /// <summary>A door's cell, read once a search: a lift is asked after by every cell next to every lift that the search meets.</summary>
    private Cell? CellOf(zept2df门系统? door)
    {
        if (!door.IsAlive())
            return null;

        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(_cellsOfDoors, door, out _);
        if (known.Read != _read)
            known = (_read, 可行走网格.CellAt(door.Position.XY));
        return known.Cell;
    }

    private bool IsPassable(Cell cell) => 可行走网格.IsWalkable(cell) || (可行走网格.Contains(cell) && _doorCells[IndexOf(cell)] is not null);

    private zept2df门系统? DoorAt(Cell cell) => _doorCells[IndexOf(cell)];

    private int IndexOf(Cell cell) => cell.X * 可行走网格.Height + cell.Y;
}

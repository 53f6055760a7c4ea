namespace Vantor.Game;

// The bake itself, spread over frames so that none of them pays for the whole grid.
public sealed partial class 行走区域烘焙器
{
    private const int BatchesWanted = 30;
    private const int SmallestBatch = 50;
    private const int LargestBatch = 200;
    private const float StartUpDelay = 0.1f;

    // Both are fractions of a cell.
    private const float DoorReach = 0.5f;
    private const float ObstacleReach = 0.3f;

    private readonly List<Routine> _bakeRoutines = [];
    private bool _askedDuringBake;
    private bool _cutOff;

    /// <summary>Whether the grid is complete, with no bake under way or about to begin.</summary>
    public bool IsSettled => 可行走网格 is not null && !_cutOff && !_bakeRoutines.Exists(static routine => routine.IsRunning);

    /// <summary>Collects the floors and doors afresh and bakes them. Asked during a bake, it does so when that one ends.</summary>
    public void 重新烘焙()
    {
        _askedDuringBake = 正在烘焙中;
        if (正在烘焙中)
            return;

        CollectSources();
        计算区域范围();
        StartBakeRoutine(异步烘焙可行走区域());
        if (运行时实时更新)
            缓存当前精灵边界();
    }

    /// <summary>Collects and bakes everything within this call.</summary>
    public void 烘焙可行走区域()
    {
        CollectSources();
        计算区域范围();
        var grid = BeginGrid();
        BakeCells(grid, FloorPatches(), 0, grid.Count);
        FinishGrid(grid);
    }

    // Deactivation kills the bake's routine, which would leave the grid half made and every later request refused.
    private void NoteCutOffBake() => _cutOff = !Object.IsActiveInScene && _bakeRoutines.Exists(static routine => routine.IsRunning);

    private void ResumeCutOffBake()
    {
        if (!_cutOff)
            return;

        _cutOff = false;
        正在烘焙中 = false;
        重新烘焙();
    }

    private void StartBakeRoutine(IEnumerable<Wait> steps)
    {
        _bakeRoutines.RemoveAll(static routine => !routine.IsRunning);
        if (StartRoutine(steps) is { } routine)
            _bakeRoutines.Add(routine);
    }

    private IEnumerable<Wait> RebakeNextFrame()
    {
        yield return Wait.Frame;
        重新烘焙();
    }

    private IEnumerable<Wait> 延迟启动烘焙()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Seconds(StartUpDelay);
        StartBakeRoutine(异步烘焙可行走区域());
    }

    private IEnumerable<Wait> 异步烘焙可行走区域()
    {
        // Requests made together, such as those of a batch of new rooms, wait here and then share one bake.
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (正在烘焙中 || !HasSomethingToBake)
            yield break;

        正在烘焙中 = true;
        var (grid, floors) = (BeginGrid(), FloorPatches());
        var batch = Math.Clamp(grid.Count / BatchesWanted, SmallestBatch, LargestBatch);
        for (var first = 0; first < grid.Count; first += batch)
        {
            BakeCells(grid, floors, first, Math.Min(first + batch, grid.Count));
            yield return Wait.Frame;
        }

        正在烘焙中 = false;
        FinishGrid(grid);
        if (_askedDuringBake)
            重新烘焙();
    }

    private WalkGrid BeginGrid()
    {
        可行走网格 = _measured with { Cells = new bool[_measured.Width, _measured.Height] };
        return 可行走网格.Value;
    }

    private void BakeCells(WalkGrid grid, List<FloorPatch> floors, int first, int end)
    {
        for (var index = first; index < end; index++)
        {
            var (y, x) = Math.DivRem(index, grid.Width);
            var center = grid.CenterOf(new(x, y));
            grid.Cells![x, y] = (检测点是否在路线精灵内(center, floors) || 检测点是否在门位置(center)) && 检测点是否无障碍物(center);
        }
    }

    private void FinishGrid(WalkGrid grid)
    {
        强制门位置可行走(grid);
        if (自动添加门为路线点)
            建立门传送连接(grid);
        if (可行走区域显示)
            RefreshDisplay();
        Log.Info($"[行走区域烘焙器] 烘焙完成，可行走格子数: {grid.WalkableCells().Count()}");
    }

    private static bool 检测点是否在路线精灵内(Vector2 point, List<FloorPatch> floors)
    {
        foreach (var floor in floors)
        {
            if (floor.Contains(point))
                return true;
        }

        return false;
    }

    private bool 检测点是否在门位置(Vector2 point)
    {
        for (var i = 0; i < 门节点位置列表.Count; i++)
        {
            if (Vector2.Distance(门节点位置列表[i], point) <= 网格单元大小 * DoorReach && 场景中所有门[i].IsAlive())
                return true;
        }

        return false;
    }

    private bool 检测点是否无障碍物(Vector2 point)
    {
        var blocking = new LayerMask(障碍物层.Bits & ~非障碍物层.Bits);
        return Physics2D.OverlapCircle(point, 网格单元大小 * ObstacleReach, blocking) is null;
    }

    private void 强制门位置可行走(WalkGrid grid)
    {
        foreach (var doorCell in CellsOf(场景中所有门, grid))
        {
            foreach (var cell in WalkGrid.Around.Append(default).Select(step => doorCell + step).Where(grid.Contains))
                grid.Cells![cell.X, cell.Y] = true;
        }
    }

    private void 建立门传送连接(WalkGrid grid)
    {
        门传送连接.Clear();
        foreach (var door in 场景中所有门)
        {
            if (door.IsAlive() && grid.CellAt(door.Position.XY) is { } cell)
                门传送连接[cell] = [.. CellsOf(door.目的地列表, grid)];
        }

        Log.Info($"门传送连接建立完成，共 {门传送连接.Count} 个传送节点");
    }

    private static IEnumerable<Cell> CellsOf(IEnumerable<zept2df门系统?> doors, WalkGrid grid) =>
        doors.Select(door => door.IsAlive() ? grid.CellAt(door.Position.XY) : null).OfType<Cell>();
}

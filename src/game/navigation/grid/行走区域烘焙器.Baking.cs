using System.Runtime.CompilerServices;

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
        BakeCells(grid, FootingOf(grid, FloorPatches()), 0, grid.Count);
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
        var grid = BeginGrid();
        var footing = FootingOf(grid, FloorPatches());
        var batch = Math.Clamp(grid.Count / BatchesWanted, SmallestBatch, LargestBatch);
        for (var first = 0; first < grid.Count; first += batch)
        {
            BakeCells(grid, footing, first, Math.Min(first + batch, grid.Count));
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

    /// <remarks>A bake is too seldom for the runtime to optimise this loop on its own, and it asks about thousands of cells.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BakeCells(WalkGrid grid, Footing footing, int first, int end)
    {
        for (var index = first; index < end; index++)
        {
            var (y, x) = Math.DivRem(index, grid.Width);
            var center = grid.CenterOf(new(x, y));
            grid.Cells![x, y] = (footing.OnFloor[index] || (footing.NearDoor[index] && 检测点是否在门位置(center))) && 检测点是否无障碍物(center);
        }
    }

    /// <summary>
    /// Marks the cells whose centres lie on a floor, trying each floor only on the cells around it rather than every cell on every
    /// floor, and the cells near enough a door to be asked about it when their turn comes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Footing FootingOf(WalkGrid grid, List<FloorPatch> floors)
    {
        var footing = new Footing(new bool[grid.Count], new bool[grid.Count]);
        foreach (var floor in floors)
        {
            var (low, high) = CellsAround(grid, floor.Reach);
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var x = low.X; x <= high.X; x++)
                    footing.OnFloor[y * grid.Width + x] |= floor.Contains(grid.CenterOf(new(x, y)));
            }
        }

        var doorReach = new Vector2(网格单元大小 * DoorReach);
        foreach (var door in 门节点位置列表)
        {
            var (low, high) = CellsAround(grid, Rect.Between(door - doorReach, door + doorReach));
            for (var y = low.Y; y <= high.Y; y++)
                footing.NearDoor.AsSpan(y * grid.Width + low.X, Math.Max(0, high.X - low.X + 1)).Fill(true);
        }

        return footing;
    }

    /// <summary>
    /// The first and last cells of the block that an area touches, and one more all round, so that no centre on its very edge is
    /// missed.
    /// </summary>
    private static (Cell Low, Cell High) CellsAround(WalkGrid grid, Rect area)
    {
        var (low, high) = (new Cell(0, 0), new Cell(grid.Width - 1, grid.Height - 1));
        if (float.IsFinite(area.X) && float.IsFinite(area.Y) && float.IsFinite(area.Max.X) && float.IsFinite(area.Max.Y))
        {
            var (min, max) = (CellOf(area.Min), CellOf(area.Max));
            (low, high) = (new(Math.Max(0, min.X - 1), Math.Max(0, min.Y - 1)), new(Math.Min(high.X, max.X + 1), Math.Min(high.Y, max.Y + 1)));
        }

        return (low, high);

        Cell CellOf(Vector2 point)
        {
            var place = Vector2.Clamp((point - grid.Origin) / grid.CellSize, new(-1), new(grid.Width, grid.Height));
            return new(Maths.FloorToInt(place.X), Maths.FloorToInt(place.Y));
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

/// <summary>What a bake knows of each cell before it is baked, by its place row by row.</summary>
internal readonly record struct Footing(bool[] OnFloor, bool[] NearDoor);

namespace Vantor.Game;

// Walking to a target along a route of the walking grid, or straight at it when there is none.
public sealed partial class Ruskel移动系统
{
    public bool 是否前往目标;
    public SceneObject? 要到达的目标;

    /// <summary>How near counts as there, for targets, route points and the door of an escape.</summary>
    public float 到达目标停止距离 = 0.5f;

    /// <summary>Whether it keeps its target on arrival.</summary>
    public bool 循环移动;

    /// <summary>Looked for at creation when unset.</summary>
    public 路线绘制器? 关联路线绘制器脚本;
    public float 路径更新间隔 = 0.2f;

    /// <summary>It asks for a new route when it is more than twice this from its next point.</summary>
    public float 到达阈值 = 0.2f;

    // Hints for debugging tools; the game itself reads neither.
    public bool 显示行走路线 = true;
    public Color 行走路线颜色 = Color.Cyan;

    private readonly List<Vector3> 当前行走路径 = [];
    private int 当前路径索引;
    private Vector3 上次目标位置;
    private Routine? 路径更新协程, _pendingRoute;

    private bool 正在寻路移动 => 当前行走路径.Count > 0;
    private bool 正在寻路计算中 => _pendingRoute is { IsRunning: true };

    /// <summary>The target, while it is walking to one.</summary>
    private SceneObject? Errand => 是否前往目标 ? 要到达的目标.OrNull() : null;

    public void 设置目标位置(SceneObject? 目标)
    {
        if (是否出逃)
            停止出逃模式();
        设置随机移动启用(false);
        SetOutFor(目标);
        Note($"设置目标位置: {目标?.Name}");
    }

    public void 停止前往目标()
    {
        DropTarget();
        if (是否随机移动)
            StartWandering();
        Note("停止前往目标");
    }

    public void 停止寻路移动()
    {
        当前行走路径.Clear();
        当前路径索引 = 0;
    }

    /// <summary>Asks for a route in the next frame.</summary>
    public void 重新计算路径()
    {
        if (!正在寻路计算中 && 要到达的目标.IsAlive())
            _pendingRoute = StartRoutine(RouteSoon());
    }

    /// <summary>False when there is no route, in which case it walks straight at the end.</summary>
    public bool 使用路线绘制器寻路(Vector3 起点, Vector3 终点)
    {
        if (关联路线绘制器脚本.OrNull() is not { } drawer || !Search(drawer, 起点, 终点))
        {
            使用直接移动(起点, 终点);
            return false;
        }

        停止寻路移动();
        当前行走路径.AddRange(drawer.Points.Select(static point => point.WithZ()));
        Restart(ref 路径更新协程, KeepOnRoute());
        Note($"A*寻路成功，路径点数量: {当前行走路径.Count}");
        return true;
    }

    public void 使用直接移动(Vector3 起点, Vector3 终点)
    {
        停止寻路移动();
        当前行走路径.Add(终点);
        Note("使用直接移动模式");
    }

    private bool Search(路线绘制器 drawer, Vector3 start, Vector3 end)
    {
        try
        {
            return drawer.FindRoute(start, end);
        }
        catch (Exception failure)
        {
            if (显示调试信息)
                Log.Error($"[Ruskel移动系统] A*寻路异常: {failure.Message}");
            return false;
        }
    }

    private void SetOutFor(SceneObject? target)
    {
        (是否前往目标, 要到达的目标) = (true, target);
        重新计算路径();
    }

    private void DropTarget()
    {
        (是否前往目标, 要到达的目标) = (false, null);
        停止寻路移动();
        路径更新协程?.Stop();
    }

    private void WalkTo(SceneObject target)
    {
        if (!target.Position.IsCloseTo(上次目标位置))
        {
            上次目标位置 = target.Position;
            重新计算路径();
        }

        if (DistanceTo(target.Position) < 到达目标停止距离)
            到达目标(target);
        else if (正在寻路移动)
            FollowRoute(target);
        else
            重新计算路径();
    }

    private void FollowRoute(SceneObject target)
    {
        var aim = 当前行走路径[当前路径索引] with { Y = Position.Y };
        if (DistanceTo(aim) < 到达目标停止距离)
        {
            if (++当前路径索引 == 当前行走路径.Count)
                到达目标(target);
        }
        else if (IsBlockedTowards(aim))
        {
            RouteNow();
        }
        else
        {
            StepTowards(aim);
        }
    }

    private void 到达目标(SceneObject target)
    {
        Note($"已到达目标: {target.Name}");
        DropTarget();
        if (循环移动)
            SetOutFor(target);
    }

    private void RouteNow()
    {
        if (要到达的目标.IsAlive())
            使用路线绘制器寻路(Position, 要到达的目标.Position);
    }

    private IEnumerable<Wait> RouteSoon()
    {
        yield return Wait.Frame;
        RouteNow();
    }

    private IEnumerable<Wait> KeepOnRoute()
    {
        while (Errand is { } target && DistanceTo(target.Position) >= 到达目标停止距离)
        {
            yield return Wait.Seconds(路径更新间隔);
            if (正在寻路移动 && DistanceTo(当前行走路径[当前路径索引]) > 2 * 到达阈值)
                RouteNow();
        }
    }
}

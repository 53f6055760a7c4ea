namespace Vantor.Game;

// Asking for a route, following it and arriving.
public sealed partial class zept员工2d移动
{
    private const float LoopPause = 0.5f;

    /// <summary>How near a route point counts as reached.</summary>
    public float 到达目标停止距离 = 0.3f;

    /// <summary>How near the target counts as reached. Twice as far from its next point, the walker is off its route.</summary>
    public float 到达阈值 = 0.2f;

    /// <summary>Game seconds between checks for being off the route.</summary>
    public float 路径更新间隔 = 0.2f;

    /// <summary>Whether it keeps its target on arrival and walks there again.</summary>
    public bool 循环移动;

    // The walker's own copy of its last route: the drawer's is overwritten by whoever asks next.
    private readonly List<Vector3> 当前行走路径 = [];
    private readonly List<zept2df门系统> _路线需求的门列表 = [];
    private readonly List<DoorJump> _jumps = [];
    private int 当前路径索引;

    private Vector3 上次目标位置;

    /// <summary>The target's box if it is one of the baker's floors, where touching it is arriving.</summary>
    private Bounds? 目标精灵边界;
    private Routine? 路径更新协程;
    private Routine? _reroute;
    private Routine? _loopRestart;

    /// <summary>The route being followed, including the points already passed.</summary>
    public IReadOnlyList<Vector3> Route => 当前行走路径;

    private bool 正在寻路移动 => 当前行走路径.Count > 0;
    private bool 目标是路线精灵 => 目标精灵边界 is not null;
    private bool 正在寻路计算中 => _reroute is { IsRunning: true };

    /// <summary>The only jump that matters: every teleport is followed by a new route.</summary>
    private DoorJump? NextJump => _jumps.Count > 0 ? _jumps[0] : null;

    public void 强制重新计算路径()
    {
        if (ActiveTarget is { } target)
            使用路线绘制器寻路(Position, target.Position);
    }

    public void 刷新目标精灵边界()
    {
        if (目标是路线精灵)
            检查目标是否是路线精灵();
    }

    /// <summary>Replaces the walker's route. False, and no route, when there is none between the two points.</summary>
    public bool 使用路线绘制器寻路(Vector3 起点, Vector3 终点)
    {
        if (!路线绘制器引用.IsAlive())
            return false;

        停止寻路移动();
        try
        {
            if (!路线绘制器引用.FindRoute(起点, 终点))
                return false;
        }
        catch (Exception failure)
        {
            Log.Error($"[{Name}] A*寻路异常: {failure.Message}");
            return false;
        }

        for (var i = 0; i < 路线绘制器引用.Points.Count; i++)
            当前行走路径.Add(路线绘制器引用.Points[i].WithZ());
        _路线需求的门列表.AddRange(路线绘制器引用.DoorsPassed);
        _jumps.AddRange(路线绘制器引用.Jumps);
        return true;
    }

    private void Pursue(SceneObject target)
    {
        if (!target.Position.IsCloseTo(上次目标位置))
        {
            上次目标位置 = target.Position;
            重新计算路径();
        }

        if (正在寻路移动)
        {
            执行寻路移动();
            AnimateWalk();
        }
        else if (_loopRestart is not { IsRunning: true })
        {
            开始前往目标();
        }
    }

    private void 开始前往目标()
    {
        if (要到达的目标 is not { } target)
            return;

        上次目标位置 = target.Position;
        if (!SetOut(target))
        {
            Log.Error($"[{Name}] A*寻路失败！无法找到通往目标 {target.Name} 的路径！");
            return;
        }

        停止随机移动();
        更新动画状态();
    }

    private bool SetOut(SceneObject target)
    {
        检查目标是否是路线精灵();
        if (!使用路线绘制器寻路(Position, target.Position))
            return false;

        Restart(ref 路径更新协程, 定期更新路径(Every.Stagger(路径更新间隔)));
        return true;
    }

    private void 执行寻路移动()
    {
        if (是否到达目标点())
        {
            到达目标();
            return;
        }

        var next = 当前行走路径[当前路径索引] with { Y = Position.Y };
        if (Vector3.Distance(Position, next) < 到达目标停止距离)
            PassPoint();
        else if (IsBlockedAhead(Maths.Sign(next.X - Position.X)))
            强制重新计算路径();
        else
            StepTowards(next);
    }

    private void PassPoint()
    {
        // The points behind a door lie on another floor: wait here to be taken through.
        if (NextJump is { } jump && jump.Index == 当前路径索引)
        {
            if (!jump.IsIntact)
                强制重新计算路径();
        }
        else if (++当前路径索引 == 当前行走路径.Count)
        {
            到达目标();
        }
    }

    private void StepTowards(Vector3 point)
    {
        var from = Position;
        Object.Position = from.MovedTowards(point, 移动速度 * Time.Delta);
        if (MathF.Abs(Position.X - from.X) > SmallestMove)
            更新水平翻转(Position.X - from.X);
    }

    private bool 是否到达目标点() =>
        要到达的目标 is { } target
        && (目标精灵边界?.Intersects(BodyBox(new(0.5f))) ?? Vector3.Distance(Position, target.Position) < 到达阈值);

    private void 检查目标是否是路线精灵()
    {
        var floor = 要到达的目标?.Get<SpriteView>();
        目标精灵边界 = floor is not null && 行走区域烘焙器引用.OrNull()?.路线精灵列表.Contains(floor) == true ? floor.Bounds : null;
    }

    private void 到达目标()
    {
        路径更新协程?.Stop();
        停止寻路移动();
        DoorRecord?.清除员工路径记录(this);
        路线绘制器引用.OrNull()?.ClearRoute();

        var isHome = 正在前往安排位置;
        正在前往安排位置 = false;
        if (isHome)
            工作效率脚本.OrNull()?.已到达安排位置();

        if (循环移动 && !isHome)
            _loopRestart = StartRoutine(WalkAgain());
        else
            (_要到达的目标, 是否前往目标, 目标精灵边界) = (null, false, null);

        启动随机移动协程();
        更新动画状态();
        if (!isHome)
            Announce(WalkerEvents.到达目标);
    }

    private void 停止寻路移动()
    {
        当前行走路径.Clear();
        _路线需求的门列表.Clear();
        _jumps.Clear();
        当前路径索引 = 0;
    }

    /// <summary>Asks for a new route in the next frame, once however often it is called.</summary>
    private void 重新计算路径()
    {
        if (!正在寻路计算中 && ActiveTarget is not null)
            _reroute = StartRoutine(After(Wait.Frame, 强制重新计算路径));
    }

    private IEnumerable<Wait> 定期更新路径(float firstDelay)
    {
        while (ActiveTarget is not null && !是否到达目标点())
        {
            yield return Wait.Seconds(路径更新间隔 + firstDelay);
            firstDelay = 0;
            if (正在寻路移动 && Vector3.Distance(Position, 当前行走路径[当前路径索引]) > 2 * 到达阈值)
                强制重新计算路径();
        }
    }

    private IEnumerable<Wait> WalkAgain()
    {
        yield return Wait.Seconds(LoopPause);
        if (循环移动)
            开始前往目标();
    }

    private static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}

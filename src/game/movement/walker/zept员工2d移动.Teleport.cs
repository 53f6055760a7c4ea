namespace Vantor.Game;

// Going through a door, and finding the way again on the other side.
public sealed partial class zept员工2d移动
{
    /// <summary>Game seconds for which it stands still after a teleport. The new route is asked for halfway through.</summary>
    private const float TeleportPause = 0.2f;

    public bool 传送后继续前往目标 = true;

    /// <summary>Game seconds after which a walker that a door refused is put at the other door anyway.</summary>
    public float 门传送超时时间 = 0.2f;

    /// <summary>Game seconds after a teleport before a mere touch takes the next door.</summary>
    public float 强制传送冷却时间 = 1;

    private bool 正在传送中;
    private float _上次强制传送时间 = -999;
    private Routine? 门传送后路径更新协程;
    private Routine? 门传送超时协程;

    public bool 是否正在传送中() => 正在传送中;

    public float 获取强制传送冷却剩余时间() => MathF.Max(0, 强制传送冷却时间 - (Time.Now - _上次强制传送时间));

    /// <summary>Tells the walker that a door or a room has moved it.</summary>
    public void 传送完成()
    {
        if (_当前接触的门.IsAlive())
            MarkUsed(_当前接触的门);
        EndTeleport();
        更新碰撞体积边界缓存();
        延迟重新计算路径();
    }

    /// <summary>A worker may not leave a work area until its room cools down.</summary>
    private bool 是否可以传送() => 工作效率脚本.OrNull() is not { 是否在工作区域: true, 是否工作区域在冷却: false };

    /// <returns>Whether the door was asked, whatever it answered.</returns>
    private bool 执行门节点传送(zept2df门系统 from, zept2df门系统 to)
    {
        if (!from.IsAlive() || !to.IsAlive() || !from.是否可以传送另一个房间 || !是否可以传送())
            return false;

        (正在传送中, _上次强制传送时间) = (true, Time.Now);
        MarkUsed(from);
        DoorRecord?.记录门连接(from, to, this);
        if (是否被选中)
            取消选中员工();
        路径更新协程?.Stop();
        门传送超时协程?.Stop();
        门传送后路径更新协程?.Stop();

        if (!from.执行强制传送(this, to))
        {
            // The timeout is started first, so that it wins when both end in the same frame.
            _已使用门记录.Remove(from);
            门传送超时协程 = StartRoutine(门传送超时检测(to));
            StartRoutine(结束传送());
        }
        else if (传送后继续前往目标 && ActiveTarget is not null)
        {
            门传送后路径更新协程 = StartRoutine(传送后重新计算路径());
        }
        else
        {
            是否前往目标 = false;
            StartRoutine(结束传送());
        }

        Announce(WalkerEvents.门节点传送, new DoorCrossing(from.Name, to.Name, _传送需求类型));
        return true;
    }

    private IEnumerable<Wait> 传送后重新计算路径()
    {
        yield return Wait.Seconds(TeleportPause / 2);
        if (ActiveTarget is { } target && !SetOut(target))
            Log.Error($"[{Name}] 传送后A*寻路失败！");

        yield return Wait.Seconds(TeleportPause / 2);
        EndTeleport();
        更新动画状态();
    }

    private IEnumerable<Wait> 门传送超时检测(zept2df门系统 destination)
    {
        yield return Wait.Seconds(门传送超时时间);
        if (!正在传送中)
            yield break;

        if (destination.IsAlive())
            Object.Position = destination.ArrivalPoint;
        EndTeleport();
        延迟重新计算路径();
    }

    private IEnumerable<Wait> 结束传送()
    {
        yield return Wait.Seconds(TeleportPause);
        EndTeleport();
        启动随机移动协程();
        更新动画状态();
    }

    private void 延迟重新计算路径()
    {
        if (ActiveTarget is not null)
            StartRoutine(After(Wait.Seconds(TeleportPause / 2), 重新计算路径));
    }

    /// <summary>Frees the walker, and drops requests made at a door that it no longer stands in.</summary>
    private void EndTeleport()
    {
        (正在传送中, _当前接触的门) = (false, null);
        传送需求队列.Clear();
    }
}

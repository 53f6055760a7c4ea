/*
 * Polls the walker's target, works out which room it belongs to, and keeps the answer as state
 * that events, getters and the cancel guard share. One routine drives it: each pass resolves the
 * target, and on slower timers it also collects the scene's rooms again and hands nearby doors to
 * the walker. A target belongs to a room above it in the hierarchy, or failing that to one whose
 * work area lies close enough. Cancel requests read the state of the last pass rather than asking
 * the walker anew.
 */
namespace Vantor.Game;

/// <summary>Tells whether its walker is heading for a creature's room, and guards such a walk against being called off.</summary>
public sealed class 前往Ulkar房间检测 : Component
{
    private const string Tag = "[前往Ulkar房间检测]";
    private const string NoTarget = "无";
    private const float 场景刷新间隔 = 1;

    /// <summary>How far from the work area a door still counts as the room's.</summary>
    private const float DoorReach = 5;

    /// <summary>Taken from this object or one above it when unset.</summary>
    public zept员工2d移动? 员工移动脚本;
    /// <summary>
    /// Game seconds between passes. The slower timers are only looked at on a pass, so 0.3 s
    /// running out is noticed at 0.4 s.
    /// </summary>
    public float 检测间隔 = 0.2f;

    /// <summary>How far outside a work area a target still counts as in it.</summary>
    public float 目标检测距离 = 0.5f;

    /// <summary>Whether the room's doors join the walker's required doors, every <see cref="路线检测间隔"/>.</summary>
    public bool 自动添加工作区域到需求门列表 = true;
    public float 路线检测间隔 = 0.3f;

    /// <summary>Whether a walk to a room that is working or cooling cannot be called off through this component.</summary>
    public bool 启用取消移动保护 = true;
    public bool 显示调试信息 = true;

    // Hints for debugging tools; the game itself reads none of them.
    public bool 到达后自动返回原始位置 = true;
    public bool 显示检测范围 = true;
    public Color 检测范围颜色 = new(1, 0.5f, 0, 0.3f);
    public Color 目标位置颜色 = new(1, 0, 0, 0.8f);
    public Color 工作区域颜色 = new(0, 1, 0, 0.5f);

    /// <summary>
    /// Rooms enabled at the last refresh. One may have been destroyed since, so readers check that
    /// each is alive.
    /// </summary>
    private readonly List<工作评价脚本> _场景中的工作评价脚本列表 = [];
    private string _当前目标名称 = NoTarget;
    private Routine? 检测协程;
    /// <summary>
    /// Stays false while no walker is found, so a later call searches again.
    /// </summary>
    private bool _已初始化;
    private float _上次路线检测时间;
    private float _上次场景刷新时间;

    /// <summary>
    /// Raised only when the heading flag flips, not when the walker switches from one room to
    /// another.
    /// </summary>
    public event Action<前往Ulkar房间检测, bool>? 房间检测状态变更事件;
    /// <summary>
    /// Raised during a walk to a room whenever the flag, the target or the room has changed.
    /// </summary>
    public event Action<前往Ulkar房间检测, 工作评价脚本>? 检测到目标为工作评价对象事件;

    public bool 是否是前往Ulkar的房间 { get; private set; }
    public SceneObject? 目标对象 { get; private set; }
    public 工作评价脚本? 目标工作评价脚本 { get => field.OrNull(); private set; }
    public bool 目标对象是否有工作评价脚本 => 目标工作评价脚本 is not null;

    protected override void OnEnable() => 开始检测();

    protected override void Start() => 初始化();

    protected override void OnDisable() => 停止检测();

    public string 获取当前目标名称() => _当前目标名称;
    public Vector3? 获取工作区域位置() => 目标工作评价脚本?.员工工作区域碰撞体.OrNull()?.Position;
    public List<工作评价脚本> 获取场景工作评价脚本列表() => [.. _场景中的工作评价脚本列表];

    public void 初始化()
    {
        if (_已初始化)
            return;

        员工移动脚本 ??= Object.GetInParent<zept员工2d移动>();
        if (员工移动脚本 is null)
        {
            Log.Error($"{Tag} 未找到zept员工2d移动脚本！请手动赋值。对象: {Name}");
            return;
        }

        _已初始化 = true;
        刷新场景工作评价脚本列表();
        Log.InfoIf(显示调试信息, $"{Tag} 初始化完成。员工: {Name}");
    }

    public void 开始检测()
    {
        初始化();
        Restart(ref 检测协程, 定期检测协程());
    }

    public void 停止检测() => 检测协程?.Stop();

    public void 手动刷新检测()
    {
        // The refresh comes first because the position search reads this list.
        刷新场景工作评价脚本列表();
        检测移动目标();
    }

    /// <summary>
    /// Stores all three values before raising the event, so listeners read the new state. While the
    /// routine runs, the next pass replaces whatever disagrees with the walker.
    /// </summary>
    public void 强制设置房间状态(bool heading, SceneObject? target, 工作评价脚本? room)
    {
        var before = 是否是前往Ulkar的房间;
        (是否是前往Ulkar的房间, 目标对象, 目标工作评价脚本) = (heading, target, room);
        if (heading == before)
            return;

        房间检测状态变更事件?.Invoke(this, heading);
        Log.InfoIf(显示调试信息, $"{Tag} 状态变更: {before} -> {heading}，目标: {target?.Name ?? NoTarget}，有工作评价脚本: {room is not null}");
    }

    public bool 是否可以取消移动()
    {
        if (BusyRoom() is not { } room)
            return true;

        Log.InfoIf(显示调试信息, $"{Tag} 不能取消移动！员工 {Name} 正在前往Ulkar房间，目标工作状态：工作中={room.正在工作中}，冷却中={room.是否完成工作}");
        return false;
    }

    public bool 是否可以取消移动(out string reason)
    {
        reason = BusyRoom() is { } room ? $"员工正在前往Ulkar房间 [{room.Name}]，无法取消移动" : "";
        return reason == "";
    }

    public bool 尝试取消移动()
    {
        if (!是否可以取消移动(out var reason))
        {
            Log.Warning($"{Tag} {reason}");
            return false;
        }

        if (!员工移动脚本.IsAlive())
            return false;

        员工移动脚本.同步停止前往目标();
        Log.InfoIf(显示调试信息, $"{Tag} 成功取消移动。员工: {Name}");
        return true;
    }

    /// <summary>
    /// The room that forbids cancelling, or null when cancelling is allowed. A room neither working
    /// nor finished does not hold the walker.
    /// </summary>
    private 工作评价脚本? BusyRoom() =>
        启用取消移动保护 && 是否是前往Ulkar的房间 && 目标工作评价脚本 is { 正在工作中: true } or { 是否完成工作: true } ? 目标工作评价脚本 : null;

    private IEnumerable<Wait> 定期检测协程()
    {
        while (Enabled && 员工移动脚本.IsAlive())
        {
            检测移动目标();
            if (Every.IsDue(ref _上次场景刷新时间, 场景刷新间隔))
                刷新场景工作评价脚本列表();
            if (Every.IsDue(ref _上次路线检测时间, 路线检测间隔))
                检测并更新路线需求();
            yield return Wait.Seconds(检测间隔);
        }
    }

    private void 刷新场景工作评价脚本列表()
    {
        _场景中的工作评价脚本列表.Clear();
        foreach (var room in Scene.Each<工作评价脚本>())
        {
            if (room.Enabled)
                _场景中的工作评价脚本列表.Add(room);
        }

        Log.InfoIf(显示调试信息, $"{Tag} 刷新场景工作评价脚本列表，找到 {_场景中的工作评价脚本列表.Count} 个脚本");
    }

    private void 检测移动目标()
    {
        // A stopped walker keeps its target, so the target alone does not show that it is walking.
        if (员工移动脚本.IsAlive())
            更新目标信息(员工移动脚本.要到达的目标, 员工移动脚本.是否前往目标);
    }

    private void 更新目标信息(SceneObject? target, bool going)
    {
        _当前目标名称 = target?.Name ?? NoTarget;
        var room = target is null ? null : target.GetInParent<工作评价脚本>() ?? RoomAround(target.Position);
        var heading = going && room is not null;
        // All three are compared, since the target or room can change while the flag stays true.
        // Without this return, listeners would be called on every pass.
        if (heading == 是否是前往Ulkar的房间 && target == 目标对象 && room == 目标工作评价脚本)
            return;

        强制设置房间状态(heading, target, room);
        if (!going || room is null)
            return;

        检测到目标为工作评价对象事件?.Invoke(this, room);
        Log.InfoIf(显示调试信息, $"{Tag} 员工 {Name} 正在前往Ulkar房间！目标: {_当前目标名称}，工作评价脚本: {room.Name}");
    }

    /// <summary>
    /// Returns the first match in list order, which need not be the nearest.
    /// </summary>
    private 工作评价脚本? RoomAround(Vector3 point)
    {
        foreach (var room in _场景中的工作评价脚本列表)
        {
            if (!room.IsAlive() || room.员工工作区域碰撞体.OrNull() is not { } area)
                continue;

            var (distance, radius) = (Vector3.Distance(point, area.Position), area.Bounds.Extents.X);
            // Half the area's width serves as a radius in every direction. With a half width of 2
            // and a margin of 0.5, a target 2.5 away still counts and one 2.6 away does not.
            if (distance > radius + 目标检测距离)
                continue;

            Log.InfoIf(显示调试信息, $"{Tag} 目标位置在工作评价脚本 {room.Name} 的工作区域内。距离: {distance:F2}，碰撞体半径: {radius:F2}");
            return room;
        }

        return null;
    }

    private void 检测并更新路线需求()
    {
        if (!自动添加工作区域到需求门列表 || !是否是前往Ulkar的房间 || 获取工作区域位置() is not { } workArea)
            return;

        foreach (var door in Scene.Each<zept2df门系统>())
        {
            var distance = Vector3.Distance(door.Position, workArea);
            if (!door.是否可以传送另一个房间 || distance > DoorReach)
                continue;

            // Repeats on each due pass while the walk lasts, so the same door is handed over again
            // and one that opens midway is still picked up.
            员工移动脚本?.添加需求门(door);
            Log.InfoIf(显示调试信息, $"{Tag} 自动添加需求门: {door.Name}，距离工作区域: {distance:F2}");
        }
    }
}

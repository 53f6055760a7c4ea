namespace Vantor.Game;

// Deciding when to take a door. Only the door that the walker's own route jumps from is ever taken, so only that one is watched.
public sealed partial class zept员工2d移动
{
    private const float 门接触检测间隔 = 0.5f;
    private const float _碰撞体积边界更新间隔 = 0.1f;

    /// <summary>Game seconds that the walker must have been away from a door before it takes that door again.</summary>
    private const float UsedDoorSeconds = 0.5f;

    public bool 启用门传送 = true;

    /// <summary>Whether a wandering walker lets doors take it.</summary>
    public bool 随机移动是否使用门;

    /// <summary>The only doors that it takes by itself. While the list is empty, it takes any.</summary>
    public List<zept2df门系统> 需求的门系统列表 = [];

    /// <summary>Whether the doors of its route join <see cref="需求的门系统列表"/> as it reaches them.</summary>
    public bool 自动检测需求门 = true;
    public float 需求门检测间隔 = 0.3f;

    private readonly HashSet<zept2df门系统> _已使用门记录 = [];
    private readonly Queue<传送请求> 传送需求队列 = [];
    private string _传送需求类型 = "";
    private Vector3 _上一次传送位置;
    private float _传送后到达计数器;

    /// <summary>The door of an outstanding request.</summary>
    private zept2df门系统? _当前接触的门;
    private float _上次门接触时间;
    private float _上次需求门检测时间;
    private Bounds _碰撞体积边界缓存;
    private float _上次碰撞体积更新时间;

    private bool IsWaitingAtClosedDoor =>
        NextJump is { From.是否可以传送另一个房间: false } jump && MathF.Abs(当前行走路径[jump.Index].X - Position.X) < 到达目标停止距离;

    /// <summary>Whether the walker has a reason to go through a door. The reason is kept for <see cref="获取传送需求类型"/>.</summary>
    public bool 是否有传送需求()
    {
        _传送需求类型 = 正在前往安排位置 ? "前往安排位置"
            : ActiveTarget is not null ? "前往目标"
            : 是否随机移动 && 随机移动是否使用门 ? "随机移动"
            : "";
        return _传送需求类型 != "";
    }

    public string 获取传送需求类型() => _传送需求类型;

    public bool 获取是否正在工作中() => 工作效率脚本.IsAlive() && 工作效率脚本.当前员工是否正在工作;

    public void 添加需求门(zept2df门系统? door)
    {
        if (door.IsAlive() && !需求的门系统列表.Contains(door))
            需求的门系统列表.Add(door);
    }

    public void 移除需求门(zept2df门系统 door) => 需求的门系统列表.Remove(door);

    public void 清空需求门列表() => 需求的门系统列表.Clear();

    /// <summary>Where the walker would go from a door: where its route does, or else nearest to where it is heading.</summary>
    public zept2df门系统? 获取路线需求目标门(zept2df门系统 源门) => _jumps.Find(jump => jump.From == 源门).To ?? 源门.获取强制传送目标门(this);

    public bool 是否门在路径上(zept2df门系统 door) => 是否门在AStar路径上(door) || (是否前往目标 ? 要到达的目标 is not null : 随机移动是否使用门);

    /// <returns>Whether a door has used up this frame.</returns>
    private bool AttendToDoors()
    {
        if (Time.Now - _上次碰撞体积更新时间 >= _碰撞体积边界更新间隔)
            更新碰撞体积边界缓存();
        if (自动检测需求门 && Every.IsDue(ref _上次需求门检测时间, 需求门检测间隔))
            自动检测并添加需求门();
        AgeUsedDoors();
        return 启用门传送 && (检测门节点传送() || RequestOnContact() || 处理传送需求队列());
    }

    private void 更新碰撞体积边界缓存() => (_上次碰撞体积更新时间, _碰撞体积边界缓存) = (Time.Now, BodyBox(障碍物检测矩形大小.WithZ(0.5f)));

    private void 自动检测并添加需求门()
    {
        if (!正在寻路移动)
            return;

        _touched.Clear();
        foreach (var collider in Physics2D.OverlapCircleAll(Position.XY, 到达目标停止距离 * 1.5f, into: _touched))
        {
            if (collider.Get<zept2df门系统>() is { 是否可以传送另一个房间: true } door && 是否门在AStar路径上(door) && 是否有传送需求())
                添加需求门(door);
        }
    }

    private void AgeUsedDoors()
    {
        if (_已使用门记录.Count == 0)
            return;

        var isAway = Vector3.Distance(Position, _上一次传送位置) > 3 * 到达目标停止距离;
        _传送后到达计数器 = isAway ? _传送后到达计数器 + Time.Delta : 0;
        if (_传送后到达计数器 > UsedDoorSeconds)
            ForgetUsedDoors();
    }

    private void MarkUsed(zept2df门系统 door)
    {
        _已使用门记录.Add(door);
        (_上一次传送位置, _传送后到达计数器) = (Position, 0);
    }

    private void ForgetUsedDoors()
    {
        _已使用门记录.Clear();
        _传送后到达计数器 = 0;
    }

    /// <summary>Takes a door the moment it is touched, unless the last teleport was too recent.</summary>
    private bool 检测门节点传送() =>
        检测接触到的门() is { } jump
        && 获取强制传送冷却剩余时间() <= 0
        && !_已使用门记录.Contains(jump.From)
        && 是否有传送需求()
        && 执行门节点传送(jump.From, jump.To);

    /// <summary>The slower check, which needs no cooldown: now and then it queues a request at the door being touched.</summary>
    private bool RequestOnContact()
    {
        if (获取是否正在工作中() || !是否有传送需求() || !Every.IsDue(ref _上次门接触时间, 门接触检测间隔))
            return false;

        var touched = 检测接触到的门();
        if (touched is not { From: { 是否可以传送另一个房间: true } door } jump)
        {
            _当前接触的门 = null;
            return touched is not null;
        }

        if (_已使用门记录.Contains(door))
            return true;
        if (_当前接触的门 is not null)
            return false;

        _当前接触的门 = door;
        传送需求队列.Enqueue(new(door, jump.To, "路径需求", Time.Now));
        return true;
    }

    private bool 处理传送需求队列()
    {
        if (传送需求队列.Count > 0 && !是否可以传送())
            传送需求队列.Clear();
        return 传送需求队列.TryDequeue(out var request) && 执行门节点传送(request.源门, request.目标门);
    }

    /// <summary>The route's next jump, if the walker touches its door and may use that door.</summary>
    private DoorJump? 检测接触到的门() =>
        NextJump is { From: var door } jump && door.IsAlive() && Touches(door) && jump.IsIntact && 是否在需求门列表中(door) ? jump : null;

    private bool Touches(zept2df门系统 door) => door.门的碰撞体 is { } doorway
        ? _碰撞体积边界缓存.Intersects(doorway.Bounds) || doorway.Contains(Position.XY)
        : Vector3.Distance(Position, door.Position) < 到达目标停止距离 + 圆形碰撞半径;

    private bool 是否在需求门列表中(zept2df门系统 door) => 需求的门系统列表.Count == 0 || 需求的门系统列表.Contains(door);

    internal bool 是否门在AStar路径上(zept2df门系统 door)
    {
        foreach (var point in 当前行走路径)
        {
            if (Vector3.Distance(point, door.Position) <= 2 * 到达目标停止距离)
                return true;
        }

        return _路线需求的门列表.Contains(door);
    }

    private readonly record struct 传送请求(zept2df门系统 源门, zept2df门系统 目标门, string 需求类型, float 请求时间);
}

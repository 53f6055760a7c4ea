namespace Vantor.Game;

/// <summary>A door. Floors and rooms do not touch: whatever passes between them is moved from a door to one of its destinations.</summary>
public sealed partial class zept2df门系统 : Component
{
    /// <summary>Whether employees may leave by this door.</summary>
    public bool 是否可以传送另一个房间 = true;

    /// <summary>Whether escaped creatures may leave by it, and employees who flee from them.</summary>
    public bool Ulkar是否可以传送另一个房间;
    public List<zept2df门系统?> 目的地列表 = [];

    /// <summary>Whether a walker leaving by this door arrives as far from the other as it stood from this one.</summary>
    public bool 保持相对偏移;

    /// <summary>Where a walker arriving at this door is put, in the door's own space.</summary>
    public Vector2 目标偏移;

    /// <summary>How a walker leaving by this door faces afterwards: 1 mirrored, 2 unmirrored, anything else as before.</summary>
    public int 传送后面向;

    /// <summary>Whether the door acts on <see cref="交互键"/>; otherwise it takes whoever walks in.</summary>
    public bool 需要交互 = true;
    public Key 交互键 = Key.E;

    /// <summary>The door's reach when it has no collider.</summary>
    public float 触发半径 = 0.5f;

    /// <summary>Whether each teleport is logged in detail.</summary>
    public bool 播放传送特效 = true;

    /// <summary>Whether links to other doors with this setting run both ways.</summary>
    public bool 自动双向关联 = true;

    /// <summary>While a scene is built: unlinks the door at the next change of settings.</summary>
    public bool 取消所有关联;

    /// <summary>Whether the door asks for a new bake when it appears.</summary>
    public bool 注册到行走区域烘焙器 = true;

    /// <summary>The last answer of <see cref="获取网格位置"/>.</summary>
    public Cell 网格位置;

    /// <summary>Game seconds before the same object may leave by this door again.</summary>
    public float 强制传送冷却时间 = 1;
    public bool 启用需求检测 = true;

    /// <summary>The room whose creature may escape by this door.</summary>
    public Ulkar房间范围? 关联Ulkar房间范围;
    public bool 启用出逃Ulkar自动传送 = true;
    public float 出逃Ulkar检测间隔 = 0.2f;

    /// <summary>The greatest distance, despite the name, at which an escaped creature is taken.</summary>
    public float 出逃Ulkar传送最小距离 = 0.5f;

    public static bool 显示调试信息 => true;
    public static string 员工Object => "员工";

    public Collider2D? 门的碰撞体 { get => field.OrNull(); private set; }

    /// <summary>Where a walker arriving at this door is put, in the world.</summary>
    public Vector3 ArrivalPoint => Object.LocalToWorld(目标偏移.WithZ());

    protected override void OnCreate() => 门的碰撞体 = Get<Collider2D>();

    protected override void OnEnable() => AnnounceItself();

    // Asks again, because a door that was just copied may have been moved since its enable step.
    protected override void Start() => AnnounceItself();

    protected override void OnSettingsChanged()
    {
        if (自动双向关联)
            处理双向关联();
        if (取消所有关联)
            取消所有门系统关联();
    }

    public void 添加目的地(zept2df门系统? door)
    {
        if (!door.IsAlive() || door == this || 目的地列表.Contains(door))
            return;

        目的地列表.Add(door);
        if (自动双向关联)
            door.LinkBack(this);
        清理列表();
    }

    public void 移除目的地(zept2df门系统? door)
    {
        if (door.IsAlive() && 目的地列表.Remove(door) && 自动双向关联 && door.自动双向关联)
            door.目的地列表.Remove(this);
    }

    public void 清除所有目的地(bool 同时清除对方关联)
    {
        if (同时清除对方关联)
            目的地列表.ToList().ForEach(移除目的地);
        目的地列表.Clear();
    }

    public void 清理列表() => 目的地列表.RemoveAll(static door => !door.IsAlive());

    /// <summary>Gives a hand-filled list of destinations its reverse links.</summary>
    public void 处理双向关联()
    {
        清理列表();
        foreach (var door in 目的地列表)
            door?.LinkBack(this);
    }

    /// <summary>Removes every link to and from the destinations, whatever their settings.</summary>
    public void 取消所有门系统关联()
    {
        目的地列表.ToList().ForEach(door => door?.目的地列表.Remove(this));
        目的地列表.Clear();
        Log.Info($"门 {Name} 已取消所有关联");
        取消所有关联 = false;
    }

    public void 注册到烘焙器()
    {
        if (Scene.Find<行走区域烘焙器>() is not { } baker)
            return;

        baker.重新烘焙();
        Log.Info($"门 {Name} 已注册到行走区域烘焙器");
    }

    public Cell 获取网格位置(行走区域烘焙器? baker) =>
        baker.IsAlive() ? 网格位置 = baker.世界坐标转网格坐标(Position.XY) ?? default : 网格位置;

    public bool 是否在交互范围内(Vector2 point) =>
        门的碰撞体?.Contains(point) ?? (触发半径 > 0 && Vector2.Distance(point, Position.XY) <= 触发半径);

    private void AnnounceItself()
    {
        if (注册到行走区域烘焙器)
            注册到烘焙器();
    }

    private void LinkBack(zept2df门系统 door)
    {
        if (!自动双向关联 || 目的地列表.Contains(door))
            return;

        目的地列表.Add(door);
        清理列表();
    }
}

namespace Vantor.Game;

// The escape: it walks to its room's door and passes through, which is also where the escape ends.
public sealed partial class Ruskel移动系统
{
    /// <summary>How far it feels diagonally for a gap when the way to the door is blocked.</summary>
    private const float GapReach = 0.5f;

    public bool 是否出逃;

    /// <summary>Its room. Taken from the object or a parent when unset.</summary>
    public Ulkar房间范围? 关联Ulkar房间范围脚本;
    public float 出逃目标更新间隔 = 0.5f;

    /// <summary>The door that the escape is heading for.</summary>
    public SceneObject? 缓存的门系统目标;

    private float 下次出逃目标更新时间;
    private bool 正在出逃模式中;

    private Ulkar房间范围? Room => 关联Ulkar房间范围脚本.OrNull();

    public bool 获取是否出逃() => 是否出逃;
    public bool 获取是否正在出逃模式() => 正在出逃模式中;
    public SceneObject? 获取出逃目标() => 缓存的门系统目标;

    public void 开始出逃(Ulkar房间范围? 房间)
    {
        (关联Ulkar房间范围脚本, 是否出逃, 是否随机移动, 是否前往目标) = (房间, true, false, false);
        初始化出逃模式();
        Note($"开始出逃模式，目标房间：{房间?.Name}");
    }

    public void 设置是否出逃(bool 出逃, Ulkar房间范围? 房间 = null)
    {
        (关联Ulkar房间范围脚本, 是否出逃) = (房间.OrNull() ?? 关联Ulkar房间范围脚本, 出逃);
        if (出逃)
            初始化出逃模式();
        else
            停止出逃模式();
    }

    public void 初始化出逃模式()
    {
        if (!是否出逃)
            return;

        停止随机移动();
        正在出逃模式中 = true;
        更新出逃目标();
        Note("出逃模式已启动");
    }

    public void 停止出逃模式()
    {
        EndEscape();
        Note("停止出逃模式");
    }

    public void 完成出逃()
    {
        Note("出逃模式：已完成出逃");
        EndEscape();
        强制停止移动();
    }

    private void EndEscape() => (是否出逃, 正在出逃模式中, 缓存的门系统目标) = (false, false, null);

    private void GiveUp(string reason)
    {
        Warn($"出逃模式：{reason}");
        完成出逃();
    }

    private void 更新出逃目标()
    {
        if (Room is not { } room)
        {
            Warn("出逃模式：未关联Ulkar房间范围脚本");
            return;
        }

        var door = room.关联门系统.OrNull()?.Object;
        if (door is null)
            Warn($"出逃模式：Ulkar房间范围脚本 {room.Name} 未关联门系统");
        else if (door != 缓存的门系统目标)
            Note($"出逃模式：目标门系统已更新为 {door.Name}");
        缓存的门系统目标 = door;
    }

    private void Escape()
    {
        if (Time.Now >= 下次出逃目标更新时间)
        {
            更新出逃目标();
            下次出逃目标更新时间 = Time.Now + 出逃目标更新间隔;
        }

        if (!缓存的门系统目标.IsAlive())
            Warn("出逃模式：未找到有效的门系统目标");
        else if (DistanceTo(缓存的门系统目标.Position) < 到达目标停止距离)
            处理出逃到达目标(缓存的门系统目标);
        else
            执行出逃移动(缓存的门系统目标.Position);
    }

    /// <summary>A gap above or below is enough for it to press straight on.</summary>
    private void 执行出逃移动(Vector3 door)
    {
        var slant = new Vector2(Maths.Sign(door.X - Position.X), 1).Normalized * GapReach;
        if (IsBlockedTowards(door) && IsBlockedAt(slant) && IsBlockedAt(slant with { Y = -slant.Y }))
            Note("出逃模式：被障碍物完全阻挡");
        else
            StepTowards(door);
    }

    private void 处理出逃到达目标(SceneObject target)
    {
        Note($"出逃模式：已到达门系统 {target.Name}");
        if (Room?.关联门系统.OrNull() is not { } door)
        {
            GiveUp("未找到关联的门系统，无法传送");
        }
        else if (door.Get<Collider2D>() is not { } doorway)
        {
            Warn($"门系统 {door.Name} 没有碰撞体组件");
        }
        else if (doorway.Contains(Position.XY))
        {
            BreakOutBy(door);
        }
        else
        {
            Note("出逃模式：未到达门的碰撞体积，继续移动");
            Object.Position = Position.MovedTowards(doorway.Bounds.Center with { Y = Position.Y }, Stride);
        }
    }

    private void BreakOutBy(zept2df门系统 door)
    {
        var asCreature = AdmitsCreatures(door);
        if (!asCreature && !door.是否可以传送另一个房间)
        {
            GiveUp($"门系统 {door.Name} 不允许传送，无法完成出逃");
            return;
        }

        Note(asCreature ? "出逃模式：检测到在门碰撞体积内，执行Ulkar强制传送" : "出逃模式：检测到在门碰撞体积内，执行强制传送（无视门传送限制）");
        if (获取传送冷却剩余时间() > 0)
            return;

        if (door.目的地列表.NearestTo(Errand?.Position) is not { } destination)
        {
            GiveUp($"门系统 {door.Name} {(door.目的地列表.Count == 0 ? "没有关联任何目标门" : "没有有效的目标门")}");
            return;
        }

        Note($"出逃模式：选择目标门 {destination.Name}");
        var (kind, permit) = asCreature ? ("Ulkar强制传送", "使用Ulkar传送权限") : ("强制传送", "已无视门传送限制");
        Note($"出逃模式{kind}: {Name} 从 {door.Name} 到 {destination.Name}（{permit}）");
        StartRoutine(结束出逃强制传送(errand: Pass(door, destination)));
    }

    private IEnumerable<Wait> 结束出逃强制传送(SceneObject? errand)
    {
        yield return Wait.Seconds(TransitSeconds);
        正在传送中 = false;
        EndEscape();
        if (传送后继续前往目标 && errand.IsAlive())
        {
            SetOutFor(errand);
            Note($"出逃传送后继续前往目标: {errand.Name}");
        }
        else if (传送后继续前往目标 && 是否随机移动)
        {
            StartWandering();
            Note("出逃传送后恢复随机移动");
        }

        Face();
        Note("出逃模式强制传送完成");
    }
}

namespace Vantor.Game;

/// <summary>A containment room's extent and escape flag. During an escape it pushes employees who reach its door out through it.</summary>
public sealed class Ulkar房间范围 : Component, IEscapeFlag
{
    /// <summary>Game seconds between two tries at the same employee.</summary>
    private const float RetrySeconds = 0.5f;

    /// <summary>The room's extent, if it is given by a rectangle.</summary>
    public SceneObject? 矩形变换;

    /// <summary>The room's extent otherwise.</summary>
    public SpriteView? 精灵渲染器;
    public zept2df门系统? 关联门系统;

    /// <summary>The creature's behaviour, from which <see cref="更新是否出逃状态"/> copies the flag.</summary>
    public Component? 关联Ulkar脚本;
    public bool 是否出逃;

    /// <summary>Game seconds before the same employee is pushed out again.</summary>
    public float 强制传送冷却时间 = 2;

    // Hints for debugging tools; the game itself reads none of them.
    public bool 显示门系统连接 = true;
    public Color 门连接线颜色 = new(0.2f, 0.8f, 0.4f, 0.6f);

    private readonly Dictionary<SceneObject, float> 员工最后强制传送时间 = [];
    private readonly HashSet<SceneObject> 正在强制传送员工 = [];
    private readonly List<Collider2D> _inRoom = [];

    public zept2df门系统? 关联门System { get => 关联门系统; set => 关联门系统 = value; }

    ref bool IEscapeFlag.Escaped => ref 是否出逃;

    protected override void PhysicsUpdate()
    {
        if (是否出逃 && 是否有有效门系统())
            处理房间内员工强制传送();
    }

    public Bounds 获取房间边界() => 矩形变换.OrNull()?.Rect is { } rect
        ? new(rect.Object.Position, rect.Size.WithZ())
        : 精灵渲染器.OrNull()?.Bounds ?? new(Position, Vector3.One);

    public Vector2 获取房间左下角() => 获取房间边界().Min.XY;
    public Vector2 获取房间右上角() => 获取房间边界().Max.XY;
    public Vector3 获取范围中心点() => 获取房间边界().Center;
    public bool 是否在房间范围内(Vector3 point) => 获取房间边界().Contains(point);
    public bool 是否有有效门系统() => 关联门系统.IsAlive();

    public void 更新是否出逃状态()
    {
        if (关联Ulkar脚本.OrNull() is IEscapeFlag creature)
            是否出逃 = creature.Escaped;
    }

    public void 处理房间内员工强制传送()
    {
        _inRoom.Clear();
        foreach (var collider in Physics2D.OverlapAreaAll(获取房间左下角(), 获取房间右上角(), into: _inRoom))
        {
            if (collider.Object.HasTag(Tags.Player))
                尝试强制传送员工(collider.Get<zept员工2d移动>());
        }
    }

    /// <summary>Pushes an employee out if it stands on the door and has not just been tried.</summary>
    public void 尝试强制传送员工(zept员工2d移动? walker)
    {
        if (!walker.IsAlive() || !关联门系统.IsAlive() || WasJustTried(walker.Object) || !是否在房间范围内(walker.Position))
            return;

        var doorway = 关联门系统.Get<Collider2D>();
        if (doorway is null)
            Log.Warning($"[Ulkar房间范围] {关联门系统.Name} 没有碰撞体，无法检测员工到达");
        if (doorway?.Contains(walker.Position.XY) != true)
            return;

        正在强制传送员工.Add(walker.Object);
        if (执行无视限制强制传送(walker))
        {
            员工最后强制传送时间[walker.Object] = Time.Now;
            Log.Info($"[Ulkar房间范围] 员工 {walker.Name} 因Ulkar出逃被强制传送");
        }

        StartRoutine(延迟清除传送标记(walker.Object));
    }

    /// <summary>Pushes an employee out if it stands on the door, however recently it was tried.</summary>
    public bool 尝试传送员工(zept员工2d移动? walker)
    {
        if (!关联门系统.IsAlive() || !walker.IsAlive())
            Log.Warning($"[Ulkar房间范围] {Name} 没有关联有效的门系统或员工无效");
        else if (!是否在房间范围内(walker.Position))
            Log.Info($"[Ulkar房间范围] 员工 {walker.Name} 不在房间范围内，无法传送");
        else if (关联门系统.Get<Collider2D>()?.Contains(walker.Position.XY) == false)
            Log.Info($"[Ulkar房间范围] 员工 {walker.Name} 未到达门的碰撞体积，无法传送");
        else
            return 执行无视限制强制传送(walker);
        return false;
    }

    /// <summary>Sends an employee through the room's door, open or not.</summary>
    public bool 执行无视限制强制传送(zept员工2d移动? walker)
    {
        if (!walker.IsAlive() || !关联门系统.IsAlive())
            return false;

        // A walker that is going somewhere is judged by its target alone, even when that is gone.
        var heading = walker.是否前往目标 ? walker.要到达的目标?.Position : walker.Heading;
        var destination = 关联门系统.目的地列表.NearestTo(heading);
        if (destination is null)
            Log.Warning($"[Ulkar房间范围] 门系统 {关联门系统.Name} {(关联门系统.目的地列表.Count == 0 ? "没有关联任何目标门" : "没有有效的目标门")}");
        if (!关联门系统.执行强制传送(walker, destination))
            return false;

        walker.传送完成();
        return true;
    }

    private bool WasJustTried(SceneObject employee) =>
        正在强制传送员工.Contains(employee) || (员工最后强制传送时间.TryGetValue(employee, out var last) && Time.Now - last < 强制传送冷却时间);

    private IEnumerable<Wait> 延迟清除传送标记(SceneObject employee)
    {
        yield return Wait.Seconds(RetrySeconds);
        正在强制传送员工.Remove(employee);
    }
}

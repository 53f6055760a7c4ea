namespace Vantor.Game;

// Teleports that the door starts itself: on the key, on walking in, and for an escaped creature.
public sealed partial class zept2df门系统 : ITriggerListener<Collider2D>
{
    private const float ShortestCreatureReach = 0.1f;

    /// <summary>The last character to have stepped in, until any steps out.</summary>
    private SceneObject? 当前玩家;
    private float 下次出逃Ulkar检测时间;

    private bool 玩家在范围内 => 当前玩家.IsAlive();

    protected override void Update()
    {
        if (需要交互 && 玩家在范围内 && Input.WasPressed(交互键) && 当前玩家?.Get<zept员工2d移动>() is var walker && LeavesAWayBack(walker))
            尝试强制传送(walker);
    }

    /// <summary>
    /// The key may send a walker through a door that its route does not take, but not into a room whose own door is shut to it,
    /// where it would wait for a work there to end.
    /// </summary>
    private bool LeavesAWayBack(zept员工2d移动? walker)
    {
        if (!walker.IsAlive() || 获取强制传送目标门(walker) is not { 是否可以传送另一个房间: false } shut || walker.是否门在AStar路径上(this))
            return true;

        Log.Info($"[门系统] {walker.Name} 经门 {Name} 过去后，门 {shut.Name} 不放行，不传送");
        return false;
    }

    protected override void PhysicsUpdate()
    {
        检测并处理出逃Ulkar自动传送();
        if (!需要交互 && 获取玩家对象() is { } character && 是否在交互范围内(character.Position.XY))
            尝试强制传送(character.Get<zept员工2d移动>());
    }

    void ITriggerListener<Collider2D>.OnTriggerEnter(Collider2D other)
    {
        if (需要交互 && other.Object.HasTag(Tags.Player))
            当前玩家 = other.Object;
    }

    void ITriggerListener<Collider2D>.OnTriggerExit(Collider2D other)
    {
        if (需要交互 && other.Object.HasTag(Tags.Player))
            当前玩家 = null;
    }

    public bool 获取Ulkar是否出逃() => 关联Ulkar房间范围.IsAlive() && 关联Ulkar房间范围.是否出逃;
    public bool 获取出逃Ulkar自动传送启用() => 启用出逃Ulkar自动传送 && Ulkar是否可以传送另一个房间;
    public void 设置出逃Ulkar自动传送启用(bool 启用) => 启用出逃Ulkar自动传送 = 启用;
    public float 获取出逃Ulkar传送最小距离() => 出逃Ulkar传送最小距离;
    public void 设置出逃Ulkar传送最小距离(float 距离) => 出逃Ulkar传送最小距离 = MathF.Max(距离, ShortestCreatureReach);

    /// <summary>The one character that a walk-in door serves.</summary>
    public SceneObject? 获取玩家对象() =>
        当前玩家.IsAlive() && 是否在交互范围内(当前玩家.Position.XY) ? 当前玩家 : Scene.FindTagged(Tags.Player).FirstOrDefault();

    /// <inheritdoc cref="强制传送员工"/>
    public void 尝试强制传送(zept员工2d移动? walker) => 强制传送员工(walker);

    /// <summary>Sends an employee through, provided the door is open to it and it is on its way somewhere.</summary>
    public bool 强制传送员工(zept员工2d移动? walker)
    {
        if (!walker.IsAlive() || !IsOpenTo(walker) || !IsReadyToLeave(walker))
            return false;

        var destination = 获取强制传送目标门(walker);
        if (destination is null)
            Log.Warning($"[门系统] 门 {Name} 没有有效的目标门");
        if (!执行强制传送(walker, destination))
            return false;

        walker.传送完成();
        return true;
    }

    /// <summary>Lets escaped creatures that have come close through, while the door's own room reports an escape.</summary>
    public void 检测并处理出逃Ulkar自动传送()
    {
        if (!获取出逃Ulkar自动传送启用() || !获取Ulkar是否出逃() || Time.Now < 下次出逃Ulkar检测时间)
            return;

        下次出逃Ulkar检测时间 = Time.Now + 出逃Ulkar检测间隔;
        if (门的碰撞体?.Bounds is not { } box)
            return;

        foreach (var collider in Physics2D.OverlapAreaAll(box.Min.XY, box.Max.XY))
        {
            if (collider != 门的碰撞体 && collider.Get<Ruskel移动系统>() is { 是否出逃: true } creature)
                SendIfClose(creature);
        }
    }

    private void SendIfClose(Ruskel移动系统 creature)
    {
        var distance = Vector3.Distance(creature.Position, Position);
        if (distance > 出逃Ulkar传送最小距离 || IsInTransit(creature.Object) || 获取合适的传送目标门(creature) is not { } destination)
            return;

        Log.Info($"[门系统] 检测到出逃Ulkar {creature.Name} 靠近门 {Name}，距离={distance}，执行强制传送");
        执行出逃Ulkar强制传送(creature.Object, destination);
    }

    private bool IsOpenTo(zept员工2d移动 walker)
    {
        var fleeing = 获取Ulkar是否出逃() && 门的碰撞体?.Contains(walker.Position.XY) == true;
        if (fleeing && Ulkar是否可以传送另一个房间)
        {
            Log.Info($"[门系统] Ulkar出逃且允许传送，门 {Name} 无视限制进行传送");
            return true;
        }

        Log.InfoIf(!是否可以传送另一个房间, $"[门系统] 门 {Name} 不允许传送另一个房间，{(fleeing ? "且Ulkar也不允许传送，" : "")}无法从此门传送");
        return 是否可以传送另一个房间;
    }

    private static bool IsReadyToLeave(zept员工2d移动 walker)
    {
        if (!walker.是否有传送需求())
            Log.Info($"[门系统] {walker.Name} 没有传送需求，跳过强制传送");
        else if (walker.获取是否正在工作中())
            Log.Info($"[门系统] {walker.Name} 正在工作中，不能传送");
        else
            return true;
        return false;
    }
}

namespace Vantor.Game;

// The way to the door, and the steering that each creature's own roaming is made of.
public abstract partial class RoamingCreature
{
    /// <summary>How much of a path may be left for it to count as walked.</summary>
    protected const float NearlyThere = 0.5f;

    private const float 随机移动半径 = 10;
    private const float 方向更换冷却间隔 = 0.5f;
    private const float StandstillSpeed = 0.1f;
    private const float DoorPushRate = 5;

    /// <summary>Where it heads when it does not roam. On the way out, this is the door.</summary>
    public SceneObject? 目标位置;
    public bool 是否随机移动;
    public float 障碍物检测距离 = 3;

    /// <summary>The largest turn at an obstacle, in degrees.</summary>
    public float 障碍物检测角度范围 = 90;
    public LayerMask 障碍物检测层 = LayerMask.All;

    /// <summary>The first goal of an escape.</summary>
    public SceneObject? Ulkar门口位置;
    public float 门口到达范围半径 = 1.5f;

    /// <summary>Holds the objects that it keeps away from once it is out.</summary>
    public SceneObject? Ulkar房间门父对象;
    public bool 是否避让Ulkar房间门父对象的子对象;

    /// <summary>Its children are the waypoints in the corridors.</summary>
    public SceneObject? 走廊标点父对象;
    public float 选择走廊标点概率 = 0.5f;

    private SceneObject? 原始目标位置;
    private bool 正在前往门口, 已到达门口;
    private float 方向更换冷却时间;

    protected abstract NavAgent? Agent { get; set; }
    protected bool 原始随机移动状态 { get; private set; }
    protected bool 正在前往走廊标点 { get; set; }
    protected Vector3 当前移动方向 { get; set; }
    protected Vector3 随机目标点 { get; set; }

    /// <summary>Where its rays start.</summary>
    protected Vector3 Eye => Position + Vector3.Up * 0.5f;

    public bool 是否正在前往门口() => 正在前往门口;
    public bool 是否已到达门口() => 已到达门口;
    public void 设置门口位置(SceneObject? 门口) => Ulkar门口位置 = 门口;

    public bool 获取是否在移动() =>
        Agent is { } agent && (agent.Velocity.Length() > StandstillSpeed || agent.RemainingDistance > agent.StoppingDistance);

    public virtual void 触发逃离()
    {
        if (已被镇压 || 正在前往门口 || !Ulkar门口位置.IsAlive())
            return;

        (原始目标位置, 原始随机移动状态) = (目标位置, 是否随机移动);
        (正在前往门口, 已到达门口, 是否随机移动, 目标位置) = (true, false, false, Ulkar门口位置);
        Agent?.ClearPath();
        OnBreakingOut();
    }

    public void 取消逃离()
    {
        if (已被镇压)
            return;

        (目标位置, 是否随机移动) = (原始目标位置, 原始随机移动状态);
        Agent?.ClearPath();
        StopRepicking();
        DropPlans();
    }

    /// <summary>Runs when it sets out for the door, and again when it gets there.</summary>
    protected virtual void OnBreakingOut()
    {
    }

    /// <summary>Forgets where the escape was taking it.</summary>
    protected virtual void DropPlans() => 正在前往门口 = 已到达门口 = 正在前往走廊标点 = false;

    protected abstract void Roam(NavAgent agent);

    protected void Halt()
    {
        Agent?.ClearPath();
        Agent?.Velocity = default;
    }

    /// <summary>With the set chance, draws a waypoint and marks it as pending.</summary>
    protected SceneObject? DrawWaypoint()
    {
        if (!走廊标点父对象.IsAlive() || Dice.Value() > 选择走廊标点概率 || 走廊标点父对象.Children.Count == 0)
            return null;

        var waypoint = Dice.Pick(走廊标点父对象.Children);
        (正在前往走廊标点, 随机目标点) = (true, waypoint.Position);
        return waypoint;
    }

    /// <summary>
    /// Takes the heading from how it moves, and tells whether something is in the way. Called once a frame while it roams.
    /// </summary>
    protected bool LookAhead(NavAgent agent)
    {
        if (方向更换冷却时间 > 0)
            方向更换冷却时间 -= Time.Delta;

        当前移动方向 = agent.Velocity.Length() > StandstillSpeed ? agent.Velocity.Normalized
            : agent.Corners is [_, var next, ..] ? (next - Position).Normalized
            : Object.Forward;
        return Physics3D.Raycast(Eye, 当前移动方向, 障碍物检测距离, 障碍物检测层) is not null;
    }

    /// <summary>Whether it may turn again, in which case the next turn has to wait.</summary>
    protected bool TakeTurn()
    {
        if (方向更换冷却时间 > 0)
            return false;

        方向更换冷却时间 = 方向更换冷却间隔;
        return true;
    }

    protected void Swerve()
    {
        当前移动方向 = 当前移动方向.RotatedBy(Quaternion.AroundAxis(Vector3.Up, Dice.Range(-障碍物检测角度范围, 障碍物检测角度范围)));
        随机目标点 = NavMesh.Sample(Position + 当前移动方向 * 随机移动半径, 随机移动半径, out var ahead) ? ahead : RandomPoint();
    }

    /// <summary>Heads somewhere at random, unless it is still on its way.</summary>
    protected void Stray(NavAgent agent)
    {
        if (agent.RemainingDistance < NearlyThere)
            agent.SetDestination(随机目标点 = RandomPoint());
    }

    private Vector3 RandomPoint()
    {
        NavMesh.Sample(Position + Dice.InsideUnitSphere() * 随机移动半径, 随机移动半径, out var point);
        return point;
    }

    private void Move(NavAgent agent)
    {
        if (正在前往门口)
            ApproachDoor(agent);
        else if (持续追踪攻击目标 && 当前攻击目标.IsAlive())
            return;
        else if (是否随机移动)
            Roam(agent);
        else if (目标位置.IsAlive())
            agent.SetDestination(目标位置.Position);
    }

    private void ApproachDoor(NavAgent agent)
    {
        if (!目标位置.IsAlive())
            return;

        if (DistanceTo(目标位置) > 门口到达范围半径)
        {
            agent.SetDestination(目标位置.Position);
            return;
        }

        (正在前往门口, 已到达门口, 是否避让Ulkar房间门父对象的子对象, 是否随机移动) = (false, true, true, true);
        agent.ClearPath();
        OnBreakingOut();
    }

    private void KeepAwayFromDoors()
    {
        var isOut = 已到达门口 || (是否随机移动 && !正在前往门口);
        if (!是否避让Ulkar房间门父对象的子对象 || !isOut || Agent is not { } agent || !Ulkar房间门父对象.IsAlive())
            return;

        var reach = 2 * agent.Radius;
        if (FirstWithin(reach, Ulkar房间门父对象) is not { } door)
            return;

        Object.Position += (Position - door.Position).Normalized.Level * (reach - DistanceTo(door)) * DoorPushRate * Time.Delta;
        agent.ClearPath();
    }

    private SceneObject? FirstWithin(float reach, SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.IsActiveInScene && (DistanceTo(child) < reach ? child : FirstWithin(reach, child)) is { } found)
                return found;
        }

        return null;
    }
}

/*
 * Steers the escaped creature between corridor waypoints and lets it drift around obstacles while
 * no waypoint is drawn. The base class calls Roam on each frame on which the creature is free to
 * roam; Roam waits, flows on, draws a waypoint or drifts. The target, the base's pending flag and
 * the wait routine carry the plan from frame to frame, so DropPlans clears them together.
 */
namespace Vantor.Game;

/// <summary>The current: once out, it flows from waypoint to waypoint, and stays out until it is suppressed.</summary>
public sealed class Lumerant机制脚本 : RoamingCreature
{
    private const int 最大连续障碍次数 = 3;
    private const int RayCount = 16;

    /// <summary>How much farther than usual it looks when it is cornered.</summary>
    private const float FarSight = 5;
    private const float ShortestWayOut = 0.5f;

    /// <summary>Taken from the object, or added to it, when unset.</summary>
    public NavAgent? Ruskel导航网格代理;
    public float 到达标点后等待最小时间;
    public float 到达标点后等待最大时间;

    private int 连续障碍检测次数;
    private SceneObject? 当前走廊标点目标;
    private Routine? 到达标点后等待协程;

    protected override NavAgent? Agent { get => Ruskel导航网格代理.OrNull(); set => Ruskel导航网格代理 = value; }

    private bool 正在等待到达标点 => 到达标点后等待协程 is { IsRunning: true };

    protected override void Start()
    {
        // The base start searches the object for an agent, so one is added only if that finds
        // nothing.
        base.Start();
        if (Agent is not null)
            return;

        Log.Warning($"[{Name}] 缺少导航网格代理组件，正在自动添加");
        Agent = Object.Add<NavAgent>();
    }

    public override void 触发逃离()
    {
        if (!Ulkar门口位置.IsAlive())
            Log.Warning($"[{Name}] 触发逃离失败：Ulkar门口位置未设置！");
        base.触发逃离();
    }

    protected override void DropPlans()
    {
        base.DropPlans();
        // A stopped wait does not reach its own last line, which would clear this.
        当前走廊标点目标 = null;
        到达标点后等待协程?.Stop();
    }

    protected override void Roam(NavAgent agent)
    {
        目标位置 = null;
        if (正在等待到达标点)
            return;

        if (正在前往走廊标点 && 当前走廊标点目标.IsAlive())
            FlowTo(当前走廊标点目标, agent);
        else if ((当前走廊标点目标 = DrawWaypoint()) is { } waypoint)
            agent.SetDestination(waypoint.Position);
        else
            Drift(agent);
    }

    /// <summary>
    /// Sets the course on each call, since a chase or a hit in between replaces or clears the path.
    /// </summary>
    private void FlowTo(SceneObject waypoint, NavAgent agent)
    {
        正在前往走廊标点 = DistanceTo(waypoint) > agent.StoppingDistance + NearlyThere;
        if (正在前往走廊标点)
            agent.SetDestination(waypoint.Position);
        else
            Restart(ref 到达标点后等待协程, Linger());
    }

    private IEnumerable<Wait> Linger()
    {
        if (Dice.Range(到达标点后等待最小时间, 到达标点后等待最大时间) is > 0 and var seconds)
            yield return Wait.Seconds(seconds);
        当前走廊标点目标 = null;
    }

    private void Drift(NavAgent agent)
    {
        // LookAhead also counts down the pause between turns, so it has to run on each drifting
        // frame.
        if (!LookAhead(agent))
            连续障碍检测次数 = 0;
        else if (TakeTurn())
            AvoidObstacle(agent);
        Stray(agent);
    }

    private void AvoidObstacle(NavAgent agent)
    {
        // Counts 1, 2, 0, so the third blocked turn without a clear look in between seeks a way
        // out.
        连续障碍检测次数 = (连续障碍检测次数 + 1) % 最大连续障碍次数;
        if (连续障碍检测次数 == 0 && LongestFreeLine(agent) is ( > ShortestWayOut and var length, var end))
            BreakAway(agent, end, length);
        else
            Swerve();
    }

    private void BreakAway(NavAgent agent, Vector3 end, float length)
    {
        // Without a mesh point within 5 of the line's end, the old course stands.
        var isClose = NavMesh.Sample(end, 2, out var goal);
        if (!isClose && !NavMesh.Sample(end, 5, out goal))
            return;

        (随机目标点, 当前移动方向) = (goal, (goal - Position).Normalized);
        agent.SetDestination(goal);
        Log.InfoIf(isClose, $"[{Name}] 多次检测到障碍物，寻找最远直线路径，距离: {length:F2}");
    }

    /// <summary>Of equally long lines, the first clockwise from the world's forward axis.</summary>
    private (float Length, Vector3 End) LongestFreeLine(NavAgent agent) => Enumerable.Range(0, RayCount).Select(ray =>
    {
        // The rays stand 22.5 degrees apart and reach 15 at the default detection distance of 3.
        var direction = Vector3.Forward.RotatedBy(Quaternion.AroundAxis(Vector3.Up, 360f * ray / RayCount));
        var sight = 障碍物检测距离 * FarSight;
        return Physics3D.Raycast(Eye, direction, sight, 障碍物检测层) is { } hit
            ? (Length: hit.Distance, End: Position + direction * (hit.Distance - agent.Radius))
            : (Length: sight, End: Position + direction * sight);
    }).MaxBy(line => line.Length);
}

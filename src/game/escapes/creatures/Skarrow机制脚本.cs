namespace Vantor.Game;

/// <summary>
/// The bird: it flies above the mesh, rages at whoever hurts it, and goes home by itself after its burst or after a while.
/// </summary>
public sealed partial class Skarrow机制脚本 : RoamingCreature
{
    private const float SmallestLift = 0.01f;

    /// <summary>Taken from the object when unset.</summary>
    public NavAgent? Skarrow导航网格代理;

    /// <summary>
    /// Its height above the agent. An agent on the same object sets it down before every frame, so the lift never piles up.
    /// </summary>
    public float 飞行高度 = 2;

    private float 原始攻击检测间隔, 原始基础血量, 原始基础最大血量;
    private bool 原始持续追踪攻击目标, 原始血量锁定状态;

    protected override NavAgent? Agent { get => Skarrow导航网格代理.OrNull(); set => Skarrow导航网格代理 = value; }

    private zept血量属性? Health => 关联血量属性脚本.OrNull();

    protected override void Start()
    {
        base.Start();
        (原始攻击检测间隔, 原始持续追踪攻击目标) = (攻击检测间隔, 持续追踪攻击目标);
        RememberHealth();
    }

    protected override void Update()
    {
        Rage();
        FollowEscapeFlag();
        WatchCountdown();
        Lift();
        if (是否在返回收容室位置)
            KeepHeadingHome();
        else
            Act();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RestoreLock();
    }

    protected override void OnSettingsChanged()
    {
        base.OnSettingsChanged();
        出逃倒计时设置 = MathF.Max(出逃倒计时设置, ShortestCountdown);
        红温爆发最小伤害 = MathF.Max(WeakestBurst, MathF.Min(红温爆发最小伤害, 红温爆发最大伤害));
        红温爆发最大伤害 = MathF.Min(红温爆发最大伤害, StrongestBurst);
        设置红温攻击延迟时间(红温攻击延迟时间);
    }

    public override void 受到伤害(int 伤害值, SceneObject? 伤害来源)
    {
        if (是否不可被攻击)
            Log.Info("[Skarrow] 正在返回收容室途中，不可被攻击");
        else
            base.受到伤害(伤害值, 伤害来源);
    }

    public override void 设置血量属性脚本(zept血量属性? 脚本)
    {
        base.设置血量属性脚本(脚本);
        RearmRage();
        RememberHealth();
    }

    protected override void OnRecaptured()
    {
        返回收容室协程?.Stop();
        是否在返回收容室位置 = false;
        LeaveRage();
        RestoreLock();
    }

    /// <summary>It steers by its heading alone, so a waypoint that it draws is never flown to.</summary>
    protected override void Roam(NavAgent agent)
    {
        if (LookAhead(agent) && TakeTurn() && (正在前往走廊标点 || DrawWaypoint() is null))
            Swerve();

        if (NavMesh.Sample(Position + 当前移动方向 * agent.Speed * Time.Delta, 1, out var ahead))
            agent.SetDestination(ahead);
        else
            Stray(agent);
    }

    private void Lift()
    {
        if (Agent is { } agent && 飞行高度 > 0 && agent.Position.Y + 飞行高度 is var height && MathF.Abs(Position.Y - height) > SmallestLift)
            Object.Position = Position with { Y = height };
    }

    private void RememberHealth()
    {
        if (Health is not { } health)
            return;

        (原始基础血量, 原始基础最大血量, 原始血量锁定状态) = (health.基础血量, health.基础最大血量, health.是否锁定当前血量);
        Log.Info($"[Skarrow] 保存原始血量基础值: 基础血量={原始基础血量}, 基础最大血量={原始基础最大血量}");
    }

    private void RestoreLock()
    {
        Health?.设置血量锁定(原始血量锁定状态);
        Log.InfoIf(Health is not null, $"[Skarrow] 恢复血量锁定状态为: {原始血量锁定状态}");
    }
}

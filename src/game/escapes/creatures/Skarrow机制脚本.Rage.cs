/*
 * Runs the rage as a small state machine around one locked target, which is set exactly while the
 * rage lasts. Rage counts in frame time, so it must be called once a frame: a loss of health leads
 * through 手动触发红温 to EnterRage, then CountDownDelay and Hunt take over until the burst, the time
 * limit or an invalid target ends it. LeaveRage is the common exit; 重置红温, which the burst uses,
 * re-arms the trigger as well. Through IsObsessed and HoldsBack the base class leaves the choice
 * and pursuit of the victim to this code.
 */
namespace Vantor.Game;

// The rage: when hurt, it swells to great health, waits, hunts its attacker and bursts on it. This also happens while it is contained.
public sealed partial class Skarrow机制脚本
{
    private const float RageSeconds = 60;
    private const float RageHealth = 1000;
    private const float WeakestBurst = 800;
    private const float StrongestBurst = 1200;

    /// <summary>A copy of whom the rage hunts, for others to read.</summary>
    public SceneObject? 红温指定攻击目标;
    public float 红温爆发最小伤害 = WeakestBurst;
    public float 红温爆发最大伤害 = StrongestBurst;

    /// <summary>How near the hunted must be for the burst.</summary>
    public float 红温爆发范围半径 = 3;

    /// <summary>The share of its base maximum that it has after the burst, from 0 to 1.</summary>
    public float 红温爆发后恢复血量百分比 = 1;

    /// <summary>A hint for debugging tools; the game itself does not read it.</summary>
    public bool 显示红温爆发范围调试 = true;

    /// <summary>Game seconds from the start of the rage to the hunt.</summary>
    public float 红温攻击延迟时间 = 3;

    private SceneObject? 红温锁定攻击目标;
    private float 红温结束时间, 红温攻击延迟剩余时间;
    private float 上次记录的血量 = -1, 上次记录的最大血量 = -1;
    private bool 红温攻击延迟已结束, 是否已触发红温爆发;

    /// <summary>Blocks another rage. Only the burst and a reset clear it.</summary>
    private bool 是否已触发红温;

    protected override bool IsObsessed => 是否处于红温;
    protected override bool HoldsBack => 是否处于红温 && !红温攻击延迟已结束;

    /// <summary>
    /// A destroyed target still counts as rage, so that Rage can notice it and leave in order.
    /// </summary>
    private bool 是否处于红温 => 红温锁定攻击目标 is not null;
    private SceneObject? LatestAttacker => Health?.攻击来源对象列表.FindLast(Liveness.IsAlive);

    public SceneObject? 获取红温指定攻击目标() => 红温指定攻击目标;
    public SceneObject? 获取红温追击目标() => 红温锁定攻击目标;
    public SceneObject? 获取红温锁定攻击目标() => 红温锁定攻击目标;
    public bool 获取是否已触发红温() => 是否已触发红温;
    public bool 获取是否处于红温() => 是否处于红温;
    public bool 获取是否已触发红温爆发() => 是否已触发红温爆发;
    /// <summary>
    /// The end time outlives a rage cut short: after a burst at 10 seconds it still lies 50 ahead,
    /// hence the check.
    /// </summary>
    public float 获取红温剩余时间() => 是否处于红温 ? MathF.Max(红温结束时间 - Time.Now, 0) : 0;
    public float 获取红温攻击延迟剩余时间() => 红温攻击延迟剩余时间;
    public bool 获取红温攻击延迟已结束() => 红温攻击延迟已结束;
    public float 获取红温爆发范围半径() => 红温爆发范围半径;
    public float 获取红温爆发最小伤害() => 红温爆发最小伤害;
    public float 获取红温爆发最大伤害() => 红温爆发最大伤害;
    public void 设置红温爆发范围半径(float 半径) => 红温爆发范围半径 = MathF.Max(半径, 0.5f);
    public void 设置红温爆发后恢复血量百分比(float 百分比) => 红温爆发后恢复血量百分比 = Maths.Clamp01(百分比);
    public void 设置红温攻击延迟时间(float 延迟时间) => 红温攻击延迟时间 = MathF.Max(延迟时间, 0);

    /// <summary>
    /// The maximum is clamped first because it bounds the minimum: 900 and 850 become 850 and 850.
    /// </summary>
    public void 设置红温爆发伤害范围(float 最小伤害, float 最大伤害)
    {
        红温爆发最大伤害 = Maths.Clamp(最大伤害, WeakestBurst, StrongestBurst);
        红温爆发最小伤害 = Maths.Clamp(最小伤害, WeakestBurst, 红温爆发最大伤害);
    }

    public void 手动更新红温指定攻击目标()
    {
        if (!是否处于红温 && Victims.IsValid(LatestAttacker))
            红温指定攻击目标 = LatestAttacker;
    }

    /// <summary>
    /// Needs a living attacker. A call while the trigger is blocked still refills the health but
    /// starts no second rage.
    /// </summary>
    public void 手动触发红温()
    {
        if (Health is not { } health || LatestAttacker is not { } attacker)
            return;

        SetHealth(health, RageHealth, RageHealth);
        Log.Info($"[Skarrow] 立即设置红温血量: {RageHealth}/{RageHealth}");
        if (!是否已触发红温)
            EnterRage(attacker);
    }

    public void 重置红温()
    {
        RearmRage();
        LeaveRage();
    }

    public void 手动触发红温爆发()
    {
        if (!是否已触发红温爆发 && 红温锁定攻击目标.IsAlive())
            Burst(红温锁定攻击目标);
    }

    private void Rage()
    {
        if (!是否已触发红温 && Health is { } health)
            WatchForWounds(health);
        if (红温锁定攻击目标 is not { } hunted)
            return;

        CountDownDelay();
        if (Time.Now >= 红温结束时间)
            LeaveRage();
        else if (Victims.IsValid(hunted))
            Hunt(hunted);
        else
            LoseInterest();
    }

    /// <summary>A drop that comes with a new maximum is no wound.</summary>
    private void WatchForWounds(zept血量属性 health)
    {
        var (points, maximum) = (health.当前血量, health.当前最大血量);
        // The new reading is stored even if no living attacker was found, so the same wound is not
        // tried again later.
        if (points < 上次记录的血量 && maximum == 上次记录的最大血量)
            手动触发红温();
        (上次记录的血量, 上次记录的最大血量) = (points, maximum);
    }

    /// <summary>
    /// The limit of 60 seconds includes the delay, which by default leaves 57 for the hunt. An
    /// attacker that is alive but no valid victim is locked all the same, and the next check in
    /// Rage drops it.
    /// </summary>
    private void EnterRage(SceneObject attacker)
    {
        (是否已触发红温, 是否已触发红温爆发, 红温攻击延迟已结束) = (true, false, false);
        (红温锁定攻击目标, 红温结束时间, 红温攻击延迟剩余时间) = (attacker, Time.Now + RageSeconds, 红温攻击延迟时间);
        (持续追踪攻击目标, 是否随机移动) = (true, false);
        if (Victims.IsValid(attacker))
            当前攻击目标 = 红温指定攻击目标 = attacker;

        StopRepicking();
        StopCountdown();
        Agent?.ClearPath();
        Log.Info($"[Skarrow] 进入红温状态，攻击延迟: {红温攻击延迟时间}秒，锁定攻击目标: {attacker.Name}");
    }

    private void CountDownDelay()
    {
        if (红温攻击延迟已结束)
            return;

        // The clamp makes the test for exactly 0 work, and a delay of 0 ends on the first call.
        红温攻击延迟剩余时间 = MathF.Max(红温攻击延迟剩余时间 - Time.Delta, 0);
        红温攻击延迟已结束 = 红温攻击延迟剩余时间 == 0;
        Log.InfoIf(红温攻击延迟已结束, "[Skarrow] 红温攻击延迟结束，开始追击攻击目标");
    }

    private void Hunt(SceneObject hunted)
    {
        (当前攻击目标, 红温指定攻击目标, 持续追踪攻击目标) = (hunted, hunted, true);
        if (!红温攻击延迟已结束)
            return;

        if (!Engage(hunted))
            Agent?.SetDestination(hunted.Position);
        // By default an approach ends in the burst at 3, before ordinary hits reach at 2.
        if (DistanceTo(hunted) <= 红温爆发范围半径)
            手动触发红温爆发();
    }

    private void Burst(SceneObject hunted)
    {
        是否已触发红温爆发 = true;
        Log.Info($"[Skarrow] 触发红温爆发！目标 {hunted.Name} 进入爆发范围");
        var damage = Dice.Range(红温爆发最小伤害, 红温爆发最大伤害);
        // The hit in Hunt may already have finished the target; the burst then deals nothing but
        // still ends the rage.
        if (Victims.IsValid(hunted))
        {
            Strike(hunted, (int)damage);
            Log.Info($"[Skarrow] 红温爆发造成 {damage} 点伤害给 {hunted.Name}");
        }

        if (Health is { } health)
            RestoreBaseHealth(health);
        重置红温();
        手动启动返回收容室();
        Log.Info("[Skarrow] 红温爆发完成，已取消红温、恢复原始血量基础值并开始返回收容室");
    }

    private void RestoreBaseHealth(zept血量属性 health)
    {
        if (原始基础血量 > 0)
            health.基础血量 = 原始基础血量;
        if (原始基础最大血量 > 0)
            health.基础最大血量 = 原始基础最大血量;
        SetHealth(health, 原始基础最大血量 * 红温爆发后恢复血量百分比, 原始基础最大血量);
        Log.Info($"[Skarrow] 恢复原始血量基础值: 基础血量={原始基础血量}, 基础最大血量={原始基础最大血量}, 当前血量={health.当前血量}");
        Log.Info("[Skarrow] 红温爆发后恢复原始血量基础值");
    }

    private void LoseInterest()
    {
        Log.Info("[Skarrow] 红温锁定目标已无效，退出红温状态");
        LeaveRage();
    }

    /// <summary>
    /// Does not itself touch the raised health or the blocked trigger; the burst sees to both.
    /// </summary>
    private void LeaveRage()
    {
        if (!是否处于红温)
            return;

        (红温锁定攻击目标, 红温指定攻击目标, 红温攻击延迟已结束, 红温攻击延迟剩余时间) = (null, null, false, 0);

        // A victim that has just died must not leave the bird without anything to do.
        是否随机移动 |= 原始随机移动状态 && !Victims.IsValid(当前攻击目标);
        StartRepicking();
        重置出逃倒计时();
        Log.Info("[Skarrow] 退出红温状态");
    }

    /// <summary>
    /// Forgets the last reading, so that the restored health is not taken for a wound: after a rage
    /// begun at 80 of 100, a burst that restores 50 of 100 would otherwise look like a loss of 30.
    /// </summary>
    private void RearmRage() => (是否已触发红温, 上次记录的血量) = (false, -1);

    private static void SetHealth(zept血量属性 health, float points, float maximum)
    {
        health.当前最大血量属性 = maximum;
        health.当前血量属性 = points;
        health.立即更新所有UI公开();
    }
}
